/*
 * Tests the school's video offers, which slide in as bubbles, open a window and pay after a video.
 * Bring boots the school and moves one offer from hiding to showing by ending its hiding time, and
 * most tests start from there. They follow the ship and the teacher offers to their effects, then
 * a video closed early, a missing video, and the reports made when a bubble hides or is tapped.
 * The last test covers the portals' offer, which is set up but stays hidden.
 */
namespace Varnholt.Tests;

using ADPopupController = global::School.ADPopupController;
using SchoolOffer = global::School.SchoolOffer;

public class ADPopupControllerTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    static LocalVideo Service => (LocalVideo)Outside.Video;
    static ADPopupController Offers => ADPopupController.Instance;

    /// <summary>Boots the school and brings the offer's bubble in at its next step.</summary>
    static void Bring(Driver game, Func<ADPopupController, SchoolOffer> which)
    {
        game.Boot();
        var offer = which(Offers);
        // The offer must first have entered its hiding phase, or the end time set below would
        // belong to no running phase.
        game.WaitUntil(() => offer.Status.IsHiding, withinSeconds: 10);
        // An end time of 0 lies in the past, so the clock's next step ends the hiding at once.
        // Reflection also reaches a setter that is not public.
        typeof(OfferClock).GetProperty("HideEndTimeStamp")!.SetValue(offer.Status, 0L);
        game.WaitUntil(() => offer.Status.IsShowing, withinSeconds: 3);
        // Gives the bubble time to slide to its place before a test reads its position or taps it.
        game.Wait(0.6);
    }

    [Fact]
    public void The_ship_video_calls_the_ship_whose_student_walks_on_to_the_classrooms() =>
        Sandbox.Play(
            game =>
            {
                Bring(game, offers => offers.Bus);
                var bubble = ADPopup.Instance.BusBtn!;
                // A shown bubble rests at DefaultX and takes taps; a hidden one stands
                // MoveDistance further along and takes none, as checked after the video.
                Assert.Equal((true, Offers.Bus.DefaultX), (bubble.Interactable, bubble.AnchoredPosition.X));
                game.Tap(bubble);
                var window = Offers.aDPopupWindow2;
                Assert.Equal($"1 {GameConfig.GetTranslation("student_count")}", window.Value.Text);
                // The window shows the bubble's picture: the school's own ferry, not the mall's ship.
                Assert.Same(((Varnholt.Scenes.BubbleButton)bubble).Icon.Sprite, window.MainImage.Sprite);
                Assert.NotEqual(Varnholt.Scenes.Icons.Ship.Name, window.MainImage.Sprite!.Name);
                game.Tap(window.PlayBtn);
                game.WaitUntil(() => Offers.Bus.Status.IsBoostEffectHappening, withinSeconds: 8);
                Assert.False(Offers.IsPanelOpening());
                Assert.Equal(Offers.Bus.DefaultX + ADPopupController.MoveDistance, bubble.AnchoredPosition.X);
                Assert.False(bubble.Interactable);
                // Filters on one service, so the same event sent elsewhere does not count as a
                // second reward.
                Assert.Single(Reported.Named("ui_pop_1_reward_given"), entry => entry.Service == "app");
                var ship = global::School.ShipController.Instance;
                Assert.True(ship.lastCallTimeStamp > 0);
                // The student leaves the ship some time after the call, so the wait is for the
                // student and not just for the ship.
                game.WaitUntil(() => ship.GetLastStudent() is not null, withinSeconds: 20);
                var student = ship.GetLastStudent()!;
                Assert.True(student.comingFromAd);
                // Reaching this state shows that the student walks on into the school and does not
                // stay at the landing.
                game.WaitUntil(
                    () => student.currentState == Student.StudentState.ClassEntraceToClassEntraceOrExamination,
                    withinSeconds: 60
                );
                game.WaitUntil(() => Offers.Bus.Status.IsHiding, withinSeconds: 3);
            },
            InSchool
        );

    [Fact]
    public void The_teachers_video_lights_every_classroom_and_shows_the_teacher_for_its_second() =>
        Sandbox.Play(
            game =>
            {
                Bring(game, offers => offers.Shops);
                game.Tap(ADPopup.Instance.ShopsBtn!);
                var window = Offers.aDPopupWindow2;
                Assert.Equal(("1s", window.TeacherSprite), (window.Value.Text, window.MainImage.Sprite));
                var botany = ShopBase.ShopList[0];
                // Taken before the video, as the value the exam time is compared with during the
                // effect.
                double exam = botany.ServiceSecondsThisFrame();
                game.Tap(window.PlayBtn);
                var teacher = ADPopup.Instance.TeacherObj;
                // The teacher appears for one second only, so the checks up to the next wait must
                // follow without passing game time.
                game.WaitUntil(() => teacher.Active, withinSeconds: 8);
                Assert.True(Offers.Shops.Status.IsBoostEffectHappening);
                // Its window promises sparkle and no speed: the exams take as long as before.
                Assert.Equal(exam, botany.ServiceSecondsThisFrame());
                Assert.Contains(
                    LessonsController.Instance.lessonControllers,
                    lesson => lesson.BufferPS.Any(sparkles => sparkles.IsEmitting)
                );
                // The limit of three seconds leaves room for the one-second effect to end, after
                // which the sparkles must be gone too.
                game.WaitUntil(() => !teacher.Active, withinSeconds: 3);
                Assert.False(Offers.Shops.Status.IsBoostEffectHappening);
                Assert.DoesNotContain(
                    LessonsController.Instance.lessonControllers,
                    lesson => lesson.BufferPS.Any(sparkles => sparkles.IsEmitting)
                );
            },
            InSchool
        );

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_offer_shows_on() =>
        Sandbox.Play(
            game =>
            {
                Bring(game, offers => offers.Bus);
                game.Tap(ADPopup.Instance.BusBtn!);
                game.Tap(Offers.aDPopupWindow2.PlayBtn);
                game.Wait(1);
                // The reward comes with the end of the video, so closing after one second must
                // leave the ship uncalled while the bubble goes on showing.
                Service.Playing!.CloseEarly();
                game.Wait(1.5);
                Assert.False(Offers.IsPanelOpening());
                Assert.Equal(0, global::School.ShipController.Instance.lastCallTimeStamp);
                Assert.True(Offers.Bus.Status.IsShowing);
                Assert.Empty(Reported.Named("ui_pop_1_reward_given"));
                Assert.Single(Reported.Named("ui_pop_1_reward_close"));
            },
            InSchool
        );

    [Fact]
    public void With_no_video_the_hint_shows_for_two_seconds_the_window_stays_and_the_button_rests_three() =>
        Sandbox.Play(
            game =>
            {
                Bring(game, offers => offers.Shops);
                game.Tap(ADPopup.Instance.ShopsBtn!);
                Service.Condition = ServiceCondition.Failing;
                // The service is started again so that it takes up the failing condition before
                // the tap.
                Service.Start(appKey: "");
                game.Wait(1);
                var play = Offers.aDPopupWindow2.PlayBtn;
                game.Tap(play);
                // The times below are measured from this tap, since the hint and the button's rest
                // both run from it.
                double tapped = Clock.Time;
                game.Wait(0.3);
                Assert.True(Offers.IsPanelOpening());
                Assert.True(Offers.Shops.Watch.Locked);
                var hint = NoADHintPanel.Instance;
                Assert.True(hint.IsPanelOpening());
                // Brings the time to about 1.5 seconds after the tap, when the hint must still be
                // up.
                game.Wait(1.2);
                Assert.True(hint.IsPanelOpening());
                Offers.Shops.PlayAD(); // under the hint, as a second tap would come
                // The call just made falls within the button's rest, so it must not be reported as
                // another click.
                Assert.Single(Reported.Named("ui_pop_3_ad_btn_click"));
                // The hint closes between 2 and about 3.1 seconds after the tap: the next line
                // checks the lower bound, this limit the upper one.
                game.WaitUntil(() => !hint.IsPanelOpening(), withinSeconds: 1.6);
                Assert.True(Clock.Time - tapped >= 2);
                // Waits only for what is missing to 3.1 seconds after the tap. If the hint closed
                // at 2.1, that is one more second, just past the button's rest of three.
                game.Wait(3.1 - (Clock.Time - tapped));
                game.Tap(play);
                Assert.Equal(2, Reported.Named("ui_pop_3_ad_btn_click").Count);
            },
            InSchool
        );

    [Fact]
    public void An_untapped_showing_reports_its_hiding_and_a_tap_reports_how_long_the_bubble_had_shown() =>
        Sandbox.Play(
            game =>
            {
                Bring(game, offers => offers.Bus);
                Assert.Empty(Reported.Named("ui_pop_1_ad_view_hide"));
                // Ends the showing by putting its end in the past, with no tap made, so this
                // hiding has to be reported.
                typeof(OfferClock).GetProperty("ShowEndTimeStamp")!.SetValue(Offers.Bus.Status, 0L);
                game.WaitUntil(() => Offers.Bus.Status.IsHiding, withinSeconds: 3);
                Assert.Single(Reported.Named("ui_pop_1_ad_view_hide"));

                typeof(OfferClock).GetProperty("HideEndTimeStamp")!.SetValue(Offers.Bus.Status, 0L);
                game.WaitUntil(() => Offers.Bus.Status.IsShowing, withinSeconds: 3);
                game.Wait(4.6);
                game.Tap(ADPopup.Instance.BusBtn!);
                // The event carries the time already shown. HasShowSec counts down what is left,
                // so the shown time is CanShowSec minus HasShowSec.
                Assert.Equal(
                    Offers.Bus.Watch.CanShowSec - Offers.Bus.Watch.HasShowSec,
                    (long)Reported.Named("ui_pop_1_ad_view_click")[^1].Values["ti"]!
                );
                // The bubble stood for 4.6 seconds plus the short waits around it, so four to six
                // whole seconds allow for rounding.
                Assert.InRange(Offers.Bus.Watch.CanShowSec - Offers.Bus.Watch.HasShowSec, 4, 6);
                game.Tap(Offers.aDPopupWindow2.CloseBtn);
                Assert.Single(Reported.Named("ui_pop_1_ad_view_exit"));
                typeof(OfferClock).GetProperty("ShowEndTimeStamp")!.SetValue(Offers.Bus.Status, 0L);
                game.WaitUntil(() => Offers.Bus.Status.IsHiding, withinSeconds: 3);
                // Still the one report from the first showing: a bubble that was tapped adds none
                // when it hides.
                Assert.Single(Reported.Named("ui_pop_1_ad_view_hide"));
            },
            InSchool
        );

    [Fact]
    public void The_portals_offer_is_set_up_but_never_starts() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Three times the ten seconds Bring allows an offer to begin hiding, so an offer
                // that was going to start would have done so.
                game.Wait(30);
                var offer = Offers.Checkouts;
                Assert.True(Offers.IsSetUp);
                Assert.Equal(260, offer.Status.boostConfig.max_delay);
                Assert.True(offer.Status.IsBeginHide);
                Assert.False(ADPopup.Instance.CheckoutsBtn!.Active);
                // The bubble is parked at its hidden position although its clock has not started.
                Assert.Equal(
                    offer.DefaultX + ADPopupController.MoveDistance,
                    ADPopup.Instance.CheckoutsBtn.AnchoredPosition.X
                );
                // The portals ask through this delegate, so it must be set and answer no even
                // while the offer rests.
                Assert.False(Portal.IsCheckoutsBoosted!());
            },
            InSchool
        );
}
