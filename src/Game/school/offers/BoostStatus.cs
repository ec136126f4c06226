namespace School;

/// <summary>
/// One of the school's video offers. Unlike the mall's, the ship and the teachers are worth one and last a second; only
/// the portals' offer is worth its drawn value, which is also how long it lasts. Nothing moves until the opening
/// tutorial is over.
/// </summary>
public sealed class BoostStatus(BoostType type) : OfferClock(type)
{
    const int FixedValue = 1;
    const int FixedSeconds = 1;

    bool IsWorthItsDraw => BoostType == BoostType.CHECKOUTS;

    protected override int Worth(int drawn) => IsWorthItsDraw ? drawn : FixedValue;

    protected override int? FixedEffectSeconds => IsWorthItsDraw ? null : FixedSeconds;

    /// <summary>The first step after the tutorial lets the remote values in.</summary>
    protected override bool MayStep()
    {
        if (!UserGuideController.IsMainStepsFinish())
            return false;
        ADPopupController.ReloadRemoteConfig();
        return true;
    }
}
