namespace School;

using PiggyBankPanel = Store.PiggyBankPanel;

/// <summary>
/// Keeps the school's banner in step with the wallet, and shows the buttons that lead somewhere. The panels that the
/// others open are not in the school yet; each button is bound here as its panel comes.
/// </summary>
public sealed class MainPanelController : PanelControllerBase
{
    const string MoneyFormat = "0.00";

    /// <summary>Seconds between asks whether the remote configuration has come, for the testers' buttons.</summary>
    const double TesterCheckSeconds = 3;

    /// <summary>The backend's per-player value that holds a gift from the makers.</summary>
    const string GiftBackendKey = "gift";

    /// <summary>Where the player came into the store from, for its report.</summary>
    const string StoreSourceCoin = "0",
        StoreSourceDiamond = "1",
        StoreSourceButton = "2",
        StoreSourcePackage = "3",
        StoreSourcePiggyBank = "4",
        StoreId = "0";

    /// <summary>The package of each of the panel's package buttons, in their order.</summary>
    static readonly PackageType[] PackageOrder =
    [
        PackageType.legendary,
        PackageType.newbie,
        PackageType.turkey,
        PackageType.pumpkin,
    ];

    const double ShakeScale = 1.2;
    const double ShakeSeconds = 0.35;

    /// <summary>The testers' buttons add this much, and then the new balance times this many.</summary>
    const double TesterMoney = 10,
        TesterMoneyFactor = 10_000,
        TesterDiamonds = 10,
        TesterDiamondFactor = 100;

    public required MainPanel mainPanel;

    static MainPanelController? instance;

    public static MainPanelController Instance =>
        instance ?? throw new InvalidOperationException("The school's scene has no main panel.");

    public static MainPanelController? InstanceOrNull => instance;

    TopBanner Banner => mainPanel.topBanner;

    public override bool IsPanelOpening() => Owner.Active;

    public override void ShowPanelAnim() => Owner.Active = true;

    public override void HidePanelAnim() => Owner.Active = false;

    public void SetMessageBtnVisible(bool visible)
    {
        if (mainPanel.MessageBtn.Exists())
            mainPanel.MessageBtn.Active = visible;
    }

    /// <summary>The once-a-second refresh: the figures, whatever changed them, and the letter while a gift waits.</summary>
    public new void UpdateUIPerSec()
    {
        WriteFigures();
        SetMessageBtnVisible(HasLetterBox && GiftData.IsWaiting);
        mainPanel.CityBtnAlert.Active = CityPanel2Controller.CanUnlockNewCity();
        CheckPiggyBankEmpty();
        UpdatePackageBtns();
        SetStoreBtnRedDot(Store.StoreDataWrapper.HasFreeStoreItem());
    }

    public void ShakeMoney() => Shake(Banner.Left);

    public void ShakeDiamond() => Shake(Banner.Diamond);

    public void AddEvents()
    {
        Wallet.OnMoneyChange += OnLeftMoneyChange;
        Wallet.OnIncomePerMinChange += OnIncomePerMinChange;
        Wallet.OnLeftDiamondChange += OnLeftDiamondChange;
        Wallet.OnMoneyShake += ShakeMoney;
        Wallet.OnDiamondShake += ShakeDiamond;
    }

    public void RemoveEvents()
    {
        Wallet.OnMoneyChange -= OnLeftMoneyChange;
        Wallet.OnIncomePerMinChange -= OnIncomePerMinChange;
        Wallet.OnLeftDiamondChange -= OnLeftDiamondChange;
        Wallet.OnMoneyShake -= ShakeMoney;
        Wallet.OnDiamondShake -= ShakeDiamond;
    }

    /// <summary>The start-up of the panel: figures, buttons and the testers' check.</summary>
    public new void InitUI()
    {
        AddEvents();
        WriteFigures();
        foreach (var button in mainPanel.Buttons)
            button.Active = false;
        var hasStore = Store.StorePanelController.Instance is not null;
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
        Offer(mainPanel.ResearchBtn, IsThere(DiamondUpgradePanelController.Instance), OnClickResearchBtn);
        Offer(mainPanel.CityBtn, CityPanel2Controller.Instance is not null, OnClickCityBtn);
        Offer(
            mainPanel.CardBtn,
            MagicCardPanelController.InstanceOrNull is not null,
            MagicCardPanelController.OnClickCardBtn
        );
        Offer(mainPanel.QuestBtn, QuestPanelController.Instance?.Owner.Exists() == true, OnClickQuestBtn);
        // Only from the second city on, and for the life of this panel.
        Offer(
            mainPanel.SceneChangeBtn,
            CreatureWorldEntryPanelController.InstanceOrNull is not null && CreatureWorldEntryPanelController.IsShow(),
            OnClickSceneChangeBtn
        );
        Offer(mainPanel.ADBtn, ADPanelController.InstanceOrNull is not null, () => ADPanelController.Instance.Show());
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
    }

