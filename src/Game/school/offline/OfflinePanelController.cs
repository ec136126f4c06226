namespace School;

/// <summary>
/// Pays the school for the time the player was away: once for a tap, twice for a video. It also notes when the
/// player leaves, and keeps noting it while the school runs, so that a game that is killed is paid for its absence
/// and not for the time it was played.
/// </summary>
public sealed class OfflinePanelController : PanelControllerBase<OfflinePanelController>
{
    const int VideoFactor = 2;
    const int KioskGraceSeconds = 20;
    const int KioskSeconds = 40;

    public required OfflineView _OfflineView;

    readonly RewardedVideo video;

    // The school's store is its own, so its keys need no prefix.
    readonly TimeAway away = new(new TimeAway.KeyedRecord(() => ""))
    {
        PaysAfterMs = () => GameConfig.GetMscConfigValue<int>("OfflineIncomeTriggerSec") * 1000L,
        ForgetsShortAbsences = true,
    };
    bool hasInit;
    double offlineIncome;

    VideoWait Waiting =>
        field ??= new(video, this, OfflineView.PlayADLoadingAnim, OfflineView.StopADLoadingAnim)
        {
            OnReady = () => Analytics.Send("ad_ready", ("t", Clock.RealTime)),
        };

    public OfflinePanelController() =>
        video = new(ADManagerBase.RewardPlaceId.OfflineDouble, "ui_offline")
        {
            InMall = false,
            PlaysClick = false,
            AfterReward = OnVideoReward,
            OnAbandon = TellVideoFailed,
            Details = step =>
                step is VideoStep.Given or VideoStep.Abandon or VideoStep.Tap ? [SecondsAway, PaidMinutes] : [],
        };

    /// <summary>Raised once, at the next payment.</summary>
    public static event Action? OnReceiveOfflineReward;

    public OfflineView OfflineView => _OfflineView;

    /// <summary>The time away that has not been paid yet, in milliseconds.</summary>
    public long playerHasExitMiniSec
    {
        get => away.UnpaidMs;
        set => away.UnpaidMs = value;
    }

    public double OfflineIncome => offlineIncome;

    (string, EventValue) SecondsAway => ("t", away.UnpaidSeconds);

    (string, EventValue) PaidMinutes =>
        ("m", offlineIncome / Math.Max(double.Epsilon, ShopBase.GetTotalShopsPerMinProfit()));

    public static double GetMaxOfflineTimeSec() => GameConfig.GetMscConfigValue<int>("OfflineIncomeMaxIncomeSec");

    /// <summary>Fractions of a minute count; the time is capped at the configured maximum.</summary>
    public static double CalOfflineIncome(long playerHasExitMiniSec) =>
        TimeAway.PaidMinutes(playerHasExitMiniSec, GetMaxOfflineTimeSec()) * ShopBase.GetTotalShopsPerMinProfit();

    /// <summary>Strictly longer than the configured threshold.</summary>
    public bool IsLeaveTimeLongEnough() => away.IsLongEnough;

    /// <summary>When nothing was ever noted, now: the time away then adds nothing.</summary>
    public long GetLastExitTimeStamp() => away.LeftAt;

    /// <summary>Short absences do not add up; a long one that was not collected goes on growing.</summary>
    public void RecordExitGameTimeStamp() => away.Leave();

    /// <summary>Readies a reward kiosk for each 40 s away after the first 20 s: 60 s away ready one, 100 s two.</summary>
    public void SetShopsAvailable() =>
        ShopsController.InstanceOrNull?.SetAvailable((int)(away.UnpaidSeconds - KioskGraceSeconds) / KioskSeconds);

    /// <summary>Before the school's scene is left for another.</summary>
    public void OnLoadSceneTrigger() => RecordExitGameTimeStamp();

    public static void SaveGame()
    {
        AreaBase.SaveAllStatusToLocal();
        Wallet.SaveValueToLocal();
        LocalStore.Flush();
    }

