namespace Varnholt;

/// <summary>
/// The levels of the engine log on the testers' numbering, in which a filter of 3 lets every message through and 4 only
/// exceptions. Test objects and the on-screen log set the filter with these numbers.
/// </summary>
public static class LogFilter
{
    public const int Error = 0;
    public const int Assertion = 1;
    public const int Warning = 2;
    public const int Information = 3;
    public const int Exception = 4;

    /// <summary>Every message passes at the information filter; at the exception filter only exceptions do.</summary>
    public static LogLevel ThresholdOf(int filter) =>
        filter switch
        {
            Exception => LogLevel.Exception,
            Error or Assertion => LogLevel.Error,
            Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        };

    /// <summary>Sets how much of the engine log passes.</summary>
    public static void Set(int filter) => Log.Threshold = ThresholdOf(filter);

    public static bool PassesAll => Log.Threshold == LogLevel.Info;
}
