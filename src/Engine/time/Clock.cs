namespace Varnholt.Engine;

/// <summary>Time as the host reports it, in seconds. It stands still within a frame.</summary>
public static class Clock
{
    public const double FixedDelta = 0.02;

    /// <summary>A longer frame counts as this much game time, so that a hitch does not teleport everything.</summary>
    const double LongestFrame = 1.0 / 3;

    public static long FrameCount { get; private set; }

    /// <summary>Game time runs at this multiple of real time.</summary>
    public static double Scale { get; set; } = 1;

    /// <summary>Game time since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Game time since the last frame.</summary>
    public static double Delta { get; private set; }

    /// <summary><see cref="Delta"/> for vector arithmetic.</summary>
    public static float DeltaF => (float)Delta;

    /// <summary>Real time since the start, time spent paused included.</summary>
    public static double RealTime { get; private set; }

    /// <summary>The last frame's length whatever the scale.</summary>
    public static double RealDelta { get; private set; }

    /// <summary>The device's date, which the player can change.</summary>
    public static DateTime UtcNow { get; private set; } = DateTime.UnixEpoch;

    public static DateTime LocalNow =>
        DateTime.SpecifyKind(UtcNow + Device.TimeZone.GetUtcOffset(UtcNow), DateTimeKind.Unspecified);

    internal static void BeginFrame(double realSeconds, DateTime utcNow)
    {
        Skip(realSeconds, utcNow);
        FrameCount++;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        Time += Delta;
    }

    /// <summary>Real time passes and the game does not run.</summary>
    internal static void Skip(double realSeconds, DateTime utcNow)
    {
        RealTime += realSeconds;
        UtcNow = utcNow;
    }
}
