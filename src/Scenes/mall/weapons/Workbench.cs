namespace Varnholt.Scenes;

/// <summary>
/// Builds a weapon as it is seen from the side: z runs towards the tip, y up, and parts are centred across x unless
/// they come in a <see cref="Pair"/>. This file holds the plain shapes; the ready-made parts are in its siblings.
/// </summary>
sealed partial class Workbench(MeshBuilder mesh, Finish finish)
{
    public MeshBuilder Mesh => mesh;
    public Color Body => finish.Body;
    public Color Trim => finish.Trim;
    public Color Dark => finish.Dark;
    public Color Light => finish.Light;

    public Workbench Slab(
        double back,
        double front,
        double y,
        double height,
        double width,
        Color color,
        double bevel = 0
    )
    {
        mesh.Box((0, y, (back + front) / 2), (width, height, front - back), color, bevel);
        return this;
    }

    /// <summary>A slab with softened edges, for the main masses.</summary>
    public Workbench Hull(double back, double front, double y, double height, double width, Color color) =>
        Slab(back, front, y, height, width, color, Math.Min(height, width) * .2);

    public Workbench Plate(double width, Color color, params ReadOnlySpan<(double Z, double Y)> outline)
    {
        mesh.Extrude(default, outline, width, color);
        return this;
    }

    /// <summary>A plate ground to an edge all round.</summary>
    public Workbench Edge(double width, Color color, params ReadOnlySpan<(double Z, double Y)> outline)
    {
        mesh.Extrude(default, outline, width, color, bevel: width * .45);
        return this;
    }

    /// <summary>A level plate on both sides, given by its right half as seen from above.</summary>
    public Workbench Planes(double y, double thickness, Color color, params (double X, double Z)[] outline)
    {
        mesh.Mirror(Axis.X, () => mesh.Extrude((0, y, 0), outline, thickness, color, Axis.Y));
        return this;
    }

    public Workbench Tube(double back, double front, double y, double radius, Color color, double? frontRadius = null)
    {
        mesh.Cylinder((0, y, back), radius, front - back, color, Axis.Z, SidesFor(radius), frontRadius);
        return this;
    }

    public Workbench Spike(double foot, double tip, double y, double radius, Color color) =>
        Tube(foot, tip, y, radius, color, 0);

    public Workbench Band(double z, double y, double radius, Color color) =>
        Tube(z - radius * .3, z + radius * .3, y, radius, color);

    public Workbench Hoop(double z, double y, double radius, Color color)
    {
        mesh.Torus((0, y, z), radius, radius * .17, color, Axis.Z, sides: 8, tubeSides: 3);
        return this;
    }

    /// <summary>A cylinder lying across the weapon.</summary>
    public Workbench Wheel(double z, double y, double radius, double width, Color color)
    {
        mesh.Drum((0, y, z), radius, width, color, Axis.X, SidesFor(radius));
        return this;
    }

    public Workbench Post(double z, double y, double height, double radius, Color color, double? topRadius = null)
    {
        mesh.Cylinder((0, y, z), radius, height, color, Axis.Y, SidesFor(radius), topRadius);
        return this;
    }

    public Workbench Ball(double z, double y, double radius, Color color) => Egg(z, y, radius, radius, color);

    public Workbench Egg(double z, double y, double reach, double radius, Color color)
    {
        using (mesh.At((0, y, z), pitch: 90))
            mesh.Ball(default, (radius, reach, radius), color, SidesFor(radius));
        return this;
    }

    /// <summary>A square bar through the points.</summary>
    public Workbench Wire(double thickness, Color color, params ReadOnlySpan<(double Z, double Y)> points)
    {
        for (var i = 1; i < points.Length; i++)
            mesh.Beam((0, points[i - 1].Y, points[i - 1].Z), (0, points[i].Y, points[i].Z), thickness, color);
        return this;
    }

    public Workbench Pair(double x, Action part) => Do(() => mesh.Mirror(Axis.X, () => At((x, 0, 0), part)));

    /// <summary>Builds the part above the axis and again below it.</summary>
    public Workbench Twin(Action part) => Do(() => mesh.Mirror(Axis.Y, part));

    /// <summary>Builds the part several times round the line that runs forward at this height.</summary>
    public Workbench Round(int count, double y, Action part) =>
        At((0, y, 0), () => mesh.Around(count, _ => part(), Axis.Z));

    public Workbench Repeat(int count, double first, double step, Action<double> partAt)
    {
        for (var i = 0; i < count; i++)
            partAt(first + step * i);
        return this;
    }

    public Workbench At(Xyz origin, Action part, double raise = 0, double roll = 0, double scale = 1)
    {
        using (mesh.At(origin, pitch: -raise, roll: roll, scale: scale))
            return Do(part);
    }

    public Workbench Glowing(Action part)
    {
        using (mesh.With(Surface.Glow))
            return Do(part);
    }

    Workbench Do(Action part)
    {
        part();
        return this;
    }

    static int SidesFor(double radius) => radius < .075 ? 6 : 8;
}
