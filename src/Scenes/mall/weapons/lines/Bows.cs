/*
 * Defines the line of bows, slings and crossbows as ten pairs of a finish and a builder method.
 * All but the slingshot get their bow from Limbs, which stands upright in the side view; the
 * crossbows reach it through Prod, which tips it over. Limbs puts the drawn string's rearmost
 * point at z = -depth - .2, and the upright bows start their arrow there. Ornaments on the limb
 * tips repeat the depth and reach given to Limbs, so these numbers must change together.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

static class Bows
{
    public static readonly WeaponLine Line = new(
        (Finish.Wooden, Slingshot),
        (Finish.Wooden, TwigBow),
        (Finish.Jungle, Longbow),
        (Finish.Cherry, Recurve),
        (Finish.Copper, Crossbow),
        (Finish.Candy, CupidsBow),
        (Finish.Midnight, Compound),
        (Finish.Ocean, TripleCrossbow),
        (Finish.Ember, PhoenixBow),
        (Finish.Royal, SunBow)
    )
    {
        DisplayTilt = 12,
        Emblem = 3,
    };

    /// <summary>Two limbs that end at (-depth, ±reach), strung and drawn.</summary>
    static Workbench Limbs(this Workbench w, double reach, double depth, double girth) =>
        w.Twin(() =>
                w.Plate(
                        .08,
                        w.Body,
                        (girth, 0),
                        (girth * .8, reach * .4),
                        (-depth * .3 + girth * .4, reach * .78),
                        (-depth, reach),
                        (-depth * .4 - girth * .5, reach * .7),
                        (-girth * .5, reach * .35),
                        (-girth * .4, 0)
                    )
                    .Wire(.02, White, (-depth, reach), (-depth - .2, 0))
            )
            .Slab(-girth * .6, girth * 1.2, 0, .22, .11, w.Dark);

    /// <summary>
    /// The back should match the string: Limbs with depth .26 draws it to -.46, where Longbow
    /// starts its arrow. The shaft stops .1 short of the tip, inside the head. The arrow lies at y
    /// = 0, so a raised one needs At.
    /// </summary>
    static Workbench Arrow(this Workbench w, double back, double tip) =>
        w.Slab(back, tip - .1, 0, .035, .035, Sand)
            .Crystal(tip - .2, tip, 0, .07, w.Trim)
            .Fins(3, back + .02, 0, .1, w.Light);

    /// <summary>
    /// A roll of 65 lays the bow mostly across the weapon but keeps some height in the side view: a
    /// reach of .55 becomes about .5 sideways and .23 up or down.
    /// </summary>
    static Workbench Prod(this Workbench w, double z, double y, double reach) =>
        w.At((0, y, z), () => w.Limbs(reach, .25, .07), roll: 65);

    /// <summary>
    /// Repeat yields side as -1 and then 1. It moves each prong in both x and z, so the fork stands
    /// diagonally and both prongs show from the side. The mesh is used directly because the bench's
    /// own bars stay on the centre line. The bands end inside the ball.
    /// </summary>
    static void Slingshot(Workbench w) =>
        w.Post(0, -.2, .36, .055, Wood)
            .Post(0, -.16, .2, .068, Blue)
            .Ball(-.42, .3, .08, Steel)
            .Repeat(
                2,
                -1,
                2,
                side =>
                    w.Mesh.Rod((0, .13, 0), (.14 * side, .3, .12 * side), .05, Wood)
                        .Rod((.14 * side, .27, .12 * side), (.16 * side, .54, .15 * side), .048, Wood)
                        .Beam((.16 * side, .47, .15 * side), (0, .3, -.44), .035, Red)
            );

    /// <summary>
    /// This arrow has no point: the tube widens from .03 to .09 into a blunt cup. The leaf is
    /// outside any Twin, so it grows on the upper limb only.
    /// </summary>
    static void TwigBow(Workbench w) =>
        w.Limbs(.52, .2, .06)
            .Slab(-.4, .42, 0, .035, .035, Sand)
            .Tube(.4, .5, 0, .03, Red, .09)
            .Fins(3, -.38, 0, .1, Blue)
            .Plate(.02, Leaf, (.02, .3), (.08, .44), (.22, .47), (.16, .33));

    static void Longbow(Workbench w) =>
        w.Limbs(.78, .26, .07)
            .Arrow(-.46, .62)
            .Twin(() => w.Ball(-.26, .78, .05, w.Trim).Slab(-.05, .08, .24, .06, .1, w.Trim));

    /// <summary>
    /// The white plates are .09 and .1 thick over limbs of .08, so they show on both faces.
    /// </summary>
    static void Recurve(Workbench w) =>
        w.Limbs(.6, .28, .09)
            .Arrow(-.48, .66)
            .Twin(() =>
                w.Plate(.09, White, (-.2, .52), (-.24, .64), (-.1, .8), (-.32, .68), (-.3, .54))
                    .Plate(.1, White, (.06, .1), (.2, .2), (.04, .34))
            );

    /// <summary>
    /// The stock's top is at .23, and the arrow is lifted to .26 to lie just above it.
    /// </summary>
    static void Crossbow(Workbench w) =>
        w.Slab(-.1, .75, .17, .12, .12, Wood)
            .Grip()
            .Stock(-.1, Wood)
            .Prod(.66, .18, .55)
            .At((0, .26, 0), () => w.Arrow(.15, .98));

    /// <summary>
    /// The red plate is a heart with its notch at z = .5, where the shaft ends, and its point at
    /// .76 serves as the arrowhead.
    /// </summary>
    static void CupidsBow(Workbench w) =>
        w.Limbs(.62, .26, .09)
            .Slab(-.46, .5, 0, .035, .035, Gold)
            .Fins(3, -.44, 0, .12, White)
            .Plate(
                .07,
                Red,
                (.5, 0),
                (.42, .07),
                (.46, .15),
                (.58, .15),
                (.76, 0),
                (.58, -.15),
                (.46, -.15),
                (.42, -.07)
            )
            .Twin(() => w.At((0, .36, .06), () => w.Wing(White), raise: -55, scale: .36).Ball(-.26, .62, .06, Gold));

    static void Compound(Workbench w) =>
        w.Limbs(.66, .3, .1)
            .Arrow(-.5, .78)
            .Scope(0, .24, .04, .26)
            .Twin(() => w.Wheel(-.3, .66, .12, .1, w.Trim).Wire(.05, w.Dark, (.08, .08), (.2, .42), (-.18, .62)))
            .Wire(.04, Steel, (.05, -.18), (.5, -.18))
            .Band(.5, -.18, .06, w.Trim);

    /// <summary>
    /// Repeat steps through heights .28, .38 and .48 for the bolts. The body is only .16 high so
    /// that its top at .26 stays under the lowest bolt, and the upright slab from .23 to .53 spans
    /// all three.
    /// </summary>
    static void TripleCrossbow(Workbench w) =>
        w.Action(-.12, .85, .16)
            .Stock(-.1, w.Dark)
            .Prod(.78, .18, .68)
            .AmmoDrum(.4, 0, .15)
            .Repeat(3, .28, .1, y => w.Slab(.15, .95, y, .03, .03, White).Crystal(.9, 1.12, y, .055, w.Trim))
            .Slab(.12, .24, .38, .3, .1, w.Dark);

    /// <summary>
    /// The glowing crystal runs from .55 to .95 and encloses the arrow's ordinary head, which runs
    /// from .6 to .8.
    /// </summary>
    static void PhoenixBow(Workbench w) =>
        w.Limbs(.78, .3, .11)
            .Arrow(-.5, .8)
            .Gem(.04, 0, .08, .12)
            .Glowing(() => w.Crystal(.55, .95, 0, .11, Yellow))
            .Twin(() =>
                w.Glowing(() =>
                    w.At((0, .48, .02), () => w.Wing(Yellow), raise: -40, scale: .45)
                        .At((0, .18, .12), () => w.Wing(Red), raise: -65, scale: .45)
                )
            );

    /// <summary>
    /// The halos are centred on the arrow's line and shrink towards its tip. The gem at (-.34, .9)
    /// sits on the limb tip, so it follows the depth and reach above.
    /// </summary>
    static void SunBow(Workbench w) =>
        w.Limbs(.9, .34, .13)
            .Arrow(-.54, 1.05)
            .Star(.08, 0, .27, .14, Gold)
            .Gem(.08, 0, .1, .15)
            .Halo(.5, 0, .22)
            .Halo(.7, 0, .14)
            .Twin(() =>
                w.At((0, .42, .08), () => w.Wing(White), raise: -45, scale: .62).Gem(-.34, .9, .09).Gem(0, .5, .06, .1)
            );
}
