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

    /// <summary>
    /// Where the tab may stand, on the window's edges: up and down the right edge from a little above the middle, then the
    /// left edge, then the corners. It takes the first where nothing of the screen beneath it could be pressed.
    /// </summary>
    static readonly (Anchor, Vector2)[] TabPlaces =
    [
        .. new[] { 140f, 0, 280, -140, -280, 420, -420 }.Select(y => (Anchor.Right, new Vector2(-14, y))),
        .. new[] { 140f, 0, 280, -140, -280, 420, -420 }.Select(y => (Anchor.Left, new Vector2(14, y))),
        (Anchor.TopRight, new Vector2(-14, -14)),
        (Anchor.TopLeft, new Vector2(14, -14)),
        (Anchor.BottomRight, new Vector2(-14, 14)),
        (Anchor.BottomLeft, new Vector2(14, 14)),
    ];

    static Element Reporter()
    {
        var (anchor, offset) = TabPlaces[0];
        var tab = Kit.RoundButton(Icons.Info, Theme.Slate, 72).Named("LogTab").At(anchor, offset.X, offset.Y);
        var reporter = Kit.Screen("LogReporter", CanvasOrder.Testers)
            .Holding(new Element("Edges").FillWindow().Holding(tab));
        var manager = reporter.Attach(new InnerLogManager { viewerTemplate = LogViewerLayout.Build });
        reporter.Attach(
            new LogTab
            {
                button = tab,
                manager = manager,
                places = TabPlaces,
            }
        );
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
        var screen = Kit.Screen("ScreenLog", CanvasOrder.Testers).Holding(strip);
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
