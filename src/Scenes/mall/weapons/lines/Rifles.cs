/*
 * Builds the rifles and gathers them in Line, each finish paired with its builder method. A caller
 * supplies the Workbench, and the builder chains receiver, stock, barrel and extras onto it. The
 * older-looking guns start from Woodwork, which already includes grip and stock, while most of the
 * others start from Action and add a stock or a wire one themselves. Long barrels are often made
 * of several pieces, so front and back positions have to overlap or touch.
 */
using static Varnholt.Scenes.Palette;
using static Varnholt.Scenes.Workbench;

namespace Varnholt.Scenes;

static class Rifles
{
    /// <summary>
    /// The methods are stored, not called, so creating this list draws nothing.
    /// </summary>
    public static readonly WeaponLine Line = new(
        (Finish.Wooden, BroomRifle),
        (Finish.Brass, Musket),
        (Finish.Desert, LeverAction),
        (Finish.Jungle, Hunter),
        (Finish.Iron, Carbine),
        (Finish.Cherry, Bullpup),
        (Finish.Frost, Arctic),
        (Finish.Midnight, NightOwl),
        (Finish.Cosmic, Railgun),
        (Finish.Royal, HorizonPiercer)
    )
    {
        DisplayTilt = 14,
    };

    /// <summary>
    /// Grip, stock and fore-end take one colour so they look like a single piece. The fore-end's
    /// top falls from .22 to .2, which lets a barrel centred at .23 with radius .04 sink into the
    /// wood. Only front varies: it sets how far the wood runs under the barrel.
    /// </summary>
    static Workbench Woodwork(this Workbench w, double front, Color color) =>
        w.Grip(color).Stock(-.1, color).Plate(.12, color, (-.1, .08), (-.1, .22), (front, .2), (front, .12));

    /// <summary>
    /// Pair puts a knob on both sides of the receiver, .1 out from the middle.
    /// </summary>
    static Workbench Bolt(this Workbench w) => w.Pair(.1, () => w.Ball(.02, .22, .045, w.Trim));

    /// <summary>
    /// The bristles taper from .19 at the rear to .06 and end at -.28, just past the start of the
    /// handle at -.3, so the two join under the red band.
    /// </summary>
    static void BroomRifle(Workbench w) =>
        w.Grip()
            .Tube(-.3, .95, Bore, .045, Wood)
            .Tube(-.62, -.28, Bore, .19, Yellow, .06)
            .Band(-.3, Bore, .08, Red)
            .Sight(.9, .22)
            .Wire(.025, Red, (.95, .2), (.5, .27), (.05, .22));

    static void Musket(Workbench w) =>
        w.Woodwork(.95, DarkWood)
            .Barrel(0, 1.2, .23, .04, w.Body)
            .Repeat(2, .45, .35, z => w.Band(z, .19, .085, Gold))
            .Edge(.04, White, (1.05, .18), (1.12, .08), (1.52, .14), (1.2, .18))
            .Sight(.04, .26);

    /// <summary>
    /// The lever is an open wire that starts at the bottom of the receiver and curls back beneath
    /// the grip.
    /// </summary>
    static void LeverAction(Workbench w) =>
        w.Woodwork(.62, Wood)
            .Hull(-.08, .26, Bore, .2, .14, Gold)
            .Barrel(.26, 1.12, .23, .042, Gunmetal)
            .Tube(.6, 1.02, .15, .032, Gunmetal)
            .Wire(.035, Gold, (.2, 0), (.16, -.24), (-.04, -.28))
            .Sight(1.1, .26)
            .Star(-.38, .09, .07, .14, Gold);

    static void Hunter(Workbench w) =>
        w.Woodwork(.72, Leaf)
            .Barrel(0, 1.25, .23, .042, Gunmetal)
            .Scope(0, .42)
            .Bolt()
            .Wire(.035, Bark, (-.42, -.04), (-.1, -.32), (.35, -.24), (.66, .12));

