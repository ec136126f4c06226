/*
 * Builds the page of one city, given its zero-based index. Each page contains the looks for every
 * state at once: a known and an unknown picture on top of each other, and a move button, a reached
 * notice and a later notice in one action area. Build hands them to a RenovationPage, along with
 * the reward tiles and labels it fills. The index also selects the city's art and configuration,
 * so CityLooks.All and CitysConfig must list the cities in the same order.
 */
namespace Varnholt.Scenes;

/// <summary>A page of the city panel.</summary>
static class CityPage
{
    /// <summary>
    /// Fits the row of rewards: three tiles of 211 and two gaps of 14 make 661.
    /// </summary>
    public const float Width = 662;
    public const float PictureHeight = 480;

    const int MostRewards = 3;
    const float DioramaSide = 380;

    public static Element Build(int index)
    {
        // Created here because two places need the same label: Known shows it in a pill, and the
        // page component receives it as IncomeFactor.
        var factor = Kit.Label(TextStyles.OnGlass.Sized(26).Colored(Theme.Gain));
        var known = Known(index, factor).Fill();
        var unknown = Unknown(index).Fill();
        // ToArray makes the tiles once. The array is read twice below, for the row and for the
        // component, and a lazy sequence would build a second set that is not on the page.
        var rewards = Enumerable.Range(0, MostRewards).Select(_ => Reward()).ToArray();
        var move = Kit.PriceButton("rebuild_move").Named("Move").Wide(TextButton.Widest);
        var reached = Reached(index);
        // The tip gets the bare index, which is the one-based number of the city before this one.
        // For index 3 the page is City4 and the tip names city 3.
        var later = Notice(Theme.Track, Icons.Lock, Kit.Text("rebuild_tip", TextStyles.Heading.Sized(28), $"{index}"));
        var shopsLater = Kit.Text("rebuild_shops_later", TextStyles.Heading.Sized(26)).Named("ShopsLater").Tall(36);
        return Kit.Column(
                new Element("Picture").Tall(PictureHeight).Holding(known, unknown),
                shopsLater,
                new Row(rewards.Select(reward => reward.Owner)) { Gap = 14, Justify = Align.Center },
                new Element("Action").Tall(move.Height).Holding(move, reached, later)
            )
            .Named($"City{index + 1}")
            .Wide(Width)
            .With(
                new RenovationPage
                {
                    RenovationRewardItems = rewards,
                    UpgradeBtn = move,
                    UpgradeBtnMaxMark = reached,
                    UpgradeBtnCost = move.Price,
                    UpgradeBtnPressComponent = move.Attach(new ButtonPressComponent()),
                    KnownLook = known,
                    UnknownLook = [unknown, later],
                    ShopsLater = shopsLater,
                    IncomeFactor = factor,
                }
            );
    }

    /// <summary>The city's factor on all income stands under its motto, so that a move that keeps the prices says so.</summary>
    static Hero Known(int index, Label factor)
    {
        var look = CityLooks.All[index];
        // The scene name forms both text keys, so a scene called x needs the texts city_x and
        // city_x_desc.
        string scene = RenovationData.Instance.CitysConfig[index].scene!;
        var motto = Kit.Pill(Kit.Text($"city_{scene}_desc", TextStyles.OnGlass.Sized(24)));
        var income = Kit.Pill(Kit.Icon(Icons.Coins, 40), factor).Named("IncomeFactor");
        return Kit.Hero(Diorama(index).Bobbing(), Color.Lerp(look.Deep, Theme.Navigate, 0.3f), PictureHeight)
            .Above(Kit.Text($"city_{scene}", TextStyles.Title))
            .Below(Kit.Lines(motto, income));
    }

    static Hero Unknown(int index)
    {
        // Takes its own picture from Diorama, so the dark tint that turns it into a silhouette
        // does not touch the one in Known.
        var shape = Diorama(index);
        shape.Color = Color.Black.WithAlpha(0.55f);
        return Kit.Hero(shape, Theme.SoftInk, PictureHeight)
            .Holding(Kit.Icon(Icons.Help, 130).Pulsing())
            .Above(Kit.Text("rebuild_city_number", TextStyles.Title, $"{index + 1}"));
    }

    static Image Diorama(int index) =>
        Kit.Icon(CityLooks.All[index].Picture, DioramaSide).Floating().At(Anchor.Center, 0, -4);

    static Element Reached(int index)
    {
        // Compares the one-based number with the count of unlocked cities: with 3 unlocked, index
        // 2 reads as the present city. The text is chosen while the page is built, so a later
        // unlock does not change it by itself.
        string key = index + 1 == RenovationData.Instance.HasUnlockCityNum ? "rebuild_here" : "rebuild_reached";
        return Notice(Theme.Gold.Lighter(0.5f), Icons.Crown, Kit.Text(key, TextStyles.Heading));
    }

    /// <summary>Stands where the next city has its button.</summary>
    static Image Notice(Color color, Sprite icon, Label text) =>
        new Image(Surfaces.Rounded(Theme.Radius), color)
            .Sized(TextButton.Widest, Theme.ButtonHeight)
            .Holding(Kit.Row(Kit.Icon(icon, 56), text).Spaced((16, 0)));

    /// <summary>
    /// Icon, factor and caption start empty and are handed to the reward item. Returns that
    /// component; Build gets the card for its row through Owner.
    /// </summary>
    static RenovationRewardItem Reward()
    {
        var icon = Kit.Icon(null, 128).Floating();
        var factor = Kit.Label(TextStyles.Amount.Sized(42)).At(Anchor.BottomRight, -8, 2);
        var caption = Kit.Label(TextStyles.Body.Sized(23)).Tall(58);
        return Kit.Card(Kit.Tile(icon).Sized(179, 124).Holding(factor), caption)
            .Named("NewShop")
            .Wide(211)
            .Attach(
                new RenovationRewardItem
                {
                    Icon = icon,
                    caption = caption,
                    moneyText = factor,
                    weaponSprites = Weapons.OfShop,
                    lockSprite = Icons.Lock,
                }
            );
    }
}
