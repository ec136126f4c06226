/*
 * Holds the meshes and fixed points for the helicopter, its rotors and the landing pad with its
 * surroundings. Body and the two rotors are separate meshes so that the rotors can turn; Whole
 * joins them at the hub points for a still picture. Pad places a few helper-drawn groups in local
 * frames. The points and PadHeight are shared with the layout that positions the moving parts, so
 * mesh and scene must change together.
 */
namespace Varnholt.Scenes;

static class HelicopterModels
{
    /// <summary>
    /// Sets the height of the painted circle as well as the height at which the layout puts the
    /// landing spot.
    /// </summary>
    public const float PadHeight = 0.3f;

    public static readonly Vector3 PadCentre = new(-1, 0, -1);
    /// <summary>
    /// This is the top of the mast in Body, 3.3 + .45, so raising the mast means moving the hub.
    /// </summary>
    public static readonly Vector3 RotorHub = new(0, 3.75f, 0);
    public static readonly Vector3 TailHub = new(0.3f, 3.1f, -5.2f);

    /// <summary>The greeter's lodge, in the corner behind the pad.</summary>
    public static readonly Vector3 Lodge = new(4.6f, 0, 4.9f);

    public static readonly Mesh Body = new(m =>
    {
        // The cabin is made of overlapping solids, and whichever reaches furthest is seen: the
        // glass ball extends to z = 2.65 and the red one to 2.5, which makes the nose a window.
        m.Ball((0, 1.85, .2), (1.45, 1.3, 2.3), Palette.Red, sides: 10)
            .Ball((0, 2.08, 1.15), (1.2, .98, 1.5), Palette.Glass, sides: 10)
            .Ball((0, 1.4, .3), (1.42, .85, 2.25), Palette.White, sides: 10)
            .Block((0, 2.75, -.4), (1.3, .6, 2.2), Palette.White, bevel: .2)
            .Cylinder((0, 3.3, 0), .16, .45, Palette.Gunmetal, sides: 6)
            .Rod((0, 2.1, -1.4), (0, 2.55, -5.2), .62, Palette.Red, endRadius: .2)
            .Extrude(
                (0, 2.5, -5),
                [(.5, 0), (-.35, 1.4), (-.85, 1.4), (-.4, 0), (-.6, -.7), (-.2, -.7)],
                .16,
                Palette.Gold
            )
            .Box((0, 2.45, -3.9), (2, .1, .55), Palette.White);
        // One side is described and mirrored. The skids are .2 thick and centred at .1, so their
        // undersides touch y = 0 and the model's origin is its point of contact with the ground.
        m.Mirror(
            Axis.X,
            () =>
                m.Star((1.38, 2.05, -.45), .5, .14, Palette.Gold, Axis.X)
                    .Beam((1.25, .1, -1.5), (1.25, .1, 1.7), .2, Palette.Gunmetal)
                    .Beam((1.25, .1, 1.7), (1.25, .4, 2.2), .2, Palette.Gunmetal)
                    .Row(2, (0, 0, 1.8), _ => m.Beam((1.25, .1, .1), (.8, .9, .1), .15, Palette.Steel))
        );
    });

    /// <summary>
    /// Built around the origin so that it spins about its hub. Blades run from .1 to 3.5 and the
    /// yellow tips on to 4.1, which is the clearance the rotor needs.
    /// </summary>
    public static readonly Mesh Rotor = new(m =>
        m.Dome(default, .36, Palette.Gold, sides: 6)
            .Around(
                4,
                _ => m.Box((0, 0, 1.8), (.36, .06, 3.4), Palette.Ink).Box((0, 0, 3.8), (.36, .06, .6), Palette.Yellow)
            )
    );

    /// <summary>
    /// A cross lying flat in the plane of Y and Z, thin along X, so it turns about the X axis.
    /// </summary>
    public static readonly Mesh TailRotor = new(m =>
        m.Box(default, (.06, 1.6, .2), Palette.Ink).Box(default, (.06, .2, 1.6), Palette.Ink)
    );

    /// <summary>The whole machine at rest, for its portrait.</summary>
    public static readonly Mesh Whole = new(m => m.Add(Body).Add(Rotor, RotorHub, yaw: 20).Add(TailRotor, TailHub));

    /// <summary>
    /// Each group is drawn from its own origin, and its frame ends with the using statement, so
    /// groups can be moved without affecting the others.
    /// </summary>
    public static readonly Mesh Pad = new(m =>
    {
        var plot = GroundPlan.HelicopterPad;
        m.Block(default, (plot.Width, .04, plot.Depth), Palette.Purple)
            .Checker((0, .06, 0), plot.Width - .7, plot.Depth - .7, 2.4, Palette.White, Palette.Purple.Lighter(.62f));
        using (m.At((5.2, 0, -5.3)))
            Luggage(m);
        using (m.At(PadCentre))
            Circle(m);
        using (m.At(Lodge))
            LodgeAndCarpet(m);
        using (m.At((-5.4, 0, 5.4)))
            Windsock(m);
    });

