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

    /// <summary>
    /// With enough adverts to fill the car park about a third of the time, both it and the adverts hold the takings
    /// back. The tag names one and keeps to it while the minute stays that close, instead of swapping the two within
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(14)]
    public void A_close_call_keeps_to_the_tag_it_shows(int advertising) =>
        Sandbox.Play(game =>
        {
            const int LeastSeconds = 20;
            game.Boot(MallSize.New);
            var forge = ShopBase.ShopList[0];
            Wallet.AddMoney(1e9, false);
            for (int i = 0; i < 8; i++)
                (forge.UpgradeEmployeeNum(forced: true), forge.UpgradeEfficiencyLevel()).ToString();
            for (int i = 0; i < advertising; i++)
                ParkingBase.Instance.UpgradeAdvertiseLevel();
            game.FastForward(240);

            var shown = new List<(string? Key, int Seconds)>();
            for (int second = 0; second < 300; second++)
            {
                game.FastForward(1);
                if (shown.Count > 0 && shown[^1].Key == Hud.LimitKey)
                    shown[^1] = (Hud.LimitKey, shown[^1].Seconds + 1);
                else
                    shown.Add((Hud.LimitKey, 1));
            }
            Assert.DoesNotContain(shown, tag => tag.Key is null);
            // The first and the last run on beyond the five minutes watched.
            Assert.True(shown.Skip(1).SkipLast(1).All(tag => tag.Seconds >= LeastSeconds), string.Join(' ', shown));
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
