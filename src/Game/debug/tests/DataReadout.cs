namespace Varnholt;

/// <summary>What the data test leaves behind, read from the areas and the wallet themselves.</summary>
public sealed class DataReadout : Component
{
    public required Label money,
        unlocked,
        staff,
        parking;

    protected override void Frame()
    {
        money.Text = Readout.Of(Wallet.Money);
        unlocked.Text = Readout.Of(ShopBase.HasUnlockNum);
        staff.Text = Readout.Of(ShopBase.ShopList[0].GetCurrentEmployeeNum());
        parking.Text = Readout.Of(ParkingBase.Instance.GetCurrentParkingLevel());
    }
}
