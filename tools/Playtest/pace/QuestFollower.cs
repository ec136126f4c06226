/*
 * Handles one step of the main chain for each call of Follow: a finished quest is claimed and the
 * chain moves on, while one in progress gets what Progress reckons for it. Diamonds are earned and
 * spent through Wallet, so earlier rewards pay for later buildings. Follow has to be called once
 * for each second played, because customer rates are divided by 60.
 */
namespace Varnholt.Playtest;

/// <summary>
/// Walks the main chain, and builds what it asks for with the diamonds that it pays. Whatever takes only a tap or a video
/// is ticked off without its reward, and cards are left unused.
/// </summary>
sealed class QuestFollower
{
    const double DepotDiamonds = 30;

    readonly HashSet<QuestTarget> built = [];

    public bool HasSegwaysAndDepot => built.IsSupersetOf([QuestTarget.UnlockSpeedUpSegway, QuestTarget.UnlockSupply]);

    /// <summary>
    /// The total that quests have paid; building does not lower it.
    /// </summary>
    public double DiamondsEarned { get; private set; }

    static QuestController Quests => QuestController.Instance;

    /// <summary>
    /// A quest without parameters matches an upgrade without a shop, as both sides of the last
    /// comparison are then null.
    /// </summary>
    public bool Asks(Upgrade upgrade) =>
        Quests.GetMainQuest() is { questCompleteStatus: QuestCompleteStatus.InProgress } quest
        && quest.questItem.questTarget == upgrade.Kind
        && quest.checkParams?[0] == upgrade.Shop?.Index;

    /// <summary>One second of play.</summary>
    /// <param name="sales">Null where live customers report for themselves.</param>
    public void Follow(Takings? sales)
    {
        if (Quests.GetMainQuest() is not { } quest)
            return;
        if (quest.questCompleteStatus == QuestCompleteStatus.WaitForClick)
        {
            if (quest.reward is { rewardType: QuestRewardType.Diamond, rewardParams: [var diamonds] })
            {
                Wallet.AddDiamond(diamonds, false);
                DiamondsEarned += diamonds;
            }
            Quests.UpdateMainQuestToNext();
        }
        else if (Progress(quest, sales ?? new(0, [])) is > 0 and var progress)
            Quests.ProcessQuest(quest.questItem.questTarget, progress, [.. quest.checkParams ?? []]);
    }

    /// <summary>
    /// Asking for progress can spend diamonds through Build, so call this once a step and pass the
    /// result on to the quest.
    /// </summary>
    double Progress(QuestUserItem quest, Takings sales)
    {
        var target = quest.questItem.questTarget;
        // Sales are per minute, so 30 customers a minute give 0.5 for this second. A shop that is
        // not open yet gives 0, and so do all the customer targets when Follow got no sales, which
        // leaves the counting to the live customers.
        return target switch
        {
            QuestTarget.CumulativeGateCustomers => sales.Customers / 60,
            QuestTarget.CumulativeTotalShopCustomers => sales.ByShop.Sum() / 60,
            QuestTarget.CumulativeShopCustomers => sales.ByShop.ElementAtOrDefault(quest.checkParams![0]) / 60,
            QuestTarget.UnlockVipRoom => Build(target, Varnholt.VipRooms.VipCarConfig.Instance.unlockPrice[0]),
            QuestTarget.UnlockSupply => Build(target, DepotDiamonds),
            QuestTarget.UnlockSpeedUpSegway => Build(
                target,
                (double)GameConfig.GetGameDataJsonObject().SelectToken("gameData.speedUpSegway.infos.unlock_diamond")!
            ),
            QuestTarget.CumulativeOpenCard => Build(target, PackPrice(QuestController.CardPacksBySize, quest)),
            QuestTarget.CumulativeOpenCollect => Build(target, PackPrice(QuestController.StatueChestsBySize, quest)),
            _ => quest.questItem.calcMethod == QuestCalculateMethod.CumulativeNumber ? 1 : 0,
        };
    }

    static double PackPrice(string[] packsBySize, QuestUserItem quest) =>
        Store.StoreDataWrapper.GetStoreItemByID(packsBySize[quest.checkParams![0]])!.costValue;

    int Build(QuestTarget target, double diamonds)
    {
        // Too few diamonds mean no progress, and the next call tries again.
        if (!Wallet.CostDiamond(diamonds))
            return 0;
        built.Add(target);
        return 1;
    }
}
