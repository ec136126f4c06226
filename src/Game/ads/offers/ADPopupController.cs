/*
 * Sets up two offers, each pairing a BoostStatus cycle with a bubble, a panel and a video. Wake
 * loads both configs, because the cycles draw their times and values from them; two seconds after
 * Start, DelayInit joins the listeners and runs the cycles. A reward calls the offer's OnReward,
 * and the effect begins at the cycle's next step. Shops read their boost through the static
 * ShopBase.ShopsBoost.
 */
namespace Varnholt;

/// <summary>Owns the mall's two timed offers: a ship of customers, and a spell of fast shops.</summary>
public sealed class ADPopupController : SingletonBehavior<ADPopupController>
{
    const float InitDelaySeconds = 2;

    public TimedOffer Bus { get; } =
        new(BoostType.BUS, 1, ADPopup.BusId, ADManagerBase.RewardPlaceId.StudentBoat)
        {
            ShowPanel = () => AdShipPanel.Instance.Show(),
            HidePanel = () => AdShipPanel.Instance.Hide(),
            OnReward = OrderShip,
            OnWatched = Analytics.OnBusADWatchComplete,
        };

    public TimedOffer Shops { get; } =
        new(BoostType.SHOPS, 2, ADPopup.ShopsId, ADManagerBase.RewardPlaceId.TeacherDouble)
        {
            ShowPanel = () => AdExperiencePanel.Instance.Show(),
            HidePanel = () => AdExperiencePanel.Instance.Hide(),
            OnReward = () => QuestController.Instance.ProcessQuest(QuestTarget.CumulativeShopAd, 1),
            OnWatched = Analytics.OnShopsADWatchComplete,
        };

    public BoostStatus BusBoostStatus => Bus.Status;
    public BoostStatus ShopsBoostStatus => Shops.Status;

    protected override void Wake()
    {
        base.Wake();
        LoadConfig(BusBoostStatus);
        LoadConfig(ShopsBoostStatus);
        ShopBase.ShopsBoost = ShopsBoostStatus;
    }

    protected override void Start() => After(InitDelaySeconds, DelayInit);

    protected override void Destroyed()
    {
        // Clears the static only while it still holds this controller's status, so a status set by
        // another stays.
        if (ShopBase.ShopsBoost == ShopsBoostStatus)
            ShopBase.ShopsBoost = null;
    }

    /// <summary>
    /// The key ends in the enum member's name, such as "SHOPS", so renaming a member breaks the
    /// lookup and Wake throws.
    /// </summary>
    static void LoadConfig(BoostStatus status)
    {
        string key = GameModeData.Instance.GetCurrentGameModeConfigString() + status.BoostType;
        status.boostConfig =
            GameConfig.GetGameDataJsonObject()["gameData"]?["boosters"]?[key]?.ToObject<BoostConfig2>()
            ?? throw new InvalidDataException($"The game data has no booster \"{key}\".");
    }

    static void OrderShip()
    {
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeShipAd, 1);
        // The reward runs before the effect is requested, so this is still the value the panel
        // quoted; the step that begins the effect draws the next.
        ShipController.Instance.ToComingShip(Instance.BusBoostStatus.GetBoostValue());
    }

    static void Shops_OnBoostEffectHappen(float sec)
    {
        ADPopup.Instance.TeacherObj.Active = true;
        ADPopup.Instance.TeacherLeftTime.Text = Tools.ConvertSecToFormat(sec);
    }

    void DelayInit()
    {
        ShopsBoostStatus.OnBoostEffectHappen += Shops_OnBoostEffectHappen;
        ShopsBoostStatus.OnEndBoostEffectHappen += () => ADPopup.Instance.TeacherObj.Active = false;
        Run(Bus.Begin());
        // Begin looks its bubble up once to attach the tap, so a bubble that registers later would
        // show but not answer.
        Run(Shops.Begin());
    }
}
