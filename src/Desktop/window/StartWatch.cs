using System.Diagnostics;

namespace Varnholt.Desktop;

/// <summary>Writes into the log how long the start took, once the player has been shown the mall or the school.</summary>
public sealed class StartWatch
{
    /// <summary>The words of the line that tools wait for, whichever game is played.</summary>
    public const string Playable = "is playable";

    bool isOver;

    public void AfterFrame()
    {
        if (isOver || !Scenes.Boot.IsPlayable)
            return;
        isOver = true;
        using var process = Process.GetCurrentProcess();
        Log.Info(
            $"The {(Launch.IsSchool ? "school" : "mall")} {Playable} after {(DateTime.Now - process.StartTime).TotalSeconds:F1} s"
        );
    }
}
