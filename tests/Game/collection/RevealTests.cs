/*
 * Plays treasure reveals in a sandboxed game and checks what they show, what the player owns
 * afterwards and how often the finishing callback runs. Apart from the check on amounts, each test
 * boots a game, starts a reveal through OpenKit or Panel.PlayAnim and steers it by waiting for a
 * state and then tapping, skipping or pressing Escape. A kit goes through cards, then statue
 * pieces, then gems. OpenKit grants the contents before the reveal starts, so Holdings must read
 * the same before and after it.
 */
using static Store.UseStoreItemResult;
using static Varnholt.OpenTreasureController;

namespace Varnholt.Tests;

public class RevealTests
{
    static OpenTreasurePanel Panel => OpenTreasurePanel.Instance;
    static CardController Collection => CardController.instance;

    [Fact]
    public void A_kit_plays_from_its_fall_to_its_diamonds_tap_by_tap() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // A callback that runs while the panel still counts as open adds 100 instead of 1, so
            // the final count of 1 shows both that it ran once and that the panel had closed by
            // then.
            var (calls, shownBefore) = (0, Wallet.Diamond);
            var results = OpenKit(StoreItemIds.MiddlePackage, () => calls += Panel.IsPanelOpening() ? 100 : 1);

            AssertChest(TreasureType.package_mid);
            var cards = Panel.openTreasureCardsPanel.openTreasureCardListAnim;
            foreach (var result in results.Where(result => result.type == ResultType.Card))
            {
                game.WaitUntil(() => cards.IsCenterWaitting);
                Assert.Same(result.card, cards.FlyCard.currentCard);
                game.Wait(0.4);
                // The number appears only for more than one copy: a value of 3 expects an alpha of
                // 1 after the 0.4 seconds, a value of 1 expects 0.
                Assert.Equal(result.value > 1 ? 1 : 0, cards.FlyCard.num_canvasGroup.Alpha);
                game.Tap("Next");
                game.Tap("Next");
            }
            Continue(game, Panel.openTreasureCardsPanel);

            AssertChest(TreasureType.pieceCollection2);
            var statues = Panel.openTreasurePiecesPanel.openTreasurePieceListAnim;
            // The loop goes by steps and not by results, since a grant that takes a statue past a
            // level stops at the centre once for each step.
            foreach (var step in PieceStep.Of(results.Where(result => result.type == ResultType.Piece)))
            {
                game.WaitUntil(() => statues.IsCenterWaitting);
                Assert.Same(step.Statue, statues.CenterStatuary.currentPiece);
                Assert.Equal(step.End, statues.CenterStatuary.numberAnim.GetCurrentValue(), tolerance: 0.1);
                game.Tap("Next");
            }
            Continue(game, Panel.openTreasurePiecesPanel);

