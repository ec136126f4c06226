/*
 * Fills the rows of boosts that run out. Each passes its full and remaining seconds to
 * SetProgressRate, which sets the bar and the countdown. Only the video row also writes its
 * factor.
 */
namespace Varnholt;

public sealed class AdIncomingBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.Video;

    public override void UpdatePerSecond()
    {
        var videos = BonusADData.Instance;
        // The casts drop fractions, so 59.9 seconds left counts as 59.
        SetProgressRate((int)videos.GetBonusADEffectLastTimeSec(), (int)videos.GetEffectLeftTimeSec());
        SetBuffText(Tools.FactorText(Buffs.VideoFactor));
    }
}

public sealed class ShopBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.Shops;

    /// <summary>
    /// Buffs.Shops asks this same shop, so the row and its countdown agree.
    /// </summary>
    public override void UpdatePerSecond() =>
        SetProgressRate(Buffs.FirstShop.GetBoostEffectLastTimeSec(), Buffs.FirstShop.GetBoostEffectLeftTimeSec());
}

public sealed class GateBuffItem : BuffBaseItem
{
    public override bool isBuffActive() => Buffs.Gate;

    public override void UpdatePerSecond() =>
        SetProgressRate(GateBase.Instance.GetBoostEffectLastTimeSec(), GateBase.Instance.GetBoostEffectLeftTimeSec());
}
