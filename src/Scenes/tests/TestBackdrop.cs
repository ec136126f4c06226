namespace Varnholt.Scenes;

/// <summary>Behind the launcher and every test scene: the title's town, dimmed, so that the sheets stand out.</summary>
static class TestBackdrop
{
    public static Element Build()
    {
        var top = new Image(TitlePicture.Sky).At(Anchor.Top);
        var bottom = new Image(TitlePicture.Lawn).At(Anchor.Bottom);
        var shade = new Image(Theme.Shade).FillWindow();
        return new Element("Backdrop")
            .Holding(top, bottom, TitlePicture.Build(), shade)
            .With(new Canvas(CanvasOrder.Hud) { SpansWindow = true });
    }
}
