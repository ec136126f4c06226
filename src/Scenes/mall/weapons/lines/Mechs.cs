/*
 * Builds the walking machines and lists them with their finishes in Line, whose methods run only
 * when given a Workbench. Unlike a hand weapon, a mech is laid out from the ground up: height 0 is
 * the floor, and legs, chest, head and arms are stacked by absolute heights. Most builders begin
 * with Legs and then add a body, with Pair placing parts on both sides. The helpers do not know
 * about each other, so each builder must pick heights that make neighbouring parts meet.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>
/// In Legs, the sign of knee decides which way the joint bends: positive pushes it forward,
/// negative backward as in ChickenWalker and SiegeWalker. The joint sits at 55% of hip height, and
/// the axle is x * 2 long so it reaches both legs.
/// </summary>
static class Mechs
{
    /// <summary>
    /// Stands is set for this line and DisplayTilt is left at its default.
    /// </summary>
    public static readonly WeaponLine Line = new(
        (Finish.Cardboard, BoxBot),
        (Finish.Copper, BoilerWalker),
        (Finish.Hazard, Loader),
        (Finish.Jungle, ChickenWalker),
        (Finish.Iron, CrabWalker),
        (Finish.Ocean, Trooper),
        (Finish.Cherry, Samurai),
        (Finish.Midnight, SiegeWalker),
        (Finish.Ember, RoboRex),
        (Finish.Royal, Paladin)
    )
    {
        Stands = true,
        Emblem = 5,
    };

    /// <summary>Two bent legs and the pelvis that joins them.</summary>
    static Workbench Legs(this Workbench w, double hip, double x, double girth, double knee) =>
        w.Pair(
                x,
                () =>
                    w.Wire(girth * .7, w.Dark, (0, hip), (knee, hip * .55))
                        .Wire(girth, w.Body, (knee, hip * .55), (0, .15))
                        .Wheel(knee, hip * .55, girth * .62, girth * 1.2, w.Trim)
                        .Plate(girth * 1.5, w.Dark, (-.35, 0), (.55, 0), (.5, .12), (.15, .28), (-.3, .28))
            )
            .Wheel(0, hip, girth * .7, x * 2, w.Dark);

    /// <summary>
    /// The depth is fixed from -.5 to .5, so chest ornaments and capes rely on those two faces. The
    /// y is the centre: 1.75 with height .9 spans 1.3 to 2.2.
    /// </summary>
    static Workbench Chest(this Workbench w, double y, double height, double width) =>
        w.Hull(-.5, .5, y, height, width, w.Body);

    /// <summary>
    /// The box is centred on y and .85 of size tall, so size .55 at 2.42 reaches down to about
    /// 2.19, just inside a chest that ends at 2.2. The strip runs .03 past the front face to stay
    /// visible.
    /// </summary>
    static Workbench Visor(this Workbench w, double y, double size) =>
        w.Hull(-size / 2, size / 2, y, size * .85, size, w.Trim)
            .Strip(0, size / 2 + .03, y + .02, size * .22, size * .7);

    /// <summary>
    /// The hand always ends .6 below the shoulder and .35 forward, whatever the size. Anything held
    /// must use that height: Trooper's shoulder of 2.05 puts its guns at 1.45. Move a shoulder and
    /// the weapon has to move with it.
    /// </summary>
    static Workbench Arm(this Workbench w, double shoulder, double size) =>
        w.Hull(-size / 2, size / 2, shoulder, size * .8, size * .85, w.Trim)
            .Wire(size * .4, w.Dark, (0, shoulder), (-.08, shoulder - .6), (.35, shoulder - .6));

    /// <summary>
    /// The sand strip is .01 taller than the box and reaches .01 past it front and back, so it lies
    /// on the surface. The aerial starts at 2.08, the top of the head, and the ball covers its end
    /// at 2.38.
    /// </summary>
    static void BoxBot(Workbench w) =>
        w.Pair(.25, () => w.Post(0, .1, .65, .13, Steel).Slab(-.2, .35, .1, .2, .32, Red))
            .Slab(-.35, .35, 1.12, .85, .95, w.Body)
            .Slab(-.28, .28, 1.82, .52, .62, w.Body)
            .Slab(-.36, .36, 1.13, .86, .14, Sand)
            .Pair(.15, () => w.Barrel(.27, .32, 1.86, .1, White))
            .Post(0, 2.08, .3, .02, Steel)
            .Ball(0, 2.42, .08, Red)
            .Pair(.58, () => w.Wire(.17, Steel, (0, 1.42), (0, 1.05)).Barrel(-.1, .85, 1.05, .12, Blue));

    /// <summary>
    /// The shell is stacked by sums: the drum starts at .95 and is .9 tall, so the tapering dome
    /// starts at 1.85.
    /// </summary>
    static void BoilerWalker(Workbench w) =>
        w.Legs(.9, .42, .22, .15)
            .Post(0, .95, .9, .58, w.Body)
            .Post(0, 1.85, .25, .58, w.Body, .25)
            .Post(0, 1.05, .1, .61, Gold)
            .Post(-.25, 1.9, .65, .11, w.Dark, .19)
            .Ball(-.35, 2.72, .18, White)
            .Tube(.45, .6, 1.55, .27, Gold)
            .Orb(.55, 1.55, .2)
            .Pair(.7, () => w.Cannon(-.2, 1, 1.35, .1));

    /// <summary>
    /// The claw is outlined around height 0, and At lifts that to 1.2, the hand height for a
    /// shoulder of 1.8.
    /// </summary>
    static void Loader(Workbench w) =>
        w.Legs(1.05, .45, .3, .2)
            .Chest(1.55, .85, 1.1)
            .Slab(.2, .55, 1.65, .42, .7, Glass)
            .Glowing(() => w.Post(0, 1.97, .22, .13, Red))
            .Pair(
                .8,
                () =>
                    w.Arm(1.8, .5)
                        .At(
                            (0, 1.2, 0),
                            () =>
                                w.Twin(() => w.Plate(.22, Steel, (.3, 0), (.55, .34), (1.15, .1), (.62, .15), (.5, 0)))
                        )
            );

    static void ChickenWalker(Workbench w) =>
        w.Legs(1.45, .52, .22, -.5)
            .Egg(.15, 1.85, .85, .55, w.Body)
            .Egg(.55, 2.02, .42, .3, Glass)
            .Crest(3, -.4, 2.3, .28, Red)
            .Plate(.1, w.Dark, (-.5, 1.9), (-1.15, 2.45), (-1, 1.8))
            .Pair(.65, () => w.Hull(-.2, .4, 1.7, .32, .3, w.Trim).Cannon(.4, 1.35, 1.7, .07));

    /// <summary>
    /// These legs go straight to the mesh because they need sideways coordinates, which is also why
    /// Pair gets an offset of 0. For z of -.7, -.1 and .5 the inner end is scaled by .6 and the
    /// foot by 1.2, so the legs fan out as they reach the floor.
    /// </summary>
    static void CrabWalker(Workbench w) =>
        w.Pair(
                0,
                () =>
                    w.Repeat(
                        3,
                        -.7,
                        .6,
                        z =>
                            w.Mesh.Beam((.4, .9, z * .6), (.95, 1.3, z), .18, w.Dark)
                                .Rod((.95, 1.35, z), (1.12, 0, z * 1.2), .17, w.Trim, 4, .05)
                    )
            )
            .Post(0, .7, .4, .55, w.Dark, .8)
            .Post(0, 1.1, .45, .8, w.Body, .5)
            .Pair(.22, () => w.Post(.35, 1.5, .35, .04, w.Dark).Orb(.35, 1.92, .13))
            .Pair(.45, () => w.Cannon(.4, 1.45, 1.05, .12))
            .Post(-.15, 1.55, .12, .28, w.Trim);

    static void Trooper(Workbench w) =>
        w.Legs(1.2, .4, .32, .2)
            .Chest(1.75, .9, 1.15)
            .Visor(2.42, .55)
            .Gem(.42, 1.8, .15)
            .Slab(-.8, -.45, 1.8, .8, .8, w.Dark)
            .Post(-.6, 2.2, .8, .025, Steel)
            .Pair(.85, () => w.Arm(2.05, .58).Gatling(4, .25, 1.35, 1.45, .19));

    /// <summary>
    /// Each horn is drawn from its own origin and then placed at the helmet, so the roll of -35
    /// tilts it about its foot. The hand is at 2.1 - .6 = 1.5, where the sword guard is centred.
    /// </summary>
    static void Samurai(Workbench w) =>
        w.Legs(1.25, .42, .32, .22)
            .Chest(1.8, .9, 1.1)
            .Post(0, 1, .4, .72, w.Dark, .45)
            .Visor(2.48, .55)
            .Post(0, 2.62, .3, .62, w.Dark, .1)
            .Pair(.1, () => w.At((0, 2.7, .35), () => w.Post(0, 0, .65, .09, Gold, 0), roll: -35))
            .Pair(
                .85,
                () =>
                    w.Arm(2.1, .62)
                        .Slab(.3, .4, 1.5, .4, .25, Gold)
                        .Edge(.1, White, (.4, 1.4), (1.3, 1.55), (1.75, 2), (1.2, 1.75), (.4, 1.58))
            );

    /// <summary>
    /// The rocket boxes are centred at 2.65 and .65 tall, so they rest exactly on the hull's top at
    /// 1.85 + .475 = 2.325. Rockets start at the box front, .3, in rows at 2.5 and 2.8.
    /// </summary>
    static void SiegeWalker(Workbench w) =>
        w.Legs(1.3, .55, .4, -.4)
            .Hull(-.7, .75, 1.85, .95, 1.3, w.Body)
            .Strip(.4, .78, 1.95, .18, .8)
            .Pair(.9, () => w.Hull(-.35, .45, 1.7, .5, .45, w.Dark).Cannon(.4, 1.7, 1.7, .13, Steel))
            .Pair(
                .6,
                () => w.Hull(-.6, .3, 2.65, .65, .62, w.Trim).Repeat(2, 2.5, .3, y => w.Rocket(.3, .7, y, .13, White))
            );

    /// <summary>
    /// Body and back crest share one At, as do the tail and its crest, so the spikes keep their
    /// place when the angle changes.
    /// </summary>
    static void RoboRex(Workbench w) =>
        w.Legs(1.2, .55, .4, .3)
            .At((0, 1.65, 0), () => w.Egg(0, 0, .95, .62, w.Body).Crest(4, -.75, .5, .34, Yellow), raise: 35)
            .At((0, 1.25, -.5), () => w.Spike(0, -1.45, 0, .42, w.Body).Crest(3, -1.2, .15, .28, Yellow), raise: 10)
            .DragonHead(.35, 2.5, 1.15)
            .Pair(.62, () => w.Cannon(.1, 1.15, 1.7, .09, Steel))
            .Glowing(() => w.Crystal(.8, 1.8, 2.42, .14, Yellow));

    /// <summary>
    /// The star is placed at depth .5, the chest's front face, and the cape begins at -.5, its
    /// back. Lance guard and blade lie at 1.8, which is the 2.4 shoulder less .6, and they meet at
    /// .6.
    /// </summary>
    static void Paladin(Workbench w) =>
        w.Legs(1.45, .45, .38, .22)
            .Chest(2.05, 1.05, 1.25)
            .Visor(2.82, .58)
            .Crown(0, 3.05, .28)
            .Glowing(() => w.Mesh.Star((0, 2.1, .5), .33, .14, w.Light))
            .Plate(1.1, w.Dark, (-.5, 2.5), (-1, .6), (-.9, .6), (-.45, 2.2))
            .Wings(-.4, 2.3, 1.4, .4, White)
            .Pair(
                .88,
                () => w.Arm(2.4, .68).Tube(.25, .6, 1.8, .15, Gold, .3).Glowing(() => w.Spike(.6, 2, 1.8, .2, w.Light))
            );
}
