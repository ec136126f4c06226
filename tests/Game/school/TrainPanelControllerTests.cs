/*
 * Checks the station: its sign outside, the panel that sells speed and cabins, and the train that
 * shows what was bought. Purchases go through the panel's buttons, and the tests compare Train's
 * levels with the texts in the panel and on the sign. The panel and the sign follow changes only
 * after a moment, so waits of a little over a second stand between a change and its check. New
 * cabins reach the platform later still, with the next train.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class TrainPanelControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// The property may bear the name of its type: C# lets Train.Instance here still mean the
    /// type's static member.
    /// </summary>
    static Train Train => Train.Instance;
    static TrainPanel View => TrainPanelController.Instance.trainPanel;

    /// <summary>
    /// Cabins, wait and students a minute in one string, so a single comparison checks that all
    /// three agree.
    /// </summary>
    static string Figures => $"{View.Attr1Value.Text} {View.Attr2Value.Text} {View.Attr3Value.Text}";

    /// <summary>
    /// Boots the game itself, so a test that uses it must not boot first.
    /// </summary>
    static void OpenStation(Driver game)
    {
        game.Boot();
        game.Tap("Station/StationHall");
        game.Wait(0.5);
    }

    [Fact]
    public void The_station_sells_speed_and_cabins_for_money_and_its_sign_follows() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var sign = TrainClickArea.Instance;
                sign.OnMessagePointDown();
                Assert.Equal((false, true), (sign.IconBack.Active, sign.IconBackPressed.Active));
                sign.OnMessagePointerUp();
                Assert.Equal((true, false), (sign.IconBack.Active, sign.IconBackPressed.Active));
                game.Tap("Station/StationHall");
                game.Wait(0.5);
                Assert.True(TrainPanelController.Instance.IsPanelOpening());
                Assert.Single(Reported.Named("game_station_click"));
                // A cabin of two, and a train every 9 s: 13.3 students a minute.
                Assert.Equal("1 9.00s 13 / min", Figures);
                // The pill on the train speaks the player's language and writes the wait as the figures do.
                Assert.Matches("^Wait time.*9.00s$", View.WaitTime.GetRawTextComponent().Text);
                Assert.Matches("^Cabins.*1$", View.Cabin.GetRawTextComponent().Text);
                Assert.Equal("13 / min", TrainClickArea.Instance.trainLevelLabel.Text);

                // The wallet cannot pay yet, so the tap buys nothing and the hint names the sum
                // that is missing.
                game.Tap("Speed/upgrade");
                Assert.Equal((1, false), (Train.GetCurrentSpeedLevel(), View.Item1.UpgradeBtn.interactable));
                game.ReadHint("upgrade_money_lack", Tools.Readable(Train.GetUpgradeSpeedLevelCost() - Wallet.Money));

                // Exactly the price of both upgrades, so the wallet must end at 0; buying speed
                // first must not change what the cabin costs.
                Wallet.AddMoney(Train.GetUpgradeSpeedLevelCost() + Train.GetUpgradeCabinNumCost(), true);
                game.Wait(1.1);
                Assert.True(View.Item1.UpgradeBtn.interactable && View.Item2.UpgradeBtn.interactable);
                game.Tap("Speed/upgrade");
                game.Tap("Cabins/upgrade");
                Assert.Equal((2, 2, 0.0), (Train.GetCurrentSpeedLevel(), Train.GetCurrentCabinNum(), Wallet.Money));
                // Two cabins bring four every 8.5 s.
                Assert.Equal("2 8.50s 28 / min", Figures);
                Assert.Equal(("Lv.2", "Lv.2"), (View.Item1.Level.Text, View.Item2.Level.Text));
                // The report carries the level reached, 2, not the one left behind.
                Assert.Equal("""{"l":2}""", Values("game_station_upgrade_click"));
                Assert.Equal("""{"l":2}""", Values("game_train_upgrade_click"));
                game.Wait(1.1);
                // Two cabins of two bring 4 students every 8.5 s, and 4 * 60 / 8.5 = 28.2, shown
                // as 28.
                Assert.Equal("28 / min", TrainClickArea.Instance.trainLevelLabel.Text);

                game.Tap("TrainPanel/Close");
                game.Wait(0.5);
                Assert.False(TrainPanelController.Instance.IsPanelOpening());
                Assert.Equal("28 / min", TrainClickArea.Instance.trainLevelLabel.Text);
            },
            School
        );

    [Fact]
    public void Holding_buys_every_cabin_the_mark_takes_the_buttons_place_and_the_next_train_brings_them() =>
        Sandbox.Play(
            game =>
            {
                OpenStation(game);
                Wallet.AddMoney(1e9, true);
                // The button takes a press only after the panel has noticed the new money.
                game.Wait(1.1);
                var controller = TrainController.Instance;
                // The stage of the train now at the platform, kept to show that buying does not
                // change it at once.
                int shownBefore = controller.buildingConfig.CurrentLevel;
                // One long press buys again and again until no cabin is left to buy.
                game.Hold("Cabins/upgrade", 4);
                Assert.Equal(Train.GetMaxCabinNum(), Train.GetCurrentCabinNum());
                // At the top level the price is infinite, so no sum of money can buy another.
                Assert.True(double.IsPositiveInfinity(Train.GetUpgradeCabinNumCost()));
                var cabins = View.Item2;
                Assert.Equal(
                    (false, true, "100%", 1f),
                    (
                        cabins.UpgradeBtn.Owner.Active,
                        cabins.LevelMaxImg.Active,
                        cabins.Percent.Text,
                        cabins.Scrollbar.Value
                    )
                );
                // Speed is still at level 1, and 1 of 11 levels is 9%; the cabins' mark does not
                // touch the other item.
                Assert.Equal(("9%", true), (View.Item1.Percent.Text, View.Item1.UpgradeBtn.Owner.Active));

                // What stands at the platform keeps its cabins until the next train is called.
                Assert.Equal(shownBefore, controller.buildingConfig.CurrentLevel);
                game.WaitUntil(() => controller.trainAnimator.IsIn(TrainRig.Leaving), withinSeconds: 60);
                Assert.Equal(shownBefore, controller.buildingConfig.CurrentLevel);
                // The cabins change between leaving and coming, while the old train is away.
                game.WaitUntil(() => controller.trainAnimator.IsIn(TrainRig.Coming), withinSeconds: 60);
                Assert.Equal(Train.GetMaxCabinNum(), controller.buildingConfig.CurrentLevel);
                Assert.Equal(controller.locomotivePosX[2], controller.locomotiveTransform.LocalPosition.X);
            },
            School
        );

    /// <summary>
    /// Cuts a report down to its level, written without spaces, so the other values sent with it do
    /// not matter to the comparison.
    /// </summary>
    static string Values(string name) =>
        Newtonsoft.Json.Linq.JObject.Parse(Reported.ValuesOf(name)) is var values
            ? new Newtonsoft.Json.Linq.JObject(values.Property("l")!).ToString(Newtonsoft.Json.Formatting.None)
            : "";
}
