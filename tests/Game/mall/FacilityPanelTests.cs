/*
 * Plays the gate and car park panels as a player would, by visiting, tapping, holding and waiting,
 * and checks that each purchase shows in the panel, in the game's data and in the world. Each test
 * boots a new mall, and those about money empty the wallet first so that the first hint names the
 * full price.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class FacilityPanelTests
{
    [Fact]
    public void Lanes_are_bought_by_holding_and_open_in_the_world() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            Wallet.ClearMoney();
            game.Visit("Gate/Canopy", GatePlan.Building);
            Assert.True(GateCamera.Instance.Owner.Active);
            game.Tap("Lanes/upgrade");
            Assert.Equal(1, OpenLanes());
            game.ReadHint("upgrade_money_lack", "400.00");

            Wallet.AddMoney(1e60, true);
            game.Wait(1.1);
            game.Tap("Speed/upgrade");
            Assert.Equal((1, 1), (GateBase.Instance.GetCurrentEfficiencyLevel(), OpenLanes()));
            Assert.True(game.Sees("5.71s"));
            // Holding repeats the purchase, so two seconds take the gate from one lane to its
            // last, the fifth, where the progress is full.
            game.Hold("Lanes/upgrade", 2);
            Assert.Equal((5, 1f), (OpenLanes(), GatePanel.Instance.EntranceRow.Progress.Value));
            Assert.True(game.Sees("MAX"));

            game.Tap("GatePanel/Close");
            Assert.False(GateCamera.Instance.Owner.Active);
        });

    [Fact]
    public void A_video_boosts_the_gate_and_is_offered_again_after_the_cool_down() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            game.Wait(3);
            game.Visit("Gate/Canopy", GatePlan.Building);
            var panel = GatePanel.Instance;
            game.Tap("GatePanel/Boost");
            game.Wait(6);
            Assert.Equal(0.3, GateBase.Instance.GetGateEachPersonPassTimeInSecWithBoost());
            Assert.Equal((false, true), (panel.ADBtn.Active, panel.ADTimeObj.Active));
            // The bar shows what is left of the two minutes: after at most six seconds that is no
            // less than 1 - 6 / 120 = 0.95.
            Assert.InRange(panel.ADTimeScrollBar.Value, 0.95, 1);
            Assert.Single(Reported.Named("dr_ui_pop_3_reward_given"), entry => entry.Values.ContainsKey("progress"));

            // More than 120 seconds have passed, so the boost has ended, but the cool-down runs to
            // 420 and the button stays hidden. The next 220 seconds go past that.
            game.Away(200);
            game.Wait(2);
            Assert.Equal((false, 0f), (panel.ADBtn.Active, panel.ADTimeScrollBar.Value));
            game.Away(220);
            game.Wait(3);
            Assert.True(panel.ADBtn.Active);
            Assert.Single(Reported.Named("dr_ui_pop_3_ad_cd_finished"));
        });

    [Fact]
    public void The_car_park_grows_from_its_panel_and_its_button_and_stays_at_the_last_stage() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            var stages = Stage.Find<ParkingController>()!.parkingBuildingConfig;
            Wallet.ClearMoney();
            game.Visit("MoreSpaces", CarParkPlan.Ramp);
            Assert.Equal(1, stages.CurrentLevel);
            game.ReadHint("upgrade_money_lack", "50.00");
            Wallet.AddMoney(1e60, true);
            game.Tap("MoreSpaces");
            Assert.Equal(2, stages.CurrentLevel);
            Assert.EndsWith("15", UndergroundButton.Instance.totalBedsCount.Component.Text);

            game.Visit("CarPark/Lot", CarParkPlan.Lot);
            game.Tap("Advertising/upgrade");
            Assert.True(game.Sees("10.25/min"));
            game.Hold("Capacity/upgrade", 5);
            Assert.Equal((120, 10), (ParkingBase.Instance.GetParkingSpotNum(), stages.CurrentLevel));
            // The button in the world disappears once no further stage can be bought.
            Assert.False(UndergroundButton.Instance.Owner.Active);
        });

    /// <summary>
    /// Counts the lanes active in the world rather than the number in GateBase, so a purchase that
    /// never reached the scene would be noticed.
    /// </summary>
    static int OpenLanes() => VarnPath.Gate.Instance.queues.Count(lane => lane.Owner.ActiveInHierarchy);
}
