/*
 * Checks that the player gets back to the game when an advert or a purchase never gets an answer.
 * The services stall only after Boot, so start-up is normal and the waits under test are those of
 * the panels.
 */
namespace Varnholt.Tests;

public class StalledServiceTests
{
    [Fact]
    public void A_service_that_never_answers_traps_nobody() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            game.LandHelicopter();
            foreach (var service in Outside.StandIns)
                service.Condition = ServiceCondition.Stalling;

            AdHolicopterPanel.Instance.Show();
            game.Tap("HelicopterPanel/Play");
            // Two seconds beyond the limit for opening an advert, the panel must have closed
            // itself.
            game.FastForward(ADManagerMediation.SecondsToOpen + 2);
            Assert.False(CanvasHelper.isAnyPanelOpening());

            game.Visit("Bar/Store");
            game.Visit("gem_handful.99/Buy");
            // The mask blocks input while the purchase is pending. Only after
            // BusyCoverLimit.Seconds can the store be closed.
            Assert.True(CanvasHelper.Instance.LoadingMask.Active);
            game.FastForward(BusyCoverLimit.Seconds);
            game.Visit("StorePanel/Close");
            Assert.False(CanvasHelper.isAnyPanelOpening());
        });
}
