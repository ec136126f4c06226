namespace Varnholt;

public sealed class ParkingPanel : PanelBase<ParkingPanel>
{
    public required Button CloseBtn { get; init; }

    public required UpgradeLine CapacityRow { get; init; }
    public required UpgradeLine AdvertisingRow { get; init; }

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
