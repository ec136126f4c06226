/*
 * Checks the diamond research table: what levels cost, which factors they give, how they are
 * stored and how they are cleared. Both tests boot a game and then work on the shared
 * DiamondUpgradeData instance, paying from the wallet. Expected prices and bonuses are calculated
 * from the loaded configs, so they follow the table when its values change. Buy ignores whether a
 * purchase went through, which leaves the level and the wallet to show it.
 */
using System.Globalization;

namespace Varnholt.Tests;

public class DiamondUpgradeDataTests
{
    static readonly PlayOptions School = new() { School = true };

    static DiamondUpgradeData Data => DiamondUpgradeData.Instance;

    /// <summary>
    /// Bonus per level times level, as a whole per cent in invariant format: a bonus of 0.05 at
    /// level 3 gives "15%".
    /// </summary>
    static string Percent(int research, int level) =>
        (Data.DiamondUpgradeConfigs[research].bonus_per_level * level * 100).ToString("0", CultureInfo.InvariantCulture)
        + "%";

    /// <summary>
    /// The loop carries on after a refused upgrade, so a caller may ask for more levels than exist.
    /// </summary>
    static void Buy(int research, int levels)
    {
        for (var i = 0; i < levels; i++)
            Data.Upgrade(research);
    }

    [Fact]
    public void Levels_cost_diamonds_show_their_bonus_and_are_saved_through_the_cloud_registry() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.Equal(DiamondUpgradeData.ExpectedCount, DiamondUpgradeData.DiamondUpgradeConfigNum);
                var prices = Data.DiamondUpgradeConfigs[0].prices[0];

                // The wallet has no diamonds yet, so the level stays at 0, but the click is
                // reported all the same.
                Data.Upgrade(0);
                Assert.Equal((0, 1), (Data.GetCurrentLevel(0), Reported.Named("ui_research_upgrade_click").Count));

                Wallet.AddDiamond(1000, isShow: true);
                (int Research, int Levels)[] bought = [(0, 3), (DiamondUpgradeData.VipResearch, 3), (13, 3), (12, 2)];
                foreach (var (research, levels) in bought)
                    Buy(research, levels);
                // Prices are indexed by the level already reached, so the first n entries pay for
                // n levels. Three levels use entries 0 to 2, which is why the next cost checked
                // below is entry 3.
                double spent = bought.Sum(pair =>
                    Data.DiamondUpgradeConfigs[pair.Research].prices[0].Take(pair.Levels).Sum()
                );
                Assert.Equal(1000 - spent, Wallet.Diamond);
                Assert.Equal(spent, Data.GetUpgradedDiamondCount());
                Assert.Equal(prices[3], Data.GetCurrentUpgradeCost(0));
                // The expected texts follow the order of the looked-up indexes. Research 1, which
                // was not bought, and index 99 both give "0%" instead of failing.
                Assert.Equal(
                    [Percent(0, 3), Percent(11, 3), Percent(12, 2), Percent(13, 3), "0%", "0%"],
                    [.. new[] { 0, 11, 12, 13, 1, 99 }.Select(Data.GetFactorString)]
                );
                // This research lowers a cost, so its bonus is taken off 1: with 0.1 per level,
                // three levels would give 0.7.
                Assert.Equal(1 - Data.DiamondUpgradeConfigs[13].bonus_per_level * 3, Data.GetLessonCostFactor(0));
                Assert.Equal(3, Data.GetVipCarLevel());
                Assert.Equal(1, Data.GetPortalSpeedFactor());
                // Each level has its own key, LevelKey followed by the research index. The same
                // key must be listed in the remote save's integer keys.
                Assert.Equal(3, LocalStore.GetInt(DiamondUpgradeData.LevelKey + 0));
                Assert.Contains(DiamondUpgradeData.LevelKey + 0, RemoteSave.Instance.intKeys);

                Data.ClearUpgradedDiamond();
                // Clearing has to reach both the live level and the stored one, for each research,
                // not just those bought above.
                Assert.All(
                    Enumerable.Range(0, DiamondUpgradeData.ExpectedCount),
                    i =>
                        Assert.Equal(
                            (0, 0),
                            (Data.GetCurrentLevel(i), LocalStore.GetInt(DiamondUpgradeData.LevelKey + i))
                        )
                );
                Assert.Equal(0, Data.GetUpgradedDiamondCount());
            },
            School
        );

    [Fact]
    public void The_top_level_buys_nothing_and_a_classroom_past_the_list_gets_the_last_factor() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.AddDiamond(1e6, isShow: true);
                int max = Data.GetMaxLevel(1);
                // The two calls beyond the top must neither raise the level nor cost anything, so
                // the wallet is down by exactly the sum of the price list.
                Buy(1, max + 2);
                Assert.True(Data.IsReachMaxLevel(1));
                Assert.Equal(max, Data.GetCurrentLevel(1));
                Assert.Equal(1e6 - Data.DiamondUpgradeConfigs[1].prices[0].Sum(), Wallet.Diamond);

                // The last research is raised so that its factor differs from 1. A classroom index
                // past the end then falls back to it: with 0.25 per level, two levels would give
                // 1.5, and the miss is logged.
                Buy(DiamondUpgradeData.ExpectedCount - 1, 2);
                Assert.Equal(
                    1 + Data.DiamondUpgradeConfigs[^1].bonus_per_level * 2,
                    Data.GetLessonProductionFactor(DiamondUpgradeData.ExpectedCount + 5)
                );
                Assert.Contains("GetLessonProductionFactor index out of range", game.LogLines);
                Assert.Equal(
                    DiamondUpgradeType.lesson_cost_mult,
                    Data.DiamondUpgradeConfigs[13].GetDiamondUpgradeType()
                );
                // A type of "2" still resolves to lesson_production_mult, but the config's id is
                // logged as an error.
                var odd = new DiamondUpgradeConfig { id = "odd", type = "2" };
                Assert.Equal(DiamondUpgradeType.lesson_production_mult, odd.GetDiamondUpgradeType());
                Assert.Contains("DiamondUpgradeType error, id:odd", game.LogLines);
            },
            School
        );
}
