namespace Store;

/// <summary>One of four cashiers who each collect from a VIP room by themselves, or the bundle of the four.</summary>
public sealed class VIPCashierStoreItem(StoreItemConfig config) : OneOffStoreItem(config)
{
    public enum VIPCashierStoreItemType
    {
        A,
        B,
        C,
        D,
        ALL,
    }

    public readonly VIPCashierStoreItemType VIPCashierType = (VIPCashierStoreItemType)
        Math.Max(0, StoreItemIds.Cashiers.ToList().IndexOf(config.id));

    public override bool IsBought() =>
        VIPCashierType switch
        {
            VIPCashierStoreItemType.A => Saved.IsBoughtVIPCashierA(),
            VIPCashierStoreItemType.B => Saved.IsBoughtVIPCashierB(),
            VIPCashierStoreItemType.C => Saved.IsBoughtVIPCashierC(),
            VIPCashierStoreItemType.D => Saved.IsBoughtVIPCashierD(),
            _ => Saved.IsBoughtVIPCashierAll(),
        };

    internal override void MarkBought() => BuyVIPCashierStoreItem(VIPCashierType);

    public static void BuyVIPCashierStoreItem(VIPCashierStoreItemType type)
    {
        Action? buy = type switch
        {
            VIPCashierStoreItemType.A => Saved.BuyVIPCashierA,
            VIPCashierStoreItemType.B => Saved.BuyVIPCashierB,
            VIPCashierStoreItemType.C => Saved.BuyVIPCashierC,
            VIPCashierStoreItemType.D => Saved.BuyVIPCashierD,
            VIPCashierStoreItemType.ALL => Saved.BuyVIPCashierAll,
            _ => null,
        };
        buy?.Invoke();
    }
}
