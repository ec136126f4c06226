/*
 * Gives the space dock shop its colours, try-out settings and mesh recipes, which draw into the
 * MeshBuilder they are handed. Stars on floor and wall are scattered by remainders of the loop
 * index and not by chance, so the same sky appears at each build. Glowing callbacks hold the lit
 * parts, and Life returns a sparkle emitter placed one unit below the landmark's top.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>The deck of a space station, open to the stars, under a ringed planet.</summary>
sealed class StarCannonDock : ShopTheme
{
    static readonly Color Space = Color.Hex(0x1B1F5E);
    static readonly Color Plasma = Color.Hex(0x7FE3FF);

    public override Color WallColor => Space;

    public override TryOutStyle TryOut { get; } =
        new(Poses.Ride, 1.7f, Gold)
        {
            Missile = Missiles.Orb,
            MissileColor = Plasma,
            MissileSize = 1.5f,
            Flash = 1.5f,
            Impact = 2.2f,
        };

    public override Action<MeshBuilder>[] Props => [m => m.Terminal(Stone, Plasma), Dish, Saucer, Cells];

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 2.5, Color.Lighter(.55f), Color.Lighter(.4f))
            .Mat(0, RangeZ, Span, RangeDepth, Space);
        // Star i lies at z = 2 + (i * 7 % 11) * .5: 2, 5.5, 3.5 and 7 for the first four. The
        // pattern stays within 2 to 7 and repeats after 11 stars, while sizes cycle through .05,
        // .08 and .11.
        m.Glowing(() =>
            m.Mat(0, ShopPlan.CounterZ, Span, .16, Plasma, 2)
                .Row(28, (.52, 0, 0), i => m.Pool(0, 2 + i * 7 % 11 * .5, .05 + i % 3 * .03, White, 2, sides: 4))
        );
    }

    /// <summary>
    /// Wall stars use the same trick with 5 and 7: heights begin 1, 2.6, 1.96 and stay within 1 to
    /// 2.92. The four planets take Brights 2 to 5, so that palette needs at least six colours.
    /// </summary>
    public override void Wall(MeshBuilder m) =>
        m.Patch(0, .35, Span, .7, Stone)
            .Row(5, (3.7, 0, 0), _ => m.Taper(default, (.6, 3.2, .3), (.25, .2), Stone))
            .Glowing(() =>
                m.Row(24, (.62, 0, 0), i => m.Spot(0, 1 + i * 5 % 7 * .32, .05 + i % 3 * .03, White, sides: 4))
                    .Row(4, (3.7, 0, 0), i => m.Spot(.4, 2.4 - i % 2 * .4, .3 + i % 2 * .15, Brights[i + 2], 2))
            );

    public override void Landmark(MeshBuilder m, Color trim)
    {
        m.Lathe(default, [(1.5, 0), (1.3, 1.4), (.5, 2.6), (.4, 4.2), (1, 4.7)], Stone, sides: 8)
            .Glowing(() => m.Cylinder((0, 4.7, 0), .7, .5, Plasma, sides: 8));
        // The roll tilts planet, ring and stripe as one, while the column drawn before stays
        // upright. The stripe narrows from 1.5 to 1.42 to follow the ball, which is about 1.48 and
        // 1.38 wide at those heights.
        using (m.At((0, 6.7, 0), roll: 18))
            m.Ball(default, 1.55, Orange, sides: 12)
                .Ring(default, 2.6, 1.95, .08, Lamplight, sides: 16)
                .Cylinder((0, .45, 0), 1.5, .25, trim, sides: 12, topRadius: 1.42);
    }

    public override IEnumerable<SceneObject> Life(Vector3 landmarkTop) =>
        [Emitting(Particles.Sparkles(2.6f), landmarkTop - Vector3.UnitY)];

    /// <summary>
    /// The beam ends at .2 + .6 = .8, just inside the rock, whose underside is at 1.5 - .72 = .78,
    /// so the rock seems to float on it.
    /// </summary>
    protected override void Target(MeshBuilder m) =>
        m.Cylinder(default, .55, .2, Stone, sides: 6)
            .Glowing(() => m.Cylinder((0, .2, 0), .15, .6, Plasma, sides: 6, topRadius: .45))
            .Ball((0, 1.5, 0), (.85, .72, .7), Color.Hex(0xB79A8C), sides: 7)
            .Rings((-.1, 1.6, -.7), .3, Bark)
            .Ball((.55, 2, 0), .32, Color.Hex(0x9A7F74), sides: 5);

    static void Dish(MeshBuilder m)
    {
        m.Taper(default, (.9, .9, .9), (.25, .25), Steel);
        // Dish and feed cone are drawn along the frame's own upright, so the one yaw and pitch
        // aims both.
        using (m.At((0, 1, 0), yaw: 30, pitch: -45))
            m.Lathe(default, [(.15, 0), (.8, .35)], White).Cone((0, .35, 0), .1, .6, Red, sides: 4);
    }

    /// <summary>
    /// The legs end at .6, inside the hull that starts at .5, and the dome sits on the hull's top
    /// at .5 + .45 = .95.
    /// </summary>
    static void Saucer(MeshBuilder m) =>
        m.Around(3, _ => m.Beam((0, 0, .55), (0, .6, .3), .09, Gunmetal))
            .Lathe((0, .5, 0), [(.3, 0), (.85, .25), (.4, .45)], Stone)
            .Dome((0, .95, 0), .42, Green, sides: 8);

    /// <summary>
    /// The cells stand on the base at .3 and are .9 tall, so they just reach the lid at 1.2; a
    /// change to one height means changing the others.
    /// </summary>
    static void Cells(MeshBuilder m) =>
        m.Block(default, (1.3, .3, .8), Gunmetal)
            .Block((0, 1.2, 0), (1.3, .2, .8), Stone)
            .Glowing(() => m.Row(3, (.42, 0, 0), _ => m.Cylinder((0, .3, 0), .17, .9, Plasma, sides: 5)));
}
