namespace Varnholt.Tests;

public class IncomeLimitTests
{
    static MainPanelController Hud => MainPanelController.Instance;

    /// <summary>
    /// Time away pays what the shops could sell; live customers bring what the car park, the gate and the adverts let
    /// in. When that is much less, the tag under the income says which of them holds the takings back.
    /// </summary>
    [Fact]
    public void The_tag_under_the_income_names_what_holds_the_takings_back() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            var forge = ShopBase.ShopList[0];
            Wallet.AddMoney(1e9, false);
            for (int i = 0; i < 8; i++)
                (forge.UpgradeEmployeeNum(forced: true), forge.UpgradeEfficiencyLevel()).ToString();
            game.FastForward(150);
            Assert.False(Hud.limitTag.Active);
            game.FastForward(60);
            Assert.True(LiveTakings.PerMinute() < 0.7 * ShopBase.GetTotalShopsPerMinProfit());
            Assert.Equal("hud_limit_adverts", Hud.LimitKey);
            Assert.True(game.Sees("Too few cars"));

            var carPark = ParkingBase.Instance;
            for (int i = 0; i < 30; i++)
                carPark.UpgradeAdvertiseLevel();
            game.FastForward(240);
            Assert.Equal("hud_limit_parking", Hud.LimitKey);
            Assert.True(game.Sees("Car park full"));

            for (int i = 0; i < 40; i++)
                carPark.UpgradeParkingLevel();
            game.FastForward(240);
            Assert.NotEqual("hud_limit_parking", Hud.LimitKey);
            Assert.Equal(
                Hud.LimitKey is not null,
                LiveTakings.PerMinute() < 0.7 * ShopBase.GetTotalShopsPerMinProfit()
            );
        });

    /// <summary>A grown mall whose customers keep up with its shops shows no tag.</summary>
    [Fact]
    public void A_mall_that_takes_what_its_shops_can_sell_shows_no_tag() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle);
            game.FastForward(400);
            Assert.True(LiveTakings.PerMinute() >= 0.7 * ShopBase.GetTotalShopsPerMinProfit());
            Assert.False(Hud.limitTag.Active);
        });
}
