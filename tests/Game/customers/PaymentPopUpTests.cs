/*
 * Plays customer payments and checks that pop-up objects are reused once they have run their
 * course, and that money is booked in a scene that cannot show them.
 */
using Varnholt.Scenes;
using static Varnholt.Tests.Arrivals;

namespace Varnholt.Tests;

public class PaymentPopUpTests
{
    [Fact]
    public void Pop_ups_are_reused() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            var payer = Land();
            payer.AddMoney(1);
            payer.AddMoney(2);
            // Both pop-ups end in this time, so the third payment takes a free one.
            game.Wait(3.1);
            payer.AddMoney(1500);
            Assert.Equal(2, Stage.FindAll<GotCoin>(includeInactive: true).Count());
            Assert.Equal("+1.50K", Assert.Single(Stage.FindAll<MoneyShow>()).labelText.Text);
        });

    [Fact]
    public void A_payment_is_booked_in_a_scene_without_pop_ups() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            double before = Wallet.Money;
            CustomerTemplate.Build().AddMoney(7);
            Assert.Equal(before + 7, Wallet.Money);
        });
}
