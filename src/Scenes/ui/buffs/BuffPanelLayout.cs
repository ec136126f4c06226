/*
 * Builds the sheet that lists the mall's boosts, and its controller. Rows makes one row for each
 * possible boost, through Timed for those with a progress bar and Lasting for those with a note,
 * and both end in BuffRow. BuffRow gives the item its labels through View and attaches it to an
 * inactive row, from which Build collects the items again for the controller.
 * StoreController.instance and its items must be ready before Build is called.
 */
namespace Varnholt.Scenes;

public static class BuffPanelLayout
{
    const float PictureSide = 84;

    public static SceneObject Build()
    {
        // Fixed in an array because Rows is an iterator: a second pass would make new rows, and
        // the controller's items would not be those in the list.
        Element[] rows = [.. Rows()];
        var empty = Kit.Text("buff_none").Named("NoBuffs");
        var sheet = Kit.Sheet("buff_title", Postcards.Boosts(200), empty, Kit.List(rows))
            .Named("BuffPanel")
            .Accented(Theme.Video);
        var panel = new BuffPanelController
        {
            listBuffBaseItem = [.. rows.Select(row => row.Require<BuffBaseItem>())],
            emptyHint = empty,
        };
        sheet.Close.Clicked += panel.Hide;
        return sheet.With(panel);
    }

    static IEnumerable<Element> Rows()
    {
        // Rows are made for the store's items whether bought or not, so this list does not grow
        // when something is bought later.
        var store = StoreController.instance;
        // The income boost is named as on Earn more and the HUD's strip: by the video that runs it, or where the mall
        // skips its videos by its own heap of coins.
        yield return Timed(new AdIncomingBuffItem(), Kit.VideoIcon(PictureSide, OfferArt.IncomeBoost), "buff_income");
        yield return Timed(new ShopBuffItem(), Picture(Icons.Bolt), "buff_shops");
        yield return Timed(new GateBuffItem(), Picture(Icons.Gate), "buff_gate");
        yield return Lasting(new DiaoxiangBuffItem(), Icons.Statue, "buff_statue", "buff_all_shops");
        foreach (
            var manager in store.storeItems.OfType<SalesManagerStoreItem>().Except([store.SalesManagerAllStoreItem])
        )
            yield return Lasting(new SalesManagerBuffItem(manager), manager, "buff_all_shops");
        // Except leaves out the one item given, so it gets no row of its own.
        foreach (var cashier in store.storeItems.OfType<VIPCashierStoreItem>().Except([store.VIPCashierAllStoreItem]))
            yield return Lasting(new VIPCashierBuffItem(cashier), cashier, "buff_cashier");
        yield return Lasting(new VipRoomBuffItem(), store.vipRoomEmployeeStoreItem, "buff_vip");
        yield return Lasting(new OfflineBuffItem(), store.offlineManagerStoreItem, "buff_offline");
        yield return Lasting(new NoADBuffItem(), store.adFreeStoreItem, "buff_no_ads");
    }

    static Element Picture(Sprite icon) => Kit.Icon(icon, PictureSide);

    /// <summary>
    /// The bar is passed twice: once as the detail under the name, once for View, which also takes
    /// its caption.
    /// </summary>
    static Element Timed(BuffBaseItem item, Element picture, string nameKey)
    {
        var bar = Kit.Bar(Theme.Video, 32);
        return BuffRow(item, picture, nameKey, bar, bar, hasFigure: true);
    }

    /// <summary>
    /// The item's picture and name come from the store item, and StoreArt must have a picture for
    /// its id. Only a sales manager's row shows a figure here, so a VIP cashier's ends in a tick.
    /// </summary>
    static Element Lasting(BuffBaseItem item, StoreItem bought, string noteKey) =>
        Lasting(item, StoreArt.Of(bought.id)!, bought.nameKey, noteKey, hasFigure: item is SalesManagerBuffItem);

    /// <summary>
    /// With no bar, View's caption and bar are both null. The statue calls this overload directly
    /// and so gets the default, a figure.
    /// </summary>
    static Element Lasting(BuffBaseItem item, Sprite icon, string nameKey, string noteKey, bool hasFigure = true) =>
        BuffRow(item, Picture(icon), nameKey, Kit.Text(noteKey, TextStyles.Note.Left()), bar: null, hasFigure);

    /// <summary>A boost with no figure of its own, such as a hired cashier, ends its row with a tick instead.</summary>
    static Element BuffRow(
        BuffBaseItem item,
        Element picture,
        string nameKey,
        Element detail,
        ProgressBar? bar,
        bool hasFigure
    )
    {
        // Made even for a row that ends in a tick, so that the item has a label to write to,
        // though that label is then not placed in the row.
        var effect = Kit.Label(TextStyles.Amount.Sized(38));
        item.View = new(effect, bar?.Caption, bar);
        var name = Kit.Text(nameKey, TextStyles.Heading.Sized(28).Left());
        Element end = hasFigure ? effect : Kit.Tile(Kit.Icon(Icons.Check, 48), Theme.Buy.Lighter(0.7f), side: 68);
        var row = Kit.Row(Kit.Tile(picture, side: 96), Kit.Lines(name, detail).Grown(), end);
        return Kit.Card(row).Named(nameKey).With(item).Inactive();
    }
}
