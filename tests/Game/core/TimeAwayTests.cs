using MallOffline = Varnholt.OfflinePanelController;
using SchoolOffline = School.OfflinePanelController;

namespace Varnholt.Tests;

/// <summary>The time away of the mall, the school and the creature world, which all count it the same way.</summary>
public class TimeAwayTests
{
    const double Minute = 60;
    const double Hour = 3600;

    /// <summary>
    /// A game's start; what it owes for time away, in seconds of its income; its panel, the prefix of the panel's
    /// events, and the seconds in one unit of their "t".
    /// </summary>
    sealed record Game(
        PlayOptions Options,
        Action<Driver> Start,
        Func<double> OwedSeconds,
        string Panel = "OfflinePanel",
        string Events = "ui_offline",
        double SecondsPerT = 1
    );

    static readonly Dictionary<string, Game> games = new()
    {
        ["mall"] = new(
            new(),
            game => game.Boot(MallSize.Middle, carsArrive: false),
            () => MallOffline.Instance.playerHasExitMiniSec / 1000.0,
            Events: "dr_ui_offline",
            SecondsPerT: Minute
        ),
        ["school"] = new(
            Grove.School,
            game => game.Boot(),
            () => SchoolOffline.Instance.playerHasExitMiniSec / 1000.0,
            Panel: "SchoolOfflinePanel"
        ),
        ["grove"] = new(
            Grove.School,
            Grove.Enter,
            () => (double)Grove.World.GetOfflineGainedCurrency() / (double)Grove.World.GetCurrencyProducePerSec(),
            Events: "mc_ui_offline"
        ),
    };

    public static TheoryData<string> Names => [.. games.Keys];

    /// <summary>A start of the game, and for the creature world the walk through its door.</summary>
    static void Restart(string name, Driver game)
    {
        game.Boot();
        if (name != "grove")
            return;
        Grove.OpenDoor(game);
        Grove.Arrive(game);
    }

    [Theory, MemberData(nameof(Names))]
    public void A_clock_set_back_counts_no_time_away_and_never_shrinks_what_is_owed(string name)
    {
        var (options, start, owed, _, _, _) = games[name];
        using var machine = new Sandbox(options);
        machine.Run(game =>
        {
            start(game);
            game.Away(70 * Minute);
            Assert.Equal(70 * Minute, owed(), 2.0);
            game.Quit();
        });
        // The trusted clock follows the device's from one start to the next.
        machine.Now -= TimeSpan.FromHours(1);
        machine.Run(game =>
        {
            Restart(name, game);
            Assert.Equal(70 * Minute, owed(), 2.0);
            game.Away(10 * Minute);
            Assert.Equal(80 * Minute, owed(), 2.0);
        });
    }

    [Theory, MemberData(nameof(Names))]
    public void An_absence_after_a_kill_is_paid_for_the_time_away_and_not_for_the_time_played(string name)
    {
        var (options, start, owed, _, _, _) = games[name];
        using var machine = new Sandbox(options);
        machine.Run(game =>
        {
            start(game);
            // Played for five minutes, then killed: no quit, no pause.
            game.Wait(5 * Minute);
        });
        machine.Now += TimeSpan.FromHours(1);
        machine.Run(game =>
        {
            Restart(name, game);
            // A running game notes the time every half minute.
            Assert.InRange(owed(), Hour, Hour + 32);
        });
    }

    [Theory, MemberData(nameof(Names))]
    public void The_panel_reports_one_tap_of_its_video_and_the_absence_that_a_collect_pays(string name)
    {
        var (options, start, _, panel, events, secondsPerT) = games[name];
        Sandbox.Play(
            game =>
            {
                start(game);
                game.Away(30 * Minute);
                game.Tap($"{panel}/Double");
                game.Wait(7);
                Assert.Single(Reported.Named($"{events}_ad_btn_click"), entry => entry.Service == "app");

                game.Away(30 * Minute);
                game.Tap($"{panel}/Collect");
                game.Wait(1);
                var exit = Reported.Named($"{events}_ad_view_exit").Single(entry => entry.Service == "app").Values;
                Assert.Equal(30 * Minute, (double)exit["t"]! * secondsPerT, secondsPerT);
                if (name == "school")
                    Assert.Equal(30, (double)exit["m"]!, 0.1);
            },
            options
        );
    }
}
