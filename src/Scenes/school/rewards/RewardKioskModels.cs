/*
 * Builds the four kiosk meshes in code, once, when the static array All is filled. Each entry
 * wraps a method that adds its shapes to the MeshBuilder it is given, from the ground up, and
 * small props come from helpers that move the builder to a foot point for as long as they run.
 * RewardKioskParts picks a mesh and its award height by the same index, so the two arrays must
 * keep one order. In these shapes a Block stands on the point given, while a Box is centred on it.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The small reward buildings along the avenue, each on its origin and facing +Z, about 5 across: a lemonade stand,
/// a book stall, a sweet shop and an ice-cream cart. They differ in outline: a flat awning, a peaked roof, a dome and
/// a parasol over wheels.
/// </summary>
public static class RewardKioskModels
{
    /// <summary>
    /// Must equal the length of both arrays below: RewardKioskParts wraps its index by this number,
    /// and RewardKiosksLayout divides the row by it.
    /// </summary>
    public const int Count = 4;

    /// <summary>Above the roof, where the award floats.</summary>
    public static readonly float[] AwardHeight = [6.2f, 7, 7.4f, 7];

    /// <summary>
    /// The order is that of AwardHeight. The sweet shop, third here, has the highest award at 7.4,
    /// since its lollipop reaches 5.2 + .6 = 5.8.
    /// </summary>
    public static readonly Mesh[] All = [new(Lemonade), new(Books), new(Sweets), new(IceCream)];

    static void Lemonade(MeshBuilder m)
    {
        // The counter is 1.8 deep, so its front lies at z = .9. The yellow band, .04 thick about z
        // = .91, stands out by .03 and so does not share a plane with the wood. The posts start on
        // the counter at 1.1 and end at 3, just under the awning.
        m.Block((0, 0, 0), (4.6, 1.1, 1.8), Palette.Wood, bevel: .05, top: Palette.Wood.Lighter(.2f))
            .Block((0, .45, .91), (4.2, .3, .04), Palette.Yellow)
            .Mirror(Axis.X, () => m.Block((2.1, 1.1, -.6), (.18, 1.9, .18), Palette.White));
        // A striped awning that slopes down to the front, with a scalloped edge.
        const int Stripes = 7;
        // The profile's points are depth and height, drawn out along X by one stripe's width;
        // seven stripes make 4.8, a little more than the counter's 4.6. The odd number gives
        // yellow at both ends. Each stripe brings its own scallop, a cone of negative height that
        // hangs down.
        m.Row(
            Stripes,
            (4.8 / Stripes, 0, 0),
            i =>
                m.Extrude((0, 0, 0), [(-1, 3.3), (1.4, 2.75), (1.4, 2.6), (-1, 3.15)], 4.8 / Stripes, Stripe(i), Axis.X)
                    .Cone((0, 2.62, 1.38), .34, -.3, Stripe(i), sides: 5)
        );
        m.Row(3, (.9, 0, 0), _ => Jug(m, (-.6, 1.1, .3)));
        m.Cylinder((1.3, 1.1, .2), .45, .08, Palette.White, sides: 10)
            .Ball((1.3, 1.3, .2), .2, Palette.Yellow, sides: 6)
            .Ball((1.05, 1.25, .35), .2, Palette.Yellow, sides: 6);
        // A lemon on the roof, the stand's sign.
        m.Ball((0, 3.9, -.1), (.75, .55, .55), Palette.Yellow, sides: 8)
            .Cone((.75, 3.9, -.1), .12, .2, Palette.Yellow.Darker(.1f), Axis.X, sides: 5)
            .Extrude((-.3, 4.45, -.1), [(0, 0), (.35, .25), (.6, 0), (.3, -.1)], .05, Palette.Leaf, Axis.Z);
    }

    static Color Stripe(int i) => i % 2 == 0 ? Palette.Yellow : Palette.White;

    static void Jug(MeshBuilder m, Xyz foot)
    {
        // The shift lasts until the method returns and is then undone by the using, so the shapes
        // below are measured from the foot and the caller's next shapes are not moved.
        using var placed = m.At(foot);
        m.Cylinder(default, .2, .45, Palette.Glass.Lighter(.3f), sides: 8)
            .Cylinder((0, .05, 0), .17, .32, Palette.Yellow, sides: 8);
    }

    static void Books(MeshBuilder m)
    {
        m.Block((0, 0, 0), (4.4, .9, 2.2), Palette.Green.Darker(.25f), bevel: .05, top: Palette.Wood.Lighter(.1f))
            .Block((0, .9, -.7), (4.2, 2.4, .5), Palette.Green.Darker(.3f));
        // Shelf boards are centred at 1.25, 2 and 2.75 and are .08 thick, so books stand at 1.29,
        // on the top of the first. Eleven books at steps of .36 run evenly from -1.8 to 1.8.
        for (int shelf = 0; shelf < 3; shelf++)
        {
            m.Box((0, 1.25 + shelf * .75, -.35), (4, .08, .5), Palette.Wood);
            for (int book = 0; book < 11; book++)
            {
                // Varies the heights without randomness, from .35 to .55. Book 3 on shelf 1 gives
                // (21 + 3) % 5 = 4, so .35 + 4 × .05 = .55, which still clears the board above.
                double height = .35 + (book * 7 + shelf * 3) % 5 * .05;
                m.Block(
                    (-1.8 + book * .36, 1.29 + shelf * .75, -.35),
                    (.28, height, .4),
                    Palette.Brights[(book + shelf * 2) % Palette.Brights.Count]
                );
            }
        }
        m.Row(
            4,
            (1.05, 0, 0),
            i => m.Block((0, .9, .55), (.8, .1 + i % 2 * .06, .6), Palette.Brights[(i + 3) % Palette.Brights.Count])
        );
        // At 3.6 the posts end inside the roof, whose board spans 3.44 to 3.56, so no gap shows.
        m.Mirror(Axis.X, () => m.Block((2.2, 0, 1), (.2, 3.6, .2), Palette.Wood));
        // A peaked roof, with an open book on its ridge.
        m.Taper((0, 3.55, .1), (5.2, 1.2, 2.9), (0, 1), Palette.Red);
        m.Box((0, 3.5, .1), (5.2, .12, 2.9), Palette.Red.Darker(.2f));
        // This shift holds to the end of the method, so anything not part of the sign belongs
        // before it.
        using var sign = m.At((0, 4.85, .1));
        m.Extrude(default, [(-.05, 0), (-.9, .25), (-.9, .85), (-.05, .6)], .12, Palette.White, Axis.Z)
            .Extrude(default, [(.05, 0), (.9, .25), (.9, .85), (.05, .6)], .12, Palette.White, Axis.Z)
            .Box((0, .4, 0), (.12, .8, .14), Palette.Navy);
    }

    static void Sweets(MeshBuilder m)
    {
        const int Stripes = 12;
        // Twelve flat panels 1.7 out from the middle would each need 2 × 1.7 × tan 15° ≈ .91 to
        // close the ring, hence the width of .9. Another number of stripes needs another width,
        // and an even one, or two neighbours share a colour.
        m.Around(Stripes, i => m.Box((0, 1.4, 1.7), (.9, 2.8, .14), i % 2 == 0 ? Palette.Pink : Palette.White));
        m.Cylinder((0, 0, 0), 1.75, .3, Palette.Pink.Darker(.2f), sides: Stripes)
            .Cylinder((0, 0, 0), 1.7, 2.8, Palette.White, sides: Stripes)
            .Cylinder((0, 1, .35), 1.6, .15, Palette.Wood, sides: Stripes);
        m.Box((0, 1.7, 1.62), (2, 1.1, .2), Palette.DarkGlass);
        m.Row(4, (.5, 0, 0), i => Jar(m, (0, 1.15, 1.4), Palette.Brights[i * 2 % Palette.Brights.Count]));
        // The rim ends at 3, where the dome starts; the dome ends at 4.1, so the lollipop's stick,
        // from 4, is rooted in it.
        m.Cylinder((0, 2.8, 0), 1.95, .2, Palette.Pink, sides: Stripes)
            .Dome((0, 3, 0), 1.8, Palette.Pink.Lighter(.3f), height: 1.1, sides: Stripes);
        // A giant lollipop on the dome.
        m.Cylinder((0, 4, 0), .08, 1.1, Palette.White, sides: 5)
            .Drum((0, 5.2, 0), .6, .2, Palette.Red, Axis.Z, sides: 12)
            .Drum((0, 5.2, 0), .42, .24, Palette.White, Axis.Z, sides: 12)
            .Drum((0, 5.2, 0), .24, .28, Palette.Red, Axis.Z, sides: 10);
    }

    static void Jar(MeshBuilder m, Xyz foot, Color sweets)
    {
        using var placed = m.At(foot);
        m.Cylinder(default, .18, .4, Palette.Glass.Lighter(.4f), sides: 8)
            .Ball((0, .18, 0), .13, sweets, sides: 5)
            .Cylinder((0, .4, 0), .19, .07, Palette.Red, sides: 8);
    }

    static void IceCream(MeshBuilder m)
    {
        m.Block((0, .5, 0), (3.6, 1.5, 1.9), Palette.White, bevel: .12, top: Palette.Teal.Lighter(.4f))
            .Block((0, .5, .96), (3.2, .35, .04), Palette.Teal)
            .Block((0, 1.3, .96), (3.2, .2, .04), Palette.Pink);
        // A wheel's centre is as high as its radius, .45, so it touches the ground. The hub is
        // thicker and set .02 forward, and so stands .04 out of the tyre's face.
        m.Mirror(
            Axis.X,
            () =>
                m.Drum((1.2, .45, .9), .45, .18, Palette.Ink, Axis.Z, sides: 10)
                    .Drum((1.2, .45, .92), .2, .22, Palette.Steel, Axis.Z, sides: 8)
        );
        m.Beam((1.8, 1.4, 0), (2.6, 1.3, 0), .08, Palette.Steel).Block((2.6, 0, 0), (.12, 1.3, .12), Palette.Steel);
        m.Row(3, (.8, 0, 0), i => Scoop(m, (0, 2, .4), Palette.Brights[(i * 3 + 1) % Palette.Brights.Count]));
        // A scalloped parasol, with a cone on its top.
        using var parasol = m.At((0, 0, -.3));
        const int Panels = 8;
        // At 3.85 the teal cone has narrowed to 2.2 × (1 - .35 / .8) ≈ 1.24, so the white one,
        // 1.25 wide, just covers it. The wafer's tip, 4.85 - .5 = 4.35, meets the white peak.
        m.Cylinder((0, 2, 0), .06, 1.6, Palette.White, sides: 5)
            .Cone((0, 3.5, 0), 2.2, .8, Palette.Teal, sides: Panels)
            .Cone((0, 3.85, 0), 1.25, .5, Palette.White, sides: Panels)
            .Around(Panels, _ => m.Ball((0, 3.45, 2.05), .22, Palette.Pink, sides: 5))
            .Cone((0, 4.85, 0), .2, -.5, Palette.Wood.Lighter(.2f), sides: 6)
            .Ball((0, 4.95, 0), .25, Palette.Pink.Lighter(.3f), sides: 6);
    }

    static void Scoop(MeshBuilder m, Xyz foot, Color flavour)
    {
        using var placed = m.At(foot);
        // The negative height turns the wafer over, with its tip on the foot.
        m.Cone((0, .45, 0), .2, -.45, Palette.Wood.Lighter(.2f), sides: 6).Ball((0, .55, 0), .22, flavour, sides: 6);
    }
}
