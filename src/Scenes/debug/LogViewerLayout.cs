namespace Varnholt.Scenes;

/// <summary>The in-game log viewer: the engine log's latest lines, newest first, each under its level's colour.</summary>
static class LogViewerLayout
{
    static readonly TextStyle Entry = TextStyles.Body.Sized(20).Left();
    static readonly TextStyle Level = TextStyles.Caption.Sized(20);

    public static SceneObject Build()
    {
        var rows = Kit.List();
        var count = Kit.Label(TextStyles.Heading.Sized(26).Left().OneLine()).Named("Count");
        var clear = Kit.SquareButton(Icons.Refresh, Theme.Alert).Named("ClearLog");
        var screenLog = Kit.SquareButton(Icons.Screen, Theme.Navigate).Named("ScreenLog");
        var sheet = Kit.Sheet(
                "log_viewer_title",
                Kit.Card(new Row(count.Grown(), screenLog, clear) { Gap = Theme.SmallGap }),
                rows
            )
            .Named("LogViewer")
            .AsDialog();
        sheet.Canvas.Order = CanvasOrder.Testers;
        sheet.Attach(
            new LogViewer
            {
                Rows = rows.Content,
                MakeRow = Row,
                Count = count,
                ClearBtn = clear,
                ScreenLogBtn = screenLog,
                CloseBtn = sheet.Close.ClickedByEscape(),
            }
        );
        return sheet;
    }

    static Element Row(LogEntry entry)
    {
        var badge = Kit.Badge(null, Tint(entry.Level));
        badge.Label.Text = $"{entry.Level}";
        badge.Label.Style = Level;
        var text = new Label(
            $"{entry.Utc:HH:mm:ss} {LogTail.Describe(entry)[(entry.Level.ToString().Length + 2)..]}",
            Entry
        );
        return Kit.Card(new Row(badge, text.Grown()) { Gap = Theme.SmallGap });
    }

    static Color Tint(LogLevel level) =>
        level switch
        {
            LogLevel.Exception => Theme.Alert,
            LogLevel.Error => Theme.Money,
            LogLevel.Warning => Theme.Video,
            _ => Theme.Navigate,
        };
}
