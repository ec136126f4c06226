/*
 * Defines ten wand and staff models as chains of shape calls on a Workbench, and gathers them in a
 * weapon line that pairs each finish with its builder method. Lengths run along z, with the
 * shaft's foot at -.4 and its head near 1, while heights y are measured from the shaft's axis.
 * Most builders call Shaft first and then hang a head on its tip, so changing the tip means moving
 * the head parts too. Actions passed to calls such as Glowing or Round draw on the same workbench
 * as the chain around them.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

static class Staffs
{
    public static readonly WeaponLine Line = new(
        (Finish.Wooden, TwigWand),
        (Finish.Midnight, ConjurersWand),
        (Finish.Candy, FairyWand),
        (Finish.Jungle, ToadstoolStaff),
        (Finish.Copper, CrystalBall),
        (Finish.Frost, IcicleStaff),
        (Finish.Ocean, MoonSceptre),
        (Finish.Hazard, StormTrident),
        (Finish.Ember, DragonStaff),
        (Finish.Royal, ArchmagesStaff)
    )
    {
        DisplayTilt = 40,
        Emblem = 6,
    };

    /// <summary>
    /// The rod widens from .04 at the foot to .055 at the tip. The ball at -.42 overlaps the rod's
    /// end at -.4, and the band at the tip hides the joint with whatever head the caller adds
    /// there.
    /// </summary>
    static Workbench Shaft(this Workbench w, double tip, Color color) =>
        w.Tube(-.4, tip, 0, .04, color, .055)
            .Ball(-.42, 0, .07, w.Trim)
            .Band(tip, 0, .09, w.Trim)
            .Tube(-.12, .12, 0, .06, w.Dark);

    /// <summary>
    /// Each claw is a bent plate whose points scale with reach from its root at z. For z .85 and
    /// reach .2 it rises to (.97, .25), ends at (1.25, .17) and comes back through (1.01, .18),
    /// which leaves room on the axis for the orb or crystal that callers place there.
    /// </summary>
    static Workbench Claws(this Workbench w, int count, double z, double reach, Color color) =>
        w.Round(
            count,
            0,
            () =>
                w.Plate(
                    .05,
                    color,
                    (z, 0),
                    (z + reach * .6, reach * 1.25),
                    (z + reach * 2, reach * .85),
                    (z + reach * .8, reach * .9),
                    (z + reach * .4, 0)
                )
        );

    static void TwigWand(Workbench w) =>
        w.Wire(.07, Bark, (-.2, 0), (.2, .02), (.45, -.04), (.75, .02))
            .Wire(.045, Bark, (.3, 0), (.46, .14))
            .Plate(.02, Leaf, (.44, .12), (.48, .26), (.62, .3), (.58, .16))
            .Glowing(() => w.Star(.82, .02, .08, .04, Yellow));

    /// <summary>
    /// The hat is upside down: its closed end is at .36 and its brim at .62 to .7, so the ball at
    /// .76 and the ears look out of it. The pink wheel is as wide as that ball's diameter, .2, and
    /// therefore shows on both sides.
    /// </summary>
    static void ConjurersWand(Workbench w) =>
        w.Tube(-.2, .62, 0, .045, Ink)
            .Tube(-.3, -.2, 0, .048, White)
            .Tube(.62, .7, 0, .2, Ink)
            .Tube(.36, .62, 0, .14, Ink, .12)
            .Band(.57, 0, .135, Red)
            .Ball(.76, 0, .1, White)
            .Twin(() => w.Egg(.94, .06, .15, .04, White))
            .Wheel(.78, .03, .018, .2, Pink);

    static void FairyWand(Workbench w) =>
        w.Shaft(.65, White)
            .Glowing(() => w.Star(.85, 0, .25, .08, Yellow))
            .Gem(.85, 0, .07, .08)
            .Twin(() => w.Plate(.03, Pink, (.6, .02), (.52, .22), (.26, .28), (.34, .18), (.2, .12), (.46, .1)));

    static void ToadstoolStaff(Workbench w) =>
        w.Shaft(.85, Bark)
            .Tube(.85, 1.02, 0, .08, Sand)
            .Tube(1, 1.14, 0, .32, Red, .24)
            .Tube(1.14, 1.24, 0, .24, Red, .08)
            .Round(5, 0, () => w.Ball(1.1, .24, .06, White))
            .Twin(() => w.Plate(.02, Leaf, (.5, .04), (.54, .2), (.72, .24), (.66, .08)));

    static void CrystalBall(Workbench w) =>
        w.Shaft(.85, DarkWood)
            .Claws(3, .85, .2, Bronze)
            .Orb(1.13, 0, .18)
            .Repeat(2, .5, .14, z => w.Band(z, 0, .07, w.Trim));

    static void IcicleStaff(Workbench w) =>
        w.Shaft(.88, White)
            .Glowing(() => w.Crystal(.86, 1.6, 0, .14, w.Light))
            .Round(4, 0, () => w.At((0, .03, .88), () => w.Crystal(0, .46, 0, .08, Blue), raise: 42))
            .Crystal(-.72, -.4, 0, .07, w.Light);

    /// <summary>
    /// The outline is one closed crescent with its horns at (1.54, -.1) and (1.3, .32). The star at
    /// (1.36, .08) floats in the hollow between them.
    /// </summary>
    static void MoonSceptre(Workbench w) =>
        w.Shaft(.85, Blue)
            .Edge(
                .1,
                Yellow,
                (.86, 0),
                (.94, -.24),
                (1.16, -.36),
                (1.4, -.3),
                (1.54, -.1),
                (1.32, -.18),
                (1.14, -.14),
                (1.05, .02),
                (1.12, .2),
                (1.3, .32),
                (1.06, .32),
                (.9, .18)
            )
            .Glowing(() => w.Star(1.36, .08, .14, .06, White))
            .Repeat(2, .4, .2, z => w.Gem(z, 0, .05, .08));

    /// <summary>
    /// The prongs stand at y -.29, 0 and .29. Their scale of 1.2 less the distance from the axis
    /// gives .91, 1.2 and .91, so the middle one is longest.
    /// </summary>
    static void StormTrident(Workbench w) =>
        w.Shaft(.9, Steel)
            .Wire(.08, Steel, (1.02, -.3), (.92, 0), (1.02, .3))
            .Gem(.93, 0, .09, .1)
            .Glowing(() =>
                w.Repeat(
                    3,
                    -.29,
                    .29,
                    y =>
                        w.At(
                            (0, y, .98),
                            () =>
                                w.Plate(
                                    .06,
                                    Yellow,
                                    (0, -.05),
                                    (.3, -.1),
                                    (.26, 0),
                                    (.62, -.03),
                                    (.16, .12),
                                    (.2, .02),
                                    (0, .05)
                                ),
                            scale: 1.2 - Math.Abs(y)
                        )
                )
            );

    static void DragonStaff(Workbench w) =>
        w.Shaft(.95, w.Dark)
            .DragonHead(.92, 0, .48)
            .Orb(1.42, -.03, .13)
            .Wings(.85, 0, .55, .04, Orange)
            .Crest(4, .2, .04, .12, Red)
            .Spike(-.44, -.75, 0, .08, Red);

    /// <summary>
    /// The star is chained after At, not inside its action, so only the wing is turned by -70 and
    /// shrunk to .6. The star keeps the staff's own coordinates.
    /// </summary>
    static void ArchmagesStaff(Workbench w) =>
        w.Shaft(1, White)
            .Claws(4, 1, .26, Gold)
            .Glowing(() => w.Crystal(1.1, 1.9, 0, .17, Purple))
            .Halo(1.45, 0, .42)
            .Twin(() => w.At((0, .05, .88), () => w.Wing(White), raise: -70, scale: .6).Star(1.82, .34, .09, .04, Gold))
            .Repeat(2, .35, .22, z => w.Gem(z, 0, .06, .08));
}
