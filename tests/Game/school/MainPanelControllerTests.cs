using SchoolHud = School.MainPanelController;

namespace Varnholt.Tests;

public class MainPanelControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    [Fact]
    public void The_banner_follows_the_wallet_and_the_classrooms_income_and_shows_no_button_that_leads_nowhere() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var view = SchoolHud.Instance.mainPanel;
                Assert.All(view.Buttons, button => Assert.False(button.Active));
                Assert.False(view.topBanner.AddCoin.Active || view.topBanner.AddDiamond.Active);

                Wallet.AddMoney(12_345, true);
                Wallet.AddDiamond(7, true);
                game.Wait(1.5);
                Assert.Equal(Tools.ConvertToReadableString(Wallet.ShowMoney, "0.00"), view.topBanner.Left.Text);
                Assert.Equal($"{Wallet.ShowDiamond:0}", view.topBanner.Diamond.Text);

                ShopBase.ShopList[0].UpgradeProductLevel(false, 1);
                game.Wait(1.1);
                Assert.True(
                    game.Sees(
                        GameConfig.GetTranslation(
                            "per_min",
                            Tools.ConvertToReadableString(ShopBase.GetTotalShopsPerMinProfit(), "0.00")
                        )
                    )
                );
            },
            School
        );

    [Fact]
    public void The_testers_buttons_add_ten_and_then_the_new_balance_many_times_over() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.CostMoney(Wallet.Money);
                Wallet.AddMoney(5, true);
                SchoolHud.OnClickDebugAddMoney();
                Assert.Equal(15 + 15 * 10_000, Wallet.Money);
                Wallet.CostDiamond(Wallet.Diamond);
                SchoolHud.OnClickDebugAddDiamond();
                Assert.Equal(10 + 10 * 100, Wallet.Diamond);
            },
            School
        );
}
