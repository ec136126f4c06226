/*
 * Gives the laboratory shop its colours, try-out settings and mesh recipes, tied together by three
 * fixed colours, Neon, Ray and Dark. The recipes draw into the MeshBuilder they are handed, and
 * put their lit parts inside Glowing callbacks, which draw on the same builder and so keep its
 * current position. Life works differently: it returns a scene object with a spark emitter, placed
 * from the landmark's top.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A clean white laboratory with a dark, glowing test chamber and a great coil.</summary>
sealed class LaserLab : ShopTheme
{
    static readonly Color Neon = Color.Hex(0x4DFFD8);
    static readonly Color Ray = Color.Hex(0xFF4FA8);
    static readonly Color Dark = Color.Hex(0x17505C);

    public override Color WallColor => Dark;
    /// <summary>
    /// Neon and Ray can be read in this initialiser because they are static. The inherited Color
    /// could not, since finding it needs the finished list of themes.
    /// </summary>
    public override TryOutStyle TryOut { get; } =
        new(Poses.Shoot, 0.55f, Neon)
        {
            MissileColor = Ray,
            MissileSize = 1.7f,
            Flight = 0.3f,
        };
    public override Action<MeshBuilder>[] Props => [m => m.Terminal(White, Neon), Vat, Flasks, Prism];

    public override void Floor(MeshBuilder m)
    {
        m.Mat(0, 0, Span, Span, Color.Lighter(.3f), layer: 0);
        // Tiles 1.76 wide at a pitch of 1.9 leave gaps of .14, where the deeper colour of the mat
        // on layer 0 shows as joints.
        m.Row(8, (1.9, 0, 0), _ => m.Row(8, (0, 0, 1.9), _ => m.Mat(0, 0, 1.76, 1.76, Color.Lighter(.8f))));
        m.Mat(0, RangeZ, Span, RangeDepth, Dark, 2);
        // Both sets of lines have a pitch of 1.35, which makes the grid square. Layer 3 keeps them
        // above the dark mat on layer 2.
        m.Glowing(() =>
            m.Row(11, (1.35, 0, 0), _ => m.Mat(-.2, RangeZ, .06, RangeDepth, Neon, 3))
                .Row(5, (0, 0, 1.35), _ => m.Mat(0, RangeZ, Span, .06, Neon, 3))
        );
    }

    /// <summary>
    /// Hexagons alternate between heights 1.1 and 2.05, and numbers 0, 3, 6 and 9 take the shop's
    /// colour.
    /// </summary>
    public override void Wall(MeshBuilder m) =>
        m.Row(10, (1.5, 0, 0), i => m.Spot(0, 1.1 + i % 2 * .95, .9, i % 3 == 0 ? Color : White, 1, sides: 6))
            .Glowing(() => m.Patch(0, 3, Span, .1, Neon, 2).Patch(0, .15, Span, .1, Neon, 2));

    public override void Landmark(MeshBuilder m, Color trim)
    {
        m.Lathe(default, [(1.5, 0), (1.5, 2.4), (.9, 3.4)], White, sides: 8)
            .Cylinder((0, 3.4, 0), .45, 3, trim, sides: 6);
        // The coil's three rings shrink by .22 each, from 1.35 through 1.13 to .91.
        m.Glowing(() =>
            m.Row(3, (0, .8, 0), i => m.Torus((0, 4.8, 0), 1.35 - i * .22, .16, Neon, sides: 10, tubeSides: 3))
                .Cylinder((0, 1.7, 0), 1.52, .25, Ray, sides: 8)
        );
        m.Ball((0, 7.1, 0), 1.1, Ray, sides: 10);
    }

    public override void Counter(MeshBuilder m) =>
        m.Taper(default, (1.6, .8, .5), (2.2, .8), White).Glowing(() => m.Box((0, .7, -.38), (1.8, .07, .05), Neon));

    public override IEnumerable<SceneObject> Life(Vector3 landmarkTop)
    {
        var sparks = Particles.Sparkles(2.2f);
        sparks.Colors = [Neon, White];
        return [Emitting(sparks, landmarkTop - Vector3.UnitY)];
    }

    /// <summary>
    /// The rings lie at z = -.07, half the drum's depth of .14, which puts them on its front face.
    /// </summary>
    protected override void Target(MeshBuilder m) =>
        m.Taper(default, (.9, .55, .6), (.3, .3), Steel)
            .Drum((0, 1.4, 0), .95, .14, White, Axis.Z, sides: 12)
            .Glowing(() => m.Rings((0, 1.4, -.07), .8, Ray, Dark, Neon, White));

    static void Vat(MeshBuilder m) =>
        m.Cylinder(default, .62, .4, Steel, sides: 8)
            .Glowing(() => m.Cylinder((0, .4, 0), .48, 1.1, Neon, sides: 8))
            .Dome((0, 1.5, 0), .6, White, .35, sides: 8);

    static void Flasks(MeshBuilder m) =>
        m.Block(default, (1.4, .8, .8), White, top: Dark)
            .Glowing(() =>
                m.Row(
                    3,
                    (.45, 0, 0),
                    i => m.Lathe((0, .8, 0), [(.22, 0), (.06, .4), (.06, .6)], i == 1 ? Ray : Neon, sides: 5)
                )
            );

    static void Prism(MeshBuilder m) => m.Taper(default, (1, .6, 1), (.7, .7), White).Crystal((0, .6, 0), 1.3, Ray);
}
