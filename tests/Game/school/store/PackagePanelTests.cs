/*
 * Sets how many seconds the starter kit has left and checks what its panel and its button on the
 * school's main panel show. Both are refreshed by hand through UpdateUIPerSec, so the texts are
 * read without waiting for a tick. A button that is still there is then tapped and must open the
 * panel.
 */
using SchoolHud = School.MainPanelController;

namespace Varnholt.Tests;

public class PackagePanelTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>Seconds left on the starter kit, and what its panel and its button on the main panel show.</summary>
    [Theory]
    [InlineData(3599, "59:59", true)]
    [InlineData(3600, "01:00:00", true)]
    [InlineData(0, "00:00", false)]
    public void The_countdown_shows_hours_only_from_the_first_hour_and_a_run_out_offer_leaves_the_main_panel(
        long secondsLeft,
        string shown,
        bool hasButton
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var package = StoreDataWrapper.packageNewbieStoreItem!;
                package.InitStatusAndCountdown();
                var timer = package.timer!;
                // The offer ends at its start plus the frame's length, so a start of now minus the
                // length plus the time left sets the end. With 3600 seconds left it ends an hour
                // from now, with 0 it ends now.
                var startMs =
                    Tools.GetUnixTimeStamp(false) - timer.GetCurrentFrame()!.Milliseconds + secondsLeft * 1000;
                // Keeps the frame index and replaces only the start.
                StoreStorageController.instance.SetStoreItemTimerFrameIndex(
                    timer.timerId,
                    StoreStorageController.instance.GetStoreItemTimerFrameIndex(timer.timerId),
                    startMs
                );
                var panel = Store.PackagePanel.newbie_instance!;
                panel.UpdateUIPerSec();
                // The panel keeps its time visible at zero too; only the main panel drops the
                // offer.
                Assert.Equal((true, shown), (panel.TimeObj.Active, panel.Time.Text));

                SchoolHud.Instance.UpdateUIPerSec();
                // The starter kit's button is the second.
                var (button, time) = (
                    SchoolHud.Instance.mainPanel.PackageBtns[1],
                    SchoolHud.Instance.mainPanel.PackageTimeTexts[1]
                );
                Assert.Equal((hasButton, hasButton), (button.Active, time.Active));
                if (!hasButton)
                    return;
                Assert.Equal(shown, time.Text);
                game.Tap(button);
                game.Wait(0.5);
                Assert.True(panel.IsOpen);
                Assert.Equal(GameConfig.GetTranslation("gift_novice_des"), panel.Desc.Text);
            },
            School
        );
}
