/*
 * Checks which reminders are scheduled when a registered player leaves: one for the moment the
 * offline takings are full and, if a wish is pending, one more for the end of its wait.
 */
namespace Varnholt.Tests;

public class GiftLoadDataTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    [Fact]
    public void A_registered_player_who_leaves_is_reminded_of_the_full_takings_and_of_a_pending_wish() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var scheduled = ((LocalNotifications)Outside.Notifications).Scheduled;
                NotificationManager.Register();
                App.Suspend();
                Assert.Equal(8, scheduled.Count);
                double offline = OfflinePanelController.GetMaxOfflineTimeSec();
                Assert.Equal(
                    (offline, GameConfig.GetTranslation("push_des1", Tools.ConvertSecToFormat2(offline))),
                    (scheduled[0].DelaySeconds, scheduled[0].Message)
                );
                // Coming back clears the earlier reminders. Otherwise the second departure would
                // add to the first eight instead of giving nine in total.
                App.Resume(1, game.Now);

                GiftLoadData.Instance.AddWatchADNum();
                // The time left is read before leaving, and the scheduled delay is cut to whole
                // seconds to compare with it. The wish is expected last in the list.
                long left = GiftLoadData.Instance.GetLeftTimeSec();
                App.Suspend();
                Assert.Equal(9, scheduled.Count);
                Assert.Equal(
                    (left, GameConfig.GetTranslation("push_wish")),
                    ((long)scheduled[^1].DelaySeconds, scheduled[^1].Message)
                );
            },
            InSchool
        );
}
