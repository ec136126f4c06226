/*
 * Checks the guide's command hub and its record of the opening lesson. SendCommand stores the
 * latest command and passes only certain ones to listeners; the lesson's state is read back from
 * the local store and the remote switch.
 */
using static NewGuideHelper;

namespace Varnholt.Tests;

public class GuideHubTests
{
    [Fact]
    public void Every_command_is_remembered_but_only_some_are_broadcast() =>
        Sandbox.Play(_ =>
        {
            List<int> heard = [];
            ReceiveCommandDelegate += sent => heard.Add((int)sent);
            // A sample of command numbers, sent in rising order so that the broadcast ones are
            // heard in the same order.
            foreach (var number in new[] { 0, 2, 4, 14, 19, 20, 57, 58, 62, 72, 80, 81 })
            {
                SendCommand((Command)number);
                Assert.Equal(number, (int)command);
            }
            Assert.Equal([2, 20, 58, 80], heard);
        });

    [Fact]
    public void The_opening_is_finished_at_its_last_point_or_when_the_guide_is_off() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Changed in place, so the switch takes effect on the next query without a reboot.
            var misc = GameConfig.GetMscDataJsonObject();
            LocalStore.Delete("Step1_IsFinishStatus");
            misc["user_guide_close"] = true;
            Assert.Equal((true, true), State());
            misc["user_guide_close"] = false;
            Assert.Equal((false, true), State());
            // A midway point ends the player's time as new but does not finish the opening.
            UserGuideController.Step1_SetFinish(Command.Step1CustomerAfterCheckout);
            Assert.Equal((false, false), State());
            UserGuideController.Step1_SetFinish(Command.Step1ClickMissionButton);
            Assert.Equal((true, false), State());

            static (bool Finished, bool IsNew) State() =>
                (UserGuideController.Step1_IsFinish(), UserGuideController.IfIsNewUserBeforeGuide());
        });
}
