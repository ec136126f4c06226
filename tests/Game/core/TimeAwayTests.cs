using MallOffline = Varnholt.OfflinePanelController;
using SchoolOffline = School.OfflinePanelController;

namespace Varnholt.Tests;

/// <summary>The time away of the mall, the school and the creature world, which all count it the same way.</summary>
public class TimeAwayTests
{
    const double Minute = 60;
    const double Hour = 3600;

    /// <summary>A game's start, and what it owes for time away, in seconds of its income.</summary>
    sealed record Game(PlayOptions Options, Action<Driver> Start, Func<double> OwedSeconds);

    static readonly Dictionary<string, Game> games = new()
    {
        ["mall"] = new(
            new(),
            game => game.Boot(MallSize.Middle, carsArrive: false),
            () => MallOffline.Instance.playerHasExitMiniSec / 1000.0
        ),
        ["school"] = new(Grove.School, game => game.Boot(), () => SchoolOffline.Instance.playerHasExitMiniSec / 1000.0),
        ["grove"] = new(
            Grove.School,
            Grove.Enter,
            () => (double)Grove.World.GetOfflineGainedCurrency() / (double)Grove.World.GetCurrencyProducePerSec()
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
        var (options, start, owed) = games[name];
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
        var (options, start, owed) = games[name];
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
}
