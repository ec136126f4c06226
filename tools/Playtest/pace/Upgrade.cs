/*
 * Pairs each purchase with delegates for its price, its buying and a trial shift of its level, so
 * that a caller can compare and buy upgrades without knowing what they belong to. AllOnOffer lists
 * the gate's and the parking's two upgrades, then adds Of's three for each unlocked shop. Shift
 * writes straight to the status fields, so a trial must be undone with the opposite number:
 * Shift(1), then Shift(-1).
 */
namespace Varnholt.Playtest;

/// <summary>One upgrade button of the mall, named by the quest target that counts its level.</summary>
/// <param name="Shift">Moves the level without paying or telling anyone, to try out what it would bring.</param>
sealed record Upgrade(QuestTarget Kind, ShopBase? Shop, Func<double> Price, Func<bool> Buy, Action<int> Shift)
{
    public static List<Upgrade> AllOnOffer()
    {
        // The delegates stay bound to the instances read here, and the shops are filtered now, so
        // a shop unlocked later appears only in a newly built list.
        var (gate, parking) = (GateBase.Instance, ParkingBase.Instance);
        return
        [
            new(
                QuestTarget.ReachGateLevel,
                null,
                gate.GetUpgradeGateCost,
                gate.UpgradeGateLevel,
                by => gate.status.item_1_level += by
            ),
            new(
                QuestTarget.ReachGateSpeed,
                null,
                gate.GetUpgradeEfficiencyLevelCost,
                gate.UpgradeEfficiencyLevel,
                by => gate.status.item_2_level += by
            ),
            new(
                QuestTarget.ReachParkLevel,
                null,
                parking.GetUpgradeParkingCost,
                parking.UpgradeParkingLevel,
                by => parking.status.item_1_level += by
            ),
            new(
                QuestTarget.ReachParkSpeed,
                null,
                parking.GetUpgradeAdvertiseCost,
                parking.UpgradeAdvertiseLevel,
                by => parking.status.item_2_level += by
            ),
            .. ShopBase.ShopList.Where(shop => shop.IsUnlocked()).SelectMany(Of),
        ];
    }

    /// <summary>
    /// Doesn't check that the shop is unlocked; AllOnOffer does that. A lesson at its top level
    /// costs infinity, so no finite amount of money affords it.
    /// </summary>
    public static Upgrade[] Of(ShopBase shop) =>
        [
            new(
                QuestTarget.ReachShopLevel,
                shop,
                () => shop.isReachMaxProductLevel() ? double.PositiveInfinity : shop.GetUpgradeProductLevelCost(),
                () => shop.UpgradeProductLevel(false, 1),
                by => shop.status.item_1_level += by
            ),
            new(
                QuestTarget.ReachShopCashier,
                shop,
                shop.GetUpgradeEmployeeNumCost,
                () => shop.UpgradeEmployeeNum(false),
                by => shop.status.item_2_level += by
            ),
            new(
                QuestTarget.ReachShopSpeed,
                shop,
                shop.GetUpgradeEfficiencyLevelCost,
                shop.UpgradeEfficiencyLevel,
                by => shop.status.item_3_level += by
            ),
        ];
}
