/*
 * Dresses one shop as a tank yard by overriding what ShopTheme asks of a theme: colours, floor,
 * walls, landmark, props, target and the style in which the goods are tried out. The drawing
 * methods keep no state and only add shapes to the MeshBuilder they are given. Props hands out
 * four of them as delegates, so whoever reads the list decides when they run and on which builder.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>Rutted sand inside camouflaged walls, under a watchtower.</summary>
sealed class TankYard : ShopTheme
{
    public override Color WallColor => Color.Hex(0xA9B665);

    public override TryOutStyle TryOut { get; } =
        new(Poses.Sit, 1.5f, Decor.Flame)
        {
            IsRidden = true,
            Missile = Missiles.Orb,
            MissileSize = 0.7f,
            Flight = 0.1f,
            Flash = 1.4f,
            Impact = 1.7f,
        };

    public override Action<MeshBuilder>[] Props => [Drums, Shells, m => m.Tyres(3), Hedgehog];

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 3.8, Color.Hex(0xDDE0B0), Color.Hex(0xD0D59C))
            .Mat(0, RangeZ, Span, RangeDepth, Color.Hex(0xCDAA6A));
        for (int station = 0; station < ShopPlan.Stations; station++)
            using (m.At((ShopPlan.StationX(station), 0, RangeZ)))
                m.Row(8, (0, 0, .7), _ => m.Row(2, (1.2, 0, 0), _ => m.Mat(0, 0, .45, .35, Color.Hex(0xA9834B), 2)));
    }

    public override void Wall(MeshBuilder m)
    {
        Color[] blots = [Decor.Olive, Sand, Color.Hex(0x55692F)];
        // The scale stretches the step as well as the spots, so a step of .68 becomes 1.088. The
        // term i * 3 % 5 runs 0, 3, 1, 4, 2 and gives the heights .65, 2.06, 1.12, 2.53 and 1.59,
        // which scatters the blots without any randomness.
        using (m.Scaled((1.6, 1, 1)))
            m.Row(
                13,
                (.68, 0, 0),
                i => m.Spot(0, .65 + i * 3 % 5 * .47, .58, blots[i % 3], 1 + i % 3, sides: 5 + i % 2)
            );
    }

    public override void Landmark(MeshBuilder m, Color trim)
    {
        // Each part starts where the one below it ends: the cabin at 4.8 is .9 high, the posts
        // stand on 5.7 and rise 1.4, and the roof rests on them at 7.1. Changing one height means
        // moving all that is above it.
        m.Lattice(2, 4.8, Decor.Olive).Block((0, 4.8, 0), (2.9, .9, 2.9), Color, top: DarkWood);
        m.Around(4, _ => m.Block((1.25, 5.7, 1.25), (.16, 1.4, .16), trim));
        m.Taper((0, 7.1, 0), (3.3, .9, 3.3), (.5, .5), Decor.Olive).Star((0, 5.25, -1.46), .4, .06, White);
        m.Drum((-.8, 6.1, -.9), .36, .5, Gunmetal, Axis.Z, sides: 8)
            .Glowing(() => m.Rings((-.8, 6.1, -1.15), .3, Lamplight));
    }

    protected override void Target(MeshBuilder m) =>
        m.Row(2, (1.2, 0, 0), _ => m.Block((0, 0, .1), (.14, 1, .14), DarkWood))
            .Extrude(
                (0, .6, 0),
                [
                    (-.85, 0),
                    (.85, 0),
                    (1.05, .4),
                    (.9, .75),
                    (.45, .75),
                    (.35, 1.35),
                    (-.3, 1.35),
                    (-.35, 1.2),
                    (-1.1, 1.2),
                    (-1.1, 1.02),
                    (-.4, 1.02),
                    (-.45, .75),
                    (-.9, .75),
                    (-1.05, .4),
                ],
                .1,
                White,
                Axis.Z
            )
            .Rings((0, 1.2, -.05), .45, Red, White, Red);

    static void Drums(MeshBuilder m) => m.Barrel((-.3, 0, .3), Red, White).Barrel((.35, 0, -.35), Decor.Olive, Yellow);

    static void Shells(MeshBuilder m) =>
        m.Block(default, (1.4, .3, 1.1), Decor.Olive)
            .Row(3, (.44, 0, 0), _ => m.Shell((0, .3, 0), 1.25, Gold, Gunmetal));

    /// <summary>
    /// Each beam passes .15 beside the axis, so the three cross near the middle without meeting in
    /// a single point.
    /// </summary>
    static void Hedgehog(MeshBuilder m) => m.Around(3, _ => m.Beam((.15, 0, .7), (.15, 1.2, -.6), .2, Gunmetal));
}
