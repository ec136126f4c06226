namespace Varnholt;

// When the customers bring much less than the shops could take, a tag under the income says what holds them back.
public sealed partial class MainPanelController
{
    /// <summary>Below this share of the figure in the pill, the shops wait for customers.</summary>
    const double ShortShare = 0.7;

    const string ParkingKey = "hud_limit_parking";
    const string GateKey = "hud_limit_gate";
    const string AdvertsKey = "hud_limit_adverts";

    /// <summary>Whether the gate's lines have been full, held as the car park's fullness is.</summary>
    readonly HeldReading gateFull = new();

    public required SceneObject limitTag;
    public required Label limitText;

    /// <summary>The key of what holds the customers back, if they bring much less than the shops could take.</summary>
    public string? LimitKey { get; private set; }

    void StartWatchingLimit()
    {
        LiveTakings.Restart();
        limitTag.Active = false;
    }

    /// <summary>
    /// A car park that stays nearly full turns cars away: that is the first thing to mend, then a gate that stays full.
    /// Each is held for two minutes unless the readings clearly go against it (<see cref="HeldReading"/>), so that the
    /// tag does not swap with the adverts' on a close call; the car park's is the very measure by which the guide
    /// says that it is nearly full.
    /// </summary>
    void UpdateLimit()
    {
        if (Park.InstanceOrNull is not { } park || VarnPath.Gate.InstanceOrNull is not { } gate)
            return;
        gateFull.Read(gate.GetUsableQueue() is null);

        bool isShort =
            LiveTakings.HasFullWindow && LiveTakings.PerMinute() < ShortShare * ShopBase.GetTotalShopsPerMinProfit();
        LimitKey =
            !isShort ? null
            : park.StaysNearlyFull ? ParkingKey
            : gateFull.Holds ? GateKey
            : AdvertsKey;
        limitTag.Active = LimitKey is not null;
        if (LimitKey is not null)
            limitText.Text = GameConfig.GetTranslation(LimitKey);
    }
}
