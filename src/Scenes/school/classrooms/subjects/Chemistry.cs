/*
 * Draws the chemistry classroom, mostly from stacked solids whose heights are written out by hand:
 * a part starts at the y where the one below it ends, so changing one height means moving what
 * stands on it. ClassroomRoom calls the overrides for floor, board, desks and corner in frames it
 * has placed, and the six equipment methods reach the base constructor as a list. Vessels are
 * lathed from pairs of radius and height, with the liquid as a second, narrower shape inside the
 * glass.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A laboratory: white tiles, a test tube on every desk, bubbling flasks and a giant flask over the corner.</summary>
sealed class Chemistry()
    : Subject(
        Yellow,
        Color.Hex(0xFFF8DC),
        Heads.BunAndGlasses,
        Color.Hex(0x8A4A2C),
        [FlaskRack, Burner, Molecule, Beaker, Shower, Periodic]
    )
{
    static readonly Color Fizz = Color.Hex(0x9BF06A);
    static readonly Color Tile = Color.Hex(0xF4F7F2);

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, .9, Tile, Color.Hex(0xDDEBD7));
        // A strip 2 wide along the whole room, on layer 2 to lie over the tiles.
        m.Mat(0, 0, 2, Span, Yellow.Lighter(.3f), 2);
    }

    public override void Board(MeshBuilder m)
    {
        // The bonds sit halfway between the atoms: x = (-2.5 - 1.9) / 2 = -2.2, and y about half
        // of .35.
        m.Spot(-2.5, 0, .18, Chalk, 2, 6)
            .Spot(-1.9, .35, .14, PinkChalk, 2, 6)
            .Spot(-1.9, -.35, .14, PinkChalk, 2, 6)
            .Patch(-2.2, .17, .5, .04, Chalk, 3)
            .Patch(-2.2, -.17, .5, .04, Chalk, 3);
        // The cells alternate between y = .3 and -.2, and cells 0 and 3 are yellow. The smaller
        // slate patch a layer above leaves a .04 outline.
        m.Row(
            5,
            (.5, 0, 0),
            i =>
                m.Patch(1.5, .3 - i % 2 * .5, .42, .38, i % 3 == 0 ? YellowChalk : Chalk, 2)
                    .Patch(1.5, .3 - i % 2 * .5, .34, .3, Slate, 3)
        );
    }

    public override void Emblem(MeshBuilder m)
    {
        m.Lathe(default, [(.2, 0), (1.1, .2), (1.2, .5), (.35, 2), (.35, 2.8), (.45, 2.9)], Glass, sides: 10);
        // Stays inside the glass: at y = .52 it is 1.1 wide against about 1.19. The last point,
        // with radius 0, closes the liquid with a flat surface at 1.12.
        m.Lathe((0, .02, 0), [(.2, 0), (1.05, .2), (1.1, .5), (.7, 1.1), (0, 1.1)], Fizz, sides: 10);
        m.Ball((.2, 1.3, -.2), .15, White, 5).Ball((-.15, 1.7, -.1), .1, White, 4).Ball((0, 3.2, 0), .2, Fizz, 5);
    }

    public override void DeskItem(MeshBuilder m) =>
        m.Block(default, (.3, .04, .12), Wood)
            .Row(3, (.09, 0, 0), i => m.Cylinder((0, .04, 0), .03, .25, i == 1 ? Pink : Fizz, sides: 5));

    static void FlaskRack(MeshBuilder m)
    {
        m.Block(default, (1.1, .9, .7), White).Block((0, .9, 0), (1.2, .08, .8), Ink);
        // Indexed by the row's counter, so it needs at least as many colours as there are flasks.
        Color[] liquids = [Fizz, Pink, Blue];
        m.Row(
            3,
            (.35, 0, 0),
            i => m.Lathe((0, .98, 0), [(.05, 0), (.16, .1), (.16, .2), (.05, .4), (.05, .55)], liquids[i], sides: 6)
        );
    }

    /// <summary>
    /// Burner, flame, ring and flask stack without gaps: .85 + .25 = 1.1, + .25 = 1.35, + .03 =
    /// 1.38.
    /// </summary>
    static void Burner(MeshBuilder m) =>
        m.Block(default, (1, .85, .7), Steel)
            .Cylinder((0, .85, 0), .1, .25, Gunmetal, sides: 6)
            .Glowing(() => m.Cone((0, 1.1, 0), .1, .25, Blue.Lighter(.3f), sides: 5))
            .Ring((0, 1.35, 0), .25, .2, .03, Steel, sides: 8)
            .Lathe((0, 1.38, 0), [(.05, 0), (.2, .15), (.08, .4)], Orange, sides: 6);

    static void Molecule(MeshBuilder m)
    {
        m.Block(default, (.6, .4, .6), Wood).Rod((0, .4, 0), (0, .9, 0), .04, Steel).Ball((0, 1.1, 0), .22, Red, 6);
        m.Around(3, _ => m.Rod((0, 1.1, 0), (.45, 1.35, 0), .04, White).Ball((.45, 1.35, 0), .15, White, 5));
    }

    /// <summary>
    /// The liquid ends at .75, and the bubble's underside, at .77, floats just above it.
    /// </summary>
    static void Beaker(MeshBuilder m) =>
        m.Cylinder(default, .45, 1.1, Glass, sides: 8)
            .Cylinder((0, .05, 0), .42, .7, Fizz, sides: 8)
            .Ball((.1, .85, -.1), .08, White, 4);

    static void Shower(MeshBuilder m) =>
        m.Mat(0, 0, 1, 1, Yellow, 2)
            .Mat(0, 0, .8, .8, Ink, 3)
            .Rod(default, (0, 1.8, 0), .05, Green)
            .Rod((0, 1.8, 0), (0, 1.8, -.4), .05, Green)
            .Cylinder((0, 1.75, -.45), .18, .06, Green, sides: 8)
            .Box((0, 1.2, -.05), (.1, .3, .05), Red);

    /// <summary>
    /// Fifteen panels in five columns of three, with .04 between neighbours. The sum i + j reaches
    /// 6 in the last corner, where the remainder brings it back to colour 0.
    /// </summary>
    static void Periodic(MeshBuilder m) =>
        m.Beam((0, 0, .3), (0, 1.6, 0), .06, Ink)
            .Box((0, 1.15, -.03), (1.1, .8, .05), White)
            .Row(
                5,
                (.2, 0, 0),
                i =>
                    m.Row(
                        3,
                        (0, .22, 0),
                        j => m.Panel((0, 1.15, -.06), .16, .18, Palette.Brights[(i + j) % 6], backwards: true)
                    )
            );
}
