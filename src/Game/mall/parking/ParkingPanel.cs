/*
 * Holds the car park window's controls, which ParkingPanelController fills and wires, and names
 * its live camera.
 */
namespace Varnholt;

public sealed class ParkingPanel : LiveViewPanel<ParkingPanel>
{
    public required Button CloseBtn { get; init; }

    public required UpgradeLine CapacityRow { get; init; }
    public required UpgradeLine AdvertisingRow { get; init; }

    protected override Component? LiveCamera => ParkCamera.InstanceOrNull;
}
