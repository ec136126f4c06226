namespace Varnholt.Scenes;

/// <summary>
/// The testers' log aids, in every scene: the log viewer with the tab that brings it up, the on-screen log, and the
/// push-token panel. Each hides itself unless its switch is on; their texts are the testers' and mostly not translated.
/// </summary>
public static class DebugLogsLayout
{
    static readonly TextStyle Plain = TextStyles.OnGlass.Sized(20).Left().Wrapped();

    public static IEnumerable<SceneObject> Build()
    {
        yield return Reporter();
        yield return PushTokenLayout.Build();
    }

    /// <summary>The first scene of the process also holds the on-screen log, which then stays for the process.</summary>
    public static IEnumerable<SceneObject> First()
    {
        var reporter = Reporter();
        yield return reporter;
        yield return ScreenLog(reporter);
        yield return PushTokenLayout.Build();
    }

    static Element Reporter()
    {
        var tab = Kit.RoundButton(Icons.Info, Theme.Slate, 72).Named("LogTab").At(Anchor.Right, -14, 140);
        var reporter = Kit.Screen("LogReporter", CanvasOrder.Toast).Holding(tab);
        var manager = reporter.Attach(new InnerLogManager { viewerTemplate = LogViewerLayout.Build });
        reporter.Attach(new LogTab { button = tab, manager = manager });
        return reporter;
    }

    /// <summary>The on-screen log: a strip of text over the game, opened and emptied by its two buttons.</summary>
    static Element ScreenLog(SceneObject reporter)
    {
        var text = Kit.Label(Plain).Named("DebugText");
        var view = new Image(Surfaces.Rounded(16), Theme.Glass)
            .Named("View")
            .Padded(12)
            .Wide(560)
            .Holding(Kit.List(text).Tall(360).Fill())
            .Inactive();
        var (show, clear) = (
            Kit.SquareButton(Icons.Screen).Named("ShowBtn"),
            Kit.SquareButton(Icons.Refresh, Theme.Alert).Named("ClearBtn")
        );
        var strip = new Column(Kit.Row(show, clear), view) { Gap = Theme.SmallGap }.At(Anchor.Right, -100, 140);
        var screen = Kit.Screen("ScreenLog", CanvasOrder.Toast).Holding(strip);
        screen.Attach(
            new DebugView
            {
                View = view,
                DebugText = text,
                ShowBtn = show,
                ClearBtn = clear,
                reporter = reporter,
            }
        );
        return screen;
    }
}
