/*
 * Checks that the banner's counters, the flying rewards and the floating amounts show what the
 * wallet holds, each reward once. Money may be credited before it is shown: a hold or a flight
 * keeps its amount off the counter until it lands, so the text can lag behind Wallet.Money. The
 * tests step through time with waits shorter or longer than a flight and compare the two, also
 * across a scene change.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class BannerTests
{
    static string Money => TopBanner.Instance.MoneyText.Component.Text;
    static string Diamonds => TopBanner.Instance.GemText.Component.Text;

    [Fact]
    public void Counters_follow_the_wallet_and_shorten_diamonds_from_a_million() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Wallet.Clear();
            Wallet.AddMoney(1500, true);
            Wallet.AddDiamond(999_999, true);
            // Money is shortened at 1500 already, while 999,999 diamonds are still written out.
            // One more makes 1,000,000, which shows as 1.00M.
            Assert.Equal(("<sprite=1>1.50K", "<sprite=0> 999999<sprite=2>"), (Money, Diamonds));

            Wallet.AddDiamond(1, true);
            Assert.Equal("<sprite=0> 1.00M<sprite=2>", Diamonds);
        });

    [Fact]
    public void A_sale_during_a_flight_shows_the_sale_and_each_flight_lands_only_its_own_reward() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var flights = GamePSManager.Instance;
            Wallet.Clear();
            Wallet.RefreshMoney();
            Wallet.RefreshDiamond();
            // A money card's coins, credited and held until its panel closes and flies them in.
            Wallet.AddMoney(3000, isShow: false);
            Wallet.MoneyFigure.Hold(3000);

            flights.Coins.Pay(5000, () => Wallet.AddMoney(5000, isShow: false));
            flights.Diamonds.Pay(7, () => Wallet.AddDiamond(7, isShow: false));
            // A customer's sale.
            Wallet.AddMoney(1000, isShow: true);
            game.Wait(0.5);
            // Half a second in, both flights are under way and 3000 is held, so the sale's 1000 is
            // all that shows.
            Assert.Equal(("<sprite=1>1.00K", "<sprite=0> 0<sprite=2>"), (Money, Diamonds));

            game.Wait(0.55);
            // The flights have landed: 1000 + 5000 gives 6.00K. The held 3000 is still missing
            // from the text, which is why money stays frozen and diamonds do not.
            Assert.Equal(("<sprite=1>6.00K", "<sprite=0> 7<sprite=2>"), (Money, Diamonds));
            Assert.Equal((true, false), (Wallet.freezeMoneyB, Wallet.freezeDiamondB));
            Assert.Single(UIEffect.GetInstance("Diamond")!.Images, image => image.Active);

            // Flies in the amount held at the start, and the counter catches up with the wallet:
            // 6000 + 3000 = 9000.
            flights.Coins.Fly(3000);
            game.Wait(1.1);
            Assert.Equal(("<sprite=1>9.00K", 9000), (Money, Wallet.Money));
        });

    [Fact]
    public void A_scene_change_mid_flight_shows_every_reward_once() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Wallet.Clear();
            Wallet.AddMoney(3000, isShow: false);
            Wallet.MoneyFigure.Hold(3000);
            GamePSManager.Instance.Coins.Pay(5000, () => Wallet.AddMoney(5000, isShow: false));
            // Shorter than a flight, so the scene changes with 5000 in the air and 3000 still
            // held.
            game.Wait(0.3);

            Stage.Load(SceneNames.Mall);
            game.WaitForMall();
            // Both rewards show once, 3000 + 5000 = 8000, and the freeze does not outlive the old
            // scene.
            Assert.Equal(("<sprite=1>8.00K", 8000, false), (Money, Wallet.Money, Wallet.freezeMoneyB));
        });

    [Fact]
    public void A_reward_held_before_a_scene_change_lands_nothing_of_the_new_scene_s_flights() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Wallet.Clear();
            // A money card's coins, held by its panel as the scene changes: the new scene shows them at once.
            Wallet.AddMoney(3000, isShow: false);
            var card = Wallet.MoneyFigure.Hold(3000);
            Stage.Load(SceneNames.Mall);
            game.WaitForMall();
            Assert.Equal("<sprite=1>3.00K", Money);

            GamePSManager.Instance.Coins.Pay(5000, () => Wallet.AddMoney(5000, isShow: false));
            // The old panel lets go late; the new scene's coins are still on their way.
            card.Land();
            // The late landing must not release the 5000 in flight, or 8.00K would show before the
            // coins arrive.
            Assert.Equal("<sprite=1>3.00K", Money);
            game.Wait(1.1);
            Assert.Equal("<sprite=1>8.00K", Money);
        });

    [Fact]
    public void A_floating_amount_starts_over_when_played_again_and_then_goes() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var payer = new SceneObject("Payer");
            var show = FloatingAmounts.Over(payer);
            Stage.Spawn(payer);

            show.Play(10);
            var bottom = show.Owner.Position.Y;
            game.Wait(1);
            Assert.True(show.Owner.Position.Y > bottom);
            // Played while the first amount is still rising: it must return to the bottom, and the
            // new text replaces the old instead of adding to it.
            show.Play(1500, gem: 3);
            Assert.Equal((bottom, "<sprite=1>+1.50K\n<sprite=0>+3"), (show.Owner.Position.Y, show.labelText.Text));

            game.Wait(2);
            Assert.False(show.Owner.Active);
        });

    [Fact]
    public void Every_arrival_callback_runs_once_and_in_order_however_flights_overlap() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var flights = GamePSManager.Instance;
            List<int> paid = [];

            // The first callback starts a flight of its own, so that flight sets off later than
            // the one started at 0.5 and must pay last.
            flights.PlayCoinAddAnim(() =>
            {
                paid.Add(1);
                flights.PlayCoinAddAnim(() => paid.Add(3));
            });
            game.Wait(0.5);
            flights.PlayCoinAddAnim(() => paid.Add(2));
            game.Wait(1.2);
            // At 1.7 in all, the first two have paid and the nested one is still flying. The
            // longer wait below would also reveal a callback that runs twice.
            Assert.Equal([1, 2], paid);

            game.Wait(3);
            Assert.Equal([1, 2, 3], paid);
        });
}
