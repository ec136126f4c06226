namespace Varnholt.Desktop;

/// <summary>Turns readings of the machine's two clocks into frames, pauses and returns.</summary>
public sealed class HostTime(double seconds, DateTime utcNow)
{
    /// <summary>No frame takes this long: the machine was asleep, or the process was stopped.</summary>
    const double SleepSeconds = 10;

    double lastSeconds = seconds;
    DateTime lastDate = utcNow;

    /// <summary>Runs one frame. The steady clock may have stood still through a sleep, so the date is asked too.</summary>
    public void Frame(double seconds, DateTime utcNow)
    {
        double passed = seconds - lastSeconds;
        double away = Math.Max(passed, (utcNow - lastDate).TotalSeconds);
        (lastSeconds, lastDate) = (seconds, utcNow);
        if (App.IsPaused || away > SleepSeconds)
        {
            // The engine's date is still that of the last frame, which is when the absence began.
            App.Suspend();
            App.Resume(away, utcNow);
            passed = 1.0 / App.TargetFrameRate;
        }
        Loop.Tick(passed, utcNow);
    }
}
