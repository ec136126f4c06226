/*
 * Builds a Parking, shows its figures on labels and drives its two kinds of upgrade from three
 * buttons. Wake makes the park, wires the buttons and draws once; after that each click upgrades,
 * closes the buttons whose maximum is reached and redraws through UpdateUI. Closing buttons is
 * shared with TestShopBase, through its Spent method.
 */
namespace Varnholt;

/// <summary>A car park of its own in place of the mode's, with its numbers and upgrades.</summary>
public sealed class TestParking : Component
{
    const int AdvertisingTries = 10;
    const string AtMost = "x";

    public required Label Level,
        CurrentCarSpot,
        CarComingSpeed,
        UpgradeParkingCost,
        UpgradeADCost,
        ADLevel;
    public required Button UpgradeParkingButton,
        UpgradeADButton,
        UpgradeADButton2;
    public required Label UpgradeParkingButtonText,
        UpgradeADButtonText,
        UpgradeADButtonText2;

    /// <summary>
    /// Null until Wake assigns it, so UpdateUI and the click handlers may run only after that.
    /// </summary>
    public ParkingBase parking { get; private set; } = null!;

    public void UpdateUI()
    {
        Level.Text = Readout.Of(parking.GetCurrentParkingLevel());
        CurrentCarSpot.Text = Readout.Of(parking.GetParkingSpotNum());
        CarComingSpeed.Text = Readout.Of(parking.GetADvertiseCarComingSpeedPerMin());
        UpgradeParkingCost.Text = Readout.Of(parking.GetUpgradeParkingCost());
        UpgradeADCost.Text = Readout.Of(parking.GetUpgradeAdvertiseCost());
        ADLevel.Text = Readout.Of(parking.GetAdvertiseLevel());
    }

    public void OnClickUpgradeParking()
    {
        if (!parking.isReachMaxParkingLevel())
            parking.UpgradeParkingLevel();
        // Asked again after the upgrade, so that the click that reaches the maximum also closes
        // the button.
        if (parking.isReachMaxParkingLevel())
            TestShopBase.Spent(UpgradeParkingButton, UpgradeParkingButtonText);
        UpdateUI();
    }

    public void OnClickUpgradeAdvertising(int tries)
    {
        // The maximum is checked before each call, so tries is only an upper bound: with 10 tries
        // and the maximum reached after 3 calls, the other 7 are not made.
        for (int i = 0; i < tries && !parking.isReachMaxAdvertiseLevel(); i++)
            parking.UpgradeAdvertiseLevel();
        // Both advertising buttons raise the same level, so they close together.
        if (parking.isReachMaxAdvertiseLevel())
            TestShopBase.Spent(UpgradeADButton, UpgradeADButtonText, UpgradeADButton2, UpgradeADButtonText2);
        UpdateUI();
    }

    protected override void Wake()
    {
        GameConfig.init();
        parking = new Parking();
        UpgradeParkingButton.Clicked += OnClickUpgradeParking;
        UpgradeADButton.Clicked += () => OnClickUpgradeAdvertising(1);
        UpgradeADButton2.Clicked += () => OnClickUpgradeAdvertising(AdvertisingTries);
        UpdateUI();
    }
}
