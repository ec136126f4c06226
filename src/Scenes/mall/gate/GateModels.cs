/*
 * Builds the gate's meshes from shared measurements so that the pieces fit. Eaves and HalfSpan set
 * the canopy's size, and its towers, awning and sign are placed from them. SignFace, Hinge and
 * ExitFace serve both these meshes and GateLayout, which hangs the lettering and the moving arm
 * there, so a change shifts both together. Fronts look toward -Z, which is why the upright panels
 * and discs are drawn backwards.
 */
namespace Varnholt.Scenes;

/// <summary>The gate's parts. Visitors come from -Z, and a lane's model is centred on the line that they walk.</summary>
static class GateModels
{
    const float Eaves = 5.2f;
    const float HalfSpan = 6.4f;
    /// <summary>
    /// At .9 each, 13 stripes make 11.7, which just fits the 11.8 between the towers' shafts. An
    /// odd count puts red at both ends.
    /// </summary>
    const int Stripes = 13;

    /// <summary>
    /// Keeps the letters clear of the navy board, whose face lies at .5 - .2 - .125 = .175, a
    /// little behind this .12.
    /// </summary>
    public static readonly Vector3 SignFace = new(0, Eaves + 2.05f, 0.12f);
    public static readonly Vector3 Hinge = new(-0.72f, 0, -0.3f);
    public static readonly Vector3 ExitFace = new(0, 3.55f, -0.3f);

    public static readonly Mesh Canopy = new(m =>
    {
        m.Block((0, 0, .25), (2 * HalfSpan, .05, 3), Palette.Stone);
        m.Mirror(Axis.X, () => Tower(m));
        m.Block((0, Eaves, .5), (2 * HalfSpan, .75, 1), Palette.Navy);
        m.Row(Stripes, (.9, 0, 0), stripe => Awning(m, stripe % 2 == 0 ? Palette.Red : Palette.White));
        Sign(m);
    });

    public static readonly Mesh OpenLane = new(m =>
    {
        const double Length = GatePlan.PlacesInLine + .4;
        // The carpet's inner end stays at z 1.7, and a longer line extends it toward -Z.
        m.Floor((0, .06, 1.7 - (Length + 2) / 2), 1.5, Length + 2, Palette.Gold);
        // Smaller and .015 higher than the gold, which is left showing as a border .13 wide at the
        // sides and .1 at the ends.
        m.Floor((0, .075, 1.7 - (Length + 2) / 2), 1.24, Length + 1.8, Palette.Red.Lighter(.12f));
        m.Block((1.05, 0, -1.3), (.7, .8, .7), Palette.White, bevel: .07);
        m.Block((1.05, .8, -1.3), (.8, .1, .8), Palette.Navy);
        m.Cylinder(Hinge, .15, 1.25, Palette.Navy, sides: 6);
        using (m.With(Surface.Glow))
        {
            m.Panel((1.05, .48, -1.66), .4, .3, Palette.Green, backwards: true);
            m.Ball((1.05, 1.04, -1.45), .17, Palette.Green, sides: 6);
        }
    });

    /// <summary>Reaches along +X from its hinge.</summary>
    public static readonly Mesh Arm = new(m =>
        m.Box((.7, .8, 0), (1.3, .62, .08), Palette.Glass).Box((.7, 1.12, 0), (1.34, .12, .12), Palette.Yellow)
    );

    public static readonly Mesh ClosedLane = new(m =>
    {
        m.Mirror(Axis.X, () => m.Block((.7, 0, -.4), (.14, 1.15, .16), Palette.White));
        using (m.At((0, 1, -.56)))
            m.Row(5, (.32, 0, 0), i => m.Box(default, (.32, .42, .1), i % 2 == 0 ? Palette.Red : Palette.White));
        m.Add(Plants.Planter(1.7f, Palette.Pink), (0, 0, .7));
    });

    public static readonly Mesh ExitArch = new(m =>
    {
        double post = GroundPlan.Exit.Width / 2 + .1;
        m.Mirror(
            Axis.X,
            () =>
                m.Block((post, 0, 0), (.8, .5, .8), Palette.Navy)
                    .Block((post, .5, 0), (.55, 3.6, .55), Palette.Plaster)
                    .Ball((post, 4.35, 0), .3, Palette.Gold, sides: 6)
        );
        // Stops .2 short of each post's centre, so its ends are sunk .075 into the pillars.
        m.Box((0, ExitFace.Y, 0), (2 * post - .4, 1.15, .5), Palette.Hedge, bevel: .1);
        m.Floor((0, .05, 0), 2.8, 3, Palette.Hedge);
        (double, double)[] arrow = [(-.3, 1), (.3, 1), (.3, -.1), (.8, -.1), (0, -1.1), (-.8, -.1), (-.3, -.1)];
        // Points toward -Z, the way out.
        m.Floor((0, .065, 0), arrow, Palette.White);
    });

    static void Tower(MeshBuilder m)
    {
        using var scope = m.At((HalfSpan, 0, .4));
        m.Block(default, (1.3, .7, 1.6), Palette.Navy, bevel: .08);
        // Starts on the .7 base and ends at Eaves + .9, where the gold cap sits. The heights are
        // written out piece by piece, so changing one means moving those above it.
        m.Block((0, .7, 0), (1, Eaves + .2, 1.3), Palette.Plaster);
        m.Panel((0, 3.3, -.66), .55, 2.6, Palette.Red, backwards: true).Star((0, 4, -.68), .24, .04, Palette.Gold);
        m.Block((0, Eaves + .9, 0), (1.4, .25, 1.7), Palette.Gold);
        m.Taper((0, Eaves + 1.15, 0), (1.25, 1.3, 1.55), (.08, .08), Palette.Red);
        m.Rod((0, Eaves + 2.3, 0), (0, Eaves + 3.6, 0), .05, Palette.Ink, sides: 4);
        m.Extrude((0, Eaves + 3.25, 0), [(0, .32), (1.1, 0), (0, -.32)], .05, Palette.Yellow, Axis.Z);
    }

    static void Awning(MeshBuilder m, Color color)
    {
        m.Extrude((0, Eaves, 0), [(0, .7), (-1, .1), (-1, -.05), (0, -.05)], .9, color);
        m.Extrude((0, Eaves - .05, -.97), [(-.45, 0), (.45, 0), (.3, -.3), (-.3, -.3)], .06, color, Axis.Z);
    }

    static void Sign(MeshBuilder m)
    {
        using var scope = m.At((0, SignFace.Y, .5));
        m.Box(default, (9.6, 2.3, .5), Palette.Gold, bevel: .2).Box((0, 0, -.2), (8.8, 1.6, .25), Palette.Navy);
        m.Mirror(Axis.X, () => m.Block((3.4, -1.4, 0), (.3, .4, .3), Palette.Ink));
        // The crest: a target, as on every shop's range.
        m.Drum((0, 1.6, .05), 1, .3, Palette.Gold, Axis.Z, sides: 14);
        // The radii are .8, .53 and .26, and each ring lies .02 further forward, so the larger
        // ones do not hide the smaller.
        for (int ring = 0; ring < 3; ring++)
        {
            var color = ring == 1 ? Palette.White : Palette.Red;
            m.Disc((0, 1.6, -.27 - ring * .02), .8 - ring * .27, color, Axis.Z, sides: 14, backwards: true);
        }
        using (m.With(Surface.Glow))
            m.Row(12, (.78, 0, 0), _ => m.Disc((0, -.92, -.27), .09, Palette.White, Axis.Z, sides: 6, backwards: true));
    }
}
