/*
 * Builds the pistols and exposes them through Line, where each finish is paired with the method
 * that models it. Calling such a method with a Workbench adds the whole gun to it in one chain,
 * reading the Body, Trim, Dark and Light colours from the same object. Most start from Action, or
 * from a Grip with a custom body, and then work forward to the muzzle. Details are made slightly
 * wider than the part beneath them, since a flush piece would not stand out.
 */
using static Varnholt.Scenes.Palette;
using static Varnholt.Scenes.Workbench;

namespace Varnholt.Scenes;

static class Pistols
{
    /// <summary>
    /// The display angle applies to the whole line, so it is set once here and not in the builders.
    /// </summary>
    public static readonly WeaponLine Line = new(
        (Finish.Wooden, CorkPopper),
        (Finish.Mint, Squirter),
        (Finish.Brass, Flintlock),
        (Finish.Iron, SixShooter),
        (Finish.Ocean, ServicePistol),
        (Finish.Midnight, Silenced),
        (Finish.Ember, FlareGun),
        (Finish.Jungle, MachinePistol),
        (Finish.Cosmic, HandCannon),
        (Finish.Royal, GoldenEagle)
    )
    {
        DisplayTilt = 8,
    };

    /// <summary>
    /// Takes the pivot position and the height of the frame's top edge, and leans backwards from
    /// there. For z 0 and y .25 it rises from .21 to .35 and reaches back to -.09, so y should
    /// match the frame it sits on.
    /// </summary>
    static Workbench Hammer(this Workbench w, double z, double y) =>
        w.Plate(.05, w.Trim, (z, y - .04), (z + .08, y), (z - .02, y + .1), (z - .09, y + .08));

    /// <summary>
    /// The cork starts at .44 where the barrel ends and widens from .045 to .065. The string starts
    /// within the cork's length, at .52, and loops back under the barrel to .22.
    /// </summary>
    static void CorkPopper(Workbench w) =>
        w.Action(-.1, .2, .17)
            .Tube(.2, .44, Bore, .07, Red)
            .Band(.42, Bore, .085, White)
            .Tube(.44, .56, Bore, .045, Sand, .065)
            .Wire(.015, White, (.52, .14), (.44, -.04), (.32, -.08), (.22, .02));

    static void Squirter(Workbench w) =>
        w.Action(-.12, .38, .18)
            .Egg(.08, .35, .2, .11, Yellow)
            .Band(-.12, .35, .06, Orange)
            .Tube(.38, .5, Bore, .08, Orange, .04)
            .Barrel(.5, .56, Bore, .045, White)
            .Slab(0, .28, Bore, .04, .17, White);

    /// <summary>
    /// The muzzle flare begins at .55 with radius .05, matching the end of the barrel, and opens to
    /// .1.
    /// </summary>
    static void Flintlock(Workbench w) =>
        w.Grip()
            .Plate(.13, DarkWood, (-.12, .05), (-.04, .2), (.46, .18), (.46, .1), (.1, .06))
            .Ball(-.07, -.18, .1, Gold)
            .Tube(.02, .55, .21, .05, w.Body)
            .Barrel(.55, .68, .21, .05, Gold, .1)
            .Band(.36, .18, .09, Gold)
            .Hammer(0, .25);

    /// <summary>
    /// The cylinder's diameter of .23 is more than twice the frame's width of .1, so it bulges out
    /// on both sides although it is drawn inside the frame.
    /// </summary>
    static void SixShooter(Workbench w) =>
        w.Hull(-.1, .28, Bore, .22, .1, w.Body)
            .Grip(Wood)
            .Tube(.04, .22, Bore, .115, w.Dark)
            .Barrel(.26, .68, .22, .05, w.Body)
            .Tube(.26, .52, .14, .03, w.Dark)
            .Sight(.66, .26)
            .Hammer(-.1, .26)
            .Star(-.04, -.04, .055, .13, Gold);

