namespace Varnholt;

/// <summary>The engine log's last few lines, newest last, with their levels.</summary>
public sealed class LogTail : Component
{
    public required Label text;
    public int Lines = 8;

    /// <summary>A long line, such as a stack trace, is cut here: the viewer shows it whole.</summary>
    const int LongestLine = 140;

    long shownVersion = -1;

    protected override void Frame()
    {
        if (shownVersion == LogHistory.Version)
            return;
        shownVersion = LogHistory.Version;
        text.Text = string.Join("\n", LogHistory.Entries.TakeLast(Lines).Select(Describe));
    }

    public static string Describe(LogEntry entry)
    {
        var first = entry.Text.Split('\n')[0];
        return $"{entry.Level}: {(first.Length > LongestLine ? first[..LongestLine] + "…" : first)}";
    }
}
