namespace Store;

/// <summary>The analytics events of a package's life on offer.</summary>
public static class OfferReport
{
    /// <summary>The start of a package's event names; null for one that is not reported.</summary>
    public static string? EventStem(string id) =>
        id switch
        {
            StoreItemIds.FirstPayPackage => "dr_novice_kit",
            StoreItemIds.SmallPackage => "dr_advanced_kit",
            StoreItemIds.MiddlePackage => "dr_master_kit",
            StoreItemIds.BigPackage => "dr_legendary_kit",
            StoreItemIds.CardPackage => "dr_card_kit",
            StoreItemIds.StatuePackage => "dr_statue_kit",
            _ => null,
        };

    public static void Shown(string id)
    {
        if (EventStem(id) is { } stem)
            Analytics.Send(stem + "_show");
    }

    public static void DetailShown(string id)
    {
        if (EventStem(id) is { } stem)
            Analytics.Send(stem + "_detail_show");
    }

    /// <summary>Reports how often the package was looked at during this showing, and starts that count again.</summary>
    public static void Hidden(string id)
    {
        var saved = StoreStorageController.instance;
        if (EventStem(id) is { } stem)
            Analytics.Send(stem + "_hide", ("count", saved.GetStoreItemClickCount(id)));
        saved.SetStoreItemClickCount(id, 0);
    }
}
