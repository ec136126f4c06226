/*
 * Follows quests through their panel: finishing, claiming, moving on to the next, refreshing the
 * page and reading the texts. Quests are finished or given rewards directly on their objects, so
 * no test has to play towards a target. The panel is then updated or given time before its buttons
 * are tapped. Checks compare the wallet and quest state with what is on screen, including the
 * camera that draws the quest's picture. One test starts a second run to see what was stored.
 */
using static Varnholt.QuestController;

namespace Varnholt.Tests;

public class QuestPanelTests
{
    static QuestController Quests => QuestController.Instance;

    [Fact]
    public void A_main_quest_is_finished_claimed_once_and_followed_by_the_next()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            Open(game);
            Assert.True(game.Sees("Upgrade Blade Forge to level 5") && game.Sees("1/5"));
            Assert.True(QuestCamera.Instance.Owner.Active);
            // The quest stands at 1 of 5, so this tap must not pay.
            game.Tap("MainQuest/Claim");
            Assert.Equal(0, Wallet.Diamond);

            Quests.GetMainQuest()!.Finish();
            game.Wait(2.1);
            game.Tap("MainQuest/Claim");
            game.FinishReveals();
            // The second figure is the displayed balance, which must agree with the real one once
            // the reveals are over.
            Assert.Equal((2, 2), (Wallet.Diamond, Wallet.ShowDiamond));
            Assert.True(game.Sees("Make 5 sales"));
            Assert.Single(Reported.Named("dr_main_mission_receive"));

