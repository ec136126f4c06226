/*
 * Defines ten tank models and lists them in a weapon line that pairs each finish with its builder
 * method. Heights are measured from the ground at 0 and z runs towards the muzzle. Many builders
 * stack Tracks, Deck and Turret, each of which returns the workbench so that the chain goes on.
 * These helpers do not know of one another: the caller has to pass the deck's top again as the
 * turret's height, and place the cannon to match.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

static class Tanks
{
    public static readonly WeaponLine Line = new(
        (Finish.Cardboard, BoxTank),
        (Finish.Wooden, BarrelTank),
        (Finish.Iron, TinLandship),
        (Finish.Desert, DuneScout),
        (Finish.Jungle, Bulldog),
        (Finish.Frost, SnowPlough),
        (Finish.Cherry, TwinThunder),
        (Finish.Hazard, RocketCrawler),
        (Finish.Cosmic, HoverTank),
        (Finish.Royal, RollingCastle)
    )
    {
        Stands = true,
    };

    /// <summary>
    /// Builds both tracks, each a rubber outline with a trim slab on top and a row of wheels.
    /// Wheels run from -half + .42 to half - .46 in even steps: with half 1.35 and four wheels they
    /// start at -.93, step by about .607 and end at .89. The step divides by wheels - 1, so at
    /// least two wheels are needed.
    /// </summary>
    static Workbench Tracks(this Workbench w, double half, double x, int wheels, double height = .6) =>
        w.Pair(
            x,
            () =>
                w.Plate(
                        .42,
                        Rubber,
                        (-half + .3, 0),
                        (half - .35, 0),
                        (half, height * .6),
                        (half - .15, height),
                        (-half + .1, height),
                        (-half, height * .55)
                    )
                    .Slab(-half - .03, half - .1, height + .04, .08, .48, w.Trim)
                    .Repeat(
                        wheels,
                        -half + .42,
                        (2 * half - .88) / (wheels - 1),
                        z =>
                            w.Mesh.Disc((.22, height * .47, z), height * .36, Steel, Axis.X, 8)
                                .Disc((.23, height * .47, z), height * .14, w.Dark, Axis.X, 4)
                    )
        );

    /// <summary>
    /// The nose slopes from (half, .6) back to (half - .55, top), and the lamps sit on that slope
    /// at height .72. With top 1 the slope is at half - .165 there, so lamps that reach half - .05
    /// stand out by .115. A much higher or lower top changes how far they show.
    /// </summary>
    static Workbench Deck(this Workbench w, double half, double width, double top) =>
        w.Plate(width, w.Body, (-half, .25), (half - .25, .25), (half, .6), (half - .55, top), (-half + .15, top))
            .Pair(width * .33, () => w.Glowing(() => w.Slab(half - .25, half - .05, .72, .13, .18, Lamplight)));

    /// <summary>
    /// The body is .5 high and tapers to .78 of its radius, with a hatch on top set .08 back.
    /// Callers put the cannon .25 above y, at mid height: a turret on 1 has its cannon at 1.25.
    /// </summary>
    static Workbench Turret(this Workbench w, double z, double y, double radius) =>
        w.Post(z, y, .5, radius, w.Body, radius * .78).Post(z - .08, y + .5, .1, radius * .42, w.Trim);

    static Workbench Pennant(this Workbench w, double z, double y) =>
        w.Wire(.04, Steel, (z, y), (z, y + .9)).Plate(.03, Red, (z, y + .9), (z, y + .6), (z - .45, y + .75));

    /// <summary>
    /// The sand strip is .01 longer at each end and .01 taller than the box it wraps, so it shows
    /// on top of it like tape. The two flaps are hinged at 1.39, about the turret's upper edge.
    /// </summary>
    static void BoxTank(Workbench w) =>
        w.Slab(-.8, .8, .6, .7, 1.2, w.Body)
            .Slab(-.45, .3, 1.17, .45, .8, w.Body)
            .Slab(-.81, .81, .61, .71, .16, Sand)
            .Barrel(.3, 1.35, 1.17, .11, White)
            .Pair(.66, () => w.Repeat(2, -.48, .96, z => w.Wheel(z, .3, .3, .12, Red).Wheel(z, .3, .09, .16, White)))
            .Pair(.4, () => w.At((0, 1.39, 0), () => w.Slab(-.45, .3, .15, .3, .03, Sand), roll: -50))
            .Pennant(-.65, .9);

    /// <summary>
    /// The two wooden posts share the radius .78 where they meet at .85, which gives the barrel its
    /// belly. The metal hoop from .8 to .9 covers that seam.
    /// </summary>
    static void BarrelTank(Workbench w) =>
        w.Tracks(.95, .58, 3, .45)
            .Post(0, .35, .5, .66, Wood, .78)
            .Post(0, .85, .5, .78, Wood, .62)
            .Post(0, .8, .1, .8, Gunmetal)
            .Post(0, 1.35, .4, .72, Red, .1)
            .Cannon(.6, 1.4, 1.08, .11, Gunmetal)
            .Ball(0, 1.8, .12, Gold);

    static void TinLandship(Workbench w) =>
        w.Pair(
                .72,
                () =>
                    w.Plate(.4, Rubber, (-1, 0), (.7, 0), (1.35, .85), (1.15, 1.15), (-.7, 1.05), (-1.35, .4))
                        .Plate(.46, w.Body, (-.92, .14), (.64, .14), (1.18, .85), (1.07, 1), (-.66, .92), (-1.16, .42))
                        .Wheel(0, .58, .26, .6, w.Trim)
            )
            .Slab(-.9, .95, .65, .8, 1.05, w.Body)
            .Hull(0, .7, 1.25, .42, .7, w.Trim)
            .Cannon(.7, 1.6, 1.25, .08)
            .Post(-.55, 1, .6, .1, w.Dark, .15);

    static void DuneScout(Workbench w) =>
        w.Deck(1.25, 1.25, 1)
            .Pair(
                .75,
                () => w.Repeat(3, -.82, .82, z => w.Wheel(z, .37, .39, .32, Rubber).Wheel(z, .37, .18, .36, w.Trim))
            )
            .Turret(-.05, 1, .52)
            .Cannon(.35, 1.6, 1.25, .07)
            .Pennant(-.95, 1)
            .Hull(-1.4, -1.15, .75, .45, .8, Leaf);

    static void Bulldog(Workbench w) =>
        w.Tracks(1.35, .78, 4)
            .Deck(1.3, 1.2, 1)
            .Turret(0, 1, .68)
            .Cannon(.45, 1.8, 1.25, .11)
            .Star(0, 1.24, .17, 1.16, White)
            .Pair(.3, () => w.Tube(-1.3, -.75, 1.12, .16, Red))
            .Pennant(-.45, 1.4);

    /// <summary>
    /// The blade is 2.1 wide, so its edges at 1.05 pass the outer faces of the tracks at 1.03. The
    /// lamp stands at 1.58, the top of the cabin hull.
    /// </summary>
    static void SnowPlough(Workbench w) =>
        w.Tracks(1.35, .82, 4)
            .Deck(1.3, 1.25, 1)
            .Hull(-.85, .5, 1.28, .6, 1.2, w.Body)
            .Slab(-.6, .25, 1.28, .16, 1.22, Blue)
            .Cannon(.5, 2, 1.32, .13)
            .Plate(2.1, Orange, (1.35, .05), (1.8, .03), (1.55, .35), (1.65, .75), (1.4, .7))
            .Glowing(() => w.Post(-.3, 1.58, .22, .13, Orange));

    static void TwinThunder(Workbench w) =>
        w.Tracks(1.55, .88, 5)
            .Deck(1.5, 1.4, 1)
            .Plate(1.4, w.Body, (-1, 1), (.7, 1), (.8, 1.25), (.45, 1.65), (-.85, 1.65))
            .Pair(.3, () => w.Cannon(.6, 2.05, 1.33, .11))
            .Slab(-.7, .3, 1.33, .14, 1.42, White)
            .Post(-.3, 1.65, .14, .3, White)
            .Pennant(-.8, 1.6);

    /// <summary>
    /// The launcher's origin is at height 1.9 and its hull is .7 high, so its underside meets the
    /// post's top at 1.55 before the turn of 20. Twin doubles the row of three rockets, and all of
    /// them tilt with the hull because they are drawn inside the same At.
    /// </summary>
    static void RocketCrawler(Workbench w) =>
        w.Tracks(1.55, .88, 5)
            .Deck(1.5, 1.4, .95)
            .Turret(.35, .95, .55)
            .Cannon(.7, 2, 1.2, .1)
            .Post(-.8, .95, .6, .2, w.Dark)
            .At(
                (0, 1.9, -.65),
                () =>
                    w.Hull(-.65, .5, 0, .7, 1.5, w.Dark)
                        .Slab(-.3, 0, 0, .72, 1.52, Yellow)
                        .Twin(() => w.Mesh.Row(3, (.45, 0, 0), _ => w.Rocket(.5, .95, .17, .13, White))),
                raise: 20
            );

    /// <summary>
    /// Has no tracks: glowing posts fill the space from the ground up to the two side pods. The gun
    /// is a pair of rails with an energy strip between them.
    /// </summary>
    static void HoverTank(Workbench w) =>
        w.Pair(
                .88,
                () =>
                    w.Egg(-.1, .5, 1.5, .33, White)
                        .Glowing(() => w.Repeat(2, -.8, 1.4, z => w.Post(z, 0, .3, .12, w.Light, .25)))
                        .Plate(.08, Gold, (-1.4, .6), (-1.75, 1.45), (-.7, .75))
            )
            .Deck(1.45, 1.4, .95)
            .Egg(-.2, 1.15, .95, .55, w.Dark)
            .Orb(-.3, 1.62, .25)
            .Pair(.17, () => w.Slab(.5, 2.05, 1.25, .2, .1, White))
            .Strip(.5, 1.9, 1.25, .1, .2)
            .Repeat(2, 1, .5, z => w.Hoop(z, 1.25, .34, Gold));

    /// <summary>
    /// Each storey starts where the one below ends: 1.1 + .75 = 1.85, + .2 = 2.05, + .4 = 2.45,
    /// where the crown sits. Changing one height means moving everything above it. The side towers
    /// end in cones, whose top radius is 0.
    /// </summary>
    static void RollingCastle(Workbench w) =>
        w.Tracks(1.75, .94, 5, .7)
            .Deck(1.7, 1.5, 1.1)
            .Post(-.1, 1.1, .75, .85, White)
            .Post(-.1, 1.85, .2, .95, Gold)
            .Post(-.1, 2.05, .4, .5, White)
            .Crown(-.1, 2.45, .52)
            .Gem(-.1, 1.48, .22, 1.56)
            .Cannon(.6, 2.2, 1.5, .19, Gold)
            .Pair(.55, () => w.Cannon(.5, 1.7, 1.3, .07))
            .Pair(.8, () => w.Post(-1.3, .8, 1.2, .28, White).Post(-1.3, 2, .65, .38, w.Dark, 0));
}
