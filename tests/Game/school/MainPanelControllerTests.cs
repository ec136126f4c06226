/*
 * Checks the school's HUD: which buttons show, what its banner reads, and which panels its buttons
 * open. Expected texts are built with the game's own formatting and translation helpers, so they
 * follow the language and number format in use. SchoolHud is an alias for the controller in the
 * School namespace. The second test calls the testers' handlers directly and reads only the
 * wallet.
 */
using SchoolHud = School.MainPanelController;

namespace Varnholt.Tests;

public class MainPanelControllerTests
{
    [Fact]
    public void The_banner_follows_the_wallet_and_the_income_and_only_buttons_with_a_panel_behind_them_show() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var view = SchoolHud.Instance.mainPanel;
                // These buttons lead somewhere and must be visible. A button added to the HUD has
                // to be listed here if it shows at the start, or the check on the remaining ones
                // fails.
                Button[] leading =
                [
                    view.SettingBtn,
                    view.feedbackBtn,
                    view.AttributeBtn,
                    view.PresidentBtn,
                    view.CityBtn,
                    view.CardBtn,
                    view.ADBtn,
                    view.GiftLoadBtn,
                    view.DailyMainBtn,
                    view.StoreBtn,
                    view.Pig2Btn,
                    view.topBanner.AddCoin,
                    view.topBanner.AddDiamond,
                ];
                Assert.All(leading, button => Assert.True(button.Active));
                // The packages come and go with their offers.
                Assert.All(
                    view.Buttons.Except(leading).Except(view.PackageBtns),
                    button => Assert.False(button.Active)
                );

                // The amounts run up to their new values, so the banner is read after a pause and
                // compared with the wallet's shown figures, not its actual balance.
                Wallet.AddMoney(12_345, true);
                Wallet.AddDiamond(7, true);
                game.Wait(1.5);
                Assert.Equal(Tools.ConvertToReadableString(Wallet.ShowMoney, "0.00"), view.topBanner.Left.Text);
                Assert.Equal($"{Wallet.ShowDiamond:0}", view.topBanner.Diamond.Text);

                // One more level changes the income, so the banner has to be refreshed to match
                // and cannot pass on the text it started with.
                ShopBase.ShopList[0].UpgradeProductLevel(false, 1);
                game.Wait(1.1);
                // What the classrooms could examine, which the students' arrivals may hold below: "up to".
                Assert.Equal(
                    GameConfig.GetTranslation(
                        "hud_income",
                        GameConfig.GetTranslation(
                            "per_min",
                            Tools.ConvertToReadableString(ShopBase.GetTotalShopsPerMinProfit(), "0.00")
                        )
                    ),
                    view.topBanner.Income.Text
                );

                // Each of the school's panels has its button; the settings are the school's own.
                (string Button, PanelControllerBase Panel)[] doors =
                [
                    ("SchoolHud/Statistics", StatsPanelController.Instance),
                    ("SchoolHud/Headmaster", PresidentAndAttributeController.Instance),
                    ("SchoolHud/Settings", SettingPanelController.Instance),
                ];
                // Each panel is closed again before the next button is tapped, since an open one
                // could cover the HUD. The button's name is passed along so that a failure tells
                // which door it was.
                foreach (var (button, panel) in doors)
                {
                    game.Tap(button);
                    game.Wait(0.5);
                    Assert.True(panel.IsPanelOpening(), button);
                    game.Escape();
                    game.Wait(0.5);
                    Assert.False(panel.IsPanelOpening(), button);
                }
                // The settings button was tapped in the loop, so this shows that the other
                // settings panel did not open as well.
                Assert.False(NewSettingPanel.Instance.IsPanelOpening());
                // The headmaster's button opens his page of classrooms, not his statistics.
                game.Tap("SchoolHud/Headmaster");
                game.Wait(0.5);
                Assert.True(PresidentAndAttributeController.Instance.presidentAndAttributePanel.PresidentTabOn.Active);
            },
            MainPanelPlay.School
        );

    [Fact]
    public void The_testers_buttons_add_ten_and_then_the_new_balance_many_times_over() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Emptying the wallet makes the sums exact: 5 + 10 = 15, and then 15 × 10,000 more
                // gives 150,015.
                Wallet.CostMoney(Wallet.Money);
                Wallet.AddMoney(5, true);
                SchoolHud.OnClickDebugAddMoney();
                Assert.Equal(15 + 15 * 10_000, Wallet.Money);
                // From zero the diamonds go to 10, and then 10 × 100 more makes 1,010.
                Wallet.CostDiamond(Wallet.Diamond);
                SchoolHud.OnClickDebugAddDiamond();
                Assert.Equal(10 + 10 * 100, Wallet.Diamond);
            },
            MainPanelPlay.School
        );
}
