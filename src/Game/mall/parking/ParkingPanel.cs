namespace Varnholt;

public sealed class ParkingPanel : PanelBase<ParkingPanel>
{
    public required Button CloseBtn { get; init; }

    public required Element CapacityRow { get; init; }
    public required Element AdvertisingRow { get; init; }
    public required Label CapacityValue { get; init; }
    public required Bar CapacityProgress { get; init; }
    public required UpgradeOffer CapacityUpgrade { get; init; }

    public required Label AdvertisingValue { get; init; }
    public required Bar AdvertisingProgress { get; init; }
    public required UpgradeOffer AdvertisingUpgrade { get; init; }

    public override void Show()
    {
        base.Show();
        SetTopBannerBgActive(false);
        ParkCamera.InstanceOrNull?.Owner.Active = true;
    }

    public override void Hide()
    {
        SetTopBannerBgActive(true);
        ParkCamera.InstanceOrNull?.Owner.Active = false;
        base.Hide();
    }
}
