/*
 * Checks the sizes and places that layout elements work out for their children. They are read
 * right after building or changing, with no game running, so the read itself has to give
 * up-to-date values. Places are centres, counted from the middle of the outermost element with Y
 * upwards.
 */
namespace Varnholt.Tests;

public class LayoutTests
{
    static Element Box(float width, float height) => new Element().Sized(width, height);

    static Vector2 Place(Element element) => element.Position.AsVector2();

    [Fact]
    public void A_column_fits_its_content_and_is_readable_at_once_after_each_change()
    {
        var (first, second) = (Box(100, 40), Box(60, 20));
        var column = new Column(first, second) { Gap = 10 }.Padded(5);
        // The width is 100 + 2 * 5 and the height 40 + 10 + 20 + 2 * 5. From the top edge at 40,
        // the second box is centred at 40 - 5 - 40 - 10 - 10 = -25.
        Assert.Equal(new(110, 80), column.Size);
        Assert.Equal(new(0, -25), Place(second));

        first.Height = 100;
        Assert.Equal(new(0, -55), Place(second));
        second.MoveToFirst();
        Assert.Equal(new(0, 55), Place(second));
        first.Active = false;
        // An inactive child takes up neither room nor a gap.
        Assert.Equal(new(70, 30), column.Size);
        Assert.Equal(Vector2.Zero, Place(second));
    }

    [Fact]
    public void Growers_share_what_is_left_and_floaters_stay_out()
    {
        var (one, two, badge) = (new Element().Grown(), new Element().Grown(2), Box(20, 20).Pinned(Anchor.TopRight));
        _ = new Row(Box(80, 50), one, badge, two) { Gap = 10, Align = Align.Stretch }.Sized(400, 60);

        // After the 80 wide box and two gaps, 300 of 400 remain, shared 1 to 2. The pinned badge
        // takes no room and no gap, and its centre sits on the corner.
        Assert.Equal((new Vector2(100, 60), new Vector2(200, 60)), (one.Size, two.Size));
        Assert.Equal(new(100, 0), Place(two));
        Assert.Equal(new(200, 30), Place(badge));
    }

    [Fact]
    public void A_squeezed_label_wraps_and_its_ancestors_grow_taller()
    {
        var label = new Label("one two three four five six seven eight", new() { Wrap = true });
        var row = new Row(Box(100, 10), label);
        // Read before the width is set, while the label still has one line.
        float oneLine = row.Height;
        row.Width = 300;

        Assert.Equal(200, label.Width, 0.01);
        Assert.True(row.Height > 2 * oneLine);
        Assert.False(label.Layout.IsClipped);
    }

    [Fact]
    public void Anchored_children_follow_their_parent_and_keep_where_they_were_moved()
    {
        var (corner, edge) = (
            Box(20, 20).At(Anchor.TopLeft, 5, -5),
            new Element().Tall(30).At(Anchor.BottomEdge).Spaced((10, 0))
        );
        var parent = Box(200, 100).Holding(corner, edge);
        corner.LocalPosition += new Vector3(1, 0, 0);
        parent.Size = new(400, 200);

        // The move by 1 turns the offset of 5 into 6. In the larger parent the centre is then at
        // -200 + 6 + 10 = -184, and the edge child is 400 - 2 * 10 wide.
        Assert.Equal(new(6, -5), corner.AnchoredPosition);
        Assert.Equal(new(-184, 85), Place(corner));
        Assert.Equal((new Vector2(380, 30), new Vector2(0, -85)), (edge.Size, Place(edge)));
    }

    [Fact]
    public void A_grid_wraps_into_equal_cells()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Element().Tall(50)).ToArray();
        var grid = new Grid(3, cells) { Gap = 10 }.Wide(320);

        // Cells are (320 - 2 * 10) / 3 = 100 wide, and five of them make two rows of 50 with a
        // gap. The fifth stands in the middle of the second row.
        Assert.Equal(110, grid.Height);
        Assert.Equal((new Vector2(100, 50), new Vector2(0, -30)), (cells[4].Size, Place(cells[4])));
    }

    [Fact]
    public void A_wrapping_column_closes_up_round_empty_children_and_overflows_to_the_right()
    {
        var cells = new[] { 40, 0, 40, 40 }.Select(height => new Element().Sized(50, height)).ToArray();
        new WrappingColumn(cells) { Gap = 10 }.Sized(60, 100);

        // Two cells and a gap take 90 of 100, so the last cell opens a column 50 + 10 further
        // right, beyond the width of 60. The empty cell adds no second gap, or the next one would
        // lie at -30.
        Assert.Equal([new(0, 30), new(0, -20), new(60, 30)], cells.Where(cell => cell.Height > 0).Select(Place));
    }

    [Fact]
    public void A_copy_is_laid_out_and_set_by_itself()
    {
        var original = new Row(new Label("short", new()).Named("Text"));
        var copy = (Row)original.Copy();
        var (first, second) = ((Label)original.Find("Text")!, (Label)copy.Find("Text")!);
        second.Text = "a much longer text";

        // The longer text is set on the copy alone, so just the copied row may widen.
        Assert.True(copy.Width > original.Width);
        Assert.NotSame(first.Layout, second.Layout);
    }
}
