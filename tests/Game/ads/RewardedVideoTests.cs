/*
 * Checks how a RewardedVideo pays, reports its steps and becomes free again, by playing it against
 * the LocalVideo behind Outside.Video. Each test boots a game in a sandbox, sets up the service or
 * a purchase, calls Play and moves time on with Wait. Rewards are counted through the OnReward
 * callback, and events are compared with what Reported.By collects while its action runs.
 */
using static ADManagerBase;

namespace Varnholt.Tests;

public class RewardedVideoTests
{
    static LocalVideo Service => (LocalVideo)Outside.Video;

    [Fact]
    public void A_video_rewards_once_when_watched_to_its_end_and_never_when_closed_early() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var rewards = 0;
            var video = new RewardedVideo(RewardPlaceId.Supply, "dr_supply") { OnReward = () => rewards++ };

            Assert.True(video.Play());
            game.Wait(4.8);
            Service.Playing!.CloseEarly();
            game.Wait(1);
            Assert.Equal(0, rewards);

            Assert.True(video.Play());
            // A second Play is refused while the first video runs, so the two calls together bring
            // one reward.
            Assert.False(video.Play());
            // Time away does not count as watching: 2 and 2.8 seconds make 4.8, still short of the
            // end, although 600 seconds away lie between them.
            game.Wait(2);
            game.Away(600);
            game.Wait(2.8);
            Assert.Equal(0, rewards);
            game.Wait(10);
            Assert.Equal(1, rewards);
        });

    [Theory]
    [InlineData(
        ServiceCondition.Working,
        "dr_supply_reward_show gt_ad_show dr_supply_reward_given gt_ad_show_end dr_supply_reward_close"
    )]
    [InlineData(ServiceCondition.Cancelling, "dr_supply_reward_show gt_ad_show dr_supply_reward_close")]
    [InlineData(ServiceCondition.Failing, "dr_supply_reward_abandon gt_ad_show_end")]
    public void Every_ending_is_reported_and_frees_the_button(ServiceCondition condition, string events) =>
        Sandbox.Play(game =>
        {
            game.Boot();
            game.Wait(2);
            // AppOnly takes in each step but the tap, so the click goes to attribution as well,
            // while the later events are expected from the app alone.
            var video = new RewardedVideo(RewardPlaceId.Supply, "dr_supply")
            {
                CodedId = 4,
                AppOnly = VideoStep.All & ~VideoStep.Tap,
                Details = step => step == VideoStep.Tap ? [("t", 3)] : [],
            };
            Service.Condition = condition;

            Assert.Equal(
                [
                    "attribution af_AdsA",
                    "vendor T_AdsA",
                    "app dr_supply_ad_btn_click",
                    "attribution dr_supply_ad_btn_click",
                    "vendor T0O",
                ],
                Reported.By(() => video.Play())
            );
            Assert.Equal(3, (int)Reported.Named("dr_supply_ad_btn_click")[0].Values["t"]!);
            Assert.Equal(events.Split(' ').Select(name => $"app {name}"), Reported.By(() => game.Wait(6)));
            Assert.False(video.IsBusy);
            Assert.True(video.IsReady);
        });

    [Fact]
    public void An_ad_free_owner_is_rewarded_at_once_but_only_in_the_mall() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            ((LocalPurchases)Outside.Purchases).Sheet = null;
            StoreController.instance.BuyStoreItem(StoreController.instance.adFreeStoreItem);
            game.Wait(1);
            var rewards = 0;
            // OnWatched fails the test if it runs, so the reward has to come from Play itself,
            // without a viewing.
            var video = new RewardedVideo(RewardPlaceId.IncomeDouble, "dr_ui_double")
            {
                OnReward = () => rewards++,
                OnWatched = () => Assert.Fail(),
            };

            Assert.Equal(["app dr_no_ad_reward", "attribution dr_no_ad_reward"], Reported.By(() => video.Play()));
            Assert.Equal(1, rewards);
            Assert.True(new RewardedVideo(RewardPlaceId.MCGiftAd, "mc_gift") { InMall = false }.Play());
        });
}
