using static NewGuideHelper;

namespace Varnholt.Tests;

public class SmallQuestPanelControllerTests
{
    static List<Command> Heard()
    {
        List<Command> heard = [];
        ReceiveCommandDelegate += heard.Add;
        return heard;
    }

    [Fact]
    public void The_strip_opens_as_the_school_starts_and_again_after_the_quest_panel_closes() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(1);
                var (strip, quests) = (SmallQuestPanelController.Instance, QuestPanelController.Instance);
                Assert.True(strip.IsPanelOpening());
                Assert.False(GameCanvasManager.Instance.IsAnyPanelOpening());

                var heard = Heard();
                game.Tap("SmallQuest/QuestStrip");
                game.Wait(0.5);
                strip.Close();
                Assert.True(quests.IsPanelOpening());
                Assert.True(game.Sees("The Notice Board"));
                game.Tap("SchoolQuests/Close");
                game.Wait(0.2);
                Assert.False(strip.IsPanelOpening());
                game.Wait(0.5);
                Assert.Equal(
                    [Command.OnQuestPanelOpen, Command.OnQuestCloseBtnClick, Command.OnQuestPanelClose],
                    heard
                );
                Assert.True(strip.IsPanelOpening());

                game.Tap("SmallQuest/Face/QuestGo");
                game.Wait(0.3);
                Assert.False(quests.IsPanelOpening());
                Assert.Single(Reported.Named("guide_quest_go"));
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
                game.Wait(1);
                Assert.False(SmallQuestPanelController.Instance.IsPanelOpening());
            },
            new PlayOptions { School = true }
        );
}
