/*
 * Models the potions cellar, from a pentagon on the flagstones to a pointed hat as the emblem.
 * Unlike subjects that leave the teacher's desk to DeskItem, it overrides TeacherDeskItem with a
 * book and a bottle. Props are static methods passed to the base constructor and invoked later
 * through Props, each adding its shapes to the caller's MeshBuilder. Brew ties together the
 * cauldron, the pupils' bottles and one of the phials, so changing it recolours them all.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A potions cellar: flagstones, a phial on every desk, cauldrons and spellbooks, and a witch's hat over the corner.</summary>
sealed class Potions()
    : Subject(
        Purple,
        Color.Hex(0xEEE4FF),
        Heads.WizardHat,
        Color.Hex(0x5B3FA8),
        [Cauldron, Bookcase, Broom, Crystals, Phials, Toadstools]
    )
{
    static readonly Color Brew = Color.Hex(0x7CF07A);
    static readonly Color Flag = Color.Hex(0x8D7FA6);

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 1.6, Flag, Flag.Darker(.08f));
        // Two five-sided pools make an outline: the darker stone, on a higher layer and .3 smaller
        // in radius, covers all but the purple border.
        m.Pool(0, -.5, 2.4, Purple.Lighter(.3f), 2, 5).Pool(0, -.5, 2.1, Flag.Darker(.15f), 3, 5);
    }

    public override void Board(MeshBuilder m)
    {
        m.Row(5, (1.4, 0, 0), i => m.Star(default, .22, 0, i % 2 == 0 ? YellowChalk : Chalk));
        // The slate disc is smaller than the chalk and set .05 higher, so the line left over is
        // thin at the top, .02, and thick at the bottom, .12, like a pot seen from the side.
        m.Spot(0, -.35, .35, Chalk, 2, 10)
            .Spot(0, -.3, .28, Slate, 3, 10)
            .Row(3, (.25, 0, 0), _ => m.Spot(0, .2, .06, Green.Lighter(.4f), 2, 5));
    }

    public override void Emblem(MeshBuilder m)
    {
        m.Cone((0, 0, 0), 1.5, .25, Color.Hex(0x5B3FA8), sides: 10)
            .Cylinder((0, .2, 0), .95, .3, Gold, sides: 10)
            .Cone((0, .5, 0), .9, 2.2, Color.Hex(0x5B3FA8), sides: 10);
        // The rod starts at 2.6, just inside the cone's tip at .5 + 2.2 = 2.7, and narrows to
        // nothing, which gives the hat its bent point without a gap.
        m.Rod((0, 2.6, 0), (.5, 3.2, -.3), .22, Color.Hex(0x5B3FA8), 6, 0)
            .Star((0, 1.3, -.78), .3, .08, Gold)
            .Star((.5, .9, -.6), .18, .06, Lamplight);
    }

    public override void DeskItem(MeshBuilder m) =>
        m.Bottle(default, Brew).Disc((.15, .01, .05), .08, Purple, sides: 5);

    public override void TeacherDeskItem(MeshBuilder m) =>
        m.Block((-.3, 0, 0), (.5, .12, .4), Color.Hex(0x6B2E2E))
            .Block((-.3, .12, 0), (.46, .04, .36), White)
            .Bottle((.35, 0, 0), Pink);

    static void Cauldron(MeshBuilder m)
    {
        m.Around(3, _ => m.Block((.35, 0, 0), (.1, .3, .1), Ink));
        // Lathe heights count from .2, so the rim is at 1. The brew lies at .95, where the wall is
        // about .475 in radius, so its .45 fits just inside.
        m.Lathe((0, .2, 0), [(.3, 0), (.55, .3), (.55, .6), (.45, .8)], Ink, sides: 10)
            .Disc((0, .95, 0), .45, Brew, sides: 10);
        m.Glowing(() =>
            m.Ball((.1, 1.05, 0), .12, Brew.Lighter(.3f), 4).Ball((-.15, 1.2, .1), .08, Brew.Lighter(.3f), 4)
        );
        // The fire's tip, at .25, reaches slightly past the pot's bottom at .2, so no gap shows
        // between them.
        m.Glowing(() => m.Cone((0, 0, 0), .25, .25, Orange, sides: 5));
    }

    static void Bookcase(MeshBuilder m)
    {
        m.Block(default, (1.1, 1.8, .5), DarkWood);
        // The shelf's height also shifts the colours, so that books above one another differ: y *
        // 3 is cut to 0, 2 and 4. The fourth book (i = 3) on the top shelf takes (3 + 4) % 6 = 1.
        // Heights cycle through .4, .45 and .5, under a shelf spacing of .6.
        foreach (double y in (double[])[.15, .75, 1.35])
            m.Row(
                6,
                (.16, 0, 0),
                i =>
                    m.Block(
                        (0, y, -.05),
                        (.12, .4 + i % 3 * .05, .35),
                        Palette.Brights[(i + (int)(y * 3)) % 6].Darker(.15f)
                    )
            );
    }

    static void Broom(MeshBuilder m) =>
        m.Block(default, (.5, .1, .5), Stone)
            .Rod((0, .1, 0), (0, 1.8, 0), .05, Wood)
            .Cone((0, .1, 0), .3, .6, Color.Hex(0xF2CE5E), sides: 7)
            .Cylinder((0, .6, 0), .1, .08, Red, sides: 6);

    static void Crystals(MeshBuilder m) =>
        m.Cylinder(default, .5, .3, Stone, sides: 7)
            .Crystal((0, .3, 0), 1.2, Purple.Lighter(.3f))
            .Crystal((.25, .3, .1), .7, Pink, 20)
            .Crystal((-.25, .3, -.1), .8, Teal, -18);

    static void Phials(MeshBuilder m)
    {
        m.Block(default, (1, .8, .6), DarkWood);
        // Holds one brew for each of the four bottles in the row below; keep the two counts equal.
        Color[] brews = [Brew, Pink, Blue, Orange];
        m.Row(4, (.24, 0, 0), i => m.Bottle((0, .8, 0), brews[i]));
    }

    /// <summary>
    /// Each cap starts at the height where its stalk ends, .6 and .4, so a stalk can't be resized
    /// without moving its cap.
    /// </summary>
    static void Toadstools(MeshBuilder m) =>
        m.Dome(default, .55, Hedge, .2, 8)
            .Cylinder((-.15, 0, 0), .1, .6, White, sides: 6)
            .Dome((-.15, .6, 0), .35, Red, .25, 8)
            .Cylinder((.25, 0, .15), .08, .4, White, sides: 6)
            .Dome((.25, .4, .15), .25, Red, .18, 7)
            .Ball((-.25, .78, -.2), .05, White, 4);
}
