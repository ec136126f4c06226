/*
 * Plays the creature world end to end: unlocking it from the school, buying levels, earning while
 * away, rebirth, and rewards paid by video. The tests drive a sandboxed game through Grove, by
 * taps and waits, and read the outcome from the world, the wallet and the reported events. Where
 * play would take too long, they set the currency or an offer directly. Sums are read before the
 * tap that spends or pays them. As production goes on during waits, many checks allow some seconds
 * of it, through AssertNear or a lower bound.
 */
namespace Varnholt.Tests;

using Vivovoz;

public class CreatureWorldTests
{
    static VivovozDataController World => Grove.World;

    [Fact]
    public void From_the_school_the_world_is_unlocked_once_entered_played_and_left() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                // GoIn fills the wallet to exactly 50 diamonds, so 0 here means that the door took
                // 50.
                Assert.Equal((0, 1), (Wallet.Diamond, LocalStore.GetInt("Vivovoz_UnlockCreatureWorld")));
                Assert.Single(Reported.Named("mc_unlock"));

                var first = World.creatures[0];
                Assert.Equal(1, first.GetLevel());
                game.Wait(3);
                Assert.True(World.currency > 0, "creature 1 produces");

                World.currency = 1e6;
                game.Wait(1.1);
                game.Tap(VivovozMainPanelController.Instance.itemList[0].UpgradeBtn);
                Assert.Equal(2, first.GetLevel());
                // Step goes round from x1 through x10 and x100 to Max, and -1 stands for Max,
                // where the creature works out how many levels the currency buys. The expected
                // number is read before the tap, which changes both level and currency.
                foreach (var (step, label) in new[] { (10, "x10"), (100, "x100"), (-1, "Max") })
                {
                    game.Tap("Step");
                    Assert.Equal(label, VivovozMainPanel.Instance.ChangeUpgradeLevelNumBtnText.Text);
                    var before = first.GetLevel();
                    var expected = step > 0 ? step : first.GetUpgradeLevelNum(World.currency);
                    game.Tap(VivovozMainPanelController.Instance.itemList[0].UpgradeBtn);
                    Assert.Equal(before + expected, first.GetLevel());
                    World.currency = 1e12;
                }
                Assert.True(Reported.Named("mc_challenge_pop_show").Count > 0, "challenges were reached");
                // The list has the unlocked creatures and the next one to unlock: two cells with
                // one unlocked, three after the second is bought.
                Assert.Equal(2, VivovozMainPanelController.Instance.itemList.Count);
                // Max unlocks with as many levels as the currency pays for; x1 with one.
                game.Tap("Step");
                Assert.Equal("x1", VivovozMainPanel.Instance.ChangeUpgradeLevelNumBtnText.Text);
                game.Tap(VivovozMainPanelController.Instance.itemList[1].UpgradeBtn);
                Assert.Equal(1, World.creatures[1].GetLevel());
                Assert.Equal(3, VivovozMainPanelController.Instance.itemList.Count);

