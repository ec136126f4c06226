namespace Varnholt.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A rectangle facing up: ground, a road marking, a mat. Keep stacked ones 0.01 or more apart.</summary>
    public MeshBuilder Floor(Xyz center, double width, double depth, Color color)
    {
        Vector3 c = center,
            x = new((float)width / 2, 0, 0),
            z = new(0, 0, (float)depth / 2);
        AddFaceTowards(Vector3.UnitY, color, c - x - z, c - x + z, c + x + z, c + x - z);
        return this;
    }

    /// <summary>A floor of any outline, given as (x, z) corners.</summary>
    public MeshBuilder Floor(Xyz origin, ReadOnlySpan<(double X, double Z)> outline, Color color)
    {
        using var scope = At(origin);
        AddOutline(new Polygon(outline), Axis.Y, 0, 1, color);
        return this;
    }

    /// <summary>An upright rectangle, seen only from the side that the axis points to (or from the other).</summary>
    public MeshBuilder Panel(
        Xyz center,
        double width,
        double height,
        Color color,
        Axis facing = Axis.Z,
        bool backwards = false
    )
    {
        Vector3 c = center,
            across = OnPlane(new((float)width / 2, 0), facing, 0),
            up = OnPlane(new(0, (float)height / 2), facing, 0);
        AddFaceTowards(
            Unit(facing) * (backwards ? -1 : 1),
            color,
            c - across - up,
            c - across + up,
            c + across + up,
            c + across - up
        );
        return this;
    }

    /// <summary>A flat circle, seen only from the side that the axis points to (or from the other).</summary>
    public MeshBuilder Disc(
        Xyz center,
        double radius,
        Color color,
        Axis facing = Axis.Y,
        int sides = 12,
        bool backwards = false
    )
    {
        using var scope = Along(center, facing);
        Cap((radius, 0), backwards ? -Vector3.UnitY : Vector3.UnitY, color, sides);
        return this;
    }

    /// <summary>A chequered floor. The tiles are stretched a little so that whole ones fill it.</summary>
    public MeshBuilder Checker(Xyz center, double width, double depth, double tile, Color light, Color dark)
    {
        int columns = Math.Max(1, (int)Math.Round(width / tile)),
            rows = Math.Max(1, (int)Math.Round(depth / tile));
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var color = (column + row) % 2 == 0 ? light : dark;
                AddFace(
                    color,
                    Corner(column, row),
                    Corner(column, row + 1),
                    Corner(column + 1, row + 1),
                    Corner(column + 1, row)
                );
            }
        }
        return this;

        // Neighbours share their corners exactly, or the ground would show through the seams.
        Vector3 Corner(int column, int row) =>
            center.Vector
            + new Vector3((float)(width * column / columns - width / 2), 0, (float)(depth * row / rows - depth / 2));
    }

    /// <summary>
    /// Gives an outline thickness, half to each side of <paramref name="center"/>. Across X the corners are (z, y): the
    /// side view of a gun or a car. Across Z they are (x, y), across Y (x, z). The outline may be concave and run
    /// either way round.
    /// </summary>
    public MeshBuilder Extrude(
        Xyz center,
        ReadOnlySpan<(double, double)> outline,
        double thickness,
        Color color,
        Axis across = Axis.X,
        double bevel = 0,
        Color? rim = null
    )
    {
        using var scope = At(center);
        var polygon = new Polygon(outline);
        var half = (float)thickness / 2;
        var shoulder = MathF.Max(0, half - (float)bevel);
        var cheek = polygon.Inset((float)bevel);
        AddBand(polygon, -shoulder, polygon, shoulder, across, 0, rim ?? color);
        foreach (var side in Signs)
        {
            AddOutline(cheek, across, half * side, side, color);
            AddBand(polygon, shoulder * side, cheek, half * side, across, side, color);
        }
        return this;
    }

    /// <summary>A five-pointed star facing along the axis.</summary>
    public MeshBuilder Star(Xyz center, double radius, double thickness, Color color, Axis across = Axis.Z)
    {
        Span<(double, double)> outline = stackalloc (double, double)[10];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = double.SinCosPi(i / 5.0);
            var reach = i % 2 == 0 ? radius : radius * 0.48;
            outline[i] = (sin * reach, cos * reach);
        }
        return Extrude(center, outline, thickness, color, across);
    }

    void AddBand(Polygon from, float fromDepth, Polygon to, float toDepth, Axis across, float side, Color color)
    {
        for (var i = 0; i < from.Corners.Length; i++)
        {
            var next = (i + 1) % from.Corners.Length;
            AddFaceTowards(
                OnPlane(from.Outward(i), across, side),
                color,
                OnPlane(from.Corners[i], across, fromDepth),
                OnPlane(from.Corners[next], across, fromDepth),
                OnPlane(to.Corners[next], across, toDepth),
                OnPlane(to.Corners[i], across, toDepth)
            );
        }
    }

    void AddOutline(Polygon polygon, Axis across, float depth, float side, Color color)
    {
        var corners = Array.ConvertAll(polygon.Corners, corner => OnPlane(corner, across, depth));
        var triangles = polygon.Triangulate();
        if (Vector3.Dot(AreaNormal(corners), Unit(across)) * side < 0)
        {
            Array.Reverse(corners);
            triangles = [.. triangles.Select(index => corners.Length - 1 - index).Reverse()];
        }
        AddPolygon(color, corners, triangles);
    }

    static Vector3 OnPlane(Vector2 point, Axis across, float depth) =>
        across switch
        {
            Axis.X => new(depth, point.Y, point.X),
            Axis.Y => new(point.X, depth, point.Y),
            _ => new(point.X, point.Y, depth),
        };
}
