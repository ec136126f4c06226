namespace School;

/// <summary>
/// The reward buildings, and where students who go home early leave the school with the puff they leave in. After a
/// start delay one building at a time counts down; when it is over the building shows its award until it is tapped.
/// Nothing is saved: a new scene starts the cycle again.
/// </summary>
public sealed class ShopsController : SingletonBehavior<ShopsController>
{
    const float checkIntervalSeconds = 1.0f;

    float waitStartTime;
    float waitTime;
    float lastCheckTime;

    public required PathVertex leavePathVertex;
    public ParticleEmitter? LeavePS;

    /// <summary>The reward buildings, in the order in which they take their turns.</summary>
    public required ShopController[] shopControllers { get; init; }

    static VanData Van => VanData.Instance;

    /// <summary>Makes the first buildings ready at once, as after time away; none for a count below 1.</summary>
    public void SetAvailable(int num)
    {
        foreach (var shop in shopControllers.Take(Math.Max(0, num)))
            shop.status = ShopController.Status.cash;
    }

    protected override void Start() => (waitStartTime, waitTime) = (Van.GetStartTime(), 0);

    protected override void Frame()
    {
        if (waitTime < waitStartTime)
        {
            waitTime += Clock.DeltaF;
            return;
        }
        float now = (float)Clock.Time;
        if (now - lastCheckTime < checkIntervalSeconds)
            return;
        lastCheckTime = now;
        Check(now);
    }

    /// <summary>Ends a countdown that is over, and starts the next only once none was running at the check.</summary>
    void Check(float now)
    {
        bool busy = false;
        ShopController? candidate = null;
        foreach (var shop in shopControllers)
        {
            if (shop.status == ShopController.Status.coolingdown)
            {
                busy = true;
                if (shop.CashAvaiableTime <= now)
                    shop.status = ShopController.Status.cash;
            }
            else if (shop.status == ShopController.Status.idle)
                candidate ??= shop;
        }
        if (candidate is null || busy)
            return;
        candidate.CashAvaiableTime = now + Van.GetWaitTime();
        // The van's data never offers both at once.
        candidate.awardType = Van.IsMoney() ? ShopController.AwardType.money : ShopController.AwardType.gem;
        Van.Reset();
        candidate.status = ShopController.Status.coolingdown;
    }
}
