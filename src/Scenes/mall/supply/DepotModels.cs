/*
 * Holds the meshes of the finished depot and of its drones, together with the pad positions and
 * colours that the layout reads. Building draws the yard, pads, hangar, tower and crates in one
 * mesh, whereas Drone, Rotor and Light are separate because they move or are switched on their
 * own. Front means the side towards -Z, where the pads lie.
 */
namespace Varnholt.Scenes;

/// <summary>The depot about the middle of its plot: a hangar in the north, and a landing pad for each drone.</summary>
static class DepotModels
{
    const float Apron = .12f;
    const double HangarFront = 3.2;
    const double HangarDepth = 5.2;
    const double Wall = 3.2;

    /// <summary>
    /// The index is the call number, shared with Colors and LampPlace, so entries must keep the
    /// same order as Colors. The pads stand on the apron, and the drones take their places from
    /// here too.
    /// </summary>
    public static readonly Vector3[] Pads =
    [
        new(-3.3f, Apron, -6),
        new(3.3f, Apron, -6),
        new(-3.3f, Apron, -.6f),
        new(3.3f, Apron, -.6f),
    ];

    public static readonly Color[] Colors = [Palette.Orange, Palette.Blue, Palette.Purple, Palette.Green];

    public static readonly Mesh Building = new(m =>
    {
        var plot = GroundPlan.Depot;
        m.Block(default, (plot.Width, Apron - .02, plot.Depth), Palette.Yellow);
        // The block ends at .1 and this floor lies at .12, so the two surfaces don't flicker
        // through each other; being .5 smaller, it leaves a yellow border of .25 on each side.
        m.Floor((0, Apron, 0), plot.Width - .5, plot.Depth - .5, Palette.Steel.Lighter(.25f));
        foreach (var pad in Pads)
            Pad(m, pad);
        Hangar(m);
        Tower(m);
        using (m.At((-5.9, Apron, 5), yaw: 90))
            Crates.Stack(m);
        Crates.One(m, (-5.8, Apron, 7.6), yaw: 10);
    });

    /// <summary>
    /// The origin is under the crate, so a drone at height 0 has its cargo on the ground. White
    /// parts on the Painted surface take the colour of the call from the MeshView's Paint.
    /// </summary>
    public static readonly Mesh Drone = new(m =>
    {
        using (m.With(Surface.Painted))
            m.Ball((0, 1.75, 0), (.8, .45, .95), Color.White);
        m.Dome((0, 2.02, -.15), .45, Palette.DarkGlass, height: .35, sides: 6);
        // The turn of 45 degrees sends the four arms to the corners. Their ends, 1.5 out, are
        // where DepotLayout puts the rotors.
        using (m.At(default, yaw: 45))
            m.Around(
                4,
                _ =>
                    m.Beam((0, 1.75, .5), (0, 1.9, 1.5), .18, Palette.White)
                        .Cylinder((0, 1.75, 1.5), .2, .42, Palette.Ink, sides: 6)
                        .Painted(() => m.Ring((0, 2.05, 1.5), .82, .7, .2, Color.White, sides: 10))
                        .Rod((0, 1.5, .3), (0, .85, .55), .04, Palette.Ink, sides: 3)
            );
        Crates.One(m, default, side: 1);
    });

    /// <summary>
    /// The blade reaches .65 from its middle and so turns freely inside the ring, whose inner
    /// radius is .7.
    /// </summary>
    public static readonly Mesh Rotor = new(m => m.Box(default, (.24, .04, 1.3), Palette.White));

    /// <summary>What a call switches on: its pad's ring, and a lamp over the hangar door.</summary>
    public static Mesh Light(int call) =>
        new(m =>
        {
            using var glow = m.With(Surface.Glow);
            m.Ring(Pads[call], 2.4, 1.95, .16, Colors[call], sides: 16);
            m.Drum(LampPlace(call), .36, .4, Colors[call], Axis.Z);
        });

    /// <summary>
    /// The lamps are spaced evenly about the hangar's middle at x = -1, since 1.5 is the mean of
    /// the calls 0 to 3: x is -2.65, -1.55, -.45 and .65.
    /// </summary>
    static Xyz LampPlace(int call) => (-1 + (call - 1.5) * 1.1, Wall + .55, HangarFront - .15);

