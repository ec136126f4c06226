/*
 * Checks that the balance tables keep the rules the game relies on: matching lengths, rising
 * prices, reachable targets and ids that exist. Some tests parse the JSON files directly and need
 * no running game. The quest and reward tests boot a sandbox, because limits, translations and the
 * catalogue come from live singletons. Small helpers hold the rules that several tables share.
 * When a table is changed on purpose, the pinned numbers here have to change with it.
 */
using Newtonsoft.Json.Linq;
using Varnholt.VipRooms;
using static Varnholt.QuestNS.QuestTarget;

namespace Varnholt.Tests;

/// <summary>The shipped balance documents, held against what the code takes for granted.</summary>
public class EconomyContentTests
{
    [Theory]
    [InlineData("data/game_data0.json")]
    [InlineData("data/game_data1.json")]
    public void The_game_data_is_whole(string path)
    {
        var data = new TextAsset(path).ParseJson()["gameData"]!;
        // Each file holds both game modes side by side. Generators take the prefix with an
        // underscore and the other tables take it without, as in "weekly_shop3" but "weeklyBUS".
        foreach (var (mode, area) in new[] { ("", ""), ("weekly", "weekly_") })
        {
            RoomConfig Generator(string id) => data["generators"]![area + id]!.ToObject<RoomConfig>()!;

            var shops = Enumerable.Range(1, 13).Select(number => Generator($"shop{number}")).ToList();
            var (gate, park) = (Generator("gate"), Generator("park"));
            Assert.All([.. shops, gate, park], config => Assert.Equal(mode == "" ? 0 : 1, config.game_mode));
            Assert.All(shops, CheckShop);
            // Costs must rise strictly from shop 1 to shop 13; two equal neighbours fail as well.
            AssertRising(shops.Select(shop => shop.build_cost));
            // Pins the eighth and ninth shops, as the list counts from zero.
            Assert.Equal((5e27, 1e34), (shops[7].build_cost, shops[8].build_cost));
            // A price belongs to the step between two levels, so there is one fewer than there are
            // levels: a maximum of 5 would need 4 prices.
            Assert.Equal(gate.max_level - 1, gate.employee_price.Length);
            // The stated ceiling must be what the last efficiency level really gives; the
            // tolerance only absorbs floating-point rounding.
            Assert.Equal(gate.salary_max_bonus, gate.MaxEfficiencyLevel * gate.salary_bonus, 1e-9);
            Assert.Equal((10, 5), (park.base_count, park.grow_count));

            // A delay or value is given as a lower and an upper bound. The two may be equal but
            // not swapped, and neither the value nor the showing time may be zero.
            foreach (
                var offer in new[] { "BUS", "SHOPS" }.Select(id =>
                    data["boosters"]![mode + id]!.ToObject<BoostConfig2>()!
                )
            )
                Assert.True(
                    offer.show_time > 0
                        && offer.min_delay <= offer.max_delay
                        && 0 < offer.min_value
                        && offer.min_value <= offer.max_value
                );
            Assert.True((int)data["speedUpSegway"]![mode + "infos"]!["unlock_diamond"]! > 0);
            // The rows must carry levels 1 to 10 in this order, so a gap, a duplicate or a swapped
            // row fails.
            Assert.Equal(
                Enumerable.Range(1, 10),
                data["helicopter_bonus"]![mode + "infos"]!.Select(row => (int)row["lv"]!)
            );
            CheckVisitor(data["bonusCars"]![mode + "helicopter"]!);
        }
        CheckVisitor(data["bonusCars"]!["VANS"]!);

        var cities = data["evolutions"]!.ToObject<List<RenovationData.CityConfig>>()!;
        // These totals are cumulative: the shops a city allows, not the ones it adds. A repeated
        // 11 means that city adds none.
        Assert.Equal([3, 6, 7, 8, 10, 11, 11, 11, 12, 13], cities.Select(city => city.total_shop_num));
        AssertRising(cities.Select(city => city.price));
        Assert.All(
            cities,
            (city, i) =>
            {
                // The number of new shops must equal the step between two totals, with the first
                // city counted from 0: 3 - 0 = 3, 6 - 3 = 3, 7 - 6 = 1.
                Assert.Equal(city.total_shop_num - (i == 0 ? 0 : cities[i - 1].total_shop_num), city.new_shop_num);
                // New shops plus one for a factor of at least 2 must come to between 1 and 3. A
                // city that adds no shop therefore has to raise the factor, and one that adds
                // three cannot also do so.
                Assert.InRange(city.new_shop_num + (city.multiplier >= 2 ? 1 : 0), 1, 3);
            }
        );
    }

