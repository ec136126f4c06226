/*
 * Builds the laser weapons from simple solids placed along a barrel axis and lists them with their
 * finishes in one WeaponLine. Line stores references to the builder methods, so nothing is drawn
 * until a caller runs one with a Workbench. Each builder is a single chain on that workbench,
 * which also supplies the Body, Trim, Dark and Light colours. Emitter and Prongs are private
 * extensions that slot into those chains for parts several guns share. Positions grow from the
 * rear towards the muzzle.
 */
using static Varnholt.Scenes.Palette;
using static Varnholt.Scenes.Workbench;

namespace Varnholt.Scenes;

static class Lasers
{
    /// <summary>
    /// A new gun needs both a builder that takes a Workbench and a pair here, because the builders
    /// are private and can only be reached through this list.
    /// </summary>
    public static readonly WeaponLine Line = new(
        (Finish.Iron, Pointer),
        (Finish.Brass, SunLens),
        (Finish.Cherry, RayGun),
        (Finish.Copper, TeslaZapper),
        (Finish.Frost, FreezeRay),
        (Finish.Mint, PulseRifle),
        (Finish.Candy, PrismBeam),
        (Finish.Midnight, PlasmaCaster),
        (Finish.Cosmic, Singularity),
        (Finish.Royal, Sunlance)
    )
    {
        DisplayTilt = 10,
        Emblem = 2,
    };

    /// <summary>
    /// The orb is centred on the tube's front end, so moving tip moves both and they stay joined.
    /// </summary>
    static Workbench Emitter(this Workbench w, double back, double tip, double radius = .06) =>
        w.Tube(back, tip, Bore, .03, Steel).Orb(tip, Bore, radius);

    /// <summary>
    /// Draws one claw outline and lets Round repeat it about the bore, so heights here are
    /// distances from that axis. The outline runs out along the outer edge and back along the inner
    /// one. For back .32, tip .86 and spread .26 it climbs from .04 to .26, drops to .104 at the
    /// tip and returns through .182 and .156. Keep tip more than .38 ahead of back, or the inner
    /// points swap order and the outline folds.
    /// </summary>
    static Workbench Prongs(this Workbench w, int count, double back, double tip, double spread) =>
        w.Round(
            count,
            Bore,
            () =>
                w.Plate(
                    .06,
                    w.Trim,
                    (back, .04),
                    (back + .1, spread),
                    (tip - .15, spread),
                    (tip, spread * .4),
                    (tip - .2, spread * .7),
                    (back + .18, spread * .6),
                    (back + .14, .04)
                )
        );

    static void Pointer(Workbench w) =>
        w.Grip()
            .Tube(-.16, .34, Bore, .08, w.Body)
            .Tube(.34, .46, Bore, .08, w.Dark, .12)
            .Band(-.12, Bore, .09, w.Dark)
            .Post(.06, .24, .06, .04, Red)
            .Glowing(() => w.Spike(.46, .78, Bore, .05, Red));

    /// <summary>
    /// The index drives position, height and radius together: rings sit at .1, .38 and .66 with
    /// radii .1, .15 and .2. The beam starts at .67 and height .3, which is the front face of the
    /// last lens, so changing the steps means moving the beam too.
    /// </summary>
    static void SunLens(Workbench w) =>
        w.Grip()
            .Slab(-.14, .7, .1, .06, .08, DarkWood)
            .Repeat(
                3,
                0,
                1,
                i =>
                    w.Hoop(.1 + i * .28, .24 + i * .03, .1 + i * .05, Gold)
                        .Tube(.09 + i * .28, .11 + i * .28, .24 + i * .03, .1 + i * .05, Glass)
            )
            .Glowing(() => w.Spike(.67, .95, .3, .1, Yellow));

    /// <summary>
    /// The white discs shrink from .14 to .11 to .08 along the emitter rod, which spans .3 to .7
    /// and so carries all three.
    /// </summary>
    static void RayGun(Workbench w) =>
        w.Grip()
            .Egg(.08, Bore, .28, .15, w.Body)
            .Plate(.04, Yellow, (-.1, .28), (-.24, .48), (.2, .3))
            .Repeat(3, 0, 1, i => w.Tube(.38 + i * .09, .41 + i * .09, Bore, .14 - i * .03, White))
            .Emitter(.3, .7)
            .Gem(.08, Bore, .05, .27);

