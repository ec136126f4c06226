/*
 * Models the gym: a marked court, a tactics board, a cup as the emblem and six pieces of
 * equipment. Lines on the court and board are made by laying a smaller shape over a larger one, so
 * layer numbers decide what is seen. The props are static methods which the base constructor
 * stores and callers invoke through Props, while the overrides build the room's own parts. All of
 * them write to the MeshBuilder passed in and hold no state.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A gym: a court on the floor, a ball on every desk, hoops and weights, and a cup over the corner.</summary>
sealed class Sport()
    : Subject(Red, Color.Hex(0xFFE8E4), Heads.Cap, White, [BallRack, Hoop, Weights, Hurdle, Cones, Trampoline])
{
    public override void Floor(MeshBuilder m)
    {
        m.Planks(Span, 14, Color.Hex(0xE8B57A));
        // The inner mat repeats the planks' colour to hide all but a border of (12.6 - 12.3) / 2 =
        // .15; recolour the planks and it must change too.
        m.Mat(0, 0, 12.6, 12.6, White, 2).Mat(0, 0, 12.3, 12.3, Color.Hex(0xE8B57A), 3).Mat(0, 0, 12.3, .12, White, 4);
        // The circle's layers, 4 and 5, matter: the blue lies above the halfway line on 4 and
        // hides it inside the circle.
        m.Pool(0, 0, 1.8, White, 4, 16).Pool(0, 0, 1.65, Color.Hex(0x4FA3E0), 5, 16);
    }

    public override void Board(MeshBuilder m)
    {
        m.Patch(0, 0, 6.4, 1.5, Chalk, 2).Patch(0, 0, 6.2, 1.3, Slate, 3).Patch(0, 0, .04, 1.3, Chalk, 4);
        // One half's players and the line between them are given for positive x only; Mirror
        // supplies the other half.
        m.Mirror(
            Axis.X,
            () =>
                m.Spot(1.6, .3, .1, PinkChalk, 4, 6)
                    .Spot(.8, -.3, .1, YellowChalk, 4, 6)
                    .Patch(1.2, 0, .8, .04, Chalk, 4)
        );
    }

    public override void Emblem(MeshBuilder m) =>
        m.Block(default, (1.2, .4, 1.2), Ink)
            .Lathe((0, .4, 0), [(.35, 0), (.15, .3), (.15, .8), (.7, 1.4), (.85, 2.4)], Gold, sides: 10)
            .Mirror(Axis.X, () => m.Torus((.85, 1.8, 0), .32, .08, Gold, Axis.Z, 8, 4))
            .Star((0, 1.6, -.6), .3, .06, White);

    public override void DeskItem(MeshBuilder m) => m.Ball((0, .13, 0), .13, Orange, 6);

    static void BallRack(MeshBuilder m)
    {
        m.Mirror(Axis.X, () => m.Block((.45, 0, 0), (.08, 1.2, .9), Steel));
        Color[] balls = [Orange, White, Red, Yellow];
        // Here y is a shelf's upper face: the plank hangs .05 below it and balls of radius .2 rest
        // at y + .2. The lower shelf takes balls[0] and [1], and the upper, where y > .5, adds 2
        // for [2] and [3].
        foreach (double y in (double[])[.2, .7])
            m.Block((0, y - .05, 0), (.9, .05, .9), Steel)
                .Row(2, (.42, 0, 0), i => m.Ball((0, y + .2, 0), .2, balls[i + (y > .5 ? 2 : 0)], 6));
    }

    static void Hoop(MeshBuilder m) =>
        m.Block((0, 0, .3), (.6, .2, .6), Gunmetal)
            .Block((0, .2, .3), (.14, 1.5, .14), Gunmetal)
            .Box((0, 1.6, .2), (1, .7, .06), White)
            .Panel((0, 1.55, .16), .4, .3, Red, backwards: true)
            .Torus((0, 1.35, -.1), .22, .03, Orange, Axis.Y, 8, 3);

    static void Weights(MeshBuilder m)
    {
        m.Block(default, (1.1, .3, .5), Gunmetal);
        // A cylinder along X starts at its given point, so each weight runs from .4 to .52 and
        // leaves .03 of the bar showing at the end.
        m.Rod((-.55, .5, 0), (.55, .5, 0), .04, Steel)
            .Mirror(Axis.X, () => m.Cylinder((.4, .5, 0), .28, .12, Ink, Axis.X, 8));
    }

    /// <summary>
    /// The white strips reach z = -.045, past the red bar's face at -.03, so they show on the
    /// front.
    /// </summary>
    static void Hurdle(MeshBuilder m) =>
        m.Mirror(Axis.X, () => m.Block((.5, 0, 0), (.08, .8, .08), White).Block((.5, 0, 0), (.1, .05, .5), White))
            .Box((0, .8, 0), (1.1, .2, .06), Red)
            .Box((-.2, .8, -.035), (.25, .2, .02), White)
            .Box((.3, .8, -.035), (.25, .2, .02), White);

    /// <summary>
    /// The remainder staggers the cones in z: -.15, .15, -.15.
    /// </summary>
    static void Cones(MeshBuilder m) =>
        m.Row(3, (.35, 0, 0), i => m.Cone((0, 0, i % 2 * .3 - .15), .16, .5, Orange, sides: 6));

    /// <summary>
    /// The legs end at .35, where the frame begins; the mat at .42 lies just over the frame's top
    /// at .41.
    /// </summary>
    static void Trampoline(MeshBuilder m) =>
        m.Around(4, _ => m.Block((.45, 0, 0), (.08, .35, .08), Ink))
            .Cylinder((0, .35, 0), .6, .06, Blue, sides: 10)
            .Disc((0, .42, 0), .5, Ink, sides: 10);
}
