namespace Varnholt.QuestNS;

// A repeat quest draws how much it asks, and sizes that to the mall as it is now.
public sealed partial class QuestUserItem
{
    const int ExtraShopCustomers = 3;

    static QuestConfig Config => QuestController.Instance.GetQuestConfig();

    /// <summary>False when the quest asks for more upgrades than are left to buy.</summary>
    public bool IsQuestAvaiable()
    {
        var (gate, parking) = (GateBase.Instance, ParkingBase.Instance);
        return Target switch
        {
            QuestTarget.CumulativeUpgradeGateLevel => targetValue
                <= gate.GetMaxGateLevel() - gate.GetCurrentGateLevel(),
            QuestTarget.CumulativeUpgradeParkLevel => targetValue
                <= parking.GetMaxParkingLevel() - parking.GetCurrentParkingLevel(),
            QuestTarget.CumulativeUpgradeShopLevel => ShopHasLeft(shop => shop.GetProductCanUpgradeMaxLevel()),
            QuestTarget.CumulativeUpgradeShopSpeed => ShopHasLeft(shop =>
                shop.GetMaxEfficiencyLevel() - shop.GetCurrentEfficiencyLevel()
            ),
            QuestTarget.CumulativeUpgradeShopCashier => ShopHasLeft(shop =>
                shop.GetMaxEmployeeNum() - shop.GetCurrentEmployeeNum()
            ),
            _ => true,
        };
    }

    bool ShopHasLeft(Func<ShopBase, int> upgradesLeft) =>
        checkParams is [>= 0, ..] && targetValue <= upgradesLeft(Shop);

    /// <summary>Sets the level, the target and the parameters, and returns the reward drawn for that level.</summary>
    QuestReward? DrawRepeatQuest()
    {
        if (Target is QuestTarget.CumulativeUpgradeShopLevel or QuestTarget.CumulativeUpgradeShopCashier)
            DrawFromMiscTables();
        else
            DrawFromDefinition(questItem.repeatTarget ?? []);
        return Config.repeatRewards.GetValueOrDefault(level)?.GetRandomReward();
    }

    /// <summary>Without tables the quest names no shop, and so is never available.</summary>
    void DrawFromMiscTables()
    {
        checkParams = null;
        if (Config.misc is not { } misc || !misc.otherTargets.TryGetValue(Target, out var candidates))
            return;
        level = QuestController.Instance.GetRandomRewardLevel([.. candidates.Keys]);
        var position = Rng.Range(0, candidates[level].Count);
        targetValue = candidates[level][position];
        checkParams = [.. misc.otherCheckParams[Target][level][position]];
        checkParams[0] = ShopBase.HasUnlockNum - 1 - checkParams[0];
    }

    void DrawFromDefinition(Dictionary<QuestRewardLevel, double> amounts)
    {
        level = QuestController.Instance.GetRandomRewardLevel([.. amounts.Keys]);
        var amount = amounts.GetValueOrDefault(level, 1);
        switch (Target)
        {
            case QuestTarget.CumulativeShopCustomers: // seconds of one shop's work
                checkParams = [Rng.Range(0, ShopBase.HasUnlockNum)];
                targetValue = Math.Ceiling(
                    Shop.GetTotalEmployeePerMinWorkingSpeed() / 60 * amount + ExtraShopCustomers
                );
                break;
            case QuestTarget.CumulativeEarnMoney: // minutes of income
                (targetValue, checkParams) = (ShopBase.GetTotalShopsPerMinProfit() * amount, null);
                break;
            case QuestTarget.CumulativeGateCustomers: // minutes of the gate's work
                (targetValue, checkParams) = (Math.Ceiling(GateBase.Instance.GetGatePassNumPerMin() * amount), null);
                break;
            case QuestTarget.CumulativeOpenCard or QuestTarget.CumulativeOpenCollect: // the pack's size
                (targetValue, checkParams) = (1, [(int)Math.Round(amount, MidpointRounding.ToEven)]);
                break;
            default:
                targetValue = amount;
                break;
        }
    }
}
