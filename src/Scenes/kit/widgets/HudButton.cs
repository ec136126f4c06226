namespace Varnholt.Scenes;

/// <summary>A big icon over a caption, for the bar along the bottom of the screen.</summary>
public sealed class HudButton : ChunkyButton
{
    public HudButton(Sprite icon, string? key, Color tint)
        : base(tint)
    {
        (Name, Size) = (key ?? "Button", new(124));
        Icon = new Image(icon).Fill(new Edges(8, 8, 8, 36));
        Caption = Kit.Text(key, TextStyles.Caption).Tall(32).At(Anchor.BottomEdge, 0, 6).Spaced((7, 0));
        Face.Holding(Icon, Caption);
        Add(Dot = Kit.RedDot());
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Element Dot { get; }
}
