using System.Diagnostics;

namespace Varnholt.Desktop;

/// <summary>Holds the frame rate by the clock and not by the monitor, since some motion is counted in frames.</summary>
sealed class FramePacer
{
    /// <summary>Frames that run late are made up for, but no more than this many.</summary>
    const int LongestDebt = 2;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double dueAt;

    public double Now => watch.Elapsed.TotalSeconds;

    // Each deadline follows from the last one, so oversleeping shortens the next wait and the rate stays exact.
    public void WaitForNextFrame(int framesPerSecond)
    {
        double length = 1.0 / framesPerSecond;
        dueAt = Math.Max(dueAt + length, Now - LongestDebt * length);
        if (dueAt - Now is > 0 and var wait)
            Thread.Sleep((int)Math.Round(wait * 1000));
    }
}
