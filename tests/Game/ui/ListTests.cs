/*
 * Puts the scrolling lists and the page flipper on a canvas with cells of 100, moves them and
 * checks which cells stand where. Each test sets up the controller first, shows it with its view,
 * and only then gives it its number of rows or lets it build its cells. After that it scrolls,
 * steps frames or waits, and compares positions with sums that follow from the cell size.
 */
namespace Varnholt.Tests;

public class ListTests
{
    static Element Cell() => new Element().Sized(100);

    static void Show(Element list) => Stage.Spawn(new Element().With(new Canvas()).Holding(list));

    [Fact]
    public void A_recycling_list_moves_one_row_a_frame_to_where_its_entries_belong() =>
        Sandbox.Play(game =>
        {
            var (left, right) = (Cell().At(Anchor.Center, -50), Cell().At(Anchor.Center, 50));
            var view = new ScrollView(new Element().Holding(left, right)).Sized(200, 350);
            // Each update overwrites the cell's earlier entry, so the values are what the cells
            // show now.
            Dictionary<SceneObject, int> shows = [];
            var list = new ReuseScrollView2
            {
                scrollRect = view,
                FirstItem = left,
                SecondItem = right,
                updateActive = true,
                OnUpdateCell = (cell, index) => shows[cell] = index,
            };
            Show(view.With(list));
            list.SetLine(10);
            list.Init();

            // Each step is an offset, the frames allowed and the first entry then expected. Offset
            // 300 is three rows of two, so entry 6 belongs first: one frame gets only to entry 2,
            // and two more reach 6. Going back to 100 takes two frames, to entry 2.
            foreach (var (offset, frames, first) in new[] { (0, 1, 0), (300, 1, 2), (300, 2, 6), (100, 2, 2) })
            {
                view.Offset = offset;
                game.Frames(frames);
                Assert.Equal(Enumerable.Range(first, 10), shows.Values.Order());
                // Ten lines are 1000 high, which puts the middle of the top row at 450. Entry 7 is
                // in the second column of the fourth row: x is 50 and y is 450 - 300 = 150.
                Assert.All(
                    shows,
                    cell =>
                        Assert.Equal(
                            new(cell.Value % 2 * 100 - 50, 450 - cell.Value / 2 * 100, 0),
                            cell.Key.LocalPosition
                        )
                );
            }
        });

    [Theory]
    [InlineData(30, false)]
    [InlineData(30, true)]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void An_optimised_list_keeps_every_visible_row_filled_from_a_small_pool(int rows, bool reversed) =>
        Sandbox.Play(game =>
        {
            var column = new Column { Reversed = reversed };
            var view = new ScrollView(column).Sized(200, 600);
            var list = new OptimizedLayoutController
            {
                container = column,
                viewPort = view,
                ChildTemplate = Cell,
                UpdateCell = (index, cell) => cell.Name = $"{index}",
            };
            Show(view.With(list));
            list.SetNum(rows);

            foreach (float progress in new[] { 0, 0.3f, 0.35f, 1, 0.6f })
            {
                view.Progress = progress;
                game.Frames();
                var visible = list.children.Where(row => !row.ScreenRect.Intersect(view.ScreenRect).IsEmpty);
                // UpdateCell writes the index into the cell's name, so a reused cell that was not
                // refreshed shows up as a mismatch.
                Assert.All(visible, row => Assert.Equal(row.Name, Assert.Single(row.Children).Name));
                // A view of 600 cuts across seven rows at most, and the cells in use stay at 9
                // even for 30 rows; 3 rows use 3.
                Assert.Equal(Math.Min(rows, 9), list.children.Sum(row => row.Children.Count));
            }
        });

    [Fact]
    public void Pages_flip_to_the_tail_and_back() =>
        Sandbox.Play(game =>
        {
            int finished = 0;
            var pages = new LayoutController { container = new Row(), ChildTemplate = Cell };
            var flipper = new ScrollPageFlipper
            {
                viewPortSize = 100,
                moveSpeed = 2,
                OnMoveFinished = () => finished++,
            };
            Show(new ScrollView(pages.container, horizontal: true).Sized(100).With(pages, flipper));
            pages.SetNum(5);
            // Shrinking from five pages to three must move the tail too: it lies at -200, not at
            // -400.
            pages.SetNum(3);
            (float, bool, bool) After(Action flip)
            {
                flip();
                game.Wait(0.6);
                return (flipper.GetCurrentPosValue(), flipper.isReachedHead(), flipper.isReachedTail());
            }

            // Already at the head, this flip moves nothing but still reports its end, which is why
            // three flips count three.
            Assert.Equal((0, true, false), After(flipper.MoveBack));
            Assert.Equal((-100, false, false), After(flipper.MoveNext));
            Assert.Equal((-200, false, true), After(flipper.MoveNext));
            Assert.Equal(3, finished);
        });

    /// <summary>
    /// Seven cells take 700 in a view of 300, which leaves 400 to scroll. Asking for 9 stops at
    /// that limit, asking for 3 brings the stretch from 200 to 500 into view, and three cells fit
    /// without scrolling.
    /// </summary>
    [Theory]
    [InlineData(7, 9, -400)]
    [InlineData(7, 3, -200)]
    [InlineData(7, 0, 0)]
    [InlineData(3, 2, 0)]
    public void A_strip_scrolls_to_a_cell_within_its_range(int cells, int asked, float expected) =>
        Sandbox.Play(game =>
        {
            var template = Cell();
            var view = new ScrollView(new Element().Holding(template), horizontal: true).Sized(300, 100);
            var strip = new ScrollItemList
            {
                scrollRect = view,
                gridList = [template],
                Num = cells,
                Gap = 0,
                IsVertial = false,
            };
            Show(view.With(strip));
            strip.GenerateScrollGridList();
            // The minute changes during the move, which must not hurry it.
            game.Tick(59.9 - Login.GetTodayPassSec() % 60);
            strip.MoveScroll(asked);
            game.Wait(0.25);
            // Halfway through the move the strip must be about half the distance along, so a jump
            // to the end fails here.
            Assert.Equal(expected / 2, view.Content.AnchoredPosition.X, 25f);
            game.Wait(0.35);

            // The list began with the template alone; the strip has to make up the rest, without
            // one too many.
            Assert.Equal(cells, view.Content.Children.Count);
            Assert.Equal(expected, view.Content.AnchoredPosition.X, 5f);
        });
}
