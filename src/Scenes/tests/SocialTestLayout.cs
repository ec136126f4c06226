namespace Varnholt.Scenes;

/// <summary>A friend invitation through the social network's stand-in; its answer lands in the log.</summary>
static class SocialTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var invite = TestPage.Action("Invite", "RealAppRequest", Theme.Navigate);
        var sheet = TestPage.Sheet(scene, TestPage.Tail("Log"), TestPage.Actions(invite));
        invite.Clicked += sheet.Attach(new SocialNetworkManagerTest()).OnClick;
        yield return sheet;
    }
}
