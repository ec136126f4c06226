/*
 * Maps a store id to one of the enum's values and leaves ownership to the save: the instance
 * members pass salesManagerType to static ones, which hand its number to Saved. Callers can
 * therefore ask for a bonus without holding an item. The bonus is added up afresh from the saved
 * state on each call.
 */
namespace Store;

/// <summary>One of four managers who raise all income for good, or the bundle of the four.</summary>
public sealed class SalesManagerStoreItem(StoreItemConfig config) : OneOffStoreItem(config)
{
    public enum SalesManagerStoreItemType
    {
        A,
        B,
        C,
        D,
        ALL,
    }

    /// <summary>
    /// Drops the last value, so ALL must stay at the end of the enum.
    /// </summary>
    static readonly SalesManagerStoreItemType[] Singles = Enum.GetValues<SalesManagerStoreItemType>()[..^1];

    /// <summary>
    /// The position of the id in StoreItemIds.SalesManagers becomes the enum's number, so the two
    /// orders must agree. An id that is not in the list gives -1, raised to 0, which is A.
    /// </summary>
    public readonly SalesManagerStoreItemType salesManagerType = (SalesManagerStoreItemType)
        Math.Max(0, StoreItemIds.SalesManagers.ToList().IndexOf(config.id));

    public override bool IsBought() => IsBought(salesManagerType);

    internal override void MarkBought() => BuySalesManagerStoreItem(salesManagerType);

    public string GetDesc() => GetDesc(salesManagerType);

    public static string GetDesc(SalesManagerStoreItemType type) =>
        type == SalesManagerStoreItemType.ALL
            ? GameConfig.GetTranslation("sales_manager_all_store_item_desc")
            : GameConfig.GetTranslation("sales_manager_store_item_desc", (Gain(type) * 100).ToString("0"));

    public static int GetHasBoughtNum() => Singles.Count(IsBought);

    /// <summary>The income factor of one manager if owned; for the bundle, of all those owned together.</summary>
    public static double GetSalesManagerBonus(SalesManagerStoreItemType type)
    {
        // Gains are added, not multiplied: with A and C owned, ALL gives 1 + 0.5 + 1.5 = 3, while
        // B gives 1.
        var factor = 1.0;
        foreach (var manager in Singles)
            if ((type == manager || type == SalesManagerStoreItemType.ALL) && IsBought(manager))
                factor += Gain(manager);
        return factor;
    }

    public static bool IsBought(SalesManagerStoreItemType type) => Saved.IsBoughtSalesManager((int)type);

    public static void BuySalesManagerStoreItem(SalesManagerStoreItemType type) => Saved.BuySalesManager((int)type);

    static double Gain(SalesManagerStoreItemType type) =>
        type switch
        {
            SalesManagerStoreItemType.A => 0.5,
            SalesManagerStoreItemType.B => 1,
            SalesManagerStoreItemType.C => 1.5,
            SalesManagerStoreItemType.D => 2,
            _ => 0,
        };
}
