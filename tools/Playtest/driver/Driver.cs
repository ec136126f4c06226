namespace Varnholt.Playtest;

/// <summary>A host without a screen: runs the game frame by frame, and fails as soon as the game throws.</summary>
public sealed partial class Driver
{
    readonly List<string> exceptions = [];

    internal Driver(PlayOptions options)
    {
        Options = options;
        Now = options.Start;
        Log.Written += (level, text) =>
        {
            (level == LogLevel.Exception ? exceptions : LogLines).Add(text);
            if (level is LogLevel.Warning or LogLevel.Error)
                Complaints.Add(text);
        };
        (Screen.Width, Screen.Height) = (options.Width, options.Height);
        Rng.Seed(options.Seed);
        global::Launch.IsSchool = options.School;
        global::Launch.IsTests = options.Tests;
        App.Open(global::Launch.DataFolder(options.DataFolder!), Now);
        if (!options.Tutorial)
            SkipTutorial(true);
        if (options.Language is { } language)
            GameConfig.CurLang = Enum.TryParse(language, ignoreCase: true, out GameConfig.LangEnum known)
                ? known
                : throw new PlaytestFailure(
                    $"No language is called {language}. There are: {string.Join(' ', Enum.GetNames<GameConfig.LangEnum>())}"
                );
    }

    internal event Action? FrameBegins,
        FrameEnded;

    public PlayOptions Options { get; }

    /// <summary>The device's date. Setting it is the player changing the clock: no real time passes.</summary>
    public DateTime Now { get; set; }

    public List<string> LogLines { get; } = [];

    /// <summary>The lines written as a warning or an error, which ordinary play should not write.</summary>
    public List<string> Complaints { get; } = [];

    /// <summary>Starts the game and plays until its scene is up. Saved values and services can be arranged before.</summary>
    public void Boot()
    {
        Launch();
        WaitForMall();
    }

    /// <summary>Sets values over the shipped remote configuration, from the game's next fetch on.</summary>
    public void OverrideRemoteConfig(string json) => File.WriteAllText(App.DataPath("remote_config.json"), json);

    /// <summary>Starts the game without waiting for anything.</summary>
    public void Launch() => Scenes.Boot.Start();

    public void WaitForMall()
    {
        const int SettlingFrames = 10;
        WaitUntil(() => Scenes.Boot.IsPlayable);
        Frames(SettlingFrames);
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Tick(1.0 / App.TargetFrameRate);
    }

    /// <summary>One frame of any length.</summary>
    public void Tick(double seconds)
    {
        Now += TimeSpan.FromSeconds(seconds);
        FrameBegins?.Invoke();
        Loop.Tick(seconds, Now);
        FrameEnded?.Invoke();
        FailOnExceptions();
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * App.TargetFrameRate));

    public void WaitUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (double end = Clock.RealTime + withinSeconds; !condition(); Frames())
            if (Clock.RealTime > end)
                throw new PlaytestFailure($"Still not true after {withinSeconds} s: {description}");
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Away(double seconds)
    {
        App.Suspend();
        Now += TimeSpan.FromSeconds(seconds);
        App.Resume(seconds, Now);
        Frames();
    }

    /// <summary>Closes the window. A run that ends without this was killed.</summary>
    public void Quit()
    {
        App.Close();
        FailOnExceptions();
    }

    /// <summary>The end of this process's life, however it came.</summary>
    internal void End()
    {
        CloseView();
        FailOnExceptions();
    }

    void FailOnExceptions()
    {
        if (exceptions.Count == 0)
            return;
        string report = string.Join("\n", exceptions.Distinct());
        exceptions.Clear();
        throw new PlaytestFailure($"The game threw in frame {Clock.FrameCount}:\n{report}");
    }
}
