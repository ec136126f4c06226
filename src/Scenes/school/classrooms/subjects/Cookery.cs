/*
 * Draws the cookery classroom: checkered floor, chalked plate, cupcakes, a tiered cake for the
 * corner and six kitchen pieces. ClassroomRoom calls the overrides for the room itself, while
 * TeacherDesk calls TeacherDeskItem for the top of the teacher's desk; both have moved the builder
 * beforehand, so y = 0 is the surface the item stands on. The kitchen pieces go to the base
 * constructor as a list. Their fronts face -z, which is why doors, handles and glowing panels have
 * negative z.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A kitchen: a red and white floor, a cupcake on every desk, ovens and a cake for the corner.</summary>
sealed class Cookery()
    : Subject(Orange, Color.Hex(0xFFF0E0), Heads.ChefHat, Red, [Oven, Stove, CakeStand, Fridge, FruitCrate, Mixer])
{
    static readonly Color Cream = Color.Hex(0xFFF4E2);
    static readonly Color Icing = Color.Hex(0xFF9FC0);

    public override void Floor(MeshBuilder m) => m.Checker(default, Span, Span, 1.2, Color.Hex(0xF46A5E), White);

    public override void Board(MeshBuilder m)
    {
        // Layers decide what covers what: slate over chalk leaves a .1 rim, and the two bars on
        // layer 4 show on top.
        m.Spot(-2, 0, .7, Chalk, 2, 10)
            .Spot(-2, 0, .6, Slate, 3, 10)
            .Patch(-2, 0, .12, .9, Chalk, 4)
            .Patch(-1.8, .1, .1, .7, Chalk, 4);
        m.Row(4, (0, .3, 0), i => m.Patch(1.3, 0, 2.6 - i * .3, .06, i == 0 ? YellowChalk : Chalk, 2));
    }

    public override void Emblem(MeshBuilder m)
    {
        // The tiers stack at .15, .85, 1 and 1.6. The icing is .02 wider than the cake beneath, so
        // that it overhangs instead of sharing its side.
        m.Cylinder(default, 1.3, .15, White, sides: 10)
            .Cylinder((0, .15, 0), 1.1, .7, Brown, sides: 10)
            .Cylinder((0, .85, 0), 1.12, .15, Icing, sides: 10)
            .Cylinder((0, 1, 0), .75, .6, Brown, sides: 10)
            .Cylinder((0, 1.6, 0), .77, .15, Icing, sides: 10)
            .Ball((0, 1.95, 0), .24, Red, 6);
        // At .9 from the middle the cream sits on the ledge between the upper tier, .75, and the
        // rim, 1.12.
        m.Around(5, _ => m.Ball((.9, .95, 0), .12, Cream, 4));
    }

    static readonly Color Brown = Color.Hex(0xA8643A);

    public override void DeskItem(MeshBuilder m) =>
        m.Cylinder(default, .12, .14, Orange, sides: 6, topRadius: .15)
            .Dome((0, .14, 0), .15, Icing, .12, 6)
            .Ball((0, .28, 0), .04, Red, 4);

    public override void TeacherDeskItem(MeshBuilder m) =>
        m.Cylinder((-.3, 0, 0), .32, .24, Steel, sides: 8)
            .Ring((-.3, .24, 0), .34, .3, .04, Steel.Darker(.1f), sides: 8)
            .Ball((.35, .1, 0), .12, Red, 5);

    /// <summary>
    /// The body's front is at z = -.45, the door's at -.48 and the glowing pane at -.49; a pane set
    /// further back would vanish in the door.
    /// </summary>
    static void Oven(MeshBuilder m) =>
        m.Block(default, (1.1, 1.1, .9), White)
            .Box((0, .5, -.46), (.8, .55, .04), Ink)
            .Glowing(() => m.Panel((0, .5, -.49), .6, .35, Orange, backwards: true))
            .Row(3, (.3, 0, 0), _ => m.Cylinder((0, .95, -.46), .06, .06, Ink, Axis.Z, 6));

    /// <summary>
    /// The hot plate lies .001 above the top at .9, since two faces at one height would flicker.
    /// The pan's handle starts at x = .1, the pan's edge.
    /// </summary>
    static void Stove(MeshBuilder m) =>
        m.Block(default, (1.1, .9, .9), Steel)
            .Cylinder((-.2, .9, 0), .3, .45, Gunmetal, sides: 8)
            .Rod((.1, 1.3, 0), (.5, 1.3, 0), .04, Ink)
            .Cylinder((.3, .9, .2), .2, .2, Red, sides: 7)
            .Glowing(() => m.Disc((0, .901, -.3), .14, Orange, sides: 6));

    static void CakeStand(MeshBuilder m) =>
        m.Block(default, (.9, .8, .9), Wood)
            .Cylinder((0, .8, 0), .1, .25, White, sides: 6)
            .Cylinder((0, 1.05, 0), .45, .04, White, sides: 10)
            .Cylinder((0, 1.09, 0), .35, .3, Cream, sides: 10)
            .Cylinder((0, 1.39, 0), .36, .06, Icing, sides: 10)
            .Ball((0, 1.5, 0), .08, Red, 4);

    /// <summary>
    /// The dark line at 1.25 parts the upper door from the lower, with one handle on either side of
    /// it.
    /// </summary>
    static void Fridge(MeshBuilder m) =>
        m.Block(default, (1, 1.8, .9), Color.Hex(0x9ED8F5), bevel: .06)
            .Box((0, 1.25, -.46), (.9, .02, .02), Ink)
            .Box((.35, 1.5, -.47), (.06, .3, .06), White)
            .Box((.35, .8, -.47), (.06, .4, .06), White)
            .Disc((-.2, 1.5, -.46), .08, Red, Axis.Z, 6, true);

    static void FruitCrate(MeshBuilder m)
    {
        m.Crate(default, 1, Wood);
        Color[] fruit = [Red, Green, Yellow, Orange];
        // The largest i + j is 2 + 1 = 3, the last colour; the remainder keeps the index in range
        // should the grid grow.
        m.Row(3, (.3, 0, 0), i => m.Row(2, (0, 0, .35), j => m.Ball((0, 1.05, 0), .15, fruit[(i + j) % 4], 5)));
    }

    /// <summary>
    /// The arm reaches forward to z = -.4, over the bowl, whose middle is at -.15.
    /// </summary>
    static void Mixer(MeshBuilder m) =>
        m.Block(default, (.9, .8, .9), White)
            .Block((0, .8, .2), (.5, .15, .5), Red)
            .Block((0, .95, .25), (.25, .6, .25), Red)
            .Box((0, 1.6, 0), (.3, .2, .8), Red, bevel: .05)
            .Cylinder((0, .95, -.15), .22, .3, Steel, sides: 8);
}
