using Newtonsoft.Json.Linq;

namespace School;

/// <summary>
/// Runs the school's timed video offers: a ship of new students, a spell of quick teachers and a portal boost. Each
/// offer's cycle moves its bubble in and out at the screen's side; a tap opens the window that this controller is a
/// panel of, and the video there starts the boost. The portals' offer is set up but its cycle is never started.
/// </summary>
public sealed class ADPopupController : PanelControllerBase
{
    public delegate void OnADWatchCompleteDelegate();

    /// <summary>How far to the right of its home a hidden bubble stands.</summary>
    public const float MoveDistance = 250;

    public const string HideWord = "Hide";
    public const string ShowWord = "Show";
    public const string HappenWord = "Happen";

    const double DelayedStartSeconds = 2;
    const float SlideSeconds = 0.5f;
    const double ShakeDelaySeconds = 0.5;
    const float ShakeShift = 35;
    const float ShakeLegSeconds = 0.8f;

    static ADPopupController? instance;
    static OnADWatchCompleteDelegate? onBusWatchComplete,
        onShopsWatchComplete,
        onCheckoutsWatchComplete;

    static bool hasReloadRemoteConfig;

    TweenSequence? Shops_AminSequence;

    public static ADPopupController Instance =>
        instance ?? throw new InvalidOperationException("No school offer controller has woken yet.");

    public static ADPopupController? InstanceOrNull => instance.Exists() ? instance : null;

    // Adding a handler first takes it away, so that none is ever added twice.
    public static event OnADWatchCompleteDelegate? OnBusWatchComplete
    {
        add => onBusWatchComplete = onBusWatchComplete - value + value;
        remove => onBusWatchComplete -= value;
    }

    public static event OnADWatchCompleteDelegate? OnShopsWatchComplete
    {
        add => onShopsWatchComplete = onShopsWatchComplete - value + value;
        remove => onShopsWatchComplete -= value;
    }

    public static event OnADWatchCompleteDelegate? OnCheckoutsWatchComplete
    {
        add => onCheckoutsWatchComplete = onCheckoutsWatchComplete - value + value;
        remove => onCheckoutsWatchComplete -= value;
    }

    public required ADPopupWindow2 aDPopupWindow2 { get; init; }

    public SchoolOffer Bus { get; private set; } = null!;
    public SchoolOffer Shops { get; private set; } = null!;
    public SchoolOffer Checkouts { get; private set; } = null!;

    public BoostStatus BusBoostStatus => Bus.Status;
    public BoostStatus ShopsBoostStatus => Shops.Status;
    public BoostStatus CheckoutsBoostStatus => Checkouts.Status;

    /// <summary>Whether the delayed start has set the bubbles up.</summary>
    public bool IsSetUp { get; private set; }

    static ADPopup Strip => ADPopup.Instance;

    public bool IsPanel() => false;

    public override SceneObject GetPanel() => aDPopupWindow2.Owner;

    /// <summary>Reads the offers' records again once remote configuration is active, from the variant it chooses.</summary>
    public static void ReloadRemoteConfig()
    {
        if (hasReloadRemoteConfig || !RemoteConfigManager.isActivate || InstanceOrNull is not { } controller)
            return;
        hasReloadRemoteConfig = true;
        controller.LoadConfig(GameConfig.CheckAndGetGameDataJsonObject());
    }

    /// <summary>Opens the offer's window, as a tap on its bubble does.</summary>
    public void OnClickBubble(SchoolOffer offer)
    {
        offer.ReportViewClick();
        var window = aDPopupWindow2;
        window.Title.Text = offer.WindowTitle;
        window.Desc.Text = offer.WindowDesc;
        window.Value.Text = offer.WindowValue;
        window.CloseBtnTitle.Text = offer.CloseTitle;
        window.PlayBtnTitle.Text = offer.PlayTitle;
        window.PlayBtn.ClearClickListeners();
        window.CloseBtn.ClearClickListeners();
        window.PlayBtn.Clicked += offer.PlayAD;
        window.CloseBtn.Clicked += () => OnClickClose(offer);
        if (offer.Type == BoostType.BUS)
            window.SetShipImg();
        else if (offer.Type == BoostType.SHOPS)
            window.SetTeacherImg();
        Show();
        offer.UnlockWatch();
    }

