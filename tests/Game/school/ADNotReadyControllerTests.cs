/*
 * Shows the school's no-video notice twice in a row and checks that a single failure is reported.
 * Its button must then close the notice and also take away the mask, which would otherwise stay
 * over the screen.
 */
namespace Varnholt.Tests;

public class ADNotReadyControllerTests
{
    [Fact]
    public void The_notice_reports_one_failure_however_often_it_is_shown_and_its_button_closes_it() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var notice = ADNotReadyController.Instance;
                notice.Show();
                notice.Show();
                game.Wait(0.5);
                Assert.Single(Reported.Named("ad_fail"));
                Assert.True(game.Sees(GameConfig.GetTranslation("no_ad_des")));
                game.Tap("NoVideoOk");
                game.Wait(0.3);
                Assert.False(notice.IsPanelOpening());
                Assert.False(GameCanvasManager.Instance.Mask.Active);
            },
            new PlayOptions { School = true }
        );
}
