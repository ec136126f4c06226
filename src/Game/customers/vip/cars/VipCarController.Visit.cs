// The steps of a visit.
public partial class VipCarController
{
    /// <summary>
    /// The curve for driving off; the drive up uses the car's own moveCurve instead.
    /// </summary>
    static readonly Curve Steady = Curve.Between(0, 1);

    protected virtual double LoadingWait => VipCarControllers.Instance.GetLoadingWaitTime(index);

    /// <summary>
    /// Records the status, then starts what belongs to it. A drive sets the following status itself
    /// when it arrives, while a trigger hands over to an animation clip. WaitForClick lasts until a
    /// tap reaches Collect, which sets BossLeaving.
    /// </summary>
    public void SetVipCarStatus(VipCarStatus status)
    {
        vipCarStatus = status;
        switch (status)
        {
            case VipCarStatus.Idle:
                ProcessIdle();
                break;
            case VipCarStatus.Coming:
                Parts.carParent.Active = true;
                Run(Drive(Parts.outsidePosition, Parts.comingPosition, Parts.moveCurve, VipCarStatus.Parking));
                break;
            case VipCarStatus.Parking:
                Parts.animator.SetTrigger(HashKeyToParking);
                break;
            case VipCarStatus.Loading:
                Parts.animator.SetTrigger(HashKeyToLoading);
                break;
            case VipCarStatus.WaitForClick:
                Parts.coinIdleShop.Active = true;
                SoundController.Instance.PlayVipCar();
                break;
            case VipCarStatus.BossLeaving:
                Parts.animator.SetTrigger(HashKeyToBossLeaving);
                break;
            case VipCarStatus.Leaving:
                Run(Drive(Parts.carParent.LocalPosition, Parts.leavingPosition, Steady, VipCarStatus.LeavingToOutSide));
                break;
            case VipCarStatus.LeavingToOutSide:
                Parts.animator.SetTrigger(HashKeyToLeaving);
                break;
        }
    }

    /// <summary>The passengers get out as soon as those of the cars before this one have had their turn.</summary>
    public void ToCheckLoading()
    {
        // The schedule answers -1 when no wait is needed. If cars 0 and 1 both began unloading at
        // 10 s, car 2 may start at the later of 10 + 4 and 10 + 2, so at 11 s it waits 3 s.
        if (LoadingWait is > 0 and var wait)
            After(wait, ToLoading);
        else
            ToLoading();
    }

    void ToLoading()
    {
        // Cars with a higher index measure their own wait from this time.
        lastLoadingTime = Clock.Time;
        SetVipCarStatus(VipCarStatus.Loading);
    }

    void ProcessIdle()
    {
        (Parts.carParent.LocalPosition, Parts.subCar.LocalPosition) = (Parts.outsidePosition, Vector3.Zero);
        (Parts.carParent.Active, Parts.men.Active) = (false, false);
        // Frees the car for its schedule, which plans a new visit only for an idle one.
        cashStatus = CashStatus.idle;
    }

    IEnumerator<Wait> Drive(Vector3 from, Vector3 to, Curve curve, VipCarStatus then)
    {
        double start = Clock.Time;
        // A distance of 12 at speed 4 takes 3 s. With no distance the loop is skipped and the next
        // status follows at once.
        float seconds = Vector3.Distance(from, to) / Parts.speed;
        while (Clock.Time - start < seconds)
        {
            Parts.carParent.LocalPosition = Vector3.Lerp(from, to, curve.At((float)(Clock.Time - start) / seconds));
            yield return Wait.Frame;
        }
        // The last frame of the loop falls short of the end, so the car is put exactly on it.
        Parts.carParent.LocalPosition = to;
        SetVipCarStatus(then);
    }
}
