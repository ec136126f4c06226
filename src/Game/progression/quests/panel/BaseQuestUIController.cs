/*
 * Draws one quest as a row and pays its reward when the claim button is clicked. The panel hands
 * the row a quest through SetQuestUserItem and then calls UpdateUI, which reads texts, bar, button
 * and reward from it. A click runs OnReward, which pays through Reward, saves, and redraws the
 * whole panel. Derived rows override UpdateUI and OnReward, and reuse Reward and SaveAndRedraw for
 * the shared steps.
 */
namespace Varnholt;

/// <summary>A row of the quest panel: what is asked, how far it has come, and the reward with its claim button.</summary>
public abstract class BaseQuestUIController : Component
{
    /// <summary>What every row has, whichever its kind.</summary>
    public sealed record Parts(
        Label taskDesc,
        Label progressText,
        Bar progressBar,
        Button claimBtn,
        Label claimBtnTxt,
        QuestRewardUIController questRewardUIController
    );

    public required Parts Row { get; init; }

    public Label taskDesc => Row.taskDesc;
    public Label progressText => Row.progressText;
    public Bar progressBar => Row.progressBar;
    public Button claimBtn => Row.claimBtn;
    public Label claimBtnTxt => Row.claimBtnTxt;
    public QuestRewardUIController questRewardUIController => Row.questRewardUIController;

    public QuestUserItem? questUserItem { get; private set; }

    /// <summary>
    /// Throws while no quest is set, so code that may run on an empty row has to test questUserItem
    /// instead.
    /// </summary>
    protected QuestUserItem Quest => questUserItem ?? throw new InvalidOperationException("The row has no quest.");

    protected static TaskPanelController Panel => TaskPanelController.Instance;

    public void SetQuestUserItem(QuestUserItem? quest) => questUserItem = quest;

    public virtual void UpdateUI()
    {
        taskDesc.Text = Quest.GetTranslateDesc();
        progressText.Text = $"{Quest.GetCurrentValueString()}/{Quest.GetTargetValueString()}";
        progressBar.Value = (float)(Quest.currentValue / Quest.targetValue);

        bool isClaimed = Quest.questCompleteStatus == QuestCompleteStatus.GotReward;
        // Only a finished, unclaimed quest can be clicked. One in progress and one already claimed
        // share the text colour of the disabled button, and differ in the wording.
        claimBtn.Interactable = Quest.questCompleteStatus == QuestCompleteStatus.WaitForClick;
        claimBtnTxt.Text = GameConfig.GetTranslation(isClaimed ? Panel.claimedTransKey : Panel.claimTransKey);
        claimBtnTxt.Color = claimBtn.Interactable ? Panel.claimBtnTxtColor : Panel.claimedBtnTxtColor;
        questRewardUIController.SetReward(Quest.reward);
    }

    public virtual void OnReward()
    {
        Reward();
        SaveAndRedraw();
    }

    public void Reward()
    {
        // Keeps a reward from being paid twice: the status becomes GotReward at the end, so a
        // second call throws here.
        if (Quest.questCompleteStatus != QuestCompleteStatus.WaitForClick)
            throw new InvalidOperationException("questComplete is not Waitforclick, but to call reward");
        var reward = Quest.reward;
        switch (reward.rewardType)
        {
            case QuestRewardType.RandomDiamond or QuestRewardType.Diamond:
                // Only the first number is paid. Resolve has already reduced a random range to one
                // number.
                PayDiamonds(reward.rewardParams![0]);
                break;
            case QuestRewardType.CardPackage or QuestRewardType.CollectBox:
                OpenBox(reward.itemID ?? "");
                break;
            case QuestRewardType.SpecialCard:
                GiveCard(reward.itemID!);
                break;
            default:
                // The colour card types end here, as Resolve replaces them with a SpecialCard or
                // with diamonds.
                throw new NotSupportedException($"RewardType:{reward.rewardType} not implemented");
        }
        // The status changes after the payment, so an exception above leaves the quest waiting for
        // its claim.
        Quest.questCompleteStatus = QuestCompleteStatus.GotReward;
        QuestController.Instance.QuestStatusChange(Quest);
    }

    /// <summary>
    /// OnReward is virtual, so a click reaches the override of the derived row.
    /// </summary>
    protected override void Wake() => claimBtn.Clicked += OnReward;

    protected static void SaveAndRedraw()
    {
        QuestController.Instance.SaveUserData();
        Panel.UpdateUI();
    }

    static void PayDiamonds(int count)
    {
        DiamondGrant.AddUnseen(count, method: "quest");
        OpenTreasurePanel.Instance.PlayAddGemAnim(count, null, isShowTreasureBox: false);
    }

    static void OpenBox(string itemId)
    {
        var store = StoreController.instance;
        if (!store.idStoreItems.TryGetValue(itemId, out var item))
            return;
        var results = store.UseStoreItem(item, isAdd: true, isRefresh: false);
        OpenTreasurePanel.Instance.PlayAnim(item, results, null, isShowTreasureBox: true, withStackScale: true);
    }

    void GiveCard(string cardId)
    {
        CardController.instance.GetCard(cardId).AddOwnedCardNum(1);
        OpenSingleCardPanel.Instance.PlaySingleCardOpenAnim(cardId, questRewardUIController.icon);
    }
}
