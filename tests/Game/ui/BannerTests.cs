using Varnholt.Scenes;

namespace Varnholt.Tests;

public class BannerTests
{
    static string Money => TopBanner.Instance!.MoneyText.Component.Text;
    static string Diamonds => TopBanner.Instance!.GemText.Component.Text;

    [Fact]
    public void Counters_follow_the_wallet_and_shorten_diamonds_from_a_million() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Wallet.Clear();
            Wallet.AddMoney(1500, true);
            Wallet.AddDiamond(999_999, true);
            Assert.Equal(("<sprite=1>1.50K", "<sprite=0> 999999<sprite=2>"), (Money, Diamonds));

            Wallet.AddDiamond(1, true);
            Assert.Equal("<sprite=0> 1.00M<sprite=2>", Diamonds);
        });

    [Fact]
    public void A_flight_releases_only_its_own_counter_when_it_lands() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (money, diamonds) = (Money, Diamonds);
            Wallet.freezeMoneyB = Wallet.freezeDiamondB = true;
            Wallet.AddMoney(5000, false);
            Wallet.AddDiamond(7, false);

            GamePSManager.Instance.PlayDiamondAddAnim();
            game.Wait(0.5);
            Assert.Equal(diamonds, Diamonds);
            game.Wait(0.55);

            Assert.NotEqual(diamonds, Diamonds);
            Assert.Equal((money, true, false), (Money, Wallet.freezeMoneyB, Wallet.freezeDiamondB));
            Assert.Single(UIEffect.GetInstance("Diamond")!.Images, image => image.Active);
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

            flights.PlayCoinAddAnim(() =>
            {
                paid.Add(1);
                flights.PlayCoinAddAnim(() => paid.Add(3));
            });
            game.Wait(0.5);
            flights.PlayCoinAddAnim(() => paid.Add(2));
            game.Wait(1.2);
            Assert.Equal([1, 2], paid);

            game.Wait(3);
            Assert.Equal([1, 2, 3], paid);
        });
}
