namespace School;

using PiggyBankPanel = Store.PiggyBankPanel;

/// <summary>
/// The school's HUD: keeps the banner in step with the wallet and binds each button to the panel it opens. A button
/// whose panel the scene lacks stays hidden, so a scene that leaves out a panel shows no door to nothing.
/// </summary>
public sealed partial class MainPanelController : PanelControllerBase<MainPanelController>
{
    public required MainPanel mainPanel;

    public override bool IsPanelOpening() => Owner.Active;

    public override void ShowPanelAnim() => Owner.Active = true;

    public override void HidePanelAnim() => Owner.Active = false;

    /// <summary>The once-a-second refresh: the figures, whatever changed them, and the letter while a gift waits.</summary>
    public new void UpdateUIPerSec()
    {
        WriteFigures();
        SetMessageBtnVisible(HasLetterBox && GiftData.IsWaiting);
        mainPanel.CityBtnAlert.Active = CityPanel2Controller.CanUnlockNewCity();
        CheckPiggyBankEmpty();
        // The arrow asks for the next video of the series while there is one; its bounce starts over each second.
        if (MainADData.Instance.HasWatchADNum < MainADData.Instance.GetMainADMaxWatchTimes())
            mainPanel.PlayCoinArrowAnim();
        else
            mainPanel.PauseCoinArrowAnim();
        UpdatePackageBtns();
        SetStoreBtnRedDot(Store.StoreDataWrapper.HasFreeStoreItem());
    }

    /// <summary>The start-up of the panel: figures, buttons and the testers' check.</summary>
    public new void InitUI()
    {
        AddEvents();
        WriteFigures();
        foreach (var button in mainPanel.Buttons)
            button.Active = false;
        var hasStore = Store.StorePanelController.InstanceOrNull is not null;
        Offer(Banner.AddCoin, hasStore, () => OnClickAddToStore("dr_ui_coin_add_click", StoreSourceCoin));
        Offer(Banner.AddDiamond, hasStore, () => OnClickAddToStore("dr_ui_gem_add_click", StoreSourceDiamond));
        Offer(mainPanel.StoreBtn, hasStore, OnClickStoreBtn);
        Offer(mainPanel.Pig1Btn, PiggyBankPanel.purple_instance is not null, () => OnClickPigBtn(PiggyBankType.purple));
        Offer(mainPanel.Pig2Btn, PiggyBankPanel.yellow_instance is not null, () => OnClickPigBtn(PiggyBankType.yellow));
        foreach (var (button, type) in mainPanel.PackageBtns.Zip(PackageOrder))
            button.Clicked += () => OnClickPackageBtn(type);
        // The school's own settings, with its music and effects; they lead on to the language and the graphics.
        Offer(mainPanel.SettingBtn, IsThere(SettingPanelController.Instance), OnClickSettingBtn);
        Offer(mainPanel.AttributeBtn, StatsPanelController.InstanceOrNull is not null, OnClickAttributeBtn);
        Offer(mainPanel.DailyMainBtn, DailyCheckManager.InstanceOrNull is not null, OnClickDailyMainBtn);
        Offer(mainPanel.PresidentBtn, IsThere(PresidentAndAttributeController.Instance), OnClickPresidentBtn);
        Offer(mainPanel.CityBtn, CityPanel2Controller.InstanceOrNull is not null, OnClickCityBtn);
        Offer(
            mainPanel.CardBtn,
            MagicCardPanelController.InstanceOrNull is not null,
            MagicCardPanelController.OnClickCardBtn
        );
        Offer(
            mainPanel.QuestBtn,
            IsThere(QuestPanelController.Instance) && QuestPanelController.HasTasks,
            OnClickQuestBtn
        );
        // Only from the second city on, and for the life of this panel.
        Offer(
            mainPanel.SceneChangeBtn,
            CreatureWorldEntryPanelController.InstanceOrNull is not null && CreatureWorldEntryPanelController.IsShow(),
            OnClickSceneChangeBtn
        );
        Offer(mainPanel.ADBtn, ADPanelController.InstanceOrNull is not null, OnClickADBtn);
        Offer(
            mainPanel.GiftLoadBtn,
            GiftLoadPanelController.InstanceOrNull is not null,
            () => GiftLoadPanelController.Instance.ShowWithoutAnim()
        );
        mainPanel.MessageBtn.Clicked += OnClickMessageBtn;
        CheckGift();
        Offer(mainPanel.feedbackBtn, FeedBackPanelController.InstanceOrNull is not null, OnClickFeedbackBtn);
        mainPanel.InviteBtn.Clicked += OnClickInviteBtn;
        RemoteConfigManager.WaitForRemoteConfigComplete(_ =>
        {
            if (mainPanel.Exists())
                mainPanel.InviteBtn.Active = InvitePanelController.InstanceOrNull is not null;
        });
        GameConfig.hasAddMoneyButton = false;
        Run(CheckTester());
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        CheckPiggyBankEmpty();
        UpdatePackageBtns();
        mainPanel.SetQuestImg(QuestController.InstanceOrNull?.IsAnyQuestWaitForComplete() == true);
        QuestController.OnQuestStatusChange += OnQuestStatusChange;
    }

    protected override void Start() => InitUI();

    protected override void Destroyed()
    {
        RemoveEvents();
        QuestController.OnQuestStatusChange -= OnQuestStatusChange;
    }

    /// <summary>A button is shown and bound only when what it opens is in the scene.</summary>
    static void Offer(Button button, bool isThere, Action open)
    {
        button.Active = isThere;
        if (isThere)
            button.Clicked += open;
    }

    /// <summary>A panel of an earlier scene is left behind in its static, destroyed.</summary>
    static bool IsThere(Component? panel) => panel?.Owner.Exists() == true;
}
