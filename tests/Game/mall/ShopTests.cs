/*
 * Checks the arithmetic of a shop, its prices, income and bonus tiers, and the rules for buying
 * upgrades. Both tests boot a game and then put round numbers into shop 0 with
 * ShopWithSimpleNumbers, so that each expected value can be worked out by hand from that config.
 */
namespace Varnholt.Tests;

public class ShopTests
{
    [Fact]
    public void Prices_and_income_follow_the_levels() =>
        Sandbox.Play(game =>
        {
            LocalStore.SetInt("HasUnlockCityNum", 3);
            game.Boot();
            var shop = ShopWithSimpleNumbers();
            shop.status = new()
            {
                item_1_level = 30,
                item_2_level = 3,
                item_3_level = 2,
                is_unlocked = true,
            };

            Assert.Equal(10 * Math.Pow(1.5, 29), shop.GetUpgradeProductLevelCost());
            // The third employee is in place, so the next costs 100 * 3^2 = 900. Efficiency uses
            // its level itself as the exponent, 50 * 2^2 = 200.
            Assert.Equal((900, 200), (shop.GetUpgradeEmployeeNumCost(), shop.GetUpgradeEfficiencyLevelCost()));
            // Six steps of 0.3 make 1.8, and a seventh would pass the limit of 2.
            Assert.Equal(6, shop.GetMaxEfficiencyLevel());
            // The price grows by half of 4 for each level after the first, 4 + 29 * 2 = 62. Level
            // 30 has passed the bonuses at 10 and 25, which multiply it by 2 and 3.
            Assert.Equal(2 * 3 * 62, shop.GetRawProductSellValue());

            // Three unlocked cities select the third entry, index 2.
            var city = RenovationData.Instance.CitysConfig[2].multiplier;
            BonusADData.Instance.OnFinishWatchAdTrigger();
            Assert.Equal(372 * city, shop.GetProductSellValueWithStatuaryBouns());
            Assert.Equal(372 * city * 1.5, shop.GetProductSellValueWithAllBouns());
            // Efficiency 2 shortens 8 seconds to 8 / 1.6 = 5, so each of the 3 employees makes 12
            // sales a minute, 36 in all.
            Assert.Equal(372 * city * 1.5 * 36, ShopBase.GetTotalShopsPerMinProfit(), 1e-6);

            (int Level, int Last, int Next, int NextFactor, int Tier)[] tiers =
            [
                (9, 10, 10, 2, 0),
                (10, 10, 25, 3, 0),
                (30, 25, 50, 5, 1),
                (50, 25, 50, 5, 2),
            ];
            // Below the first bonus level, last and next are both 10. At the final one, 50, they
            // stay at 25 and 50, and only the tier moves on.
            foreach (var row in tiers)
            {
                shop.status.item_1_level = row.Level;
                Assert.Equal(
                    row,
                    (
                        row.Level,
                        shop.GetProductLastBounsLevel(),
                        shop.GetProductNextBounsLevel(),
                        shop.GetProductNextBounsFactor(),
                        shop.GetCurrentLessonIndex()
                    )
                );
            }
        });

    [Fact]
    public void An_upgrade_is_paid_then_announced_and_stops_at_its_limit() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var shop = ShopWithSimpleNumbers();
            List<string> heard = [];
            ShopBase.OnLessonUpgradeBonusFactorChange += () => heard.Add("tier");
            ShopBase.OnLessonUpgrade += () => heard.Add("any");
            ShopBase.OnLessonLevelUpgradeWithIndex += index => heard.Add($"level {index}");

            Wallet.ClearMoney();
            Wallet.AddMoney(24, false);
            Assert.True(shop.UpgradeProductLevel(false, 1));
            // After paying 10 of the 24, the 14 left cover neither the next level at 15 nor the
            // other two upgrades.
            Assert.False(
                shop.UpgradeProductLevel(false, 1) || shop.UpgradeEmployeeNum(false) || shop.UpgradeEfficiencyLevel()
            );
            // A forced upgrade costs nothing and is cut off at level 100. It passes several bonus
            // levels but announces the tier once.
            Assert.True(shop.UpgradeProductLevel(true, 500));
            Assert.False(shop.UpgradeProductLevel(true, 1));
            Assert.Equal((100, 14), (shop.GetCurrentProductLevel(), Wallet.Money));
            Assert.Equal(["any", "level 0", "tier", "any", "level 0"], heard);

            Wallet.AddMoney(1e300, false);
            // The single bar calls both upgrades in each round, so neither is skipped while the
            // other still succeeds.
            while (shop.UpgradeEmployeeNum(false) | shop.UpgradeEfficiencyLevel()) { }
            Assert.Equal((5, 6), (shop.GetCurrentEmployeeNum(), shop.GetCurrentEfficiencyLevel()));

            ShopBase.ShopList[1].Unlock(false);
            game.Frames(5);
            var report = EventJournal.Read().First(entry => entry.Name == "gt_levelup").Values;
            Assert.Equal((101, 102), ((int)report["lev"]!, (int)report["aflev"]!));
        });

    /// <summary>
    /// Swaps only the config of the shared shop 0, so its levels stay as they were.
    /// </summary>
    static ShopBase ShopWithSimpleNumbers()
    {
        var shop = ShopBase.ShopList[0];
        shop.config = new()
        {
            base_cost = 10,
            grow_cost = 0.5,
            max_level = 100,
            start_sell_price = 4,
            grow_production = 0.5,
            bonus_level = [10, 25, 50],
            bonus_parameter = [2, 3, 5],
            start_speed = 8,
            salary_bonus = 0.3,
            salary_max_bonus = 2,
            salary_price_base = 50,
            salary_price_grow = 2,
            employee_price_base = 100,
            employee_price_grow = 3,
        };
        return shop;
    }
}
