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

    public override bool IsBought() => Saved.IsBoughtVIPCashier((int)VIPCashierType);

    internal override void MarkBought() => BuyVIPCashierStoreItem(VIPCashierType);

    public static void BuyVIPCashierStoreItem(VIPCashierStoreItemType type) => Saved.BuyVIPCashier((int)type);
}
