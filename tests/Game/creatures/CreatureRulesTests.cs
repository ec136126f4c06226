/*
 * Checks how the creature world prices, produces, buffs, pays for absences, unlocks challenges,
 * sells cultivations and is reborn. Apart from the test of buff ids, which needs no game, each
 * test plays in a Sandbox and calls Create first, because the world and its controllers are
 * reached through shared instances. Most expected amounts of income are written as seconds times a
 * production rate read beforehand, so they hold whatever the tables contain. Purchases draw on
 * World.currency, which the tests set directly to make them succeed or fail.
 */
namespace Varnholt.Tests;

using Vivovoz;

/// <summary>The creature world's arithmetic and its rules, on the shipped tables and on creatures made for a case.</summary>
public class CreatureRulesTests
{
    static VivovozDataController World => Grove.World;
    static VivovozBuffController Buffs => VivovozBuffController.instance;

    /// <summary>
    /// Boots the game and then makes the world by hand, so the rules can be tested without walking
    /// through the grove's door.
    /// </summary>
    static void Create(Driver game)
    {
        game.Boot();
        VivovozDataController.CreateInstance();
    }

    /// <summary>A spell out of focus as the world hears it, outside the grove, with no frame of play inside it.</summary>
    static void Away(Driver game, double seconds)
    {
        // The clock moves only between the two focus calls, so the world measures exactly the
        // given seconds. Tests that call game.Away use the driver's own absence instead.
        App.Suspend();
        World.OnApplicationFocus(false);
        game.Now += TimeSpan.FromSeconds(seconds);
        App.Resume(seconds, game.Now);
        World.OnApplicationFocus(true);
        game.Frames();
    }

    /// <summary>
    /// Builds a creature from round numbers, so that prices and production can be worked out by
    /// hand whatever the shipped tables say.
    /// </summary>
    static Creature Made(double baseAdd, double baseTime, double baseCost, double costAdd) =>
        new(
            new CreatureConfig
            {
                monster_id = "77",
                base_add = baseAdd,
                base_time = baseTime,
                base_cost = baseCost,
                cost_add = costAdd,
            }
        );

    [Fact]
    public void Prices_and_production_follow_the_level_and_a_long_frame_pays_one_cycle() =>
        Sandbox.Play(game =>
        {
            Create(game);
            var creature = Made(5, 2, 10, 2);
            Assert.Equal(0, creature.GetProduceWithBuff());
            Assert.Equal(10, creature.GetUpgradeLevelCost(1));
            creature.SetLevel(3);
            // Each level costs base_cost times cost_add to the power of the current level: from
            // level 3, two levels cost 10 * 8 + 10 * 16 = 240. So 250 buys both, and 239 only the
            // first at 80.
            Assert.Equal(240, creature.GetUpgradeLevelCost(2));
            Assert.Equal((2, 1), (creature.GetUpgradeLevelNum(250), creature.GetUpgradeLevelNum(239)));
            creature.SetLevel(4);
            // Level 4 times base_add 5 gives 20 a cycle, and a cycle of 2 seconds makes that 10 a
            // second.
            Assert.Equal(
                (20, 10),
                ((double)creature.GetProduceWithBuff(), (double)creature.GetProduceCurrencyPerSec())
            );

            // The engine caps a frame at a third of a second, which is longer than this one's cycle.
            var quick = Made(5, 0.25, 10, 2);
            quick.SetLevel(4);
            // With the world's own update stopped, the currency can only come from the creature
            // that is updated by hand below.
            World.isStopUpdate = true;
            World.currency = 0;
            game.Tick(1);
            quick.OnUpdate();
            // One cycle of 0.25 seconds pays 4 * 5 = 20, and the rest of the frame is dropped
            // rather than carried into the next cycle.
            Assert.Equal((20, 0.0), ((double)World.currency, quick.GetCurrentWaitProduceTimeInSec()));
            // The fifth level costs 10 * 16 = 160 and only 20 is there, so the purchase is refused
            // and the level stays.
            Assert.False(creature.UpgradeLevel(1));
            Assert.Equal(4, creature.GetLevel());
            Assert.Equal("", VivovozDataWarpper.GetCreatureName("0"));
            Assert.Equal(GameConfig.GetTranslation("mc_name_3"), VivovozDataWarpper.GetCreatureName("3"));
        });

