/*
 * Checks the income paid for time away from the school, whether the game was paused, closed or
 * killed. Short tests use one game and Away, while those that restart keep one Sandbox as the
 * machine, whose stored data lasts from run to run and whose clock, Now, is moved in between.
 * AssertPays does the common part: it compares the offer with minutes times the shops' profit,
 * taps a button and checks the wallet. Absences are given in seconds, but income is reckoned in
 * minutes.
 */
using SchoolOffline = School.OfflinePanelController;

namespace Varnholt.Tests;

public class SchoolOfflinePanelControllerTests
{
    const double Hour = 3600;
    /// <summary>
    /// Longer absences count as this much, so three hours, or 180 minutes, pay for 120.
    /// </summary>
    const double CapMinutes = 120;

    static readonly PlayOptions School = new() { School = true };

    static SchoolOffline Offline => SchoolOffline.Instance;
    static double PerMinute => ShopBase.GetTotalShopsPerMinProfit();

    /// <summary>Pays what the panel offers with the given button, and checks that it was the capped income times the factor.</summary>
    static void AssertPays(Driver game, string button, double minutes, int factor = 1)
    {
        Assert.True(Offline.IsPanelOpening());
        double before = Wallet.Money;
        // Worked out before the tap, together with the balance. The factor belongs to the button
        // only: the panel's own OfflineIncome is the single amount, as the next check shows.
        double expected = minutes * PerMinute * factor;
        Assert.Equal(minutes * PerMinute, Offline.OfflineIncome, 6);
        game.Tap(button);
        // Doubling plays a video first and so needs the longer wait. The equality below also
        // requires that nothing else pays into the wallet meanwhile.
        game.Wait(button == "Double" ? 7 : 1);
        Assert.Equal(before + expected, Wallet.Money, 6);
        Assert.False(Offline.IsPanelOpening());
    }

    [Fact]
    public void Three_hours_away_are_paid_once_up_to_the_cap_and_short_absences_pay_nothing() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.False(Offline.IsPanelOpening());
                // One minute is too short to be paid.
                game.Away(60);
                Assert.False(Offline.IsPanelOpening());

                game.Away(3 * Hour);
                Assert.True(game.Sees("2h (max)"));
                AssertPays(game, "Collect", CapMinutes);
                // A short absence pays nothing and does not add to the next one.
                game.Away(30);
                Assert.False(Offline.IsPanelOpening());
                // Exactly 60 minutes are expected. Had the 30 seconds before been carried over,
                // the offer would be for 60.5.
                game.Away(Hour);
                AssertPays(game, "Double", 60, factor: 2);
            },
            School
        );

    [Fact]
    public void An_absence_after_a_kill_is_paid_for_the_time_away_only_and_only_once()
    {
        using var machine = new Sandbox(School);
        machine.Run(game =>
        {
            game.Boot();
            // Played for twenty minutes, then killed: no quit, no pause.
            game.Wait(20 * 60);
        });
        // The clock moves while no game runs, which makes the hour an absence.
        machine.Now += TimeSpan.FromHours(1);
        machine.Run(game =>
        {
            game.Boot();
            Assert.True(Offline.IsPanelOpening());
            // The game notes the time while it runs, and its store reaches the disk every half minute.
            double minutes = Offline.OfflineIncome / PerMinute;
            // The last time noted on disk can be somewhat older than the kill, so the offer may
            // exceed the hour by a little. A figure near 80 would mean that the twenty minutes of
            // play were paid too.
            Assert.InRange(minutes, 60, 61.5);
            AssertPays(game, "Collect", minutes);
            // Longer than the half minute between writes to disk, as this run also ends without a
            // quit. Without the wait, the next start could find the old time and pay the hour
            // again.
            game.Wait(31);
        });
        machine.Now += TimeSpan.FromSeconds(20);
        machine.Run(game =>
        {
            game.Boot();
            Assert.False(Offline.IsPanelOpening());
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Three_hours_after_a_close_or_a_kill_are_paid_once_up_to_the_cap(bool closed)
    {
        using var machine = new Sandbox(School);
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(5 * 60);
            // Without Quit the run just ends, which stands for a kill.
            if (closed)
                game.Quit();
        });
        // Well past the cap, so both cases pay exactly 120 minutes even if a kill loses the last
        // moments of play.
        machine.Now += TimeSpan.FromHours(3);
        machine.Run(game =>
        {
            game.Boot();
            AssertPays(game, "Collect", CapMinutes);
            game.Quit();
        });
        // The clock has not moved since the payment, so a panel here would mean that the same
        // absence was offered twice.
        machine.Run(game =>
        {
            game.Boot();
            Assert.False(Offline.IsPanelOpening());
        });
    }

    [Fact]
    public void A_video_that_fails_to_show_is_explained_and_the_time_away_can_still_be_collected() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Away(3 * Hour);
                ((LocalVideo)Outside.Video).Condition = ServiceCondition.Failing;
                game.Tap("Double");
                game.Wait(0.5);
                // The failed video opens an explanation and leaves the offer open behind it,
                // unpaid.
                Assert.True(ADNotReadyController.Instance.IsPanelOpening());
                Assert.True(Offline.IsPanelOpening());
                game.Tap("NoVideoOk");
                game.Wait(0.5);
                ((LocalVideo)Outside.Video).Condition = ServiceCondition.Working;
                AssertPays(game, "Collect", CapMinutes);
            },
            School
        );

    [Fact]
    public void A_first_start_counts_no_time_away_and_exactly_the_threshold_is_not_enough() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.False(Offline.IsPanelOpening());
                Assert.Equal(0, Offline.playerHasExitMiniSec);
                // The setting is in seconds and the time away in milliseconds. The long factor
                // makes the product a long as well.
                long threshold = GameConfig.GetMscConfigValue<int>("OfflineIncomeTriggerSec") * 1000L;
                Offline.playerHasExitMiniSec = threshold;
                // The time away must exceed the threshold, so being equal to it is not enough.
                Assert.False(Offline.IsLeaveTimeLongEnough());
                // Recording clears a time away that is too short to pay, but leaves a longer one
                // in place, as the second half shows.
                Offline.RecordExitGameTimeStamp();
                Assert.Equal(0, Offline.playerHasExitMiniSec);
                Offline.playerHasExitMiniSec = threshold + 1;
                Assert.True(Offline.IsLeaveTimeLongEnough());
                Offline.RecordExitGameTimeStamp();
                Assert.Equal(threshold + 1, Offline.playerHasExitMiniSec);
            },
            School
        );

    [Fact]
    public void A_clock_set_back_counts_no_time_away_and_leaves_the_next_absence_whole()
    {
        using var machine = new Sandbox(School);
        machine.Run(game =>
        {
            game.Boot();
            game.Quit();
        });
        // The stored time now lies a day in the future. The difference would be negative and must
        // count as 0.
        machine.Now -= TimeSpan.FromDays(1);
        machine.Run(game =>
        {
            game.Boot();
            Assert.False(Offline.IsPanelOpening());
            Assert.Equal(0, Offline.playerHasExitMiniSec);
            // An hour later the clock is still behind the first stored time. Full pay for 60
            // minutes shows that the return replaced it.
            game.Away(Hour);
            AssertPays(game, "Collect", 60);
        });
    }
}
