/*
 * Draws the dragon-care classroom: flagstones with straw, a chalk dragon, eggs for the desks, a
 * dragon for the corner and six stable pieces. ClassroomRoom calls the overrides in frames it has
 * placed, and the equipment methods go to the base constructor as a list. Creatures are built from
 * overlapping balls and rods, whose ends are sunk into each other to hide the joints, and Mirror
 * supplies the second of paired parts, so just one side is written out.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A dragon stable: straw and flagstones, an egg on every desk, nests and feeding troughs, and a dragon over the corner.</summary>
sealed class DragonCare()
    : Subject(
        Color.Hex(0x1F8A5B),
        Color.Hex(0xE2F2E6),
        Heads.Beanie,
        Orange,
        [Nest, Trough, Hatchling, Rock, Meat, Saddle]
    )
{
    static readonly Color Scales = Color.Hex(0x2FA86A);
    static readonly Color Straw = Color.Hex(0xF2CE5E);

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 1.6, Color.Hex(0xC8B08A), Color.Hex(0xB89D74));
        // Remainders of 12 keep the straw between -6 and 5 both ways, the same on every build: i =
        // 1 gives (-5, -1). Radii alternate between .6 and .9.
        for (int i = 0; i < 10; i++)
            m.Pool((i * 37 % 12) - 6, (i * 53 % 12) - 6, .6 + i % 2 * .3, Straw, 2, 7);
    }

    public override void Board(MeshBuilder m)
    {
        // The eye is a slate spot on layer 3; on the head's own layer it could be lost in the
        // chalk.
        m.Spot(-2, -.1, .45, Chalk, 2, 9).Spot(-1.4, .3, .25, Chalk, 2, 7).Spot(-1.3, .35, .05, Slate, 3, 4);
        Chalked(m, Chalk, (-2.4, .25), (-2.1, .8), (-1.8, .3));
        Chalked(m, Chalk, (-2.6, -.3), (-3.3, -.5), (-2.5, -.1));
        Chalked(m, YellowChalk, (-1.1, .3), (-.3, .5), (-.4, .1));
        Chalked(m, PinkChalk, (-.5, .45), (0, .65), (-.1, .25));
        m.Row(3, (.8, 0, 0), i => m.Spot(2, -.4, .2, i == 1 ? YellowChalk : Chalk, 2, 8));
    }

    public override void Emblem(MeshBuilder m)
    {
        m.Dome(default, 1.1, Straw, .4, 9)
            .Ball((0, .9, 0), (.7, .7, .9), Scales, 8)
            .Ball((0, 1.2, -.6), (.45, .45, .5), Scales, 7);
        // The neck thins from .25 to .2 and ends inside the head, so a moved head needs the rod's
        // end moved with it.
        m.Rod((0, 1.5, -.3), (0, 2.4, -.7), .25, Scales, 6, .2).Ball((0, 2.55, -.85), (.35, .3, .45), Scales, 7);
        m.Mirror(
            Axis.X,
            () =>
            {
                m.Cone((.18, 2.75, -.75), .08, .35, Lamplight, sides: 4)
                    .Disc((.2, 2.65, -1.18), .07, Ink, Axis.Z, 5, true);
                // The outline is measured from the wing's root at (.6, 1.3, .1), so its farthest
                // tip reaches x = 1.8.
                m.Extrude((.6, 1.3, .1), [(0, 0), (1.1, .9), (.9, .2), (1.2, -.2), (.5, -.3)], .08, Orange, Axis.Z);
            }
        );
        // Outside the mirror, as there is one tail: it bends to +x and thins to a point.
        m.Rod((0, .7, .7), (.4, .4, 1.2), .18, Scales, 5, 0);
    }

    public override void DeskItem(MeshBuilder m) =>
        m.Dome(default, .17, Straw, .06, 7)
            .Ball((0, .16, 0), (.11, .15, .11), Color.Hex(0xB48CF0), 6)
            .Disc((.05, .2, -.105), .03, White, Axis.Z, 4, true);

    static void Nest(MeshBuilder m)
    {
        m.Torus((0, .2, 0), .42, .18, Straw, Axis.Y, 10, 4).Disc((0, .1, 0), .45, Straw.Darker(.2f), sides: 10);
        Color[] eggs = [Red, Purple.Lighter(.2f), Teal];
        // The middle egg is set back, at z = .1 against -.05 for its neighbours. The colours are
        // indexed by the same counter, so more eggs need more colours.
        m.Row(3, (.25, 0, 0), i => m.Ball((0, .35, i % 2 * .15 - .05), (.13, .2, .13), eggs[i], 6));
    }

    /// <summary>
    /// The trough's top is at .3 + .35 = .65; the water lies .01 above it and leaves a .075 rim at
    /// either end.
    /// </summary>
    static void Trough(MeshBuilder m) =>
        m.Mirror(Axis.X, () => m.Block((.45, 0, 0), (.1, .5, .6), DarkWood))
            .Block((0, .3, 0), (1.1, .35, .6), Wood)
            .Mat(0, 0, .95, .45, Water, 0)
            .Floor((0, .66, 0), .95, .45, Water);

    static void Hatchling(MeshBuilder m) =>
        m.Dome(default, .5, Straw, .15, 8)
            .Ball((0, .35, 0), (.3, .3, .35), Orange, 6)
            .Ball((0, .7, -.2), .22, Orange, 6)
            .Mirror(Axis.X, () => m.Disc((.08, .75, -.41), .04, Ink, Axis.Z, 4, true))
            .Dome((0, .15, .1), .34, White, .35, 7);

    /// <summary>
    /// Both flames start at .8, just inside the rock's top at .85. The yellow one is narrower but
    /// taller, ending at 1.35 against 1.2, so its tip shows above the orange.
    /// </summary>
    static void Rock(MeshBuilder m) =>
        m.Ball((0, .4, 0), (.55, .45, .5), Stone.Darker(.15f), 6)
            .Glowing(() => m.Cone((0, .8, 0), .2, .4, Orange, sides: 5))
            .Glowing(() => m.Cone((.1, .8, 0), .1, .55, Yellow, sides: 4));

    static void Meat(MeshBuilder m) =>
        m.Crate(default, .9, Wood)
            .Ball((0, 1.05, 0), (.3, .18, .2), Red.Darker(.1f), 6)
            .Rod((-.45, 1.05, 0), (.45, 1.05, 0), .05, White)
            .Mirror(Axis.X, () => m.Ball((.45, 1.05, 0), .08, White, 4));

    /// <summary>
    /// Legs, beam and seat stack at 0, .8 and .9. The ring hangs at z = -.3, clear of the beam's
    /// front at -.25.
    /// </summary>
    static void Saddle(MeshBuilder m) =>
        m.Mirror(Axis.X, () => m.Block((.35, 0, 0), (.1, .8, .5), DarkWood))
            .Block((0, .8, 0), (.9, .1, .5), DarkWood)
            .Taper((0, .9, 0), (.8, .3, .6), (.5, .4), Red)
            .Torus((0, .55, -.3), .15, .03, Gold, Axis.Z, 6, 3);
}
