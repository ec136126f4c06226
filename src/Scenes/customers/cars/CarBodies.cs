/*
 * Models the customers' cars and pairs each body with its paints. Shell extrudes a side outline,
 * Cabin sets glass and a roof on it, and Trim adds bumpers and lamps; details of the particular
 * car go in between. Parts built under Surface.Painted are white so that the paint can colour
 * them, while the rest keep their own colours. The front points along positive z. CustomerTemplate
 * turns the pairs in All into models.
 */
namespace Varnholt.Scenes;

/// <summary>The customers' cars, without wheels, to the measure of <see cref="Cars.Body"/>. All take paint.</summary>
static class CarBodies
{
    /// <summary>
    /// Half the usual length: bodies run from -2.05 to 2.05, and Trim sets its bumpers and front
    /// lamps by it.
    /// </summary>
    const double Nose = 2.05;

    /// <summary>
    /// The cabin covers z -0.6 to 1.1, which leaves the load bed behind it. The bed's floor lies at
    /// 1.21, just over the shell's top at 1.2, since two faces in one plane would flicker.
    /// </summary>
    static readonly Mesh Pickup = new(m =>
    {
        Shell(m, (-Nose, .3), (Nose, .3), (Nose, 1.05), (1.85, 1.2), (-Nose, 1.2));
        Cabin(m, floor: 1.2, z: .25, length: 1.7, roofLength: 1.15, height: .65);
        m.Floor((0, 1.21, -1.3), 1.5, 1.25, Palette.Gunmetal)
            .Block((-.3, 1.2, -1.35), (.75, .55, .8), Palette.Wood)
            .Cylinder((.45, 1.2, -1.2), .28, .65, Palette.Red, sides: 6);
        Trim(m);
    });

    /// <summary>
    /// Does without Cabin: its own tapers make a window band from 1.3 to 1.92 and a white roof
    /// above, so only the lower shell takes the paint.
    /// </summary>
    static readonly Mesh Camper = new(m =>
    {
        Shell(m, (-Nose, .3), (Nose, .3), (Nose, 1.3), (-Nose, 1.3));
        m.Taper((0, 1.3, 0), (1.8, .62, 4), (1.66, 3.55), Palette.DarkGlass, shift: -.15)
            .Taper((0, 1.92, -.15), (1.8, .2, 3.7), (1.5, 3.3), Palette.White)
            .Mirror(Axis.Z, () => m.Block((0, 1.3, .7), (1.84, .62, .22), Palette.White))
            .Extrude(
                (0, 2.2, -.15),
                [(-.3, -1.3), (.3, -1.3), (.36, .6), (0, 1.5), (-.36, .6)],
                .1,
                Palette.Orange,
                Axis.Y
            );
        Trim(m);
    });

    static readonly Mesh Racer = new(m =>
    {
        Shell(m, (-Nose, .28), (Nose, .28), (Nose, .74), (.7, .98), (-Nose, 1.02));
        Cabin(m, floor: .98, z: -.3, length: 2.2, roofLength: .9, height: .42);
        m.Floor((0, 1.52, -.37), .4, .8, Palette.White)
            .Face(Palette.White, (-.2, 1, .75), (-.2, .77, 2), (.2, .77, 2), (.2, 1, .75))
            .Box((0, 1.42, -1.85), (1.9, .08, .45), Palette.Ink)
            .Mirror(Axis.X, () => m.Block((.6, 1, -1.8), (.1, .4, .2), Palette.Ink));
        // The shell's front edge is only 0.74 high. Lamps 0.2 tall at the default centre of 0.74
        // would stick out above it, while at 0.6 they span 0.5 to 0.7.
        Trim(m, lampHeight: .6);
    });

    static readonly Mesh Taxi = new(m =>
    {
        Shell(m, (-Nose, .3), (Nose, .3), (Nose, .95), (1.1, 1.1), (-1.3, 1.1), (-Nose, 1.02));
        Cabin(m, floor: 1.1, z: -.1, length: 2.3, roofLength: 1.4, height: .58);
        using (m.With(Surface.Glow))
            m.Taper((0, 1.78, -.17), (.85, .28, .36), (.7, .22), Palette.White);
        // Lays a chequered band along both sides. The squares are 0.28 long and 0.16 high, z
        // advances by 0.28 and the height alternates between 0.72 and 0.88, so they meet at the
        // corners in two rows. At x 0.96 they lie just outside the shell's side at 0.95.
        for (int i = 0; i < 6; i++)
        {
            double height = .72 + i % 2 * .16;
            double z = -.7 + i * .28;
            m.Mirror(Axis.X, () => m.Panel((.96, height, z), .28, .16, Palette.Ink, Axis.X));
        }
        Trim(m);
    });

