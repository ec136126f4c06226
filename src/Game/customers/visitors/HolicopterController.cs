/*
 * Runs the helicopter's visits from a check made once a second. Check turns idle into coolingdown
 * with a drawn wait, and calls Come when that wait is over, which sets cash and starts the flight
 * in. HelicopterEvent then uses SetActiveAward to make the landed helicopter tappable, and a tap
 * draws an offer and opens AdHolicopterPanel. The panel ends the visit through GiveReward or
 * LeaveReward, and both return the status to idle for the next round.
 */
using static VipCarController;

namespace Varnholt;

/// <summary>
/// The helicopter's round: away for a while, then on its pad until its offer is taken or refused. Its status runs the
/// same cycle as a VIP car's visit.
/// </summary>
public sealed class HolicopterController : SingletonBehavior<HolicopterController>
{
    public const string ToComing = "ToComing";
    public const string ToLeaving = "ToLeaving";
    public const string BubbleId = "helicopter";

    const float checkIntervalSeconds = 1;

    double CashAvaiableTime;
    long showTimeStamp;

    public required BoxCollider boxCollider { get; init; }
    public required ClickAreaManager clickAreaManager { get; init; }
    public required SceneObject activeMarker { get; init; }
    public required Animator animator { get; init; }

    public CashStatus status { get; private set; }

    static VipCarData Offer => VipCarData.Instance;
    static NewAdpopUp? Bubble => NewAdpopUp.GetInstance(BubbleId);
    static long NowMs => Tools.GetUnixTimeStamp(false);

    public static bool IsPopupConfigVisible() =>
        RemoteConfigManager.isActivate && RemoteConfigManager.GetBooleanValue("helicopter_popup_show");

    /// <summary>Calls the helicopter in now.</summary>
    public void Come()
    {
        // Calling again during a visit would restart the time measured for the click report and
        // set the trigger a second time.
        if (status == CashStatus.cash)
            return;
        (status, showTimeStamp) = (CashStatus.cash, NowMs);
        animator.SetTrigger(ToComing);
        Analytics.Send("dr_game_vip_ad_view_show");
    }

    public void SetActiveAward(bool active)
    {
        activeMarker.Active = boxCollider.Enabled = active;
        // Hiding does not ask the configuration, so a bubble already on show goes even if the
        // popup has been switched off since.
        if (!active)
            Bubble?.Hide();
        else if (IsPopupConfigVisible())
            Bubble?.Show();
    }

    public void OnClick()
    {
        if (status != CashStatus.cash)
            return;
        SoundController.Instance.PlaySFX(SFXType.click);
        ShowADPopupWindow();
    }

    public void GiveReward()
    {
        if (Offer.IsMoney())
            PayMoney(Offer.GetMoneyValue());
        else
            PayDiamonds(Offer.GetDiamondValue());
        LeaveReward();
    }

    public void LeaveReward()
    {
        // A second trigger would be left over, and send the next helicopter away as it lands.
        if (status != CashStatus.cash)
            return;
        status = CashStatus.idle;
        SetActiveAward(false);
        animator.SetTrigger(ToLeaving);
    }

    protected override void Start()
    {
        SetActiveAward(false);
        clickAreaManager.onClickDelegate += OnClick;
        Bubble?.AddClickEvent(OnClick);
        // The first check only draws a wait, so the first visit comes after both times: a start
        // time of 60 and a wait of 30 bring it about 90 seconds in.
        Every(checkIntervalSeconds, Check, firstAfter: Offer.GetStartTime());
    }

    static void PayMoney(double money) =>
        GamePSManager.Instance.Coins.Pay(money, () => Wallet.AddMoney(money, isShow: false), reported: money);

    static void PayDiamonds(int diamonds)
    {
        DiamondGrant.AddUnseen(diamonds, method: "holicopter");
        GamePSManager.Instance.Diamonds.Fly(diamonds);
    }

    void Check()
    {
        // Each check makes one step at most, and the wait counts from the check that finds the
        // status idle, not from the moment of leaving.
        if (status == CashStatus.idle)
            (status, CashAvaiableTime) = (CashStatus.coolingdown, Clock.Time + Offer.GetWaitTime());
        else if (status == CashStatus.coolingdown && Clock.Time >= CashAvaiableTime)
            Come();
    }

    void ShowADPopupWindow()
    {
        // A beginner gets the best there is.
        if (RenovationData.Instance.HasUnlockCityNum > 1 || ShopBase.ShopList[1].IsUnlocked())
            Offer.Reset();
        else
            Offer.ResetToMaxMoney();
        // The offer has to be drawn before this call, because Show writes its kind and amount into
        // the labels.
        AdHolicopterPanel.Instance.Show();
        // Whole seconds from the call to the tap, flight included: 12,700 ms is sent as 12.
        Analytics.Send("dr_game_vip_ad_view_click", ("t", (NowMs - showTimeStamp) / 1000));
        AdHolicopterPanel.Instance.Video.ReportOffer();
    }
}
