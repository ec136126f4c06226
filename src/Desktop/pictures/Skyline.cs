namespace Varnholt.Desktop;

/// <summary>Hands out rectangles of a square, each at the lowest place where it fits.</summary>
public sealed class Skyline(int side)
{
    const int ColumnWidth = 32;

    readonly int[] heights = new int[side / ColumnWidth];

    /// <summary>The corner of a free rectangle, or null if there is no room.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        int columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (first, lowest) = (0, side);
        for (int start = 0; start + columns <= heights.Length; start++)
        {
            int top = 0;
            foreach (int used in heights.AsSpan(start, columns))
                top = Math.Max(top, used);
            if (top < lowest)
                (first, lowest) = (start, top);
        }
        if (lowest + height > side)
            return null;
        heights.AsSpan(first, columns).Fill(lowest + height);
        return (first * ColumnWidth, lowest);
    }

    public void Clear() => Array.Clear(heights);
}
