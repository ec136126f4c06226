/*
 * Defines the line of aircraft as ten pairs of a finish and a builder method. Each aircraft points
 * along z, stands on wheels near y = 0 and has its body centred on Waist. Fuselage already
 * includes Gear and Canopy, so builders that shape their own body call Gear themselves. Flat wings
 * come from Planes, given as the right half seen from above, while tilted ones are built under
 * Pair so that the mirror also flips the tilt. Engines, fins and missiles are placed afterwards
 * and sink into whatever they touch.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

static class Jets
{
    public static readonly WeaponLine Line = new(
        (Finish.Frost, PaperDart),
        (Finish.Cherry, Biplane),
        (Finish.Jungle, Warbird),
        (Finish.Iron, SilverArrow),
        (Finish.Desert, TankBuster),
        (Finish.Ocean, DeltaDart),
        (Finish.Mint, TwinTail),
        (Finish.Midnight, NightWing),
        (Finish.Cosmic, StarFighter),
        (Finish.Royal, SkyPhoenix)
    )
    {
        Stands = true,
        Emblem = 5,
    };

    /// <summary>The height of the fuselage's middle.</summary>
    const double Waist = .85;

    /// <summary>
    /// The wheels reach .01 below y = 0. The main struts rise to Waist at .45 from the centre,
    /// outside the widest fuselage used here at .42, so they need a wing above them; the nose strut
    /// ends inside the body.
    /// </summary>
    static Workbench Gear(this Workbench w) =>
        w.Pair(.45, () => w.Wheel(-.4, .17, .18, .12, Rubber).Wire(.07, Steel, (-.4, .17), (-.3, Waist)))
            .Wheel(.75, .14, .15, .12, Rubber)
            .Wire(.07, Steel, (.75, .14), (.7, Waist));

    /// <summary>
    /// The sections share their radii at the joints, z = 0 and nose * .55, so the skin has no
    /// steps. This needs a negative tail and a positive nose. With nose 1.6 and radius .36 the body
    /// narrows to .288 at .88, then the cone begins.
    /// </summary>
    static Workbench Fuselage(this Workbench w, double tail, double nose, double radius) =>
        w.Gear()
            .Tube(tail, 0, Waist, radius * .7, w.Body, radius)
            .Tube(0, nose * .55, Waist, radius, w.Body, radius * .8)
            .Spike(nose * .55, nose, Waist, radius * .8, w.Trim)
            .Canopy(nose * .28, radius);

    /// <summary>
    /// The glass reaches from just above Waist to 1.43 radii over it, so its lower part is hidden
    /// in the body.
    /// </summary>
    static Workbench Canopy(this Workbench w, double z, double radius) =>
        w.Egg(z, Waist + radius * .75, radius * 1.5, radius * .68, Glass);

    /// <summary>
    /// The foot is at Waist, inside the fuselage, so less than the full size shows. The top is
    /// swept back behind z by a quarter of the size.
    /// </summary>
    static Workbench Tail(this Workbench w, double z, double size) =>
        w.Plate(
            .07,
            w.Trim,
            (z, Waist),
            (z - size * .25, Waist + size),
            (z + size * .15, Waist + size),
            (z + size, Waist)
        );

    /// <summary>
    /// The z given is the exhaust end; the dark intake faces forward four radii ahead. Spike gets a
    /// tip behind its foot, which points the flame backwards, and its length of .45 does not grow
    /// with the radius.
    /// </summary>
    static Workbench Engine(this Workbench w, double z, double y, double radius) =>
        w.Barrel(z, z + radius * 4, y, radius * .85, w.Dark, radius)
            .Glowing(() => w.Spike(z, z - .45, y, radius * .7, w.Light));

    /// <summary>
    /// Round has already moved the origin to Waist, so the blades start at y = 0, whereas the
    /// spinner needs the full height.
    /// </summary>
    static Workbench Propeller(this Workbench w, double z) =>
        w.Round(3, Waist, () => w.Plate(.14, DarkWood, (z, 0), (z + .05, 0), (z + .05, .62), (z, .62)))
            .Spike(z, z + .3, Waist, .14, w.Trim);

    /// <summary>
    /// A radius of .074 falls just under the limit in SidesFor, so these have six sides instead of
    /// eight.
    /// </summary>
    static Workbench Missiles(this Workbench w, double x, double z) =>
        w.Pair(x, () => w.Rocket(z, z + .9, Waist - .16, .074, White));

    /// <summary>
    /// A shift of 0 makes Pair a plain mirror. Each panel starts on the centre line and is rolled
    /// by 14, which lifts its outer corner about .25. Planes inside the roll would mirror in the
    /// tilted frame, with one wing up and the other down.
    /// </summary>
    static void PaperDart(Workbench w) =>
        w.Gear()
            .Pair(
                0,
                () =>
                    w.At(
                        (0, Waist, 0),
                        () =>
                            w
                                .Mesh.Extrude(default, [(0, 1.6), (0, -1.2), (1.05, -1.3)], .04, White, Axis.Y)
                                .Extrude((0, .01, 0), [(.55, -.7), (.55, -1.1), (.85, -1.13)], .05, Blue, Axis.Y),
                        roll: 14
                    )
            )
            .Plate(.08, Stone, (1.6, Waist), (-1.2, Waist), (-1.2, .4))
            .Slab(-.5, 0, .95, .12, .4, Red)
            .Slab(-.58, -.48, 1.15, .45, .4, Red);

    /// <summary>
    /// Repeat sets the two wings at heights .7 and 1.5, and the N-shaped struts use the same two
    /// numbers. The propeller at 1.08 just clears the steel band, which ends at 1.067.
    /// </summary>
    static void Biplane(Workbench w) =>
        w.Gear()
            .Tube(-1.35, .2, Waist, .12, w.Body, .36)
            .Tube(.2, 1, Waist, .36, w.Body)
            .Band(.95, Waist, .39, Steel)
            .Propeller(1.08)
            .Repeat(2, .7, .8, y => w.Hull(.1, .75, y, .09, 2.3, Yellow))
            .Pair(.85, () => w.Wire(.05, DarkWood, (.25, .7), (.25, 1.5), (.6, .7), (.6, 1.5)))
            .Tail(-1.35, .6)
            .Planes(Waist, .06, Yellow, (0, -.85), (.55, -1.2), (.55, -1.4), (0, -1.4))
            .Post(-.2, 1.1, .1, .2, Ink);

    /// <summary>
    /// The wing's upper face is at .77, and the white and red discs are stacked on it, each .02
    /// thick.
    /// </summary>
    static void Warbird(Workbench w) =>
        w.Gear()
            .Tube(-1.5, 0, Waist, .1, w.Body, .36)
            .Tube(0, 1.2, Waist, .36, w.Body, .28)
            .Propeller(1.2)
            .Canopy(-.05, .36)
            .Planes(.72, .1, w.Body, (0, .75), (.9, .6), (1.18, .3), (.95, 0), (0, -.2))
            .Pair(.78, () => w.Post(.3, .77, .02, .2, White).Post(.3, .79, .02, .1, Red).Cannon(.5, 1, .68, .04))
            .Tail(-1.5, .65)
            .Planes(Waist, .06, w.Trim, (0, -1), (.55, -1.3), (.5, -1.5), (0, -1.5));

    /// <summary>
    /// The fin's top is at 1.65, so the tailplane at 1.62 sits across its upper end. The engine
    /// lies mostly inside the body, with .15 of it showing behind.
    /// </summary>
    static void SilverArrow(Workbench w) =>
        w.Fuselage(-1.3, 1.6, .36)
            .Planes(Waist, .08, w.Body, (0, .55), (1.05, -.3), (1.05, -.65), (0, -.35))
            .Pair(1.06, () => w.Egg(-.4, Waist, .5, .12, w.Trim))
            .Tail(-1.3, .8)
            .Planes(1.62, .06, w.Body, (0, -1.1), (.5, -1.45), (.5, -1.6), (0, -1.5))
            .Engine(-1.45, Waist, .26);

    /// <summary>
    /// The twin fins stand at .85, the tailplane's half span, and start at its rear edge.
    /// </summary>
    static void TankBuster(Workbench w) =>
        w.Fuselage(-1.5, 1.4, .38)
            .Planes(.75, .1, w.Body, (0, .45), (1.18, .3), (1.18, -.15), (0, -.3))
            .Pair(.45, () => w.Engine(-1.15, 1.25, .22))
            .Planes(Waist, .07, w.Body, (0, -1.15), (.85, -1.25), (.85, -1.55), (0, -1.55))
            .Pair(.85, () => w.Tail(-1.55, .55))
            .Gatling(4, .9, 1.75, .62, .12)
            .Missiles(.85, -.2);

    /// <summary>
    /// The trim panels are .1 thick over a wing of .08 and reach .01 further out, so they cover the
    /// wing tips instead of vanishing inside them.
    /// </summary>
    static void DeltaDart(Workbench w) =>
        w.Fuselage(-1.4, 1.95, .34)
            .Planes(Waist, .08, w.Body, (0, 1), (1.15, -1.05), (1.15, -1.3), (0, -1.2))
            .Planes(Waist, .1, w.Trim, (.75, -.35), (1.16, -1.05), (1.16, -1.31), (.75, -1.27))
            .Planes(Waist, .06, White, (0, 1.3), (.62, .85), (0, .85))
            .Tail(-1.35, 1)
            .Engine(-1.5, Waist, .3)
            .Missiles(.6, -.4);

    static void TwinTail(Workbench w) =>
        w.Fuselage(-1.2, 1.95, .36)
            .Planes(Waist, .09, White, (0, .7), (.5, -.1), (1.15, .35), (1.15, -.05), (.55, -.9), (0, -.9))
            .Pair(.34, () => w.Engine(-1.5, Waist, .26).Slab(-.5, .35, Waist, .36, .3, w.Body))
            .Pair(.55, () => w.Tail(-1.35, .9))
            .Planes(Waist, .06, w.Body, (0, -.9), (1, -1.45), (1, -1.65), (0, -1.4))
            .Missiles(1.1, -.1);

    /// <summary>
    /// Tail starts at Waist, so rolling it by -30 would also swing its foot outwards. The inner
    /// shift of -.45 cancels most of that: the foot lands about .06 outside the engine's centre
    /// line and near 1.2, on top of the engine.
    /// </summary>
    static void NightWing(Workbench w) =>
        w.Gear()
            .Planes(Waist, .14, w.Body, (0, 1.8), (1.2, -.7), (1.2, -1.35), (.75, -.9), (.4, -1.4), (0, -1))
            .Plate(.62, w.Dark, (-1, .9), (1, .9), (.35, 1.35), (-.3, 1.3))
            .Glowing(() =>
                w.Plate(.5, w.Light, (.9, 1), (.42, 1.34), (.3, 1.1))
                    .Planes(Waist, .17, w.Light, (.32, .85), (1.08, -.72), (.98, -.72), (.28, .7))
            )
            .Pair(
                .42,
                () =>
                    w.Engine(-1.25, 1, .18)
                        .At((0, .2, 0), () => w.At((-.45, .05, 0), () => w.Tail(-1.1, .8)), roll: -30)
            );

    /// <summary>
    /// One wing makes four: Pair mirrors it sideways and Twin mirrors it below y = 1, the height
    /// set by the outer At. The gun's place (1.06, .56) is the outer edge of a 1.2 wide panel
    /// rolled by 28, so it must be worked out again if the width or roll changes.
    /// </summary>
    static void StarFighter(Workbench w) =>
        w.Fuselage(-1.2, 2, .36)
            .At(
                (0, 1, 0),
                () =>
                    w.Twin(() =>
                        w.Pair(
                            0,
                            () =>
                                w.At(
                                        default,
                                        () =>
                                            w.Mesh.Extrude(
                                                default,
                                                [(0, .1), (1.2, -.55), (1.2, -1.05), (0, -1.2)],
                                                .07,
                                                White,
                                                Axis.Y
                                            ),
                                        roll: 28
                                    )
                                    .At((1.06, .56, 0), () => w.Tube(-1.05, .5, 0, .06, Gold).Orb(.55, 0, .07))
                                    .At((.42, .3, 0), () => w.Engine(-1.4, 0, .19))
                        )
                    )
            );

    /// <summary>
    /// The crown's base at 1.42 sinks slightly into the canopy, whose top is about 1.45. The halo's
    /// radius of .45 is far wider than the nose cone at that point, so it floats free around it.
    /// </summary>
    static void SkyPhoenix(Workbench w) =>
        w.Fuselage(-1.3, 2, .42)
            .Planes(Waist, .12, Gold, (0, 1), (.75, .3), (1.18, .7), (1.18, -.6), (.6, -1), (0, -1))
            .Wings(.1, .95, 1.45, .48, White)
            .Wings(.5, .9, .95, .74, w.Dark)
            .Pair(.5, () => w.Engine(-1.45, .7, .27))
            .Engine(-1.5, 1.05, .25)
            .Tail(-1.3, 1.35)
            .Crown(.6, 1.42, .2)
            .Gem(1.05, Waist, .12, .6)
            .Halo(1.45, Waist, .45)
            .Missiles(1.02, .1);
}