    static void Carbine(Workbench w) =>
        w.Action(-.14, .36)
            .WireStock(-.12)
            .Hull(.36, .7, Bore, .16, .15, w.Trim)
            .Cannon(.7, 1, Bore, .04)
            .Magazine(.24, .38, w.Dark)
            .Handle(-.08, .28, .27)
            .Sight(.76, .22);

    /// <summary>
    /// The action reaches back to -.56 and takes the place of a stock, with a butt plate closing it
    /// from -.62. That is why the magazine sits at -.44, behind the grip.
    /// </summary>
    static void Bullpup(Workbench w) =>
        w.Action(-.56, .58, .26, .17)
            .Slab(-.62, -.56, .13, .38, .18, w.Dark)
            .Magazine(-.44, .32, w.Dark)
            .Cannon(.58, .98, Bore, .045)
            .Scope(-.08, .34, .06, .43)
            .Slab(-.4, .5, .2, .05, .18, White)
            .Slab(.4, .49, -.06, .26, .09, w.Dark);

    static void Arctic(Workbench w) =>
        w.Action(-.16, .7, .17)
            .Stock(-.14, White)
            .Cannon(.7, 1.45, Bore, .045)
            .Scope(-.05, .46, .065)
            .Bipod(.7, .12)
            .Magazine(.24, .2, Blue)
            .Bolt()
            .Crest(3, .78, .21, .09, w.Light);

    /// <summary>
    /// The thick front section starts at 1.05 over a thin barrel that ends at 1.1, and the trim
    /// band covers the joint. The scopes have radius .06 and sit .08 either side of centre, so they
    /// do not touch.
    /// </summary>
    static void NightOwl(Workbench w) =>
        w.Action(-.2, .62, .22)
            .Stock(-.18, w.Dark)
            .Tube(.62, 1.1, Bore, .04, Steel)
            .Barrel(1.05, 1.55, Bore, .085, w.Dark)
            .Band(1.1, Bore, .095, w.Trim)
            .Pair(.08, () => w.Scope(0, .42, .06, .42))
            .Strip(-.1, .54, Bore, .04, .17)
            .Bipod(.6, .1)
            .Magazine(.24, .26, w.Dark);

    /// <summary>
    /// The rail is outlined from height .05 upwards and At puts height 0 on the bore, which keeps
    /// the middle free. The glowing strip is only .05 tall, .025 each way, and fits in that space.
    /// Hoops at .66, .92 and 1.18 have radius .19, enough to clear the rail's outer edge at .15.
    /// </summary>
    static void Railgun(Workbench w) =>
        w.Action(-.22, .5, .28, .2)
            .Stock(-.2, w.Dark)
            .At((0, Bore, 0), () => w.Twin(() => w.Plate(.1, White, (.48, .05), (.48, .15), (1.4, .13), (1.65, .05))))
            .Strip(.5, 1.45, Bore, .05, .05)
            .Repeat(3, .66, .26, z => w.Hoop(z, Bore, .19, Gold))
            .Scope(-.05, .4, .06, .44)
            .Gem(.14, Bore, .08, .2);

    /// <summary>
    /// The crystal starts at 1.42, well inside the barrel that ends at 1.55. The gems at .02, .24
    /// and .46 are as wide as the action, .19, so they show on both flanks.
    /// </summary>
    static void HorizonPiercer(Workbench w) =>
        w.Action(-.22, .85, .24, .19)
            .Stock(-.2, w.Dark)
            .Tube(.85, 1.55, Bore, .06, White)
            .Crystal(1.42, 1.9, Bore, .12, w.Light)
            .Fins(3, 1.3, Bore, .22, Gold)
            .Halo(1.08, Bore, .19)
            .Scope(-.12, .55, .085, .46)
            .Wings(.8, .2, .5, .1, White)
            .Repeat(3, .02, .22, z => w.Gem(z, Bore, .06, .19));
}
