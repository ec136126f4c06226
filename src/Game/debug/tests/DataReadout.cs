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
        money.Text = $"{Wallet.Money}";
        unlocked.Text = $"{ShopBase.HasUnlockNum}";
        staff.Text = $"{ShopBase.ShopList[0].GetCurrentEmployeeNum()}";
        parking.Text = $"{ParkingBase.Instance.GetCurrentParkingLevel()}";
    }
}
