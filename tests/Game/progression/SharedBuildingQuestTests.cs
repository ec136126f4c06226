/*
 * Checks that a depot built in the weekly mall also completes the depot quest of the normal one.
 * The main chain is stepped to that quest at home, the depot is built in weekly mode, and the
 * quest is read after switching back.
 */
using Varnholt.QuestNS;
using static GameModeData;

namespace Varnholt.Tests;

public class SharedBuildingQuestTests
{
    [Fact]
    public void A_depot_built_in_the_weekly_mall_finishes_the_quest_that_waits_at_home() =>
        Sandbox.Play(
            game =>
            {
                // The start time in the options falls on a Friday, when the weekly mall is open
                // and can be entered.
                game.Boot(MallSize.Middle, carsArrive: false);
                var quests = QuestController.Instance;
                while (quests.GetMainQuest()!.questItem.questTarget != QuestTarget.UnlockSupply)
                    quests.UpdateMainQuestToNext();

                SwitchTo(GameMode.Weekly);
                Wallet.AddDiamond(SupplyData.GetBuildGemNum(), true);
                SupplyPanel.Instance.OnClickBuildBtn();
                SwitchTo(GameMode.Normal);
                Assert.Equal(QuestCompleteStatus.WaitForClick, quests.GetMainQuest()!.questCompleteStatus);

                void SwitchTo(GameMode mode)
                {
                    GameModeData.Instance.SwitchGameMode(mode);
                    game.FastForward(8);
                    Assert.Equal(mode, GameModeData.Instance.CurrentGameMode);
                }
            },
            new() { Start = new(2026, 12, 18, 12, 0, 0, DateTimeKind.Utc) }
        );
}