    public void SetPiggyBankActive(bool active) => mainPanel.Pig1Btn.Active = active;

    public void SetStoreBtnRedDot(bool active) => mainPanel.StoreBtnRedDot.Active = active;

    /// <summary>Neither bank holds anything yet.</summary>
    public static bool IsPiggyBankEmpty() =>
        !new[] { PiggyBankType.yellow, PiggyBankType.purple }.Any(type =>
            Store.StoreDataWrapper.GetPiggyBankStoreItem(type) is { } bank
            && PiggyBankController.instance.GetOwnedPiggyBankData(bank.GetPiggyBankId()).Exists(line => line.value > 0)
        );

    /// <summary>The purple bank's button shows once either bank has something in it. The yellow one is always there.</summary>
    public void CheckPiggyBankEmpty() =>
        SetPiggyBankActive(PiggyBankPanel.purple_instance is not null && !IsPiggyBankEmpty());

    /// <summary>A package's button shows while it is on offer and its clock runs.</summary>
    void UpdatePackageBtns()
    {
        foreach (var (index, type) in PackageOrder.Index())
        {
            var (button, time) = (mainPanel.PackageBtns[index], mainPanel.PackageTimeTexts[index]);
            var package = Store.StoreDataWrapper.GetPackageStoreItem(type);
            var seconds = package is null || package.IsHiding() ? 0 : package.GetStatusChangeTimeoutRemainSeconds();
            button.Active = time.Active = seconds > 0 && Store.PackagePanel.GetInstance(type) is not null;
            if (seconds > 0)
                time.Text = Tools.ConvertSecToFormat3(seconds);
        }
    }

    protected override void Wake() => instance = this;

    protected override void Start() => InitUI();

    protected override void Destroyed()
    {
        RemoveEvents();
        if (instance == this)
            instance = null;
    }

    void WriteFigures()
    {
        OnLeftMoneyChange(0);
        Banner.SetDiamond();
        OnIncomePerMinChange(0);
    }

    // The event's figures are not used: the banner shows what the wallet shows, and the classrooms' income.
    void OnLeftMoneyChange(double _) => Banner.Left.Text = Tools.ConvertToReadableString(Wallet.ShowMoney, MoneyFormat);

    // The figure is what the classrooms could examine; while few students arrive they take less, hence "up to".
    void OnIncomePerMinChange(double _) =>
        Banner.Income.Text = GameConfig.GetTranslation(
            "hud_income",
            GameConfig.GetTranslation(
                "per_min",
                Tools.ConvertToReadableString(ShopBase.GetTotalShopsPerMinProfit(), MoneyFormat)
            )
        );

    void OnLeftDiamondChange(double _) => Banner.SetDiamond();

    static bool HasLetterBox => UpgradeManager.InstanceOrNull is not null;

    /// <summary>A gift that the backend holds is taken once, kept until it is collected, and shown by the letter.</summary>
    void CheckGift()
    {
        SetMessageBtnVisible(false);
        if (!HasLetterBox)
            return;
        if (GiftData.IsWaiting)
        {
            SetMessageBtnVisible(true);
            return;
        }
        BackendClient.UserData.Instance.GetUserDataJson(
            GiftBackendKey,
            (found, gift) =>
            {
                if (!found || gift is null)
                    Log.Info("Cannot Get Gift");
                else if (GiftData.isValidJObject(gift))
                    BackendClient.UserData.Instance.ClearUserData(
                        GiftBackendKey,
                        cleared =>
                        {
                            if (!cleared)
                                return;
                            UserSaveManager.SetString(
                                GiftData.SavedKey,
                                gift.ToString(Newtonsoft.Json.Formatting.None)
                            );
                            SetMessageBtnVisible(true);
                        }
                    );
            }
        );
    }

