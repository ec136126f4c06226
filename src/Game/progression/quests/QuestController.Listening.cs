/*
 * Turns events of the shops, gate, parking, renovation and store into ProcessQuest reports, and
 * maps a pack quest's size number to its store item. ListenToTheMall attaches handlers that stay
 * attached, so a second call would count each event twice; Init calls it once, after the saved
 * quests are loaded. An id's position in its array is the size, both in the lookups and in the
 * purchase reports.
 */
using static Varnholt.QuestNS.QuestTarget;

namespace Varnholt;

// Upgrades, unlocks and purchases reach the quests as events. The controller lives as long as the process.
public sealed partial class QuestController
{
    /// <summary>
    /// Quests keep these positions as their parameter, so a reorder would change what a saved quest
    /// asks for: size 1 is the middle pack.
    /// </summary>
    public static readonly string[] CardPacksBySize =
    [
        StoreItemIds.SmallCardPack,
        StoreItemIds.MiddleCardPack,
        StoreItemIds.BigCardPack,
    ];
    public static readonly string[] StatueChestsBySize = [StoreItemIds.SmallStatuePack, StoreItemIds.BigStatuePack];

    /// <summary>
    /// A size outside the array, negative ones included, gives null from ElementAtOrDefault and so
    /// an empty id, as does any other target.
    /// </summary>
    public static string GetStoreIdByTargetAndParam(QuestTarget target, int size) =>
        target switch
        {
            CumulativeOpenCard => CardPacksBySize.ElementAtOrDefault(size),
            CumulativeOpenCollect => StatueChestsBySize.ElementAtOrDefault(size),
            _ => null,
        } ?? "";

    public static StoreItem GetStoreItemByTargetAndParam(QuestTarget target, int size) =>
        StoreController.instance.idStoreItems.GetValueOrDefault(GetStoreIdByTargetAndParam(target, size))
        ?? throw new KeyNotFoundException("StoreId not exists");

    void ListenToTheMall()
    {
        ShopBase.OnLessonLevelUpgradeWithIndex += ShopUpgrade(
            ReachShopLevel,
            CumulativeUpgradeShopLevel,
            shop => shop.GetCurrentProductLevel()
        );
        ShopBase.OnLessonCashierUpgradeWithIndex += ShopUpgrade(
            ReachShopCashier,
            CumulativeUpgradeShopCashier,
            shop => shop.GetCurrentEmployeeNum()
        );
        ShopBase.OnLessonSpeedUpgradeWithIndex += ShopUpgrade(
            ReachShopSpeed,
            CumulativeUpgradeShopSpeed,
            shop => shop.GetCurrentEfficiencyLevel()
        );
        ShopBase.OnLessonUnlockWithIndex += index => ProcessQuest(UnlockShop, 1, index);

        GateBase.OnGateUpgrade += () =>
            ReportUpgrade(ReachGateLevel, CumulativeUpgradeGateLevel, GateBase.Instance.GetOpenGateNum());
        GateBase.OnGateEfficiencyUpgrade += () =>
            ReportUpgrade(ReachGateSpeed, CumulativeUpgradeGateSpeed, GateBase.Instance.GetCurrentEfficiencyLevel());
        ParkingBase.OnParkingLevelUpgrade += () =>
            ReportUpgrade(ReachParkLevel, CumulativeUpgradeParkLevel, ParkingBase.Instance.GetCurrentParkingLevel());
        ParkingBase.OnParkingSpeedUpgrade += () =>
            ReportUpgrade(ReachParkSpeed, CumulativeUpgradeParkSpeed, ParkingBase.Instance.GetAdvertiseLevel());

        // Counts moves, not cities, to match newQuestUserItem: with 3 cities unlocked this reports
        // 2, which meets a quest whose definition names city 3.
        RenovationData.Instance.OnUnlockNewCity += () =>
            ProcessQuest(EvolutionTimes, RenovationData.Instance.HasUnlockCityNum - 1);
        StoreController.instance.OnBuySuccess += ReportPurchase;
    }

    void ReportPurchase(StoreItem item)
    {
        if (Array.IndexOf(CardPacksBySize, item.id) is >= 0 and var packSize)
            ProcessQuest(CumulativeOpenCard, 1, packSize);
        else if (Array.IndexOf(StatueChestsBySize, item.id) is >= 0 and var chestSize)
            ProcessQuest(CumulativeOpenCollect, 1, chestSize);
    }

    /// <summary>Reports one kind of shop upgrade, with the level that the shop has reached.</summary>
    ShopBase.OnLessonStatusChangeWithIndexDelegate ShopUpgrade(
        QuestTarget reach,
        QuestTarget count,
        Func<ShopBase, int> level
    ) => index => ReportUpgrade(reach, count, level(ShopBase.ShopList[index]), index);

    /// <summary>
    /// One event feeds two kinds of quest: the first report carries the level reached, the second a
    /// 1 for the step just made. Without parameters, as for the gate, only quests whose own
    /// parameters are null or empty match.
    /// </summary>
    void ReportUpgrade(QuestTarget reach, QuestTarget count, int level, params ReadOnlySpan<int> parameters)
    {
        ProcessQuest(reach, level, parameters);
        ProcessQuest(count, 1, parameters);
    }
}
