/*
 * Raises the gatehouse in storeys that add to one another rather than replace what stands.
 * MainBuildingLayout calls Storeys once, hangs the parts inactive at the main door's centre, and
 * lists for each wall level those whose From it has reached. The draw methods share that origin,
 * so heights count from its ground and each storey builds on the constants of the one below.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>
/// The gatehouse over the main door, which rises with the school: an arch with the crest, then a clock, a belfry,
/// a spire, and at last a golden vane. It faces the avenue.
/// </summary>
static class ClockTower
{
    const double Width = 8.6;
    const double Depth = 3.4;
    const double ArchTop = 5.2;
    const double ClockTop = 8.6;
    const double BelfryTop = 11;
    const double SpireTop = 13.5;
    /// <summary>
    /// Negative Z is the front: the face lies at -3.4 / 2 - .05 = -1.75, and dial, marks and hands
    /// step .01, .03 and .06 further forward so that they don't flicker through one another.
    /// </summary>
    const float ClockFaceZ = -(float)Depth / 2 - .05f;
    /// <summary>
    /// Halfway from ArchTop to ClockTop, (5.2 + 8.6) / 2, but written out, so it must be moved by
    /// hand with them.
    /// </summary>
    const float ClockHeight = 6.9f;

    static readonly Color Roof = Color.Hex(0x3F6BB5);
    static readonly Color Brick = SchoolWall.Brickwork;
    static readonly Color Trim = SchoolWall.Trim;

    /// <summary>Each storey, from the number of open classrooms at which it stands.</summary>
    public static IEnumerable<(int From, SceneObject Part)> Storeys() =>
        [
            (0, new SceneObject("Gate").Showing(new(Gate)).Static()),
            (3, new SceneObject("Clock").Showing(new(Clock)).Static().Holding(Hands())),
            (6, new SceneObject("Belfry").Showing(new(Belfry)).Static()),
            (9, new SceneObject("Spire").Showing(new(Spire)).Static()),
            (13, new SceneObject("Vane").Showing(new(Vane)).Static()),
        ];

    static void Gate(MeshBuilder m)
    {
        double door = SchoolPlan.MainDoor.Width;
        // Each pier fills what the door leaves: a door 5 wide gives (8.6 - 5) / 2 = 1.8, centred
        // at 3.4 and ending at 4.3, half of Width. The pane is .6 narrower than its pier, so the
        // door must stay under 7.4.
        double pier = (Width - door) / 2;
        m.Mirror(
            Axis.X,
            () =>
                m.Block(((door + pier) / 2, 0, 0), (pier, ArchTop, Depth), Brick)
                    .Block(((door + pier) / 2, 0, 0), (pier + .2, .7, Depth + .2), Trim.Darker(.08f))
                    .Panel(((door + pier) / 2, 2.6, -Depth / 2 - .01), pier - .6, 2.4, Glass, backwards: true)
        );
        m.Block((0, ArchTop - 1.2, 0), (door + .1, 1.2, Depth), Brick)
            .Extrude(
                (0, ArchTop - 1.2, -Depth / 2 - .05),
                [(-3, 0), (3, 0), (2.4, -.7), (0, -1), (-2.4, -.7)],
                .1,
                Trim,
                Axis.Z
            )
            .Block((0, ArchTop, 0), (Width + .4, .4, Depth + .4), Trim, bevel: .08);
        // The crest: a shield with an open book.
        using (m.At((0, ArchTop - .6, -Depth / 2 - .12)))
            m.Extrude(default, [(-.7, .5), (.7, .5), (.7, -.1), (0, -.8), (-.7, -.1)], .1, Navy, Axis.Z)
                .Panel((-.22, 0, -.06), .38, .45, White, backwards: true)
                .Panel((.22, 0, -.06), .38, .45, White, backwards: true);
    }

    static void Clock(MeshBuilder m)
    {
        m.Block((0, ArchTop + .4, 0), (Width - 2.4, ClockTop - ArchTop - .4, Depth - .4), Brick)
            .Block((0, ClockTop, 0), (Width - 2, .35, Depth), Trim, bevel: .06);
        m.Drum((0, ClockHeight, ClockFaceZ + .1), 1.45, .2, Trim, Axis.Z, 14)
            .Disc((0, ClockHeight, ClockFaceZ - .01), 1.25, White, Axis.Z, 14, backwards: true);
        using (m.At((0, ClockHeight, ClockFaceZ - .03)))
            m.Around(12, _ => m.Box((0, 1.05, 0), (.1, .22, .02), Ink), Axis.Z);
    }

    /// <summary>The two hands, which turn: the long one once a minute, the short one once an hour.</summary>
    static SceneObject[] Hands() => [Hand("Minute", 1, .08f, 6), Hand("Hour", .65f, .12f, .1f)];

    /// <summary>
    /// The hand is modelled lying along Z and tipped upright by the -90 turn. Its box begins .1
    /// behind the pivot, so the minute hand reaches .9, just short of the marks, which start at
    /// .94.
    /// </summary>
    static SceneObject Hand(string name, float length, float width, float degreesASecond) =>
        new SceneObject(name)
            .At(0, ClockHeight, ClockFaceZ - .06f)
            .Turned(0, x: -90)
            .Showing(new(m => m.Box((0, .01, length / 2 - .1), (width, .02, length), Palette.Ink)))
            .With(new Rotate { rotationSpeed = degreesASecond });

    static void Belfry(MeshBuilder m)
    {
        const double Base = ClockTop + .35;
        m.Corners(() => m.Block((1.6, Base, .8), (.5, BelfryTop - Base, .5), Brick));
        m.Block((0, BelfryTop, 0), (4.2, .35, 2.6), Trim, bevel: .06);
        // The bell rises from 9.55 to 10.9, just under the slab at 11, and the ball shows below
        // its mouth.
        m.Lathe((0, Base + .6, 0), [(.7, 0), (.55, .4), (.35, 1.2), (0, 1.35)], Gold, sides: 10)
            .Ball((0, Base + .5, 0), .15, Bronze, 5);
    }

    static void Spire(MeshBuilder m)
    {
        m.Taper((0, BelfryTop + .35, 0), (4.4, SpireTop - BelfryTop - .35, 2.8), (0, 0), Roof);
        m.Mirror(Axis.X, () => m.Cone((2.3, BelfryTop + .35, -1.3), .35, 1.4, Roof, sides: 6));
    }

    /// <summary>
    /// The rod starts .2 below the spire's tip to leave no gap. The mirrored flags stand far lower,
    /// on the gate's cap at ArchTop + .4.
    /// </summary>
    static void Vane(MeshBuilder m) =>
        m.Rod((0, SpireTop - .2, 0), (0, SpireTop + 1.6, 0), .06, Gold)
            .Star((0, SpireTop + 1.9, 0), .45, .12, Gold)
            .Flag((0, SpireTop + .3, 0), 1.2, Red, Gold)
            .Mirror(Axis.X, () => m.Flag((3.9, ArchTop + .4, -1.2), 2.4, Gold, Trim));
}
