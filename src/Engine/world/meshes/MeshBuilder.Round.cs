namespace Varnholt.Engine;

public sealed partial class MeshBuilder
{
    const int UsualSides = 10;

    /// <summary>Grows from <paramref name="foot"/> along the axis. With a top radius of its own it is a frustum.</summary>
    public MeshBuilder Cylinder(
        Xyz foot,
        double radius,
        double length,
        Color color,
        Axis axis = Axis.Y,
        int sides = UsualSides,
        double? topRadius = null
    ) =>
        length >= 0
            ? Lathe(foot, [(radius, 0), (topRadius ?? radius, length)], color, axis, sides)
            : Lathe(foot, [(topRadius ?? radius, length), (radius, 0)], color, axis, sides);

    /// <summary>A cylinder about its centre: a wheel, a coin, a target.</summary>
    public MeshBuilder Drum(
        Xyz center,
        double radius,
        double length,
        Color color,
        Axis axis = Axis.Y,
        int sides = UsualSides
    ) => Lathe(center, [(radius, -length / 2), (radius, length / 2)], color, axis, sides);

    public MeshBuilder Cone(
        Xyz foot,
        double radius,
        double length,
        Color color,
        Axis axis = Axis.Y,
        int sides = UsualSides
    ) => Cylinder(foot, radius, length, color, axis, sides, topRadius: 0);

    /// <summary>A round bar between two points.</summary>
    public MeshBuilder Rod(Xyz from, Xyz to, double radius, Color color, int sides = 6, double? endRadius = null)
    {
        var run = to.Vector - from.Vector;
        var yaw = double.RadiansToDegrees(Math.Atan2(run.X, run.Z));
        var tilt = double.RadiansToDegrees(Math.Atan2(new Vector2(run.X, run.Z).Length(), run.Y));
        using (At(from, yaw, tilt))
            return Cylinder(default, radius, run.Length(), color, Axis.Y, sides, endRadius);
    }

    /// <summary>48 triangles with 8 sides, 24 with 6.</summary>
    public MeshBuilder Ball(Xyz center, double radius, Color color, int sides = 8) =>
        Ball(center, (radius, radius, radius), color, sides);

    public MeshBuilder Ball(Xyz center, Xyz radii, Color color, int sides = 8)
    {
        using (At(center))
        using (Scaled(radii))
            return Lathe(default, Arc(-90, 90, Math.Max(2, sides / 2)), color, Axis.Y, sides);
    }

    /// <summary>The upper half of a ball, standing on <paramref name="foot"/>.</summary>
    public MeshBuilder Dome(Xyz foot, double radius, Color color, double? height = null, int sides = UsualSides)
    {
        using (At(foot))
        using (Scaled((radius, height ?? radius, radius)))
            return Lathe(default, Arc(0, 90, Math.Max(2, (sides + 2) / 4)), color, Axis.Y, sides);
    }

    /// <summary>A doughnut about the axis; <paramref name="radius"/> runs to the middle of its tube.</summary>
    public MeshBuilder Torus(
        Xyz center,
        double radius,
        double tubeRadius,
        Color color,
        Axis axis = Axis.Y,
        int sides = 12,
        int tubeSides = 5
    )
    {
        var tube = Array.ConvertAll(
            Arc(-180, 180, tubeSides),
            p => (radius + p.Radius * tubeRadius, p.Height * tubeRadius)
        );
        return Revolve(center, tube, color, axis, sides);
    }

    /// <summary>A hollow cylinder growing from <paramref name="foot"/>: a basin's rim, a pipe, a hoop.</summary>
    public MeshBuilder Ring(
        Xyz foot,
        double radius,
        double innerRadius,
        double length,
        Color color,
        Axis axis = Axis.Y,
        int sides = 12
    ) =>
        Revolve(
            foot,
            [(innerRadius, 0), (radius, 0), (radius, length), (innerRadius, length), (innerRadius, 0)],
            color,
            axis,
            sides
        );

    /// <summary>
    /// Turns an outline about the axis: a vase, a bullet, a trophy. The outline starts at the bottom and runs up the
    /// outside; both ends are closed.
    /// </summary>
    public MeshBuilder Lathe(
        Xyz foot,
        ReadOnlySpan<(double Radius, double Height)> outline,
        Color color,
        Axis axis = Axis.Y,
        int sides = UsualSides
    )
    {
        Revolve(foot, outline, color, axis, sides);
        using var scope = Along(foot, axis);
        Cap(outline[0], -Vector3.UnitY, color, sides);
        Cap(outline[^1], Vector3.UnitY, color, sides);
        return this;
    }

    MeshBuilder Revolve(
        Xyz foot,
        ReadOnlySpan<(double Radius, double Height)> outline,
        Color color,
        Axis axis,
        int sides
    )
    {
        using var scope = Along(foot, axis);
        for (var step = 1; step < outline.Length; step++)
        {
            var (low, high) = (outline[step - 1], outline[step]);
            for (var i = 0; i < sides; i++)
                AddFace(
                    color,
                    OnCircle(low, i, sides),
                    OnCircle(low, i + 1, sides),
                    OnCircle(high, i + 1, sides),
                    OnCircle(high, i, sides)
                );
        }
        return this;
    }

    void Cap((double Radius, double Height) circle, Vector3 outward, Color color, int sides)
    {
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
            corners[i] = OnCircle(circle, i, sides);
        AddFaceTowards(outward, color, corners);
    }

    /// <summary>A scope whose Y runs along the given axis.</summary>
    Scope Along(Xyz origin, Axis axis) => At(origin, pitch: axis == Axis.Z ? 90 : 0, roll: axis == Axis.X ? -90 : 0);

    // Half a step round, so that a face rather than an edge looks along each axis.
    static Vector3 OnCircle((double Radius, double Height) circle, int index, int sides)
    {
        var (sin, cos) = double.SinCosPi(2 * (index % sides + 0.5) / sides);
        return new((float)(sin * circle.Radius), (float)circle.Height, (float)(cos * circle.Radius));
    }

    static (double Radius, double Height)[] Arc(double fromDegrees, double toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => double.SinCosPi(double.Lerp(fromDegrees, toDegrees, (double)i / steps) / 180))
                .Select(p => (p.CosPi, p.SinPi)),
        ];
}
