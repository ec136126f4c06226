namespace Varnholt.Playtest;

/// <summary>
/// A walk through one feature's screens, in a game of its own. Every subclass is part of the "tour" verb, under its
/// class name without "Tour".
/// </summary>
abstract class Tour
{
    /// <summary>The school's tours are taken with the school's option, the mall's without it.</summary>
    public static bool IsOfSchool(Type tour) => tour.IsSubclassOf(typeof(SchoolTour));

    readonly List<string> flaws = [];
    string folder = "";

    protected Driver Game { get; private set; } = null!;

    public static string NameOf(Type tour) => tour.Name.Replace(nameof(Tour), "").ToLowerInvariant();

    public void Take(Driver game, string pictureFolder)
    {
        (Game, folder) = (game, pictureFolder);
        Walk();
        if (flaws.Count > 0)
            throw new PlaytestFailure($"{flaws.Count} flaws\n  {string.Join("\n  ", flaws)}");
    }

    /// <summary>Boots the game, brings each screen into a telling state and takes its picture.</summary>
    protected abstract void Walk();

    /// <summary>Takes the picture, and notes whatever is clipped, missing or out of the window.</summary>
    protected void Shot(string screen)
    {
        Game.Shot(PicturePath(screen));
        flaws.AddRange(Game.Flaws().Select(flaw => $"{screen}: {flaw}"));
    }

    protected void ShotAfter(double seconds, string screen)
    {
        Game.Wait(seconds);
        Shot(screen);
    }

    /// <summary>Taps, and takes the picture of what that leads to.</summary>
    protected void Tap(string target, string screen, double after = 1)
    {
        Game.Tap(target);
        ShotAfter(after, screen);
    }

    protected string PicturePath(string screen) => Path.Combine(folder, $"{NameOf(GetType())}-{screen}.png");
}
