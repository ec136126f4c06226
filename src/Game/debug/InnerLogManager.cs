namespace Varnholt;

/// <summary>Brings up the log viewer, once, for a build with "InGameDebug" on or a player on the testers' list.</summary>
public sealed class InnerLogManager : SingletonBehavior<InnerLogManager>
{
    /// <summary>The viewer, made on the first showing at its own place, under nothing.</summary>
    public required Template viewerTemplate;

    public SceneObject? InnerLog { get; private set; }

    public bool isShowed { get; private set; }

    /// <summary>What the switches say now. The testers' answer, once given, holds for the process.</summary>
    public static bool Allowed =>
        GameConfig.GetMscConfigValue<bool>("InGameDebug") || RemoteConfigManager.isDebugAddEnable;

    /// <summary>The control's call: shows the viewer when a switch allows it, and otherwise does nothing.</summary>
    public void ToShowLog()
    {
        if (Allowed)
            ShowLog();
    }

    public void ShowLog()
    {
        if (isShowed)
            return;
        isShowed = true;
        InnerLog = Stage.Spawn(viewerTemplate());
    }
}
