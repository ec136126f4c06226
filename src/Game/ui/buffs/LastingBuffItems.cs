/*
 * Supplies the rows for boosts that show no countdown. Each asks its store item or Buffs whether
 * it is running. Rows with a factor rewrite their percentage at each refresh, and the others
 * inherit the empty UpdatePerSecond and keep the text they have.
 */
namespace Varnholt;

public sealed class SalesManagerBuffItem(SalesManagerStoreItem manager) : BuffBaseItem
{
    public override bool isBuffActive() => manager.IsBought();

    public override void UpdatePerSecond() =>
        SetBuffPercent(SalesManagerStoreItem.GetSalesManagerBonus(manager.salesManagerType));
}

public sealed class VIPCashierBuffItem(VIPCashierStoreItem cashier) : BuffBaseItem
{
    public override bool isBuffActive() => cashier.IsBought();
}

/// <summary>The statue that raises the income of every shop.</summary>
public sealed class DiaoxiangBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.Statue;

    /// <summary>
    /// The row shows only for factors above 1.1; 1.25, for example, gives "+25%".
    /// </summary>
    public override void UpdatePerSecond() => SetBuffPercent(Buffs.StatueFactor);
}

public sealed class VipRoomBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.VipReceptionist;
}

public sealed class OfflineBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.OfflineManager;
}

public sealed class NoADBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.AdFree;
}
