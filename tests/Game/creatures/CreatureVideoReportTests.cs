/*
 * Plays the gift and the rebirth speed-up in one run, since both pay through a video, and compares
 * what their reward events say with values taken beforehand. Sent reads the newest event of a name
 * and throws if there is none. A check therefore follows directly on its own step.
 */
namespace Varnholt.Tests;

using Vivovoz;

public class CreatureVideoReportTests
{
    static VivovozDataController World => Grove.World;

    static string Sent(string name, string key) => $"{Reported.Named(name)[^1].Values[key]}";

    /// <summary>A reward uses its offer up, so that its event must name the offer as the player took it.</summary>
    [Fact]
    public void The_gift_and_the_speed_up_report_what_their_video_was_for() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                var gift = GiftData.Instance;
                (gift.currentConfigIndex, gift.beginTimeStamp, gift.wait_time) = (0, 0, 0);
                game.Wait(1.1);
                game.Tap("Gift");
                game.Wait(0.5);
                string creature = $"{gift.GetDisplayCreatureID()}";
                game.Tap("GiftPanel/Take");
                Grove.WatchVideo(game);
                Assert.NotEqual("", creature);
                Assert.Equal(creature, Sent("mc_ui_gift_reward_given", "i"));

                World.currency = new BigDecimal(3, 14);
                game.Tap("Rebirth");
                game.Wait(0.5);
                game.Tap("RevivePanel/Skip");
                long waited = long.Parse(Sent("mc_ui_speedup_ad_btn_click", "t"));
                Grove.WatchVideo(game);
                Assert.True(VivovozRebornController.instance.IsPrepareTimeFinish());
                // More than 10 s left keeps the lower end of the next range above zero, so a
                // reward that reported the finished wait as 0 would fail. With 100 s at the click,
                // 90 to 100 pass.
                Assert.True(waited > 10, $"the wait had {waited} s left");
                Assert.InRange(long.Parse(Sent("mc_ui_speedup_reward_given", "t")), waited - 10, waited);
            },
            Grove.School
        );
}
