/*
 * Draws the botany classroom: floor, chalk drawings, a potted plant for the desks, a sunflower for
 * the corner and six pieces of equipment. The overrides are called by ClassroomRoom in a frame it
 * has already placed, and the equipment methods are handed to the base constructor as a list.
 * Flowers and traps are made by drawing one part and letting Around repeat it in a circle, so a
 * change to that part changes the whole ring.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A greenhouse: grass tiles, seedlings on every desk, and a sunflower taller than the wall.</summary>
sealed class Botany()
    : Subject(
        Green,
        Color.Hex(0xE6F7D9),
        Heads.SunHat,
        Color.Hex(0xFFE9A8),
        [Sunflower, WateringCan, Cactus, Flytrap, SeedTrays, Bonsai]
    )
{
    static readonly Color Petal = Color.Hex(0xFFD23F);

    /// <summary>
    /// The brown strip lies on the door side of the room, from z = -6.4 to -5.2, and spans its full
    /// width.
    /// </summary>
    public override void Floor(MeshBuilder m) =>
        m.Checker(default, Span, Span, 1.4, Color.Hex(0xB8E68F), Color.Hex(0xA2DA74))
            .Mat(0, -5.8, Span, 1.2, Color.Hex(0xC9A26B));

    public override void Board(MeshBuilder m)
    {
        m.Patch(-2.2, -.2, .08, 1.1, Chalk, 2).Spot(-2.2, .45, .3, Chalk, 2, 8).Spot(-2.2, .45, .14, Slate, 3, 8);
        m.Mirror(Axis.X, () => m.Patch(-2, .0, .5, .16, Chalk, 2));
        // Position and height grow together so that the head stays at the stem's tip: the stems
        // end at -.15, .325 and .8, the heads sit at -.1, .35 and .8.
        m.Row(
            3,
            (1, 0, 0),
            i => m.Patch(1.6, -.4 + i * .3, .06, .5 + i * .35, Chalk, 2).Spot(1.6, -.1 + i * .45, .18, Chalk, 2, 6)
        );
    }

    public override void Emblem(MeshBuilder m)
    {
        m.Cylinder(default, .14, 2.2, Hedge, sides: 6)
            .Mirror(Axis.X, () => m.Ball((.45, 1, 0), (.45, .12, .25), Leaf, 6));
        // The flower is drawn lying flat, as Around turns about the upright axis, and this pitch
        // then stands it up. The scope lasts to the end of the method, so anything added below is
        // turned too.
        using var head = m.At((0, 2.5, 0), pitch: -90);
        // A petal reaches from .3 to 1.4 from the middle; the disc of radius .55 hides the inner
        // ends.
        m.Around(10, _ => m.Ball((0, 0, .85), (.3, .55, .08), Petal, 6))
            .Cylinder((0, -.1, 0), .55, .22, Bark, sides: 10);
    }

    public override void DeskItem(MeshBuilder m) => Pot(m, .5, Leaf);

    /// <summary>
    /// Measures are for a full-sized pot and scaled as a whole; at .5 the plant is .94 * .5 = .47
    /// tall.
    /// </summary>
    static void Pot(MeshBuilder m, double scale, Color leaves)
    {
        using (m.At(default, scale: scale))
            m.Cylinder(default, .3, .42, Brick, sides: 7, topRadius: .38).Ball((0, .62, 0), .32, leaves, 6);
    }

    static void Sunflower(MeshBuilder m)
    {
        m.Cylinder(default, .42, .5, Brick, sides: 8, topRadius: .5).Cylinder((0, .5, 0), .08, 1, Hedge, sides: 5);
        // Twenty degrees short of upright, so this flower leans back, unlike the emblem's.
        using var head = m.At((0, 1.45, -.05), pitch: -70);
        m.Around(8, _ => m.Ball((0, 0, .38), (.14, .26, .05), Petal, 5)).Cylinder(default, .24, .1, Bark, sides: 8);
    }

    static void WateringCan(MeshBuilder m) =>
        m.Block(default, (1, .25, 1), Wood)
            .Cylinder((0, .25, 0), .36, .55, Teal, sides: 8)
            .Rod((.2, .45, 0), (.62, .95, 0), .06, Teal)
            .Cylinder((.62, .95, 0), .12, .06, Teal, Axis.X, sides: 6)
            .Torus((-.2, .85, 0), .2, .05, Teal.Darker(.2f), Axis.Z, 8, 4);

    static void Cactus(MeshBuilder m) =>
        m.Cylinder(default, .38, .4, Brick, sides: 6, topRadius: .45)
            .Lathe((0, .4, 0), [(.24, 0), (.26, 1.1), (.1, 1.3)], Hedge, sides: 6)
            .Ball((0, 1.32, 0), .12, Pink, 5)
            .Mirror(
                Axis.X,
                () => m.Beam((0, .9, 0), (.45, .9, 0), .2, Hedge).Cylinder((.45, .9, 0), .12, .45, Hedge, sides: 5)
            );

    static void Flytrap(MeshBuilder m)
    {
        m.Cylinder(default, .4, .45, Color.Hex(0x7A5CE0), sides: 8, topRadius: .46);
        m.Around(
            3,
            i =>
            {
                // Drawn leaning along x; Around sets the three copies 120 degrees apart.
                m.Rod((0, .45, 0), (.3, 1.1, 0), .05, Hedge);
                using (m.At((.32, 1.15, 0), roll: -30))
                    m.Dome((0, 0, 0), .22, Leaf, .12, 6).Dome((0, .02, 0), .2, Red, .08, 6);
            }
        );
    }

    static void SeedTrays(MeshBuilder m)
    {
        m.Mirror(Axis.X, () => m.Block((.4, 0, 0), (.08, .9, 1), DarkWood));
        // The y is a tray's underside. Its top is at y + .16 and the seedlings' middles at y +
        // .22, so with a radius of .1 they sink in by .04. The parity of i + j alternates the
        // greens.
        foreach (double y in (double[])[.25, .85])
            m.Block((0, y, 0), (1, .16, 1), Wood)
                .Row(
                    3,
                    (.3, 0, 0),
                    i => m.Row(3, (0, 0, .3), j => m.Ball((0, y + .22, 0), .1, (i + j) % 2 == 0 ? Leaf : Hedge, 4))
                );
    }

    /// <summary>
    /// The second piece of trunk starts where the first ends, at (.25, .9), so a moved bend must be
    /// changed in both.
    /// </summary>
    static void Bonsai(MeshBuilder m) =>
        m.Block(default, (1.1, .3, .7), Navy, top: Soil)
            .Rod((0, .3, 0), (.25, .9, 0), .1, Bark)
            .Rod((.25, .9, 0), (-.2, 1.2, 0), .08, Bark)
            .Ball((.3, 1.05, 0), (.4, .2, .35), Pine, 6)
            .Ball((-.25, 1.3, 0), (.45, .22, .4), Pine, 6);
}
