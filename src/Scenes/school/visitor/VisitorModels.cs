namespace Varnholt.Scenes;

/// <summary>
/// The mystery visitor: a travelling inventor in a little striped airship, and the mooring on the lawn where it lands.
/// The airship stands on its origin as it floats when moored, and faces +Z.
/// </summary>
public static class VisitorModels
{
    const double EnvelopeHeight = 6.6;
    const double EnvelopeRadius = 2.4;
    const double EnvelopeHalfLength = 5.4;
    const double GondolaFoot = 0.4;

    public const float GondolaFloor = 0.55f;
    public const float MarkerHeight = 11.5f;

    public static readonly Vector3 PropellerHub = new(0, 1.05f, -2.05f);

    /// <summary>Where the inventor stands in the gondola, at the helm behind the cargo.</summary>
    public static readonly Vector3 Helm = new(0, GondolaFloor, -0.7f);

    /// <summary>Where the mooring mast stands on the landing mat, beside the nose of the moored airship.</summary>
    public static readonly Vector3 Mast = new(3.8f, 0, -4.4f);

    public static readonly Look Inventor = new(
        Heads.TopHat,
        Color.Hex(0xFFD4A8),
        Color.Hex(0x7A4A28),
        Outfits.Coat,
        Palette.Teal,
        Palette.Navy
    )
    {
        Sleeves = Palette.Orange,
    };

    public static readonly Mesh Airship = new(m =>
    {
        Envelope(m);
        Gondola(m);
        Rigging(m);
    });

    public static readonly Mesh Propeller = new(m =>
        m.Drum(default, .16, .3, Palette.Gold, Axis.Z, sides: 6)
            .Around(3, _ => m.Box((0, .55, 0), (.28, 1, .06), Palette.DarkWood, bevel: .04), Axis.Z)
    );

    /// <summary>The whole craft at rest, for its portrait.</summary>
    public static readonly Mesh Whole = new(m =>
        m.Add(Airship).Add(Propeller, PropellerHub).Add(new Person(Inventor).At(Helm))
    );

    /// <summary>The mat where the airship moors, its mast, and the inventor's crates of spare parts.</summary>
    public static readonly Mesh Mooring = new(m =>
    {
        m.Disc((0, .02, 0), 6.4, Palette.Navy, sides: 20)
            .Disc((0, .04, 0), 5.9, Palette.Yellow, sides: 20)
            .Disc((0, .06, 0), 5.3, Palette.Teal.Lighter(.35f), sides: 20)
            .Torus((0, .08, 0), 3, .12, Palette.White, sides: 20, tubeSides: 4)
            .Glowing(() => m.Around(10, _ => m.Dome((0, .06, 6.1), .2, Palette.Lamplight, sides: 5)));
        m.Star((0, .1, 0), 1.9, .06, Palette.White, Axis.Y);
        using (m.At(Mast))
            MooringMast(m);
        using (m.At((-5.6, 0, 3.2), yaw: 20))
            Crates(m);
        using (m.At((-4.4, 0, -4.6), yaw: -15))
            m.Block(default, (1.1, .8, 1.1), Palette.DarkWood, bevel: .06)
                .Block((0, .8, 0), (1.16, .1, 1.16), Palette.Gold)
                .Cylinder((0, .9, 0), .3, .5, Palette.Steel, sides: 6)
                .Ball((0, 1.55, 0), .3, Palette.Red, sides: 6);
    });

