using Newtonsoft.Json.Linq;

namespace School;

/// <summary>
/// Runs the school's timed video offers: a ship of new students, a second of sparkling classrooms and a portal boost.
/// Each offer's cycle moves its bubble in and out at the screen's side; a tap opens the window that this controller is
/// a panel of, and the video there starts the boost. The portals' offer is set up but its cycle is never started.
/// </summary>
public sealed partial class ADPopupController : PanelControllerBase<ADPopupController>
{
    public delegate void OnADWatchCompleteDelegate();

    /// <summary>How far to the right of its home a hidden bubble stands.</summary>
    public const float MoveDistance = 250;

    public const string HideWord = "Hide";
    public const string ShowWord = "Show";
    public const string HappenWord = "Happen";

    const double DelayedStartSeconds = 2;

    static OnADWatchCompleteDelegate? onBusWatchComplete,
        onShopsWatchComplete,
        onCheckoutsWatchComplete;

    static bool hasReloadRemoteConfig;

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
        offer.Watch.Tapped();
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
        offer.Watch.Unlock();
    }

    protected override void Wake()
    {
        base.Wake();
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

    void OnClickClose(SchoolOffer offer)
    {
        offer.Watch.Send("_ad_view_exit", ("v", offer.Status.GetBoostValue()));
        Hide();
    }
}