    static void Circle(MeshBuilder m)
    {
        // The paint is stacked in steps of .02, from the gold base at .28 through navy, yellow and
        // blue to the letter at .36, so that no two layers share a plane and flicker. The discs
        // shrink as they rise, leaving rings of the lower colours in view.
        const double Paint = PadHeight + .06;
        m.Cylinder(default, 5.2, PadHeight - .02, Palette.Gold, sides: 16, topRadius: 5)
            .Disc((0, PadHeight, 0), 4.7, Palette.Navy, sides: 16)
            .Disc((0, PadHeight + .02, 0), 3.9, Palette.Yellow, sides: 16)
            .Disc((0, PadHeight + .04, 0), 3.5, Palette.Blue, sides: 16)
            .Mirror(Axis.X, () => m.Floor((1.1, Paint, 0), .7, 3.8, Palette.White))
            .Floor((0, Paint, 0), 1.5, .7, Palette.White)
            .Glowing(() => m.Around(8, _ => m.Dome((0, PadHeight, 4.85), .22, Palette.Lamplight, sides: 5)));
    }

    /// <summary>
    /// Door, window and their frames stand .02 apart in front of the walls for the same reason as
    /// the paint. The carpet is 7 long and centred at -4.8, so it begins exactly at the front wall,
    /// z = -1.3.
    /// </summary>
    static void LodgeAndCarpet(MeshBuilder m)
    {
        m.Block(default, (3, 2.6, 2.6), Palette.Purple.Lighter(.25f))
            .Block((0, 2.6, 0), (3.4, .25, 3), Palette.White)
            .Panel((0, 1.15, -1.32), 1.7, 2.3, Palette.Gold, backwards: true)
            .Panel((0, 1.08, -1.34), 1.4, 2.16, Palette.DarkGlass, backwards: true)
            .Panel((-1.52, 1.5, 0), 1.9, 1.2, Palette.White, Axis.X, backwards: true)
            .Glowing(() => m.Panel((-1.54, 1.5, 0), 1.6, .9, Palette.Lamplight, Axis.X, backwards: true))
            .Floor((0, .09, -4.8), 1.5, 7, Palette.Red);
        using (m.At((0, 2.3, -1.8)))
            m.Row(5, (.5, 0, 0), i => m.Wedge(default, (.5, .45, 1), i % 2 == 0 ? Palette.Red : Palette.White));
        // The tower is stacked by hand: the roof slab ends at 2.85, the navy base at 3.35 and the
        // glass at 4.35. Changing one height means shifting what stands above it.
        m.Cylinder((0, 2.85, 0), 1, .5, Palette.Navy, sides: 6, topRadius: 1.15)
            .Cylinder((0, 3.35, 0), 1.1, 1, Palette.Glass, sides: 6, topRadius: 1.35)
            .Cone((0, 4.35, 0), 1.65, .9, Palette.Purple, sides: 6)
            .Star((0, 5.6, 0), .55, .18, Palette.Gold);
        using var carpet = m.At((1.2, 0, -4.6));
        // Three posts 2.2 apart span 4.4, which is the length of the rope; change the two
        // together.
        m.Row(
                3,
                (0, 0, 2.2),
                _ => m.Cylinder(default, .09, 1, Palette.Gold, sides: 5).Ball((0, 1.05, 0), .17, Palette.Gold, sides: 5)
            )
            .Box((0, .8, 0), (.08, .08, 4.4), Palette.Red);
    }

    static void Luggage(MeshBuilder m) =>
        m.Block(default, (1.2, .7, 1.7), Palette.DarkWood)
            .Block(default, (1.26, .74, .25), Palette.Gold)
            .Block((0, .7, .1), (.9, .5, 1.1), Palette.Teal)
            .Block((-1.2, 0, -.4), (.45, .9, .9), Palette.Red);

    static void Windsock(MeshBuilder m)
    {
        m.Cylinder(default, .1, 4, Palette.Steel, sides: 5);
        using var sock = m.At((0, 3.7, 0), yaw: 110, pitch: 12);
        // The sections are .5 long and .5 apart, and each ends at the radius where the next
        // begins, from .42 down to .18, so the sock tapers without steps.
        for (int i = 0; i < 4; i++)
            m.Cylinder(
                (0, 0, i * .5),
                .42 - i * .06,
                .5,
                i % 2 == 0 ? Palette.Orange : Palette.White,
                Axis.Z,
                sides: 6,
                topRadius: .36 - i * .06
            );
    }
}
