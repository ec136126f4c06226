namespace Varnholt;

/// <summary>
/// Puts every area back to a new city's start, then pays for one member of staff and tries one car-park upgrade, with
/// the events that these raise written to the log. Its handlers are added once and stay for the process, as the events are static.
/// </summary>
public sealed class VarnholtDataTest : Component
{
    const double StaffMoney = 500000;
    const double ParkingMoney = 50;

    const string FirstShop = "shop1";

    static bool isListening,
        isParkingListening;

    protected override void Start()
    {
        ShopBase.ResetByChangeCity();
        ParkingBase.ResetByChangeCity();
        Billboard.ResetByChangeCity();
        GateBase.ResetByChangeCity();
        if (!isListening)
        {
            isListening = true;
            ShopBase.OnLessonUnlock += () => DebugView.Log("OnLessonUnlock");
            ShopBase.OnLessonUpgrade += () => DebugView.Log("OnLessonUpgrade");
        }
        Wallet.ClearMoney();
        Wallet.AddMoney(StaffMoney, true);
        ShopBase.GetShopByID(FirstShop)!.UpgradeEmployeeNum(false);
        DebugView.Log($"Wallet.Money: {Readout.Of(Wallet.Money)}");
        Wallet.ClearMoney();
        Wallet.AddMoney(ParkingMoney, true);
        if (!isParkingListening)
        {
            isParkingListening = true;
            ParkingBase.OnParkingUpgrade += () => DebugView.Log("OnParkingUpgrade");
        }
        ParkingBase.Instance.UpgradeParkingLevel();
    }
}
