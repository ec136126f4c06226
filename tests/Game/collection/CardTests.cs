/*
 * Checks the rules of cards by calling CardController directly, in games booted without screens:
 * how cards are drawn, when they are spent or kept, how timed effects combine and run out, and how
 * new marks clear. The helper Use grants a card, plays it on a shop and tells from the owned count
 * whether it was spent. Shops are counted from 0, and -1 is passed for cards played on no shop.
 * Two tests run one Sandbox twice, so that the second session reads what the first one saved.
 */
using static Varnholt.Tests.Shopper;

namespace Varnholt.Tests;

public class CardTests
{
    const long MinuteMs = 60_000;

    static CardController Cards => CardController.instance;

    /// <summary>Hands the player a card and uses it. True when it was spent.</summary>
    static bool Use(string id, int shop)
    {
        var card = Cards.GetCard(id);
        card.AddOwnedCardNum(1);
        // Counted after the grant, so with 2 cards held before, owned is 3 and a spent card leaves
        // 2. A refused card stays with the player.
        var owned = card.GetOwnedCardNum();
        Cards.UseCard(card, shop);
        return card.GetOwnedCardNum() == owned - 1;
    }

    [Fact]
    public void Draws_follow_the_colour_and_the_weights() =>
        Sandbox.Play(game =>
        {
            const int Draws = 5000;
            game.BootWithoutScreens();
            var oranges = Cards.GetCards().FindAll(card => card.color == Card.CardColor.Orange);
            // Asking for 0 white cards covers the empty count too: the set compared next may hold
            // orange cards only, and every one of them.
            var drawn = Cards.DrawRandomNewCards(new() { [Card.CardColor.Orange] = Draws, [Card.CardColor.White] = 0 });
            Assert.Equal(oranges.ToHashSet(), drawn.Select(pair => pair.card).ToHashSet());
            // A card's share of the draws must match its share of the orange weights within 0.02,
            // or 100 of the 5000 draws.
            foreach (var (card, count) in drawn)
                Assert.Equal(
                    card.probabilityWeight / oranges.Sum(other => other.probabilityWeight),
                    (double)count / Draws,
                    0.02
                );
            // Drawing only picks cards; it must not hand them to the player.
            Assert.Empty(Cards.GetOwnedCards());
        });

    [Fact]
    public void Cards_work_for_free_and_are_kept_when_they_cannot() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            var shop = ShopBase.ShopList[1];
            // The tuple is evaluated from left to right: the first card opens the shop, the check
            // sees it open, and the second card is refused because nothing is left to open.
            Assert.Equal((true, true, false), (Use("3", 1), shop.IsUnlocked(), Use("3", 1)));

            var level = shop.GetCurrentProductLevel();
            Assert.True(Use("5", 1));
            Assert.Equal(level + 5, shop.GetCurrentProductLevel());
            // Raises the shop as far as it goes, so the next level card has nothing to add and is
            // kept.
            shop.UpgradeProductLevel(true, int.MaxValue);
            Assert.False(Use("5", 1));

            // Each card adds one employee, so four take the shop from one to its limit of five,
            // and the fifth is kept.
            Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => Use("9", 1)));

            var money = Wallet.Money;
            Assert.True(Use("1", -1));
            Assert.Equal(30, (Wallet.Money - money) / ShopBase.GetTotalShopsPerMinProfitWithStatuaryBouns(), 6);
        });

    [Fact]
    public void Income_cards_replace_speed_cards_extend_and_both_run_on_while_away()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            // Cards 24 and 13 both raise income, and the later one replaces the earlier. Cards 30
            // and 29 both speed up service, and their times add up: 15 and 5 minutes make 20.
            Use("24", 0);
            Use("13", 0);
            Use("30", 0);
            Use("29", 0);
            Cards.GetCard("1").AddOwnedCardNum(2);
            game.Quit();
        });
        machine.Now += TimeSpan.FromMinutes(12);
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            Assert.Equal([("1", 2)], Cards.GetOwnedCards().Select(card => (card.id, card.GetOwnedCardNum())));
            Cards.GetStoreCardTimesIncomeRemainTimeInfo(0, out var running, out var remaining);
            Assert.Equal(
                ("13", 2, 1),
                (running?.id, Cards.GetStoreCardTimesIncomeBouns(0), Cards.GetStoreCardTimesIncomeBouns(1))
            );
            // Of 30 minutes of income and 20 of speed, 12 passed between the sessions, leaving 18
            // and 8. The 5000 ms allow for the time spent in play.
            Assert.Equal(18 * MinuteMs, remaining, 5000.0);
            Assert.Equal(8 * MinuteMs, Cards.GetStoreFreeCdRemainTimeInMs(0), 5000.0);

            game.Away(72 * Hour);
            Cards.GetStoreCardTimesIncomeRemainTimeInfo(0, out running, out remaining);
            Assert.Equal(
                (null, 0, 1, false),
                (running, remaining, Cards.GetStoreCardTimesIncomeBouns(0), Cards.GetIfStoreCardFreeCd(0))
            );
            Use("29", 0);
            // Exactly 5 minutes, as no frame runs in between and the expired time leaves nothing
            // to add to.
            Assert.Equal(5 * MinuteMs, Cards.GetStoreFreeCdRemainTimeInMs(0));
        });
    }

    [Fact]
    public void New_marks_last_until_seen_and_survive_a_restart()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            // Cut-off JSON, stored before the boot: the game must start with no marks instead of
            // failing on it.
            LocalStore.SetString("NewItemsAlertData", "{\"newCards\":[");
            game.BootWithoutScreens();
            Assert.False(NewItemsAlertMananger.Instance.isBaggageIconShowRedDot());
            Cards.GetCard("1.2").AddOwnedCardNum(2);
            Cards.GetPiece(1).AddOwnedPieceNum(5);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            var alerts = NewItemsAlertMananger.Instance;
            var statue = Cards.GetPiece(1);
            Assert.True(alerts.isCardShowNewTag(Cards.GetCard("1.2")) && alerts.isDetailPanelPieceShowNewTag(statue));

            // One of the two copies is still owned afterwards, so it is the use that clears the
            // card's mark, not running out of it.
            Cards.UseCard(Cards.GetCard("1.2"), -1);
            // With the card's mark gone, the red dot rests on the statue alone: marking it with 1
            // leaves the dot on, and marking it with 7 puts it out.
            alerts.MarkDetailPanelPieceNewTagAsShown(statue, 1);
            Assert.Equal((false, true), (alerts.hasAnyNewCard(), alerts.isBaggageIconShowRedDot()));
            alerts.MarkDetailPanelPieceNewTagAsShown(statue, 7);
            Assert.False(alerts.isBaggageIconShowRedDot());
        });
    }
}