            AssertChest(TreasureType.gemCollection);
            game.WaitUntil(() => Panel.openTreasureGemsPanel.IsCenterWaitting);
            Assert.Contains("1100", game.Texts());
            // While the gems wait for their click the callback has not run and the diamond display
            // is still frozen; both change only after the tap.
            Assert.Equal((0, true), (calls, Wallet.freezeDiamondB));
            game.Tap("Next");
            game.Wait(3);
            Assert.Equal((1, false, shownBefore + 1100), (calls, Wallet.freezeDiamondB, Wallet.Diamond));
            Assert.False(CanvasHelper.isAnyPanelOpening() || Panel.openTreasureGemsPanel.Owner.Active);
        });

    [Fact]
    public void A_grant_past_a_level_shows_two_steps_whose_words_agree_with_the_badge_and_one_statue_in_the_grid() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (statue, other) = (Collection.GetPiece(1), Collection.GetPiece(2));
            var (firstStep, over) = (statue.GetTargetLevelNeedTotalPieceNum(1), 2);
            // These results do not come from UseStoreItem, so the pieces are added by hand. If
            // level 1 needed 10 pieces in total, the grant would be 12: one step that fills the
            // bar and one of 2 towards level 2.
            statue.AddOwnedPieceNum(firstStep + over);
            other.AddOwnedPieceNum(1);
            Panel.PlayAnim(null, [Pieces(statue, firstStep + over), Pieces(other, 1)], () => { }, false, false);
            var statues = Panel.openTreasurePiecesPanel.openTreasurePieceListAnim;
            var (center, spotlight) = (statues.CenterStatuary, statues.spotlight);

            // The full bar of level 0: the words speak of the bar, and name no level that the badge would deny.
            game.WaitUntil(() => statues.IsCenterWaitting);
            Assert.Equal(
                ("Lv.0", false, "All pieces in place!"),
                (center.level_text.Text, center.lock_img.Active, spotlight.Heading.Text)
            );
            game.Tap("Next");

            // Level totals count from the first piece, so all that is owned is taken off: with
            // totals of 10 and 25, 25 - 10 - 2 leaves 13 missing.
            var missing = statue.GetTargetLevelNeedTotalPieceNum(2) - firstStep - over;
            game.WaitUntil(() => statues.IsCenterWaitting);
            Assert.Equal(
                ("Lv.1", true, $"+{over}", $"Pieces to the next level: {missing}"),
                (center.level_text.Text, center.lock_img.Active, spotlight.Heading.Text, spotlight.Text.Text)
            );

            // In the grid each step keeps its slot, and the second is joined to the first as the same statue's.
            game.Tap("Skip");
            game.Wait(0.5);
            Assert.Equal(
                [(statue, "Lv.0", false), (statue, "Lv.1", true), (other, "Lv.0", false)],
                Enumerable
                    .Range(0, 3)
                    .Select(slot =>
                    {
                        var view = statues.grid.ViewAt(slot);
                        return (view.currentPiece, view.level_text.Text, Canvas.Shows(statues.grid.LinkInto(slot)));
                    })
            );
            game.FinishReveals();
        });

    [Fact]
    public void Skipped_at_any_moment_it_keeps_the_holdings_and_calls_back_once() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // Ten passes, from 0 to 3.6 seconds, use the same delay in each stage, so the skip
            // falls into different phases of the reveal.
            for (var moment = 0.0; moment < 3.7; moment += 0.4)
            {
                var calls = 0;
                OpenKit(StoreItemIds.FirstPayPackage, () => calls++);
                var granted = Holdings();
                foreach (
                    var stage in new OpenTreasureGridPanel[]
                    {
                        Panel.openTreasureCardsPanel,
                        Panel.openTreasurePiecesPanel,
                    }
                )
                {
                    game.Wait(moment);
                    game.Tap("Skip");
                    // Long enough for any event that the skip failed to call off.
                    game.Wait(2.5);
                    Assert.DoesNotContain("Click to continue", game.Texts());
                    Assert.False(OpenTreasureController.Instance.IsPlayingTreasureBoxAnim());
                    Continue(game, stage);
                }
                game.Wait(moment);
                game.FinishReveals();
                Assert.Equal((1, granted), (calls, Holdings()));
                game.WaitUntil(() => !Wallet.freezeDiamondB, withinSeconds: 2);
            }
        });

    [Fact]
    public void Empty_huge_and_back_to_back_rewards_all_end() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var calls = 0;
            Panel.PlayAnim(null, [], () => calls++, true, true);
            Panel.PlayAnim(null, [Pieces(Collection.GetPiece(0), 0)], () => calls++, true, true);
            // No game time passes before this check, so both calls must have come from within
            // PlayAnim: a reveal with nothing to show ends at once and leaves no panel open.
            Assert.Equal((2, false), (calls, Panel.IsPanelOpening()));

            List<UseStoreItemResult> everything = [.. Collection.GetCards().Select(card => Cards(card, 99)), Gems(5e6)];
            foreach (var statue in Collection.GetPieces())
            {
                statue.AddOwnedPieceNum(statue.GetMaxPieceNum());
                everything.Add(Pieces(statue, statue.GetMaxPieceNum()));
            }
            Panel.PlayAnim(null, everything, () => calls++, true, true);
            game.FinishReveals();
            Assert.Equal(3, calls);

            // Each callback starts the same stage again, in the very call that ends it.
            foreach (var one in new[] { Cards(Collection.GetCard("1"), 1), Pieces(Collection.GetPiece(1), 2), Gems(5) })
            {
                // Only the inner callback counts, so each of the three kinds adds 1 and the total
                // goes from 3 to 6. FinishReveals has to see the nested reveal through as well.
                Panel.PlayAnim(null, [one], () => Panel.PlayAnim(null, [one], () => calls++, false, false), true, true);
                game.FinishReveals(skipping: false);
            }
            Assert.Equal(6, calls);
        });

    [Fact]
    public void A_reveal_asked_for_during_another_waits_its_turn() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            List<string> ended = [];
            OpenKit(StoreItemIds.MiddlePackage, () => ended.Add("kit"));
            game.Wait(0.5);
            OpenKit(StoreItemIds.BigCardPack, () => ended.Add("pack"));
            AssertChest(TreasureType.package_mid);

            game.FinishReveals();
            Assert.Equal(["kit", "pack"], ended);
            // The whole balance is compared, which relies on a booted game starting without
            // diamonds and on the pack granting none.
            game.WaitUntil(() => Wallet.ShowDiamond == 1100, withinSeconds: 2);
        });

    [Fact]
    public void Closing_every_panel_ends_a_reveal_and_escape_does_not() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var calls = 0;
            OpenKit(StoreItemIds.SmallPackage, () => calls++);
            OpenSingleCardPanel.Instance.PlaySingleCardOpenAnim("1", (Element)Panel.Owner);
            OpenSingleCardPanel.Instance.SetOnAnimFinishCallBack(() => calls++);
            game.Wait(1);
            game.Escape();
            Assert.Equal(0, calls);

            CanvasHelper.Instance.HideAllPanelWithoutAnim();
            // Four seconds leave time for a late event to call back again, which would push the
            // count past the 2 expected, one for the kit and one for the single card.
            game.Wait(4);
            Assert.Equal((2, false, false), (calls, Wallet.freezeDiamondB, Driver.IsRevealing));
        });

    [Fact]
    public void Escape_goes_on_as_a_click_does_and_each_reward_is_credited_once() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var calls = 0;
            OpenKit(StoreItemIds.MiddlePackage, () => calls++);
            var granted = Holdings();
            foreach (
                var stage in new OpenTreasureGridPanel[] { Panel.openTreasureCardsPanel, Panel.openTreasurePiecesPanel }
            )
            {
                game.WaitUntil(() => stage.Owner.Active);
                // Pressed as often as a player might, also while nothing waits for a click.
                for (var presses = 0; !stage.ContinueBtn.Active; presses++)
                {
                    // The limit turns a stuck stage into a failed assertion instead of an endless
                    // loop: 100 presses at 0.4 seconds give it 40 seconds of game time.
                    Assert.True(presses < 100, "Escape does not move the stage on");
                    game.Escape();
                    game.Wait(0.4);
                }
                game.Escape();
                game.WaitUntil(() => !stage.Owner.Active);
            }
            var gems = Panel.openTreasureGemsPanel;
            game.WaitUntil(() => gems.IsCenterWaitting);
            game.Escape();
            game.Escape();
            game.WaitUntil(() => !Driver.IsRevealing && Wallet.ShowDiamond == Wallet.Diamond, withinSeconds: 3);
            Assert.Equal((1, granted), (calls, Holdings()));

            // The second press found no reveal left to move on and asked to quit; nothing else opens until that is answered.
            game.Tap("ExitDialog/Stay");
            game.Wait(0.5);
            var card = Collection.GetCard("2");
            // The kit may already have granted this card, so the check is for one more than now
            // and not for 1.
            var owned = card.GetOwnedCardNum();
            ReceiveGameItemHelper.ReceiveSpecificCard(
                "2",
                1,
                (Element)Panel.Owner,
                ReceiveGameItemHelper.ReceiveAction.both
            );
            game.WaitUntil(() => OpenSingleCardPanel.Instance.isWaitForClick);
            game.Escape();
            game.WaitUntil(() => !Driver.IsRevealing, withinSeconds: 3);
            Assert.Equal(owned + 1, card.GetOwnedCardNum());
        });

    [Fact]
    public void Amounts_choose_their_pictures_and_digits()
    {
        Assert.Equal([0, 0, 1, 4, 5, 5], new[] { 0, 100, 101, 10000, 22000, 50000 }.Select(GemStackImage.PictureIndex));
        // The fraction of 59.9 is dropped, 60 minutes turn into an hour, and 150, not a whole
        // number of hours, stays in minutes.
        Assert.Equal(
            ["30Min", "59Min", "1H", "150Min"],
            new[] { 30, 59.9, 60, 150 }.Select(UseItemCardIcon.GetUseItemCardIconMoneyTimeString)
        );
        Assert.Equal("X2", UseItemCardIcon.GetUseItemCardIconAddIncomeBonusString(2.5));
    }

    /// <summary>
    /// Grants the kit's contents first and then starts their reveal, so holdings are complete when
    /// it returns. The results come back for tests that follow the reveal item by item; done is the
    /// callback whose runs the tests record.
    /// </summary>
    static List<UseStoreItemResult> OpenKit(string id, Action done)
    {
        var kit = StoreController.instance.idStoreItems[id];
        var results = StoreController.instance.UseStoreItem(kit, isAdd: true, isRefresh: false);
        Panel.PlayAnim(kit, results, done, isShowTreasureBox: true, withStackScale: true);
        return results;
    }

    /// <summary>
    /// The stage must already be on its way to its summary, by taps or a skip, or the first wait
    /// has nothing to end it. Waiting for the stage to close keeps the caller from acting on one
    /// that is still going away.
    /// </summary>
    static void Continue(Driver game, OpenTreasureGridPanel stage)
    {
        game.WaitUntil(() => stage.ContinueBtn.Active);
        game.Tap("Continue");
        game.WaitUntil(() => !stage.Owner.Active);
    }

    /// <summary>
    /// Checks at once, without waiting, so the chest in question must already have been set when
    /// this is called.
    /// </summary>
    static void AssertChest(TreasureType look) =>
        Assert.Equal(look, OpenTreasureController.Instance.currentTreasureType);

    /// <summary>
    /// Joins the count of each card, then of each statue's pieces, then the diamonds, in a fixed
    /// order, so two strings are equal only if each count is. The cast cuts off any fraction of a
    /// diamond.
    /// </summary>
    static string Holdings() =>
        string.Join(
            ' ',
            Collection
                .GetCards()
                .Select(card => card.GetOwnedCardNum())
                .Concat(Collection.GetPieces().Select(statue => statue.GetOwnedPieceNum()))
                .Append((int)Wallet.Diamond)
        );
}
