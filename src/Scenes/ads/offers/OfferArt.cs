namespace Varnholt.Scenes;

/// <summary>
/// The video offers' pictures: the scenes at the head of their panels, and the pieces that name what an offer gives
/// wherever it shows, on its bubble, the HUD and the Boosts panel.
/// </summary>
static class OfferArt
{
    public static Sprite FastShops => Sprite.Load("offers/fast_shops");

    /// <summary>
    /// The income boost's own picture, a heap of coins under a rising arrow, which names the boost in the video's place
    /// wherever its video is skipped.
    /// </summary>
    public static Sprite IncomeBoost => Sprite.Load("offers/income");

    public static Element Ship() =>
        Scene(
            Cloud(-230, 120, 110),
            Cloud(240, 140, 80),
            Waves(-80, Theme.Deep(Theme.Diamond)).Bobbing(4, 3.1f),
            new Image(ModelSprite.Of(ShipModels.Portrait, yaw: 118, pitch: 12, aspect: 1.6f))
                .Sized(490, 306)
                .At(Anchor.Center, 0, 34)
                .Rocking(1.5f, 3.4f),
            Waves(-152, Theme.Diamond).Bobbing(5)
        );

    public static Element Helicopter() =>
        Scene(
            Cloud(-240, -30, 130),
            Cloud(250, 110, 100),
            new Image(ModelSprite.Of(HelicopterModels.Whole, yaw: 122, pitch: 14, aspect: 1.7f))
                .Sized(440, 259)
                .At(Anchor.Center, 0, 44)
                .Bobbing(8)
        );

    public static Element Shops() =>
        Scene(
            Piece(Weapons.Emblem(0), -225, 110, 130).Rocking(8),
            Piece(Weapons.Emblem(2), 230, 110, 130).Rocking(8, 2.9f),
            Piece(Icons.People, -225, -30, 120).Bobbing(5, 0.6f),
            Piece(Icons.Coins, 230, -30, 120).Bobbing(5, 0.7f),
            Piece(FastShops, 0, 44, 280).Pulsing(0.025f, 0.7f)
        );

    public static Element Income() =>
        Scene(
            Piece(Icons.Coin, -235, 70, 76).Bobbing(8),
            Piece(Icons.Coins, 235, -10, 110).Bobbing(6, 3),
            Piece(Flares.Sparkle, 200, 100, 60).Pulsing(0.3f),
            Piece(Flares.Sparkle, -190, -30, 48).Pulsing(0.3f, 1.6f),
            Piece(IncomeBoost, 0, 44, 240).Pulsing(0.02f, 2)
        );

    static Element Scene(params Element[] pieces) => new Element("Picture").Fill().Holding(pieces);

    static Image Piece(Sprite sprite, float x, float y, float side) => Kit.Icon(sprite, side).At(Anchor.Center, x, y);

    static Image Cloud(float x, float y, float side) => Piece(Sprite.Load("offers/cloud"), x, y, side).Bobbing(4, 4);

    static Image Waves(float y, Color color) =>
        new Image(Sprite.Load("offers/waves"), color).Sized(720, 180).At(Anchor.Center, 0, y);
}
