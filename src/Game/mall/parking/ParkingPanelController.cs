/*
 * Fills the car park's window and passes its purchases to the current ParkingBase. Show and each
 * purchase run UpdateUI, which redraws both rows and ends with UpdateUIPerSec for the prices. That
 * last step also runs by itself every second, and a wallet follower refreshes the two buttons
 * while the window is open.
 */
namespace Varnholt;

/// <summary>Sells the car park's capacity and its advertising.</summary>
public sealed class ParkingPanelController : SingletonBehavior<ParkingPanelController>
{
    const float FirstSpots = 10;

    static ParkingPanel Panel => ParkingPanel.Instance;
    static ParkingBase Parking => ParkingBase.Instance;

    public void Show()
    {
        // Must come before UpdateUI, whose price step does nothing while the panel is closed.
        Panel.Show();
        UpdateUI();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnParkPanelOpen);
    }

    public void OnClickCloseBtn() => Panel.Hide();

    public void UpdateUI()
    {
        Panel.AdvertisingRow.ShowProgress(Parking.GetAdvertiseLevel(), 1, Parking.GetMaxAdvertiseLevel());
        Panel.AdvertisingRow.Value.Text = GameConfig.GetTranslation(
            "facility_per_minute",
            $"{Parking.GetADvertiseCarComingSpeedPerMin():G15}"
        );
        Panel.CapacityRow.Value.Text = $"{Parking.GetParkingSpotNum()}";
        // Progress is measured in spots, not levels, from FirstSpots to the count at the top
        // level.
        Panel.CapacityRow.ShowProgress(Parking.GetParkingSpotNum(), FirstSpots, Parking.GetMaxParkingSpotNum());
        UpdateUIPerSec();
    }

    public void UpdateUIPerSec()
    {
        if (!Panel.IsPanelOpening())
            return;
        Panel.CapacityRow.Upgrade.Show(Parking.GetUpgradeParkingCost());
        Panel.AdvertisingRow.Upgrade.Show(Parking.GetUpgradeAdvertiseCost());
    }

    protected override void Start()
    {
        CanvasHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        WalletFollower.Keep(Owner, Panel.IsPanelOpening, FollowWallet);
        Panel.CloseBtn.Clicked += OnClickCloseBtn;
        // The lambda looks up the instance at each purchase, so a later change of car park is
        // followed.
        Panel.CapacityRow.Upgrade.Sell(() => Parking.UpgradeParkingLevel(), UpdateUI);
        Panel.AdvertisingRow.Upgrade.Sell(() => Parking.UpgradeAdvertiseLevel(), UpdateUI);
    }

    static void FollowWallet()
    {
        Panel.CapacityRow.Upgrade.FollowWallet();
        Panel.AdvertisingRow.Upgrade.FollowWallet();
    }
}
