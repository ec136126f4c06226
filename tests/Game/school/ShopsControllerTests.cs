/*
 * Plays the school in a sandbox and checks how its kiosks pass from idle through a countdown to
 * cash, and back to idle when a tap collects the award. The kiosks come from the live
 * ShopsController, so each test boots the game before it reads them. One test follows a countdown
 * in play and another calls SetAvailable directly. The last quits the game, moves the machine's
 * clock on and starts it again.
 */
namespace Varnholt.Tests;

using ShopController = global::School.ShopController;
using Status = global::School.ShopController.Status;

public class ShopsControllerTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    /// <summary>
    /// Looked up at each use, so after a second start it gives the kiosks of the game that is
    /// running now.
    /// </summary>
    static ShopController[] Kiosks => global::School.ShopsController.Instance.shopControllers;

    /// <summary>
    /// Calls the click handler itself, so the tap reaches a kiosk whatever its status; it throws if
    /// no handler is set.
    /// </summary>
    static void Tap(ShopController kiosk) => kiosk.clickAreaManager.onClickDelegate!();

    [Fact]
    public void One_kiosk_counts_down_at_a_time_and_a_tap_pays_only_one_that_is_ready() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var (first, second) = (Kiosks[0], Kiosks[1]);
                Assert.All(Kiosks, kiosk => Assert.Equal(Status.idle, kiosk.status));
                Assert.All(Kiosks, kiosk => Assert.Equal(ShopController.GreyColor, kiosk.shopSpriteRenderer[0].Tint));
                game.WaitUntil(() => first.status == Status.coolingdown, withinSeconds: 70);
                // Five seconds into the first countdown the second kiosk must still be idle, which
                // shows that a running countdown holds the others back.
                game.Wait(5);
                Assert.Equal([Status.coolingdown, Status.idle], Kiosks[..2].Select(kiosk => kiosk.status));

                double money = Wallet.Money;
                // Neither a kiosk that counts down nor an idle one may pay or change its status
                // when tapped.
                Tap(first);
                Tap(second);
                Assert.Equal((Status.coolingdown, Status.idle, money), (first.status, second.status, Wallet.Money));

                game.WaitUntil(() => first.status == Status.cash, withinSeconds: 130);
                // The check that ends one countdown starts no other; the next one does.
                Assert.Equal(Status.idle, second.status);
                game.Wait(1.1);
                Assert.Equal(Status.coolingdown, second.status);
                Assert.Equal(Status.idle, Kiosks[2].status);

                Assert.Equal(ShopController.WhiteColor, first.shopSpriteRenderer[0].Tint);
                Assert.True(first.moneyAward.Active ^ first.gemAward.Active);
                // Read before the tap, because collecting hides both awards and would lose which
                // currency was due.
                bool paysMoney = first.moneyAward.Active;
                (money, double diamonds) = (Wallet.Money, Wallet.Diamond);
                Tap(first);
                Assert.True(paysMoney ? Wallet.Money > money : Wallet.Diamond > diamonds);
                Assert.Equal(
                    (Status.idle, false, false),
                    (first.status, first.moneyAward.Active, first.gemAward.Active)
                );
            },
            InSchool
        );

    [Fact]
    public void Time_away_makes_the_first_kiosks_ready_at_once() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var kiosks = global::School.ShopsController.Instance;
                // (count, kiosks ready)
                foreach (var (count, ready) in new[] { (0, 0), (-3, 0), (2, 2), (Kiosks.Length + 5, Kiosks.Length) })
                {
                    // Puts back what the case before left, as a kiosk still at cash would be
                    // counted again.
                    foreach (var kiosk in Kiosks)
                        kiosk.status = Status.idle;
                    // The count is held between none and all: -3 readies 0, and five more than
                    // there are readies just the ones there are.
                    kiosks.SetAvailable(count);
                    Assert.Equal(ready, Kiosks.Count(kiosk => kiosk.status == Status.cash));
                    Assert.All(Kiosks.Take(ready), kiosk => Assert.Equal(Status.cash, kiosk.status));
                }
            },
            InSchool
        );

    [Theory]
    [InlineData(45, 0)]
    [InlineData(75, 1)]
    [InlineData(125, 2)]
    [InlineData(3 * 3600, 4)]
    public void A_start_after_time_away_finds_a_kiosk_ready_for_every_40_s_after_the_first_20(int seconds, int ready)
    {
        // By the rule in the name, 75 s gives (75 - 20) / 40 = 1.4, so 1, and 125 s gives 2.6, so
        // 2; three hours would give far more than 4, where the number stops.
        using var machine = new Sandbox(InSchool);
        machine.Run(game =>
        {
            game.Boot();
            // Time away while the school runs readies none.
            game.Away(3 * 3600);
            Assert.DoesNotContain(Kiosks, kiosk => kiosk.status == Status.cash);
            game.Tap("Collect");
            game.Wait(1);
            game.Quit();
        });
        machine.Now += TimeSpan.FromSeconds(seconds);
        machine.Run(game =>
        {
            game.Boot();
            Assert.Equal(ready, Kiosks.Count(kiosk => kiosk.status == Status.cash));
            Assert.All(Kiosks.Take(ready), kiosk => Assert.True(kiosk.moneyAward.Active || kiosk.gemAward.Active));
        });
    }
}
