using static VipCarController;

namespace Varnholt;

/// <summary>The old set's schedule: the cars take turns, and only one is on its way at a time.</summary>
public sealed class VipCarControllers : VipCarSchedule<VipCarControllers, VipCarController>
{
    /// <summary>A glow under the cars, for the tutorial to switch on.</summary>
    public required SceneObject VIPHighlightHover { get; init; }

    protected override double waitStartTime => VanData.Instance.GetStartTime();

    protected override void Check()
    {
        var expected = Array.Find(listVipCarController, car => car.cashStatus == CashStatus.coolingdown);
        if (expected is null)
            Array
                .Find(listVipCarController, car => car.cashStatus == CashStatus.idle)
                ?.PlanVisit(VanData.Instance.GetWaitTime());
        else if (expected.IsDue)
            expected.StartVisit();
    }
}
