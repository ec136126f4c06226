namespace Varnholt.Tests;

/// <summary>A few telling cases. Playtest's "rubbish" tries every key.</summary>
public class SpoiltValueTests
{
    [Fact]
    public void Senseless_values_cost_only_themselves()
    {
        using var machine = new Sandbox(new() { Tutorial = true });
        machine.Run(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            Wallet.AddDiamond(500, true);
            game.Quit();

            LocalStore.SetString(UserGuideController.OpeningKey, "rubbish");
            LocalStore.SetInt("HasUnlockCityNum", -5);
            LocalStore.SetString("shop3RoomStatus", "}rubbish");
            LocalStore.SetString("Money", "-9e18");
            LocalStore.SetString("gateRoomStatus", """{"item_1_level":-4}""");
            LocalStore.SetString("UserData", """{"FirstOpenAppTimeStamp":987654321}""");
            LocalStore.SetString("VipRooms", """{"vipRooms":[null,null,null,null]}""");
            LocalStore.Flush();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.True(UserGuideController.Step1_IsFinish());
            Assert.Equal((0, 500), (Wallet.Money, Wallet.Diamond));
            Assert.Equal((1, 6), (GateBase.Instance.GetCurrentGateLevel(), ShopBase.HasUnlockNum));
            Assert.True(RenovationData.Instance.GetCurrentCityShopNum() >= 6);
        });
    }
}
