namespace Varnholt;

/// <summary>Makes the car park follow its capacity level. Levels beyond the last stage lie underground.</summary>
public sealed class ParkingController : Component
{
    const int LastStage = 10;

    public required BuildingConfig parkingBuildingConfig { get; init; }

    public void UpdateStatus()
    {
        parkingBuildingConfig.Load(Math.Min(ParkingBase.Instance.GetCurrentParkingLevel(), LastStage));
        Park.Instance.UpdateParkSpots();
    }

    protected override void Start()
    {
        ParkingBase.OnParkingUpgrade += UpdateStatus;
        UpdateStatus();
    }

    protected override void Destroyed() => ParkingBase.OnParkingUpgrade -= UpdateStatus;
}
