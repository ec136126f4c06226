/*
 * Covers the buttons that build dormitory rooms and the sign that counts the beds. ParkingBase
 * holds the bed count and the next price; the buttons, the sign and the building's stage all have
 * to follow it. The first test takes one room from too expensive through affordable to built, and
 * watches the following room unlock. The second changes the count directly and checks when the
 * sign rewrites its text.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class DormitoryButtonTests
{
    static readonly PlayOptions School = new() { School = true };

    static ParkingBase Beds => ParkingBase.Instance;

    /// <summary>
    /// Buttons are named after the bed count at which they are next in line. With 12 beds and rooms
    /// of 4, the next would be Build12 and the one after it Build16.
    /// </summary>
    static DormitoryButton Button(int beds) => Targets.Find($"Build{beds}").Require<DormitoryButton>();

    /// <summary>
    /// The lock is tested first, so a locked button counts as locked whatever its other image
    /// shows. Grey means unlocked but not lit, as when the money is short.
    /// </summary>
    static string Looks(DormitoryButton button) =>
        button.lockImage.Active ? "locked"
        : button.buttonImage.Active ? "lit"
        : "grey";

    [Fact]
    public void Only_the_next_room_can_be_built_and_building_it_counts_its_beds_and_puffs_smoke() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(0.5);
                int beds = Beds.GetParkingSpotNum();
                // The sign pads to three digits and the stage is the number of whole rooms: 12
                // beds in rooms of 4 would give "012" and stage 3.
                Assert.Equal(
                    (beds.ToString("D3"), beds / DormitoryPlan.BedsInRoom),
                    (BedsCountController.Instance.label.Text, DomitoryController.Instance.buildingConfig.CurrentLevel)
                );
                var (next, after) = (Button(beds), Button(beds + DormitoryPlan.BedsInRoom));
                Assert.Equal(("grey", "locked"), (Looks(next), Looks(after)));
                Assert.Equal(GameConfig.GetTranslation("unlock_previous"), after.unlockText.Text);
                Assert.Equal(Tools.ConvertToReadableString(Beds.GetUpgradeParkingCost(), "0.00"), next.costLabel.Text);

                // The price is not in the wallet yet, so the click builds nothing and is reported
                // as a lock click with the current bed count.
                next.OnClick();
                Assert.Equal(beds, Beds.GetParkingSpotNum());
                Assert.Equal($$"""{"c":{{beds}}}""", Only("game_dormitory_lock_click", "c"));

                // Exactly the price is added, so the wallet must be back at zero after the
                // purchase.
                Wallet.AddMoney(Beds.GetUpgradeParkingCost(), true);
                Assert.Equal("lit", Looks(next));
                // Pressing only dims the button until release. The purchase hangs on OnClick,
                // which is called separately below.
                next.OnPointDown();
                Assert.Equal("grey", Looks(next));
                next.OnPointUp();
                Assert.Equal("lit", Looks(next));

                next.OnClick();
                game.Wait(0.2);
                Assert.Equal((beds + DormitoryPlan.BedsInRoom, 0.0), (Beds.GetParkingSpotNum(), Wallet.Money));
                Assert.Equal(
                    ($"{beds + DormitoryPlan.BedsInRoom:D3}", beds / DormitoryPlan.BedsInRoom + 1),
                    (BedsCountController.Instance.label.Text, DomitoryController.Instance.buildingConfig.CurrentLevel)
                );
                // The event carries the bed count from before the purchase, the same number as in
                // the button's name.
                Assert.Equal($$"""{"c":{{beds}}}""", Only("game_dormitory_build_click", "c"));
                // One purchase leaves two entries, one for app analytics and one for attribution.
                Assert.Equal(2, Reported.Named("game_dormitory_build_click").Count);
                Assert.Equal("grey", Looks(after));
                // The smoke comes from a shared pool, so it is recognised by an active puff lying
                // within 0.01 of the built button's lock image.
                Assert.Contains(
                    SmokePSPool.Instance.Owner.Children,
                    puff => puff.Active && Vector3.Distance(puff.Position, next.lockImage.Position) < 0.01f
                );
                Assert.Equal(after.costLabel.Text, Tools.ConvertToReadableString(Beds.GetUpgradeParkingCost(), "0.00"));
            },
            School
        );

    [Fact]
    public void The_counter_writes_three_digits_and_only_when_the_count_changes() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(0.5);
                var counter = BedsCountController.Instance;
                // A marker text shows whether the sign is written: with an unchanged count the
                // update must leave it alone.
                counter.label.Text = "kept";
                counter.UpdateBedsCount();
                Assert.Equal("kept", counter.label.Text);
                Wallet.AddMoney(Beds.GetUpgradeParkingCost(), true);
                Assert.True(Beds.UpgradeParkingLevel());
                counter.UpdateBedsCount();
                // The single leading zero is right only while the bed count has two digits, for
                // example 16 as "016".
                Assert.Equal($"0{Beds.GetParkingSpotNum()}", counter.label.Text);
            },
            School
        );

    /// <summary>The one parameter, as app analytics got it; attribution gets the name alone.</summary>
    static string Only(string name, string key) =>
        new Newtonsoft.Json.Linq.JObject(Reported.Named(name)[0].Values.Property(key)!).ToString(
            Newtonsoft.Json.Formatting.None
        );
}
