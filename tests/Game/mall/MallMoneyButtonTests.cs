using Varnholt.Scenes;
using static NewGuideHelper;

namespace Varnholt.Tests;

/// <summary>
/// Every grey button of the mall that sells says, when tapped, what it lacks: how much more money, or what must come
/// first. Those of the gate's, the car park's and a shop's panel light the frame after the wallet holds their price,
/// and grey the frame after it does not.
/// </summary>
public class MallMoneyButtonTests
{
    static GateBase Gate => GateBase.Instance;
    static ParkingBase Parking => ParkingBase.Instance;
    static IReadOnlyList<ShopBase> Shops => ShopBase.ShopList;

    const string GateClose = "GatePanel/Close";
    const string CarParkClose = "ParkingPanel/Close";
    const string ShopClose = "ShopPanel/Close";

    static void GatePanel(Driver game) => GatePanelController.Instance.Show();

    static void CarPark(Driver game) => ParkingPanelController.Instance.Show();

    static Action<Driver> Shop(int index) => _ => ShopPanelController.Instance.Open(index);

    /// <summary>The prices are those of a new mall, as its data sets them.</summary>
    static readonly Dictionary<string, GreyButton> Buttons = new()
    {
        ["the gate's speed"] = new(
            GatePanel,
            "Speed/upgrade",
            101,
            GateClose,
            1,
            "You need 100.00 more to upgrade this",
            () => Gate.GetCurrentEfficiencyLevel()
        ),
        ["a lane"] = new(
            GatePanel,
            "Lanes/upgrade",
            400,
            GateClose,
            1,
            "You need 399.00 more to upgrade this",
            () => Gate.GetOpenGateNum()
        ),
        ["the car park's capacity"] = new(
            CarPark,
            "Capacity/upgrade",
            50,
            CarParkClose,
            1,
            "You need 49.00 more to upgrade this",
            () => Parking.GetCurrentParkingLevel()
        ),
        ["advertising"] = new(
            CarPark,
            "Advertising/upgrade",
            102,
            CarParkClose,
            1,
            "You need 101.00 more to upgrade this",
            () => Parking.GetAdvertiseLevel()
        ),
        ["a shop's product"] = new(
            Shop(0),
            "ShopPanel/Product/upgrade",
            5,
            ShopClose,
            1,
            "You need 4.00 more to upgrade this",
            () => Shops[0].GetCurrentProductLevel()
        ),
        ["a shop's staff"] = new(
            Shop(0),
            "ShopPanel/Staff/upgrade",
            60,
            ShopClose,
            1,
            "You need 59.00 more to upgrade this",
            () => Shops[0].GetCurrentEmployeeNum()
        ),
        ["a shop's efficiency"] = new(
            Shop(0),
            "ShopPanel/Efficiency/upgrade",
            40,
            ShopClose,
            1,
            "You need 39.00 more to upgrade this",
            () => Shops[0].GetCurrentEfficiencyLevel()
        ),
        ["the second shop"] = new(
            Shop(1),
            "ShopPanel/Unlock",
            3000,
            null,
            880,
            "You need 2.12K more to build this",
            () => ShopBase.HasUnlockNum
        ),
        ["the next city"] = new(
            _ => RenovationPanelController.Instance.Show(),
            "City2/Move",
            20e6,
            null,
            880,
            "You need 20.00M more to move here",
            () => RenovationData.Instance.HasUnlockCityNum
        ),
        ["more spaces"] = new(
            game => CameraController.Instance.MoveToTarget(CarParkPlan.Ramp.Centre, 100),
            "MoreSpaces",
            50,
            null,
            1,
            "You need 49.00 more to upgrade this",
            () => Parking.GetCurrentParkingLevel()
        ),
    };

    public static TheoryData<string> All => [.. Buttons.Keys];

    public static TheoryData<string> FollowingTheWallet => GreyButtons.FollowingTheWallet(Buttons);

    [Theory, MemberData(nameof(All))]
    public void A_tap_on_a_grey_button_says_what_it_lacks_and_buys_nothing(string button) =>
        Sandbox.Play(game =>
        {
            game.Boot();
            UserGuideController.Step1_SetFinish(Command.Step1ClickMissionButton);
            game.SeeSayWhatItLacks(Buttons[button]);
        });

    /// <summary>
    /// The money moves with every customer who pays, between the panels' refreshes once a second. The button lights
    /// the frame after the wallet holds its price and greys the frame after it does not, and a tap then buys.
    /// </summary>
    [Theory, MemberData(nameof(FollowingTheWallet))]
    public void A_money_button_lights_as_the_money_reaches_its_price_and_greys_as_it_falls_short(string button) =>
        Sandbox.Play(game =>
        {
            game.Boot();
            UserGuideController.Step1_SetFinish(Command.Step1ClickMissionButton);
            game.SeeFollowTheWallet(Buttons[button]);
        });
}
