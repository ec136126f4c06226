/*
 * Defines ten star cannon models and lists them in a weapon line that pairs each finish with its
 * builder method. The models stand on the ground at height 0 and carry their barrel on a shared
 * pivot height. Most builders call Mount for the base and its two cheeks, then Aimed for the
 * barrel; the stargazer and the circus cannon make their own supports. Inside Aimed, coordinates
 * start at the pivot, so a barrel part at y 0 lies on the pivot's height and not on the ground.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

static class StarCannons
{
    public static readonly WeaponLine Line = new(
        (Finish.Brass, Stargazer),
        (Finish.Cherry, CircusCannon),
        (Finish.Iron, MeteorMortar),
        (Finish.Frost, CometThrower),
        (Finish.Mint, MoonDish),
        (Finish.Ocean, TwinPulsar),
        (Finish.Candy, RingedPlanet),
        (Finish.Ember, SolarFlare),
        (Finish.Midnight, BlackHole),
        (Finish.Royal, Supernova)
    )
    {
        Stands = true,
        Emblem = 5,
    };

    /// <summary>The height of the pivot that every barrel swings on.</summary>
    const double Pivot = 1.25;

    /// <summary>
    /// Two discs are stacked, from 0 to .22 and from .22 to .36, and the cheeks start at .3 so that
    /// they sink into the upper one. They end .15 above the pivot, whose hub is the wheel. The
    /// offset x has to leave room for the barrel: cheeks are .16 thick, so x .5 puts their inner
    /// faces at .42, just clear of a hull .8 wide.
    /// </summary>
    static Workbench Mount(this Workbench w, double radius, double x) =>
        w.Post(0, 0, .22, radius, w.Dark, radius * .9)
            .Post(0, .22, .14, radius * .72, w.Trim)
            .Pair(
                x,
                () =>
                    w.Plate(.16, w.Dark, (-.5, .3), (.5, .3), (.2, Pivot + .15), (-.2, Pivot + .15))
                        .Wheel(0, Pivot, .22, .24, w.Trim)
            );

    /// <summary>
    /// Moves the origin to the pivot and turns the whole barrel by 16 degrees there. Parts tilted
    /// again inside the action add their own turn to this one.
    /// </summary>
    static Workbench Aimed(this Workbench w, Action barrel) => w.At((0, Pivot, 0), barrel, raise: 16);

    /// <summary>
    /// The legs run from the ground to the pivot, and the gold ball at 1.1 covers the point where
    /// they meet. Around is called on w.Mesh, so the legs are wrapped in an At without offset or
    /// turn, which hands back the workbench for the rest of the chain.
    /// </summary>
    static void Stargazer(Workbench w) =>
        w.At(default, () => w.Mesh.Around(3, _ => w.Wire(.1, DarkWood, (.7, .04), (0, Pivot))))
            .Ball(0, 1.1, .17, Gold)
            .Aimed(() =>
                w.Tube(-.85, -.3, 0, .1, Gold)
                    .Tube(-.3, .4, 0, .18, Navy)
                    .Tube(.4, 1, 0, .24, Navy)
                    .Barrel(.95, 1.15, 0, .29, Gold)
                    .Star(.68, 0, .14, .47, Yellow)
                    .Scope(-.2, .25, .05, .3)
            );

    static void CircusCannon(Workbench w) =>
        w.Pair(.6, () => w.Wheel(0, .62, .66, .14, Yellow).Star(0, .62, .45, .2, Blue))
            .Plate(.7, DarkWood, (-1.3, 0), (-.9, 0), (.3, .6), (.2, 1), (-.3, 1))
            .Aimed(() =>
                w.Ball(-.5, 0, .5, Red)
                    .Tube(-.5, 1.1, 0, .48, Red, .36)
                    .Band(.2, 0, .46, White)
                    .Barrel(1.05, 1.3, 0, .46, Yellow)
                    .Wire(.05, Ink, (-.7, .4), (-.85, .7))
                    .Glowing(() => w.Star(-.9, .78, .15, .05, Yellow))
            );

    /// <summary>
    /// Calls At directly because a mortar points more steeply than Aimed's fixed 16 degrees. The
    /// pivot must therefore be repeated here as the origin.
    /// </summary>
    static void MeteorMortar(Workbench w) =>
        w.Mount(.95, .68)
            .At(
                (0, Pivot, 0),
                () =>
                    w.Ball(-.15, 0, .6, w.Body)
                        .Tube(-.15, .7, 0, .58, w.Body)
                        .Barrel(.6, .9, 0, .68, w.Trim)
                        .Ball(1, 0, .42, Bark)
                        .Round(3, 0, () => w.Orb(1.15, .26, .13)),
                raise: 38
            );

    static void CometThrower(Workbench w) =>
        w.Mount(.95, .5)
            .Aimed(() =>
                w.Hull(-.9, .4, 0, .7, .8, White)
                    .Cannon(.4, 1.5, 0, .24, Blue)
                    .Crest(4, -.8, .34, .3, w.Light)
                    .Orb(1.7, 0, .28)
                    .Round(5, 0, () => w.At((0, .22, 1.65), () => w.Crystal(-.8, 0, 0, .09, w.Light), raise: -22))
            );

    /// <summary>
    /// The white tube flares from .3 to 1 and forms the dish. The navy disc, only .02 deep and .85
    /// in radius, closes its mouth and leaves a white rim of .15. The three struts meet on the axis
    /// at 1.55, where the orb at 1.6 hides their ends.
    /// </summary>
    static void MoonDish(Workbench w) =>
        w.Mount(1, .45)
            .Aimed(() =>
                w.Hull(-.85, .3, 0, .65, .7, w.Body)
                    .Tube(.3, .75, 0, .3, White, 1)
                    .Tube(.75, .77, 0, .85, Navy)
                    .Round(3, 0, () => w.Wire(.06, Steel, (.75, .88), (1.55, 0)))
                    .Tube(.75, 1.5, 0, .12, w.Body, .05)
                    .Orb(1.6, 0, .2)
                    .Star(-.5, 0, .2, .74, Yellow)
            );

    static void TwinPulsar(Workbench w) =>
        w.Mount(1.05, .85)
            .Aimed(() =>
                w.Hull(-.95, .45, 0, .8, 1.5, w.Body)
                    .Pair(.4, () => w.Cannon(.45, 1.9, 0, .19, White).Repeat(2, .75, .35, z => w.Halo(z, 0, .3)))
                    .Orb(-.3, .45, .35)
                    .Strip(-.8, -.35, 0, .16, 1.52)
            );

    /// <summary>
    /// The ring shares the planet's centre, height .2 and z -.2, so it tilts about the ball and not
    /// about the pivot. Its inner radius .92 leaves a gap of .14 around the ball's .78.
    /// </summary>
    static void RingedPlanet(Workbench w) =>
        w.Mount(1.05, .75)
            .Aimed(() =>
                w.Ball(-.2, .2, .78, Pink)
                    .At((0, .2, -.2), () => w.Mesh.Ring(default, 1.18, .92, .06, Yellow), raise: 22)
                    .Tube(.4, 1.7, .1, .3, Purple, .2)
                    .Barrel(1.6, 1.95, .1, .22, White, .42)
                    .Halo(1.15, .1, .42)
                    .Ball(-.7, 1.2, .17, Teal)
                    .Ball(.4, 1.1, .11, White)
            );

    static void SolarFlare(Workbench w) =>
        w.Mount(1.1, .75)
            .Aimed(() =>
                w.Orb(-.35, .15, .68)
                    .Round(8, .15, () => w.Plate(.14, Orange, (-.6, .62), (-.5, 1.15), (-.1, .62)))
                    .Tube(.15, .6, .15, .62, w.Dark, .4)
                    .Tube(.6, 1.7, .15, .33, Red)
                    .Repeat(2, .9, .35, z => w.Band(z, .15, .4, Orange))
                    .Barrel(1.6, 1.95, .15, .35, w.Dark, .52)
            );

    /// <summary>
    /// The purple hoop is drawn at 0, 0 inside At, whose origin is the centre of the black ball, so
    /// its turn of 60 keeps it round the ball. The second hoop lies outside that At and follows
    /// only the barrel's tilt.
    /// </summary>
    static void BlackHole(Workbench w) =>
        w.Mount(1.15, .7)
            .Aimed(() =>
                w.Hull(-1.3, .2, .1, 1, 1.2, w.Body)
                    .Strip(-1.1, -.35, .1, .2, 1.22)
                    .Crest(3, -1.15, .6, .4, Purple)
                    .Round(
                        4,
                        .1,
                        () =>
                            w.Plate(.18, Steel, (0, .4), (.5, 1), (1.5, .95), (2, .4), (1.4, .7), (.6, .7), (.25, .25))
                    )
                    .Ball(1.1, .1, .42, Ink)
                    .Glowing(() =>
                        w.At((0, .1, 1.1), () => w.Hoop(0, 0, .6, Purple), raise: 60).Hoop(.35, .1, .45, w.Light)
                    )
            );

    static void Supernova(Workbench w) =>
        w.Mount(1.18, .78)
            .Aimed(() =>
                w.Egg(-.4, .2, 1.05, .75, Gold)
                    .Tube(.3, 1.5, .2, .48, White, .34)
                    .Barrel(1.35, 1.75, .2, .38, Gold, .58)
                    .Halo(.7, .2, .85)
                    .Halo(1.2, .2, .68)
                    .Glowing(() => w.Mesh.Star((0, .2, 1.9), .55, .14, w.Light))
                    .Wings(-.3, .55, 1.3, .5, White)
                    .Crown(-.3, .9, .36)
                    .Gem(-.85, .2, .2, 1.1)
                    .Fins(3, -1.45, .2, .7, w.Dark)
            );
}
