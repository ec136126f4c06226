using static ADManagerBase;

namespace School;

/// <summary>
/// The school's double-income ladder: each video watched here climbs one step, for a fixed time from the first. It also
/// keeps the HUD's boost sign up to date, which opens it when tapped.
/// </summary>
public sealed class ADPanelController : PanelControllerBase<ADPanelController>
{
    public delegate void OnADWatchCompleteDelegate();

    static OnADWatchCompleteDelegate? onADWatchComplete;

    readonly RewardedVideo video;

    public ADPanelController()
    {
        video = new(RewardPlaceId.IncomeDouble, "ui_double")
        {
            InMall = false,
            PlaysClick = false,
            CodedId = 2,
            AppOnly = VideoStep.Close | VideoStep.Abandon,
            Details = step =>
                step switch
                {
                    VideoStep.Tap or VideoStep.Abandon => [("m", Data.GetCurrentMainADFactor()), ("t", LeftSec)],
                    VideoStep.Given => [("m", givenFactor), ("t", LeftSec)],
                    _ => [],
                },
            OnOpen = () => hasWatchNumUntilCloseWindow++,
            OnReward = Rewarded,
        };
    }

    public static event OnADWatchCompleteDelegate? OnADWatchComplete
    {
        add => onADWatchComplete = onADWatchComplete - value + value;
        remove => onADWatchComplete -= value;
    }

    public required ADPanel adPanel { get; init; }

    /// <summary>The HUD's sign of a running double income.</summary>
    public required BoostIcon boostIcon { get; init; }

    /// <summary>Videos opened since the panel was last opened.</summary>
    public int hasWatchNumUntilCloseWindow { get; private set; }

    /// <summary>A video is under way.</summary>
    public bool click_limit => video.IsBusy;

    double givenFactor;

    static MainADData Data => MainADData.Instance;
    static double LeftSec => Data.GetEffectLeftTimeSec();

    public bool IsPanel() => true;

    public override SceneObject GetPanel() => adPanel.Owner;

    public override void OnShow() => hasWatchNumUntilCloseWindow = 0;

    public override void InitUI()
    {
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        var view = adPanel;
        view.PanelTitle.Text = view.Name.Text = GameConfig.GetTranslation("coinamp_title");
        view.Desc.Text = GameConfig.GetTranslation("coinamp_des");
        for (var watched = 0; watched < view.Factors.Length; watched++)
            view.Factors[watched].Text = Tools.FactorText(Data.GetMainADFactorByWatchADTimes(watched));
        view.CloseButton.Clicked += OnClickCloseBtn;
        view.ADBtn.Clicked += PlayAD;
        view.Time.Text = "";
        boostIcon.BoostImage.Clicked += Show;
        UpdateBoostIcon();
    }

    public override void UpdateUI()
    {
        UpdateLadder();
        adPanel.MaxFactor.Text = GameConfig.GetTranslation("coinamp_max", Tools.Factor(Data.GetMainADMaxFactor()));
    }

    public void PlayAD()
    {
        if (click_limit)
            return;
        bool isReady = video.IsReady;
        if (isReady)
            Log.Info("===> reward is ready");
        video.Play();
    }

    public void OnClickCloseBtn()
    {
        SoundController.InstanceOrNull?.PlaySFX(SFXType.button);
        Hide();
        Analytics.Send(
            "ui_double_ad_view_exit",
            ("c", (long)hasWatchNumUntilCloseWindow),
            ("m", Data.GetCurrentMainADFactor()),
            ("t", LeftSec)
        );
    }

    protected override void Start() => InitUI();

    void Rewarded()
    {
        // The event names the factor that this video brings, read before it is counted.
        givenFactor = Data.GetCurrentMainADFactor() + 1;
        Data.OnFinishWatchAdTrigger();
        UpdateUI();
        onADWatchComplete?.Invoke();
    }

    /// <summary>Refreshes the open ladder, and the HUD's sign whether or not the ladder is open.</summary>
    public new void UpdateUIPerSec()
    {
        if (IsPanelOpening())
            UpdateLadder();
        UpdateBoostIcon();
    }

    void UpdateLadder()
    {
        var view = adPanel;
        int watched = Data.HasWatchADNum;
        view.Factor.Text = Tools.FactorText(Data.GetCurrentMainADFactor());
        // A ladder of one step is full from the start.
        view.scrollBar.Value = (float)watched / Math.Max(1, Data.GetMainADMaxWatchTimes());
        double left = LeftSec;
        view.Time.Text = left < 1 ? "" : Tools.ConvertSecToFormat2(left);
        bool isFull = Data.isReachMaxWatchTimes();
        view.ADBtn.Active = !isFull;
        if (!isFull)
            view.ADBtnText.Text = Tools.FactorText(Data.GetMainADFactorByWatchADTimes(watched + 1));
    }

    void UpdateBoostIcon()
    {
        int watched = Data.HasWatchADNum;
        boostIcon.BoostImage.Active = watched >= 1;
        if (watched < 1)
            return;
        boostIcon.BoostLeftTime.Text = Tools.ConvertSecToFormat2(LeftSec);
        boostIcon.BoostFactor.Text = Tools.FactorText(Data.GetCurrentMainADFactor());
        var sprites = boostIcon.BoostSprites;
        boostIcon.BoostPicture.Sprite = sprites[Math.Min(watched, sprites.Length) - 1];
    }
}
