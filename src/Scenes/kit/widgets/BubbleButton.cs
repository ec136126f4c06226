namespace Varnholt.Scenes;

/// <summary>An offer floating at the side of the screen: an icon in a white bubble, over a caption or a countdown.</summary>
public sealed class BubbleButton : Button
{
    const float Side = 96;
    const float PressedScale = 0.92f;

    readonly Image bubble;

    public BubbleButton(Sprite icon, string? key)
    {
        (Name, Size) = (key ?? "Offer", new(Side + 20, Side + 22));
        Icon = Kit.Icon(icon, 70).At(Anchor.Center, 0, 3);
        Dot = Kit.RedDot().Pinned(Anchor.TopRight, -12, -12);
        bubble = new Image(Surfaces.Knob(Color.White, Side)).Sized(Side).At(Anchor.Top).Holding(Icon, Dot);
        Caption = Kit.Text(key, TextStyles.Caption).Tall(30).At(Anchor.BottomEdge);
        this.Holding(bubble, Caption);
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Element Dot { get; }

    protected override void OnStateChanged()
    {
        bubble.LocalScale = new(IsPressed ? PressedScale : 1);
        Icon.Grey = !Interactable;
    }
}
