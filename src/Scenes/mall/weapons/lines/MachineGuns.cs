/*
 * Builds the machine guns and offers them through Line as pairs of finish and builder method. A
 * builder runs only when a caller hands it a Workbench, and it then adds shapes to that one object
 * in a single chain. Jacket and AmmoBox cover parts that recur here, while barrels, stocks and
 * belts come from the workbench. Most parts are centred on Bore, so a gun keeps its line when
 * pieces are swapped, provided their front and back positions still meet.
 */
using static Varnholt.Scenes.Palette;
using static Varnholt.Scenes.Workbench;

namespace Varnholt.Scenes;

static class MachineGuns
{
    /// <summary>
    /// Emblem is not set for this line, so it keeps whatever WeaponLine gives it by default.
    /// </summary>
    public static readonly WeaponLine Line = new(
        (Finish.Wooden, BandFlinger),
        (Finish.Candy, GumballGun),
        (Finish.Iron, GreaseGun),
        (Finish.Brass, ChicagoDrum),
        (Finish.Desert, PanGun),
        (Finish.Jungle, BeltFed),
        (Finish.Ocean, TwinFlak),
        (Finish.Cherry, Minigun),
        (Finish.Hazard, HornetsNest),
        (Finish.Royal, Hailstorm)
    )
    {
        DisplayTilt = 8,
    };

    /// <summary>
    /// Length follows the number of holes: three holes from .3 end at .3 + .36 + .05 = .71, with
    /// slots starting at .36, .48 and .60. The barrel that follows should start at or before that
    /// end, as the .7 in GreaseGun does.
    /// </summary>
    static Workbench Jacket(this Workbench w, double back, int holes, double radius, Color color) =>
        w.Tube(back, back + .12 * holes + .05, Bore, radius, color)
            .Repeat(holes, back + .06, .12, z => w.Slab(z, z + .05, Bore, .05, radius * 1.9, Ink));

    /// <summary>
    /// The dark stripe is inset .06 at each end but is .01 wider than the box, so it shows on both
    /// sides.
    /// </summary>
    static Workbench AmmoBox(this Workbench w, double z) =>
        w.Hull(z, z + .3, -.06, .28, .24, w.Trim).Slab(z + .06, z + .24, -.06, .06, .25, w.Dark);

    /// <summary>
    /// The red band starts at (0, .42), level with the top of the wheel, whose centre is .3 and
    /// radius .12, and ends over the muzzles at .8.
    /// </summary>
    static void BandFlinger(Workbench w) =>
        w.Action(-.14, .3, .14, .1)
            .Gatling(4, .3, .8, Bore, .1)
            .Wheel(.02, .3, .12, .05, Sand)
            .Wire(.025, Red, (0, .42), (.8, .25))
            .Wire(.025, Blue, (.1, .36), (.8, .22))
            .WireStock(-.12);

    /// <summary>
    /// The stack overlaps on purpose: the neck tops out at .34, the globe spans .3 to .7 and the
    /// cap starts at .68.
    /// </summary>
    static void GumballGun(Workbench w) =>
        w.Action(-.18, .4)
            .Cannon(.4, .82, Bore, .065, White)
            .Post(.12, .26, .08, .12, Red)
            .Ball(.12, .5, .2, Glass)
            .Post(.12, .68, .05, .08, Red)
            .Pair(.14, () => w.Ball(.05, .47, .07, Yellow).Ball(.19, .52, .07, Red))
            .WireStock(-.16);

    static void GreaseGun(Workbench w) =>
        w.Grip()
            .Tube(-.2, .3, Bore, .095, w.Body)
            .Jacket(.3, 3, .08, w.Dark)
            .Cannon(.7, .92, Bore, .04)
            .Slab(.26, .36, -.14, .5, .08, w.Trim)
            .WireStock(-.18)
            .Sight(-.08, .26);

    static void ChicagoDrum(Workbench w) =>
        w.Hull(-.16, .4, Bore, .18, .15, Gunmetal)
            .Grip()
            .Stock(-.14, DarkWood)
            .AmmoDrum(.36, -.04, .2)
            .Repeat(4, .48, .08, z => w.Band(z, Bore, .07, Steel))
            .Cannon(.4, 1.02, Bore, .04, Gunmetal)
            .Plate(.09, DarkWood, (.62, .13), (.78, .13), (.7, -.14), (.6, -.14));

    static void PanGun(Workbench w) =>
        w.Action(-.16, .36)
            .Stock(-.14, Bark)
            .Tube(.36, .95, Bore, .11, w.Dark)
            .Barrel(.95, 1.15, Bore, .11, w.Body, .06)
            .Post(.14, .29, .08, .26, w.Trim)
            .Post(.14, .37, .04, .08, White)
            .Bipod(.85, .1);

    static void BeltFed(Workbench w) =>
        w.Action(-.22, .46, .26, .2)
            .Stock(-.2, w.Dark)
            .Jacket(.46, 4, .085, w.Dark)
            .Cannon(.95, 1.25, Bore, .045)
            .Belt(.26, .02)
            .Handle(.06, .4, .3)
            .Bipod(.92, .12);

    /// <summary>
    /// Here Repeat steps through heights, not positions along the gun, giving barrels at .1 and
    /// .27.
    /// </summary>
    static void TwinFlak(Workbench w) =>
        w.Action(-.24, .46, .3, .3)
            .Repeat(2, .1, .17, y => w.Cannon(.46, 1.25, y, .052, Steel))
            .AmmoBox(.24)
            .Slab(.48, .53, .24, .56, .5, w.Dark)
            .Hoop(.5, .62, .1, w.Trim)
            .WireStock(-.2);

    static void Minigun(Workbench w) =>
        w.Grip()
            .Tube(-.26, .4, Bore, .18, w.Body)
            .Band(-.2, Bore, .2, w.Dark)
            .Band(.36, Bore, .2, White)
            .Gatling(6, .4, 1.3, Bore, .15)
            .Band(.78, Bore, .16, w.Dark)
            .Handle(-.12, .28, .34)
            .Belt(.24, -.02);

    /// <summary>
    /// The dark ribs are .41 by .31 around a .4 by .3 action, so they stand just proud of it. The
    /// two rotary clusters are stacked at heights .04 and .32, and the stinger's tip lies behind
    /// its base, so it points to the rear.
    /// </summary>
    static void HornetsNest(Workbench w) =>
        w.Action(-.3, .42, .4, .3)
            .Repeat(3, -.2, .2, z => w.Slab(z, z + .09, Bore, .41, .31, w.Dark))
            .Repeat(2, .04, .28, y => w.Gatling(4, .42, 1.25, y, .12))
            .Spike(-.3, -.62, Bore, .12, w.Dark)
            .Wings(.2, .36, .45, .08, Glass)
            .AmmoBox(.24);

    /// <summary>
    /// Three clusters of three make nine barrels. Each cluster sits .17 from the bore with radius
    /// .12, so the outer edge is .29 and the band of .33 wraps them all.
    /// </summary>
    static void Hailstorm(Workbench w) =>
        w.Action(-.34, .5, .44, .34)
            .Round(3, Bore, () => w.Gatling(3, .5, 1.55, .17, .12))
            .Band(.62, Bore, .33, w.Dark)
            .Halo(1.1, Bore, .36)
            .Wings(.24, .34, .6, .16, White)
            .Gem(.04, Bore, .13, .34);
}
