namespace Varnholt.Scenes;

/// <summary>A card close up, in the magic book's frame, over the dimmed collection. A click anywhere puts it away.</summary>
public static class MagicCardDetailLayout
{
    const float Zoom = 2.2f;

    /// <summary>Room under the card for its line, and then a gap before the hint.</summary>
    const float HintGap = 40 + CardFrontLayout.LineReach * Zoom;

    public static SceneObject Build()
    {
        var backdrop = new Button(Sprite.White, Theme.Shade).Named("Backdrop").FillWindow().ClickedByEscape();
        var front = CardFrontLayout.Build();
        var size = CardFrontLayout.Size * Zoom;
        var card = new Element("Card")
            .Sized(size.X, size.Y)
            .Holding(front.Floating().Scaled(Zoom))
            .Rocking(2, 3.2f)
            .IgnoringInput();
        var hint = Kit.Text("card_detail_close", TextStyles.Light.Sized(30));
        var rays = Kit.Rays(size.Y * 1.6f).At(Anchor.Center, 0, 36).IgnoringInput();
        var stage = new Element("Stage")
            .FillWindow()
            .IgnoringInput()
            .Holding(
                rays,
                new Column(card, Kit.Pill(hint)) { Gap = HintGap, Justify = Align.Center }.At(Anchor.Center)
            );
        return Kit.Screen("MagicCardDetail", CanvasOrder.Dialog, backdrop, stage)
            .With(new MagicCardDetail { packageItemPanel = front.Require<PackageItemPanel>(), BigBtn = backdrop });
    }
}
