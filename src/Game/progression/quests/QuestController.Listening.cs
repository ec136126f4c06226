using static Varnholt.QuestNS.QuestTarget;

namespace Varnholt;

// Upgrades, unlocks and purchases reach the quests as events. The controller lives as long as the process.
public sealed partial class QuestController
{
    void ListenToTheMall()
    {
        ShopBase.OnLessonLevelUpgradeWithIndex += index =>
            ReportUpgrade(ReachShopLevel, CumulativeUpgradeShopLevel, ShopBase.ShopList[index].GetCurrentProductLevel(), index);
        ShopBase.OnLessonCashierUpgradeWithIndex += index =>
            ReportUpgrade(ReachShopCashier, CumulativeUpgradeShopCashier, ShopBase.ShopList[index].GetCurrentEmployeeNum(), index);
        ShopBase.OnLessonSpeedUpgradeWithIndex += index =>
            ReportUpgrade(ReachShopSpeed, CumulativeUpgradeShopSpeed, ShopBase.ShopList[index].GetCurrentEfficiencyLevel(), index);
        ShopBase.OnLessonUnlockWithIndex += index => ProcessQuest(UnlockShop, 1, index);

        GateBase.OnGateUpgrade += () => ReportUpgrade(ReachGateLevel, CumulativeUpgradeGateLevel, GateBase.Instance.GetOpenGateNum());
        GateBase.OnGateEfficiencyUpgrade += () =>
            ReportUpgrade(ReachGateSpeed, CumulativeUpgradeGateSpeed, GateBase.Instance.GetCurrentEfficiencyLevel());
        ParkingBase.OnParkingLevelUpgrade += () =>
            ReportUpgrade(ReachParkLevel, CumulativeUpgradeParkLevel, ParkingBase.Instance.GetCurrentParkingLevel());
        ParkingBase.OnParkingSpeedUpgrade += () =>
            ReportUpgrade(ReachParkSpeed, CumulativeUpgradeParkSpeed, ParkingBase.Instance.GetAdvertiseLevel());

        RenovationData.Instance.OnUnlockNewCity += () => ProcessQuest(EvolutionTimes, RenovationData.Instance.HasUnlockCityNum - 1);
    }

    void ReportUpgrade(QuestTarget reach, QuestTarget count, int level, params ReadOnlySpan<int> parameters)
    {
        ProcessQuest(reach, level, parameters);
        ProcessQuest(count, 1, parameters);
    }
}
