/*
 * Checks the show that reveals what a package or a book gave, one big card at a time and then all
 * together in a grid of slots. The tests steer by the animator's state, where "Back" and "Front"
 * each wait for a tap, and by the close button, which appears once everything has landed. Show
 * takes the results and an optional callback for the closing, and Counts then reads what the slots
 * say. Purchases reach the same show through the store. The last two tests work directly on the
 * pool of card fronts and on the panel that writes a card's count.
 */
using static Store.UseStoreItemResult;

namespace Varnholt.Tests;

public class OpenCardControllerTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    /// <summary>
    /// Looked up at each use, as each test plays a game of its own and a stored controller would
    /// belong to an earlier one.
    /// </summary>
    static OpenCardController Opening => OpenCardController.Instance;

    static void Boot(Driver game)
    {
        game.Boot();
        game.Wait(1);
    }

    /// <summary>Waits for the state that waits for a tap, and taps the screen.</summary>
    static void TapIn(Driver game, string state)
    {
        game.WaitUntil(() => Opening.animator.StateName == state, withinSeconds: 3);
        game.Wait(1.5);
        // Still in the same state 1.5 seconds later, which proves that the card waits for the tap
        // and does not turn by itself.
        Assert.Equal(state, Opening.animator.StateName);
        game.Tap("OpenCard/Next");
    }

    /// <summary>
    /// One text for each visible slot, in slot order. Pictures give their plain count, while cards
    /// write theirs in sprite tags, which Read turns back into characters by index: sprite 10
    /// followed by sprite 5 becomes "X5". A visible slot must have a CardFront as its first child,
    /// or this throws.
    /// </summary>
    static string[] Counts() =>
        [
            .. Opening
                .cardsGridTransforms.Where(slot => slot.Active)
                .Select(slot => slot.Children[0].Require<CardFront>().packageItemPanel)
                .Select(line =>
                    line.gemDesc.Active ? line.gemDesc.Text : Read(line.cardPanel.CardCount.textComponent.Text)
                ),
        ];

    /// <summary>The characters that a row of picture digits stands for.</summary>
    static string Read(string digits) =>
        System.Text.RegularExpressions.Regex.Replace(
            digits,
            "<sprite=([0-9]+)>",
            glyph => $"{"0123456789XHMin"[int.Parse(glyph.Groups[1].Value)]}"
        );

    [Fact]
    public void Each_result_rises_turns_over_on_a_tap_waits_and_lands_in_its_slot_and_a_card_after_diamonds_shows_the_card() =>
        Sandbox.Play(
            game =>
            {
                Boot(game);
                var book = Store.StoreDataWrapper.GetStoreItemByID(Store.StoreDataWrapper.GetSmallMagicBookID())!;
                // Diamonds come first and the book's cards after them, so that the one big panel
                // has to change from picture to card.
                List<Store.UseStoreItemResult> results =
                [
                    Gems(50),
                    .. Store.StoreDataWrapper.UseStoreItem(book, true, true),
                ];
                // A count and not a flag, so that a callback run twice would show.
                int closed = 0;
                Opening.Show(results, () => closed++);
                var big = Opening.packageItemPanel;
                Assert.Equal(
                    (true, false, true),
                    (Opening.SkipBtn.Active, Opening.closeBtn.Active, Opening.coverImg.Active)
                );

                TapIn(game, "Back");
                TapIn(game, "Front");
                Assert.Equal((true, false, "x50"), (big.gemImg.Active, big.cardPanel.Owner.Active, big.gemDesc.Text));
                // The number moves on once the diamonds have landed, and only then does the next
                // card's "Back" belong to index 1 of the results.
                game.WaitUntil(() => Opening.curCardNum == 1, withinSeconds: 2);
                for (int card = 1; card < results.Count; card++)
                {
                    TapIn(game, "Back");
                    TapIn(game, "Front");
                    // The card takes the diamonds' place.
                    Assert.Equal((false, true), (big.gemImg.Active, big.cardPanel.Owner.Active));
                    // Everything after the first entry comes from the book and must be a card, as
                    // its name is read without a check.
                    Assert.Equal(GameConfig.GetTranslation(results[card].card!.nameKey), big.cardPanel.Title.Text);
                }
                game.WaitUntil(() => Opening.closeBtn.Active, withinSeconds: 2);
                Assert.Equal(
                    (false, false, "Summary"),
                    (Opening.SkipBtn.Active, Opening.coverImg.Active, Opening.animator.StateName)
                );
                // The slots have to keep the order of the results, with each card's count in the
                // form that CountText gives.
                Assert.Equal(
                    ["x50", .. results.Skip(1).Select(card => Store.MagicCard.CountText((int)card.value))],
                    Counts()
                );

                game.Tap(Opening.closeBtn);
                Assert.Equal((1, false), (closed, Opening.canvas.Active));
            },
            InSchool
        );

    [Fact]
    public void The_starter_kit_bought_in_the_school_shows_every_piece_it_gives_with_its_picture_and_count() =>
        Sandbox.Play(
            game =>
            {
                Boot(game);
                ((LocalPurchases)Outside.Purchases).Sheet = null;
                game.Tap("StarterKit");
                game.Wait(0.5);
                game.Tap("newbiePackage/Buy");
                game.WaitUntil(() => Opening.isShow, withinSeconds: 3);
                // The list that the purchase itself produced serves as the expectation, so the
                // kit's contents can change without an edit here.
                var results = Opening.packageItemList;
                // Makes sure that the kit still holds a piece; without one, the picture check
                // below would pass without covering that kind.
                Assert.Contains(results, result => result.type == ResultType.Piece);
                game.Tap(Opening.SkipBtn);
                game.WaitUntil(() => Opening.closeBtn.Active, withinSeconds: 5);

                var lines = Opening
                    .cardsGridTransforms.Where(slot => slot.Active)
                    .Select(slot => slot.Children[0].Require<CardFront>().packageItemPanel)
                    .ToList();
                // Compared before the loop because Zip stops at the shorter list and would pass
                // over a missing line in silence.
                Assert.Equal(results.Count, lines.Count);
                foreach (var (line, result) in lines.Zip(results))
                {
                    // Nothing lands as an empty card: a card face, or a picture with its count under it.
                    var face = line.cardPanel.Owner.Active ? line.cardPanel.Front : line.gemImg;
                    Assert.True(face.Active && face.Sprite is not null, $"{result.type} has no picture");
                    // A card carries its count on its own face, so only the other kinds must show
                    // the text under the picture.
                    if (result.type != ResultType.Card)
                        Assert.Equal((true, $"x{(int)result.value}"), (line.gemDesc.Active, line.gemDesc.Text));
                }
            },
            InSchool
        );

    [Fact]
    public void A_skip_runs_the_rest_without_taps_and_the_next_opening_hides_the_slots_it_leaves_empty() =>
        Sandbox.Play(
            game =>
            {
                Boot(game);
                // Ten results, so that the shorter opening later on has slots to leave empty. The
                // null shows that a callback isn't required.
                Opening.Show([.. Enumerable.Range(1, 10).Select(i => Gems(i * 10))], null);
                game.WaitUntil(() => Opening.animator.StateName == "Back", withinSeconds: 3);
                game.Tap(Opening.SkipBtn);
                // A skipped opening moves each card in 0.05 seconds in place of 0.5, so ten moves
                // take half a second and not five.
                Assert.Equal(0.05, Opening.GetMoveCardSeconds(), 6);
                Assert.False(Opening.SkipBtn.Active);
                game.WaitUntil(() => Opening.closeBtn.Active, withinSeconds: 4);
                Assert.Equal(10, Opening.cardsGridTransforms.Count);
                // The usual speed is back once the opening has finished, so a skip does not hurry
                // the next one.
                Assert.Equal(0.5, Opening.GetMoveCardSeconds());
                game.Tap(Opening.closeBtn);

                // Counts are rounded to the even neighbour. Escape skips, and closes once all is in.
                Opening.Show([Gems(2.5), Gems(3.5), Gems(50)], null);
                // Show has to clear the skip of the opening before it, or these three would run
                // through without waiting for a tap.
                Assert.False(Opening.isSkip);
                game.WaitUntil(() => Opening.animator.StateName == "Back", withinSeconds: 3);
                game.Escape();
                Assert.True(Opening.isSkip);
                game.WaitUntil(() => Opening.closeBtn.Active, withinSeconds: 4);
                // The grid had ten slots in use a moment ago, and only the three filled now may be
                // visible.
                Assert.Equal(3, Opening.cardsGridTransforms.Count(slot => slot.Active));
                Assert.Equal(["x2", "x4", "x50"], Counts());
                // The same key now closes, because the close button is already showing.
                game.Escape();
                Assert.False(Opening.canvas.Active);
            },
            InSchool
        );

    [Fact]
    public void A_package_bought_while_its_opening_shows_opens_after_it_and_the_counter_shows_both_packages_diamonds() =>
        Sandbox.Play(
            game =>
            {
                Boot(game);
                ((LocalPurchases)Outside.Purchases).Sheet = null;
                // Starts the wallet from nothing, so that the totals below are the two packages
                // alone, 2500 diamonds each.
                Wallet.ClearDiamond();
                Store.StoreDataWrapper.BuyPackage(Store.PackageType.legendary);
                game.WaitUntil(() => Opening.isShow, withinSeconds: 3);
                // Kept so that the order of the openings can be checked by identity, since two
                // equal packages can't be told apart by their contents.
                var first = Opening.packageItemList;
                Store.StoreDataWrapper.BuyPackage(Store.PackageType.legendary);
                game.Wait(1);
                // Both packages' diamonds are in the wallet, and wait for their openings to close.
                Assert.Equal((5000, 0), (Wallet.Diamond, Wallet.ShowDiamond));

                List<List<Store.UseStoreItemResult>> opened = [];
                List<double> shown = [];
                // The limit of three ends the loop if openings keep coming, and the third entry
                // then fails the comparison below.
                while (Opening.isShow && opened.Count < 3)
                {
                    game.WaitUntil(() => Opening.animator.StateName == "Back", withinSeconds: 3);
                    game.Tap(Opening.SkipBtn);
                    game.WaitUntil(() => Opening.closeBtn.Active, withinSeconds: 10);
                    // Read before the close tap, since the next opening brings a list of its own.
                    opened.Add(Opening.packageItemList);
                    // The loop asks isShow straight after this tap, so the second opening must
                    // already have begun by then.
                    game.Tap(Opening.closeBtn);
                    shown.Add(Wallet.ShowDiamond);
                }
                // Each opening lands its own package's diamonds as it closes, the first before the second.
                Assert.Equal((5000, "2500 5000"), (Wallet.Diamond, string.Join(" ", shown)));
                Assert.Same(first, opened[0]);
            },
            InSchool
        );

    [Fact]
    public void A_pool_replaces_an_idle_object_that_was_destroyed() =>
        Sandbox.Play(
            game =>
            {
                Boot(game);
                var pool = ObjectPool.Instance;
                var kind = ObjectPool.RecycleObjectType.OpenCardFront;
                var (kept, lost) = (pool.Get(kind), pool.Get(kind));
                // Both objects lie idle in the pool when one of them is destroyed. Two further
                // calls of Get go through both entries whichever end the pool takes from, so the
                // dead one is sure to be met.
                pool.Recycle(kind, lost);
                pool.Recycle(kind, kept);
                lost.DestroyNow();
                Assert.Same(kept, pool.Get(kind));
                var made = pool.Get(kind);
                Assert.NotSame(lost, made);
                // Being a different object is not enough; the replacement must also be alive.
                Assert.True(made.Exists());
            },
            InSchool
        );

    [Fact]
    public void A_line_counts_a_card_before_and_after_its_gain_and_greys_a_card_never_owned() =>
        Sandbox.Play(
            game =>
            {
                Boot(game);
                var line = Opening.packageItemPanel;
                var cards = CardController.instance.idToCards.Values.ToList();
                var (owned, never) = (cards[0], cards[1]);
                owned.AddOwnedCardNum(5);
                // The 5 owned already include this gain of 3. Init therefore shows the count
                // before it, 5 - 3 = 2, and InitReal the full 5.
                var gain = Cards(owned, 3);
                line.Init(gain);
                Assert.Equal(2, line.fakeCardNum);
                line.InitReal(gain);
                Assert.Equal(5, line.fakeCardNum);
                line.ShowDesc(never);
                // No copy of the second card has been added, so its text is grey; the owned card
                // turns the same label white again.
                Assert.Equal((true, Color.Hex(0xA9B3C4)), (line.cardDesc.Active, line.cardDesc.Color));
                line.ShowDesc(owned);
                Assert.Equal(Color.White, line.cardDesc.Color);
                // Diamonds after a card must also hide the card's text, as the panel is reused
                // from one result to the next.
                line.ShowDesc(Gems(50));
                Assert.Equal((true, "x50", false), (line.gemDesc.Active, line.gemDesc.Text, line.cardDesc.Active));
            },
            InSchool
        );
}
