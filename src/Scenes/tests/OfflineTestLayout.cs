namespace Varnholt.Scenes;

/// <summary>The app's focus, pause and quit as they happen, and the time away since the last of them.</summary>
static class OfflineTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        Label Line(string name) => Kit.Label(TestPage.Line).Named(name);
        var (focus, pause, quit, left) = (Line("Focus"), Line("Pause"), Line("Quit"), Line("hasleftTime"));
        var sheet = TestPage.Sheet(scene, Kit.Card(Kit.Lines(left, focus, pause, quit)));
        sheet.Attach(
            new TestOffline
            {
                focus = focus,
                pause = pause,
                quit = quit,
                hasleftTime = left,
            }
        );
        yield return sheet;
    }
}
