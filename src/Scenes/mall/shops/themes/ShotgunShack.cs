/*
 * Gives the log cabin shop its colours, try-out settings and mesh recipes, which draw into the
 * MeshBuilder they are handed. Round things such as the windpump and the target are made by moving
 * the origin to the hub with At and repeating one blade or arm about Z with Around. Logs, pond and
 * walls rely on shapes wider than their spacing, so that they overlap and leave no gaps.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A log cabin by a duck pond, with clay pigeons and a windpump.</summary>
sealed class ShotgunShack : ShopTheme
{
    public override Color WallColor => Bark;
    public override TryOutStyle TryOut { get; } =
        new(Poses.Shoot, 1.1f, Orange)
        {
            Flash = 1.1f,
            MissileSize = 1.4f,
            Flight = 0.18f,
            Impact = 1.3f,
        };
    public override Action<MeshBuilder>[] Props => [Logs, Cartridges, Duck, m => m.Add(Plants.Pine, scale: .45)];

    public override void Floor(MeshBuilder m)
    {
        // The using covers the planks alone. It turns them to run the other way, and what follows
        // is drawn unturned.
        using (m.At(default, yaw: 90))
            m.Planks(Span, 12, Color.Hex(0xF2D29B));
        m.Mat(0, RangeZ, Span, RangeDepth, Color.Hex(0x9DBB55), 2);
        // Pools with a radius of 1.25 at a pitch of 1.7 run together into one pond, and centres
        // alternating between 5.8 and 6.1 make its bank uneven.
        using (m.With(Surface.Water))
            m.Row(7, (1.7, 0, 0), i => m.Pool(-.9, 5.8 + i % 2 * .3, 1.25, Water, 3));
        m.Row(
            7,
            (2, 0, 0),
            _ => m.Beam((-.7, 0, 7.1), (-.6, 1, 7.1), .06, Hedge).Block((-.6, 1, 7.1), (.14, .35, .14), Bark)
        );
    }

    /// <summary>
    /// Logs .72 thick at a pitch of .64 overlap by .08, so the wall behind does not show between
    /// them.
    /// </summary>
    public override void Wall(MeshBuilder m) =>
        m.Row(5, (0, .64, 0), i => m.Drum((0, 1.6, .14), .36, Span, Wood.Lighter(i % 2 * .2f), Axis.X, sides: 6));

    public override void Landmark(MeshBuilder m, Color trim)
    {
        m.Lattice(1.4, 6, Wood).Block((0, 5, 0), (2, .15, 2), DarkWood);
        using (m.At((-.5, 6.5, -.9), yaw: 30))
        {
            m.Drum((0, 0, .6), .3, 1.6, trim, Axis.Z, sides: 6);
            // The number of blades must stay even, or two of the same colour would meet where the
            // circle closes.
            m.Around(
                10,
                i => m.Extrude(default, [(0, .2), (-.42, 1.8), (.42, 1.8)], .06, i % 2 == 0 ? White : Red, Axis.Z),
                Axis.Z
            );
        }
    }

    public override void Counter(MeshBuilder m) =>
        m.Row(2, (1.4, 0, 0), _ => m.Cylinder(default, .3, .66, Bark, sides: 6))
            .Block((0, .66, 0), (2.2, .14, .75), Wood.Lighter(.25f));

    protected override void Target(MeshBuilder m)
    {
        m.Block(default, (.16, 1.4, .16), White);
        // The hub is at 1.45, just above the post, and z = -.1 brings the arms in front of it.
        using (m.At((0, 1.45, -.1)))
            m.Around(
                3,
                _ =>
                    m.Block(default, (.09, .5, .06), White)
                        .Drum((0, .55, -.04), .4, .1, Orange, Axis.Z, sides: 8)
                        .Rings((0, .55, -.09), .2, Rubber),
                Axis.Z
            );
    }

    static void Logs(MeshBuilder m)
    {
        // Layers hold 3, 2 and 1 logs, centred at .24, .64 and 1.04. The lambda reads the loop's
        // one layer variable, so it relies on Row calling it before the loop moves on.
        for (int layer = 0; layer < 3; layer++)
            m.Row(
                3 - layer,
                (.48, 0, 0),
                _ =>
                    m.Drum((0, .24 + layer * .4, 0), .26, 1.2, Bark, Axis.Z, sides: 6)
                        .Disc((0, .24 + layer * .4, -.61), .2, Sand, Axis.Z, 6, backwards: true)
            );
    }

    /// <summary>
    /// The red case starts at .65, where the brass base ends (.4 + .25), and is .03 narrower so
    /// that the rim shows.
    /// </summary>
    static void Cartridges(MeshBuilder m) =>
        m.Block(default, (1.3, .4, 1.3), Wood)
            .Around(
                3,
                _ => m.Cylinder((0, .4, .32), .27, .25, Gold, sides: 6).Cylinder((0, .65, .32), .24, .7, Red, sides: 6)
            );

    /// <summary>
    /// The duck looks along -X, in profile to the customers: head at -.38, beak at -.72.
    /// </summary>
    static void Duck(MeshBuilder m) =>
        m.Cylinder(default, .55, .45, Bark, sides: 7)
            .Ball((0, .8, 0), (.62, .38, .42), Yellow, sides: 6)
            .Ball((-.38, 1.28, 0), .3, Yellow, sides: 6)
            .Box((-.72, 1.24, 0), (.3, .09, .22), Orange);
}