    [Fact]
    public void The_main_chain_leads_through_every_city_and_can_never_block() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (data, cities) = (QuestController.Instance.questData, RenovationData.Instance);
            Assert.True(data.mainQuestOrder.Count >= 100);
            Assert.Distinct(data.mainQuestOrder);
            Assert.Equal(UnlockVipRoom, data.quests["Q401"].questTarget);
            // The range leaves out the last entry, so the VIP room quest must have a successor in
            // the chain.
            Assert.Contains("Q401", data.mainQuestOrder[..^1]);
            foreach (var quest in data.mainQuestOrder.Select(id => data.quests[id]))
            {
                // Levels run out, so a quest for them must count what is there and not what is bought from now on.
                Assert.DoesNotContain("CumulativeUpgrade", quest.questTarget.ToString());
                // The comparison uses the order in which the enum is declared: targets before
                // CumulativeUpgradeGateLevel describe a state, and three unlock targets are added
                // by name. Moving or inserting an enum member can change this result.
                var isState =
                    quest.questTarget
                    is < CumulativeUpgradeGateLevel
                        or UnlockVipRoom
                        or UnlockSpeedUpSegway
                        or UnlockSupply;
                // Holds in both directions: state quests compare with the present value, and the
                // others must not.
                Assert.Equal(isState, quest.calcMethod == QuestCalculateMethod.ReachNumber);
                // A target above what the game can reach would stop the chain for good.
                Assert.InRange(quest.targetValue, 1, Limit(quest));
                // The first parameter is a zero-based shop index and must lie inside the city
                // reached so far. With 3 shops, only 0 to 2 pass until a city quest raises the
                // number. A quest without parameters counts as 0.
                Assert.True((quest.checkParams?[0] ?? 0) < cities.GetCurrentCityShopNum(), quest.id);
                // Walking the chain also moves the city forward. The counter is raised before the
                // comparison, so from city 1 the first such quest must ask for 2, the next for 3,
                // with none skipped.
                if (quest.questTarget == EvolutionTimes)
                    Assert.Equal(++cities.HasUnlockCityNum, quest.targetValue);
            }
            Assert.Equal(cities.MaxCityNum, cities.HasUnlockCityNum);
        });

    [Fact]
    public void Every_quest_and_reward_names_what_exists() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var data = QuestController.Instance.questData;
            Assert.All(data.quests, entry => Assert.Equal(entry.Key, entry.Value.id));
            Assert.True(data.repeatQuests.DistinctBy(quest => quest.questTarget).Count() >= 9);
            // Collects the translation keys of quests, of the texts used without videos and of
            // shop names. Shop indices start at 0 but the name keys at 1, so index 0 gives
            // "lesson_1_name".
            var texts = data
                .quests.Values.Select(quest => data.questTranslationKey[quest.questTarget])
                .Concat(data.withoutVideosKey.Values)
                .Concat(ShopBase.ShopList.Select(shop => $"lesson_{shop.Index + 1}_name"));
            Assert.All(texts, key => Assert.DoesNotContain("MissTrans", GameConfig.GetTranslation(key, "", "")));

            ShopBase.ShopList[1].Unlock(forced: true);
            // Each definition is turned into a quest twenty times, because a single pass could
            // miss a fault that only some draws show.
            foreach (var definition in data.quests.Values.SelectMany(quest => Enumerable.Repeat(quest, 20)))
            {
                var quest = QuestUserItem.newQuestUserItem(definition);
                Assert.True(quest.IsQuestAvaiable() && quest.targetValue > 0, definition.id);
                // A reward passes in one of two ways: exactly one parameter that is greater than
                // 1, or an item id that the catalogue knows. Thus [5] passes alone, while [1] or
                // [5, 2] needs a known id.
                Assert.True(
                    quest.reward.rewardParams is [> 1] || quest.reward.itemID is { } id && IsInCatalogue(id),
                    definition.id
                );
            }

            var pass = BattlePassData.Instance;
            pass.Init();
            var rows = Enumerable.Range(0, pass.GetNum()).Select(pass.GetData).ToList();
            // Each row must begin where the one before ended, and the first at 0: ends of 5, 12
            // and 20 require begins of 0, 5 and 12.
            Assert.Equal(rows.Select(row => row.level_end).Prepend(0).SkipLast(1), rows.Select(row => row.level_begin));
            AssertRising(rows.Select(row => row.level_end));
            // The last row must be reachable with the product levels that the first nine weekly
            // shops can give together.
            Assert.True(
                rows[^1].level_end
                    <= ShopBase.ShopsOf(GameModeData.GameMode.Weekly).Take(9).Sum(shop => shop.GetMaxProductLevel())
            );
            // OfType drops null entries, so a row may leave one side empty. For a random card the
            // subtype must be the exact name of a card colour, as Enum.IsDefined compares names
            // with their case.
            foreach (var reward in rows.SelectMany(row => new[] { row.left, row.right }).OfType<RewardItem>())
                Assert.True(
                    reward.num > 0
                        && reward.itemType switch
                        {
                            RewardItemType.StoreItem or RewardItemType.SpecificCard => IsInCatalogue(
                                reward.itemSubType
                            ),
                            RewardItemType.RandomCard => Enum.IsDefined(typeof(Card.CardColor), reward.itemSubType),
                            _ => true,
                        },
                    reward.itemSubType
                );
        });

    [Theory]
    [InlineData("data/vip_car_data.json", 0)]
    [InlineData("data/vip_car_data_weekly.json", 1)]
    public void The_VIP_tables_cover_every_room_and_level(string path, int mode)
    {
        var vip = new TextAsset(path).ParseJson().ToObject<VipCarConfig>()!;
        Assert.Equal((mode, VipRooms.VipRooms.RoomCount), (vip.belongMode, vip.unlockPrice.Count));
        // Tables are indexed by level from 0 up to and including the maximum, hence one entry more
        // than the maximum level.
        Assert.All(
            [vip.incomingEffect.Count, vip.incomingPrice.Count],
            count => Assert.Equal(vip.incomingMaxLevel + 1, count)
        );
        Assert.All(
            [vip.timingEffect.Count, vip.timingPrice.Count],
            count => Assert.Equal(vip.timingMaxLevel + 1, count)
        );
        // Amounts and weights are matched by position, so their counts must agree. Weights need
        // not add up to 1, but a sum of 0 would leave nothing to draw.
        Assert.All(
            [
                (vip.advanceGemCount, vip.advandeGemProbability),
                (vip.advanceLimitGemCount, vip.advanceLimitGemProbability),
                (vip.advanceLimitGemCount2, vip.advanceLimitGemProbability2),
            ],
            ((List<double> Amounts, List<double> Weights) odds) =>
                Assert.True(odds.Amounts.Count == odds.Weights.Count && odds.Weights.Sum() > 0)
        );
    }

    /// <summary>
    /// The bonus table has ten steps. It starts at level 1 with factor 1 and must end exactly at
    /// the maximum level, so that no step lies out of reach. Factors are whole numbers of at least
    /// 1, so a bonus cannot lower income.
    /// </summary>
    static void CheckShop(RoomConfig shop)
    {
        Assert.Equal((10, 10), (shop.bonus_level.Length, shop.bonus_parameter.Length));
        Assert.Equal((1, 1, shop.max_level), (shop.bonus_level[0], shop.bonus_parameter[0], shop.bonus_level[^1]));
        AssertRising(shop.bonus_level);
        Assert.All(shop.bonus_parameter, factor => Assert.True(double.IsInteger(factor) && factor >= 1));
        Assert.Equal(shop.salary_max_bonus, shop.MaxEfficiencyLevel * shop.salary_bonus, 1e-9);
        Assert.InRange(shop.ServiceSeconds(shop.MaxEfficiencyLevel), 1, 10);
    }

    static void CheckVisitor(JToken visitor)
    {
        // Assert.All accepts an empty list, so without this line a visitor with no bands would
        // pass. Each band index is then looked up in the min and max arrays, which must satisfy 1
        // <= min <= max.
        Assert.NotEmpty(visitor["probabilities"]!);
        foreach (var range in new[] { "amount", "wait_time" })
            Assert.All(
                visitor["probabilities"]!,
                (_, band) =>
                    Assert.InRange((double)visitor["min_" + range]![band]!, 1, (double)visitor["max_" + range]![band]!)
            );
    }

    /// <summary>
    /// Gives the highest value a quest of this kind can reach, read from the live shops, gate and
    /// park. The shop targets need a shop index in checkParams. An unlock happens once, so its
    /// limit is 1, and running totals have no limit.
    /// </summary>
    static double Limit(QuestItem quest) =>
        quest.questTarget switch
        {
            ReachShopLevel => ShopBase.ShopList[quest.checkParams![0]].GetMaxProductLevel(),
            ReachShopSpeed => ShopBase.ShopList[quest.checkParams![0]].GetMaxEfficiencyLevel(),
            ReachShopCashier => ShopBase.ShopList[quest.checkParams![0]].GetMaxEmployeeNum(),
            ReachGateLevel => GateBase.Instance.GetMaxGateLevel(),
            ReachGateSpeed => GateBase.Instance.GetMaxEfficiencyLevel(),
            ReachParkLevel => ParkingBase.Instance.GetMaxParkingLevel(),
            ReachParkSpeed => ParkingBase.Instance.GetMaxAdvertiseLevel(),
            UnlockShop or UnlockVipRoom or UnlockSpeedUpSegway or UnlockSupply => 1,
            _ => double.MaxValue,
        };

    static bool IsInCatalogue(string id) =>
        StoreDataWrapper.GetStoreItemByID(id) is not null || StoreDataWrapper.GetCardByID(id) is not null;

    /// <summary>
    /// Sorting the distinct values gives back the same sequence only if it rises strictly: 1, 2, 2
    /// becomes 1, 2 and fails. The sequence is enumerated more than once, and an empty one passes.
    /// </summary>
    static void AssertRising<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);

    /// <summary>A teacher dearer than the next classroom, in a room that makes far less, reads as a broken row.</summary>
    [Theory]
    [InlineData("data/school_game_data0.json")]
    [InlineData("data/school_game_data1.json")]
    public void The_schools_first_classrooms_hire_a_second_teacher_for_less_than_the_next_classroom_costs(string path)
    {
        var generators = new TextAsset(path).ParseJson()["gameData"]!["generators"]!;
        var rooms = Enumerable.Range(1, 4).Select(number => generators[$"shop{number}"]!.ToObject<RoomConfig>()!);
        // Zipping the list with itself shifted by one compares rooms 1-2, 2-3 and 3-4; the fourth
        // serves only as a next room.
        Assert.All(
            rooms.Zip(rooms.Skip(1)),
            pair => Assert.True(pair.First.employee_price_base < pair.Second.build_cost, pair.First.id)
        );
    }
}
