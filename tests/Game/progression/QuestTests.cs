/*
 * Checks the quest controller from four sides: which reports a quest accepts, how the main chain
 * advances and is restored, how often the repeat page can be refreshed, and how repeat quests are
 * sized. Tests build quests from JSON through Draw, and Repeat wraps it for quests whose amount is
 * scaled to the mall. The restart test runs two sessions on one Sandbox, so the second reads what
 * the first stored.
 */
using Newtonsoft.Json;
using static Varnholt.QuestController;

namespace Varnholt.Tests;

public class QuestTests
{
    static QuestController Quests => QuestController.Instance;

    [Fact]
    public void A_quest_counts_only_reports_that_match_it() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var quest = Quests.questUserData.mainQuest = Draw(
                """{ "id": "T", "questTarget": "ReachShopLevel", "targetValue": 50, "checkParams": 3 }"""
            );
            var completions = 0;
            // Counts status changes of this quest alone, since the event also carries other
            // quests.
            OnQuestStatusChange += changed => completions += changed == quest ? 1 : 0;

            // Just the first two reports match, and the result of 30 shows that a newer value
            // replaces a higher older one. The other four miss by an absent parameter, an extra
            // parameter, another target and the weekly mode.
            Quests.ProcessQuest(QuestTarget.ReachShopLevel, 40, 3);
            Quests.ProcessQuest(QuestTarget.ReachShopLevel, 30, 3);
            Quests.ProcessQuest(QuestTarget.ReachShopLevel, 60);
            Quests.ProcessQuest(QuestTarget.ReachShopLevel, 60, 3, 1);
            Quests.ProcessQuest(QuestTarget.ReachShopSpeed, 60, 3);
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
            Quests.ProcessQuest(QuestTarget.ReachShopLevel, 60, 3);
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Normal;
            Assert.Equal((30, false), (quest.currentValue, Quests.IsAnyQuestWaitForComplete()));