    static void TeslaZapper(Workbench w) =>
        w.Action(-.16, .24)
            .WireStock(-.14)
            .Repeat(4, .32, .1, z => w.Band(z, Bore, .11, Orange))
            .Emitter(.24, .88, .13)
            .Repeat(
                2,
                -.06,
                .17,
                z => w.Glowing(() => w.Post(z, .27, .18, .05, w.Light)).Post(z, .45, .04, .06, Steel)
            );

    static void FreezeRay(Workbench w) =>
        w.Action(-.2, .4, .24)
            .Stock(-.18, Blue)
            .Tube(.4, .7, Bore, .07, Blue)
            .Tube(.66, .8, Bore, .07, White, .25)
            .Glowing(() => w.Crystal(.74, 1.15, Bore, .09, w.Light).Egg(.1, .39, .22, .1, w.Light))
            .Crest(3, .42, .24, .09, w.Light)
            .Star(.1, Bore, .09, .18, Blue);

    static void PulseRifle(Workbench w) =>
        w.Grip()
            .Plate(.17, White, (-.55, -.02), (-.55, .28), (.1, .34), (.85, .28), (1, .12), (.3, .04), (-.25, .1))
            .Plate(.19, w.Body, (-.4, .2), (.1, .35), (.5, .32), (.3, .2))
            .Strip(.36, .88, .17, .05, .19)
            .Emitter(.9, 1.14)
            .Scope(0, .3, .05, .44)
            .Magazine(.3, .22, w.Body);

    /// <summary>
    /// Repeat hands over a double, hence the cast before indexing. The count of 4 must not exceed
    /// the number of colours, or the lookup throws. All rays leave one point at .7 and end at
    /// heights .30, .22, .14 and .06.
    /// </summary>
    static void PrismBeam(Workbench w) =>
        w.Action(-.2, .36, .24)
            .Stock(-.18, Purple)
            .Prongs(2, .32, .86, .26)
            .Plate(.16, Glass, (.5, .07), (.78, .07), (.64, .33))
            .Glowing(() =>
                w.Repeat(
                    4,
                    0,
                    1,
                    i => w.Wire(.06, new[] { Red, Yellow, Green, Blue }[(int)i], (.7, Bore), (1.25, .3 - i * .08))
                )
            )
            .Gem(.08, Bore, .07, .16);

    /// <summary>
    /// The orb reaches from .17 to .59, which bridges the space between the action's end at .2 and
    /// the nozzle's start at .55.
    /// </summary>
    static void PlasmaCaster(Workbench w) =>
        w.Action(-.3, .2, .3, .22)
            .Stock(-.28, w.Dark)
            .Orb(.38, Bore, .21)
            .Hoop(.38, Bore, .24, Steel)
            .Tube(.55, .9, Bore, .13, w.Body, .09)
            .Prongs(3, .74, 1.35, .26)
            .Strip(-.22, .12, Bore, .06, .23)
            .Crest(3, -.24, .32, .14, w.Trim);

    /// <summary>
    /// At moves the origin to the centre of the ball, so the tilted halo is given as 0, 0 and turns
    /// about the ball itself. Move the ball and this point must follow.
    /// </summary>
    static void Singularity(Workbench w) =>
        w.Action(-.3, .46, .3, .22)
            .Stock(-.28, w.Dark)
            .Prongs(4, .4, 1.4, .38)
            .Ball(.95, Bore, .16, Ink)
            .At((0, Bore, .95), () => w.Halo(0, 0, .25), raise: 65)
            .Halo(.56, Bore, .2)
            .Repeat(2, -.1, .26, z => w.Gem(z, Bore, .07, .22))
            .Crest(3, -.2, .32, .18, Gold);

    /// <summary>
    /// The crystal begins at 1.05, inside the barrel that ends at 1.15, so no gap shows at the
    /// muzzle.
    /// </summary>
    static void Sunlance(Workbench w) =>
        w.Action(-.32, .6, .32, .24)
            .Stock(-.3, White)
            .Tube(.6, 1.15, Bore, .13, White, .08)
            .Glowing(() => w.Crystal(1.05, 1.9, Bore, .14, w.Light))
            .Prongs(3, .85, 1.55, .32)
            .Halo(.76, Bore, .34)
            .Wings(.36, .3, .68, .1, White)
            .Star(.08, Bore, .2, .27, w.Dark)
            .Gem(.08, Bore, .07, .27);
}
