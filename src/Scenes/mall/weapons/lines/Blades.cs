/*
 * Defines the line of hand-held blades as ten pairs of a finish and a method that builds the
 * weapon on a Workbench. Each builder chains parts onto the bench it is given, with the grip
 * around z = 0 and the blade or head running forward. Hilt and Blade are shared pieces that meet
 * at z = .16, and guards are laid over that joint. Colours read through w follow the bench's
 * finish, while palette names stay the same under any finish. Inlays show only because they are
 * slightly thicker than what they lie in.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

static class Blades
{
    /// <summary>
    /// The entries hold the builder methods themselves, not finished shapes, so a new weapon needs
    /// a method taking a Workbench as well as its entry here.
    /// </summary>
    public static readonly WeaponLine Line = new(
        (Finish.Wooden, WoodenSword),
        (Finish.Iron, Hatchet),
        (Finish.Brass, Cutlass),
        (Finish.Ocean, KnightsSword),
        (Finish.Cherry, BattleAxe),
        (Finish.Midnight, Katana),
        (Finish.Hazard, Buzzsaw),
        (Finish.Frost, IceAxe),
        (Finish.Ember, FlameSword),
        (Finish.Royal, KingsBlade)
    )
    {
        DisplayTilt = 40,
        Emblem = 3,
    };

    /// <summary>
    /// The pommel reaches from -.28 to -.12 and so swallows the back end of the grip at -.16.
    /// </summary>
    static Workbench Hilt(this Workbench w) => w.Tube(-.16, .16, 0, .05, w.Dark).Ball(-.2, 0, .08, w.Trim);

    /// <summary>
    /// The root is .8 of the full half-width and the point begins 1.6 half-widths before the tip.
    /// For tip .98 and half .11 that is .088 at the root and shoulders at z = .804; the shoulders
    /// must stay ahead of .16 or the outline folds back.
    /// </summary>
    static Workbench Blade(this Workbench w, double tip, double half, Color color) =>
        w.Edge(
            .08,
            color,
            (.16, -half * .8),
            (tip - half * 1.6, -half),
            (tip, 0),
            (tip - half * 1.6, half),
            (.16, half * .8)
        );

    /// <summary>
    /// The pin is .15 wide through a guard of .12, so it shows .015 on each side.
    /// </summary>
    static void WoodenSword(Workbench w) =>
        w.Hilt()
            .Blade(.98, .11, Wood)
            .Hull(.13, .24, 0, .44, .12, DarkWood)
            .Wheel(.185, 0, .035, .15, Steel)
            .Repeat(2, -.07, .12, z => w.Band(z, 0, .062, Red));

    static void Hatchet(Workbench w) =>
        w.Tube(-.2, .9, 0, .045, Wood)
            .Tube(-.22, .14, 0, .058, Red)
            .Hull(.62, .84, 0, .24, .14, w.Dark)
            .Edge(.09, w.Body, (.64, -.08), (.82, -.08), (.95, -.42), (.74, -.47), (.5, -.4));

    /// <summary>
    /// The wire makes three bars from ahead of the guard, under the hand and back into the pommel
    /// ball, which closes the knuckle guard.
    /// </summary>
    static void Cutlass(Workbench w) =>
        w.Hilt()
            .Edge(
                .07,
                w.Body,
                (.16, -.07),
                (.6, -.1),
                (.95, -.06),
                (1.2, .2),
                (.9, .13),
                (.84, .17),
                (.55, .07),
                (.16, .06)
            )
            .Wire(.055, Gold, (.2, .17), (.16, -.2), (-.08, -.22), (-.2, -.04))
            .Band(.17, 0, .13, Gold);

    /// <summary>
    /// The blue slab is .09 wide against the blade's .08, so it stands .005 proud on each face. The
    /// guard ends at .26 above and below, and the balls at .28 cap it.
    /// </summary>
    static void KnightsSword(Workbench w) =>
        w.Hilt()
            .Blade(1.25, .12, White)
            .Slab(.2, .9, 0, .05, .09, Blue)
            .Hull(.13, .24, 0, .52, .12, w.Trim)
            .Twin(() => w.Ball(.2, .28, .07, Blue))
            .Gem(.19, 0, .07, .12);

    /// <summary>
    /// Only the upper axe head is written out; Twin mirrors it below. Its root at .08 lies inside
    /// the red block, which reaches .1.
    /// </summary>
    static void BattleAxe(Workbench w) =>
        w.Hilt()
            .Tube(.16, 1.05, 0, .045, DarkWood)
            .Hull(.72, .98, 0, .2, .15, Red)
            .Spike(.98, 1.3, 0, .07, White)
            .Twin(() =>
                w.Edge(.08, Steel, (.77, .08), (.93, .08), (1.16, .34), (1, .47), (.7, .47), (.54, .34))
                    .Slab(.74, .96, .22, .06, .09, Red)
            );

    /// <summary>
    /// The grip is longer than Hilt's and has no pommel, so it is built here. The wire repeats
    /// three points of the blade's upper outline and must change along with them.
    /// </summary>
    static void Katana(Workbench w) =>
        w.Tube(-.28, .16, 0, .05, w.Dark)
            .Repeat(3, -.22, .13, z => w.Band(z, 0, .062, Red))
            .Tube(.15, .19, 0, .15, Gold)
            .Edge(.05, White, (.18, -.06), (.7, -.05), (1.25, .05), (1.42, .2), (1.2, .15), (.7, .06), (.18, .05))
            .Wire(.04, w.Body, (.18, .05), (.7, .06), (1.2, .15))
            .Plate(.02, Red, (-.27, 0), (-.42, -.28), (-.3, -.22), (-.22, -.3));

    /// <summary>
    /// The teeth stand on the bar's edge at .11. Six of them .12 apart start at .54, just ahead of
    /// the housing, and the last ends at 1.26 over the round nose.
    /// </summary>
    static void Buzzsaw(Workbench w) =>
        w.Hilt()
            .Hull(.1, .5, 0, .36, .24, w.Body)
            .Handle(.14, .46, .17)
            .Wheel(.3, 0, .1, .28, w.Dark)
            .Slab(.5, 1.2, 0, .22, .06, Steel)
            .Wheel(1.2, 0, .12, .06, Steel)
            .Slab(.5, 1.15, 0, .07, .08, Orange)
            .Twin(() => w.Crest(6, .54, .11, .12, w.Dark));

    static void IceAxe(Workbench w) =>
        w.Hilt()
            .Tube(.16, 1.15, 0, .05, White)
            .Band(.5, 0, .08, Blue)
            .Hull(.82, 1.12, 0, .22, .16, Navy)
            .Gem(.97, 0, .09, .16)
            .Edge(
                .1,
                w.Light,
                (.86, -.1),
                (1.1, -.1),
                (1.42, -.3),
                (1.22, -.38),
                (1.2, -.58),
                (.95, -.52),
                (.72, -.62),
                (.68, -.4),
                (.45, -.3)
            )
            .Edge(.09, Blue, (.86, .1), (1.1, .1), (.88, .46))
            .Crystal(1.05, 1.52, 0, .09, w.Light);

    /// <summary>
    /// Each inner flame is shorter and narrower but thicker, .05 then .08 then .1, so it shows
    /// through the one around it; equal widths would bury or clash with the inner colours. Glowing
    /// encloses the Twin so that both halves glow.
    /// </summary>
    static void FlameSword(Workbench w) =>
        w.Hilt()
            .Twin(() => w.Plate(.12, w.Dark, (.1, 0), (.12, .26), (.42, .4), (.26, .18), (.28, 0)))
            .Gem(.2, 0, .08, .12)
            .Glowing(() =>
                w.Twin(() =>
                    w.Plate(
                            .05,
                            Red,
                            (.26, 0),
                            (.3, .13),
                            (.62, .27),
                            (.58, .14),
                            (.92, .25),
                            (.88, .12),
                            (1.2, .19),
                            (1.16, .09),
                            (1.55, 0)
                        )
                        .Plate(.08, Orange, (.26, 0), (.3, .09), (.9, .1), (1.35, 0))
                        .Plate(.1, Yellow, (.26, 0), (.4, .05), (1, 0))
                )
            );

    /// <summary>
    /// The white inlay is .1 thick over a blade of .08, and the three gems at .6, .86 and 1.12 use
    /// that same .1 as their width. Raising the crown by 90 turns its points backwards, off the end
    /// of the pommel.
    /// </summary>
    static void KingsBlade(Workbench w) =>
        w.Hilt()
            .Blade(1.7, .2, Gold)
            .Glowing(() => w.Plate(.1, White, (.3, -.06), (1.3, -.07), (1.48, 0), (1.3, .07), (.3, .06)))
            .Twin(() =>
                w.At((0, .08, .2), () => w.Wing(White), raise: -75, scale: .55)
                    .Wire(.1, Gold, (.16, 0), (.14, .3), (.24, .46))
            )
            .Wheel(.22, 0, .17, .16, w.Dark)
            .Gem(.22, 0, .11, .16)
            .Repeat(3, .6, .26, z => w.Gem(z, 0, .05, .1))
            .At((0, 0, -.24), () => w.Crown(0, 0, .1), raise: 90);
}
