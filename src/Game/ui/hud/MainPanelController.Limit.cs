namespace Varnholt;

// When the customers bring much less than the shops could take, a tag under the income says what holds them back.
public sealed partial class MainPanelController
{
    /// <summary>Below this share of the figure in the pill, the shops wait for customers.</summary>
    const double ShortShare = 0.7;

    /// <summary>The last minute's checks, once a second: was the car park full, and were the gate's lines?</summary>
    readonly Queue<(bool Parking, bool Gate)> bottlenecks = [];

    const string ParkingKey = "hud_limit_parking";
    const string GateKey = "hud_limit_gate";

    public required SceneObject limitTag;
    public required Label limitText;

    /// <summary>The key of what holds the customers back, if they bring much less than the shops could take.</summary>
    public string? LimitKey { get; private set; }

    void StartWatchingLimit()
    {
        LiveTakings.Restart();
        bottlenecks.Clear();
        limitTag.Active = false;
    }

    void UpdateLimit()
    {
        if (Park.InstanceOrNull is not { } park || VarnPath.Gate.InstanceOrNull is not { } gate)
            return;
        bottlenecks.Enqueue((!park.CheckIfCanAddWorldCar(), gate.GetUsableQueue() is null));
        while (bottlenecks.Count > LiveTakings.WindowSeconds)
            bottlenecks.Dequeue();

        bool isShort =
            LiveTakings.HasFullWindow && LiveTakings.PerMinute() < ShortShare * ShopBase.GetTotalShopsPerMinProfit();
        LimitKey =
            !isShort ? null
            : OftenEnough(ParkingKey, check => check.Parking) ? ParkingKey
            : OftenEnough(GateKey, check => check.Gate) ? GateKey
            : "hud_limit_adverts";
        limitTag.Active = LimitKey is not null;
        if (LimitKey is not null)
            limitText.Text = GameConfig.GetTranslation(LimitKey);
    }

    /// <summary>
    /// Full for a third of the minute turns away cars that would have come: that is the first thing to mend. A cause
    /// once named stays named until it is full for less than a sixth, so that a car park full about a third of the
    /// time does not swap its tag with the adverts' from one second to the next.
    /// </summary>
    bool OftenEnough(string key, Func<(bool Parking, bool Gate), bool> check) =>
        bottlenecks.Count(check) * (LimitKey == key ? 6 : 3) >= bottlenecks.Count;
}
