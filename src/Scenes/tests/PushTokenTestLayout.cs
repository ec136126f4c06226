namespace Varnholt.Scenes;

/// <summary>
/// Opens the push-token panel as the school's main panel does, and hands it a token the way the push service would, to
/// see the status change while the token itself stays hidden.
/// </summary>
static class PushTokenTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var open = TestPage.Action("OpenPanel", "OnClickPushBtn", Theme.Navigate);
        var deliver = TestPage.Action("Deliver", "token =", Theme.Buy);
        var sheet = TestPage.Sheet(scene, TestPage.Tail("Log", lines: 4), TestPage.Actions(deliver, open));
        open.Clicked += School.MainPanelController.OnClickPushBtn;
        deliver.Clicked += () => CanvasDebug.token = Guid.NewGuid().ToString("N");
        yield return sheet;
    }
}
