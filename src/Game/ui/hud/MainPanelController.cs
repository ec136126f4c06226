/*
 * Sets up the HUD when the mall opens, then keeps its buttons, red dots and income figure current.
 * Start fills in what must be right at once and registers the poll, which rereads its sources each
 * second. Quest status arrives by event instead, and the buttons governed by remote configuration
 * wait for its callback. The game mode decides between the city, piggy bank and quest buttons of
 * the normal mall and the battle pass of the weekly one.
 */
namespace Varnholt;

/// <summary>The HUD over the mall. It polls once a second instead of listening to the many sources of its dots.</summary>
public sealed partial class MainPanelController : SingletonBehavior<MainPanelController>
{
    public required SceneObject feedbackBtn;
    public required Button openAllDiscountItemsPanelBtn;
    public required Button taskButton;
    public required SceneObject taskImageComplete;
    public required SceneObject taskImageTodo;
    public required SceneObject redPointImg;
    public required SceneObject DailyRedPointImg;
    public required SceneObject BaggageRedPointImg;
    public required SceneObject cityBtn;
    public required SceneObject piggyBtn;
    public required SceneObject battlePassBtn;
    public required SceneObject battlePassRedPointImg;
    public required SceneObject bonusADBtn;
    public required Label incomeText;

    protected override void Start()
    {
        Owner.Require<Canvas>().Enabled = true;
        QuestController.OnQuestStatusChange += onTaskStatusChange;
        CanvasHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        // The handler is already subscribed here, so a change raised by catching up is heard; the
        // direct call after it sets the icons even if no event comes.
        QuestController.Instance.CatchUp();
        onTaskStatusChange(null);
        StartReport.SendOnce();
        redPointImg.Active = false;
        SoundController.Instance.OnGameSceneStart();
        PlayCityBackHint(cityBuffHintSecondsAfterRebuild);
        RemoteConfigManager.WaitForRemoteConfigComplete(OnRemoteConfig);
        SetBtnsVisibleByGameMode();
        SetBonusADBtn();
        UpdateIncome();
        StartWatchingLimit();
    }

    /// <summary>
    /// The event is static and outlives the panel, so a handler left on it would still be called
    /// for a destroyed HUD.
    /// </summary>
    protected override void Destroyed() => QuestController.OnQuestStatusChange -= onTaskStatusChange;

    void UpdateUIPerSec()
    {
        redPointImg.Active = RenovationData.Instance.CanUnlockNewCity();
        DailyRedPointImg.Active = !DailyGiftData.Instance.IsTodayGiftHasReceive();
        BaggageRedPointImg.Active = NewItemsAlertMananger.Instance.isBaggageIconShowRedDot();
        // Outside the weekly mall the check stops at the mode, and the battle pass panel is not
        // asked.
        battlePassRedPointImg.Active = GameModeData.IsWeekly && BattlePassPanel.Instance.hasAnythingToReceive();
        UpdateWeeklyModeBtnText();
        SetWeeklyBtnsVisibleByGameMode();
        SetBonusADBtn();
        UpdateIncome();
        UpdateLimit();
    }

    void OnRemoteConfig(bool succeeded)
    {
        // After a failed fetch the feedback button keeps its state, while the discount button
        // takes whatever the configuration returns either way.
        if (succeeded)
            feedbackBtn.Active = RemoteConfigManager.GetBooleanValue("feedback_btn");
        openAllDiscountItemsPanelBtn.Active = RemoteConfigManager.GetBooleanValue("show_all_discount_items_panel");
        SetWeeklyBtnsVisibleByGameMode();
    }

    void onTaskStatusChange(QuestUserItem? _)
    {
        bool rewardWaits = QuestController.Instance.IsAnyQuestWaitForComplete();
        (taskImageComplete.Active, taskImageTodo.Active) = (rewardWaits, !rewardWaits);
    }

    void SetBtnsVisibleByGameMode()
    {
        cityBtn.Active = piggyBtn.Active = taskButton.Active = !GameModeData.IsWeekly;
        battlePassBtn.Active = GameModeData.IsWeekly;
    }

    void SetBonusADBtn() => bonusADBtn.Active = !StoreController.instance.SalesManagerAllStoreItem.IsBought();

    // The figure is what the staff could sell; with too few customers the tills take less.
    void UpdateIncome() =>
        incomeText.Text = GameConfig.GetTranslation(
            "hud_income",
            IncomeText.PerMinute(ShopBase.GetTotalShopsPerMinProfit())
        );
}