    static void Pad(MeshBuilder m, Vector3 centre)
    {
        using var scope = m.At(centre);
        // Every layer lies .02 above the last, from .1 to .18, so that none flickers through
        // another. The smaller dark disc covers the middle of the yellow one and leaves a ring .2
        // wide.
        m.Cylinder(default, 2.3, .1, Palette.White, sides: 16).Disc((0, .12, 0), 2, Palette.Gunmetal, sides: 16);
        m.Disc((0, .14, 0), 1.45, Palette.Yellow, sides: 16).Disc((0, .16, 0), 1.25, Palette.Gunmetal, sides: 16);
        m.Floor((0, .18, 0), 1.5, .36, Palette.White).Floor((0, .18, 0), .36, 1.5, Palette.White);
    }

    static void Hangar(MeshBuilder m)
    {
        const int Ribs = 5;
        // The lamp housings come before the scope below because LampPlace counts from the middle
        // of the plot; inside the scope they would be shifted by the hangar's own position.
        for (int call = 0; call < Pads.Length; call++)
            m.Drum(LampPlace(call), .44, .24, Palette.Gunmetal, Axis.Z);
        using var scope = m.At((-1, 0, HangarFront + HangarDepth / 2));
        (double, double)[] arch = [(-4, 0), (-3.4, 1), (-2, 1.8), (0, 2.1), (2, 1.8), (3.4, 1), (4, 0)];
        m.Block(default, (7.8, Wall, HangarDepth), Palette.Plaster);
        m.Block(default, (7.9, .7, HangarDepth + .1), Palette.Navy);
        using (m.At((0, Wall, 0)))
        {
            m.Extrude(default, arch, HangarDepth + .1, Palette.Plaster, Axis.Z);
            // The same arch, slightly enlarged, wraps the plaster core as a roof. Depth is not
            // scaled, so five strips of 1.04 make up the full 5.2, and the core, .1 longer, shows
            // at the gables.
            using var roof = m.Scaled((1.06, 1.1, 1));
            m.Row(
                Ribs,
                (0, 0, HangarDepth / Ribs),
                rib => m.Extrude(default, arch, HangarDepth / Ribs, Palette.Orange.Lighter(rib % 2 * .25f), Axis.Z)
            );
        }
        double front = -HangarDepth / 2;
        m.Block((0, 0, front), (5.2, 2.9, .24), Palette.Navy);
        // The door frame is .24 deep, so its face is .12 in front of the wall line; the dark
        // opening lies .01 before that and the shutter another .01.
        m.Panel((0, .85, front - .13), 4.6, 1.5, Palette.Ink, backwards: true);
        using (m.At((0, 2.1, front - .14)))
            m.Row(3, (0, .38, 0), _ => m.Panel(default, 4.6, .33, Palette.Steel, backwards: true));
        using (m.At((-3.92, 2.3, 0)))
            m.Row(3, (0, 0, 1.5), _ => m.Panel(default, 1.1, .8, Palette.Glass, Axis.X, backwards: true));
    }

    static void Tower(MeshBuilder m)
    {
        using var scope = m.At((5, 0, 5.4));
        m.Cylinder(default, 1.1, 4.8, Palette.Plaster, topRadius: .85);
        // The shaft narrows from about 1.0 to .95 over this stretch, so the band tapers too and
        // stays about .03 outside it.
        m.Cylinder((0, 2, 0), 1.03, .9, Palette.Red, topRadius: .98);
        m.Cylinder((0, 4.8, 0), 1, .4, Palette.Navy, topRadius: 1.45);
        m.Cylinder((0, 5.2, 0), 1.3, 1, Palette.Glass, topRadius: 1.5);
        m.Cylinder((0, 6.2, 0), 1.7, .5, Palette.Orange, topRadius: .7);
        m.Rod((0, 6.6, 0), (0, 8.2, 0), .06, Palette.Ink, sides: 4);
        using (m.With(Surface.Glow))
            m.Ball((0, 8.3, 0), .2, Palette.Red, sides: 6);
    }
}
