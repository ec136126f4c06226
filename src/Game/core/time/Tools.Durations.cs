namespace Halvarsen;

public static partial class Tools
{
    /// <summary>"1h2m5s", "5m3s" or "45s". Whole days are not shown.</summary>
    public static string ConvertSecToFormat(double sec) =>
        ToSpan(sec).Duration() switch
        {
            { Hours: > 0 } t => $"{t.Hours}h{t.Minutes}m{t.Seconds}s",
            { Minutes: > 0 } t => $"{t.Minutes}m{t.Seconds}s",
            var t => $"{t.Seconds}s",
        };

    /// <summary>The two largest units, such as "1d 3h" or "5m"; under a minute "12.35s".</summary>
    public static string ConvertSecToFormat2(double sec) => TwoUnits(sec, "0.00");

    /// <summary>The two largest units, such as "1d 3h" or "5m"; under a minute "12s".</summary>
    public static string ConvertSecToFormat5(double sec) => TwoUnits(sec, "0");

    /// <summary>"05:07" under an hour, else "01:05:07". Whole days are not shown.</summary>
    public static string ConvertSecToFormat3(double sec) =>
        ToSpan(sec) is { Hours: < 1 } t ? $"{t.Minutes:D2}:{t.Seconds:D2}" : ConvertSecToFormat4(sec);

    /// <summary>Always "00:05:07". Whole days are not shown.</summary>
    public static string ConvertSecToFormat4(double sec)
    {
        var t = ToSpan(sec);
        return $"{t.Hours:D2}:{t.Minutes:D2}:{t.Seconds:D2}";
    }

    static string TwoUnits(double sec, string secondsFormat) =>
        ToSpan(sec) switch
        {
            { Days: > 0, Hours: > 0 } t => $"{t.Days}d {t.Hours}h",
            { Days: > 0 } t => $"{t.Days}d",
            { Hours: > 0, Minutes: > 0 } t => $"{t.Hours}h {t.Minutes}m",
            { Hours: > 0 } t => $"{t.Hours}h",
            { Minutes: > 0, Seconds: > 0 } t => $"{t.Minutes}m {t.Seconds}s",
            { Minutes: > 0 } t => $"{t.Minutes}m",
            _ => InLanguage(sec.ToString(secondsFormat)) + "s",
        };

    // Limited, since a damaged time stamp may lie further off than a span can hold.
    static TimeSpan ToSpan(double sec) =>
        TimeSpan.FromMilliseconds(
            Math.Round(Math.Clamp(sec, int.MinValue, int.MaxValue) * 1000, MidpointRounding.AwayFromZero)
        );
}
