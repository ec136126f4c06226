/*
 * Builds three screens on separate canvas orders: a shade, the counters with their flashes, and
 * the flights of coins and gems. Each label is shared by its pill, its flash and the TopBanner
 * component, and each flash is in turn handed to the flight of its currency. Build is an iterator,
 * so nothing exists until it is enumerated, and enumerating it twice would make a second set.
 */
namespace Varnholt.Scenes;

/// <summary>The counters, and the flights that end on them. The top right corner is left to the HUD's buttons.</summary>
public static class TopBannerLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var money = Counter(pictureMargin: 0.3f);
        var diamonds = Counter(pictureMargin: 0.1f);
        // The minimum of 270 keeps this pill's width steady while amounts are short, so the
        // diamonds beside it in the row stay put. The diamond pill has no such floor.
        var moneyPill = Pill(money, width: 270).Named("Money");
        var diamondPill = Pill(diamonds, width: 0).Named("Diamonds");
        var shade = new Image(Sprite.Load("banner/shade")) { KeepsAspect = false }
            .FillWindow()
            .Tall(150)
            .At(Anchor.TopEdge);
        var counters = new Row(moneyPill, diamondPill) { Gap = 14, MaxSize = new(600, 76) }.At(Anchor.TopLeft, 12, -16);
        var moneyFlash = FlashOn(money, GamePSManager.MoneyFlash, Theme.Gold);
        var diamondFlash = FlashOn(diamonds, GamePSManager.DiamondFlash, Theme.Diamond.Lighter(0.6f));

        // The shade has a screen of its own because it belongs at the order of the world marks,
        // below the counters' own order, yet TopBanner still holds it as its background.
        yield return Kit.Screen("BannerShade", CanvasOrder.WorldMarks, shade);
        yield return Kit.Screen("TopBanner", CanvasOrder.Banner, counters, moneyFlash, diamondFlash)
            .With(
                new TopBanner
                {
                    MoneyText = money,
                    GemText = diamonds,
                    GemBtn = diamondPill,
                    bgImage = shade,
                },
                new HudCover { parts = [moneyPill, diamondPill], columns = [] }
            );

        // The flights take the flash elements as arguments, so the flashes must be built before
        // them.
        var coins = Flights.Build(Icons.Coin, Theme.Gold, moneyFlash);
        var gems = Flights.Build(Icons.Diamond, Theme.Diamond.Lighter(0.5f), diamondFlash);
        yield return Kit.Screen("Flights", CanvasOrder.Flights)
            .Holding(coins.Owner, gems.Owner)
            .With(new GamePSManager { coinAnimation = coins, diamondAnimation = gems });
    }

    static AmountLabel Counter(float pictureMargin)
    {
        var sheet = new SpriteSheet(Icons.Diamond, Icons.Coin, Sprite.Load("banner/add"))
        {
            Height = 2.1f,
            Margin = pictureMargin,
        };
        return new AmountLabel("", TextStyles.Light.Sized(34).Left() with { Sprites = sheet });
    }

    /// <summary>The label's first picture overlaps the left end of the glass.</summary>
    static Button Pill(Label counter, float width) =>
        new Button { MinSize = new(width, 0) }
            .Tall(76)
            .Holding(
                new Image(Surfaces.Rounded(30), Theme.Glass).Floating().Fill(new Edges(30, 8, 0, 8)),
                counter.Fill()
            );

    /// <summary>
    /// The id must be one of GamePSManager's, as it identifies the effect as well as naming the
    /// element. The same images are both held here and given to the effect, so what it changes is
    /// what is on screen.
    /// </summary>
    static Element FlashOn(Label counter, string id, Color color)
    {
        var images = Kit.FlashImages(color);
        return new Element(id + "Flash")
            .Floating()
            .Holding(images)
            .With(
                new UIEffect
                {
                    id = id,
                    Images = images,
                    Sprites = Flash.Frames,
                    IconText = counter,
                }
            );
    }
}
