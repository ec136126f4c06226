/*
 * Models the map room: a sea with islands underfoot, a tilted globe as the emblem and six
 * landscape or map props. The base class receives the props as static method references and
 * exposes them through Props, while the room's fixed parts are overrides called on the one
 * instance in Subject.All. Each method writes into the MeshBuilder it receives and keeps nothing
 * afterwards. Where a model leans, as both globes do, the upright parts are added first and the
 * tilt is opened after them.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A map room: a sea of a floor with islands, a compass on every desk and a globe over the corner.</summary>
sealed class Geography()
    : Subject(
        Teal,
        Color.Hex(0xE0F7F3),
        Heads.Stetson,
        Color.Hex(0xC98A4B),
        [Globe, Volcano, Tent, Mountain, MapStand, Lighthouse]
    )
{
    static readonly Color Sea = Color.Hex(0x7FD3F0);

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 2.4, Sea, Sea.Darker(.06f));
        (double X, double Z, double R)[] islands =
        [
            (-4, 4, 1.8),
            (4.5, -3, 1.6),
            (-3, -5, 1.2),
            (3, 5, 1.3),
            (0, 0, 1),
        ];
        // The green is .7 of the sand's radius and sits about .22 off its centre. For the smallest
        // island, r = 1, it reaches .7 + .22 = .92 and still leaves a beach; below a radius of
        // about .75 it would spill into the sea.
        foreach (var (x, z, r) in islands)
            m.Pool(x, z, r, Sand, 2, 9).Pool(x + .2, z + .1, r * .7, Leaf, 3, 8);
    }

    public override void Board(MeshBuilder m)
    {
        // A slate disc over a larger chalk one leaves a ring .08 wide. The cross lines are 1.5
        // long, so they end at .75, within that ring between .72 and .8.
        m.Spot(-2.2, 0, .8, Chalk, 2, 12)
            .Spot(-2.2, 0, .72, Slate, 3, 12)
            .Patch(-2.2, 0, 1.5, .04, Chalk, 4)
            .Patch(-2.2, 0, .04, 1.5, Chalk, 4);
        m.Spot(-2.4, .25, .25, Green.Lighter(.4f), 4, 7).Spot(-1.9, -.3, .2, Green.Lighter(.4f), 4, 7);
        Chalked(m, Chalk, (1.2, -.6), (2.6, -.6), (1.9, .7));
        Chalked(m, YellowChalk, (2, -.6), (3.2, -.6), (2.6, .3));
    }

    public override void Emblem(MeshBuilder m)
    {
        m.Cylinder(default, .7, .25, Gold, sides: 8).Rod((0, .25, 0), (0, .7, 0), .08, Gold);
        // The base and rod are already added and stay upright; what follows turns about the
        // globe's centre until the method ends.
        using var tilt = m.At((0, 1.75, 0), roll: 23);
        // The lands are balls centred inside the sea's radius of 1.05, so only their outer bulge
        // shows. The ring's inner edge, 1.12 - .06 = 1.06, just clears the sea.
        m.Ball(default, 1.05, Blue, 10)
            .Ball((.35, .35, -.75), (.5, .45, .35), Green, 6)
            .Ball((-.5, -.3, -.7), (.4, .5, .35), Green, 6)
            .Torus(default, 1.12, .06, Gold, Axis.Z, 12, 4);
    }

    public override void DeskItem(MeshBuilder m) =>
        m.Cylinder(default, .13, .05, Gold, sides: 8)
            .Disc((0, .051, 0), .11, White, sides: 8)
            .Floor((0, .055, 0), .03, .18, Red);

    static void Globe(MeshBuilder m)
    {
        m.Cylinder(default, .35, .08, DarkWood, sides: 8).Rod(default, (0, .6, 0), .05, DarkWood);
        using var tilt = m.At((0, 1.05, 0), roll: 23);
        m.Ball(default, .42, Blue, 8)
            .Ball((.15, .15, -.3), (.2, .18, .14), Green, 5)
            .Torus(default, .46, .03, Gold, Axis.Z, 10, 3);
    }

    /// <summary>
    /// The crater's rim is at .2 + .7 = .9, and the red disc runs from .88 to .92, so it shows just
    /// above the rim. The lava rod follows the slope, its axis barely under the surface and half
    /// its thickness outside.
    /// </summary>
    static void Volcano(MeshBuilder m) =>
        m.Block(default, (1.1, .2, 1.1), Wood)
            .Cylinder((0, .2, 0), .55, .7, Bark, sides: 8, topRadius: .2)
            .Cylinder((0, .88, 0), .18, .04, Red, sides: 7)
            .Glowing(() => m.Ball((0, .95, 0), .12, Orange, 5))
            .Rod((.1, .6, -.3), (.2, .2, -.5), .06, Red);

    static void Tent(MeshBuilder m) =>
        m.Taper(default, (1.1, .9, 1.1), (0, 1.1), Orange)
            .Panel((0, .3, -.56), .3, .5, Ink, backwards: true)
            .Flag((0, .9, 0), .6, Red, Wood);

    /// <summary>
    /// The snow cap ends at the same tip as the peak, 1.05 + .35 = .2 + 1.2 = 1.4. At the cap's
    /// foot the rock is about .146 in radius, so the cap's .17 covers it.
    /// </summary>
    static void Mountain(MeshBuilder m) =>
        m.Block(default, (1.1, .2, 1), Wood)
            .Cone((-.15, .2, 0), .5, 1.2, Stone.Darker(.1f), sides: 6)
            .Cone((-.15, 1.05, 0), .17, .35, White, sides: 6)
            .Cone((.3, .2, .1), .3, .6, Hedge, sides: 6);

    /// <summary>
    /// Land and the red strip lie at z = -.09, .01 in front of the sheet, as the stand is seen from
    /// -Z.
    /// </summary>
    static void MapStand(MeshBuilder m) =>
        m.Beam((-.4, 0, .2), (-.4, 1.7, 0), .06, DarkWood)
            .Beam((.4, 0, .2), (.4, 1.7, 0), .06, DarkWood)
            .Cylinder((-.5, 1.6, -.05), .06, 1, DarkWood, Axis.X, 6)
            .Panel((0, 1.1, -.08), .9, 1, Color.Hex(0xFFF0C8), backwards: true)
            .Disc((-.15, 1.2, -.09), .18, Leaf, Axis.Z, 7, true)
            .Disc((.2, .9, -.09), .14, Leaf, Axis.Z, 6, true)
            .Panel((.1, 1.35, -.09), .25, .05, Red, backwards: true);

    /// <summary>
    /// The tower narrows from .3 to .22 and is about .27 where the red band starts, so .29 lets the
    /// band stand out. Lamp and roof stack to exactly 1.8, the most a prop may have.
    /// </summary>
    static void Lighthouse(MeshBuilder m) =>
        m.Cylinder(default, .45, .2, Stone, sides: 8)
            .Cylinder((0, .2, 0), .3, 1.1, White, sides: 8, topRadius: .22)
            .Cylinder((0, .55, 0), .29, .2, Red, sides: 8)
            .Glowing(() => m.Cylinder((0, 1.3, 0), .2, .2, Lamplight, sides: 6))
            .Cone((0, 1.5, 0), .26, .3, Red, sides: 6);
}
