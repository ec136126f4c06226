/*
 * Models the robot workshop and, beyond the still meshes of floor, board, desks and props,
 * supplies a moving object. Emblem builds only the plinth and neck; the head that belongs on them
 * comes from Life, which wraps the shared Head mesh in a spinning SceneObject. Their positions
 * therefore have to agree across the two methods. The props are static methods given to the base
 * constructor and invoked through Props, each writing to the MeshBuilder it receives.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A workshop: steel plates on the floor, a circuit board on every desk, robots, and a robot's head that looks about.</summary>
sealed class Robotics()
    : Subject(
        Color.Hex(0x7D93B8),
        Color.Hex(0xE7ECF4),
        Heads.HardHat,
        Yellow,
        [Robot, Arm, Computer, Gears, Battery, Drone]
    )
{
    static readonly Color Plate = Color.Hex(0xC9D2E0);
    /// <summary>
    /// Has to stay above Head: static fields are initialised from top to bottom, and Head's builder
    /// reads this colour. Placed below, it would still hold its default value if the mesh were
    /// built at once.
    /// </summary>
    static readonly Color Screen = Color.Hex(0x7CF0C8);

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 1.8, Plate, Plate.Darker(.05f));
        m.Hazard(-5.6, Span, Yellow);
    }

    public override void Board(MeshBuilder m)
    {
        m.Patch(-2, 0, 1.6, 1.2, Chalk, 2)
            .Patch(-2, 0, 1.45, 1.05, Slate, 3)
            .Spot(-2.4, .2, .15, Screen, 4, 6)
            .Spot(-1.6, .2, .15, Screen, 4, 6);
        // The antenna, .3 high around y = .75, runs from the top of the face at .6 to the board's
        // top edge at .9.
        m.Patch(-2, -.3, .8, .08, Chalk, 4).Patch(-2, .75, .05, .3, Chalk, 2);
        // The remainder alternates the tracks between y = -.2 and .2. Each is .4 long on a pitch
        // of .5, which leaves .1 between neighbours.
        m.Row(
            4,
            (.5, 0, 0),
            i => m.Patch(1.6, (i % 2) * .4 - .2, .4, .04, Chalk, 2).Spot(1.6, (i % 2) * .4 - .2, .08, YellowChalk, 3, 5)
        );
    }

    public override void Emblem(MeshBuilder m) =>
        m.Block(default, (1, .6, 1), Gunmetal).Rod((0, .6, 0), (0, 1, 0), .2, Steel);

    /// <summary>
    /// Each call makes a new object, whatever the lesson, around the same static mesh. The last + 1
    /// in its height matches the top of the neck in Emblem, so the two must change together. At 40
    /// degrees a second a full turn takes nine seconds.
    /// </summary>
    public override IEnumerable<SceneObject> Life(int lesson) =>
        [Spinning("Head", Head, new(7, 4.4f + .2f + 1, 7), 40)];

    static readonly Mesh Head = new(m =>
    {
        // The head's front is at z = -.75, the dark visor's at -.78 and the eyes' at -.79, each
        // just ahead of the one behind it.
        m.Block(default, (1.8, 1.4, 1.5), Color.Hex(0x9FB3D1), bevel: .12)
            .Box((0, .75, -.76), (1.4, .6, .04), Ink)
            .Glowing(() => m.Mirror(Axis.X, () => m.Disc((.35, .78, -.79), .17, Screen, Axis.Z, 8, true)))
            .Mirror(Axis.X, () => m.Cylinder((.9, .7, 0), .25, .2, Orange, Axis.X, 8))
            .Rod((0, 1.4, 0), (0, 1.9, 0), .05, Steel)
            .Glowing(() => m.Ball((0, 1.95, 0), .12, Red, 5));
    });

    public override void DeskItem(MeshBuilder m) =>
        m.Floor((0, .01, 0), .45, .32, Hedge)
            .Row(3, (.13, 0, 0), _ => m.Box((0, .03, 0), (.06, .04, .1), Ink))
            .Disc((.15, .02, .1), .03, Red, sides: 5);

    static void Robot(MeshBuilder m) =>
        m.Block(default, (.5, .5, .4), Gunmetal)
            .Box((0, .85, 0), (.7, .6, .5), Color.Hex(0x9FB3D1), bevel: .06)
            .Box((0, 1.4, 0), (.5, .4, .45), White, bevel: .06)
            .Glowing(() => m.Mirror(Axis.X, () => m.Disc((.12, 1.42, -.23), .07, Screen, Axis.Z, 6, true)))
            .Mirror(Axis.X, () => m.Rod((.38, 1, 0), (.55, .6, -.15), .07, Orange));

    /// <summary>
    /// The elbow (.1, 1, .1) ends the lower rod, centres the ball and starts the upper rod; move
    /// all three together or the arm comes apart.
    /// </summary>
    static void Arm(MeshBuilder m) =>
        m.Cylinder(default, .45, .25, Orange, sides: 8)
            .Rod((0, .25, 0), (.1, 1, .1), .1, Orange)
            .Ball((.1, 1, .1), .14, Gunmetal, 6)
            .Rod((.1, 1, .1), (-.2, 1.4, -.3), .08, Orange)
            .Mirror(Axis.X, () => m.Box((.07, 1.45, -.35), (.05, .2, .05), Gunmetal));

    static void Computer(MeshBuilder m) => m.Terminal(Color.Hex(0x9FB3D1), Screen);

    static void Gears(MeshBuilder m)
    {
        m.Block(default, (.9, .3, .5), DarkWood).Cylinder((-.2, .3, 0), .06, .5, Steel, sides: 5);
        // Each gear is built lying flat and then pitched upright. Its teeth start at .42 - .06 =
        // .36, inside the rim's .38, so they join it. The first scope has to close before the
        // second opens, or the small gear would be placed within the large one's frame.
        using (m.At((-.2, .9, 0), pitch: 90))
            m.Ring(default, .38, .12, .1, Gold, sides: 10).Around(8, _ => m.Box((.42, .05, 0), (.12, .1, .12), Gold));
        using (m.At((.3, .6, -.05), pitch: 90))
            m.Ring(default, .25, .08, .1, Steel, sides: 8).Around(6, _ => m.Box((.28, .05, 0), (.1, .1, .1), Steel));
    }

    static void Battery(MeshBuilder m) =>
        m.Cylinder(default, .35, 1.1, Green, sides: 8)
            .Cylinder((0, .75, 0), .36, .35, Ink, sides: 8)
            .Cylinder((0, 1.1, 0), .14, .12, Steel, sides: 6)
            .Glowing(() => m.Panel((0, .45, -.36), .2, .3, Lamplight, backwards: true));

    /// <summary>
    /// One arm and rotor are described, and Corners repeats them. A rotor reaches .4 + .18 = .58
    /// from the middle, just within the .6 that a prop may take on each side.
    /// </summary>
    static void Drone(MeshBuilder m) =>
        m.Block(default, (.5, .6, .5), Gunmetal)
            .Box((0, .75, 0), (.4, .15, .4), Red)
            .Corners(() =>
                m.Rod((.1, .75, .1), (.4, .8, .4), .03, Ink).Cylinder((.4, .82, .4), .18, .02, Steel, sides: 8)
            );
}
