using static Store.UseStoreItemResult;

namespace Varnholt.Tests;

/// <summary>The summary that a chest's reveal ends on: its slots, their sizes and the way they join.</summary>
public class RevealSummaryTests
{
    static OpenTreasurePanel Panel => OpenTreasurePanel.Instance;
    static CardController Collection => CardController.instance;

    /// <summary>
    /// Steps in which statues go on past a level, from the last slot of a row (of three in a portrait window, of five in
    /// a wide one) and within one. Nine of them fit: the summary shrinks to show every slot whole without scrolling. Twelve
    /// in a portrait window do not, and it shrinks no further than keeps its captions at the game's smallest type, 20
    /// units, and scrolls. A gold arrow at the bars' height leaves each slot that the next carries on and comes into that
    /// next one, wherever the row ends, and lies whole in the view; no other slot has one.
    /// </summary>
    [Theory]
    [InlineData(540, 960, new[] { 1, 1, 2, 1, 2, 2 }, false)]
    [InlineData(1280, 720, new[] { 1, 1, 2, 1, 2, 2 }, false)]
    [InlineData(1280, 720, new[] { 1, 1, 1, 1, 2, 2, 1 }, false)]
    [InlineData(540, 960, new[] { 2, 2, 2, 2, 2, 2 }, true)]
    public void A_summary_of_steps_fits_as_far_as_its_captions_allow_and_joins_each_statue_s_steps_across_rows(
        int width,
        int height,
        int[] steps,
        bool scrolls
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                List<UseStoreItemResult> results = [];
                foreach (var (shop, levels) in steps.Index())
                {
                    var statue = Collection.GetPiece(shop + 1);
                    var pieces = statue.GetTargetLevelNeedTotalPieceNum(levels - 1) + 1;
                    statue.AddOwnedPieceNum(pieces);
                    results.Add(Pieces(statue, pieces));
                }
                Panel.PlayAnim(null, results, () => { }, false, false);
                var (stage, grid) = (
                    Panel.openTreasurePiecesPanel,
                    Panel.openTreasurePiecesPanel.openTreasurePieceListAnim.grid
                );
                game.WaitUntil(() => stage.Owner.Active);
                game.Tap("Skip");
                game.Wait(1);

                var view = grid.scrollRect.ScreenRect;
                var arrows = grid
                    .scrollRect.Content.Subtree(includeInactive: false)
                    .OfType<Element>()
                    .Where(node => node.Name == "StepLink" && Canvas.Shows(node))
                    .Select(arrow => arrow.ScreenRect)
                    .ToList();
                var slots = Enumerable.Range(0, steps.Sum()).Select(grid.ViewAt).ToList();
                List<string> wrong = [];
                var (content, shown) = (grid.scrollRect.Content.Height, grid.scrollRect.Height);
                if (content > shown + 0.5f != scrolls || scrolls && !grid.scrollRect.Scrolls)
                    wrong.Add(
                        $"{content:0} units of slots in a view of {shown:0}, scrolling: {grid.scrollRect.Scrolls}"
                    );
                if (!scrolls && arrows.Any(arrow => arrow.Intersect(view) != arrow))
                    wrong.Add("an arrow lies partly outside the summary's view");
                foreach (var (i, slot) in slots.Index())
                {
                    var tile = ((Element)slot.Owner).ScreenRect;
                    if (!scrolls && tile.Intersect(view) != tile)
                        wrong.Add($"slot {i} lies partly outside the summary's view");
                    var smallest = ((Element)slot.Owner)
                        .Subtree(includeInactive: false)
                        .OfType<Label>()
                        .Where(label => label.Text.Length > 0)
                        .Min(TypeOnScreen);
                    if (smallest < 20 - 0.01f)
                        wrong.Add($"slot {i} has a caption of {smallest:0.#} units");
                    if (i == 0)
                        continue;
                    var carriesOn = slot.currentPiece == slots[i - 1].currentPiece;
                    var before = ((Element)slots[i - 1].Owner).ScreenRect;
                    var (bar, barBefore) = (
                        slot.progress.ScreenRect.Center.Y,
                        slots[i - 1].progress.ScreenRect.Center.Y
                    );
                    var (into, outOf) = (
                        arrows.Any(arrow => arrow.Contains(new(tile.Min.X, bar))),
                        arrows.Any(arrow => arrow.Contains(new(before.Max.X, barBefore)))
                    );
                    if ((into, outOf) != (carriesOn, carriesOn))
                        wrong.Add(
                            $"slot {i}, carrying on {carriesOn}: arrow into it {into}, out of the one before {outOf}"
                        );
                }
                Assert.True(wrong.Count == 0, string.Join('\n', wrong));
                game.FinishReveals();
            },
            new PlayOptions { Width = width, Height = height }
        );

    /// <summary>The size at which a label's type is drawn, in design units, after its own shrinking and its parents'.</summary>
    static float TypeOnScreen(Label label)
    {
        var onScreen = label.ToScreen;
        return label.Style.Size * label.Layout.Scale * new Vector2(onScreen.M11, onScreen.M12).Length() / Ui.Scale;
    }

    /// <summary>
    /// The cards' summary shows every card whole and at its full size, without scrolling, where the window has room for
    /// them: nine in a portrait window, and in a wide one as many as fit three rows of its width, which is 27 at
    /// 1280 × 720. Where they cannot fit, it scrolls.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 9, false)]
    [InlineData(540, 960, 10, true)]
    [InlineData(1280, 720, 11, false)]
    [InlineData(1280, 720, 27, false)]
    public void The_cards_summary_shows_whole_every_grant_that_fits_the_window(
        int width,
        int height,
        int kinds,
        bool scrolls
    ) =>
        Sandbox.Play(
            game =>
            {
                var grid = CardsSummary(game, kinds);
                var wrong = Misplaced(grid, kinds, scrolls);
                Assert.True(wrong.Count == 0, string.Join('\n', wrong));
                game.FinishReveals();
            },
            new PlayOptions { Width = width, Height = height }
        );

    /// <summary>Eleven cards, whole in a wide window, take three columns as it narrows, and four again as it widens.</summary>
    [Fact]
    public void The_cards_summary_follows_the_window_s_width() =>
        Sandbox.Play(
            game =>
            {
                var grid = CardsSummary(game, 11);
                List<string> wrong = [];
                foreach (var (width, height, scrolls) in new[] { (540, 960, true), (1280, 720, false) })
                {
                    (Screen.Width, Screen.Height) = (width, height);
                    game.Frames(2);
                    wrong.AddRange(Misplaced(grid, 11, scrolls).Select(flaw => $"at {width} × {height}, {flaw}"));
                }
                Assert.True(wrong.Count == 0, string.Join('\n', wrong));
                game.FinishReveals();
            },
            new PlayOptions { Width = 1280, Height = 720 }
        );

    /// <summary>Reveals one of each of so many kinds of card, and skips to the summary of them.</summary>
    static RevealGrid<BaggagePanelCard> CardsSummary(Driver game, int kinds)
    {
        game.Boot();
        var cards = Collection.GetCards().Take(kinds).ToList();
        cards.ForEach(card => card.AddOwnedCardNum(1));
        Panel.PlayAnim(null, [.. cards.Select(card => Cards(card, 1))], () => { }, false, false);
        var stage = Panel.openTreasureCardsPanel;
        game.WaitUntil(() => stage.Owner.Active);
        game.Tap("Skip");
        game.Wait(1);
        return stage.openTreasureCardListAnim.grid;
    }

    /// <summary>
    /// What is wrong with the summary: scrolling where it should not or not where it should, a card at less than its
    /// full size or out of the window's width, and where it does not scroll, a card partly outside its view.
    /// </summary>
    static List<string> Misplaced(RevealGrid<BaggagePanelCard> grid, int kinds, bool scrolls)
    {
        var (view, window) = (grid.scrollRect.ScreenRect, new Rect(Vector2.Zero, Screen.Size));
        List<string> wrong = [];
        if (grid.scrollRect.Scrolls != scrolls)
            wrong.Add($"it scrolls: {grid.scrollRect.Scrolls}");
        foreach (var i in Enumerable.Range(0, kinds))
        {
            var tile = ((Element)grid.ViewAt(i).Owner).ScreenRect;
            if (!scrolls && tile.Intersect(view) != tile)
                wrong.Add($"card {i} lies partly outside the summary's view");
            if (tile.Min.X < window.Min.X || tile.Max.X > window.Max.X)
                wrong.Add($"card {i} lies partly outside the window's width");
            if (tile.Size.X < Scenes.CardTile.NativeWidth * Ui.Scale - 0.5f)
                wrong.Add($"card {i} is shrunk to {tile.Size.X / Ui.Scale:0} design units wide");
        }
        return wrong;
    }
}
