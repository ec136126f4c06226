/*
 * Plays the piggy bank panel through real taps and compares what the player holds before and after
 * paying. Each test boots a sandboxed game, opens the panel from the button at the left of the
 * main screen, and buys through the platform's sheet. Amounts come from the shared Holdings tuple
 * of diamonds, cards and statue pieces.
 */
using static Store.StoreItemIds;
using static Varnholt.Tests.Shopper;

namespace Varnholt.Tests;

public class PiggyBankScreenTests
{
    [Fact]
    public void A_bank_fills_with_the_shops_pays_out_once_and_cannot_be_bought_empty() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            ShopBase.ShopList[1].Unlock(forced: true);
            ShopBase.ShopList[2].Unlock(forced: true);
            game.Discount(MiddlePiggyBank);
            game.Visit("Left/PiggyBank");
            Assert.True(game.Sees("Silver Piggy Bank"));
            Assert.Contains("-50%", StoreTaps.TextsOn("PiggyBankPanel/Buy"));

            game.Pay("PiggyBankPanel/Buy");
            Assert.Equal((80, 2, 2), Holdings);
            // The wallet holds 80 already, while the shown figure catches up later, so the counter
            // must settle before the next tap.
            game.WaitUntil(() => Wallet.ShowDiamond == 80);
            // An emptied bank answers a tap with a hint, and the success count stays at one.
            game.Visit("PiggyBankPanel/Empty");
            game.ReadHint("bank_empty");
            Assert.Equal(1, Saved.GetIAPSuccessCount());
        });

    [Fact]
    public void Leaving_at_once_is_reported_as_a_short_visit() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            game.Visit("Left/PiggyBank");
            game.Visit("PiggyBankPanel/Close");
            Assert.Equal("bank", (string?)Assert.Single(Events("T0C1")).Values["G"]);
        });

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.28)]
    public void A_tap_during_a_page_turn_ends_on_the_bank_that_is_bought(double secondsIntoTheTurn) =>
        Sandbox.Play(game =>
        {
            game.Boot();
            PiggyBankController.instance.UnlockLesson();
            game.Visit("Left/PiggyBank");
            game.Tap("PiggyBankPanel/Next");
            // Both delays must end inside the turn, as the next assertion demands, so that the
            // second tap lands while the page still moves.
            game.Wait(secondsIntoTheTurn);
            Assert.True(PiggyBankPanel.Instance.isMoving);
            game.Visit("PiggyBankPanel/Next");

            Assert.True(game.Sees("Golden Piggy Bank"));
            Assert.False(PiggyBankPanel.Instance.RightBtn.Active);
            game.Pay("PiggyBankPanel/Buy");
            Assert.Equal((80, 1, 2), Holdings);
        });
}
