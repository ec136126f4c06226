/*
 * Builds the shotguns and lists them in Line as pairs of finish and builder method. Each builder
 * receives a Workbench from its caller and adds the whole gun to it in one chain, taking the
 * finish colours from that object. Pump and Shells are private extensions for parts that sit on an
 * existing gun, so the receiver and barrel they fit must be sized to match. Guns with several
 * barrels get them from Pair, Repeat or Round, depending on whether they lie side by side, stacked
 * or in a ring.
 */
using static Varnholt.Scenes.Palette;
using static Varnholt.Scenes.Workbench;

namespace Varnholt.Scenes;

static class Shotguns
{
    public static readonly WeaponLine Line = new(
        (Finish.Wooden, PeaShooter),
        (Finish.Brass, Blunderbuss),
        (Finish.Iron, SawnOff),
        (Finish.Copper, OverAndUnder),
        (Finish.Cherry, PumpAction),
        (Finish.Ocean, RiotGun),
        (Finish.Hazard, DrumSweeper),
        (Finish.Candy, PartyBlaster),
        (Finish.Jungle, DragonsBreath),
        (Finish.Royal, Thunderclap)
    )
    {
        DisplayTilt = 12,
    };

    /// <summary>
    /// Adds three grooves at z + .06, .13 and .20, for example .51, .58 and .65 when z is .45. They
    /// are .01 wider than the grip and sit .01 lower, so they show on the sides and underneath but
    /// not on top.
    /// </summary>
    static Workbench Pump(this Workbench w, double z, Color color) =>
        w.Hull(z, z + .3, .07, .13, .15, color)
            .Repeat(3, z + .06, .07, at => w.Slab(at, at + .025, .06, .13, .16, w.Dark));

    /// <summary>
    /// Each shell is .05 long on a .075 step. The red case spans .13 to .27 and the gold base .09
    /// to .13, so they meet without a gap. The row needs a receiver narrower than .21: four shells
    /// from -.04 end at .235.
    /// </summary>
    static Workbench Shells(this Workbench w, int count, double z) =>
        w.Repeat(count, z, .075, at => w.Slab(at, at + .05, .2, .14, .21, Red).Slab(at, at + .05, .11, .04, .21, Gold));

    /// <summary>
    /// The funnel stands from .24 to .42 and opens from .04 to .13, and the ball of radius .09
    /// rests in its mouth.
    /// </summary>
    static void PeaShooter(Workbench w) =>
        w.Action(-.1, .24, .15, .13)
            .Stock(-.08, Wood)
            .Barrel(.24, .85, Bore, .055, Leaf)
            .Post(.1, .24, .18, .04, White, .13)
            .Ball(.1, .44, .09, Green)
            .Band(.6, Bore, .07, Sand);

    /// <summary>
    /// The bell is made in two steps, .06 to .11 and then .11 to .21. Each starts at the position
    /// and radius where the last one ended, so the profile stays unbroken.
    /// </summary>
    static void Blunderbuss(Workbench w) =>
        w.Grip()
            .Stock(-.05, DarkWood)
            .Slab(-.08, .55, .14, .13, .13, DarkWood)
            .Tube(.02, .68, .21, .06, Gold)
            .Tube(.68, .84, .21, .06, Gold, .11)
            .Barrel(.84, .94, .21, .11, Gold, .21)
            .Band(.4, .19, .105, Steel)
            .Sight(.02, .27);

    /// <summary>
    /// The barrels sit .068 either side of centre with radius .07, so they overlap slightly and
    /// leave no slit. Together they are .276 wide, which the .29 clamp just encloses.
    /// </summary>
    static void SawnOff(Workbench w) =>
        w.Action(-.12, .16)
            .Ball(-.07, -.18, .1, Wood)
            .Hull(.16, .44, .07, .11, .19, Wood)
            .Pair(.068, () => w.Barrel(.16, .62, .19, .07, w.Dark))
            .Slab(.5, .55, .19, .16, .29, w.Trim)
            .Sight(-.04, .28);

    /// <summary>
    /// Barrels are stacked at .13 and .24, and the front clamp is centred halfway between them at
    /// .185. Its height of .24 covers both.
    /// </summary>
    static void OverAndUnder(Workbench w) =>
        w.Action(-.12, .2, .24)
            .Stock(-.1, DarkWood)
            .Repeat(2, .13, .11, y => w.Barrel(.2, 1.1, y, .058, Steel))
            .Hull(.2, .58, .08, .13, .15, DarkWood)
            .Sight(1.08, .29)
            .Star(.04, .19, .075, .18, Gold)
            .Slab(.84, .9, .185, .24, .13, w.Trim);

    static void PumpAction(Workbench w) =>
        w.Action(-.14, .32)
            .Stock(-.12, w.Body)
            .Barrel(.32, 1.12, .22, .06, w.Dark)
            .Tube(.32, .95, .1, .045, Steel)
            .Pump(.45, White)
            .Sight(1.1, .27)
            .Slab(0, .2, .2, .06, .17, White);

    static void RiotGun(Workbench w) =>
        w.Action(-.16, .36, .24)
            .WireStock(-.14)
            .Cannon(.36, 1.02, .22, .07)
            .Pump(.42, w.Trim)
            .Shells(4, -.04)
            .Tube(.74, .92, .06, .05, White, .08)
            .Slab(-.1, .7, .32, .04, .07, w.Dark);

    static void DrumSweeper(Workbench w) =>
        w.Action(-.2, .7, .22, .18)
            .Stock(-.18, w.Dark)
            .AmmoDrum(.42, -.06, .22)
            .Cannon(.7, 1.08, Bore, .07, Steel)
            .Handle(-.08, .4, .28)
            .Repeat(3, .44, .08, z => w.Slab(z, z + .04, .2, .12, .19, w.Dark));

    /// <summary>
    /// Round turns tube and flared muzzle together, and heights inside it count from the bore. The
    /// muzzles sit at .12, further out than the tubes at .08.
    /// </summary>
    static void PartyBlaster(Workbench w) =>
        w.Action(-.16, .34, .24)
            .Stock(-.14, Purple)
            .Round(3, Bore, () => w.Tube(.34, .9, .08, .06, White).Barrel(.9, 1.14, .12, .06, Yellow, .14))
            .Band(.6, Bore, .18, Teal)
            .Star(.08, .44, .14, .06, Yellow);

    static void DragonsBreath(Workbench w) =>
        w.Action(-.16, .4, .24)
            .Stock(-.14, w.Dark)
            .Tube(.4, .85, .2, .1, w.Body)
            .Pump(.42, w.Trim)
            .DragonHead(.8, .2, .42)
            .Crest(5, -.06, .28, .16, Orange)
            .Glowing(() => w.Crystal(.95, 1.4, .17, .08, Orange));

    /// <summary>
    /// Four barrels sit .11 from the bore with radius .074, so their outer edge is .184. The gold
    /// bands use .22 to wrap all four.
    /// </summary>
    static void Thunderclap(Workbench w) =>
        w.Action(-.2, .44, .32, .24)
            .Stock(-.18, w.Dark)
            .Round(4, Bore, () => w.Barrel(.44, 1.3, .11, .074, White))
            .Band(.66, Bore, .22, Gold)
            .Band(1.12, Bore, .22, Gold)
            .Wings(.3, .3, .5, .1, White)
            .Gem(.06, Bore, .1, .24)
            .Crown(.88, .34, .1);
}
