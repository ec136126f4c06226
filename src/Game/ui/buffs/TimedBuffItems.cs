namespace Varnholt;

/// <summary>
/// The videos' tiers add to the sales managers' on the same base, so the row names what they add as the managers' rows
/// do: beside a manager's +100%, one video's +50% makes the income x2.5, where "x1.5" would read as x3.
/// </summary>
public sealed class AdIncomingBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.Video;

    public override void UpdatePerSecond()
    {
        var videos = BonusADData.Instance;
        SetProgressRate((int)videos.GetBonusADEffectLastTimeSec(), (int)videos.GetEffectLeftTimeSec());
        SetBuffPercent(Buffs.VideoFactor);
    }
}

public sealed class ShopBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.Shops;

    public override void UpdatePerSecond() =>
        SetProgressRate(Buffs.FirstShop.GetBoostEffectLastTimeSec(), Buffs.FirstShop.GetBoostEffectLeftTimeSec());
}

public sealed class GateBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.Gate;

    public override void UpdatePerSecond() =>
        SetProgressRate(GateBase.Instance.GetBoostEffectLastTimeSec(), GateBase.Instance.GetBoostEffectLeftTimeSec());
}
