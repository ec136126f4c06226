/*
 * Layers a glow, an icon, an amount and a hidden claimed mark on an outlined square, all scaled
 * from side.
 */
namespace Varnholt.Scenes;

/// <summary>One thing to be won: its picture on a coloured tile, and how much of it.</summary>
public sealed class RewardTile : Image
{
    public RewardTile(Sprite? icon, Color color, float side)
        : base(Surfaces.Outlined(color, MathF.Round(side / 6)))
    {
        (Name, Size) = ("Reward", new(side));
        Icon = Kit.Icon(icon, side * 0.64f).At(Anchor.Center, 0, side * 0.07f);
        // The floor of 22 keeps amounts legible on small tiles; 21% of the side overtakes it from
        // about 105.
        Amount = Kit.Label(TextStyles.Light.Sized(Math.Max(22, side * 0.21f)))
            .At(Anchor.BottomEdge, 0, 6)
            .Spaced((6, 0));
        // Uses the tile's own corner radius, so the dimming doesn't spill past its corners.
        ClaimedMark = new Image(Surfaces.Rounded(MathF.Round(side / 6)), Theme.Ink.WithAlpha(0.5f))
            .Fill()
            .Holding(Kit.Icon(Icons.Check, side * 0.55f))
            .Inactive();
        var glow = new Image(Flares.Glow, Color.White.WithAlpha(0.75f)).Sized(side - 8);
        // Order is depth: the glow lies behind the icon, and the claimed mark covers everything.
        this.Holding(glow, Icon, Amount, ClaimedMark);
    }

    public Image Icon { get; }
    public Label Amount { get; }

    /// <summary>Starts hidden.</summary>
    public Element ClaimedMark { get; }
}
