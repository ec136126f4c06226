namespace Varnholt.Scenes;

/// <summary>A dialogue box, with the guide leaning out of its left end.</summary>
static class GuideDialogLayout
{
    const float BoxWidth = 716;

    /// <summary>Clear of the counters above, and of the HUD's bar and a hand over it below.</summary>
    const float TopGap = 200,
        BottomGap = 226;

    /// <summary>A letter in every frame.</summary>
    const float TypingSpeed = 70;

    /// <summary>Not the panels' paper, into which the box would melt.</summary>
    static readonly Color Ground = Color.Hex(0xD2F0FF);

    public static GuideDialog Build(bool onTop)
    {
        var style = TextStyles.Body.Sized(29).Left() with { VerticalAlign = VerticalAlign.Top };
        var (words, sizer) = (Kit.Label(style), Kit.Label(style));
        sizer.Alpha = 0;
        var portrait = new GuidePortrait();
        var next = new Image(Sprite.Load("guide/next")).Floating().At(Anchor.BottomRight, -22, 20).Bobbing(4, 0.8f);
        var name = Kit.Badge("guide_name", Theme.Navigate).Floating().At(Anchor.TopLeft, 240, 24);
        var box = new Image(Surfaces.Paper(Ground, 32)) { MinSize = new(0, 196), IgnoresInput = !onTop }
            .Named(onTop ? "Top" : "Bottom")
            .Wide(BoxWidth)
            .Padded(new Edges(244, 34, 34, 44))
            .At(onTop ? Anchor.Top : Anchor.Bottom, 0, onTop ? -TopGap : BottomGap)
            .Holding(
                new Element("Words").At(Anchor.Across).Holding(sizer.Fill(), words.Floating().Fill()),
                portrait.Floating().At(Anchor.BottomLeft, 16, 9),
                name,
                next
            );
        return box.Attach(
            new GuideDialog
            {
                Box = box,
                Typewriter = words.Attach(new StringDisplayer { fps = TypingSpeed }),
                Sizer = sizer,
                NextMark = next,
                Express = portrait.Express,
            }
        );
    }
}
