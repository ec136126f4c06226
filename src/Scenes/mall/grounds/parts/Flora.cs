/*
 * Builds low-sided meshes of plants, rocks and hills from the colours passed in. Each public
 * method returns a new Mesh around a drawing function, with the foot at or near the origin, so the
 * result can be stood straight on the ground. Downs takes a finished tree mesh and sets it on its
 * highest hill, and Palm draws its leaves through Frond.
 */
namespace Varnholt.Scenes;

/// <summary>Plants and rocks in any colour, plain enough to be planted by the hundred.</summary>
static class Flora
{
    public static Mesh Broadleaf(Color leaves, Color? fruit = null) =>
        new(m =>
        {
            m.Cylinder(default, .34, 2, Palette.Bark, sides: 4, topRadius: .22);
            m.Ball((0, 3.1, 0), (1.6, 1.45, 1.6), leaves).Ball((-.95, 2.3, .6), 1, leaves.Lighter(.14f), sides: 6);
            // Fruit replaces the third ball of leaves. The four alternate between height 3.2 at
            // 1.48 out and 3.85 at 1.2 out; the higher ones sit closer in because the crown
            // narrows there, and would otherwise float.
            if (fruit is { } color)
                m.Around(4, i => m.Ball((0, 3.2 + i % 2 * .65, 1.48 - i % 2 * .28), .26, color, sides: 4));
            else
                m.Ball((.9, 2.4, -.5), .9, leaves.Darker(.05f), sides: 6);
        });

    /// <summary>
    /// The profile pairs are radius and height. Leaves begin at .9, below the trunk's top at 1.2,
    /// so no gap shows, and the final radius of 0 closes the tip.
    /// </summary>
    public static Mesh Poplar(Color leaves) =>
        new(m =>
            m.Cylinder(default, .25, 1.2, Palette.Bark, sides: 4)
                .Lathe(default, [(.5, .9), (1.15, 2), (.95, 3.7), (0, 5.4)], leaves, sides: 7)
        );

    public static Mesh Fir(Color needles, Color? tips = null) =>
        new(m =>
        {
            m.Cylinder(default, .28, 1, Palette.Bark, sides: 4);
            for (int tier = 0; tier < 3; tier++)
            {
                // Radii shrink 1.7, 1.28, .86, and each tier starts 1.15 above the last but is 1.9
                // high, so they overlap. The using ends with each pass, so the turns and lifts do
                // not add up.
                double radius = 1.7 - tier * .42;
                using var turned = m.At((0, .8 + tier * 1.15, 0), yaw: tier * 25);
                m.Cone(default, radius, 1.9, needles.Lighter(tier * .06f), sides: 6);
                // Half a unit up, the needles have narrowed to about .74 of their radius. Snow at
                // .78 therefore lies just outside them, and its tip at 1.96 clears theirs at 1.9.
                if (tips is { } snow)
                    m.Cone((0, .5, 0), radius * .78, 1.46, snow, sides: 6);
            }
        });

    public static Mesh Palm(Color leaves, Color trunk) =>
        new(m =>
        {
            m.Rod(default, (.2, 2.2, 0), .3, trunk, sides: 4, endRadius: .22);
            // The upper half of the trunk starts .1 below the end of the lower, which hides the
            // joint at the bend.
            m.Rod((.2, 2.1, 0), (.7, 4.2, 0), .25, trunk.Darker(.1f), sides: 4, endRadius: .17);
            using (m.At((.7, 4.2, 0)))
                m.Around(7, i => Frond(m, leaves.Darker(i % 2 * .12f)));
        });

    public static Mesh Cactus(Color skin, Color flower) =>
        new(m =>
        {
            m.Lathe(default, [(.5, 0), (.56, 3.5), (.3, 4)], skin, sides: 6).Cone((0, 4, 0), .3, .3, flower, sides: 4);
            // The second arm leaves the trunk .6 higher than the first. Each upright starts a
            // little below the end of its beam, to cover the elbow.
            m.Around(
                2,
                i =>
                    m.Beam((0, 1.4 + i * .6, 0), (1.25, 1.6 + i * .6, 0), .5, skin)
                        .Lathe((1.2, 1.35 + i * .6, 0), [(.33, 0), (.36, 1.3), (.15, 1.6)], skin.Lighter(.1f), sides: 5)
            );
        });

