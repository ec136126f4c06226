/*
 * Models the ramp around the origin, so it has to be added at the centre of CarParkPlan.Ramp. The
 * floor falls from ground level in the south to Drop in the north, between side walls that run the
 * whole length. Roof, upper walls and signs belong to the northern half, and a dark wall closes
 * the end.
 */
namespace Varnholt.Scenes;

/// <summary>The way down to the underground level, about the middle of its plot: open in the south, roofed in the north.</summary>
static class RampModel
{
    const double Drop = 3;
    const double Roof = 2.5;

    public static readonly Mesh Mesh = new(m =>
    {
        double x = CarParkPlan.Ramp.Width / 2;
        double z = CarParkPlan.Ramp.Depth / 2;
        m.Face(Palette.Asphalt.Darker(.15f), (-x, .02, -z), (-x, -Drop, z), (x, -Drop, z), (x, .02, -z));
        // The low walls rise .6 above the ground, and the upper ones carry on from there to the
        // roof over the northern half.
        m.Mirror(
            Axis.X,
            () =>
                m.Block((x - .15, -Drop, 0), (.3, Drop + .6, 2 * z), Palette.Stone, top: Palette.Yellow)
                    .Block((x - .15, .6, z / 2), (.34, Roof - .6, z), Palette.Plaster)
        );
        m.Block((0, -Drop, z - .15), (2 * x, Drop + Roof, .3), Palette.Ink);
        m.Block((0, Roof, z / 2), (2 * x + .4, .4, z + .4), Palette.Blue, top: Palette.Blue.Lighter(.3f));
        using (m.At((0, Roof + .4, z * .6)))
            m.Row(2, (0, 0, 2), _ => m.Taper(default, (2.6, .35, 1.4), (2, .8), Palette.White, top: Palette.Glass));
        // Eight boards of .5 make a striped bar at the roof's front edge. Its underside is at 2.12
        // and the floor there at about -1.49, which leaves 3.6 for cars.
        using (m.At((0, Roof - .2, -.1)))
            m.Row(8, (.5, 0, 0), i => m.Box(default, (.5, .36, .1), i % 2 == 0 ? Palette.Ink : Palette.Yellow));
        using (m.At((0, Roof + 1.35, .2)))
            Sign(m);

        // From world to local z: -30 less -35.1 is 5.1. It must stay in the northern half, where
        // the wall is high enough for the door.
        double stairs = CarParkPlan.Stairs.Z - CarParkPlan.Ramp.Centre.Z;
        m.Panel((-x - .04, 1.05, stairs), 1.4, 2.1, Palette.Ink, Axis.X, backwards: true);
        m.Box((-x - .3, 2.2, stairs), (.7, .14, 1.9), Palette.Yellow);
        m.Panel((-x - .04, 1.5, stairs - 2.8), 2.6, .8, Palette.Glass, Axis.X, backwards: true);
    });

    /// <summary>A "P" beside an arrow that points down.</summary>
    static void Sign(MeshBuilder m)
    {
        m.Box(default, (3, 1.9, .3), Palette.Blue, bevel: .1);
        // The letter and the arrow stand out on the side towards -Z, which drivers see on the way
        // in.
        m.Box((-.95, 0, -.17), (.26, 1.3, .06), Palette.White);
        m.Ring((-.62, .24, -.2), .42, .18, .06, Palette.White, Axis.Z, sides: 10);
        (double, double)[] arrow = [(-.16, .6), (.16, .6), (.16, 0), (.45, 0), (0, -.65), (-.45, 0), (-.16, 0)];
        m.Extrude((.65, 0, -.17), arrow, .06, Palette.White, Axis.Z);
    }
}
