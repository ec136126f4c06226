/*
 * Models the ferry as four meshes: hull, paddle wheel, bell and wake. Hull is drawn by private
 * helpers that add to one shared builder, and a helper that moves or scales the builder undoes it
 * on return, so the next starts from the ship's origin. FerryVoyage hangs the wheels, bell and
 * smoke on the public points here, so those points must move with the parts drawn around them.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The school's ferry: a paddle steamer in the school's green and gold, afloat at y = 0 and heading +Z, with a bell
/// beside its wheelhouse. Its two paddle wheels are apart, so that they can turn.
/// </summary>
public static class PaddleSteamer
{
    /// <summary>
    /// Length and Beam repeat the extent of Outline: from -7.6 to 8.4 in z, and 2.2 to either side
    /// in x.
    /// </summary>
    public const float Length = 16;
    public const float Beam = 4.4f;

    /// <summary>Out to the paddle boxes, which are the widest part.</summary>
    public const float Breadth = 7;

    /// <summary>
    /// Top of the wooden layer of the hull, 1.42 + .18; the railing, saloon and benches stand on
    /// it.
    /// </summary>
    public const double Deck = 1.6;

    /// <summary>
    /// Just above the funnel's rim, which ends at 1.6 + 1.44 + 3.4 + .75 = 7.19.
    /// </summary>
    public static readonly Vector3 FunnelTop = new(0, 7.3f, -0.6f);

    /// <summary>The starboard wheel's hub; the port one is its mirror in x.</summary>
    public static readonly Vector3 WheelHub = new(3.05f, 0.9f, 0.4f);

    /// <summary>
    /// Matches the bracket drawn in Wheelhouse, whose crossbar lies at y = 1.6 + 1.44 + 1.4 = 4.44
    /// and z = 3.2 + .9 = 4.1.
    /// </summary>
    public static readonly Vector3 BellAt = new(1.15f, 4.55f, 4.1f);

    static readonly Color SchoolGreen = Color.Hex(0x2E7D4F);
    static readonly Color Cream = Color.Hex(0xFFF1D6);
    static readonly Color Trim = Palette.Gold;

    /// <summary>
    /// Plan of the hull as (x, z) pairs, from the stern up one side to the bow at z = 8.4 and back
    /// down the other. The first point is not repeated, so whoever walks the edge must close it.
    /// </summary>
    static readonly (double, double)[] Outline =
    [
        (-1.6, -7.6),
        (-2.2, -6.6),
        (-2.2, 3.8),
        (-1.5, 6.4),
        (0, 8.4),
        (1.5, 6.4),
        (2.2, 3.8),
        (2.2, -6.6),
        (1.6, -7.6),
    ];

    public static readonly Mesh Hull = new(m =>
    {
        // Each layer's foot is the top of the one below (.15, 1.2, 1.42), so a change of height
        // must be carried upwards. The red one reaches below the water at y = 0.
        Layer(m, .9, -.4, .55, Palette.Red);
        Layer(m, 1, .15, 1.05, SchoolGreen);
        Layer(m, 1.02, 1.2, .22, Trim);
        Layer(m, .98, 1.42, .18, Palette.Wood);
        Railing(m);
        Saloon(m);
        Wheelhouse(m);
        Funnel(m);
        m.Mirror(Axis.X, () => PaddleBox(m));
        Benches(m);
        Mast(m);
        m.Mirror(Axis.X, () => m.Torus((2.3, 2.45, -3.4), .34, .11, Palette.Red, Axis.X, sides: 8, tubeSides: 4));
    });

    /// <summary>A paddle wheel about its hub, turning about x.</summary>
    public static readonly Mesh Wheel = new(m =>
    {
        const int Paddles = 8;
        // With its hub at 0.9 above the water, the rim of radius 1.45 dips 0.55 under it.
        m.Ring((-.25, 0, 0), 1.45, 1.25, .5, Palette.Red, Axis.X, sides: 16)
            .Drum(default, .3, .6, Palette.Gunmetal, Axis.X, sides: 8);
        for (int i = 0; i < Paddles; i++)
        {
            double angle = i * Math.PI * 2 / Paddles;
            var (sin, cos) = Math.SinCos(angle);
            // The paddle's box is not turned with its spoke; its height and depth are blended from
            // the angle instead. At 0 degrees it is .4 high and .12 deep, at 90 the reverse, and
            // at 45 about .32 each way.
            m.Beam((0, 0, 0), (0, sin * 1.3, cos * 1.3), .1, Cream)
                .Box(
                    (0, sin * 1.35, cos * 1.35),
                    (.6, .12 + Math.Abs(cos) * .28, .12 + Math.Abs(sin) * .28),
                    Palette.DarkWood
                );
        }
    });

    /// <summary>The brass bell, swinging from its top.</summary>
    public static readonly Mesh Bell = new(m =>
        m.Cylinder((0, -.5, 0), .26, .42, Palette.Gold, sides: 8, topRadius: .15)
            .Ball((0, -.08, 0), .14, Palette.Gold, sides: 6)
            .Ball((0, -.55, 0), .06, Palette.Bronze, sides: 4)
    );

    /// <summary>
    /// The hull's outline spread to 1.5 times its breadth, just above the water. It is a mesh of
    /// its own so that FerryVoyage can stretch it with speed and hide it when the ship is still.
    /// </summary>
    public static readonly Mesh Wake = new(m =>
    {
        using var spread = m.Scaled((1.5, 1, 1.15));
        m.Floor((0, .04, -.6), Outline, Palette.Foam);
    });

    static void Layer(MeshBuilder m, double scale, double foot, double height, Color color)
    {
        using var sized = m.Scaled((scale, 1, scale));
        // Extrude is given the middle of the slab, hence half the height on top of the foot. Only
        // x and z are scaled, so foot and height stay true.
        m.Extrude((0, foot + height / 2, 0), Outline, height, color, Axis.Y);
    }

    static void Railing(MeshBuilder m)
    {
        foreach (var (i, (x, z)) in Outline.Index())
        {
            // The remainder brings the last post's rail back to the first, across the stern.
            var (nextX, nextZ) = Outline[(i + 1) % Outline.Length];
            m.Beam((x * .95, Deck + .55, z * .95), (nextX * .95, Deck + .55, nextZ * .95), .08, Cream)
                .Block((x * .95, Deck, z * .95), (.1, .55, .1), Cream);
        }
    }

    static void Saloon(MeshBuilder m)
    {
        using var placed = m.At((0, Deck, -1.6));
        // The window boxes are 3.46 wide against walls of 3.4, so one box shows .03 on both sides.
        m.Block(default, (3.4, 1.3, 7.2), Cream)
            .Block((0, 1.3, 0), (3.9, .14, 7.7), Palette.Red, top: Palette.Red.Lighter(.2f))
            .Row(6, (0, 0, 1.15), _ => m.Box((0, .75, 0), (3.46, .55, .6), Palette.Navy.Lighter(.2f)))
            .Block((0, 0, 3.62), (1, 1, .08), SchoolGreen.Darker(.2f));
        m.Row(7, (0, 0, 1.2), _ => m.Beam((-1.9, 1.44, 0), (1.9, 1.44, 0), .05, Cream));
    }

    static void Wheelhouse(MeshBuilder m)
    {
        using var placed = m.At((0, Deck + 1.44, 3.2));
        m.Block(default, (2, 1.2, 1.7), Cream)
            .Box((0, .75, .86), (1.7, .5, .06), Palette.DarkGlass)
            .Mirror(Axis.X, () => m.Box((1.01, .75, 0), (.06, .5, 1.2), Palette.DarkGlass))
            .Taper((0, 1.2, 0), (2.5, .35, 2.2), (2.1, 1.8), Palette.Red);
        m.Block((1.15, 0, .9), (.1, 1.4, .1), Palette.Gunmetal)
            .Beam((.75, 1.4, .9), (1.35, 1.4, .9), .08, Palette.Gunmetal);
    }

    static void Funnel(MeshBuilder m)
    {
        // 1.44 is the saloon's roof, 1.3 of wall and .14 of slab, so the funnel rises from it.
        using var placed = m.At((0, Deck + 1.44, -.6));
        m.Cylinder(default, .62, 3.4, Trim, sides: 10)
            .Cylinder((0, 1.4, 0), .64, .55, SchoolGreen, sides: 10)
            .Cylinder((0, 3.4, 0), .62, .75, Palette.Ink, sides: 10, topRadius: .74)
            .Torus((0, 4.1, 0), .74, .08, Palette.Ink, sides: 10, tubeSides: 4);
    }

    static void PaddleBox(MeshBuilder m)
    {
        // Drawn about the starboard hub only; Hull mirrors it to port.
        using var placed = m.At((WheelHub.X, WheelHub.Y, WheelHub.Z));
        const int Steps = 7;
        for (int i = 0; i < Steps; i++)
        {
            // Seven straight beams make a half circle from fore to aft, at radius 1.7 to clear the
            // wheel's 1.45 rim.
            double a0 = Math.PI * i / Steps,
                a1 = Math.PI * (i + 1) / Steps;
            m.Beam(
                (.1, Math.Sin(a0) * 1.7, Math.Cos(a0) * 1.7),
                (.1, Math.Sin(a1) * 1.7, Math.Cos(a1) * 1.7),
                .28,
                Cream
            );
        }
        // The upper half of the box is closed with a fan in the school's colours; below it the wheel churns in view.
        var fan = Enumerable
            .Range(0, 9)
            .Select(i => Math.PI * i / 8)
            .Select(a => (Math.Cos(a) * 1.6, .3 + Math.Sin(a) * 1.35));
        // The green fan is the gold one shrunk to .8 about its base at .3, so both share a lower
        // edge while the top drops from 1.65 to 1.38. It sits further out, leaving a gold border.
        m.Extrude((.42, 0, 0), [.. fan], .08, Trim, Axis.X)
            .Extrude(
                (.47, 0, 0),
                [.. fan.Select(p => (p.Item1 * .8, .3 + (p.Item2 - .3) * .8))],
                .06,
                SchoolGreen,
                Axis.X
            )
            .Star((.52, .75, 0), .38, .05, Trim, Axis.X)
            .Block((-.55, .6, 0), (.7, .15, 3.4), Palette.Wood);
    }

    static void Benches(MeshBuilder m)
    {
        using var placed = m.At((0, Deck, -6));
        // Each bench spans x from .45 to 1.75, which leaves a gangway .9 wide between the mirrored
        // pairs.
        m.Mirror(Axis.X, () => m.Row(2, (0, 0, .9), _ => m.Block((1.1, 0, 0), (1.3, .4, .4), Palette.Wood)));
    }

    static void Mast(MeshBuilder m)
    {
        // The pennant's tip points to -Z, so it streams astern as the ship heads +Z.
        m.Cylinder((0, Deck, -7), .07, 3, Palette.White, sides: 5)
            .Extrude((0, Deck + 2.6, -7), [(0, .35), (-1.5, 0), (0, -.35)], .05, SchoolGreen, Axis.X)
            .Box((0, Deck + 2.6, -7.35), (.07, .26, .3), Trim);
        m.Cylinder((0, Deck + 2.8, 5.6), .06, 1.6, Palette.White, sides: 5)
            .Beam((0, Deck + 4.3, 5.6), (0, Deck + 2, 8.3), .03, Palette.White);
    }
}
