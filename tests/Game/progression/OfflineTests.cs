/*
 * Checks how time away from the mall turns into pay: what counts as an absence, how much is paid,
 * and that nothing is paid twice. Tests simulate absences with Away, a shifted machine clock, host
 * frames or a stay in the weekly mall. Pay is measured as the change in the wallet divided by the
 * shops' income per minute, so expectations read as minutes and do not depend on the mall's
 * prices. An absence that has not been collected stays open, and later ones add to it.
 */
using Varnholt.Desktop;

namespace Varnholt.Tests;

public class OfflineTests
{
    const double Minute = 60;
    const double Hour = 3600;

    static OfflinePanelController Offline => OfflinePanelController.Instance;
    static bool IsOffered => OfflinePanel.Instance.IsPanelOpening();
    static double PerMinute => ShopBase.GetTotalShopsPerMinProfit();

    [Fact]
    public void An_absence_is_paid_once_up_to_the_cap_and_short_ones_do_not_add_up() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            // A single minute is too short to be offered, and 45 + 45 = 90 seconds must not be
            // joined into one absence that is long enough.
            foreach (double seconds in (double[])[60, 45, 45])
            {
                game.Away(seconds);
                Assert.False(IsOffered);
            }

            // Once an offer stands uncollected, the next absence adds to it: 10 + 5 = 15 minutes.
            game.Away(10 * Minute);
            game.Away(5 * Minute);
            Assert.True(game.Sees("15m"));
            AssertPays(15, game, "Collect");

