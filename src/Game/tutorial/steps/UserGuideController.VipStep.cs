// The step that teaches tapping the old VIP cars. The cars themselves remember that one has been tapped.
public sealed partial class UserGuideController
{
    /// <summary>
    /// Counted from zero, so this is the third car and the list must hold at least three.
    /// </summary>
    const int PointedVipCar = 2;

    void StepVIP_Init()
    {
        // With no key nothing is saved; an earlier click makes the watch end instead.
        if (ABTestManager.GetVipCarStatus() == ABTestManager.VipCarStatus.OldCar)
            Watch(key: null, QuickCheck, StepVIP_IsDue, StepVIP_Start, VipCarController.IsVIPClickedBefore);
    }

    /// <summary>
    /// Without a controller the comparison gives false, so the step waits.
    /// </summary>
    bool StepVIP_IsDue() => MayStartStep && VipCarControllers.InstanceOrNull?.IsAllWaitingForClick() == true;

    void StepVIP_Start()
    {
        var cars = VipCarControllers.Instance.listVipCarController;
        var pointed = cars[PointedVipCar];
        // False sorts before true and the order is otherwise kept: cars 0, 1, 2, 3 become 2, 0, 1,
        // 3.
        SceneObject[] areas = [.. cars.OrderBy(car => car != pointed).Select(car => car.Owner)];
        BeginStep("reception_guide_1", StepVIP_SetFinish);
        IsStepVIPRunning = true;
        LeadTo(new(pointed.vipRoom, VipCarControllers.Instance.VIPHighlightHover, areas), firstSight: pointed.vipRoom);
    }

    void StepVIP_SetFinish()
    {
        ReleaseSpot();
        EndStep(key: null);
        IsStepVIPRunning = false;
    }
}
