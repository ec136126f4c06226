using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varnholt.Playtest;

/// <summary>
/// Milliseconds by the wall clock, and of this thread's own work. On a busy machine only the second says anything
/// about the game. Where the system does not tell it, it is the first again.
/// </summary>
readonly record struct Lap(double Wall, double Work)
{
    const int ThreadClock = 3;

    public static Lap Now
    {
        get
        {
            double wall = Stopwatch.GetElapsedTime(0).TotalMilliseconds;
            return OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0
                ? new(wall, time.Seconds * 1e3 + time.Nanoseconds / 1e6)
                : new(wall, wall);
        }
    }

    public static Lap operator -(Lap a, Lap b) => new(a.Wall - b.Wall, a.Work - b.Work);

    public static Lap Max(Lap a, Lap b) => new(Math.Max(a.Wall, b.Wall), Math.Max(a.Work, b.Work));

    public static Lap Percentile(IEnumerable<Lap> laps, int percent) =>
        new(
            Bench.Percentile([.. laps.Select(lap => lap.Wall)], percent),
            Bench.Percentile([.. laps.Select(lap => lap.Work)], percent)
        );

    public void Print(string name, string format = "F0") =>
        Console.WriteLine($"{name}: {Wall.ToString(format)} (main thread busy {Work.ToString(format)})");

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out Time time);

    readonly record struct Time(nint Seconds, nint Nanoseconds);
}
