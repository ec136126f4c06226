/*
 * Builds one sheet for each PackageType and puts a PackagePanel on it that holds the parts to
 * fill. The type picks a store item id from Items, and the id picks the picture and, where the
 * store has such an item, the showcase's dressing. StoreController.instance must therefore exist
 * by the time the panels are built.
 */
using static Store.StoreItemIds;

namespace Varnholt.Scenes;

using PackagePanel = Store.PackagePanel;

/// <summary>The school's four package offers, one panel each: the picture with its countdown, what it holds, and its price.</summary>
public static class SchoolPackageLayout
{
    const float PictureSide = 300;

    /// <summary>
    /// Needs an entry for each value of PackageType, since Build looks the type up directly and a
    /// missing key throws.
    /// </summary>
    static readonly Dictionary<PackageType, string> Items = new()
    {
        [PackageType.newbie] = FirstPayPackage,
        [PackageType.legendary] = BigPackage,
        [PackageType.pumpkin] = StoreDataWrapper.PumpkinPackage,
        [PackageType.turkey] = StoreDataWrapper.TurkeyPackage,
    };

    /// <summary>
    /// Select is lazy: a panel is built as the caller reaches it, and going through the result
    /// twice would build new ones.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => Enum.GetValues<PackageType>().Select(Build);

    static SceneObject Build(PackageType type)
    {
        var id = Items[type];
        var clock = Kit.Chip();
        var showcase = new Showcase(PictureSide, isGrand: true).Tall(360).Padded(12).IgnoringInput();
        showcase.Picture.Sprite = StoreArt.Of(id) ?? Icons.Gift;
        // An id that the store does not list leaves the showcase undressed, but the panel is still
        // built.
        if (StoreController.instance.idStoreItems.GetValueOrDefault(id) is { } item)
            showcase.Dress(item);
        var sparkles = new UiParticles(Particles.Sparkles(PictureSide));
        showcase.Spot.Add(sparkles);
        var (desc, slots) = (Kit.Label(), RewardSlots.Many(3, () => RewardSlots.Tile(132)));
        var (buy, price) = SchoolStoreParts.PriceButton(Icons.Diamond, Theme.ButtonHeight);
        var sheet = Kit.Sheet(
            null,
            new Element("Picture").Tall(360).Holding(showcase.Fill(), clock.At(Anchor.TopLeft, 22, -22)),
            desc,
            new Row(slots.Views()) { Gap = 16 },
            buy.Wide(360).Spaced(new Edges(Top: 8))
        );
        return sheet
            .Named(type + "Package")
            .With(
                new PackagePanel
                {
                    type = type,
                    effect = sparkles.Emitter,
                    Title = sheet.Title,
                    CloseBtn = sheet.Close,
                    BuyBtn = buy,
                    BuyBtnText = price,
                    Desc = desc,
                    TimeObj = clock,
                    Time = clock.Label,
                    rewardItems = slots,
                    Icon = showcase.Picture,
                }
            );
    }
}
