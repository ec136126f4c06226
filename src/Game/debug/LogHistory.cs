namespace Varnholt;

public sealed record LogEntry(LogLevel Level, string Text, DateTime Utc);

/// <summary>The engine log's latest lines, kept from the start of the process, for the viewer to show.</summary>
public static class LogHistory
{
    public const int Kept = 400;

    static readonly Queue<LogEntry> entries = new();

    public static bool IsListening { get; private set; }

    /// <summary>Grows with every line, so that a viewer redraws only after news.</summary>
    public static long Version { get; private set; }

    public static IReadOnlyCollection<LogEntry> Entries => entries;

    public static void Listen()
    {
        if (IsListening)
            return;
        IsListening = true;
        Log.Written += (level, text) =>
        {
            entries.Enqueue(new(level, text, Clock.UtcNow));
            while (entries.Count > Kept)
                entries.Dequeue();
            Version++;
        };
    }

    public static void Clear()
    {
        entries.Clear();
        Version++;
    }
}
