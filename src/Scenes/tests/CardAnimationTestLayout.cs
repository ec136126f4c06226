namespace Varnholt.Scenes;

/// <summary>A school card on its stage, and the placeholder's button, which does nothing.</summary>
static class CardAnimationTestLayout
{
    const float CardWidth = 200;

    public static IEnumerable<SceneObject> Build(TestScene scene)
    {
        var card = MagicCardLayout.Build(CardWidth);
        card.ShowCardBack();
        var click = TestPage.Action("OnClick", "OnClick", Theme.Video);
        var sheet = TestPage.Sheet(scene, Kit.Card((Element)card.Owner), TestPage.Actions(click));
        click.Clicked += sheet.Attach(new CardAnimationTest()).OnClick;
        yield return sheet;
    }
}
