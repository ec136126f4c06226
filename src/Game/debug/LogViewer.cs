namespace Varnholt;

/// <summary>The in-game log viewer: the engine log's latest lines, newest first, with their levels.</summary>
public sealed class LogViewer : Component
{
    /// <summary>Rows beyond these would only slow the list; the history keeps more.</summary>
    public const int ShownRows = 80;

    public required Element Rows;
    public required Func<LogEntry, Element> MakeRow;
    public required Label Count;
    public required Button ClearBtn;
    public required Button CloseBtn;

    /// <summary>Shows or hides the on-screen log, which hid itself when it woke.</summary>
    public required Button ScreenLogBtn;

    long shownVersion = -1;

    protected override void Start()
    {
        ClearBtn.Clicked += LogHistory.Clear;
        CloseBtn.Clicked += () => Owner.Active = false;
        ScreenLogBtn.Clicked += () =>
        {
            if (DebugView.InstanceOrNull is { } view)
                view.Owner.Active = !view.Owner.Active;
        };
    }

    protected override void Frame()
    {
        if (shownVersion == LogHistory.Version)
            return;
        shownVersion = LogHistory.Version;
        foreach (var row in Rows.Children.ToArray())
        {
            row.Active = false;
            row.Destroy();
        }
        foreach (var entry in LogHistory.Entries.Reverse().Take(ShownRows))
            Rows.Add(MakeRow(entry));
        Count.Text = $"{LogHistory.Entries.Count} / {LogHistory.Kept}";
    }
}
