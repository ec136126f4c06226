namespace BackendClient;

// The trusted clock: the device's time at start-up, moved on by real time and corrected by the first server time.
// Changing the device's date afterwards does not move it.
public sealed partial class Login
{
    const string LocalTimeKey = "isUseLocalTime";

    static Snapshot? startup;

    /// <summary>Device time minus server time.</summary>
    static TimeSpan serverClientTimeSpan;

    public static bool IsGetServerTime { get; private set; }

    /// <summary>Testers play on the device's clock. Once on, this cannot be switched off.</summary>
    public static bool isUseLocalTime
    {
        get => LocalStore.GetInt(LocalTimeKey) == 1;
        set
        {
            if (value)
                LocalStore.SetInt(LocalTimeKey, 1);
        }
    }

    static bool TrustsDevice => isUseLocalTime || Device.Platform == PlatformKind.Editor;

    static TimeSpan SinceStartup =>
        TimeSpan.FromMilliseconds(Math.Round((Clock.RealTime - InitTime().RealTime) * 1000)) - serverClientTimeSpan;

    public static DateTime GetRealDateTime() => TrustsDevice ? Clock.LocalNow : InitTime().Local + SinceStartup;

    public static DateTime GetRealUTCDateTime() => TrustsDevice ? Clock.UtcNow : InitTime().Utc + SinceStartup;

    /// <summary>Today as yyyyMMdd, where a day begins <paramref name="offsetSecond"/> after local midnight.</summary>
    public static int GetTimeZoneDay(int offsetSecond = 0)
    {
        var day = GetRealDateTime().AddSeconds(-offsetSecond);
        return day.Year * 10000 + day.Month * 100 + day.Day;
    }

    public static DayOfWeek GetCurrentDayOfWeek() => GetRealDateTime().DayOfWeek;

    public static double GetTodayPassSec() => GetRealDateTime().TimeOfDay.TotalSeconds;

    public static double GetTodayLeftSec() => TimeSpan.SecondsPerDay - GetTodayPassSec();

    static Snapshot InitTime() => startup ??= new(Clock.LocalNow, Clock.UtcNow, Clock.RealTime);

    sealed record Snapshot(DateTime Local, DateTime Utc, double RealTime);
}
