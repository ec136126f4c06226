/*
 * Models the theatre classroom, one of the subjects that Subject.Of hands out by index. The
 * constructor passes colours, the teacher's hat and six prop methods to the base; the props go in
 * as delegates, so none of them runs until a caller invokes it with a MeshBuilder. They are static
 * because a base constructor's arguments can't refer to the instance. Floor, Board, Emblem and
 * DeskItem are the overrides, and TeacherDeskItem falls back on DeskItem. Nothing is kept between
 * calls: each method only adds shapes to the builder it is given.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A theatre: a stage of boards, a script on every desk, costumes and spotlights, and the two masks over the corner.</summary>
sealed class Drama()
    : Subject(
        Color.Hex(0xD6338A),
        Color.Hex(0xFFE6F1),
        Heads.TopHat,
        Ink,
        [Spotlight, CostumeRack, Chest, Throne, CardboardTree, Mirror]
    )
{
    static readonly Color Curtain = Color.Hex(0xB0263F);

    public override void Floor(MeshBuilder m)
    {
        m.Planks(Span, 16, Color.Hex(0x9C6437));
        // The stage is 3.8 deep around z = 5.2, so its front edge lies at 5.2 - 1.9 = 3.3, where
        // the gold strip is centred. Move one and the other has to follow; the strip's higher
        // layer keeps it above the boards.
        m.Mat(0, 5.2, Span, 3.8, Color.Hex(0xB87A45), 2).Mat(0, 3.3, Span, .14, Gold, 3);
    }

    public override void Board(MeshBuilder m)
    {
        m.Patch(-3.3, 0, .7, 1.8, Curtain.Lighter(.2f), 2).Patch(3.3, 0, .7, 1.8, Curtain.Lighter(.2f), 2);
        // Eyes and mouth are slate on a higher layer than the chalk, so they look like holes in
        // the face.
        m.Spot(-1, .1, .45, Chalk, 2, 9)
            .Spot(-1.15, .2, .08, Slate, 3, 5)
            .Spot(-.85, .2, .08, Slate, 3, 5)
            .Patch(-1, -.15, .3, .06, Slate, 3);
        m.Spot(1, .1, .45, YellowChalk, 2, 9)
            .Spot(.85, .2, .08, Slate, 3, 5)
            .Spot(1.15, .2, .08, Slate, 3, 5)
            .Spot(1, -.2, .1, Slate, 3, 5);
    }

    public override void Emblem(MeshBuilder m)
    {
        m.Cylinder(default, .5, .3, Gold, sides: 8).Rod((0, .3, 0), (0, 1, 0), .1, Gold);
        // The masks overlap in the middle, as each is .65 to either side of its centre at .55. The
        // second is set .15 further back and .2 lower, so the smiling one stays in front.
        Mask(m, (-.55, 1.9, 0), 12, Gold, smile: true);
        Mask(m, (.55, 1.7, .15), -12, Color.Hex(0x6FA8E8), smile: false);
    }

    static void Mask(MeshBuilder m, Xyz at, double roll, Color color, bool smile)
    {
        // Everything below is placed relative to the mask's centre and turns with it, until the
        // scope is disposed at the end of the method.
        using var scope = m.At(at, roll: roll);
        m.Ball(default, (.65, .8, .3), color, 8);
        // At the eye's centre the rounded face reaches only about z = -.27, so -.29 keeps the eyes
        // just clear of it.
        m.Mirror(Axis.X, () => m.Disc((.25, .15, -.29), .13, Ink, Axis.Z, 6, true));
        m.Extrude(
            (0, smile ? -.35 : -.4, -.29),
            smile ? [(-.3, .1), (.3, .1), (0, -.12)] : [(-.25, -.08), (.25, -.08), (0, .1)],
            .04,
            Ink,
            Axis.Z
        );
    }

    public override void DeskItem(MeshBuilder m) =>
        m.Floor((0, .01, 0), .4, .3, White).Row(3, (0, 0, .08), _ => m.Floor((0, .015, 0), .3, .03, Ink));

    static void Spotlight(MeshBuilder m) =>
        m.Beam((-.4, 0, .3), (0, 1.3, 0), .05, Ink)
            .Beam((.4, 0, .3), (0, 1.3, 0), .05, Ink)
            .Beam((0, 0, -.4), (0, 1.3, 0), .05, Ink)
            .Rod((0, 1.35, .2), (0, 1.5, -.3), .22, Gunmetal, 8, .28)
            .Glowing(() => m.Disc((0, 1.52, -.32), .24, Lamplight, Axis.Z, 8, true));

    static void CostumeRack(MeshBuilder m)
    {
        m.Mirror(Axis.X, () => m.Block((.5, 0, 0), (.06, 1.7, .06), Steel).Block((.5, 0, 0), (.08, .04, .6), Steel));
        m.Rod((-.5, 1.65, 0), (.5, 1.65, 0), .03, Steel);
        // One colour for each copy in the row below, which uses its index here; a longer row needs
        // more colours, or it throws.
        Color[] clothes = [Purple, Gold, Curtain, Teal];
        m.Row(4, (.25, 0, 0), i => m.Taper((0, .8, 0), (.22, .8, .35), (.16, .2), clothes[i]));
    }

    static void Chest(MeshBuilder m) =>
        m.Block(default, (1.1, .6, .7), DarkWood)
            .Box((0, .75, .05), (1.1, .3, .7), DarkWood.Lighter(.1f))
            .Box((0, .5, -.36), (.2, .2, .04), Gold)
            .Row(3, (.3, 0, 0), i => m.Ball((0, .95, -.2), .1, Palette.Brights[i], 4))
            .Row(2, (.9, 0, 0), _ => m.Box((0, .45, 0), (.08, .9, .72), Gold));

    static void Throne(MeshBuilder m) =>
        m.Block(default, (.9, .5, .8), Gold)
            .Block((0, .5, 0), (.8, .12, .7), Curtain)
            .Block((0, .5, .3), (.9, 1.2, .15), Gold)
            .Star((0, 1.5, .2), .25, .05, Curtain)
            .Mirror(Axis.X, () => m.Ball((.42, 1.75, .3), .1, Red, 4));

    /// <summary>
    /// The outline includes the trunk, from y = 0 to .7 and .2 wide, so that too comes out leaf
    /// green. The panel at the end has just that size and lies in front, which turns the trunk to
    /// bark.
    /// </summary>
    static void CardboardTree(MeshBuilder m) =>
        m.Block((0, 0, .2), (.5, .1, .4), Wood)
            .Extrude(
                (0, 0, 0),
                [
                    (-.1, 0),
                    (.1, 0),
                    (.1, .7),
                    (.6, .8),
                    (.3, 1.2),
                    (.5, 1.5),
                    (0, 1.8),
                    (-.5, 1.5),
                    (-.3, 1.2),
                    (-.6, .8),
                    (-.1, .7),
                ],
                .06,
                Leaf,
                Axis.Z
            )
            .Panel((0, .35, -.04), .2, .7, Bark, backwards: true);

    /// <summary>
    /// Shares its name with the builder's Mirror, but calls written m.Mirror still reach the
    /// builder's.
    /// </summary>
    static void Mirror(MeshBuilder m) =>
        m.Block((0, 0, .2), (.8, .1, .4), Wood)
            .Box((0, 1, 0), (.8, 1.5, .08), Gold)
            .Panel((0, 1, -.05), .65, 1.3, Glass, backwards: true)
            .Row(5, (0, .3, 0), _ => m.Ball((.45, 1, -.05), .05, Lamplight, 4));
}
