using System.Diagnostics;

namespace Varnholt.Desktop;

/// <summary>Writes into the log how long the start took, once the player has been shown the mall.</summary>
public sealed class StartWatch
{
    public const string Playable = "The mall is playable";

    bool isOver;

    public void AfterFrame()
    {
        if (isOver || !Scenes.Boot.IsPlayable)
            return;
        isOver = true;
        using var process = Process.GetCurrentProcess();
        Log.Info($"{Playable} after {(DateTime.Now - process.StartTime).TotalSeconds:F1} s");
    }
}
