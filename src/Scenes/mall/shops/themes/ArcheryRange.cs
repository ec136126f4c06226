/*
 * Describes the archery shop by overriding the members of ShopTheme: its surfaces, landmark,
 * counter, target, props and the style of its trial. The drawing members add shapes to the
 * MeshBuilder they are given and keep no state. StationLayout takes TryOut and Counter for open
 * lanes and Props for closed ones.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A lawn behind a palisade, with hay, straw bosses and a lookout in an oak.</summary>
sealed class ArcheryRange : ShopTheme
{
    public override Color WallColor => DarkWood;

    /// <summary>
    /// The white tint leaves the arrow its own colours, and a Flash of 0 makes StationLayout choose
    /// the star burst.
    /// </summary>
    public override TryOutStyle TryOut { get; } =
        new(Poses.Shoot, 1.2f, Decor.Straw)
        {
            Missile = Missiles.Arrow,
            MissileColor = Color.White,
            Flight = 0.28f,
            Arc = 0.5f,
            MissileSize = 1.4f,
            Flash = 0,
        };

    public override Action<MeshBuilder>[] Props => [Hay, Quivers, m => m.Add(Plants.Bush, scale: .85), Tent];

    public override void Floor(MeshBuilder m)
    {
        // Eight strips side by side fill the span, alternately lightened by .3 and .42.
        m.Row(8, (0, 0, Span / 8), i => m.Mat(0, 0, Span, Span / 8, Grass.Lighter(.3f + i % 2 * .12f), layer: 0));
        m.Mat(0, RangeZ, Span, RangeDepth, Leaf).Mat(0, ShopPlan.CounterZ - .6, Span, 1.9, Sand, 2);
        // Remainders scatter the flowers without random numbers, so the lawn is the same on every
        // build. Flower 1 lies at X = 5 - 7 = -2 and Z = 3 * .75 + 2.4 = 4.65.
        for (int i = 0; i < 16; i++)
            m.Pool(i * 5 % 14 - 7, i * 3 % 7 * .75 + 2.4, .13, i % 3 == 0 ? Yellow : White, 2, sides: 5);
    }

    public override void Wall(MeshBuilder m) =>
        m.Row(19, (.8, 0, 0), i => m.Patch(0, 1.6, .7, 3.2, Wood.Lighter(.18f + i * 2 % 3 * .08f)))
            .Row(2, (0, 1.9, 0), _ => m.Box((0, 1.6, -.04), (Span, .2, .1), Bark))
            .Row(5, (3, 0, 0), i => m.Spot(0, 2.9, .45, Hedge, 9, 6).Spot(.5, 2.6, .32, Leaf, 10, 6));

    public override void Landmark(MeshBuilder m, Color trim)
    {
        m.Cylinder(default, .95, 5.5, Bark, sides: 7, topRadius: .55).Cylinder((0, 3.7, 0), 1.7, .2, Wood, sides: 8);
        m.Ring((0, 4.3, 0), 1.7, 1.55, .14, trim, sides: 8)
            .Around(8, _ => m.Block((.62, 3.9, 1.48), (.12, .4, .12), Wood));
        m.Ball((0, 7, 0), (2, 1.6, 2), Hedge, sides: 10)
            .Ball((-1.3, 6.2, .4), 1.15, Leaf)
            .Ball((.6, 6.2, -1.3), 1.1, Leaf.Lighter(.1f));
        // The higher fruits sit .3 nearer the trunk, because the crown narrows towards the top.
        m.Around(5, i => m.Ball((0, 6.9 + i % 2 * .7, 1.9 - i % 2 * .3), .2, Red, sides: 5));
    }

    public override void Counter(MeshBuilder m)
    {
        using (m.Scaled((1.4, 1.25, 1)))
            m.Bale(default);
    }

    /// <summary>
    /// The boss is centred at 1.4, the height TryOut aims at. The rings lie at -.15, on the front
    /// face of a drum .3 thick.
    /// </summary>
    protected override void Target(MeshBuilder m) =>
        m.Mirror(Axis.X, () => m.Beam((.6, 0, 0), (.2, 1.5, .2), .14, DarkWood))
            .Drum((0, 1.4, 0), .95, .3, Decor.Straw, Axis.Z, sides: 12)
            .Rings((0, 1.4, -.15), .8, White, Blue, Red, Yellow);

    static void Hay(MeshBuilder m) => m.Bale((0, 0, -.38)).Bale((0, 0, .4)).Bale((0, .62, 0), 70);

    /// <summary>
    /// Four arrows take their colours from Brights by index, so it must hold at least four.
    /// </summary>
    static void Quivers(MeshBuilder m) =>
        m.Barrel(default, DarkWood, Steel)
            .Around(
                4,
                i => m.Beam((0, 1, .12), (0, 1.7, .32), .06, Wood).Cone((0, 1.9, .34), .15, -.4, Brights[i], sides: 4)
            );

    static void Tent(MeshBuilder m) =>
        m.Cylinder(default, .7, 1, White, sides: 8)
            .Cone((0, 1, 0), .88, .8, Green, sides: 8)
            .Panel((0, .42, -.66), .42, .84, Pine, backwards: true)
            .Ball((0, 1.85, 0), .12, Gold, sides: 5);
}
