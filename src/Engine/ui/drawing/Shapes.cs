/*
 * Turns a rectangle and a sprite into triangles on a DrawList. AddFilled picks the way: a pie for
 * the circular modes, one quad for a plain sprite, nine patches for a sliced one. The triangles go
 * to the item begun last, so the caller has to call Begin on the list first.
 */
namespace Varnholt.Engine;

/// <summary>The ways of cutting a picture into triangles.</summary>
static class Shapes
{
    public static readonly Rect WholePicture = new(Vector2.Zero, Vector2.One);

    /// <summary>A share of the picture, from 0 to 1.</summary>
    public static void AddFilled(this DrawList list, Rect place, Sprite sprite, float amount, FillMode mode)
    {
        if (mode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            list.AddPie(place, amount, mode == FillMode.Clockwise);
            return;
        }
        Rect part = mode switch
        {
            FillMode.FromRight => new(new(1 - amount, 0), Vector2.One),
            FillMode.FromBottom => new(Vector2.Zero, new(1, amount)),
            FillMode.FromTop => new(new(0, 1 - amount), Vector2.One),
            _ => new(Vector2.Zero, new(amount, 1)),
        };
        // The same share cuts the rectangle and the picture, so a plain sprite is cropped, not
        // squashed. A sliced one is laid out whole in the smaller rectangle and keeps its end
        // borders.
        var filled = new Rect(place.At(part.Min), place.At(part.Max));
        if (sprite.Slice.IsEmpty)
            list.AddQuad(filled, part);
        else
            list.AddSliced(filled, sprite);
    }

    /// <summary>Nine patches: the corners keep their size, unless the place is too small for them.</summary>
    public static void AddSliced(this DrawList list, Rect place, Sprite sprite)
    {
        var border = new Edges(sprite.Slice.Left, sprite.Slice.Top, sprite.Slice.Right, sprite.Slice.Bottom);
        // Borders of 20 and 20 in a width of 30 give 0.75, so each becomes 15. Epsilon keeps a
        // side without borders from dividing by zero.
        var squeeze = Vector2.Min(Vector2.One, place.Size / Vector2.Max(border.Total, new(float.Epsilon)));
        var (low, high) = (border.Low, border.Total - border.Low);
        ReadOnlySpan<Vector2> cuts = [place.Min, place.Min + low * squeeze, place.Max - high * squeeze, place.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
            if (Patch(cuts, x, y) is { IsEmpty: false } patch)
                list.AddQuad(patch, Patch(uvs, x, y));
    }

    /// <summary>A slice of the picture that starts at twelve o'clock.</summary>
    public static void AddPie(this DrawList list, Rect place, float amount, bool clockwise)
    {
        const float Eighth = 1 / 8f;
        UiVertex OnRim(float turns)
        {
            var (x, y) = float.SinCosPi(2 * (clockwise ? turns : -turns));
            // Dividing by the larger component pushes the point out to the square's edge: an
            // eighth of a turn gives (1, 1), the corner.
            var uv = new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
            return new(place.At(uv), uv);
        }

        // Steps of an eighth put a vertex on each corner passed; 0.3 ends its triangles at 0.125,
        // 0.25 and 0.3.
        for (float turns = 0; turns < amount; turns += Eighth)
            list.AddTriangle(new(place.Center, new(0.5f)), OnRim(turns), OnRim(Math.Min(turns + Eighth, amount)));
    }

    static Rect Patch(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
}
