/*
 * Checks the sheets and notices through which the player meets rewarded videos, purchases,
 * feedback and the rating. Each test taps or types as a player would, reads the words on screen,
 * and then checks what was left behind, such as a reward count, an ownership flag, a saved file or
 * a number of stars. Much of it rests on timing: the waits are chosen to fall just before or after
 * a countdown or a notice ends. Stored values and service conditions are set before the boot, so
 * that the game starts with them.
 */
namespace Varnholt.Tests;

public class ServiceSheetTests
{
    [Fact]
    public void The_interlude_counts_down_and_its_close_button_gives_up_the_reward() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var rewards = 0;
            // The same video object is played twice below, and the counter shows which of the two
            // plays paid out.
            var video = new RewardedVideo(ADManagerBase.RewardPlaceId.Supply, "dr_supply")
            {
                OnReward = () => rewards++,
            };
            video.Play();
            // With a countdown of five seconds 2.5 are left here, which the screen rounds up to 3.
            game.Wait(2.5);
            Assert.True(game.Sees("Reward in 3"));
            game.Tap("InterludeScreen/Close");
            game.Wait(0.5);
            Assert.True(game.Sees("Closed early: no reward this time"));
            // By now 7.5 seconds have passed since the start, so a countdown still running behind
            // the closed screen would have paid its reward, and the notice has had time to go.
            game.Wait(4.5);
            Assert.Equal(0, rewards);
            Assert.False(game.Sees("Closed early: no reward this time"));