            Quests.ProcessQuest(QuestTarget.ReachShopLevel, 49.95, 3);
            Quests.ProcessQuest(QuestTarget.ReachShopLevel, 70, 3);
            // The value reads 50 after reports of 49.95 and 70, so progress stops at the target,
            // and the status has changed once although two reports came.
            Assert.Equal((50, true, 1), (quest.currentValue, Quests.IsAnyQuestWaitForComplete(), completions));
        });

    [Fact]
    public void The_chain_credits_what_is_reached_already_and_survives_a_restart()
    {
        using var machine = new Sandbox();
        var saved = "";
        machine.Run(game =>
        {
            game.Boot();
            ShopBase.ShopList[0].UpgradeProductLevel(true, 30);
            Assert.Equal(QuestCompleteStatus.WaitForClick, Quests.GetMainQuest()!.questCompleteStatus);
            while (Quests.GetMainQuest()!.reward.rewardType != QuestRewardType.SpecialCard)
                Quests.UpdateMainQuestToNext();
            // The chain has only just arrived at this quest, yet it already waits for its click:
            // levels gained earlier are credited on arrival.
            Assert.Equal(QuestCompleteStatus.WaitForClick, Quests.GetMainQuest()!.questCompleteStatus);
            // Spends the free refresh, so the second session can check that a restart does not
            // hand it back.
            Quests.Refresh(isFirst: false);
            saved = Describe();
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.Equal(saved, Describe());
            Assert.Equal(RefreshStatus.Ad, Quests.GetRefreshStatus());

            // Steps as often as the whole order is long, which is at least as many as remain, so
            // the chain runs past its end and must give null there.
            foreach (var _ in Quests.questData.mainQuestOrder)
                Quests.UpdateMainQuestToNext();
            Assert.Null(Quests.GetMainQuest());

            LocalStore.SetString("QuestUserData", "BQAAAP8=");
            Quests.ResetPrefs();
            // The chain had just been run to its end, so the first id and a page of three show
            // that the quests really began anew.
            Assert.Equal(
                (Quests.questData.mainQuestOrder[0], 3),
                (Quests.GetMainQuest()!.questItem.id, Quests.GetRepeatQuestes().Count)
            );
        });

        // The "s" format writes dates to the whole second, so a lost fraction of a second does not
        // make the two texts differ.
        static string Describe() =>
            JsonConvert.SerializeObject(Quests.questUserData, new JsonSerializerSettings { DateFormatString = "s" });
    }

    [Fact]
    public void Refreshes_are_limited_until_three_in_the_local_morning() =>
        Sandbox.Play(game =>
        {
            // The zone lies eight hours behind UTC, so three in the local morning is 11:00 UTC,
            // and a reset tied to UTC would show up as a failure.
            Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(-8), "", "");
            game.Boot();
            // Collects the targets of three pages of three: entries 0 to 2 from the boot, 3 to 5
            // and 6 to 8 from the two refreshes that are granted.
            var offered = Targets();
            Assert.Equal(RefreshStatus.Free, Quests.GetRefreshStatus());
            Quests.Refresh(isFirst: false);
            offered.AddRange(Targets());
            Assert.Equal(RefreshStatus.Ad, Quests.GetRefreshStatus());
            // One second more than ten minutes, after which the next refresh is free again.
            game.Away(601);
            Assert.Equal(RefreshStatus.Free, Quests.GetRefreshStatus());
            Quests.Refresh(isFirst: false);
            offered.AddRange(Targets());
            // Both refreshes are used up, so this call must leave the page as it was, which the
            // comparison with entries 6 to 8 shows.
            Quests.Refresh(isFirst: false);
            Assert.Equal(offered[6..], Targets());
            Assert.Equal(9, offered.Distinct().Count());

            // The ten-minute pause is long over here, yet the count stays at 2/2. Five more
            // minutes pass three o'clock local time and clear it.
            game.Away(45 * 60);
            game.Wait(61);
            Assert.Equal((RefreshStatus.Full, "2/2"), (Quests.GetRefreshStatus(), Quests.GetRefreshTxt()));
            game.Away(5 * 60);
            game.Wait(61);
            Assert.Equal(RefreshStatus.Free, Quests.GetRefreshStatus());

            static List<QuestTarget> Targets() =>
                Quests.GetRepeatQuestes().ConvertAll(quest => quest.questItem.questTarget);
        });

    [Fact]
    public void Repeat_quests_are_sized_to_the_mall_and_never_ask_the_impossible() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var customers = Repeat("CumulativeShopCustomers", 60);
            Assert.Equal((13, 0), (customers.targetValue, customers.checkParams![0]));
            // The amount stands for minutes of income here: 5 asks for five times what the shops
            // earn in a minute.
            Assert.Equal(ShopBase.GetTotalShopsPerMinProfit() * 5, Repeat("CumulativeEarnMoney", 5).targetValue);
            // For this target the amount ends up in checkParams, where 1.5 becomes the whole
            // number 2.
            Assert.Equal([2], Repeat("CumulativeOpenCard", 1.5).checkParams);

            var parking = ParkingBase.Instance;
            // Leaves exactly one parking upgrade to buy, so a quest for one can be done and a
            // quest for two cannot.
            parking.status.item_1_level = parking.GetMaxParkingLevel() - 1;
            Assert.True(Repeat("CumulativeUpgradeParkLevel", 1).IsQuestAvaiable());
            Assert.False(Repeat("CumulativeUpgradeParkLevel", 2).IsQuestAvaiable());

            // The drawn shop parameter varies, so forty draws are reduced to their distinct pairs.
            // Both must turn up: -1 with an unavailable quest and 0 with an available one.
            var draws = Enumerable.Range(0, 40).Select(_ => Repeat("CumulativeUpgradeShopLevel", 0));
            Assert.Equal(
                [(-1, false), (0, true)],
                draws.Select(quest => (quest.checkParams![0], quest.IsQuestAvaiable())).Distinct().Order()
            );
        });

    static QuestUserItem Draw(string definition) =>
        QuestUserItem.newQuestUserItem(JsonConvert.DeserializeObject<QuestItem>(definition)!);

    /// <summary>
    /// In a literal with two dollar signs, single braces stay JSON and double ones are filled in:
    /// an amount of 5 gives { "Blue": 5 }.
    /// </summary>
    static QuestUserItem Repeat(string target, double amount) =>
        Draw(
            $$"""{ "id": "R", "questType": "REPEAT", "questTarget": "{{target}}", "repeatTarget": { "Blue": {{amount}} } }"""
        );
}
