using SFXType = School.SFXType;
using SoundController = School.SoundController;

/// <summary>
/// The school's mystery visitor. After a while it flies in with an offer of money or diamonds, and waits on its lawn
/// until the player has watched a video for it or turned it down; then it flies off and the next wait begins.
/// </summary>
public sealed class VipController : SingletonBehavior<VipController>
{
    public enum Status
    {
        idle,
        coolingdown,
        cash,
    }

    public enum AwardType
    {
        money,
        gem,
    }

    public const string ToComing = "ToComing";
    public const string ToLeaving = "ToLeaving";

    const float checkIntervalSeconds = 1;
    const int MoneyReward = 1;
    const int DiamondReward = 2;

    float waitStartTime;
    float waitTime;
    double lastCheckTime = double.NegativeInfinity;
    double CashAvaiableTime;
    long showTimeStamp = -1;

    public VipController() =>
        Video = new(ADManagerBase.RewardPlaceId.DragonReward, "game_vip")
        {
            InMall = false,
            PlaysClick = false,
            OnReward = Reward,
            OnAbandon = Close,
            CodedId = 0,
            AppOnly = VideoStep.Close | VideoStep.Abandon,
            Details = step => step is VideoStep.Tap or VideoStep.Given or VideoStep.Abandon ? OfferDetails : [],
        };

    /// <summary>Raised when a reward is granted.</summary>
    public static event Action? OnADWatchComplete;

    public required BoxCollider boxCollider { get; init; }
    public required ClickAreaManager clickAreaManager { get; init; }

    /// <summary>Shown above the visitor while its offer stands.</summary>
    public required SceneObject awardMarker { get; init; }

    /// <summary>Flies the visitor in on <see cref="ToComing"/> and out on <see cref="ToLeaving"/>.</summary>
    public required Animator animator { get; init; }

    /// <summary>The school's reward window, which the hub holds.</summary>
    public required ADPopupWindow window { get; init; }

    public RewardedVideo Video { get; }

    public Status status
    {
        get;
        private set
        {
            field = value;
            UpdateStatus();
        }
    }

    public AwardType awardType { get; private set; }

    /// <summary>Rewards paid when their coins land, or when the scene ends first.</summary>
    static VipCarData Offer => VipCarData.Instance;
    static long NowMs => Tools.GetUnixTimeStamp(false);

    /// <summary>Money is reported in minutes of income; before there is any income, as none.</summary>
    static (string, EventValue)[] OfferDetails =>
        Offer.IsMoney()
            ? [("t", MoneyReward), ("m", MinutesOfIncome(Offer.GetMoneyValue()))]
            : [("t", DiamondReward), ("m", (double)Offer.GetDiamondValue())];

    public void UpdateStatus() => SetActiveAward(status == Status.cash);

    public void SetActiveAward(bool active) => awardMarker.Active = boxCollider.Enabled = active;

    public void OnClick()
    {
        if (status != Status.cash)
            return;
        SoundController.InstanceOrNull?.PlaySFX(SFXType.button);
        ShowADPopupWindow();
    }

    /// <summary>Gives the offer up; a new wait begins at the next check.</summary>
    public void Close()
    {
        GameCanvasManager.HidePanelAnim(window.Owner);
        Leave();
    }

    public void PlayAD() => Video.Play();

    public void OnClickClose()
    {
        if (Video.IsBusy)
            return;
        SoundController.InstanceOrNull?.PlaySFX(SFXType.button);
        Analytics.Send("game_vip_ad_view_exit", OfferDetails);
        Close();
    }

    protected override void Wake()
    {
        base.Wake();
        SetActiveAward(false);
    }

    protected override void Start()
    {
        SetActiveAward(false);
        clickAreaManager.onClickDelegate += OnClick;
        waitStartTime = Offer.GetStartTime();
        waitTime = 0;
    }

    protected override void Frame()
    {
        if (waitTime < waitStartTime)
        {
            waitTime += Clock.DeltaF;
            return;
        }
        if (Clock.Time - lastCheckTime < checkIntervalSeconds)
            return;
        lastCheckTime = Clock.Time;
        if (status == Status.idle)
        {
            CashAvaiableTime = Offer.GetWaitTime() + Clock.Time;
            status = Status.coolingdown;
        }
        else if (status == Status.coolingdown && Clock.Time >= CashAvaiableTime)
        {
            Come();
        }
    }

    void Come()
    {
        status = Status.cash;
        showTimeStamp = NowMs;
        animator.SetTrigger(ToComing);
        SoundController.InstanceOrNull?.PlayDragon();
        Analytics.Send("game_vip_ad_view_show");
    }

    void Leave()
    {
        if (status != Status.cash)
            return;
        status = Status.idle;
        animator.SetTrigger(ToLeaving);
    }

    void ShowADPopupWindow()
    {
        // A beginner gets the best there is.
        if (RenovationData.Instance.HasUnlockCityNum > 1 || ShopBase.ShopList[1].IsUnlocked())
            Offer.Reset();
        else
            Offer.ResetToMaxMoney();
        awardType = Offer.IsMoney() ? AwardType.money : AwardType.gem;

        window.Title.Text = GameConfig.GetTranslation("myster_title");
        window.Desc.Text = GameConfig.GetTranslation("myster_des");
        if (awardType == AwardType.money)
            window.SetReward(ADPopupWindow.ADPopupWindowType.money, Offer.GetMoneyValue());
        else
            window.SetReward(ADPopupWindow.ADPopupWindowType.diamond, Offer.GetDiamondValue());
        window.CloseBtnTitle.Text = GameConfig.GetTranslation("myster_btn_no");
        window.PlayBtnTitle.Text = GameConfig.GetTranslation("myster_btn_yes");
        window.PlayBtn.ClearClickListeners();
        window.CloseBtn.ClearClickListeners();
        window.PlayBtn.Clicked += PlayAD;
        window.CloseBtn.Clicked += OnClickClose;
        GameCanvasManager.ShowPanelAnim(window.Owner);

        Analytics.Send("game_vip_ad_view_click", ("t", (NowMs - showTimeStamp) / 1000));
        Video.ReportOffer(isButtonShown: false);
    }

    void Reward()
    {
        Log.Info("VIPrewardDidGivenCallback");
        var hub = GameCanvasManager.Instance;
        if (awardType == AwardType.money)
        {
            double money = Offer.GetMoneyValue();
            hub.Coins.Pay(money, () => Wallet.AddMoney(money, isShow: false), money, Flash(GamePSManager.MoneyFlash));
        }
        else
        {
            int diamonds = Offer.GetDiamondValue();
            // The report gives the balance that the reward leaves, and so comes before it.
            Analytics.SendDiamondChange(source: 1, diamonds);
            hub.Diamonds.Pay(
                diamonds,
                () => Wallet.AddDiamond(diamonds, isShow: false),
                diamonds,
                Flash(GamePSManager.DiamondFlash)
            );
        }
        Leave();
        OnADWatchComplete?.Invoke();
        GameCanvasManager.HidePanelAnim(window.Owner);
    }

    static double MinutesOfIncome(double money) =>
        ShopBase.GetTotalShopsPerMinProfit() is > 0 and var perMinute ? money / perMinute : 0;

    static CoinAnimation.PlayOverDelegate Flash(string counter) => () => UIEffect.GetInstance(counter)?.Play();
}
