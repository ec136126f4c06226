namespace Varnholt.Scenes;

/// <summary>
/// An offer floating at the side of the screen: an icon in a white bubble, over a caption or a countdown. The caption
/// keeps to the bubble's width, which a side column holds clear of the window's edge: it shrinks to fit on one line,
/// and where even its smallest size is too wide for one, it takes two and the button grows by the second.
/// </summary>
public sealed class BubbleButton : Button
{
    const float Side = 96;
    const float PressedScale = 0.92f;

    /// <summary>The room on either side of the bubble, and so of its caption, within the button.</summary>
    const float Inset = 10;

    /// <summary>How far the caption reaches up over the foot of the bubble.</summary>
    const float Overlap = 8;

    readonly Image bubble;
    readonly BubbleCaption caption;

    public BubbleButton(Sprite icon, string? key)
    {
        Name = key ?? "Offer";
        this.Wide(Side + 2 * Inset);
        Icon = Kit.Icon(icon, 70).At(Anchor.Center, 0, 3);
        Dot = Kit.RedDot().Pinned(Anchor.TopRight, -12, -12);
        bubble = new Image(Surfaces.Knob(Color.White, Side)).Sized(Side).At(Anchor.Top).Holding(Icon, Dot);
        Caption = caption = new BubbleCaption(Kit.Translate(key), TextStyles.Caption.Wrapped())
            .Named("Text")
            .At(Anchor.BottomEdge)
            .Spaced((Inset, 0));
        this.Holding(bubble, Caption);
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Element Dot { get; }

    protected override float MeasureHeight(float width) =>
        Side - Overlap + caption.LinesHeight(width - caption.Margin.Total.X);

    protected override void OnStateChanged()
    {
        bubble.LocalScale = new(IsPressed ? PressedScale : 1);
        Icon.Grey = !Interactable;
    }
}

/// <summary>One line that shrinks to fit, or two where even the smallest size is too wide for one.</summary>
sealed class BubbleCaption(string text, TextStyle style) : Label(text, style)
{
    const float OneLine = 30;
    const float TwoLines = 48;

    public float LinesHeight(float width)
    {
        float smallest = Style.MinSize > 0 ? Math.Min(1, Style.MinSize / Style.Size) : 1;
        return PreferredSize.X * smallest <= width ? OneLine : TwoLines;
    }

    protected override float MeasureHeight(float width) => LinesHeight(width);
}
