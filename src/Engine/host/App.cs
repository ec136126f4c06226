namespace Varnholt.Engine;

/// <summary>The running program: where its data lies, and whether it is in front, paused or leaving.</summary>
public static class App
{
    public static string Version { get; set; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder { get; private set; } = "";
    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsFocused { get; private set; } = true;
    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host answers with <see cref="Close"/> after this frame.</summary>
    public static bool QuitRequested { get; private set; }

    public static string DataPath(string fileName) => Path.Combine(DataFolder, fileName);

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>The host's first call: opens the log and reads the key-value store.</summary>
    public static void Open(string dataFolder, DateTime utcNow)
    {
        DataFolder = dataFolder;
        Log.WriteTo(DataPath("game.log"));
        OpenStore(dataFolder, utcNow);
    }

    /// <summary>Moves to the key-value store of another folder, and keeps writing the log where it was.</summary>
    public static void OpenStore(string dataFolder, DateTime utcNow)
    {
        DataFolder = dataFolder;
        Clock.Skip(0, utcNow);
        LocalStore.Load(DataPath("save.json"));
    }

    /// <summary>The window was minimised or the machine fell asleep. No frame runs until <see cref="Resume"/>.</summary>
    public static void Suspend()
    {
        if (IsPaused)
            return;
        IsFocused = false;
        Tell(Step.Focus);
        IsPaused = true;
        Tell(Step.Pause);
        LocalStore.Flush();
    }

    public static void Resume(double realSecondsAway, DateTime utcNow)
    {
        if (!IsPaused)
            return;
        Clock.Skip(realSecondsAway, utcNow);
        IsPaused = false;
        Tell(Step.Pause);
        IsFocused = true;
        Tell(Step.Focus);
    }

    /// <summary>The host's last call. False when the save could not be written.</summary>
    public static bool Close()
    {
        Tell(Step.Quit);
        return LocalStore.Flush();
    }

    static void Tell(Step news)
    {
        foreach (var component in Stage.FindAll<Component>().ToArray())
            if (component is { HasWoken: true, IsDestroyed: false })
                component.Run(news);
    }
}
