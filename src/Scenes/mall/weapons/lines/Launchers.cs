/*
 * Builds the launcher weapons and pairs each builder with a finish in Line, which holds the
 * methods and runs none of them itself. A caller picks a pair and passes a Workbench, and the
 * builder's chain adds its shapes to it. Tube-shaped models mostly start from Launcher and the
 * boxy one from Pod, and both add the grip, so a chain that uses them must not add another. Parts
 * are fitted by matching numbers: a piece starts where the one behind it ends, or slightly inside
 * it.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

static class Launchers
{
    public static readonly WeaponLine Line = new(
        (Finish.Cardboard, BottleRocket),
        (Finish.Frost, SpudCannon),
        (Finish.Jungle, Bazooka),
        (Finish.Desert, Warhead),
        (Finish.Hazard, Grenadier),
        (Finish.Ocean, SharkTorpedo),
        (Finish.Iron, QuadPod),
        (Finish.Midnight, Seeker),
        (Finish.Cherry, FestivalDragon),
        (Finish.Royal, Moonshot)
    )
    {
        DisplayTilt = 12,
        Emblem = 3,
    };

    /// <summary>
    /// Shared axis height of the round launchers. Launcher draws its tube here, so add-ons such as
    /// bands, fins and warheads must use the same value to stay concentric.
    /// </summary>
    const double TubeHeight = .28;

    /// <summary>
    /// The rear bell is sized from the tube, so it scales with radius. Bazooka's back of -.5 and
    /// radius .12 give a bell from -.68 to -.5 that narrows from .168 to .108.
    /// </summary>
    static Workbench Launcher(this Workbench w, double back, double front, double radius) =>
        w.Grip()
            .Barrel(back, front, TubeHeight, radius, w.Body)
            .Tube(back - .18, back, TubeHeight, radius * 1.4, w.Dark, radius * .9);

    /// <summary>
    /// Centring the box at .1 + side / 2 keeps its underside at .1 whatever its size. The trim
    /// collar is .03 larger in both directions so that it stands out from the walls.
    /// </summary>
    static Workbench Pod(this Workbench w, double back, double front, double side) =>
        w.Grip()
            .Hull(back, front, .1 + side / 2, side, side, w.Body)
            .Slab(front - .16, front - .06, .1 + side / 2, side + .03, side + .03, w.Trim);

    static void BottleRocket(Workbench w) =>
        w.Grip()
            .Slab(-.45, .5, .15, .04, .04, Wood)
            .Rocket(.15, .85, .26, .1, Blue)
            .Repeat(2, .28, .2, z => w.Band(z, .26, .108, White))
            .Wire(.02, Ink, (.15, .26), (.04, .32), (-.04, .28))
            .Glowing(() => w.Star(-.08, .3, .08, .03, Yellow));

    static void SpudCannon(Workbench w) =>
        w.Grip()
            .Tube(-.45, .12, TubeHeight, .16, White)
            .Band(-.42, TubeHeight, .18, Blue)
            .Tube(.12, .26, TubeHeight, .16, Blue, .09)
            .Tube(.26, .85, TubeHeight, .09, White)
            .Egg(.9, TubeHeight, .16, .1, Wood)
            .Post(-.16, .42, .1, .05, Red);

    static void Bazooka(Workbench w) =>
        w.Launcher(-.5, .8, .12)
            .Barrel(.72, .9, TubeHeight, .13, w.Dark, .18)
            .Repeat(2, -.25, .7, z => w.Band(z, TubeHeight, .135, w.Trim))
            .Slab(.38, .47, .04, .26, .09, w.Dark)
            .Sight(.3, .39)
            .Star(.1, TubeHeight, .08, .24, White);

    /// <summary>
    /// The cone widens from .07 to .18 and the spike starts at the same .85 with radius .18, so the
    /// two read as one warhead. The yellow band, at .185, just covers the seam.
    /// </summary>
    static void Warhead(Workbench w) =>
        w.Launcher(-.45, .6, .075)
            .Tube(-.3, .22, TubeHeight, .11, DarkWood)
            .Tube(.6, .85, TubeHeight, .07, Leaf, .18)
            .Spike(.85, 1.3, TubeHeight, .18, Leaf)
            .Band(.85, TubeHeight, .185, Yellow)
            .Scope(.05, .32, .045, .47);

    /// <summary>
    /// Five chambers sit .14 from the drum axis at height .2. Their outer edge is .14 + .074 =
    /// .214, so the dark end plates of radius .23 cover them.
    /// </summary>
    static void Grenadier(Workbench w) =>
        w.Action(-.2, .16)
            .Stock(-.18, w.Dark)
            .Round(5, .2, () => w.Tube(.18, .5, .14, .074, Orange))
            .Repeat(2, .17, .36, z => w.Tube(z - .03, z + .02, .2, .23, w.Dark))
            .Barrel(.52, .98, .3, .11, w.Body)
            .Slab(.66, .75, .06, .3, .09, w.Dark)
            .Sight(.9, .4);

    /// <summary>
    /// The layers widen from red at .37 to white at .39 so the teeth show in front of the mouth.
    /// The white outline dips to .2 three times, one dip for each tooth.
    /// </summary>
    static void SharkTorpedo(Workbench w) =>
        w.Launcher(-.45, .3, .13)
            .Egg(.7, TubeHeight, .52, .21, Steel)
            .Plate(.06, Steel, (.5, .44), (.42, .76), (.82, .46))
            .Fins(2, .12, TubeHeight, .32, Steel)
            .Plate(.37, Red, (.72, .27), (.8, .15), (1.02, .17), (1.08, .27))
            .Plate(.39, White, (.76, .275), (.82, .2), (.87, .265), (.92, .2), (.97, .265), (1.02, .2), (1.07, .275))
            .Wheel(.94, .35, .035, .33, Ink);

    /// <summary>
    /// The .31 used throughout is the pod's centre, .1 + .42 / 2, and the handle's .52 is its top.
    /// Change the side of .42 and these must change as well. Offsetting the rocket by .1 both ways
    /// before the four turns gives a two by two block.
    /// </summary>
    static void QuadPod(Workbench w) =>
        w.Pod(-.4, .62, .42)
            .Round(4, .31, () => w.At((.1, .1, 0), () => w.Rocket(.6, .9, 0, .074, White)))
            .Handle(-.15, .25, .52)
            .Slab(-.3, .3, .31, .1, .43, w.Dark)
            .Slab(-.48, -.4, .31, .48, .48, w.Dark);

    /// <summary>
    /// The mast rises from .42 to .62, and At puts the dish just above it at .64 so that it tilts
    /// about its own base.
    /// </summary>
    static void Seeker(Workbench w) =>
        w.Launcher(-.55, .75, .16)
            .Rocket(.7, 1.3, TubeHeight, .12, White)
            .Fins(4, .8, TubeHeight, .24, w.Trim)
            .Strip(-.4, .55, TubeHeight, .05, .31)
            .Post(0, .42, .2, .025, Steel)
            .At((0, .64, 0), () => w.Tube(0, .08, 0, .03, White, .17), raise: 25)
            .Scope(.3, .6, .055, .54);

    static void FestivalDragon(Workbench w) =>
        w.Launcher(-.55, .7, .17)
            .DragonHead(.62, TubeHeight, .58)
            .Crest(5, -.45, .43, .2, Gold)
            .Repeat(3, -.35, .38, z => w.Band(z, TubeHeight, .185, Gold))
            .Glowing(() => w.Crystal(.85, 1.45, .24, .1, Yellow));

    /// <summary>
    /// The body hangs on .38 instead of TubeHeight because its radius is .25. The exhaust spike
    /// runs from -.5 to -.95, and giving the tip a smaller position than the base is what points it
    /// backwards.
    /// </summary>
    static void Moonshot(Workbench w) =>
        w.Grip()
            .Tube(-.5, .85, .38, .25, Gold)
            .Spike(.85, 1.5, .38, .25, White)
            .Band(.82, .38, .27, w.Dark)
            .Fins(4, -.5, .38, .52, w.Dark)
            .Gem(.45, .38, .11, .46)
            .Gem(.14, .38, .08, .46)
            .Pair(.3, () => w.Rocket(-.4, .3, .2, .074, White))
            .Glowing(() => w.Spike(-.5, -.95, .38, .18, Orange))
            .Halo(1.08, .38, .3);
}