            video.Play();
            game.Wait(5.2);
            Assert.Equal(1, rewards);
            Assert.Null(Stage.Find("InterludeScreen") ?? Stage.Find("DuckGallery"));
        });

    [Fact]
    public void With_no_video_ready_the_notice_shows_until_it_is_tapped_or_its_time_is_up() =>
        Sandbox.Play(game =>
        {
            // The service is failing before the game starts, so no video can have been made ready
            // earlier.
            Outside.Video.Put(ServiceCondition.Failing);
            game.Boot();
            game.Wait(3);
            var video = new RewardedVideo(ADManagerBase.RewardPlaceId.Supply, "dr_supply");
            // Another notice is already up when the play is refused at 1.9 seconds. It must keep
            // its own words, and the refusal must not prolong it: it has to be gone at 1.9 + 1.3 =
            // 3.2 seconds.
            NoADHintPanel.Instance.ShowWithText("Something else");
            game.Wait(1.9);
            Assert.False(video.Play());
            Assert.True(game.Sees("Something else"));
            game.Wait(1.3);
            Assert.False(NoADHintPanel.Instance.IsPanelOpening());

            // With no notice open the refusal shows its own words, and a tap closes them after
            // half a second, well before their time is up.
            video.Play();
            game.Wait(0.5);
            Assert.True(game.Sees("No video"));
            game.Tap("NoADHintPanel/Dismiss");
            game.Wait(0.2);
            Assert.False(NoADHintPanel.Instance.IsPanelOpening());
        });

    [Fact]
    public void A_purchase_goes_through_only_when_it_is_confirmed() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Three ways out of the sheet: its close button, the escape key (the null entry) and
            // its confirm button. Confirming comes last, because ownership once gained would spoil
            // the checks that expect none.
            foreach (var (button, isBought) in new[] { ("Close", false), (null, false), ("Confirm", true) })
            {
                StoreController.instance.BuyStoreItem(StoreController.instance.adFreeStoreItem);
                game.Wait(0.5);
                Assert.True(game.Sees("No money is charged"));
                if (button is null)
                    game.Escape();
                else
                    game.Tap($"PurchaseSheet/{button}");
                Assert.False(game.Sees("No money is charged"));
                Assert.Equal(isBought, RewardedVideo.OwnsAdFree);
                game.Wait(5);
            }
        });

    [Fact]
    public void Feedback_is_reported_only_once_it_is_kept() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            FeedBackPanelController.Instance.Show();
            game.Wait(0.5);
            game.Type("More ducks");
            // A directory standing where the file should be written makes the save fail, and
            // deleting it lets the second try through.
            var obstacle = Directory.CreateDirectory(LocalFeedback.FilePath);
            game.Tap("FeedbackSheet/Confirm");
            Assert.True(game.Sees("could not be saved") && UserGuideController.Instance.IsGuideRunning());
            Assert.False(game.Sees("has been saved"));

            obstacle.Delete();
            // Nothing is typed again, so the words must have outlived the failed save.
            game.Tap("FeedbackSheet/Confirm");
            Assert.Contains("More ducks", File.ReadAllText(LocalFeedback.FilePath));
            // Two confirms but a single report: the one that failed to save must not have sent
            // any.
            Assert.Single(Reported.Named("dr_ui_setting_feedback_send"));
            Assert.False(FeedBackPanelController.Instance.IsOpened());
            game.Wait(0.5);
            Assert.True(game.Sees("Thank you! Your note has been saved."), string.Join(" | ", game.Texts()));
            game.Wait(3);
            Assert.False(game.Sees("has been saved"));
        });

    [Fact]
    public void The_rating_is_asked_for_from_the_third_shop_of_the_second_city() =>
        Sandbox.Play(game =>
        {
            LocalStore.SetInt("HasUnlockCityNum", 2);
            game.Boot();
            Assert.False(IsAskedAfterUnlocking(1));
            // The list counts from 0, so index 2 is the third shop.
            Assert.True(IsAskedAfterUnlocking(2));
            game.Tap("Star5");
            game.Tap("RatingSheet/Confirm");
            Assert.Equal(5, ((LocalRatingPrompt)Outside.Rating).Stars);
            // Once answered, the rating must not come back with the next shop.
            Assert.False(IsAskedAfterUnlocking(3));

            // Tells whether the sheet is on the stage half a second after the unlock. A sheet left
            // open by an earlier call would count too, so it has to be answered before the next
            // one.
            bool IsAskedAfterUnlocking(int shop)
            {
                ShopBase.ShopList[shop].Unlock(true);
                game.Wait(0.5);
                return Stage.Find("RatingSheet") != null;
            }
        });

    [Fact]
    public void The_rating_waits_until_the_panel_it_was_asked_over_has_closed() =>
        Sandbox.Play(
            game =>
            {
                LocalStore.SetInt("HasUnlockCityNum", 2);
                game.Boot();
                ShopBase.ShopList[1].Unlock(true);
                game.Wait(3);
                game.Tap("SchoolHud/Headmaster");
                game.Wait(1);
                // The shop is bought through the panel's own button and not unlocked directly, so
                // that the panel is open at the moment the rating falls due.
                Wallet.AddMoney(ShopBase.ShopList[2].GetUnlockCost(), isShow: true);
                game.Wait(1.1);
                game.Tap("HeadmasterPanel/Open");
                game.Wait(1);
                Assert.True(ShopBase.ShopList[2].IsUnlocked());
                // The shop is open already, yet the sheet holds back until the panel has closed.
                Assert.Null(Stage.Find("RatingSheet"));

                game.Tap("HeadmasterPanel/Close");
                game.Wait(1);
                Assert.False(PresidentAndAttributeController.Instance.IsPanelOpening());
                Assert.NotNull(Stage.Find("RatingSheet"));
                game.Tap("Star4");
                game.Tap("RatingSheet/Confirm");
                Assert.Equal(4, ((LocalRatingPrompt)Outside.Rating).Stars);
            },
            new() { School = true }
        );

    [Theory]
    [InlineData(false, "How many stars does your mall deserve?")]
    [InlineData(true, "How many stars does your school deserve?")]
    public void The_rating_asks_about_the_game_being_played(bool school, string question) =>
        Sandbox.Play(
            game =>
            {
                LocalStore.SetInt("HasUnlockCityNum", 2);
                game.Boot();
                // Both unlocks are forced, which brings the game to its third shop, where the
                // rating is asked for, without any money.
                ShopBase.ShopList[1].Unlock(true);
                ShopBase.ShopList[2].Unlock(true);
                game.Wait(0.5);
                Assert.NotNull(Stage.Find("RatingSheet"));
                Assert.True(game.Sees(question), string.Join(" | ", game.Texts()));
            },
            new() { School = school }
        );
}
