/*
 * Taps the buttons around the main screen of a booted mall and checks what each brings up. The
 * first test passes every button through Opens, which taps, checks the panel and the reports, and
 * hides the panel again. The second starts three boosts and compares the rows of their panel with
 * the icons on the main screen.
 */
namespace Varnholt.Tests;

public class HudButtonTests
{
    [Fact]
    public void Every_button_opens_its_panel_and_reports_the_tap() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            game.Wait(1);
            Opens<BaggagePanel>("Bar/Backpack", "dr_ui_backpack_click", code: 1);
            Opens<PiggyBankPanel>("Left/PiggyBank", "dr_ui_bank_click", code: 2);
            Opens<StorePanel>("Bar/Store", "dr_ui_store_click", code: 3);
            Opens<TaskPanelController>("Bar/Quests", "dr_ui_mission_click", code: 4);
            Opens<BonusADPanel>("Bar/DoubleIncome", "dr_ui_double_ad_view_click", code: 5);
            Opens<RenovationPanel>("Bar/City", "dr_ui_city_click", code: 6);
            Opens<NewSettingPanel>("Right/Settings", "dr_ui_setting_click", code: 7);
            Opens<StatPanel>("Right/Stats", "dr_ui_summary_click");
            Opens<DailyPanel>("Left/Daily");

            void Opens<T>(string button, string? reportedAs = null, int? code = null)
                where T : PanelBase<T>
            {
                game.Tap(button);
                game.Wait(0.4);
                var panel = PanelBase<T>.Instance;
                Assert.True(panel.IsPanelOpening(), button);
                // Single also fails on a second report of the same name, so one tap must report
                // once.
                if (reportedAs is not null)
                    Assert.Single(Reported.Named(reportedAs));
                // Only the doubled braces are filled in: code 3 expects {"I":"3"}.
                if (code is not null)
                    Assert.Equal($$"""{"I":"{{code}}"}""", Reported.ValuesOf("T06"));
                // An open panel would lie over the next button, so it is hidden and given time to
                // go.
                panel.Hide();
                game.Wait(0.3);
            }
        });

    [Fact]
    public void The_gate_shop_and_statue_boosts_have_their_icons_and_rows() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            GateBoostData.Instance.BeginBoost();
            ADPopupController.Instance.ShopsBoostStatus.SetBoostEffectHappen();
            Shopper.Saved.AddOwnedStatuaryPieceNum(StatuaryPiece.MallStatueId, 100);
            game.FastForward(6);
            game.Tap("Hud/Buffs");
            game.Wait(0.4);

            var rows = BuffPanelController.Instance.listBuffBaseItem.Where(row => row.Owner.Active);
            // The names are compared in list order, and a row of any boost that was not started
            // would fail the check.
            Assert.Equal(["buff_shops", "buff_gate", "buff_statue"], rows.Select(row => row.Owner.Name));
            Assert.Equal(3, Stage.Find<MainPanelBuffController>()!.listItem.Count(icon => icon.Owner.Active));
            Assert.Contains(game.Texts(), text => text.StartsWith("1m5"));
            Assert.Empty(game.Flaws());
        });
}
