namespace Varnholt.Scenes;

/// <summary>The cruise ship, afloat at y = 0 and heading +Z.</summary>
static class ShipModels
{
    public const float Beam = 6.4f;

    const double Deck = 2;

    static readonly (double, double)[] Outline =
    [
        (-2.2, -9),
        (-3.2, -7.4),
        (-3.2, 3.5),
        (-2.2, 7),
        (0, 10.2),
        (2.2, 7),
        (3.2, 3.5),
        (3.2, -7.4),
        (2.2, -9),
    ];

    /// <summary>Without the flags, which an outline would clog.</summary>
    public static readonly Mesh Portrait = new(m =>
    {
        Hull(m);
        Cabins(m, Deck, centre: -1.4, width: 5, length: 11);
        Cabins(m, Deck + 1.5, centre: -.6, width: 4.2, length: 8);
        Bridge(m);
        Funnel(m, .2);
        Funnel(m, -2.7);
        Pool(m);
        m.Mirror(Axis.X, () => m.Row(3, (0, 0, 2.6), _ => Lifeboat(m)));
    });

    public static readonly Mesh Ship = new(m => Bunting(m.Add(Portrait), (0, Deck + 1.2, 9.4), (0, 8.2, 2.3)));

    public static readonly Mesh Wake = new(m =>
    {
        using var spread = m.Scaled((1.2, 1, 1.1));
        m.Floor((0, .05, 0), Outline, Palette.Foam);
    });

    public static readonly Vector3 FunnelTop = new(0, 7.4f, -0.2f);

    static void Hull(MeshBuilder m)
    {
        Layer(.88, 0, .45, Palette.Red);
        Layer(.95, .45, 1.15, Palette.Navy);
        Layer(1, 1.6, .38, Palette.White);
        Layer(.92, 1.9, .12, Palette.Wood);
        foreach (var (i, (x, z)) in Outline.Index())
        {
            var (nextX, nextZ) = Outline[(i + 1) % Outline.Length];
            m.Beam((x * .96, Deck + .6, z * .96), (nextX * .96, Deck + .6, nextZ * .96), .12, Palette.White)
                .Block((x * .96, Deck, z * .96), (.14, .6, .14), Palette.White);
        }
        using (m.At((0, 1.05, -2)))
            m.Row(7, (0, 0, 1.5), _ => m.Drum(default, .26, 6.16, Palette.Lamplight, Axis.X, sides: 6));

        void Layer(double scale, double foot, double height, Color color)
        {
            using var sized = m.Scaled((scale, 1, scale));
            m.Extrude((0, foot + height / 2, 0), Outline, height, color, Axis.Y);
        }
    }

    static void Cabins(MeshBuilder m, double foot, double centre, double width, double length)
    {
        using var placed = m.At((0, foot, centre));
        m.Block(default, (width, 1.35, length), Palette.White)
            .Block((0, 1.35, 0), (width + .5, .15, length + .5), Palette.White, top: Palette.Teal.Lighter(.35f))
            .Row((int)(length / 1.1), (0, 0, 1.1), _ => m.Box((0, .78, 0), (width + .06, .55, .75), Palette.Blue))
            .Row(3, (1.2, 0, 0), _ => m.Box((0, .78, 0), (.85, .55, length + .06), Palette.Blue));
    }

    static void Bridge(MeshBuilder m) =>
        m.Block((0, 5, 2.4), (3.4, .35, 1.9), Palette.White)
            .Taper((0, 5.35, 2.4), (3.2, .7, 1.7), (3.6, 2), Palette.DarkGlass)
            .Block((0, 6.05, 2.4), (4, .2, 2.3), Palette.White)
            .Cylinder((0, 6.2, 2.3), .09, 2.1, Palette.White, sides: 4)
            .Ball((1.1, 6.6, 2.2), .4, Palette.White, sides: 6);

    static void Funnel(MeshBuilder m, double z)
    {
        using var leaning = m.At((0, 4.9, z), pitch: -9);
        m.Cylinder(default, .95, 1.3, Palette.Red)
            .Cylinder((0, 1.3, 0), .95, .45, Palette.Yellow)
            .Cylinder((0, 1.75, 0), .95, .5, Palette.Ink, topRadius: .85);
    }

    static void Pool(MeshBuilder m)
    {
        m.Block((0, Deck, 6.1), (2.7, .3, 2.4), Palette.White).Floor((0, Deck + .32, 6.1), 2.2, 1.9, Palette.Water);
        m.Torus((.4, Deck + .38, 6.3), .35, .13, Palette.Pink, sides: 8, tubeSides: 4);
        m.Mirror(
            Axis.X,
            () =>
                m.Cylinder((1.3, 3.5, -5.9), .05, 1.1, Palette.White, sides: 4)
                    .Cone((1.3, 4.5, -5.9), .95, .45, Palette.Orange)
        );
    }

    static void Lifeboat(MeshBuilder m) => m.Ball((2.65, 3.8, -1), (.42, .36, 1), Palette.Orange, sides: 6);

    static void Bunting(MeshBuilder m, Xyz from, Xyz to)
    {
        const int Flags = 8;
        m.Beam(from, to, .05, Palette.White).Cylinder(from, .07, -1.2, Palette.White, sides: 4);
        for (int i = 0; i < Flags; i++)
            m.Extrude(
                Vector3.Lerp(from.Vector, to.Vector, (i + .6f) / (Flags + .2f)),
                [(-.3, .2), (.3, -.2), (-.1, -.75)],
                .05,
                Palette.Brights[i]
            );
    }
}