    [Fact]
    public void Buffs_combine_by_type_and_a_rebirth_keeps_only_its_own() =>
        Sandbox.Play(game =>
        {
            Create(game);
            Buffs.AddPermanentBuff(VivovozBuffType.CreaturePriceReduce, 0.1, "5");
            Buffs.AddPermanentBuff(VivovozBuffType.CreaturePriceReduce, 0.1, "5");
            Buffs.AddPermanentBuff(VivovozBuffType.CreatureProduceTimeReduce, 2, "5");
            Buffs.AddPermanentBuff(VivovozBuffType.RebornProduceIncrease, 0.5, "5");
            Buffs.AddPermanentBuff(VivovozBuffType.RebornProduceIncrease, 0.5, null);
            Buffs.AddPermanentBuff(VivovozBuffType.TotalProduceIncrease, 3, "2");
            // Equal buffs multiply instead of adding up: two price cuts of 0.1 give 0.9 * 0.9 =
            // 0.81, and a time buff of 2 divides the time, giving 0.5.
            Assert.Equal(0.81, (double)Buffs.GetPermanentBuff(VivovozBuffType.CreaturePriceReduce, "5"), 6);
            Assert.Equal(0.5, (double)Buffs.GetPermanentBuff(VivovozBuffType.CreatureProduceTimeReduce, "5"));
            // Rebirth and total buffs ignore the creature they were added with: 1.5 * 1.5 = 2.25
            // is read under "0", and the 3 added under "2" is read under "7".
            Assert.Equal(2.25, (double)Buffs.GetPermanentBuff(VivovozBuffType.RebornProduceIncrease, "0"));
            Assert.Equal(3, (double)Buffs.GetPermanentBuff(VivovozBuffType.TotalProduceIncrease, "7"));

            // A factor of 1 means no buff, so the three other types are gone and only the
            // rebirth's 2.25 is left.
            Buffs.RebornResetPermanentBuff();
            Assert.Equal(
                (1.0, 1.0, 1.0, 2.25),
                (
                    (double)Buffs.GetPermanentBuff(VivovozBuffType.CreaturePriceReduce, "5"),
                    (double)Buffs.GetPermanentBuff(VivovozBuffType.CreatureProduceTimeReduce, "5"),
                    (double)Buffs.GetPermanentBuff(VivovozBuffType.TotalProduceIncrease, "0"),
                    (double)Buffs.GetPermanentBuff(VivovozBuffType.RebornProduceIncrease, "0")
                )
            );
            Assert.Equal(
                GameConfig.GetTranslation("mc_buff_name_4", GameConfig.GetTranslation("mc_name_3"), "25%"),
                VivovozDataWarpper.GetBuffName(VivovozBuffType.CreaturePriceReduce, 0.25, "3")
            );
        });

