/*
 * Draws a clock-themed classroom subject into the MeshBuilder handed to each method, apart from
 * its one moving piece. The constructor passes Subject its colours, headgear and a list of six
 * prop-drawing methods, and the overrides draw the floor, board, emblem and desk item. Life
 * supplies the clock hand as a separate scene object, because it has to turn over the fixed dial
 * that Emblem draws. The two are linked only by matching numbers, so moving the dial means moving
 * the hand.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A clockmaker's hall: brass and spirals on the floor, a pocket watch on every desk, and a clock over the corner whose hand turns.</summary>
sealed class TimeTravel()
    : Subject(
        Color.Hex(0xB8773A),
        Color.Hex(0xF5E9D8),
        Heads.TopHat,
        Color.Hex(0x6B3F8F),
        [Hourglass, Grandfather, Portal, Sundial, Machine, Calendar]
    )
{
    static readonly Color Brass = Color.Hex(0xD9A441);
    static readonly Color Dial = Color.Hex(0xFFF4E2);

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 1.8, Color.Hex(0x3F4A6E), Color.Hex(0x4A5680));
        // The second pool repeats the first tile colour at 4.3 inside 4.6, so only a brass ring
        // 0.3 wide stays visible.
        m.Pool(0, -.3, 4.6, Brass, 2, 16).Pool(0, -.3, 4.3, Color.Hex(0x3F4A6E), 3, 16);
        m.Around(12, _ => m.Mat(0, 4, .25, .7, Brass, 4));
    }

    public override void Board(MeshBuilder m)
    {
        // Slate at .67 over chalk at .75 leaves a thin rim. Both hands start at the centre (-2,
        // 0): one spans 0 to .5 upwards, the other -2 to -1.6 sideways.
        m.Spot(-2, 0, .75, Chalk, 2, 12)
            .Spot(-2, 0, .67, Slate, 3, 12)
            .Patch(-2, .25, .05, .5, Chalk, 4)
            .Patch(-1.8, 0, .4, .05, Chalk, 4);
        m.Row(4, (.7, 0, 0), i => Chalked(m, i % 2 == 0 ? YellowChalk : Chalk, (.5, -.1), (.9, .2), (.9, -.4)));
    }

    public override void Emblem(MeshBuilder m)
    {
        m.Block(default, (1.1, 1.3, 1.1), Brass.Darker(.2f)).Cylinder((0, 1.3, 0), .4, .4, Brass, sides: 8);
        // The dial at -.16 and the ticks at -.17 step towards -Z, so that each lies in front of
        // what is behind it.
        using (m.At((0, 2.8, 0)))
            m.Drum(default, 1.25, .3, Brass, Axis.Z, 12)
                .Disc((0, 0, -.16), 1.05, Dial, Axis.Z, 12, true)
                .Around(12, _ => m.Box((0, .9, -.17), (.08, .2, .02), Ink), Axis.Z);
    }

    /// <summary>
    /// The 2.8 is the dial's height in Emblem, scaled from .85 at lesson 0 to 1.15 at lesson 12 and
    /// held there. Lesson 4 gives 4.6 + 2.8 * .95 = 7.26. The tilt of -90 stands the flat-modelled
    /// hand up in the dial's plane.
    /// </summary>
    public override IEnumerable<SceneObject> Life(int lesson) =>
        [
            new SceneObject("Hands")
                .At(7, 4.4f + .2f + 2.8f * (.85f + .025f * Math.Min(lesson, 12)), 7)
                .Turned(45)
                .Holding(
                    new SceneObject("Hand")
                        .At(0, 0, -.25f)
                        .Turned(0, x: -90)
                        .Showing(HandMesh)
                        .With(new Rotate { rotationSpeed = 60 })
                ),
        ];

    /// <summary>
    /// The arm is centred at .4 and .8 long, so it starts at the pivot and swings by its end.
    /// </summary>
    static readonly Mesh HandMesh = new(m =>
        m.Block((0, 0, 0), (.12, .02, .12), Ink).Box((0, .01, .4), (.08, .03, .8), Ink)
    );

    public override void DeskItem(MeshBuilder m) =>
        m.Cylinder(default, .12, .05, Brass, sides: 8)
            .Disc((0, .051, 0), .1, Dial, sides: 8)
            .Torus((0, .03, -.15), .04, .01, Brass, Axis.X, 6, 3);

    /// <summary>
    /// The glass and posts both run from .1 to 1.3, exactly filling the gap between the two caps.
    /// </summary>
    static void Hourglass(MeshBuilder m) =>
        m.Cylinder(default, .4, .1, Brass, sides: 6)
            .Cylinder((0, 1.3, 0), .4, .1, Brass, sides: 6)
            .Lathe((0, .1, 0), [(.32, 0), (.06, .6), (.32, 1.2)], Glass, sides: 8)
            .Cone((0, .1, 0), .28, .45, Sand, sides: 8)
            .Around(3, _ => m.Block((.35, .1, 0), (.05, 1.2, .05), Brass));

    static void Grandfather(MeshBuilder m) =>
        m.Block(default, (.7, 1.8, .5), DarkWood)
            .Disc((0, 1.45, -.26), .26, Dial, Axis.Z, 10, true)
            .Panel((0, .7, -.26), .3, .8, Brass.Darker(.2f), backwards: true)
            .Disc((0, .5, -.27), .1, Brass, Axis.Z, 6, true)
            .Taper((0, 1.8, 0), (.8, .2, .55), (.4, .3), DarkWood);

    static void Portal(MeshBuilder m) =>
        m.Block(default, (1.1, .15, .5), Brass)
            .Torus((0, .9, 0), .6, .1, Brass, Axis.Z, 12, 4)
            .Glowing(() => m.Disc((0, .9, 0), .52, Color.Hex(0x8AD8FF), Axis.Z, 12, true))
            .Glowing(() => m.Disc((0, .9, -.01), .3, White, Axis.Z, 10, true));

    static void Sundial(MeshBuilder m) =>
        m.Cylinder(default, .3, .9, Stone, sides: 8)
            .Cylinder((0, .9, 0), .5, .06, Stone.Lighter(.2f), sides: 10)
            .Extrude((0, .96, 0), [(0, 0), (.4, 0), (0, .35)], .04, Brass, Axis.Z);

    static void Machine(MeshBuilder m) =>
        m.Block(default, (1, .4, .8), Gunmetal)
            .Cylinder((0, .4, 0), .35, .8, Brass, sides: 8)
            .Glowing(() => m.Ball((0, 1.35, 0), .2, Color.Hex(0x8AD8FF), 6))
            .Rod((-.35, .7, 0), (-.6, 1.2, 0), .04, Brass)
            .Ball((-.6, 1.2, 0), .06, Red, 4);

    /// <summary>
    /// Red falls where i equals j, which marks the diagonal of the three-by-three grid.
    /// </summary>
    static void Calendar(MeshBuilder m) =>
        m.Beam((0, 0, .3), (0, 1.6, 0), .06, DarkWood)
            .Box((0, 1.15, -.03), (.8, .9, .05), White)
            .Panel((0, 1.48, -.06), .8, .22, Red, backwards: true)
            .Row(
                3,
                (.22, 0, 0),
                i => m.Row(3, (0, .2, 0), j => m.Panel((0, 1.05, -.06), .14, .12, i == j ? Red : Ink, backwards: true))
            );
}
