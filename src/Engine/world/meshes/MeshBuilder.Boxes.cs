namespace Varnholt.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box about its centre: 12 triangles, or 44 with a bevel. The top may have its own colour.</summary>
    public MeshBuilder Box(Xyz center, Xyz size, Color color, double bevel = 0, Color? top = null)
    {
        using var scope = At(center);
        var half = Vector3.Abs(size) / 2;
        var inner = half - new Vector3(MathF.Min((float)bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        for (var axis = 0; axis < 3; axis++)
        {
            Vector3 n = Unit((Axis)axis),
                u = Unit((Axis)((axis + 1) % 3)),
                v = Unit((Axis)((axis + 2) % 3));
            foreach (var sign in Signs)
            {
                Vector3 middle = n * half * sign,
                    du = u * inner,
                    dv = v * inner;
                var faceColor = n.Y * sign > 0 ? top ?? color : color;
                AddFaceTowards(
                    n * sign,
                    faceColor,
                    middle - du - dv,
                    middle + du - dv,
                    middle + du + dv,
                    middle - du + dv
                );
                if (bevel > 0)
                {
                    BevelEdge(n * sign, u, v, half, inner, color);
                    BevelEdge(n * sign, -u, v, half, inner, color);
                }
            }
        }
        if (bevel > 0)
            BevelCorners(half, inner, color);
        return this;
    }

    /// <summary>A box standing on <paramref name="foot"/>, the middle of its underside.</summary>
    public MeshBuilder Block(Xyz foot, Xyz size, Color color, double bevel = 0, Color? top = null) =>
        Box(foot.Vector + Vector3.UnitY * size.Vector.Y / 2, size, color, bevel, top);

    /// <summary>
    /// A standing block whose top has another width and depth, and may be shifted along Z: a cabin, a plinth, with a
    /// top of (0, 0) a pyramid, with a top of (width, 0) a gable roof.
    /// </summary>
    public MeshBuilder Taper(
        Xyz foot,
        Xyz size,
        (double Width, double Depth) topSize,
        Color color,
        double shift = 0,
        Color? top = null
    )
    {
        using var scope = At(foot);
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector3(i < 2 ? -0.5f : 0.5f, 0, i is 1 or 2 ? 0.5f : -0.5f);
            low[i] = corner * size.Vector;
            high[i] =
                corner * new Vector3((float)topSize.Width, 0, (float)topSize.Depth)
                + new Vector3(0, size.Vector.Y, (float)shift);
        }
        for (var i = 0; i < 4; i++)
            AddFace(color, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        AddFace(top ?? color, high);
        AddFaceTowards(-Vector3.UnitY, color, low);
        return this;
    }

    /// <summary>A standing ramp, highest at its +Z end.</summary>
    public MeshBuilder Wedge(Xyz foot, Xyz size, Color color) =>
        Taper(foot, size, (size.Vector.X, 0), color, size.Vector.Z / 2);

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Xyz from, Xyz to, double thickness, Color color) =>
        Rod(from, to, thickness / Math.Sqrt(2), color, sides: 4);

    static ReadOnlySpan<float> Signs => [-1, 1];

    void BevelEdge(Vector3 a, Vector3 b, Vector3 along, Vector3 half, Vector3 inner, Color color)
    {
        Vector3 onA = a * half + b * inner,
            onB = a * inner + b * half,
            reach = along * inner;
        AddFaceTowards(a + b, color, onA - reach, onA + reach, onB + reach, onB - reach);
    }

    void BevelCorners(Vector3 half, Vector3 inner, Color color)
    {
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(Signs[i & 1], Signs[i >> 1 & 1], Signs[i >> 2]);
            AddFaceTowards(
                corner,
                color,
                corner * (inner with { X = half.X }),
                corner * (inner with { Y = half.Y }),
                corner * (inner with { Z = half.Z })
            );
        }
    }
}