    static void Envelope(MeshBuilder m)
    {
        var centre = (0, EnvelopeHeight, 0);
        m.Ball(centre, (EnvelopeRadius, EnvelopeRadius, EnvelopeHalfLength), Palette.Red, sides: 12);
        using (m.At(centre))
        {
            // Gold bands where the panels of cloth are sewn together.
            foreach (double z in (double[])[-3, 0, 3])
            {
                double radius = EnvelopeRadius * Math.Sqrt(1 - z * z / (EnvelopeHalfLength * EnvelopeHalfLength));
                m.Torus((0, 0, z), radius, .16, Palette.Gold, Axis.Z, sides: 12, tubeSides: 4);
            }
            m.Ball((0, 0, EnvelopeHalfLength - .15), .55, Palette.Gold, sides: 6)
                .Around(
                    4,
                    i =>
                        m.Box((0, 1.9, -4.7), (.14, 1.5, 1.7), i % 2 == 0 ? Palette.White : Palette.Yellow, bevel: .04),
                    Axis.Z
                );
            // Stripes of white down each flank, which tell it from above.
            m.Mirror(Axis.X, () => m.Ball((1.05, .9, 0), (1.3, 1.4, 4.9), Palette.White, sides: 10));
            m.Star((0, EnvelopeRadius - .05, 0), .9, .2, Palette.Gold, Axis.Y);
        }
    }

    static void Gondola(MeshBuilder m)
    {
        m.Taper((0, GondolaFoot, 0), (1.5, .85, 3.6), (1.7, 3.9), Palette.DarkWood, top: Palette.Wood)
            .Block((0, GondolaFoot + .85, 0), (1.8, .12, 4), Palette.Gold)
            .Block((0, GondolaFoot + .05, 0), (1.3, .1, 3.3), Palette.Wood)
            // A lantern at the bow and the rudder at the stern.
            .Cylinder((0, GondolaFoot + .95, 1.85), .06, .6, Palette.Gunmetal, sides: 5)
            .Glowing(() => m.Ball((0, GondolaFoot + 1.6, 1.85), .2, Palette.Lamplight, sides: 6))
            .Box((0, GondolaFoot + .6, -2.35), (.1, 1, .7), Palette.Red, bevel: .03)
            .Rod((0, GondolaFoot + .5, -1.9), (0, 1.05, -2.0), .1, Palette.Gunmetal);
        // The cargo: a present for the school, wrapped and tied.
        using (m.At((0, GondolaFloor, .9)))
            m.Block(default, (.9, .8, .9), Palette.Purple, bevel: .05)
                .Block(default, (.94, .82, .2), Palette.Yellow)
                .Block(default, (.2, .82, .94), Palette.Yellow)
                .Ball((0, .88, 0), (.3, .12, .3), Palette.Yellow, sides: 6);
    }

    static void Rigging(MeshBuilder m)
    {
        double top = GondolaFoot + .9;
        double bottom = EnvelopeHeight - EnvelopeRadius + .2;
        m.Corners(() => m.Rod((.8, top, 1.7), (1, bottom, 2.4), .04, Palette.Ink, sides: 4))
            .Mirror(Axis.X, () => m.Rod((.85, top, 0), (1.05, bottom, 0), .04, Palette.Ink, sides: 4));
    }

    static void MooringMast(MeshBuilder m) =>
        m.Cylinder(default, .55, .3, Palette.Gunmetal, sides: 8)
            .Cylinder((0, .3, 0), .16, 5.6, Palette.White, sides: 6)
            .Row(3, (0, 1.6, 0), _ => m.Cylinder((0, 1.2, 0), .2, .3, Palette.Red, sides: 6))
            .Torus((0, 5.9, 0), .4, .1, Palette.Gold, Axis.X, sides: 10)
            .Cone((0, 6.3, 0), .3, .6, Palette.Red, sides: 6);

    static void Crates(MeshBuilder m)
    {
        m.Block(default, (1.4, 1.1, 1.2), Palette.Wood, bevel: .06)
            .Block((0, 1.1, 0), (1.5, .1, 1.3), Palette.DarkWood)
            .Block((1.3, 0, .2), (.9, .8, .9), Palette.Wood, bevel: .06)
            .Drum((1.3, .95, .2), .3, .12, Palette.Steel, Axis.Z, sides: 8);
        // A cog on top: the inventor's spare parts.
        using (m.At((0, 1.65, 0)))
            m.Drum(default, .45, .14, Palette.Bronze, Axis.X, sides: 8)
                .Around(8, _ => m.Box((0, .52, 0), (.14, .18, .16), Palette.Bronze), Axis.X);
    }
}
