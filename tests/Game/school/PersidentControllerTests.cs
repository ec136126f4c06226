/*
 * Calls the headmaster's click handler directly and counts the reported events. One tap reports
 * one, and after canPresidentPanelOpen is switched off a second tap must leave the count at one.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class PersidentControllerTests
{
    [Fact]
    public void A_tap_on_the_headmaster_reaches_the_hub_unless_the_guide_has_closed_his_door() =>
        Sandbox.Play(game =>
        {
            SchoolScenes.Enter(game, _ => HeadmasterLayout.Build());
            var tap = Stage.Find<PersidentController>()!.clickAreaManager.onClickDelegate!;
            tap();
            Assert.Single(Reported.Named("game_headmaster_click"));
            Assert.Contains("PersidentController click", game.LogLines);

            GameCanvasManager.Instance.canPresidentPanelOpen = false;
            tap();
            Assert.Single(Reported.Named("game_headmaster_click"));
        });
}
