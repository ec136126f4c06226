namespace Varnholt.Scenes;

/// <summary>The parts that the statue tiles share.</summary>
static class StatueArt
{
    /// <summary>With the inline pictures that the tiles' texts ask for by number.</summary>
    public static TextStyle Caption(float size)
    {
        var pictures = Enumerable.Repeat(Icons.Coin, 10).ToArray();
        pictures[StatueCaption.OrangePieceSprite] = PieceArt.Icon(StatuaryPiece.Color.Orange);
        pictures[StatueCaption.BluePieceSprite] = PieceArt.Icon(StatuaryPiece.Color.Blue);
        return TextStyles.Caption.Sized(size).Showing(pictures);
    }

    /// <summary>The lit recess in which a statue stands. It takes the colour of its shop.</summary>
    public static Image Niche(params Element[] content) =>
        new Image(Surfaces.Rounded(17))
            .Named("Niche")
            .Holding([
                new Image(Flares.Glow, Color.White.WithAlpha(0.75f)) { KeepsAspect = false }
                    .Floating()
                    .Fill(),
                .. content,
            ]);

    public static Color NicheColor(int storeId) => Statues.ColorOf(storeId).Lighter(0.2f);

    public static Image Medallion(Image emblem) =>
        new Image(Surfaces.Outlined(Theme.Paper, 26)) { IgnoresInput = true }
            .Sized(52)
            .Floating()
            .Holding(emblem.Sized(42));
}
