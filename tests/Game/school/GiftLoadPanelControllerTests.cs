/*
 * Covers the wishing well, where each watched video loads one gift slot and all the loaded gifts
 * are collected after a wait. Load and Collect carry the main test: the first fills the slots
 * through the window and skips the wait, the second presses through the reward pop-ups.
 * GiftLoadData holds the video count, the wait and the receiving state, and the window and the
 * well building must follow it. Further tests cover the slot texts by language, the click report
 * and the end of the wait.
 */
using System.Reflection;
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class GiftLoadPanelControllerTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    static GiftLoadData Data => GiftLoadData.Instance;

    /// <summary>Loads the well with this many videos through its window, and lets the wait run out.</summary>
    static GiftLoadPanelController Load(Driver game, int videos)
    {
        game.Boot();
        game.Wait(2);
        var panel = GiftLoadPanelController.Instance;
        game.LookAt(WishingWellLayout.Site, 40);
        game.Wait(0.5);
        game.Tap("WishingWell/ClickArea");
        Assert.True(panel.IsPanelOpening());
        for (int video = 0; video < videos; video++)
        {
            game.Tap(panel.WatchADBtn);
            // Seven seconds let the video finish and be counted before the next tap. The count is
            // asserted after the loop.
            game.Wait(7);
        }
        Assert.Equal(videos, Data.HasWatchADNum);
        // The wait is skipped by leaving the game for its full length, so the gifts are ready on
        // return.
        game.Away(Data.GetGiftLoadWaitTimeSec());
        game.Wait(1.5);
        // The return from so long away brings the offline panel over the well's window.
        GameCanvasManager.Instance.HideAllPanels();
        panel.ShowWithoutAnim();
        return panel;
    }

    /// <summary>Presses through every reward pop-up, waiting for each flight to land.</summary>
    static int Collect(Driver game, GiftLoadPanelController panel)
    {
        game.Tap(panel.ReceiveGiftBtn);
        int popups = 0;
        // A pop-up on screen or a collection still under way keeps the loop going, which also
        // covers the gap between two pop-ups. The limit of 8 ends a collection that never
        // finishes, and the returned count then fails the comparison.
        for (
            ;
            popups < 8 && (BuySuccessPanel.Instance.Owner.Require<Canvas>().Enabled || Data.HasBeginReceive);
            popups++
        )
        {
            game.Wait(1);
            game.Tap(BuySuccessPanel.Instance.BigButton);
            game.Wait(3);
        }
        return popups;
    }

    /// <summary>
    /// The totals add up over the slots. One video pays an hour of income; the fourth brings the
    /// coins to 60 + 300 = 360 minutes, alongside 70 diamonds and a small book. The last two slots
    /// add 200 diamonds and a big book.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 0, 0, 0)]
    [InlineData(4, 360, 70, 1, 0)]
    [InlineData(6, 360, 270, 1, 1)]
    public void The_well_pays_every_loaded_slot_one_pop_up_after_another_and_starts_empty(
        int videos,
        int minutes,
        int diamonds,
        int smallBooks,
        int bigBooks
    ) =>
        Sandbox.Play(
            game =>
            {
                var panel = Load(game, videos);
                // At six videos the counter marks the limit; below that it is the bare number.
                Assert.Equal(videos == 6 ? "6(max)" : $"{videos}", panel.HasWatchADNum.Text);
                Assert.Equal((true, false), (panel.ReceiveGiftBtn.Active, panel.WatchADBtn.Active));
                var well = GiftLoadController.InstanceOrNull!;
                Assert.Equal(0, well.buildingConfig!.CurrentLevel); // the well follows the count when its window closes
                game.Tap(panel.CloseBtn);
                Assert.Equal(videos, well.buildingConfig.CurrentLevel);
                game.Tap("WishingWell/ClickArea");
                // Income and balances are read right before collecting, so only the earnings made
                // during the pop-ups need slack.
                double income = ShopBase.GetTotalShopsPerMinProfit();
                var (money, gems) = (Wallet.Money, Wallet.Diamond);
                var (small, big) = (
                    StoreDataWrapper.GetStoreItemFreeNum(StoreDataWrapper.GetSmallMagicBookID()),
                    StoreDataWrapper.GetStoreItemFreeNum(StoreDataWrapper.GetBigMagicBookID())
                );
                int popups = Collect(game, panel);
                // There is one pop-up for each kind of reward, not for each slot. Four videos fill
                // four slots, but both coin slots share a pop-up, so three are expected.
                Assert.Equal(
                    new[] { minutes > 0, diamonds > 0, smallBooks > 0, bigBooks > 0 }.Count(paid => paid),
                    popups
                );
                // The classrooms go on earning while the pop-ups are pressed through: less than a minute's worth.
                Assert.InRange(Wallet.Money - money, income * minutes, income * (minutes + 1));
                Assert.Equal(gems + diamonds, Wallet.Diamond);
                Assert.Equal(
                    small + smallBooks,
                    StoreDataWrapper.GetStoreItemFreeNum(StoreDataWrapper.GetSmallMagicBookID())
                );
                Assert.Equal(
                    big + bigBooks,
                    StoreDataWrapper.GetStoreItemFreeNum(StoreDataWrapper.GetBigMagicBookID())
                );
                // Both the count and the receiving state must be cleared, or the well could not be
                // loaded again from empty.
                Assert.Equal((0, false), (Data.HasWatchADNum, Data.HasBeginReceive));
                Assert.True(panel.WatchADBtn.Active);
                game.Tap(panel.CloseBtn);
                Assert.Equal(0, well.buildingConfig.CurrentLevel);
            },
            InSchool
        );

    /// <summary>The coin slots give the hours of income they hold in each language's own form.</summary>
    [Theory]
    [InlineData("English", "+{0} (1h)", "+{0} (5h)")]
    [InlineData("German", "+{0} (1 Std.)", "+{0} (5 Std.)")]
    [InlineData("Japanese", "+{0}（1時間）", "+{0}（5時間）")]
    public void The_coin_slots_name_their_hours_in_the_languages_own_form(string language, string hour, string hours) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var panel = GiftLoadPanelController.Instance;
                panel.ShowWithoutAnim();
                double perMinute = ShopBase.GetTotalShopsPerMinProfit();
                // With no income both slots would show the same amount, and a wrong number of
                // hours would go unnoticed.
                Assert.True(perMinute > 0);
                // The first and fourth slots hold 60 and 300 minutes of income: at 50 a minute
                // that is 3000 and 15000 before Readable shortens them.
                Assert.Equal(
                    (
                        string.Format(hour, Tools.Readable(perMinute * 60)),
                        string.Format(hours, Tools.Readable(perMinute * 300))
                    ),
                    (panel.GiftTextList[0].Text, panel.GiftTextList[3].Text)
                );
            },
            InSchool with
            {
                Language = language,
            }
        );

    /// <summary>The video service tells of no click, so the well's video is clicked through the callback it leaves.</summary>
    [Fact]
    public void A_click_in_the_wells_video_is_reported_to_the_app_alone() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(2);
                var panel = GiftLoadPanelController.Instance;
                panel.ShowWithoutAnim();
                game.Tap(panel.WatchADBtn);
                game.Wait(1);
                // The callback is private, so it is fetched by name, and renaming the field fails
                // here only at run time. It is read after the video has started, when the well has
                // left its callback there.
                var click =
                    (Action<string?>)
                        typeof(ADManagerBase)
                            .GetField("rewardDidClickCallbackDelegate", BindingFlags.NonPublic | BindingFlags.Instance)!
                            .GetValue(ADManager.adManagerBase)!;
                // The list must match exactly, so a second report to attribution would fail the
                // test.
                Assert.Equal(["app wish_reward_click"], Reported.By(() => click("gift_load")));
                // The rest of the video is played out to show that a click does not cost the
                // player the gift.
                game.Wait(6);
                Assert.Equal(1, Data.HasWatchADNum);
            },
            InSchool
        );

    [Fact]
    public void The_wish_button_goes_once_the_wait_is_over_even_with_fewer_than_six_gifts() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                int wait = Data.GetGiftLoadWaitTimeSec();
                Assert.Equal(GameConfig.GetMscConfigValue<int>("GiftLoadWaitTimeSec"), wait);
                // Counting a video starts the wait, here without the window. The range below
                // allows for one second passing between the two calls.
                Data.AddWatchADNum();
                Assert.InRange(Data.GetLeftTimeSec(), wait - 1, wait);
                game.Away(wait);
                game.Wait(1);
                // A finished wait is given as -1 and an empty text, not as zero.
                Assert.Equal((-1L, ""), (Data.GetLeftTimeSec(), Data.GetLeftTimeStr()));
                var panel = GiftLoadPanelController.Instance;
                panel.ShowWithoutAnim();
                // A single loaded gift is enough: once the wait is over, the collect button
                // replaces the video button.
                Assert.Equal((false, true), (panel.WatchADBtn.Active, panel.ReceiveGiftBtn.Active));
            },
            InSchool
        );
}
