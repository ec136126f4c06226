namespace Varnholt;

/// <summary>The VIP rooms' schedule: the car of each open room keeps its own time.</summary>
public sealed class VipCarNewControllers : VipCarSchedule<VipCarNewControllers, VipCarNewController>
{
    protected override double waitStartTime => VipRooms.VipCarConfig.Instance.GetStartTime();

    protected override void Check()
    {
        foreach (var car in listVipCarController)
        {
            if (!car.vipRoomData.isUnlocked)
                continue;
            if (car.IsDue)
                car.StartVisit();
            else if (car.cashStatus == VipCarController.CashStatus.idle)
                car.PlanVisit(car.vipRoomData.GetRandomWaitTime());
        }
    }
}
