using static Varnholt.QuestNS.QuestTarget;

namespace Varnholt;

// Upgrades, unlocks and purchases reach the quests as events. The controller lives as long as the process.
public sealed partial class QuestController
{
    public static readonly string[] CardPacksBySize =
    [
        StoreItemIds.SmallCardPack,
        StoreItemIds.MiddleCardPack,
        StoreItemIds.BigCardPack,
    ];
    public static readonly string[] StatueChestsBySize = [StoreItemIds.SmallStatuePack, StoreItemIds.BigStatuePack];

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
        ShopBase.OnLessonLevelUpgradeWithIndex += index =>
            ReportUpgrade(
                ReachShopLevel,
                CumulativeUpgradeShopLevel,
                ShopBase.ShopList[index].GetCurrentProductLevel(),
                index
            );
        ShopBase.OnLessonCashierUpgradeWithIndex += index =>
            ReportUpgrade(
                ReachShopCashier,
                CumulativeUpgradeShopCashier,
                ShopBase.ShopList[index].GetCurrentEmployeeNum(),
                index
            );
        ShopBase.OnLessonSpeedUpgradeWithIndex += index =>
            ReportUpgrade(
                ReachShopSpeed,
                CumulativeUpgradeShopSpeed,
                ShopBase.ShopList[index].GetCurrentEfficiencyLevel(),
                index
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

    void ReportUpgrade(QuestTarget reach, QuestTarget count, int level, params ReadOnlySpan<int> parameters)
    {
        ProcessQuest(reach, level, parameters);
        ProcessQuest(count, 1, parameters);
    }
}
