/*
 * Checks the guide's later steps: how each is marked finished, what ends the revive step, and when
 * the creature step holds back the offline gain. Finished marks are kept in LocalStore under a key
 * for each step, so tests delete the keys they depend on before they look. The steps are driven
 * directly through UserGuideController and SendCommand, except in the creature world test, which
 * walks in and out of the world itself.
 */
using static NewGuideHelper;

namespace Varnholt.Tests;

public class SchoolGuideStepTests
{
    static readonly PlayOptions Guided = new() { Tutorial = true };

    /// <summary>
    /// Ties each stored key to the check and the setter that must use it. A new step is covered by
    /// the first test once it has a row here.
    /// </summary>
    static readonly (string Key, Func<bool> IsFinish, Action SetFinish)[] Steps =
    [
        ("Step2_IsFinishStatus", UserGuideController.Step2_IsFinish, UserGuideController.Step2_SetFinish),
        ("Step3_IsFinishStatus", UserGuideController.Step3_IsFinish, UserGuideController.Step3_SetFinish),
        ("Step4_IsFinishStatus", UserGuideController.Step4_IsFinish, UserGuideController.Step4_SetFinish),
        ("StepStore_IsFinishStatus", UserGuideController.StepStore_IsFinish, UserGuideController.StepStore_SetFinish),
        (
            "StepCreature_IsFinishStatus",
            UserGuideController.StepCreature_IsFinish,
            UserGuideController.StepCreature_SetFinish
        ),
        (
            "StepRevive_IsFinishStatus",
            UserGuideController.StepRevive_IsFinish,
            UserGuideController.StepRevive_SetFinish
        ),
    ];

    [Fact]
    public void Each_step_is_finished_when_the_guide_is_off_and_otherwise_once_its_own_key_is_set() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var misc = GameConfig.GetMscDataJsonObject();
            // With the keys gone, a step that reads as finished under the switch can owe it to the
            // switch alone.
            foreach (var (key, _, _) in Steps)
                LocalStore.Delete(key);
            misc["user_guide_close"] = true;
            Assert.All(Steps, step => Assert.True(step.IsFinish(), step.Key));
            misc["user_guide_close"] = false;
            foreach (var (key, isFinish, setFinish) in Steps)
            {
                // The steps are set one after another, and each is checked just before its own
                // turn. If two shared a key, the second would already read as finished here and
                // fail.
                Assert.False(isFinish(), key);
                setFinish();
                Assert.True(isFinish(), key);
                Assert.Equal(1, LocalStore.GetInt(key));
            }
        });

    [Fact]
    public void The_revive_step_ends_when_the_revive_panel_opens_and_not_on_the_malls_gate_panel() =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                LocalStore.Delete("StepRevive_IsFinishStatus");
                // The step has to be started before the commands are sent, since it is the running
                // step that must ignore the first and end on the second.
                UserGuideController.Instance.StepRevive_Init();
                SendCommand(Command.OnGatePanelOpen);
                Assert.False(UserGuideController.StepRevive_IsFinish());
                SendCommand(Command.OnOpenRevivePanel);
                Assert.True(UserGuideController.StepRevive_IsFinish());
            },
            Guided
        );

    [Fact]
    public void With_the_guide_on_the_creature_world_still_pays_its_offline_gain() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                Grove.Leave(game);
                // Time has to pass outside the world, or there would be no offline gain to show on
                // the return.
                game.Wait(70);
                Grove.OpenDoor(game);
                Grove.Arrive(game);
                // The step is still unfinished here and the panel opens nevertheless: being
                // unfinished is not enough to hold the gain back.
                Assert.False(UserGuideController.StepCreature_IsFinish());
                Assert.True(Vivovoz.OfflinePanel.Instance.IsPanelOpening());
            },
            new PlayOptions { School = true, Tutorial = true }
        );

    /// <summary>
    /// The panel is allowed when the step has not begun or is finished. Of these rows, only begun
    /// without finished gives false.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_offline_gain_is_held_back_only_while_a_begun_creature_step_is_unfinished(
        bool begun,
        bool finished,
        bool shows
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot(MallSize.New, carsArrive: false);
                LocalStore.Delete("StepCreature_IsFinishStatus");
                // Set by hand, so that the rule is tested without playing the step up to this
                // point.
                UserGuideController.Instance.StepCreature_IsCheckRunning = begun;
                if (finished)
                    UserGuideController.StepCreature_SetFinish();
                Assert.Equal(shows, UserGuideController.StepCreature_AllowsOfflinePanel());
            },
            Guided
        );
}
