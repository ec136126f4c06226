using Varnholt.Scenes;
using static NewGuideHelper;

namespace Varnholt.Tests;

public class MallMoneyButtonTests
{
    /// <summary>
    /// The money moves with every customer who pays, between the panels' refreshes once a second. Each money button
    /// of the gate's, the car park's and a shop's panel lights the frame after the wallet holds its price and greys
    /// the frame after it does not, and a tap then buys.
    /// </summary>
    [Fact]
    public void The_malls_money_buttons_light_as_the_money_reaches_their_price_and_grey_as_it_falls_short() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            UserGuideController.Step1_SetFinish(Command.Step1ClickMissionButton);
            var (gate, parking, shops) = (GateBase.Instance, ParkingBase.Instance, ShopBase.ShopList);
            Action shop(int index) => () => ShopPanelController.Instance.Open(index);
            const string ShopClose = "ShopPanel/Close";
            Action gatePanel = GatePanelController.Instance.Show;
            Action carPark = ParkingPanelController.Instance.Show;
            const string GateClose = "GatePanel/Close";
            const string CarParkClose = "ParkingPanel/Close";
            MoneyButton[] buttons =
            [
                new(gatePanel, "Speed/upgrade", gate.GetUpgradeEfficiencyLevelCost, GateClose),
                new(gatePanel, "Lanes/upgrade", gate.GetUpgradeGateCost, GateClose),
                new(carPark, "Capacity/upgrade", parking.GetUpgradeParkingCost, CarParkClose),
                new(carPark, "Advertising/upgrade", parking.GetUpgradeAdvertiseCost, CarParkClose),
                new(shop(0), "ShopPanel/Product/upgrade", shops[0].GetUpgradeProductLevelCost, ShopClose),
                new(shop(0), "ShopPanel/Staff/upgrade", shops[0].GetUpgradeEmployeeNumCost, ShopClose),
                new(shop(0), "ShopPanel/Efficiency/upgrade", shops[0].GetUpgradeEfficiencyLevelCost, ShopClose),
                new(shop(1), "ShopPanel/Unlock", shops[1].GetUnlockCost, null),
            ];
            var before = Levels();
            game.SeeFollowTheWallet(buttons);
            Assert.Equal(before.Select(level => level + 1), Levels());

            int[] Levels() =>
                [
                    gate.GetCurrentEfficiencyLevel(),
                    gate.GetOpenGateNum(),
                    parking.GetCurrentParkingLevel(),
                    parking.GetAdvertiseLevel(),
                    shops[0].GetCurrentProductLevel(),
                    shops[0].GetCurrentEmployeeNum(),
                    shops[0].GetCurrentEfficiencyLevel(),
                    ShopBase.HasUnlockNum,
                ];
        });
}
