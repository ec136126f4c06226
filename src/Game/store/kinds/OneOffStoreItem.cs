namespace Store;

/// <summary>An item that is owned, not opened: buying it sets a flag that the rest of the game reads.</summary>
public abstract class OneOffStoreItem(StoreItemConfig config) : StoreItem(config)
{
    protected static StoreStorageController Saved => StoreStorageController.instance;

    public abstract bool IsBought();

    internal abstract void MarkBought();
}

public sealed class AdFreeStoreItem(StoreItemConfig config) : OneOffStoreItem(config)
{
    public override bool IsBought() => Saved.IsBoughtAdFree();

    internal override void MarkBought() => Saved.BuyAdFree();
}

public sealed class OfflineManagerStoreItem(StoreItemConfig config) : OneOffStoreItem(config)
{
    public override bool IsBought() => Saved.IsBoughtOfflineManager();

    internal override void MarkBought() => Saved.BuyOfflineManager();
}

/// <summary>The VIP receptionist.</summary>
public sealed class VIPRoomEmployeeStoreItem(StoreItemConfig config) : OneOffStoreItem(config)
{
    public override bool IsBought() => Saved.IsBoughtVIPRoomEmployee();

    internal override void MarkBought() => Saved.BuyVIPRoomEmployee();
}

/// <summary>Owned only for the week in which it was bought.</summary>
public sealed class BattlePassStoreItem(StoreItemConfig config) : OneOffStoreItem(config)
{
    public override bool IsBought() => Saved.IsBoughtBattlePass();

    internal override void MarkBought() => Saved.BuyBattlePass();
}
