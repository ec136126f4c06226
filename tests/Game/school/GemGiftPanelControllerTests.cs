/*
 * Checks the gem gift window, which pays diamonds for a video watched to the end and remembers
 * that it was shown today. The local video service stands behind it, so a test can close a video
 * early or make the service fail. One test covers the payment and the change of day, the other the
 * unpaid video and the loading spinner.
 */
namespace Varnholt.Tests;

public class GemGiftPanelControllerTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    static LocalVideo Service => (LocalVideo)Outside.Video;

    [Fact]
    public void A_test_opens_the_gift_which_pays_two_hundred_diamonds_once_a_video_and_records_the_day() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(2);
                var data = GemGiftData.Instance;
                Assert.True(data.IsAbleToBegin());
                Assert.False(data.IsTodayGiftHasShow());
                var gift = GemGiftPanelController.Instance;
                // Opening the window is what marks today's gift as shown; the flag was still false
                // just above.
                gift.Show();
                gift.CheckAD();
                Assert.True(data.IsTodayGiftHasShow());
                Assert.False(gift.gemGiftPanel.ADLoadingObj.Active);
                double before = Wallet.Diamond;
                game.Tap(gift.gemGiftPanel.ADBtn);
                // A second request comes while the first video is already on its way. It must not
                // pay again, so the wallet gains 200 and not 400.
                gift.PlayAD();
                game.Wait(7);
                Assert.Equal(before + 200, Wallet.Diamond);
                Assert.False(gift.gemGiftPanel.IsOpen);

                // The absence runs to one minute past the end of the day, so the shown mark no
                // longer applies.
                game.Away(Login.GetTodayLeftSec() + 60);
                game.Wait(1);
                Assert.False(data.IsTodayGiftHasShow());
            },
            InSchool
        );

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_spinner_waits_for_a_video() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var gift = GemGiftPanelController.Instance;
                gift.Show();
                double before = Wallet.Diamond;
                game.Tap(gift.gemGiftPanel.ADBtn);
                game.Wait(1);
                // Playing is set only while a video runs, hence the tap and the second of waiting
                // before it.
                Service.Playing!.CloseEarly();
                game.Wait(1.5);
                Assert.Equal(before, Wallet.Diamond);
                Assert.True(gift.gemGiftPanel.IsOpen);

                // Each change of condition is followed by a new Start, which makes the service
                // begin again under it.
                Service.Condition = ServiceCondition.Failing;
                Service.Start(appKey: "");
                game.Wait(1);
                gift.CheckAD();
                Assert.True(gift.gemGiftPanel.ADLoadingObj.Active);
                game.Tap(gift.gemGiftPanel.ADBtn);
                game.ReadHint("no_ad_des");
                Service.Condition = ServiceCondition.Working;
                Service.Start(appKey: "");
                // CheckAD is not called again after the recovery, so the window has to notice the
                // video and hide the spinner by itself.
                game.Wait(2.5);
                Assert.False(gift.gemGiftPanel.ADLoadingObj.Active);
            },
            InSchool
        );
}
