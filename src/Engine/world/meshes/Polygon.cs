namespace Varnholt.Engine;

/// <summary>A flat outline that does not cross itself. Its corners are kept anticlockwise.</summary>
sealed class Polygon
{
    public Polygon(ReadOnlySpan<(double, double)> outline)
    {
        Corners = [.. outline.ToArray().Select(p => new Vector2((float)p.Item1, (float)p.Item2)).Distinct()];
        var area = Corners.Select((corner, i) => Cross(corner, Corners[(i + 1) % Corners.Length])).Sum();
        if (area < 0)
            Array.Reverse(Corners);
    }

    Polygon(Vector2[] corners) => Corners = corners;

    public Vector2[] Corners { get; }

    /// <summary>The outward normal of the edge that starts at this corner.</summary>
    public Vector2 Outward(int edge)
    {
        var run = Vector2.Normalize(Corners[(edge + 1) % Corners.Length] - Corners[edge]);
        return new(run.Y, -run.X);
    }

    public Polygon Inset(float distance)
    {
        // Sharp corners would shoot far inwards; they are held to about twice the distance.
        const float sharpest = 0.5f;
        var corners = new Vector2[Corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            Vector2 before = Outward((i + corners.Length - 1) % corners.Length),
                after = Outward(i);
            corners[i] = Corners[i] - (before + after) * distance / MathF.Max(sharpest, 1 + Vector2.Dot(before, after));
        }
        return new(corners);
    }

    /// <summary>Corner indices, three to a triangle, found by cutting off one ear after another.</summary>
    public int[] Triangulate()
    {
        var left = Enumerable.Range(0, Corners.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            var (before, tip, after) = Neighbours(left, ear);
            triangles.AddRange(before, tip, after);
            left.RemoveAt(ear);
        }
        return [.. triangles];
    }

    bool IsEar(List<int> left, int place)
    {
        var (before, tip, after) = Neighbours(left, place);
        Vector2 a = Corners[before],
            b = Corners[tip],
            c = Corners[after];
        return Cross(b - a, c - b) > 0
            && !left.Exists(i => i != before && i != tip && i != after && Covers(Corners[i]));

        bool Covers(Vector2 p) => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
    }

    static (int, int, int) Neighbours(List<int> left, int place) =>
        (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
