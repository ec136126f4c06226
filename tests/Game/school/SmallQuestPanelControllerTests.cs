/*
 * Checks when the small quest strip and the way to the notice board stay hidden: when the board
 * has no tasks, and when the guide is switched off. Both tests open and close the board themselves
 * and then look at the strip. The first also listens to the guide's commands to see that the board
 * still reports to it.
 */
using static NewGuideHelper;

namespace Varnholt.Tests;

public class SmallQuestPanelControllerTests
{
    static List<Command> Heard()
    {
        // The list returned goes on growing as commands arrive, so call this just before the steps
        // to be checked; earlier commands are not in it.
        List<Command> heard = [];
        ReceiveCommandDelegate += heard.Add;
        return heard;
    }

    [Fact]
    public void With_no_task_on_the_board_nothing_leads_to_it_and_closing_it_brings_no_strip() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(1);
                var (strip, quests) = (SmallQuestPanelController.Instance, QuestPanelController.Instance);
                Assert.False(QuestPanelController.HasTasks);
                Assert.False(strip.IsPanelOpening());
                Assert.False(School.MainPanelController.Instance.mainPanel.QuestBtn.Active);
                Assert.False(game.Sees(GameConfig.GetTranslation("school_quest_strip")));

                // Opened all the same, the board still tells the guide, and closing it brings no strip.
                var heard = Heard();
                // Opened through the controller, as the button that leads to the board is hidden
                // here.
                quests.Show();
                game.Wait(0.5);
                Assert.True(game.Sees("The Notice Board"));
                game.Tap("SchoolQuests/Close");
                game.Wait(1);
                Assert.Equal(
                    [Command.OnQuestPanelOpen, Command.OnQuestCloseBtnClick, Command.OnQuestPanelClose],
                    heard
                );
                Assert.False(strip.IsPanelOpening());
            },
            new PlayOptions { School = true, Tutorial = true }
        );

    [Fact]
    public void With_the_guide_switched_off_the_strip_never_opens_by_itself() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(1);
                QuestPanelController.Instance.Show();
                game.Wait(0.5);
                QuestPanelController.Instance.OnClickCloseBtn();
                // Gives the strip time to open, so that the check does not pass merely by coming
                // too early.
                game.Wait(1);
                Assert.False(SmallQuestPanelController.Instance.IsPanelOpening());
            },
            new PlayOptions { School = true }
        );
}
