namespace Varnholt.Scenes;

/// <summary>The face of a card out of a magic book: a white card in a gold frame, showing a card or a pile of diamonds.</summary>
public static class CardFrontLayout
{
    const float Width = 156;

    /// <summary>A card's shape, so that a card fills the face.</summary>
    public static readonly Vector2 Size = new(
        Width,
        Width * MagicCardLayout.NativeHeight / MagicCardLayout.NativeWidth
    );
    const float Radius = 16;

    /// <summary>How far below the card the middle of its line lies, and how tall its two lines are.</summary>
    const float LineDrop = 50;
    const float LineHeight = 56;

    /// <summary>How far below the card its line reaches, for whatever stands under a card.</summary>
    public const float LineReach = LineDrop + LineHeight / 2;
    const float PileSide = 118;

    public static Element Build()
    {
        var coin = Kit.Icon(Icons.Coins, PileSide).At(Anchor.Center, 0, 14).Inactive();
        var gem = Kit.Icon(null, PileSide).At(Anchor.Center, 0, 14).Inactive();
        var glow = new Image(Flares.Glow, Theme.Diamond.Lighter(0.5f)).Sized(PileSide * 1.6f).Floating();
        var gemDesc = Kit.Label(TextStyles.Light.Sized(34).Colored(Theme.Gold))
            .Tall(44)
            .Fill((10, 0))
            .At(Anchor.BottomEdge, 0, 14)
            .Inactive();
        var coinDesc = Kit.Label(TextStyles.Light.Sized(26)).Tall(36).At(Anchor.BottomEdge, 0, 14).Inactive();
        // Two lines at most, a little wider than the card.
        var cardDesc = Kit.Label(TextStyles.Caption.Sized(20).Wrapped())
            .Sized(Width + 64, LineHeight)
            .At(Anchor.Bottom, 0, -LineDrop)
            .Inactive();
        var card = MagicCardLayout.Build(Width);
        card.Owner.Active = false;
        var face = new Element("Face")
            .Sized(Size.X, Size.Y)
            .Holding(
                new Image(Surfaces.Outlined(Color.White, Radius)) { KeepsAspect = false }
                    .Floating()
                    .Fill(),
                new Image(Surfaces.Outlined(Theme.Tile, Radius - 6)) { KeepsAspect = false }
                    .Floating()
                    .Fill(10),
                glow,
                coin,
                gem,
                gemDesc,
                coinDesc,
                card.Owner,
                cardDesc
            );
        var view = new Store.PackageItemPanel
        {
            cardPanel = card,
            coinImg = coin,
            gemImg = gem,
            cardDesc = cardDesc,
            gemDesc = gemDesc,
            coinDesc = coinDesc,
            piecePicture = PieceArt.Icon,
        };
        return new Element("CardFront")
            .Sized(Size.X, Size.Y)
            .Holding(face)
            .With(view, new CardFront { packageItemPanel = view });
    }
}
