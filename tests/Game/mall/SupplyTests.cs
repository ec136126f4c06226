/*
 * Follows the supply depot from its building through calls for drones and the wait to the payout.
 * The first test plays it with taps and a purse filled to the exact price. The second checks how
 * the wait is counted and what is kept when the game is closed and started again in the same
 * Sandbox. Both watch SupplyData for the stored state and the drones' animators for what is seen.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class SupplyTests
{
    static SupplyData Data => SupplyData.Instance;
    static int CardsOwned => CardController.instance.GetOwnedCards().Sum(card => card.GetOwnedCardNum());
    static int DronesHovering => SupplyController.Instance.supplyDrones.Count(drone => drone.animator.IsIn("Hovering"));

    [Fact]
    public void The_depot_is_built_called_and_hurried_for_exactly_the_price_and_then_pays_out() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            var depot = SupplyController.Instance;
            Wallet.ClearDiamond();
            // One diamond short of the price of 30, so the first tap must build nothing.
            Wallet.AddDiamond(29, true);
            game.Visit("Depot", GroundPlan.Depot);
            game.Tap("SupplyPanel/Build");
            Assert.False(Data.HasBuild);
            game.Wait(0.5);
            Assert.True(game.Sees(GameConfig.GetTranslation("gem_lack")));
            game.Wait(3);
            Wallet.AddDiamond(1, true);
            game.Tap("SupplyPanel/Build");
            game.Wait(4);
            Assert.Equal((0, true, false), (Wallet.Diamond, depot.buildedObj.Active, depot.unbuildedObj.Active));

            // Nothing has been called yet, so hurrying must have no effect.
            SupplyPanel.Instance.OnClickArriveInstantBtn();
            game.Tap("SupplyPanel/Call");
            Assert.Equal((1, false), (Data.HasReceiveSupplyNum, Data.IsSupplyReady()));
            // The first call needed no video. Four more are tried, but the count stops at 4, so
            // the last one adds nothing.
            for (int video = 0; video < 4; video++)
            {
                game.Tap("SupplyPanel/Call");
                game.Wait(6);
            }
            Assert.Equal((4, 5), (Data.HasReceiveSupplyNum, depot.lights.CurrentLevel));

            Wallet.AddDiamond(Data.GetSupplyArriveInstantCurrentGemNum(), true);
            game.Tap("SupplyPanel/Hurry");
            game.Wait(5);
            Assert.Equal((0, 4), (Wallet.Diamond, DronesHovering));

            game.Tap("SupplyPanel/Receive");
            Assert.Equal((0, 50), (Data.HasReceiveSupplyNum, Wallet.Diamond));
            Assert.True(CardsOwned > 1);
            game.Wait(2);
            // The drones stay while the rewards are still being revealed, though the count is
            // already back to 0.
            Assert.Equal(4, DronesHovering);
            // The clock limit keeps a reveal that never ends from hanging the test.
            while (SupplyPanel.Instance.clickBlockObj.Active && Clock.Time < 200)
                game.FinishReveals();
            game.Wait(2);
            Assert.Equal(
                (0, false, false),
                (DronesHovering, SupplyPanel.Instance.clickBlockObj.Active, Wallet.freezeDiamondB)
            );
        });

    [Fact]
    public void The_wait_runs_from_the_first_call_and_the_drones_are_there_after_a_restart()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot(MallSize.New);
            Data.HasBuild = true;
            Data.AddReceiveSupplyNum();
            // The full wait is 8 hours at one diamond for 90 seconds, 28800 / 90 = 320. The range
            // allows for a moment having passed.
            Assert.InRange(Data.GetSupplyArriveInstantCurrentGemNum(), 319, 320);
            game.Away(4 * 3600 - 30);
            Data.AddReceiveSupplyNum();
            // With 4 hours and 30 seconds left the price is 160, so the second call has not
            // restarted the wait.
            Assert.Equal(160, Data.GetSupplyArriveInstantCurrentGemNum());
            game.Away(4 * 3600);
            // Only 30 seconds remain, less than one diamond's worth, yet the price does not fall
            // to 0 before the supply is ready.
            Assert.Equal((1, false), (Data.GetSupplyArriveInstantCurrentGemNum(), Data.IsSupplyReady()));
            game.Quit();
        });
        // Passes while the game is closed and carries the clock beyond the last 30 seconds.
        machine.Now += TimeSpan.FromMinutes(1);
        machine.Run(game =>
        {
            game.Boot();
            game.Frames(2);
            Assert.Equal(2, DronesHovering);

            var (cards, diamonds) = (CardsOwned, Wallet.Diamond);
            SupplyPanel.Instance.OnClickReceiveBtn();
            Assert.Equal((cards + 1, diamonds + 50), (CardsOwned, Wallet.Diamond));

            // A stored time that cannot be read counts as 0.
            LocalStore.SetString("SupplyDataBeginReceiveSupplyTimeStamp", "noon");
            Assert.Equal(0, Data.BeginReceiveSupplyTimeStamp);
        });
    }
}
