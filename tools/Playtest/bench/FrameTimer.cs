namespace Varnholt.Playtest;

/// <summary>
/// Draws every frame that the driver runs, and times it from its update until its picture is finished. Without a
/// picture, as a test runs it, it times the update alone.
/// </summary>
sealed class FrameTimer
{
    const double WatchedSeconds = 0.5;

    Lap began,
        longest;
    bool draws = true;

    public FrameTimer(Driver game, bool drawn = true)
    {
        Game = game;
        Desktop.CodeWarmer.Start();
        var view = drawn ? game.View : null;
        game.FrameBegins += () => began = Lap.Now;
        game.FrameEnded += () =>
        {
            if (!draws)
                return;
            view?.DrawOffScreen();
            longest = Lap.Max(longest, Lap.Now - began);
        };
    }

    Driver Game { get; }

    /// <summary>Among the frames that the action runs and those just after it.</summary>
    public Lap LongestFrame(Action action)
    {
        longest = default;
        action();
        Game.Wait(WatchedSeconds);
        return longest;
    }

    /// <summary>Skips ahead. The frames after it catch up with what has changed, and do not count.</summary>
    public void Undrawn(Action action)
    {
        draws = false;
        action();
        draws = true;
        Game.Frames(5);
    }

    /// <summary>The same for a call that the game would make from within a frame.</summary>
    public Lap LongestFrameWith(Action call) => LongestFrame(() => Loop.Post(call));
}
