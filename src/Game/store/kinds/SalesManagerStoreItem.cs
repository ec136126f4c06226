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

    static readonly SalesManagerStoreItemType[] Singles = Enum.GetValues<SalesManagerStoreItemType>()[..^1];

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
        var factor = 1.0;
        foreach (var manager in Singles)
            if ((type == manager || type == SalesManagerStoreItemType.ALL) && IsBought(manager))
                factor += Gain(manager);
        return factor;
    }

    public static bool IsBought(SalesManagerStoreItemType type) =>
        type switch
        {
            SalesManagerStoreItemType.A => Saved.IsBoughtSalesManagerA(),
            SalesManagerStoreItemType.B => Saved.IsBoughtSalesManagerB(),
            SalesManagerStoreItemType.C => Saved.IsBoughtSalesManagerC(),
            SalesManagerStoreItemType.D => Saved.IsBoughtSalesManagerD(),
            SalesManagerStoreItemType.ALL => Saved.IsBoughtSalesManagerAll(),
            _ => false,
        };

    public static void BuySalesManagerStoreItem(SalesManagerStoreItemType type)
    {
        Action? buy = type switch
        {
            SalesManagerStoreItemType.A => Saved.BuySalesManagerA,
            SalesManagerStoreItemType.B => Saved.BuySalesManagerB,
            SalesManagerStoreItemType.C => Saved.BuySalesManagerC,
            SalesManagerStoreItemType.D => Saved.BuySalesManagerD,
            SalesManagerStoreItemType.ALL => Saved.BuySalesManagerAll,
            _ => null,
        };
        buy?.Invoke();
    }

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