                Grove.Leave(game);
                Assert.True(World.isStopUpdate);
                Assert.Single(Reported.Named("mc_time"));
            },
            Grove.School
        );

    [Fact]
    public void Time_in_the_school_and_a_restart_are_each_paid_once_as_offline_gain_doubled_by_video()
    {
        // One sandbox serves both runs, so that the second starts from what the first saved, at
        // the time set in between.
        using var machine = new Sandbox(Grove.School);
        // A plain number, since each run loads the game afresh.
        double perSec = 0;
        machine.Run(game =>
        {
            Grove.Enter(game);
            perSec = (double)World.GetCurrencyProducePerSec();
            Grove.Leave(game);
            // Autosaves while the world is paused keep the stamp of the pause.
            game.Wait(70);
            Grove.OpenDoor(game);
            Grove.Arrive(game);
            Assert.True(OfflinePanel.Instance.IsPanelOpening());
            var gain = World.GetOfflineGainedCurrency();
            // A lower bound, as leaving and coming back add some time to the 70 s.
            Assert.True(gain >= perSec * 70, $"{gain} for 70 s at {perSec}/s");
            var before = World.currency;
            game.Tap("OfflinePanel/Double");
            Grove.WatchVideo(game);
            Assert.False(World.IsOfflinePanelShow());
            AssertNear(before + gain * 2, World.currency, perSec * 12);
            // A focus change right after the entry finds nothing more to pay.
            World.CheckAndUpdateOfflineGainedCurrency();
            Assert.False(World.IsOfflinePanelShow());
            game.Quit();
        });
        machine.Now += TimeSpan.FromMinutes(10);
        machine.Run(game =>
        {
            game.Boot();
            // The door was unlocked in the first run, so this goes straight to OpenDoor and
            // Arrive; GoIn would tap Unlock again.
            Grove.OpenDoor(game);
            Grove.Arrive(game);
            Assert.True(OfflinePanel.Instance.IsPanelOpening());
            var gain = World.GetOfflineGainedCurrency();
            // The 10 minutes added to the clock are the 600 s; the 30 s allowed leave room for
            // booting and entering.
            AssertNear(perSec * 600, gain, perSec * 30);
            var before = World.currency;
            // A second close while the panel shrinks starts a second flight, which finds nothing left to pay.
            OfflinePanelController.Instance.OnClickCloseBtn();
            OfflinePanelController.Instance.OnClickCloseBtn();
            game.Wait(2);
            // Paid once despite two closes: a second payment would overshoot by about 600 s of
            // production, far beyond the 5 s allowed.
            AssertNear(before + gain, World.currency, perSec * 5);
        });
    }

    [Fact]
    public void Short_absences_wait_for_a_long_one_and_the_panel_pays_all_the_time_that_it_shows() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                var perSec = World.GetCurrencyProducePerSec();
                // Two spells with the window minimised, 60 s together: too short for the panel.
                game.Away(25);
                game.Away(35);
                Assert.False(OfflinePanel.Instance.IsPanelOpening());

                // These 12 s alone are shorter than either spell before. The panel opens because
                // unpaid spells add up: 25 + 35 + 12 = 72 s, shown as 00:01:12 and paid in full.
                game.Away(12);
                Assert.True(OfflinePanel.Instance.IsPanelOpening());
                var shown = OfflinePanel.Instance.Time.text;
                var owed = perSec * 72;
                Assert.Equal(
                    ("<sprite=0>00:01:12", "<sprite=0>" + Tools.ConvertToReadableString(owed, "0.00")),
                    (shown, OfflinePanel.Instance.Value.text)
                );
                var before = World.currency;
                game.Tap("OfflinePanel/Collect");
                game.Wait(2);
                AssertNear(before + owed, World.currency, perSec * 3);
            },
            Grove.School
        );

    [Fact]
    public void Fractional_absences_are_paid_to_the_millisecond_so_the_panel_pays_within_a_second_of_what_it_shows() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                var perSec = World.GetCurrencyProducePerSec();
                // Brief switches of focus, as a desktop makes them: 32 of 1.9 s are 60.8 s, too short for the panel.
                for (var i = 0; i < 32; i++)
                    game.Away(1.9);
                Assert.False(OfflinePanel.Instance.IsPanelOpening());

                // The 33rd absence brings the sum to 62.7 s. The clock drops the fraction and
                // shows 00:01:02, while the amount keeps it. Were the absences cut to whole
                // seconds one by one, they would add up to 33 s and the panel would stay shut.
                game.Away(1.9);
                Assert.True(OfflinePanel.Instance.IsPanelOpening());
                Assert.Equal(
                    ("<sprite=0>00:01:02", "<sprite=0>" + Tools.ConvertToReadableString(perSec * 62.7, "0.00")),
                    (OfflinePanel.Instance.Time.text, OfflinePanel.Instance.Value.text)
                );
                Assert.InRange((double)World.GetOfflineGainedCurrency(), (double)perSec * 62, (double)perSec * 63);
            },
            Grove.School
        );

    [Fact]
    public void A_rebirth_pays_its_diamonds_into_the_school_wallet_even_if_the_player_leaves_mid_flight() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                World.currency = new BigDecimal(3, 14);
                // Ends the rebirth's waiting time, so that the panel's Reborn button can be used
                // without the speed-up video.
                VivovozRebornController.instance.Accelerate();
                game.Wait(1.2);
                game.Tap("Rebirth");
                game.Wait(0.5);
                game.Tap("RevivePanel/Reborn");
                // The wallet has the 19 diamonds as soon as the button is pressed, while the
                // number on show is still 0 during the flight. Leaving 0.3 s later must neither
                // lose them nor pay them again.
                Assert.Equal((19, 0, 1), (Wallet.Diamond, Wallet.ShowDiamond, World.creatures[0].GetLevel()));
                game.Wait(0.3);
                Grove.Leave(game);
                Assert.Equal(19, Wallet.Diamond);
                Assert.True(VivovozCultivationController.instance.displayCultivations.Count == 10);
                Assert.Equal(0, World.currency);
            },
            Grove.School
        );

    [Fact]
    public void A_gift_the_boost_and_a_free_cultivation_each_pay_once_on_their_video() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                // Clearing the gift's index, start time and wait puts a gift on offer without
                // playing through its normal wait.
                var gift = Vivovoz.GiftData.Instance;
                (gift.currentConfigIndex, gift.beginTimeStamp, gift.wait_time) = (0, 0, 0);
                game.Wait(1.1);
                game.Tap("Gift");
                game.Wait(0.5);
                var before = World.currency;
                // Read before Take, since taking the gift uses it up. Production goes on during
                // the video, so the gain is checked as at least this amount.
                var amount = gift.GetRewardAmount();
                game.Tap("GiftPanel/Take");
                Grove.WatchVideo(game);
                Assert.False(gift.IsShow());
                Assert.True(World.currency - before >= amount, $"{World.currency - before} of {amount}");
                Assert.Single(Reported.Named("mc_ui_gift_reward_given"));

                game.Tap("Boost");
                game.Wait(0.5);
                game.Tap("ADPanel/Watch");
                Grove.WatchVideo(game);
                Assert.Equal(
                    (1, 2.0),
                    (MainADData.Instance.HasWatchADNum, VivovozBuffController.instance.GetCurrentAdBuff())
                );
                game.Tap("ADPanel/Close");

                FreeCultivationData.Instance.isShow = true;
                game.Wait(1.1);
                game.Tap("FreeCultivation");
                game.Wait(0.5);
                game.Tap("FreeCultivationPanel/Accept");
                Grove.WatchVideo(game);
                Assert.True(FreeCultivationData.Instance.HasFreeCultivationChance);
                // With production stopped and no currency, the purchase can go through on the free
                // chance alone, and the currency still at 0 afterwards shows that nothing was
                // charged.
                World.isStopUpdate = true;
                World.currency = 0;
                game.Tap("Cultivate");
                game.Wait(0.5);
                game.Tap("CultivationPanel/Cultivations/Cultivation/Cultivate");
                Assert.True(VivovozCultivationController.instance.cultivations[0].GetIsBought());
                Assert.False(FreeCultivationData.Instance.HasFreeCultivationChance);
                Assert.Equal(0, World.currency);
            },
            Grove.School
        );

    /// <summary>
    /// Accepts both ends of the range: 100 within 5 passes from 95 to 105. Callers give the
    /// tolerance as the production of some seconds.
    /// </summary>
    static void AssertNear(BigDecimal expected, BigDecimal actual, BigDecimal within) =>
        Assert.True(
            actual >= expected - within && actual <= expected + within,
            $"{actual} is not within {within} of {expected}"
        );
}
