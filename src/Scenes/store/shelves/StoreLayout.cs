/*
 * Builds the store sheet as one list of titled shelves and passes the entries to StorePanel. The
 * packs, diamonds, perks and staff are fixed in number and made by Many from the templates in
 * ShelfItems, while the package strip is filled through a LayoutController. Shelf arranges entries
 * in columns, Team and TeamShelves prepare the two staff groups, and WithArrows adds paging
 * buttons to the strip.
 */
namespace Varnholt.Scenes;

/// <summary>The store: offers, packs, diamonds and staff in one long list.</summary>
public static class StoreLayout
{
    const float ShelfWidth = 662;
    const float Gap = 14;

    public static SceneObject Build()
    {
        var row = new Row { Gap = Gap };
        var strip = new ScrollView(row, horizontal: true).Named("Packages").Clipping(Theme.Radius);
        var packages = new LayoutController { container = row, ChildTemplate = ShelfItems.Package };
        var offers = Kit.Column(Kit.Section("store_group_package"), WithArrows(strip, packages));

        // The first three have smaller pictures than the last two; the slices [..3] and [3..]
        // below depend on this order.
        StorePanelItem[] packs = [.. Many(3, () => ShelfItems.Pack(150)), .. Many(2, () => ShelfItems.Pack(170))];
        // This needs a second pass because each drawer is given the other four, which must exist
        // first. The ! rests on Pack setting detail.
        foreach (var pack in packs)
            pack.detail!.otherStorePanelItemDetailSlider =
            [
                .. packs.Where(other => other != pack).Select(other => other.detail!),
            ];
        var allCards = Kit.Button("store_catagory_2", Theme.Navigate, Icons.Card).Named("AllCards").Tall(76);
        var gems = Many(6, ShelfItems.Diamonds);
        var perks = Many(3, ShelfItems.WideOneOff);
        var (managers, cashiers) = (Team(), Team());

        var list = Kit.List([
            offers,
            Kit.Section("store_group_collection"),
            Shelf(3, packs[..3]),
            Shelf(2, packs[3..]),
            allCards,
            Kit.Section("store_group_gem_collection"),
            Shelf(3, gems),
            Kit.Section("store_group_other"),
            Shelf(1, perks),
            .. TeamShelves("store_group_managers", managers),
            .. TeamShelves("store_group_cashiers", cashiers),
        ]);
        var sheet = Kit.Sheet("store_title", list).Named("StorePanel").Accented(Theme.Navigate);
        // OtherItems runs 3 perks, 5 managers, 5 cashiers, so the managers are at 3 to 7 and the
        // cashiers at 8 to 12. Changing a count shifts the places after it.
        var panel = new StorePanel
        {
            CloseBtn = sheet.Close,
            scrollRect = list,
            PackageRowScrollRect = strip,
            PackageRow = packages,
            PackageSection = offers,
            PackageWidth = (ShelfWidth, ShelfWidth - 60),
            CardBagItems = packs,
            GemItems = gems,
            OtherItems = [.. perks, .. managers, .. cashiers],
            cardCollectionCatagoryBtn = allCards,
        };
        return sheet.With(panel, new StorePanelController());
    }

    /// <summary>
    /// Calls the factory once per place, so the entries are separate objects, and fills the array
    /// at once, not lazily.
    /// </summary>
    static StorePanelItem[] Many(int count, Func<StorePanelItem> entry) =>
        [.. Enumerable.Range(0, count).Select(_ => entry())];

    /// <summary>Four people, and then all of them together.</summary>
    static StorePanelItem[] Team() => [.. Many(4, ShelfItems.TallOneOff), ShelfItems.WideOneOff()];

    /// <summary>
    /// Team puts its wide entry last, so [..4] gives two rows of two and [4..] the one wide row.
    /// </summary>
    static Element[] TeamShelves(string key, StorePanelItem[] team) =>
        [Kit.Section(key), Shelf(2, team[..4]), Shelf(1, team[4..])];

    static Element Shelf(int columns, StorePanelItem[] entries) =>
        columns == 1
            ? new Column(entries.Select(entry => (Element)entry.Owner)) { Gap = Gap }
            : new Grid(columns, entries.Select(entry => entry.Owner)) { Gap = Gap };

    /// <summary>
    /// The packages controller joins the scene here, on the wrapper, next to the flipper and the
    /// arrows that refer to it.
    /// </summary>
    static Element WithArrows(ScrollView strip, LayoutController packages)
    {
        var flipper = new ScrollPageFlipper { viewPortSize = ShelfWidth, moveSpeed = 4 };
        var arrows = new PackageFilpButtonsController
        {
            LeftBtn = Kit.RoundButton(Icons.ArrowLeft, side: 64)
                .Named("Previous")
                .Floating()
                .At(Anchor.Left, 2)
                .Inactive(),
            RightBtn = Kit.RoundButton(Icons.ArrowRight, side: 64)
                .Named("Next")
                .Floating()
                .At(Anchor.Right, -2)
                .Inactive(),
            scrollPageFlipper = flipper,
            layoutController = packages,
        };
        return new Element("Offers")
            .Holding(strip.Fill(), arrows.LeftBtn, arrows.RightBtn)
            .With(packages, flipper, arrows);
    }
}
