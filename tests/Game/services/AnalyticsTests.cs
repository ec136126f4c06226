/*
 * Drives the game and reads back what its analytics reported, through Reported and the
 * EventJournal file, for queued events, platform formats, upgrade bursts, launch streaks, store
 * milestones and play time. Time matters in many of these tests: Wait, Tick and Away move the
 * sandbox's time on, and the expected values follow from the sums of those steps. Several tests
 * also read LocalStore, where counts and streaks are kept between runs.
 */
using static AnalyticsEvent;

namespace Varnholt.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_from_before_readiness_arrive_once_in_order_with_their_values_of_the_time() =>
        Sandbox.Play(game =>
        {
            Analytics.Send("early", ("n", 1));
            Analytics.Send("early", ("n", 2));
            // Sent from inside the readiness event, so it must land after the two that waited and
            // before the one sent after the boot.
            AppAnalyticsConfiguration.OnAppAnalyticsInitComplete += () => Analytics.Send("early", ("n", 3));
            Assert.Empty(EventJournal.Read());
            game.Boot();
            Analytics.Send("early", ("n", 4));

            Assert.Equal([1, 2, 3, 4], Reported.Named("early").Select(entry => (int)entry.Values["n"]!));
            Assert.Single(Reported.Named("dr_enter_loading_scene"));
        });

    [Fact]
    public void Each_platform_gets_its_own_form_and_parameters_stay_on_their_event() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Analytics.CreateRawEvent("x").Record(("a", 1), ("b", 0.1 + 0.2));
            // Both calls record on the same event "x": "a" is overwritten, "b" stays from the
            // first call and "c" joins them. The sum 0.1 + 0.2 is not exactly 0.3 as a double, yet
            // it must arrive as "0.3", and true arrives as "1".
            var again = Analytics.CreateRawEvent("x").Record(("a", "text"), ("c", true));

            again.Send(ReportPlatform.VendorAnalytics);
            Assert.Equal("""{"a":"text","b":"0.3","c":"1"}""", Reported.ValuesOf("x"));
            // The same event reaches this platform with no values, while af_purchase below does
            // carry its price there.
            again.Send(ReportPlatform.Attribution);
            Assert.Equal("{}", Reported.ValuesOf("x"));
            Analytics.CreateRawEvent("af_purchase").Record("price", 2.0).Send(ReportPlatform.Attribution);
            Assert.Equal("""{"price":"2"}""", Reported.ValuesOf("af_purchase"));

            // Adds the difference, so the money is 100 whatever the boot left, and its base ten
            // logarithm is a round 2.
            Wallet.AddMoney(100 - Wallet.Money, true);
            Assert.Equal(["app y"], Reported.By(() => Analytics.Send("y")));
            Device.Platform = PlatformKind.Android;
            Assert.Equal(["app y", "report y"], Reported.By(() => Analytics.Send("y")));
            Assert.Equal("""{"Money_log":2.0,"Money_log_i":2,"Gem":0.0}""", Reported.ValuesOf("y"));
            // Zero has no finite logarithm, so an empty wallet has to be reported as 0.0.
            Wallet.CostMoney(Wallet.Money);
            Analytics.Send("y");
            Assert.Equal("""{"Money_log":0.0,"Money_log_i":0,"Gem":0.0}""", Reported.ValuesOf("y"));
        });

    [Fact]
    public void No_log_or_event_file_holds_a_key_a_token_or_the_player_id() =>
        Sandbox.Play(game =>
        {
            Device.Platform = PlatformKind.Android;
            // Puts the player's own id on the debug list, so the lookup further down finds a match
            // and has the id in hand.
            game.OverrideRemoteConfig(
                $$$"""{"debug_add_money_user_list":{"gaid":[],"fbid":[],"userid":["{{{UserInfo.ID}}}"]}}"""
            );
            game.Boot();
            ((LocalSocialNetwork)Outside.Social).LoginSheet = null;
            Assert.True(game.Await(SocialNetworkManager.Instance.Login));
            Assert.True(game.Await(Login.Instance.LoginWithSocialNetwork));
            Assert.True(game.Await(RemoteConfigManager.isUserInDebugAddButton));
            iOSATTAnalytics.Instance.OnGuideCompletion();

            var written = File.ReadAllText(App.DataPath("game.log")) + File.ReadAllText(EventJournal.FilePath);
            // Proves first that the steps above did write their lines; on empty files the search
            // for secrets would pass without showing anything.
            Assert.All(
                ["uuid=", "LinkCustomID success", "T0A_F", "social_login"],
                line => Assert.Contains(line, written)
            );
            // Gathered only now because the access token exists only after the login.
            string[] secrets =
            [
                UserInfo.ID,
                Outside.Social.Session!.AccessToken,
                ServiceSettings.Get("ad_app_key"),
                ServiceSettings.Get("attribution_dev_key"),
            ];
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
        });

    [Fact]
    public void Upgrades_are_reported_in_bursts_and_an_unlock_reports_and_clears_the_videos_watched() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            foreach (var shop in new[] { 2, 2, 0, 2 })
                Analytics.Instance.ReportShopLevelUpgrade(shop);
            // The burst is held back for about five seconds: nothing is out at 4.9, and at 5.1
            // there is one event per shop. G is the shop's index plus one and S its number of
            // upgrades, so three upgrades of shop 2 give "3:3".
            game.Wait(4.9);
            Assert.Empty(Reported.Named("T08"));
            game.Wait(0.2);
            Assert.Equal(
                ["3:3", "1:1"],
                Reported.Named("T08").Select(entry => $"{entry.Values["G"]}:{entry.Values["S"]}")
            );

            Analytics.OnRefreshTaskADWatchComplete();
            // Absence counts towards this duration: 4.9 + 0.2 + 600 seconds is 605.1, the low end
            // of the range checked below.
            game.Away(600);
            Wallet.AddMoney(1e30, true);
            ShopBase.ShopList[1].Unlock(true);
            var end = Reported.Named("gt_end_play").Single().Values;
            Assert.Equal("101", (string)end["ectype_name"]!);
            Assert.InRange((int)end["duration"]!, 605, 610);
            Assert.Contains(
                """
                "t2":0,"s":102,"double_ad":0
                """,
                Reported.ValuesOf("dr_unlock_polong")
            );
            Assert.EndsWith("\"refresh_task_ad\":1}", Reported.ValuesOf("dr_unlock_polong"));
            // The one video went out with the unlock as refresh_task_ad, and the count starts
            // again from zero.
            Assert.Equal(0, LocalStore.GetInt("hasWatchRefreshTaskADNum"));
        });

    [Fact]
    public void A_restart_reports_no_unlock_and_keeps_the_count_of_videos()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot(MallSize.New);
            ShopBase.ShopList[1].Unlock(forced: true);
            // Counted after the unlock, because an unlock clears the count.
            Analytics.OnRefreshTaskADWatchComplete();
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            // The entry comes from the first run, so a second one would mean that loading an
            // unlocked shop reports it again.
            Assert.Single(Reported.Named("dr_unlock_polong"));
            Assert.Equal(1, LocalStore.GetInt("hasWatchRefreshTaskADNum"));
        });
    }

    /// <summary>
    /// The launch is at 10:00 on 1 March. An earlier launch that day keeps the streak, and one on
    /// 28 February adds a day whether 23:59 or 01:00, as hours do not matter. A gap of a month, or
    /// no earlier launch, gives 1. Only the step from 4 to 5 is reported; staying at 5 is not.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 1, false)]
    [InlineData("2027-03-01T01:00:00Z", 5, 5, false)]
    [InlineData("2027-02-28T23:59:00Z", 4, 5, true)]
    [InlineData("2027-02-28T01:00:00Z", 10, 11, false)]
    [InlineData("2027-01-31T10:00:00Z", 4, 1, false)]
    public void The_launch_streak_counts_whole_dates(string? lastLaunch, int days, int expected, bool isReported) =>
        Sandbox.Play(
            game =>
            {
                LocalStore.SetInt("Step1_IsFinishStatus", 69);
                if (lastLaunch != null)
                    LocalStore.SetString(
                        "GameLaunchAnalytics",
                        $$"""{"lastLaunchTime":"{{lastLaunch}}","ContinuousDays":{{days}}}"""
                    );
                game.Boot();
                Assert.Matches(
                    $$"""^{"lastLaunchTime":"2027-03-01T10:00:0[\d.]+Z","ContinuousDays":{{expected}}}$""",
                    LocalStore.GetString("GameLaunchAnalytics")
                );
                Assert.Equal(isReported ? 3 : 0, Reported.Named("user_spend_5").Count);
            },
            new() { Start = new(2027, 3, 1, 10, 0, 0, DateTimeKind.Utc) }
        );

    [Fact]
    public void Store_milestones_need_an_opening_and_are_sent_once() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Closing without an opening sends nothing. The stays must run in this order, since a
            // milestone goes out once: 15 seconds earn none, 16 the first, 31 the second, and 60
            // none because both are spent.
            Assert.Empty(Reported.By(iOSATTAnalytics.Instance.OnCloseStore));
            Assert.Empty(Stay(15));
            Assert.Equal(["attribution af_PPA", "vendor T_PPA"], Stay(16));
            Assert.Equal(["attribution af_PPB", "vendor T_PPB"], Stay(31));
            Assert.Empty(Stay(60));

            string[] Stay(int seconds)
            {
                iOSATTAnalytics.Instance.OnOpenStore();
                game.Tick(seconds);
                return Reported.By(iOSATTAnalytics.Instance.OnCloseStore);
            }
        });

    [Fact]
    public void Play_time_leaves_out_absences_while_timers_run_through_them() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            List<string> fired = [];
            GameTimeHelper.Instance.AddOnceTimer(new() { waitForSeconds = 100, OnTimeout = () => fired.Add("kept") });
            GameTimeHelper.Instance.AddOnceTimer(
                new()
                {
                    waitForSeconds = 1,
                    OnTimeout = () => fired.Add("cancelled"),
                    isCanceled = true,
                }
            );
            var before = GameTimeHelper.GetTotalPlayTime();
            game.Wait(3);
            // The timer of 100 seconds can only fire thanks to this absence, as just 3 seconds are
            // played. The total play time must grow by those 3 and not by 503.
            game.Away(500);
            // Suspending and then quitting must not count the same seconds twice.
            App.Suspend();
            game.Quit();

            Assert.Equal(["kept"], fired);
            Assert.Equal($"{before + 3}", LocalStore.GetString("total_play_time"));
            Assert.Equal(2, GameTimeHelper.session_id);
        });
}