    /// <summary>Flat crowns, one above the other.</summary>
    public static Mesh Umbrella(Color leaves, Color trunk) =>
        new(m =>
            m.Rod(default, (.3, 3.4, 0), .32, trunk, sides: 4, endRadius: .18)
                .Beam((.1, 1.3, 0), (-1.1, 2.4, .3), .24, trunk)
                .Dome((.3, 3.3, 0), 1.8, leaves, height: 1.1, sides: 7)
                .Dome((-1.2, 2.3, .3), 1.15, leaves.Lighter(.14f), height: .7, sides: 6)
        );

    public static Mesh Crystals(Color color, double height = 4) =>
        new(m =>
            m.Around(
                4,
                i =>
                {
                    // The profile is one unit tall, so the scale is the height itself. At height 4
                    // the middle crystal is 4 tall and nearly upright; the others are 2.04, 2.28
                    // and 2.52 and lean 25, 28 and 31 degrees. Sinking them by .1 buries the
                    // tilted feet.
                    using (
                        m.At(
                            (0, -.1, i == 0 ? 0 : .4),
                            pitch: i == 0 ? 4 : 22 + i * 3,
                            scale: height * (i == 0 ? 1 : .45 + i * .06)
                        )
                    )
                        m.Lathe(default, [(.1, 0), (.17, .72), (0, 1)], color.Lighter(i * .12f), sides: 5);
                }
            )
        );

    public static Mesh Bush(Color leaves) =>
        new(m =>
            m.Dome(default, .9, leaves, height: 1.1, sides: 6).Dome((.75, 0, .4), .6, leaves.Lighter(.15f), sides: 5)
        );

    public static Mesh Rocks(Color stone, double size = 1) =>
        new(m =>
        {
            // Scaling about the origin keeps both stones on the ground and touching at any size.
            using (m.At(default, scale: size))
                m.Lathe(default, [(.9, 0), (.95, .45), (.45, 1.05)], stone, sides: 5)
                    .Lathe((.95, 0, .5), [(.55, 0), (.3, .55)], stone.Lighter(.15f), sides: 5);
        });

    /// <summary>Three rounded hills with a tree on the highest.</summary>
    public static Mesh Downs(Color turf, Mesh tree) =>
        new(m =>
            m.Dome((2, 0, 2), 9.5, turf, height: 6.5)
                .Dome((-6, 0, -2), 6, turf.Lighter(.1f), height: 3.8, sides: 8)
                .Dome((4, 0, -7), 5, turf.Darker(.06f), height: 3, sides: 8)
                .Add(tree, (2, 6.2, 2))
        );

    /// <summary>A peak with a cap, and a lower one beside it.</summary>
    public static Mesh Mountain(Color rock, Color cap, double height) =>
        new(m =>
        {
            Peak((1.5, 0, 1.5), 1);
            Peak((-6, 0, -4), .55);

            void Peak(Xyz foot, double scale)
            {
                // Rock takes .62 of the height and the cap .38, meeting at radius 4.2: with a
                // height of 10 the cap runs from 6.2 to 10, and the lower peak ends at 5.5. The
                // yaw comes from the scale, 40 and 22 degrees, so the two do not look alike.
                using (m.At(foot, yaw: scale * 40, scale: scale))
                    m.Cylinder(default, 10.5, height * .62, rock, sides: 7, topRadius: 4.2)
                        .Cylinder((0, height * .62, 0), 4.2, height * .38, cap, sides: 7, topRadius: .7);
            }
        });

    /// <summary>
    /// Draws one half of a leaf as two triangles and mirrors it across the rib. The rib rises to
    /// .55 at 1.15 out and then droops to -.4 at the tip.
    /// </summary>
    static void Frond(MeshBuilder m, Color color) =>
        m.Mirror(
            Axis.X,
            () =>
                m.Face(color, (0, 0, 0), (0, .55, 1.15), (.6, .25, 1.15))
                    .Face(color, (0, .55, 1.15), (0, -.4, 2.4), (.6, .25, 1.15))
        );
}