    static readonly Mesh OffRoader = new(m =>
    {
        Shell(m, (-1.85, .45), (Nose, .45), (Nose, 1.3), (-1.85, 1.3));
        Cabin(m, floor: 1.3, z: -.5, length: 2.6, roofLength: 2.35, height: .66);
        m.Drum((0, 1.1, -2), .45, .3, Palette.Rubber, Axis.Z, sides: 8)
            .Block((0, 2.05, -.85), (1.1, .3, 1.1), Palette.DarkWood)
            .Drum((0, 2.22, .1), .19, 1.2, Palette.Green, Axis.X, sides: 6);
        // This shell ends at -1.85 rather than -Nose, so the tail is passed to bring the rear
        // bumper and lamps forward with it. It is given as a positive distance, which Trim
        // negates.
        Trim(m, lampHeight: .95, tail: 1.85);
    });

    static readonly Mesh Van = new(m =>
    {
        Shell(m, (-Nose, .3), (Nose, .3), (Nose, 1), (1.7, 1.2), (-Nose, 1.2));
        Cabin(m, floor: 1.2, z: 1, length: 1.35, roofLength: .95, height: .6);
        m.Block((0, 1.05, -.85), (2, 1.35, 2.45), Palette.White, bevel: .08);
        // The box is plain white, so the discs and the roof stripe carry the paint on it. They lie
        // 0.01 outside its faces: the sides are at 1 and the top at 1.05 + 1.35 = 2.4.
        using (m.With(Surface.Painted))
            m.Mirror(Axis.X, () => m.Disc((1.01, 1.72, -.85), .45, Color.White, Axis.X, sides: 8))
                .Floor((0, 2.41, -.85), .6, 2.2, Color.White);
        Trim(m);
    });

    /// <summary>
    /// Must stay above All, as must the meshes: static fields are initialised in the order they are
    /// written, and All would otherwise pick up nulls.
    /// </summary>
    static readonly Color[] AnyColour = [.. Palette.Brights, Palette.Green];

    /// <summary>Each with the colours that it comes in.</summary>
    public static readonly (Mesh Body, Color[] Paints)[] All =
    [
        (Cars.Body, AnyColour),
        (Pickup, [Palette.Red, Palette.Blue, Palette.Orange, Palette.Green]),
        (Camper, [Palette.Teal, Palette.Pink, Palette.Blue]),
        (Racer, [Palette.Red, Palette.Purple, Palette.Orange, Palette.Blue]),
        (Taxi, [Palette.Yellow, Palette.Yellow]),
        (OffRoader, [Palette.Pine, Palette.Sand, Palette.Purple, Palette.White]),
        (Van, [Palette.Orange, Palette.Blue, Palette.Pink]),
    ];

    /// <summary>The side view, as (z, y).</summary>
    static void Shell(MeshBuilder m, params ReadOnlySpan<(double, double)> outline)
    {
        // The width of 1.9 puts the sides at 0.95 either way, which details fixed to the sides
        // rely on.
        using (m.With(Surface.Painted))
            m.Extrude(default, outline, 1.9, Color.White, bevel: .1);
    }

    static void Cabin(MeshBuilder m, double floor, double z, double length, double roofLength, double height)
    {
        // Shifts the top of the glass back by 0.07, and the roof is centred on that shifted top.
        // The roof's base is 1.54 wide against the glass's 1.46 and 0.1 longer, so it overhangs by
        // 0.04 at each side and 0.05 at each end.
        const double Rake = -.07;
        m.Taper((0, floor, z), (1.7, height, length), (1.46, roofLength), Palette.DarkGlass, Rake);
        using (m.With(Surface.Painted))
            m.Taper((0, floor + height, z + Rake), (1.54, .11, roofLength + .1), (1.32, roofLength - .1), Color.White);
    }

    /// <summary>Bumpers, grille and lamps.</summary>
    static void Trim(MeshBuilder m, double lampHeight = .74, double tail = Nose)
    {
        // The lamps and grille sit 0.01 beyond the body's ends so that they show in front of the
        // paint. Only the front ones follow lampHeight; the rear lamps stay at 0.78, so a shell
        // must be tall enough there.
        m.Box((0, .42, Nose), (1.8, .22, .2), Palette.Steel)
            .Box((0, .42, -tail), (1.8, .22, .2), Palette.Steel)
            .Panel((0, lampHeight, Nose + .01), .6, .16, Palette.Ink);
        using (m.With(Surface.Glow))
            m.Mirror(
                Axis.X,
                () =>
                    m.Panel((.6, lampHeight, Nose + .01), .36, .2, Palette.Lamplight)
                        .Panel((.62, .78, -tail - .01), .36, .18, Palette.Red, backwards: true)
            );
    }
}
