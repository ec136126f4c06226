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

    /// <summary>A shake's strength, as a share of the text's size, and the number of its jolts.</summary>
    const float ShakeStrength = 1;
    const int ShakeVibrato = 10;

    /// <summary>How far, in degrees, each jolt may turn from the one before it.</summary>
    const float ShakeRandomness = 90;

    /// <summary>The testers' buttons add this much, and then the new balance times this many.</summary>
    const double TesterMoney = 10,
        TesterMoneyFactor = 10_000,
        TesterDiamonds = 10,
        TesterDiamondFactor = 100;

    /// <summary>While a finished quest waits for its reward, the quest button waves again this often.</summary>
    const double QuestWaveRepeatSeconds = 3;

    /// <summary>The quest button's wave: the angle about its face it turns to, and how long it takes.</summary>
    static readonly (float Degrees, double Seconds)[] QuestWave =
    [
        (22, 0.05),
        (-16.5f, 0.075),
        (16.5f, 0.075),
        (-11, 0.05),
        (11, 0.05),
        (0, 0.05),
    ];

    public required MainPanel mainPanel;

    /// <summary>How long the money and the diamonds shake when something is paid into them with a flourish.</summary>
    public double shakeDurationSeconds = 0.7;

    public TweenSequence? shakeMoneySequence { get; private set; }
    public TweenSequence? shakeDiamondSequence { get; private set; }

    public TweenSequence? QuestAminSequence { get; private set; }

    /// <summary>The finished quest the button keeps waving for, until a new one comes.</summary>
    public QuestItem? completedQuest { get; private set; }

    Routine? questWaveRepeat;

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
        // The arrow asks for the next video of the series while there is one; its bounce starts over each second.
        if (MainADData.Instance.HasWatchADNum < MainADData.Instance.GetMainADMaxWatchTimes())
            mainPanel.PlayCoinArrowAnim();
        else
            mainPanel.PauseCoinArrowAnim();
        UpdatePackageBtns();
        SetStoreBtnRedDot(Store.StoreDataWrapper.HasFreeStoreItem());
    }

    public void ShakeMoney() => (shakeMoneySequence ??= BuildShake(Banner.Left)).Restart();

    public void ShakeDiamond() => (shakeDiamondSequence ??= BuildShake(Banner.Diamond)).Restart();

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

    /// <summary>Turns the quest button to and fro about its face, from the start each time.</summary>
    public void QuestBtnAnim()
    {
        if (QuestAminSequence is null)
        {
            QuestAminSequence = new TweenSequence(mainPanel.QuestBtn);
            foreach (var (degrees, seconds) in QuestWave)
                QuestAminSequence.Append(mainPanel.QuestBtn.TurnTo(new(0, 0, degrees), seconds));
            QuestAminSequence.Paused();
        }
        QuestAminSequence.Restart();
    }

    /// <summary>A new quest is greeted with one wave; whatever finished before it no longer calls.</summary>
    public void OnQuestNew()
    {
        QuestBtnAnim();
        completedQuest = null;
        questWaveRepeat?.Stop();
        questWaveRepeat = null;
        mainPanel.SetQuestImg(false);
    }

    /// <summary>A finished quest waves the button now and every few seconds, until a new quest comes.</summary>
    public void OnQuestComplete(QuestItem quest)
    {
        QuestBtnAnim();
        completedQuest = quest;
        mainPanel.SetQuestImg(true);
        questWaveRepeat?.Stop();
        questWaveRepeat = Every(QuestWaveRepeatSeconds, CheckCompleteAndPlayAnim);
    }

    public void CheckCompleteAndPlayAnim()
    {
        if (completedQuest is not null)
            QuestBtnAnim();
    }

    // A quest that reaches its goal has finished. Anything else that the quests report, a claimed reward after which
    // the next quest is given or a page of quests drawn afresh, brings new quests.
    void OnQuestStatusChange(QuestUserItem? quest)
    {
        if (quest is { questCompleteStatus: QuestCompleteStatus.WaitForClick })
            OnQuestComplete(quest.questItem);
        else
            OnQuestNew();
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
        QuestController.OnQuestStatusChange -= OnQuestStatusChange;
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
        Analytics.SendCoded("T06", ("itemid", 4));
    }

    public static void OnClickADBtn()
    {
        ADPanelController.Instance.Show();
        ClickSounds();
        Analytics.Send("ui_double_ad_view_click");
        Analytics.SendCoded("T06", ("itemid", 2));
        long ready = RewardedVideo.IsReadyAt(ADManagerBase.RewardPlaceId.IncomeDouble) ? 1 : 0;
        Analytics.SendCoded("T0R", ("I", 2), ("R", ready), ("E", ready), ("S", 0));
    }

    /// <summary>A tester's way to the first classroom; the scene may bind it.</summary>
    public static void OnClickTestLessonBtn()
    {
        LessonPanelController.Instance.Open(0);
        ClickSounds();
    }

    public static void OnClickQuestBtn()
    {
        QuestPanelController.Instance.Show();
        ClickSounds();
        Analytics.SendCoded("T06", ("itemid", 5));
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

    /// <summary>
    /// Jolts the text's size this way and that, each jolt weaker than the last, and settles it back. The jolts are
    /// drawn once; every shake replays them.
    /// </summary>
    TweenSequence BuildShake(Label label)
    {
        var sequence = new TweenSequence(label);
        var random = new Random();
        double step = shakeDurationSeconds / (ShakeVibrato + 1);
        float angle = random.NextSingle() * 360;
        for (int i = 0; i < ShakeVibrato; i++)
        {
            float strength = ShakeStrength * (1 - (float)i / ShakeVibrato);
            angle += 180 + (random.NextSingle() * 2 - 1) * ShakeRandomness;
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            sequence.Append(label.ScaleTo(new Vector3(1 + strength * cos, 1 + strength * sin, 1), step));
        }
        return sequence.Append(label.ScaleTo(1, step)).Paused();
    }
}
