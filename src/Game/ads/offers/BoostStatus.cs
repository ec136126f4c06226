namespace Varnholt;

/// <summary>
/// One of the mall's video offers. The ship brings the drawn number of customers, and its effect lasts a second; the
/// shops serve faster for the drawn number of seconds.
/// </summary>
public sealed class BoostStatus(BoostType type) : OfferClock(type)
{
    const int ShipEffectSeconds = 1;

    protected override int Worth(int drawn) => drawn;

    protected override int? FixedEffectSeconds => BoostType == BoostType.BUS ? ShipEffectSeconds : null;
}