            // This absence begins while the coins of the last one are still flying. Escape takes the plain pay, as the
            // panel has no other way out, and does not ask about quitting.
            game.Away(5 * Hour);
            game.Wait(3);
            Assert.True(game.Sees("2h (max)"));
            AssertPays(120, game, () => game.Escape());
            Assert.False(game.Sees("Closing Time?"));
            game.Wait(3);
            game.Away(1);
            Assert.False(IsOffered);
            // The displayed sum must have caught up with the real one once the coins have landed.
            Assert.Equal(Wallet.Money, Wallet.ShowMoney);
        });

    [Fact]
    public void A_video_doubles_the_pay_and_a_missing_one_leaves_the_offer_standing() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            game.Away(30 * Minute);
            // Thirty minutes doubled make 60. The longer wait covers the video, as the pay comes
            // only after it.
            AssertPays(60, game, "Double", seconds: 6);
            Assert.False(IsOffered);
            var given = Reported.Named("dr_ui_offline_reward_given").Single(entry => entry.Service == "app").Values;
            Assert.Equal((30, 306), ((int)given["t"]!, (int)given["progress"]!));

            var videos = (LocalVideo)Outside.Video;
            videos.Condition = ServiceCondition.Failing;
            // The service is started again so that it runs under the failing condition set above.
            videos.Start(appKey: "");
            game.Wait(1);
            game.Away(30 * Minute);
            // With no video to show, nothing is paid and the offer stays open, its button marked
            // as loading.
            AssertPays(0, game, "Double", seconds: 6);
            Assert.True(IsOffered && OfflinePanel.Instance.ADBtnLoading.Active);

            StoreStorageController.instance.BuyAdFree();
            // The same standing offer now pays double within the short default wait, since no
            // video has to play.
            AssertPays(60, game, "Double");
        });

    [Fact]
    public void Time_after_a_quit_survives_a_crash_without_being_counted_again()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            Assert.False(IsOffered);
            game.Quit();
        });
        // The clock moves between two runs, so the 40 minutes pass while the game is closed.
        machine.Now += TimeSpan.FromMinutes(40);
        machine.Run(game =>
        {
            game.Boot();
            Assert.True(IsOffered);
            // The offer is shown but not collected, and the run ends without Quit. The next run
            // must still pay 40 minutes, neither none nor twice as much.
            LocalStore.Flush();
        });
        machine.Run(game =>
        {
            game.Boot();
            AssertPays(40, game, "Collect");
            LocalStore.Flush();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.False(IsOffered);
        });
    }

    [Fact]
    public void A_sleeping_machine_is_paid_for_and_a_window_left_running_is_not() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            game.Away(1);
            var host = new HostTime(0, game.Now);
            // The host's running time and the wall clock advance together, a second per frame, so
            // two minutes of this are no absence.
            for (int second = 1; second <= 120; second++)
                host.Frame(second, game.Now += TimeSpan.FromSeconds(1));
            Assert.False(IsOffered);

            // Running time moves 0.02 seconds while the wall clock jumps an hour. That gap is what
            // marks a sleeping machine.
            host.Frame(120.02, game.Now += TimeSpan.FromHours(1));
            AssertPays(60, game, "Collect");
        });

    [Fact]
    public void The_night_manager_is_hired_from_the_panel_and_raises_the_next_cap() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            game.Away(5 * Hour);
            foreach (string button in (string[])["OfflinePanel/Hire", "OtherItemPanel/Buy", "PurchaseSheet/Confirm"])
            {
                // Each button belongs to a panel opened by the tap before, so it needs time to
                // appear.
                game.Wait(0.5);
                game.Tap(button);
            }
            game.Wait(1);
            Assert.True(OfflinePanel.Instance.ManagerBtnCover.Active);

            // Closes the panels without collecting, so the first 5 hours stay open: 5 + 7 = 12 is
            // cut to the new cap of 10, which 7 alone would not reach.
            CanvasHelper.Instance.HideAllPanelWithoutAnim();
            game.Away(7 * Hour);
            Assert.True(game.Sees("10h (max)"));
            Assert.False(OfflinePanel.Instance.ManagerOffer.Active);
        });

    /// <summary>
    /// The absence is the last 100 minutes. A card that ended 30 minutes ago covered the first 70
    /// of them, and one that ended 130 minutes ago covered none. One that still runs for 5 minutes
    /// also gives no extra over the current income per minute.
    /// </summary>
    [Theory, InlineData(-30, 70), InlineData(-130, 0), InlineData(5, 0)]
    public void An_income_card_pays_for_the_part_of_the_absence_before_it_ran_out(int endsInMinutes, int paidMinutes) =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            var card = CardController.instance.GetCards().First(card => card.type == Card.CardType.TimesStoreIncome);
            long endsAt = Tools.GetUnixTimeStamp(false) + endsInMinutes * TimeSpan.MillisecondsPerMinute;
            StoreStorageController.instance.SetCardStoreTimesIncomeInfo(2, card.id, endsAt);

            // Taking away the plain pay for 100 minutes leaves what the card adds. Dividing that
            // by its income per minute turns it back into minutes.
            double extra =
                OfflinePanelController.CalOfflineIncome(100 * TimeSpan.MillisecondsPerMinute) - 100 * PerMinute;
            Assert.Equal(paidMinutes, extra / (ShopBase.ShopList[2].GetPerMinIncome() * card.value), 0.001);
        });

    [Fact]
    public void Time_in_the_weekly_mall_is_time_away_from_the_normal_one() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.Middle, carsArrive: false);
                game.Away(1);
                game.FastForward(200, frameSeconds: 5);
                Switch(GameModeData.GameMode.Weekly);
                Assert.False(IsOffered);
                game.AwayUnpaid(20 * Minute);
                Switch(GameModeData.GameMode.Normal);
                Assert.True(IsOffered);
                // Only the stay in the weekly mall counts. Had the 200 seconds played before the
                // switch been included, the result would exceed 23 minutes.
                Assert.InRange(Offline.playerHasExitMiniSec / 1000.0, 20 * Minute, 21 * Minute);

                void Switch(GameModeData.GameMode mode)
                {
                    // The switch is not complete when this call returns, so both the mode and the
                    // loaded mall are waited for.
                    GameModeData.Instance.SwitchGameMode(mode);
                    game.WaitUntil(() => GameModeData.Instance.CurrentGameMode == mode);
                    game.WaitForMall();
                }
            },
            new() { Start = new(2027, 1, 9, 10, 0, 0, DateTimeKind.Utc) }
        );

    static void AssertPays(double minutesOfIncome, Driver game, string button, double seconds = 0.2) =>
        AssertPays(minutesOfIncome, game, () => game.Tap($"OfflinePanel/{button}"), seconds);

    /// <summary>
    /// Compares the wallet before and after the press and expresses the gain in minutes of income,
    /// to within 0.3. Passing 0 checks that nothing was paid. The seconds must cover whatever
    /// delays the pay, such as a video.
    /// </summary>
    static void AssertPays(double minutesOfIncome, Driver game, Action press, double seconds = 0.2)
    {
        game.Wait(0.4);
        double before = Wallet.Money;
        press();
        game.Wait(seconds);
        Assert.Equal(minutesOfIncome, (Wallet.Money - before) / PerMinute, 0.3);
    }
}