    IEnumerator<Wait> CheckTester()
    {
        while (!RemoteConfigManager.isFetch)
            yield return Wait.Seconds(TesterCheckSeconds);
        if (!RemoteConfigManager.isActivate)
            yield break;
        RemoteConfigManager.isUserInDebugAddButton(isIn =>
        {
            Log.Info($"RemoteConfig, callback isIn={isIn}");
            if (!isIn || !mainPanel.Exists())
                return;
            report.Reporter.InstanceOrNull?.UpdateUserInfo(true);
            GameConfig.hasAddMoneyButton = true;
            mainPanel.DebugAddMoneyBtn.Active = mainPanel.DebugAddDiamondBtn.Active = true;
            mainPanel.DebugAddMoneyBtn.Clicked += OnClickDebugAddMoney;
            mainPanel.DebugAddDiamondBtn.Clicked += OnClickDebugAddDiamond;
        });
    }

    public static void OnClickStoreBtn()
    {
        Analytics.Send("ui_shop_click");
        Analytics.SendCoded("T06", ("itemid", 0));
        Store.StorePanelController.Instance!.Show();
        ClickSounds();
        StoreController.instance.ReportEnterStore(StoreSourceButton, StoreId);
    }

    /// <summary>The banner's plus buttons: the store over everything else.</summary>
    public static void OnClickAddToStore(string report, string source)
    {
        GameCanvasManager.Instance.HideAllPanels();
        Analytics.Send(report);
        ClickSounds();
        Store.StorePanelController.Instance!.Show();
        StoreController.instance.ReportEnterStore(source, StoreId);
    }

    public static void OnClickPigBtn(PiggyBankType type)
    {
        Analytics.Send("ui_bank_click");
        Analytics.SendCoded("T06", ("itemid", 1));
        PiggyBankPanel.GetInstance(type)!.Open();
        ClickSounds();
        StoreController.instance.ReportEnterStore(StoreSourcePiggyBank, StoreId);
    }

    public static void OnClickPackageBtn(PackageType type)
    {
        var report = type switch
        {
            PackageType.legendary => "legendary_kit_detail_show",
            PackageType.newbie => "novice_kit_detail_show",
            _ => null,
        };
        if (report is not null)
            Analytics.Send(report);
        Store.PackagePanel.GetInstance(type)?.Open();
        ClickSounds();
        if (report is null)
            return;
        StoreController.instance.ReportEnterStore(StoreSourcePackage, StoreId);
        Store.StoreDataWrapper.GetPackageStoreItem(type)?.AddClickCount();
    }

    public static void OnClickAttributeBtn()
    {
        StatsPanelController.Instance.Show();
        ClickSounds();
    }

    public static void OnClickSceneChangeBtn() => CreatureWorldEntryPanelController.Instance.Show();

    public static void OnClickDailyMainBtn()
    {
        DailyCheckManager.Instance.Show();
        ClickSounds();
    }

    public static void OnClickCityBtn()
    {
        CityPanel2Controller.Instance!.Show();
        ClickSounds();
    }

    public static void OnClickQuestBtn()
    {
        QuestPanelController.Instance.Show();
        ClickSounds();
    }

    public static void OnClickMessageBtn() => UpgradeManager.Instance.ShowGiftPanel();

    public static void OnClickSettingBtn()
    {
        SettingPanelController.Instance.Show();
        ClickSounds();
    }

    public static void OnClickPresidentBtn()
    {
        PresidentAndAttributeController.Instance.OpenPanelPresident();
        ClickSounds();
    }

    public static void OnClickResearchBtn()
    {
        DiamondUpgradePanelController.Instance.Show();
        ClickSounds();
    }

    public static void OnClickFeedbackBtn()
    {
        FeedBackPanelController.Instance.Show();
        ClickSounds();
        Analytics.Send("ui_feedback_click");
    }

    public static void OnClickInviteBtn()
    {
        Analytics.Send("invite_icon_click");
        InvitePanelController.Instance.Show();
    }

    /// <summary>The push-token button's handler, which the scene binds; the panel itself binds nothing to it.</summary>
    public static void OnClickPushBtn() => CanvasDebug.Open();

    public static void OnClickDebugAddMoney()
    {
        Wallet.AddMoney(TesterMoney, true);
        Wallet.AddMoney(Wallet.Money * TesterMoneyFactor, true);
    }

    public static void OnClickDebugAddDiamond()
    {
        Wallet.AddDiamond(TesterDiamonds, true);
        Wallet.AddDiamond(Wallet.Diamond * TesterDiamondFactor, true);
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

    static void ClickSounds()
    {
        SoundController.InstanceOrNull?.PlaySFX(SFXType.button);
        SoundController.InstanceOrNull?.PlaySFX(SFXType.panel);
    }

    static void Shake(Label label) =>
        label
            .ScaleTo((float)ShakeScale, ShakeSeconds / 3)
            .OnDone(() => label.ScaleTo(1, ShakeSeconds * 2 / 3).Eased(Ease.OutBack));
}