    /// <summary>
    /// The hundreds choose the type and the remainder the creature: 305 is a price cut for "5", 410
    /// a shorter cycle for "10". Total and rebirth buffs have the target "0", while 400 is refused
    /// because it names no creature.
    /// </summary>
    [Theory]
    [InlineData(0, "0", VivovozBuffType.TotalProduceIncrease)]
    [InlineData(7, "7", VivovozBuffType.CreatureProduceIncrease)]
    [InlineData(100, "0", VivovozBuffType.RebornProduceIncrease)]
    [InlineData(305, "5", VivovozBuffType.CreaturePriceReduce)]
    [InlineData(410, "10", VivovozBuffType.CreatureProduceTimeReduce)]
    [InlineData(250, null, null)]
    [InlineData(400, null, null)]
    [InlineData(-1, null, null)]
    public void Buff_ids_name_a_type_and_a_target(int id, string? target, VivovozBuffType? type)
    {
        // A null type in the data marks an id that must be refused with an exception, not mapped
        // to some default.
        if (type is null)
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => VivovozBuffController.TranslateBuffType(id, out _, out _));
            return;
        }
        VivovozBuffController.TranslateBuffType(id, out var creature, out var translated);
        Assert.Equal((target, type), (creature, translated));
    }

    [Fact]
    public void Absences_add_up_to_the_threshold_and_are_all_paid_once() =>
        Sandbox.Play(game =>
        {
            Create(game);
            var perSec = (double)World.GetCurrencyProducePerSec();
            Away(game, 40);
            Assert.False(World.IsOfflinePanelShow());
            Away(game, 40);
            Assert.True(World.IsOfflinePanelShow());
            // Neither absence of 40 seconds reaches the threshold alone, but the first is kept, so
            // 80 seconds are owed.
            Assert.Equal(80 * perSec, (double)World.GetOfflineGainedCurrency(), 3);
            Assert.Equal(80, World.GetOfflineSec());
            // Checking again with no new absence must not count the same 80 seconds twice.
            World.CheckAndUpdateOfflineGainedCurrency();
            Assert.Equal(80 * perSec, (double)World.GetOfflineGainedCurrency(), 3);
            var before = World.currency;
            // The argument multiplies the pay: 2 * 80 seconds are added to the currency, and the
            // debt is cleared.
            Assert.Equal(160 * perSec, (double)World.GainOfflineCurrency(2), 3);
            Assert.Equal((double)before + 160 * perSec, (double)World.currency, 3);
            Assert.Equal((false, 0L), (World.IsOfflinePanelShow(), World.GetOfflineSec()));

            // Only the new absence is owed, with its fraction, so nothing of the 80 paid seconds
            // has stayed behind.
            Away(game, 61.9);
            Assert.Equal(61.9 * perSec, (double)World.GetOfflineGainedCurrency(), 3);
        });

    /// <summary>Absences as a desktop's focus changes make them, boosted or not: the seconds shown and paid.</summary>
    public static TheoryData<double[], bool, long, double> FractionalAbsences =>
        new()
        {
            { [.. Enumerable.Repeat(1.9, 33)], false, 62, 62.7 },
            { [.. Enumerable.Repeat(0.5, 121), 0.999], false, 61, 61.499 },
            { [.. Enumerable.Repeat(0.25, 200), 12.75], false, 62, 62.75 },
            { [30.4, 30.6, 0.001], false, 61, 61.001 },
            { [.. Enumerable.Repeat(1.9, 33)], true, 62, 62.7 },
        };

    /// <summary>
    /// The fractions must survive the adding up: 33 absences of 1.9 seconds make 62.7, paid in full
    /// and shown as 62. Cutting each to whole seconds first would leave only 33.
    /// </summary>
    [Theory]
    [MemberData(nameof(FractionalAbsences))]
    public void Fractional_absences_are_paid_to_the_millisecond_and_shown_in_whole_seconds(
        double[] absences,
        bool boosted,
        long shownSeconds,
        double paidSeconds
    ) =>
        Sandbox.Play(game =>
        {
            Create(game);
            if (boosted)
                MainADData.Instance.OnFinishWatchAdTrigger();
            // The rate is read after the boost has started, so it already contains the boost's
            // factor and the same formula serves both cases.
            var perSec = (double)World.GetCurrencyProducePerSec();
            foreach (var seconds in absences)
                Away(game, seconds);
            // The boost must outlast all the absences, or part of the time would be paid at the
            // lower rate.
            Assert.Equal(boosted, Buffs.GetCurrentAdBuff() > 1.0);
            Assert.Equal((true, shownSeconds), (World.IsOfflinePanelShow(), World.GetOfflineSec()));
            Assert.Equal(paidSeconds * perSec, (double)World.GetOfflineGainedCurrency(), 3);
        });

    [Fact]
    public void Losing_focus_saves_the_purchases_and_later_autosaves_keep_the_stamp_of_the_pause() =>
        Sandbox.Play(game =>
        {
            Create(game);
            World.currency = 1000;
            World.creatures[0].UpgradeLevel(5);
            World.OnApplicationFocus(false);
            static Newtonsoft.Json.Linq.JObject Saved() =>
                Newtonsoft.Json.Linq.JObject.Parse(LocalStore.GetString("vivovoz_storage"));
            // The first creature starts at level 1, so five levels more are stored as 6, under its
            // id "1". The purchase must be saved by the loss of focus itself, as no time has
            // passed.
            Assert.Equal("6", (string?)Saved()["creatureStatus"]?["1"]?["level"]);
            var paused = (string?)Saved()["lastActiveTimestmapInMs"];
            // The world has not been told that focus came back. The autosave within the next 31
            // seconds must therefore store the new currency but leave the time stamp as it was.
            World.currency = 77;
            game.Wait(31);
            Assert.Equal((paused, "77E0"), ((string?)Saved()["lastActiveTimestmapInMs"], (string?)Saved()["currency"]));
        });

    [Fact]
    public void A_boost_that_ended_while_away_pays_its_factor_only_up_to_its_end() =>
        Sandbox.Play(game =>
        {
            Create(game);
            var boost = MainADData.Instance;
            boost.OnFinishWatchAdTrigger();
            // The boost doubles production, so half of the boosted rate is the plain one.
            var perSec = (double)World.GetCurrencyProducePerSec() / 2;
            // This first absence only runs the boost down; the expected pay covers the second one
            // alone.
            game.Away(1000);
            World.OnApplicationFocus(false);
            game.Away(1000);
            World.OnApplicationFocus(true);
            // What is left of the boost when the second absence begins. With 800 seconds left, for
            // example, the pay would be 2 * 800 + 200 = 1800 seconds of plain income.
            var boosted = boost.config.lastTimeSec - 1000;
            // A frame's worth may fall either side of the boost's end.
            Assert.InRange(
                (double)World.GetOfflineGainedCurrency(),
                perSec * (2 * boosted + (1000 - boosted) - 3),
                perSec * (2 * boosted + (1000 - boosted))
            );
            // More than 1500 seconds' worth is reached only if the boost covers over half of the
            // absence, which keeps the range above from passing with a boost that had hardly any
            // time left.
            Assert.True((double)World.GetOfflineGainedCurrency() > perSec * 1000 * 1.5);
            Assert.Equal(1.0, VivovozBuffController.instance.GetCurrentAdBuff());
        });

    [Fact]
    public void Challenges_unlock_in_order_with_their_buff_and_the_world_s_wait_for_the_slowest_creature() =>
        Sandbox.Play(game =>
        {
            Create(game);
            var unlocked = new List<string>();
            VivovozChallengeController.instance.OnChallengeUnlocked += challenge => unlocked.Add(challenge.id);
            var first = World.creatures[0];
            World.currency = new BigDecimal(1, 30);
            // From level 1, 29 more make 30, so each challenge up to that level must be announced,
            // in the order of the list.
            Assert.True(first.UpgradeLevel(29));
            var mine = VivovozChallengeController.instance.creaturesChallengesDict["1"];
            Assert.Equal(mine.Where(challenge => challenge.lv <= 30).Select(challenge => challenge.id), unlocked);
            Assert.Equal(2, (double)Buffs.GetPermanentBuff(VivovozBuffType.CreatureProduceIncrease, "1"));
            // An unlocked challenge leaves the display, so the second one now stands first.
            Assert.Equal(mine[1], VivovozChallengeController.instance.GetDisplayChallengesByCreatureId("1")[0]);

            var world = VivovozChallengeController.instance.creaturesChallengesDict["0"][0];
            // The first creature is at level 30 already and the last is left out, so that one
            // alone holds the world's challenge back.
            foreach (var creature in World.creatures.Skip(1).SkipLast(1))
                creature.UpgradeLevel(world.lv);
            Assert.False(world.GetIsUnlocked());
            World.creatures[^1].UpgradeLevel(world.lv);
            Assert.True(world.GetIsUnlocked());

            unlocked.Clear();
            // Level 31 reaches no new challenge, and those already unlocked must not be announced
            // again.
            first.UpgradeLevel(1);
            Assert.Empty(unlocked);
        });

    [Fact]
    public void Cultivations_are_offered_ten_at_a_time_bought_once_and_free_with_a_won_chance() =>
        Sandbox.Play(game =>
        {
            Create(game);
            var all = VivovozCultivationController.instance.cultivations;
            // The list is fetched once and compared after each change, so the controller has to
            // update this same list in place.
            var offer = VivovozCultivationController.instance.displayCultivations;
            Assert.Equal(all.Take(10), offer);
            World.currency = 0;
            Assert.False(all[2].Buy(false));
            Assert.True(all[2].Buy(true));
            // The bought third entry leaves and the eleventh moves up, which keeps ten on offer in
            // their original order.
            Assert.Equal(all.Take(11).Where((_, i) => i != 2), offer);
            Assert.Equal(0, World.currency);
            // Each unit stands for a factor of 1000: 2.5 * 1000 * 1000 = 2.5e6.
            Assert.Equal(2.5e6, new VivovozCultivation(new CultivationConfig { cost = 2.5, unit = 2 }).GetCost());

            foreach (var cultivation in all)
                cultivation.Buy(true);
            Assert.Empty(offer);
            VivovozCultivationController.instance.ResetCultivations();
            Assert.Equal(all.Take(10), offer);
        });

    [Fact]
    public void A_rebirth_needs_three_hours_and_more_than_the_threshold_and_starts_the_world_over() =>
        Sandbox.Play(game =>
        {
            Create(game);
            var reborn = VivovozRebornController.instance;
            Assert.Equal(0, reborn.GetNextRebornEffect());
            // Reaching the threshold is not enough; the currency has to exceed it.
            World.currency += reborn.GetRebornNeededCurrency();
            Assert.False(reborn.IsMoneyEnough());
            World.currency += 1e8;
            Assert.True(reborn.IsMoneyEnough());
            // The money is there but the three hours are not, and a rebirth needs both.
            Assert.False(reborn.IsReadyToReborn());
            game.Away(3 * 3600 + 1);
            Assert.True(reborn.IsReadyToReborn());
            // Raises a second creature too, so that the rebirth has more than the first one to set
            // back.
            World.creatures[1].SetLevel(5);
            World.creatures[0].UpgradeLevel(30);
            Assert.Equal(19, reborn.GetRebornGainGemsCount());

            // The effect is read before the rebirth, which adds it to the current factor and sets
            // the next one back to 0.
            var effect = (double)reborn.GetNextRebornEffect();
            reborn.Reborn();
            Assert.Equal(19, Wallet.Diamond);
            Assert.Equal(1 + effect, (double)reborn.GetCurrentRebornEffect(), 4);
            // The world starts over as a new one does: the first creature at level 1, the second
            // not yet bought.
            Assert.Equal((1, 0), (World.creatures[0].GetLevel(), World.creatures[1].GetLevel()));
            Assert.Equal((0, 0), ((double)World.currency, (double)reborn.currencyEarnedSinceLastReborn));
            Assert.All(
                VivovozChallengeController.instance.creaturesChallengesDict["1"],
                c => Assert.False(c.GetIsUnlocked())
            );
            Assert.Equal(0, reborn.GetNextRebornEffect());
            // The wait begins anew with each rebirth, and the next one would pay 20 gems instead
            // of 19.
            Assert.False(reborn.IsPrepareTimeFinish());
            Assert.Equal(20, reborn.GetRebornGainGemsCount());
        });
}