            game.Tap("QuestPanel/Close");
            Assert.False(QuestCamera.Instance.Owner.Active);
            // This run ends without Quit, so the claim is written out here. The next run must find
            // the second quest and the 2 diamonds, not the first quest again.
            LocalStore.Flush();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.Equal(("Q2", 2), (Quests.GetMainQuest()!.questItem.id, Wallet.Diamond));
        });
    }

    [Fact]
    public void Every_kind_of_reward_is_paid_and_the_last_quest_takes_its_row_with_it() =>
        Sandbox.Play(game =>
        {
            Open(game);
            var quest = Quests.GetRepeatQuestes()[0];
            var card = CardController.instance.DrawRandomNewCards(new() { [Card.CardColor.Blue] = 1 })[0].card;
            Claim(quest, "RepeatQuest/Claim", new() { rewardType = QuestRewardType.SpecialCard, itemID = card.id });
            Assert.Equal(1, card.GetOwnedCardNum());
            Assert.True(game.Sees("Claimed"));
            // The same row is used again with a package id that does not exist. The claim must
            // still end as received instead of leaving the row stuck.
            Claim(
                quest,
                "RepeatQuest/Claim",
                new() { rewardType = QuestRewardType.CardPackage, itemID = "unheard_of" }
            );

            var opened = new List<string>();
            // Subscribed only before the last claim, so the list holds just what the collect box
            // opens.
            StoreController.instance.OnUseStoreItem += (item, _) => opened.Add(item.id);
            var last = Quests.questData.quests[Quests.questData.mainQuestOrder[^1]];
            Claim(
                Quests.questUserData.mainQuest = QuestUserItem.newQuestUserItem(last),
                "MainQuest/Claim",
                new() { rewardType = QuestRewardType.CollectBox, itemID = StoreItemIds.SmallStatuePack }
            );
            Assert.Equal([StoreItemIds.SmallStatuePack], opened);
            // No quest follows the last one in the order, so the row and its camera must both go.
            Assert.False(game.Sees("Main quest") || QuestCamera.Instance.Owner.Active);

            // Puts the reward and the waiting status straight onto the quest, then updates the
            // panel so that its button offers the claim. Setting the status again is what lets one
            // quest be claimed several times.
            void Claim(QuestUserItem claimed, string button, QuestReward reward)
            {
                (claimed.reward, claimed.questCompleteStatus) = (reward, QuestCompleteStatus.WaitForClick);
                TaskPanelController.Instance.UpdateUI();
                game.Tap(button);
                game.FinishReveals();
                Assert.Equal(QuestCompleteStatus.GotReward, claimed.questCompleteStatus);
            }
        });

    [Fact]
    public void The_page_refreshes_for_free_then_by_video_then_with_the_day() =>
        Sandbox.Play(game =>
        {
            Open(game);
            Quests.GetRepeatQuestes()[0].Finish();
            game.Tap("RefreshFree");
            // Closing the question must leave the page alone, so the finished quest is still
            // waiting to be claimed.
            game.Tap("RefreshQuestion/Close");
            Assert.False(Quests.IsAllTaskGained());
            game.Tap("RefreshFree");
            game.Tap("RefreshQuestion/Confirm");
            game.Wait(3);
            // "09:5" matches a countdown from 09:50 to 09:59, so the check does not depend on the
            // exact second.
            Assert.True(game.Sees("1/2") && game.Sees("09:5") && Quests.IsAllTaskGained());

            // Copied into an array, so the old page can still be compared if the list itself is
            // changed by the refresh.
            var page = Quests.GetRepeatQuestes().ToArray();
            game.Tap("RefreshVideo");
            game.Tap("RefreshQuestion/Watch");
            game.Wait(5.5);
            Assert.Empty(page.Intersect(Quests.GetRepeatQuestes()));
            // Both refreshes are used up, so this tap must leave the count at 2 and the status at
            // full.
            game.Tap("RefreshSpent");
            Assert.Equal((2, RefreshStatus.Full), (Quests.GetRefreshTimes(), Quests.GetRefreshStatus()));

            // A day passes away from the game, then a little over a minute of play, before the
            // free refresh must be back with its count at 0.
            game.AwayUnpaid(TimeSpan.SecondsPerDay);
            game.FastForward(62);
            Assert.True(TaskPanelController.Instance.RefreshBtnFree.Active);
            Assert.Equal("0/2", TaskPanelController.Instance.RefreshTimeFreeTxt.Text);
        });

    [Fact]
    public void Every_quest_reads_as_a_sentence_and_has_its_pictures() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle);
            var row = TaskPanelController.Instance.mainQuestUIController;
            foreach (var definition in Quests.questData.quests.Values)
            {
                var quest = QuestUserItem.newQuestUserItem(definition);
                row.SetQuestUserItem(quest);
                row.UpdateUI();
                // The text must start with a capital and hold no brace or underscore, which
                // catches an unfilled {0} as well as a raw key shown in place of its translation.
                Assert.Matches("^[A-Z][^{}_]+$", row.taskDesc.Text);
                Assert.NotNull(row.questRewardUIController.icon.Sprite);
                // The row is reused for each quest, so the camera must switch on and off with the
                // picture and not stay as the previous quest left it.
                Assert.Equal(row.rawImage.Active, QuestCamera.Instance.Owner.Active);
            }

            (QuestTarget, double, string)[] values =
            [
                (QuestTarget.ReachGateLevel, 2, "15"),
                (QuestTarget.CumulativeUpgradeParkLevel, 2, "10"),
                (QuestTarget.CumulativeEarnMoney, 1500, "1.50K"),
                (QuestTarget.CumulativeShopCustomers, 2.5, "2"),
            ];
            // The target alone decides how a value is written, so a bare quest is enough. Level 2
            // of the gate reads "15" and not "2", 1500 coins are shortened to "1.50K", and 2.5
            // customers lose their fraction.
            foreach (var (target, value, text) in values)
                Assert.Equal(
                    text,
                    new QuestUserItem { questItem = new() { questTarget = target } }.GetValueString(value)
                );
        });

    /// <summary>
    /// Opens the quest panel in a new mall. Arrivals are stopped beforehand, since the tests
    /// compare progress such as 1/5 and the wallet exactly.
    /// </summary>
    static void Open(Driver game)
    {
        game.Boot(MallSize.New);
        BillboardController.IsStopAddingStudent = true;
        game.Tap("Bar/Quests");
        game.Wait(0.5);
    }
}
