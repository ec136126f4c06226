namespace Varnholt;

/// <summary>Keeps as many of the gate's lanes open as have been bought.</summary>
public sealed class GateController : Component
{
    public required BuildingConfig gateBuildingConfig { get; init; }

    public void UpdateStatus() => gateBuildingConfig.Load(GateBase.Instance.GetCurrentGateLevel());

    protected override void Start()
    {
        GateBase.OnGateUpgrade += UpdateStatus;
        UpdateStatus();
    }

    protected override void Destroyed() => GateBase.OnGateUpgrade -= UpdateStatus;
}
