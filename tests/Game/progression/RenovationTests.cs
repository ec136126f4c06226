/*
 * Follows a paid city move across two sessions on one sandbox machine. The first raises levels,
 * saves them, is turned down once, then pays and ends without Quit. The second reads what storage
 * kept, then tries the limit on cities and the weekly mode.
 */
namespace Varnholt.Tests;

public class RenovationTests
{
    [Fact]
    public void A_move_is_paid_and_survives_a_kill_with_its_reset_levels()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            var cities = RenovationData.Instance;
            Wallet.AddMoney(1e6, false);
            ShopBase.ShopList[0].UpgradeProductLevel(true, 40);
            Assert.True(
                ShopBase.ShopList[1].Unlock(false)
                    && GateBase.Instance.UpgradeGateLevel()
                    && ParkingBase.Instance.UpgradeParkingLevel()
            );
            // Stores the raised levels, so they would come back in the second session if the move
            // did not save its own reset.
            StorageManager.Instance.SaveAllData(true);

            cities.UnlockNewCity();
            // Progress has not moved, so the call made without the full price did nothing.
            Assert.Equal(102, RenovationData.Progress);
            Wallet.AddMoney(cities.GetCityUnlockPrice(), false);
            cities.UnlockNewCity();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.Equal((201, 6), (RenovationData.Progress, RenovationData.Instance.GetCurrentCityShopNum()));
            Assert.Equal(
                (1, 1, 1),
                (
                    ShopBase.ShopList[0].GetCurrentProductLevel(),
                    GateBase.Instance.GetOpenGateNum(),
                    ParkingBase.Instance.GetCurrentParkingLevel()
                )
            );
            Assert.True(Wallet.Money < 1000);

            // With ten cities unlocked even 1e300 buys no further one, so the refusal comes from
            // the count and not from the money.
            RenovationData.Instance.HasUnlockCityNum = 10;
            Wallet.AddMoney(1e300, false);
            Assert.False(RenovationData.Instance.CanUnlockNewCity());
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
            Assert.Equal(
                (1, 9),
                (RenovationData.Instance.GetCurrentCityFactor(), RenovationData.Instance.GetCurrentCityShopNum())
            );
        });
    }
}