    public override SceneObject GetPanel() => Owner;

    public override void InitUI()
    {
        OfflineView.Title.Text = GameConfig.GetTranslation("offline_title");
        OfflineView.Desc.Text = GameConfig.GetTranslation("school_offline_des");
        OfflineView.ADBtnTitle.Text = GameConfig.GetTranslation("offline_ad_btn");
        hasInit = true;
    }

    public override void UpdateUI()
    {
        OfflineView.Coin.SetText(Tools.ConvertToReadableString(offlineIncome, "0.00"), true);
        OfflineView.HasLeftTime.Text = TimeAway.Describe(away.UnpaidSeconds, GetMaxOfflineTimeSec());
    }

    public void Open()
    {
        if (!hasInit || !UserGuideController.IsMainStepsFinish())
            return;
        if (IsPanelOpening())
        {
            UpdateUI();
            return;
        }
        Show();
        CheckAD();
    }

    public void AddOfflineMoney() => Pay(offlineIncome);

    public void AddOfflineMoneyDouble() => Pay(VideoFactor * offlineIncome);

    public void OnClickCloseBtn()
    {
        if (IsLeaveTimeLongEnough())
        {
            // Reported first: the payment settles the figures that it names.
            Analytics.Send("ui_offline_ad_view_exit", SecondsAway, PaidMinutes);
            AddOfflineMoney();
        }
        Hide();
        SoundController.InstanceOrNull?.PlaySFX(SFXType.button);
    }

    /// <summary>The video reports the tap itself.</summary>
    public void OnADBtnClick() => video.Play();

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start()
    {
        InitUI();
        CountTimeAway();
        OfflineView.ADBtn.Clicked += OnADBtnClick;
        OfflineView.CloseBtn.Clicked += OnClickCloseBtn;
        if (IsLeaveTimeLongEnough())
            Open();
        else
            Hide();
        SetShopsAvailable();
        Every(TimeAway.HeartbeatSeconds, Heartbeat, firstAfter: TimeAway.HeartbeatSeconds);
    }

    protected override void FocusChanged(bool focused)
    {
        if (!hasInit || !UserGuideController.IsMainStepsFinish())
            return;
        if (!focused)
        {
            RecordExitGameTimeStamp();
            SaveGame();
            return;
        }
        CountTimeAway();
        if (IsLeaveTimeLongEnough())
            Open();
    }

    protected override void Quitting()
    {
        if (UserGuideController.IsMainStepsFinish())
        {
            RecordExitGameTimeStamp();
            SaveGame();
        }
    }

    void CountTimeAway()
    {
        away.Return();
        offlineIncome = CalOfflineIncome(playerHasExitMiniSec);
    }

    /// <summary>A game killed now is away from this moment on.</summary>
    void Heartbeat()
    {
        if (UserGuideController.IsMainStepsFinish())
            RecordExitGameTimeStamp();
    }

    void CheckAD() => Waiting.Start();

    /// <summary>A video that was ready and then failed to show is explained by the school's notice, over this panel.</summary>
    static void TellVideoFailed()
    {
        if (ADNotReadyController.InstanceOrNull is not null)
            ADNotReadyController.Instance.Show();
    }

    void OnVideoReward()
    {
        SoundController.InstanceOrNull?.PlaySFX(SFXType.button);
        Hide();
        AddOfflineMoneyDouble();
        OfflineView.StopADLoadingAnim();
    }

    /// <summary>The wallet is paid at once and the counter shows it as the coins land; the absence is settled with it.</summary>
    void Pay(double amount)
    {
        offlineIncome = 0;
        away.Settle();
        var received = OnReceiveOfflineReward;
        OnReceiveOfflineReward = null;
        received?.Invoke();
        GameCanvasManager.Instance.Coins.Pay(amount, () => Wallet.AddMoney(amount, isShow: false), reported: amount);
    }
}
