/*
 * Plays through two kinds of present: the free gift offered on a timer, and the letter placed in
 * the backend. Amounts are checked by comparing belongings before and after, and a second press or
 * call must change nothing. Letters are picked up when the mall scene loads, so the tests reload
 * it after placing a record. Where persistence matters, several runs share one machine, and a run
 * that ends without Quit stands for a kill.
 */
namespace Varnholt.Tests;

public class GiftTests
{
    static GoodFreeGiftData Offers => GoodFreeGiftData.Instance;
    static Button FreeButton => GoodFreeGiftMainBtn.Instance.button;
    static bool HasLetter => MainPanelGiftBtn.Instance.Owner.Active;

    [Fact]
    public void The_free_gift_comes_on_time_outlasts_its_offer_once_opened_and_ends_with_a_purchase() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            // With the wait that follows, this places the first offer between 236 and 243 seconds
            // after boot.
            game.FastForward(236, frameSeconds: 0.5);
            Assert.True(FreeButton is { Active: true, Interactable: false });
            game.WaitUntil(() => FreeButton.Interactable, withinSeconds: 7);
            double firstOffer = Clock.Time;
            // The gift is fixed so that the pay can be checked exactly: diamonds only, between 20
            // and 29.
            Offers.CurrentIndex = 4;
            Offers.SetGemNum();

            game.Tap("Left/FreeGift");
            // The offer runs out while its panel is open. The button closes, but the opened panel
            // must still show the gift and pay it.
            game.FastForward(15.5);
            Assert.False(FreeButton.Interactable);
            Assert.True(game.Sees($"+{Offers.GetGemNum()}"));
            var before = Belongings.Now;
            game.Tap("FreeGiftPanel/Watch");
            game.Wait(5.5);
            game.FinishReveals();
            Assert.InRange(Offers.GetGemNum(), 20, 29);
            Assert.Equal(new(Offers.GetGemNum(), 0, 0), Belongings.Now - before);
            Assert.False(GoodFreeGiftPanel.Instance.IsPanelOpening());

            StoreStorageController.instance.AddCostRealMoney(0.99);
            // The step is measured from the first offer, so the time spent in the panel does not
            // matter. The second offer falls due 253 to 257 seconds after the first.
            game.FastForward(firstOffer + 253 - Clock.Time, frameSeconds: 0.5);
            Assert.False(Offers.IsReady());
            game.WaitUntil(Offers.IsReady, withinSeconds: 4);
            // An offer is ready at this point, so it is the purchase made before that keeps the
            // button hidden.
            Assert.False(FreeButton.Active);
        });

    [Fact]
    public void Without_videos_each_free_gift_is_paid_once_however_often_the_button_is_pressed() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            game.Wait(2.1);
            Assert.False(FreeButton.Active);
            StoreStorageController.instance.BuyAdFree();
            for (int gift = 0; gift < GoodFreeGiftData.GiftCount; gift++)
            {
                // Makes an offer at once instead of waiting for the timer, so that each gift index
                // can be tried in turn.
                Offers.OnReady();
                Offers.CurrentIndex = gift;
                GoodFreeGiftPanel.Instance.Open();
                game.Wait(0.3);
                var before = Belongings.Now;
                game.Tap("FreeGiftPanel/Watch");
                // Read with no wait after the tap, so the gift must be paid within the tap itself
                // and not after the reveal.
                var paid = Belongings.Now;
                game.Wait(0.5);
                // Calls the handler directly, past any state of the button; the belongings must
                // stay as they were.
                GoodFreeGiftPanel.Instance.PlayAD();
                game.FinishReveals();
                Assert.NotEqual(before, paid);
                Assert.Equal(paid, Belongings.Now);
                Assert.False(Offers.IsReady());
            }
        });

    [Fact]
    public void A_backend_gift_survives_a_kill_and_is_paid_once()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            // The first run ends without Quit, so the letter must already be stored when it is
            // seen here.
            Send(game, """{"trans_des":"","des":"Sorry","diamond":2.6,"coin":1500000}""");
            Assert.True(HasLetter);
        });
        machine.Run(game =>
        {
            game.Boot();
            var (money, diamonds) = (Wallet.Money, Wallet.Diamond);
            game.Tap("Left/Letter");
            game.Wait(0.3);
            // The panel shows a rounded figure, while the wallet receives the exact amount: "+3"
            // is seen and 2.6 is paid.
            Assert.True(game.Sees("Sorry") && game.Sees("+3"));
            game.Tap("GiftPanel/Receive");
            GiftPanel.Instance.onReceive();
            Assert.Equal((money + 1_500_000, diamonds + 2.6), (Wallet.Money, Wallet.Diamond));
            Assert.Equal(2, (long)Reported.Named("dr_compensation_reward_recieve").Single().Values["c"]!);
            Assert.False(HasLetter);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(2);
            Assert.False(HasLetter);
        });
    }

    [Fact]
    public void Worthless_or_damaged_gifts_pay_nothing_and_do_not_block_the_next() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Refused here are less than one whole diamond, a gift without any text even though it
            // holds 50 diamonds, and values of the wrong type.
            foreach (
                string record in (string[])
                    [
                        """{"des":"Hi","diamond":0.5}""",
                        """{"diamond":50}""",
                        """{"des":"Hi","coin":[1],"diamond":"NaN"}""",
                    ]
            )
            {
                Send(game, record);
                Assert.False(HasLetter);
            }

            // An unreadable saved letter still shows its icon. Opening it reports the damage and
            // removes it, while the valid record waits in the backend.
            LocalStore.SetString(GiftData.SavedKey, "not json");
            Send(game, """{"trans_des":"compensation_desc","coin":1500000}""");
            game.Tap("Left/Letter");
            game.Wait(0.3);
            Assert.True(game.Sees("damaged"));
            Assert.False(HasLetter || GiftPanel.Instance.IsPanelOpening());

            // Loading the scene again fetches the waiting gift, now that the damaged one no longer
            // takes its place.
            Stage.Load(SceneNames.Mall);
            game.Wait(2);
            game.Tap("Left/Letter");
            game.Wait(0.3);
            Assert.True(game.Sees("sorry for the trouble") && game.Sees("+1.50M"));
        });

    /// <summary>
    /// Placing the record is not enough, as the game looks for gifts when the mall loads; the wait
    /// leaves time for the letter to arrive.
    /// </summary>
    static void Send(Driver game, string record)
    {
        ((LocalBackend)Outside.Backend).PlaceUserData("gift", record);
        Stage.Load(SceneNames.Mall);
        game.Wait(2);
    }
}
