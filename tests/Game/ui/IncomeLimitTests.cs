namespace Varnholt.Tests;

public class IncomeLimitTests
{
    static MainPanelController Hud => MainPanelController.Instance;

    /// <summary>A mall of the first minutes: the first shop with a few levels, the car park and its adverts as built.</summary>
    static void BootEarlyMall(Driver game, int shopLevels)
    {
        game.Boot(MallSize.New);
        var forge = ShopBase.ShopList[0];
        Wallet.AddMoney(1e9, false);
        for (int i = 0; i < shopLevels; i++)
            (forge.UpgradeEmployeeNum(forced: true), forge.UpgradeEfficiencyLevel()).ToString();
        Wallet.CostMoney(Wallet.Money);
    }

    static string? Tag => Hud.limitTag.Active ? Hud.limitText.Text : null;

    /// <summary>
    /// Time away pays what the shops could sell; live customers bring what the car park, the gate and the adverts let
    /// in. When that is much less, the tag under the income says which of them holds the takings back.
    /// </summary>
    [Fact]
    public void The_tag_under_the_income_names_what_holds_the_takings_back() =>
        Sandbox.Play(game =>
        {
            BootEarlyMall(game, shopLevels: 8);
            var carPark = ParkingBase.Instance;
            Wallet.AddMoney(1e9, false);
            carPark.UpgradeParkingLevel();
            game.FastForward(150);
            Assert.False(Hud.limitTag.Active);
            game.FastForward(60);
            Assert.True(LiveTakings.PerMinute() < 0.7 * ShopBase.GetTotalShopsPerMinProfit());
            Assert.Equal("Too few cars", Tag);

            for (int i = 0; i < 40; i++)
                carPark.UpgradeAdvertiseLevel();
            game.FastForward(240);
            Assert.Equal("Car park full", Tag);

            for (int i = 0; i < 40; i++)
                carPark.UpgradeParkingLevel();
            game.FastForward(240);
            Assert.NotEqual("Car park full", Tag);
            Assert.Equal(Tag is not null, LiveTakings.PerMinute() < 0.7 * ShopBase.GetTotalShopsPerMinProfit());
        });

    /// <summary>
    /// In a young mall the car park and the adverts hold the takings back about as much as each other, and in waves.
    /// The tag names one and keeps to it for two minutes at least, instead of swapping the two every minute or so; and
    /// a car park built larger fills only in longer waves, which the tag follows, each in turn.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, "Car park full")]
    [InlineData(8, 0, 10, "Car park full")]
    [InlineData(4, 2, 3, "Too few cars, Car park full, Too few cars, Car park full")]
    public void A_close_call_keeps_to_the_tag_it_shows(
        int shopLevels,
        int carParkLevels,
        int advertising,
        string named
    ) =>
        Sandbox.Play(game =>
        {
            const int LeastSeconds = 120;
            BootEarlyMall(game, shopLevels);
            Wallet.AddMoney(1e9, false);
            for (int i = 0; i < carParkLevels; i++)
                ParkingBase.Instance.UpgradeParkingLevel();
            for (int i = 0; i < advertising; i++)
                ParkingBase.Instance.UpgradeAdvertiseLevel();
            game.FastForward(240);

            var shown = new List<(string? Tag, int Seconds)>();
            for (int second = 0; second < 960; second++)
            {
                game.FastForward(1);
                if (shown.Count > 0 && shown[^1].Tag == Tag)
                    shown[^1] = (Tag, shown[^1].Seconds + 1);
                else
                    shown.Add((Tag, 1));
            }
            Assert.Equal(named, string.Join(", ", shown.Select(tag => tag.Tag ?? "no tag")));
            // The first and the last run on beyond the sixteen minutes watched.
            Assert.True(shown.Skip(1).SkipLast(1).All(tag => tag.Seconds >= LeastSeconds), string.Join(' ', shown));
        });

    /// <summary>
    /// The guide, held back by an open panel, speaks up as soon as the screen is free. That it calls the car park
    /// nearly full is never news against the tag: freed while the sign is red and the tag still names the adverts, it
    /// waits until the tag names the car park too.
    /// </summary>
    [Fact]
    public void The_guide_calls_the_car_park_nearly_full_only_when_the_tag_says_so() =>
        Sandbox.Play(
            game =>
            {
                BootEarlyMall(game, shopLevels: 2);
                var guide = UserGuideController.Instance;
                game.Tap("Bar/Quests");
                // The panel closes at the first moment when the sign is red and the tag still names the adverts.
                for (int second = 0; second < 480 && !(Tag == "Too few cars" && Park.Instance.IsParkSignRed); second++)
                    game.FastForward(1);
                Assert.Equal(("Too few cars", true), (Tag, Park.Instance.IsParkSignRed));
                game.ClosePanels();
                for (
                    int second = 0;
                    second < 360 && !(guide.IsDialogueShowing && guide.DialogueKey == "parking_guide_1");
                    second++
                )
                    game.FastForward(1, frameSeconds: 0.1);
                Assert.StartsWith("Uh-oh, the car park is nearly full!", guide.CurrentDialog.Sizer.Text);
                Assert.Equal("Car park full", Tag);
            },
            new() { Tutorial = true }
        );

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
