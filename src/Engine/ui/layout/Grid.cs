/*
 * Divides its width into equal columns and gives all rows the height of the tallest child.
 * CellSize works out that cell for both MeasureHeight and Arrange, and Span turns a number of
 * cells back into a total length. Arrange then places each child round the centre of its cell.
 */
namespace Varnholt.Engine;

/// <summary>Equal cells, filled row by row from the top left. Sized children are centred in theirs; the rest fill them.</summary>
public class Grid : Element
{
    public Grid(int columns, params IEnumerable<SceneObject> children)
    {
        Columns = columns;
        Add(children);
    }

    public int Columns
    {
        get;
        // At least one, since the column count is a divisor below.
        set => Change(ref field, Math.Max(value, 1));
    }

    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow
    {
        get;
        set => Change(ref field, value);
    }

    protected override bool HasFlow => true;

    protected override float MeasureWidth() => Span(Columns, base.MeasureWidth());

    protected override float MeasureHeight(float width) =>
        Span((LaidOut.Count() + Columns - 1) / Columns, CellSize(width).Y);

    protected override bool ContentShrinks(int axis) => axis == Dimension.X && base.ContentShrinks(axis);

    private protected override void Arrange(Rect area)
    {
        var cell = CellSize(area.Width);
        int count = LaidOut.Count();
        int index = 0;
        foreach (var child in LaidOut)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            // With seven children in three columns the last row lacks two, so it moves in by one
            // column; for full rows the difference is not positive and gives 0.
            float indent = CentersLastRow ? Math.Max((row + 1) * Columns - count, 0) / 2f : 0;
            var center = new Vector2(
                area.Min.X + (column + indent) * (cell.X + Gap) + cell.X / 2,
                area.Max.Y - row * (cell.Y + Gap) - cell.Y / 2
            );
            float width = WidthIn(child, cell.X);
            float height = child.IsFixed(Dimension.Y) || !child.Stretches ? child.WantedHeight(width) : cell.Y;
            child.Place(Rect.Around(center, new(width, height)));
        }
    }

    static float WidthIn(Element child, float cellWidth) =>
        child.IsFixed(Dimension.X) || !child.Stretches ? child.WantedWidth() : cellWidth;

    float Span(int cells, float cell) => Math.Max(cells * (cell + Gap) - Gap, 0);

    Vector2 CellSize(float width)
    {
        // Reverses Span: a width of 320 with gaps of 10 gives three columns of 100.
        var cell = new Vector2((width + Gap) / Columns - Gap, 0);
        foreach (var child in LaidOut)
            cell.Y = Math.Max(cell.Y, child.WantedHeight(WidthIn(child, cell.X)));
        return cell;
    }
}
