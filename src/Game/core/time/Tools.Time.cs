using System.Globalization;

namespace Halvarsen;

/// <summary>
/// Time stamps, durations, readable amounts and random numbers. "Now" is always the trusted clock, and a
/// packed time is an integer whose digits read yyyyMMddHHmmssfff.
/// </summary>
public static partial class Tools
{
    const string PackedTimeFormat = "yyyyMMddHHmmssfff";

    static DateTime UtcNow => Login.GetRealUTCDateTime();

    /// <summary>Unix seconds when <paramref name="bflag"/> is true, else Unix milliseconds.</summary>
    public static long GetUnixTimeStamp(bool bflag) => ToUnix(UtcNow, bflag);

    public static long GetNowTimeLong() => ConvertDateTimeToLong(UtcNow);

    public static string GetNowTimeString() => UtcNow.ToString("yyyyMMddHHmmssffff", CultureInfo.InvariantCulture);

    public static long ConvertDateTimeToLong(DateTime time) =>
        long.Parse(time.ToString(PackedTimeFormat, CultureInfo.InvariantCulture));

    public static DateTime ConvertLongToDateTime(long time) =>
        DateTime.ParseExact(time.ToString("D17"), PackedTimeFormat, CultureInfo.InvariantCulture);

    public static bool IsPackedTime(long time) =>
        DateTime.TryParseExact(time.ToString("D17"), PackedTimeFormat, CultureInfo.InvariantCulture, default, out _);

    /// <summary>A packed time as Unix seconds when <paramref name="bflag"/> is true, else as milliseconds.</summary>
    public static long ConvertNowTimeToUnixTimeStamp(long time, bool bflag) =>
        ToUnix(ConvertLongToDateTime(time), bflag);

    /// <summary>Whole days between two packed times, in either order.</summary>
    public static long CalDaysBetween(long time1, long time2) =>
        Math.Abs((ConvertLongToDateTime(time1) - ConvertLongToDateTime(time2)).Days);

    static long ToUnix(DateTime time, bool inSeconds)
    {
        var span = time - DateTime.UnixEpoch;
        return (long)Math.Round(inSeconds ? span.TotalSeconds : span.TotalMilliseconds, MidpointRounding.ToEven);
    }
}