    /// <summary>
    /// Both sights use height .26 so that they line up. The white grooves fall at -.08, -.03 and
    /// .02, each .02 long, which leaves .03 between them.
    /// </summary>
    static void ServicePistol(Workbench w) =>
        w.Action(-.14, .54, .17)
            .Slab(-.08, .5, .08, .07, .13, w.Dark)
            .Barrel(.54, .6, Bore, .05, Orange)
            .Sight(.5, .26)
            .Sight(-.04, .26)
            .Repeat(3, -.08, .05, z => w.Slab(z, z + .02, Bore, .1, .17, White))
            .Slab(.16, .42, .2, .03, .17, w.Trim)
            .Slab(-.17, .05, -.2, .05, .13, w.Trim);

    static void Silenced(Workbench w) =>
        w.Action(-.12, .4, .16, .14)
            .Barrel(.44, .88, Bore, .078, w.Dark)
            .Band(.44, Bore, .088, Steel)
            .Band(.78, Bore, .088, Steel)
            .Strip(-.04, .32, Bore, .03, .15)
            .Tube(.24, .42, .05, .04, Red)
            .Sight(0, .25)
            .Hammer(-.14, .22);

    /// <summary>
    /// The barrel widens from .13 to .16, so the bands differ too: about .02 is added to the local
    /// radius at each, giving .155 near the back and .175 near the front.
    /// </summary>
    static void FlareGun(Workbench w) =>
        w.Action(-.14, .16, .24)
            .Barrel(.12, .56, .22, .13, w.Body, .16)
            .Band(.2, .22, .155, White)
            .Band(.48, .22, .175, w.Trim)
            .Hammer(-.13, .28)
            .Crest(2, .24, .35, .1, w.Dark)
            .Glowing(() => w.Spike(.54, .72, .22, .09, Yellow));

    /// <summary>
    /// The long magazine is centred at -.3 and .3 tall, so it hangs from -.15 to -.45 below the
    /// grip.
    /// </summary>
    static void MachinePistol(Workbench w) =>
        w.Action(-.22, .46, .24, .18)
            .Cannon(.46, .72, Bore, .045)
            .Slab(-.11, .01, -.3, .3, .08, Steel)
            .Scope(0, .22)
            .Slab(.32, .42, -.04, .22, .09, w.Dark)
            .Repeat(3, .16, .09, z => w.Slab(z, z + .05, .2, .06, .19, w.Trim))
            .WireStock(-.16);

    /// <summary>
    /// The cylinder's radius of .16 makes it taller than the .28 action and wider than its .14, so
    /// it shows all round. The muzzle starts at .78, inside the housing that ends at .8.
    /// </summary>
    static void HandCannon(Workbench w) =>
        w.Action(-.16, .3, .28, .14)
            .Tube(.02, .26, Bore, .16, w.Dark)
            .Hull(.28, .8, .2, .24, .17, w.Body)
            .Barrel(.78, .9, .22, .11, Gold)
            .Strip(.34, .74, .21, .05, .18)
            .Scope(.1, .5, .05, .44)
            .Hammer(-.16, .3)
            .Edge(.05, White, (.36, .1), (.46, -.04), (.86, -.02), (.74, .1));

    /// <summary>
    /// Repeat steps through heights here, stacking barrels at .12 and .25. With radius .06 they
    /// need .12 between centres, so the .13 step leaves a thin gap.
    /// </summary>
    static void GoldenEagle(Workbench w) =>
        w.Action(-.18, .72, .26, .2)
            .Pair(0, () => w.Slab(.1, .66, Bore, .07, .21, w.Dark))
            .Repeat(2, .12, .13, y => w.Barrel(.72, .9, y, .06, White))
            .Wings(.1, .26, .42, .08, White)
            .Gem(-.04, Bore, .07, .2)
            .Crown(.52, .31, .09)
            .Slab(-.19, .07, -.21, .07, .15, Gold)
            .Gem(-.04, -.06, .04, .11);
}
