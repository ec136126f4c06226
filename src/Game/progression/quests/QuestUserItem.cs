/*
 * Holds one quest's progress, from its making through the reports to the point where its reward
 * can be claimed. newQuestUserItem sets the target, parameters and reward; InitCurrentValue then
 * sends the present state to the controller, which passes it back to ProcessQuest. The caller must
 * therefore put the quest on the page or in the main slot before InitCurrentValue, or the credit
 * misses it.
 */
using Newtonsoft.Json;

namespace Varnholt.QuestNS;

/// <summary>
/// Saved as a number, so a new order would change the status of quests in old saves.
/// </summary>
public enum QuestCompleteStatus
{
    InProgress,

    /// <summary>Done, with the reward still to be claimed.</summary>
    WaitForClick,
    GotReward,
}

/// <summary>A quest that the player has been given, with its own copy of the definition.</summary>
public sealed partial class QuestUserItem
{
    public enum ProcessResultEnum
    {
        /// <summary>
        /// Must stay the lowest: the controller's Feed asks for a save only on results above it.
        /// </summary>
        NotChanged,
        ValueChanged,
        CompleteStatusChanged,
    }

    /// <summary>Progress this close to the target counts as reaching it.</summary>
    const double Tolerance = 0.1;

    public QuestItem questItem = new();

    [JsonProperty("completeStatus")]
    public QuestCompleteStatus questCompleteStatus;
    public double currentValue;

    [JsonProperty("rewardLevel")]
    public QuestRewardLevel level;
    public double targetValue;
    public List<int>? checkParams;
    public QuestReward reward = new();

    QuestTarget Target => questItem.questTarget;

    /// <summary>For the targets that are about one shop.</summary>
    int ShopIndex => checkParams![0];
    ShopBase Shop => ShopBase.ShopList[ShopIndex];

    public static QuestUserItem newQuestUserItem(QuestItem questItem)
    {
        // The parameter list is the definition's own; a draw that changes parameters assigns a new
        // list and leaves this one untouched.
        var quest = new QuestUserItem { questItem = questItem, checkParams = questItem.checkParams };
        var source = questItem.mainReward;
        if (questItem.questType == QuestType.REPEAT)
            source = quest.DrawRepeatQuest();
        else // The document names the city to reach, and the reports count the moves.
            quest.targetValue = questItem.targetValue - (quest.Target == QuestTarget.EvolutionTimes ? 1 : 0);
        quest.reward = (source ?? quest.reward).Resolve(questItem.questType);
        return quest;
    }

    /// <summary>Credits a new quest with what the player has reached already.</summary>
    public void InitCurrentValue()
    {
        if (questItem.calcMethod == QuestCalculateMethod.ReachNumber && PresentValue() is { } value)
            QuestController.Instance.ProcessQuest(Target, value, [.. checkParams ?? []]);
    }

    public ProcessResultEnum ProcessQuest(QuestTarget questTarget, double value, ReadOnlySpan<int> inputParams)
    {
        if (questTarget != Target || questCompleteStatus != QuestCompleteStatus.InProgress)
            return ProcessResultEnum.NotChanged;
        // The whole list must match in order and length, with null taken as empty: a quest with
        // [2] ignores a report for shop 3.
        if (!inputParams.SequenceEqual([.. checkParams ?? []]))
            return ProcessResultEnum.NotChanged;

        currentValue = questItem.calcMethod == QuestCalculateMethod.ReachNumber ? value : currentValue + value;
        QuestController.Instance.QuestValueChange(this);
        // With a target of 10, a value of 9.95 completes the quest and 9.8 does not.
        if (currentValue + Tolerance < targetValue)
            return ProcessResultEnum.ValueChanged;

        // Cuts off any overshoot, so 12 of 10 is kept as 10; the value handlers called above have
        // already seen the 12.
        currentValue = targetValue;
        // Set before the status handlers run, so that they see the new status and a further report
        // to this quest is ignored.
        questCompleteStatus = QuestCompleteStatus.WaitForClick;
        QuestController.Instance.QuestStatusChange(this);
        QuestReports.Completed(this);
        return ProcessResultEnum.CompleteStatusChanged;
    }

    /// <summary>
    /// Null means that there is nothing to credit, as for a locked shop: with 3 unlocked, index 2
    /// gives 1, while index 3 fails its guard and falls through to null.
    /// </summary>
    double? PresentValue() =>
        Target switch
        {
            QuestTarget.ReachShopLevel => Shop.GetCurrentProductLevel(),
            QuestTarget.ReachShopSpeed => Shop.GetCurrentEfficiencyLevel(),
            QuestTarget.ReachShopCashier => Shop.GetCurrentEmployeeNum(),
            QuestTarget.EvolutionTimes => RenovationData.Instance.HasUnlockCityNum - 1,
            QuestTarget.ReachGateLevel => GateBase.Instance.GetCurrentGateLevel(),
            QuestTarget.ReachGateSpeed => GateBase.Instance.GetCurrentEfficiencyLevel(),
            QuestTarget.ReachParkLevel => ParkingBase.Instance.GetCurrentParkingLevel(),
            QuestTarget.ReachParkSpeed => ParkingBase.Instance.GetAdvertiseLevel(),
            QuestTarget.ReachMoney => Wallet.Money,
            QuestTarget.UnlockShop when ShopIndex < ShopBase.HasUnlockNum => 1,
            QuestTarget.UnlockVipRoom when VipRooms.VipRooms.Instance.GetUnlockNum() > 0 => 1,
            QuestTarget.UnlockSpeedUpSegway when SpeedUpSegwayData.instance.IsUnlocked() => 1,
            QuestTarget.UnlockSupply when SupplyData.Instance.HasBuild => 1,
            _ => null,
        };
}
