/*
 * Tests the school's income boost, a ladder that one watched video climbs by one step. The first
 * test goes up all four steps, comparing the panel, the HUD icon and the real income, then lets
 * the boost run out. The others cover a video closed early, a missing video, and stored or
 * requested values that fit no valid run. Watch makes one full climb, and the panel must be open
 * before it is called.
 */
namespace Varnholt.Tests;

using ADPanelController = global::School.ADPanelController;
using MainADData = global::School.MainADData;

public class ADPanelControllerTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    static LocalVideo Service => (LocalVideo)Outside.Video;

    static void Watch(Driver game, ADPanelController panel)
    {
        game.Tap(panel.adPanel.ADBtn);
        // Long enough for the video to play to its end and the reward to arrive.
        game.Wait(7);
    }

    [Fact]
    public void Four_videos_fill_the_ladder_whose_factor_multiplies_the_income_and_shows_on_the_hud() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(2);
                // The income before any boost, against which the factors below are measured.
                double income = ShopBase.GetTotalShopsPerMinProfit();
                var panel = ADPanelController.Instance;
                var view = panel.adPanel;
                Assert.False(panel.boostIcon.BoostImage.Active);
                panel.Show();
                game.Wait(0.5);
                Assert.Equal(["x1", "x1.5", "x2", "x2.5", "x3"], view.Factors.Select(label => label.Text));
                Assert.Equal("x1.5", view.ADBtnText.Text);
                Watch(game, panel);
                Watch(game, panel);
                // Two of four videos are watched: the factor is x2, the bar stands at 2 / 4 = 0.5,
                // and the button already names the next step, x2.5.
                Assert.Equal(("x2", 0.5f, "x2.5"), (view.Factor.Text, view.scrollBar.Value, view.ADBtnText.Text));
                Assert.Equal(2 * income, ShopBase.GetTotalShopsPerMinProfit(), 6);
                Assert.True(panel.boostIcon.BoostImage.Active);
                Assert.Same(panel.boostIcon.BoostSprites[1], panel.boostIcon.BoostPicture.Sprite);
                Assert.Equal("x2", panel.boostIcon.BoostFactor.Text);
                Watch(game, panel);
                Watch(game, panel);
                // At the top there is no further step to offer, so the button goes.
                Assert.Equal(("x3", false), (view.Factor.Text, view.ADBtn.Active));
                Assert.Equal(3 * income, ShopBase.GetTotalShopsPerMinProfit(), 6);
                Assert.NotEqual("", view.Time.Text);

                game.Tap(view.CloseButton);
                Assert.Equal(4, (long)Reported.Named("ui_double_ad_view_exit")[^1].Values["c"]!);
                // Skips exactly the time the boost has left; the short wait after it lets the
                // running game notice the end and reset the count.
                game.Away(MainADData.Instance.GetMainADEffectLastTimeSec());
                game.Wait(1.5);
                Assert.Equal(
                    (0, 1.0),
                    (MainADData.Instance.HasWatchADNum, MainADData.Instance.GetCurrentMainADFactor())
                );
                Assert.False(panel.boostIcon.BoostImage.Active);
                Assert.Equal(income, ShopBase.GetTotalShopsPerMinProfit(), 6);
            },
            InSchool
        );

    [Fact]
    public void A_video_closed_early_climbs_no_step_and_with_no_video_the_hint_shows() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var panel = ADPanelController.Instance;
                panel.Show();
                game.Wait(0.5);
                game.Tap(panel.adPanel.ADBtn);
                game.Wait(1);
                // One second in, the video is still playing, so closing it now must earn nothing.
                Service.Playing!.CloseEarly();
                game.Wait(1.5);
                Assert.Equal(0, MainADData.Instance.HasWatchADNum);
                // The click lock has to be released after a failed view, or the button would stay
                // dead for the next try.
                Assert.False(panel.click_limit);

                Service.Condition = ServiceCondition.Failing;
                // Starts the service again under the failing condition, so that no video is ready
                // for the next tap.
                Service.Start(appKey: "");
                game.Wait(1);
                game.Tap(panel.adPanel.ADBtn);
                game.ReadHint("no_ad_des");
                Assert.Equal(0, MainADData.Instance.HasWatchADNum);
            },
            InSchool
        );

    [Fact]
    public void A_run_remembered_without_its_start_is_over_and_a_count_past_the_ladder_takes_its_top() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // A count of three with a start of -1 describes a run whose beginning is unknown.
                // It must be dropped, since its end could not be worked out.
                LocalStore.SetInt(MainADData.WatchCountKey, 3);
                LocalStore.SetString(MainADData.BeginKey, "-1");
                // A new object is made after the values are planted, so that it loads them from
                // storage.
                var data = new MainADData();
                Assert.Equal(0, data.HasWatchADNum);
                Assert.Equal(0, LocalStore.GetInt(MainADData.WatchCountKey));
                // Seven lies past the four steps, so the top factor of 3 is given and the log
                // notes the call.
                Assert.Equal(3, data.GetMainADFactorByWatchADTimes(7));
                Assert.Contains("GetMainADFactorByWatchADTimes times out of range", game.LogLines);
                Assert.Equal((4, 3.0), (data.GetMainADMaxWatchTimes(), data.GetMainADMaxFactor()));
            },
            InSchool
        );
}
