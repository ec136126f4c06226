namespace Varnholt;

/// <summary>Dresses the receptionists up once the VIP employee is bought. Absent where there are no VIP rooms.</summary>
public sealed class VipCarReceptionistManager : SingletonBehavior<VipCarReceptionistManager>
{
    const float CloseUpSeconds = 3;

    /// <summary>Leaves the purchase's own animation the time to show the change.</summary>
    const float SetupDelaySeconds = 5;

    Routine? watch;

    public required CameraAimTarget cameraTarget { get; init; }
    public required VipCarReceptionist[] vipCarReceptionists { get; init; }

    public static bool HasUpgrade() => StoreController.instance.vipRoomEmployeeStoreItem.IsBought();

    public void Setup()
    {
        foreach (var receptionist in vipCarReceptionists)
            if (HasUpgrade())
                receptionist.SetupToVip();
            else
                receptionist.SetupToNormal();
    }

    public void PlayUpgradeAnim()
    {
        cameraTarget.StartAiming();
        foreach (var receptionist in vipCarReceptionists.Where(one => one.Owner.ActiveInHierarchy))
            receptionist.PlayUpgradeAnim();
        After(CloseUpSeconds, cameraTarget.Resume);
    }

    protected override void Start()
    {
        Setup();
        watch = Every(1, CheckPerSec, firstAfter: 1);
    }

    void CheckPerSec()
    {
        if (!HasUpgrade())
            return;
        watch?.Stop();
        After(SetupDelaySeconds, Setup);
    }
}