    protected override void Wake()
    {
        instance = this;
        hasReloadRemoteConfig = false;
        Bus = new(BoostType.BUS) { OnWatchComplete = () => onBusWatchComplete?.Invoke() };
        Shops = new(BoostType.SHOPS) { OnWatchComplete = () => onShopsWatchComplete?.Invoke() };
        Checkouts = new(BoostType.CHECKOUTS) { OnWatchComplete = () => onCheckoutsWatchComplete?.Invoke() };
        foreach (var offer in Offers)
            offer.HideWindow = Hide;
        LoadConfig(GameConfig.GetGameDataJsonObject());
        Portal.IsCheckoutsBoosted = () => CheckoutsBoostStatus.IsBoostEffectHappening;
    }

    protected override void Start() => After(DelayedStartSeconds, DelayedStart);

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
        Portal.IsCheckoutsBoosted = null;
    }

    IEnumerable<SchoolOffer> Offers => [Bus, Shops, Checkouts];

    void LoadConfig(JObject gameData)
    {
        foreach (var offer in Offers)
            offer.Status.boostConfig =
                gameData["gameData"]?["boosters"]?[offer.Type.ToString()]?.ToObject<BoostConfig2>()
                ?? throw new InvalidDataException($"The game data has no booster \"{offer.Type}\".");
    }

    void DelayedStart()
    {
        SetUp(Bus, Strip.BusBtn);
        SetUp(Shops, Strip.ShopsBtn);
        SetUp(Checkouts, Strip.CheckoutsBtn);
        IsSetUp = true;
        Run(BusBoostStatus.UpdateBoost());
        Run(ShopsBoostStatus.UpdateBoost());
    }

    void SetUp(SchoolOffer offer, Button? bubble)
    {
        if (bubble is null)
            return;
        var status = offer.Status;
        status.OnBeginHide += sec => OnBeginHide(offer, bubble, sec);
        status.OnBeginShow += sec => OnBeginShow(offer, bubble, sec);
        status.OnBeginBoostEffectHappen += () => OnBeginEffect(offer, bubble);
        status.OnHide += sec => Row(offer, HideWord, $"{sec}s");
        status.OnShow += sec => OnShow(offer, sec);
        status.OnBoostEffectHappen += sec => OnEffect(offer, sec);
        if (offer.Type != BoostType.BUS)
            status.OnEndBoostEffectHappen += () => OnEndEffect(offer);
        offer.DefaultX = bubble.AnchoredPosition.X;
        bubble.Clicked += () => OnClickBubble(offer);
        // It waits beyond the screen's edge, put away until its first showing.
        Place(bubble, offer.DefaultX + MoveDistance);
        bubble.Active = false;
    }

    void OnBeginHide(SchoolOffer offer, Button bubble, float sec)
    {
        StopShake(offer, bubble);
        if (!offer.isFirstHide && !offer.HasClickThisTime)
            offer.Send("_ad_view_hide");
        (offer.HasShowSec, offer.isFirstHide) = (0, false);
        bubble.Interactable = false;
        SlideAway(offer, bubble);
        Row(offer, HideWord, $"{sec}s");
    }

    void OnBeginShow(SchoolOffer offer, Button bubble, float sec)
    {
        offer.HasClickThisTime = false;
        if (offer.Type != BoostType.BUS)
            offer.Send("_ad_view_show");
        bubble.Active = bubble.Interactable = true;
        Slide(bubble, offer.DefaultX);
        Row(offer, ShowWord, $"{sec}s");
        offer.CanShowSec = (long)sec;
        if (offer.Type == BoostType.BUS)
            Strip.Bus_PlayScrollBarAnim(sec);
        if (offer.Type == BoostType.SHOPS)
        {
            Strip.Shops_PlayScrollBarAnim(sec);
            After(ShakeDelaySeconds, () => StartShake(bubble));
        }
        if (offer.Type != BoostType.CHECKOUTS)
            offer.ReportOffer();
    }

    void OnShow(SchoolOffer offer, float sec)
    {
        Row(offer, ShowWord, offer.Type == BoostType.BUS ? Tools.ConvertSecToFormat(sec) : $"{sec}s");
        offer.HasShowSec = (long)sec;
    }

    void OnBeginEffect(SchoolOffer offer, Button bubble)
    {
        StopShake(offer, bubble);
        Tween.CancelAll(bubble);
        Place(bubble, offer.DefaultX + MoveDistance);
        bubble.Active = bubble.Interactable = false;
        Row(offer, HappenWord, null);
        switch (offer.Type)
        {
            case BoostType.BUS:
                Log.Info("Bus_OnBeginBoostEffectHappen");
                ShipController.InstanceOrNull?.ComingShip();
                break;
            case BoostType.SHOPS:
                LessonsController.Instance.ActiveBuffer();
                Strip.TeacherObj.Active = true;
                break;
            default:
                Strip.PortalObj?.Active = true;
                TeleportsManager.Instance.EnableBuffer();
                break;
        }
    }

    void OnEffect(SchoolOffer offer, float sec)
    {
        Row(offer, HappenWord, $"{sec}s");
        if (offer.Type == BoostType.SHOPS)
        {
            Strip.TeacherObj.Active = true;
            Strip.TeacherLeftTime.Text = Tools.ConvertSecToFormat(sec);
        }
        else if (offer.Type == BoostType.CHECKOUTS)
        {
            Strip.PortalObj?.Active = true;
            Strip.PortalLeftTime?.Text = Tools.ConvertSecToFormat(sec);
        }
    }

    void OnEndEffect(SchoolOffer offer)
    {
        if (offer.Type == BoostType.SHOPS)
        {
            LessonsController.Instance.DeactiveBuffer();
            Strip.TeacherObj.Active = false;
        }
        else
        {
            Strip.PortalObj?.Active = false;
            TeleportsManager.Instance.DisableBuffer();
        }
    }

    void OnClickClose(SchoolOffer offer)
    {
        offer.Send("_ad_view_exit", ("v", offer.Status.GetBoostValue()));
        Hide();
    }

    /// <summary>The name, the state word and, when given, the time in the offer's status row.</summary>
    static void Row(SchoolOffer offer, string state, string? time)
    {
        var (name, word, left) = offer.Type switch
        {
            BoostType.BUS => (Strip.BusLeftTimeName, Strip.BusStatus, Strip.BusLeftTimeValue),
            BoostType.SHOPS => (Strip.ShopsLeftTimeName, Strip.ShopsStatus, Strip.ShopsLeftTimeValue),
            _ => (Strip.CheckoutsLeftTimeName, Strip.CheckoutsStatus, Strip.CheckoutsLeftTimeValue),
        };
        name?.Text = offer.Name;
        word?.Text = state;
        if (time is not null)
            left?.Text = time;
    }

    // Only the teachers' bubble shakes, and only when remote configuration asks for it.
    void StartShake(Button bubble)
    {
        if (RemoteConfigManager.GetStringValue("ad_popup_shake") != "enabled" || !ShopsBoostStatus.IsShowing)
            return;
        float home = Shops.DefaultX;
        Shops_AminSequence ??= new TweenSequence(bubble)
            .Append(Tween.Between(null, home, home - ShakeShift, ShakeLegSeconds, x => Place(bubble, x)))
            .Append(Tween.Between(null, home - ShakeShift, home, ShakeLegSeconds, x => Place(bubble, x)))
            .Looped()
            .Paused();
        Shops_AminSequence.Restart();
    }

    void StopShake(SchoolOffer offer, Button bubble)
    {
        if (offer.Type != BoostType.SHOPS || Shops_AminSequence is null)
            return;
        Shops_AminSequence.Pause();
        Place(bubble, offer.DefaultX);
    }

    static ValueTween<float> Slide(Button bubble, float x)
    {
        Tween.CancelAll(bubble);
        return Tween.Between(bubble, bubble.AnchoredPosition.X, x, SlideSeconds, value => Place(bubble, value));
    }

    // A bubble waits beyond the screen's edge; out of sight it is put away too, so that nothing can reach it there.
    static void SlideAway(SchoolOffer offer, Button bubble)
    {
        Slide(bubble, offer.DefaultX + MoveDistance)
            .OnDone(() =>
            {
                if (!bubble.Interactable)
                    bubble.Active = false;
            });
    }

    static void Place(Element bubble, float x) =>
        bubble.AnchoredPosition = new(MathF.Round(x), bubble.AnchoredPosition.Y);

    /// <summary>Whether the shaking runs, for the tests.</summary>
    public bool IsShaking => Shops_AminSequence is { IsPlaying: true };
}
