namespace Varnholt.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The diagnostic log. Error lines are routine; only an exception means that something is broken.</summary>
public static class Log
{
    const int FileLimitBytes = 1 << 20;

    static CappedFile? file;

    public static event Action<LogLevel, string>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; } = LogLevel.Info;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception error) => Write(LogLevel.Exception, error.ToString());

    /// <summary>Runs a callback so that its exception ends only that callback.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    internal static void WriteTo(string path) => file = new(path, FileLimitBytes);

    static void Write(LogLevel level, string text)
    {
        if (level < Threshold)
            return;
        file?.AppendLine($"{Clock.UtcNow:yyyy-MM-dd HH:mm:ss} {level}: {text}");
        Written?.Invoke(level, text);
    }
}
