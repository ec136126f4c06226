/*
 * Makes small props in three ways. Static meshes have fixed colours, and some leave a part to the
 * paint; factories that take a CityLook build a mesh in that city's colours; and methods that take
 * a MeshBuilder draw straight into a larger mesh at a given place. Bloom is the flower head that
 * the beds and boxes share. Where a number is passed, it picks a paint or a tree from the look.
 */
namespace Varnholt.Scenes;

/// <summary>Small ornaments that every city has, in its own colours.</summary>
static class Ornaments
{
    /// <summary>Its awning takes the paint.</summary>
    public static readonly Mesh Stall = new(m =>
    {
        // The counter's top is at 1, and the fruit domes and the posts stand on it.
        m.Block(default, (3.2, 1, 1.7), Palette.Wood, top: Palette.Plaster);
        // The posts end at 2.6, a little inside the awning that starts at 2.55.
        m.Mirror(Axis.X, () => m.Block((1.5, 1, -.1), (.14, 1.6, .14), Palette.White));
        // Takes brights 0, 2, 4 and 6, so the palette needs at least seven.
        m.Row(4, (.7, 0, 0), i => m.Dome((0, 1, .4), .3, Palette.Brights[i * 2], sides: 5));
        using (m.At((0, 2.55, 0)))
            m.Awning(3.6, 2.3, .7);
    });

    public static readonly Mesh Parasol = new(m =>
    {
        m.Cylinder(default, .06, 2.4, Palette.White, sides: 4);
        // No colour is passed, so four of the eight stripes take the paint and four are white. The
        // pole ends .2 above the cone's rim, hidden inside it.
        m.StripedCone((0, 2.2, 0), 1.7, .75, 8);
    });

    /// <summary>
    /// Static fields are set in textual order, so Parasol has its mesh by the time this one is
    /// made. Keep it above.
    /// </summary>
    public static readonly Mesh CafeTable = new(m =>
    {
        m.Add(Parasol).Cylinder((0, .75, 0), .85, .1, Palette.White, sides: 8);
        m.Around(3, _ => m.Cylinder((0, 0, 1.35), .3, .5, Palette.Wood, sides: 5));
    });

    /// <summary>
    /// The body's middle is .12 up and its half-height .3, so its lowest .18 lies under the origin.
    /// Put the origin at the water's surface and the duck floats.
    /// </summary>
    public static readonly Mesh Duck = new(m =>
        m.Ball((0, .12, -.08), (.38, .3, .52), Palette.Yellow)
            .Ball((0, .6, .25), .27, Palette.Yellow)
            .Cone((0, .55, .45), .13, .25, Palette.Orange, Axis.Z, sides: 4)
            .Mirror(Axis.X, () => m.Box((.17, .67, .42), (.07, .08, .07), Palette.Ink))
    );

    /// <summary>A stairway to the underground, from which passers-by come up. It opens towards +Z.</summary>
    public static readonly Mesh Subway = new(m =>
    {
        // The block's sides are 1.4 out and the panels 1.41, enough to keep them from flickering.
        // The dark panel stands for the opening; there is no real hole.
        m.Block(default, (2.8, 2.7, 2.8), Palette.Plaster).Panel((0, 1.15, 1.41), 1.9, 2.3, Palette.Ink);
        m.Mirror(Axis.X, () => m.Panel((1.41, 1.7, 0), 1.8, 1, Palette.Glass, Axis.X));
        m.Panel((0, 1.7, -1.41), 1.8, 1, Palette.Glass, backwards: true);
        using (m.With(Surface.Painted))
            m.Taper((0, 2.7, 0), (3.5, .9, 3.5), (1.2, 1.2), Color.White);
    });

    /// <summary>
    /// The look and the paint passed to Mesh.Of are what the shape depends on; the number has no
    /// effect except through Paint.
    /// </summary>
    public static Mesh FlowerBox(CityLook look, int number) =>
        Mesh.Of(
            (look, look.Paint(number)),
            m =>
            {
                m.Block(default, (2.4, .42, .75), look.Stone.Lighter(.4f))
                    .Block((0, .42, 0), (2.2, .22, .58), look.Hedge);
                // The blooms zigzag .1 to either side of the middle line, and the third is white.
                m.Row(
                    4,
                    (.55, 0, 0),
                    i => Bloom(m, (0, .64, i % 2 * .2 - .1), i == 2 ? Palette.White : look.Paint(number))
                );
            }
        );

    public static Mesh HedgeBed(CityLook look, int number) =>
        Mesh.Of(
            (look, look.Paint(number)),
            m =>
            {
                m.Block(default, (6.4, .2, 1.3), look.Stone.Lighter(.4f));
                m.Row(
                    3,
                    (2.05, 0, 0),
                    i => m.Taper((0, .2, 0), (2, .6, 1.05), (1.7, .75), look.Hedge.Lighter(i % 2 * .08f))
                );
                // Blooms 1, 4 and 7 are white. They stand at .78, sunk .02 into the hedge, whose
                // top is at .8.
                m.Row(
                    8,
                    (.75, 0, 0),
                    i => Bloom(m, (0, .78, i % 2 * .36 - .18), i % 3 == 1 ? Palette.White : look.Paint(number))
                );
            }
        );

    /// <summary>
    /// Takes no number: the three balloons use paints 0 to 2. Around turns the strings three ways,
    /// and the .35 steps put the balloons at 2.2, 2.55 and 2.9.
    /// </summary>
    public static Mesh Balloons(CityLook look) =>
        Mesh.Of(
            look,
            m =>
                m.Cone(default, .25, .35, Palette.Gold, sides: 5)
                    .Around(
                        3,
                        i =>
                            m.Rod((0, .3, 0), (0, 1.8 + i * .35, .4), .025, Palette.White, sides: 3)
                                .Ball((0, 2.2 + i * .35, .42), (.42, .5, .42), look.Paint(i))
                    )
        );

    public static void TreeInTub(MeshBuilder m, CityLook look, double x, double z, int number, double scale = 1)
    {
        using var placed = m.At((x, Terrain.Height(Terrain.Base), z), scale: scale);
        m.Cylinder(default, 1.1, .5, look.Stone.Lighter(.4f), sides: 8).Disc((0, .52, 0), .9, look.Lawn, sides: 8);
        // The turn comes from the tub's x, so trees along an east-west row differ without a random
        // number, and a rebuild gives the same result.
        m.Add(look.Tree(number), (0, .5, 0), x * 40);
    }

    /// <summary>A round bed, 2.4 across.</summary>
    public static void Flowers(MeshBuilder m, CityLook look, Xyz at, int number)
    {
        using var placed = m.At(at);
        m.Cylinder(default, 1.25, .32, look.Hedge, sides: 7, topRadius: 1.05);
        m.Around(5, _ => Bloom(m, (0, .32, .68), look.Paint(number)));
        Bloom(m, (0, .36, 0), Palette.White);
    }

    /// <summary>A sagging string of flags between two points on an east-west line.</summary>
    public static void Bunting(MeshBuilder m, CityLook look, Vector3 west, Vector3 east)
    {
        // Rounds down, then spreads the flags over the whole string: 10 apart gives 13 flags, each
        // about .77 wide. Under .75, or with the ends swapped, there are none, the loop is skipped
        // and Along never divides by zero.
        int flags = (int)((east.X - west.X) / .75f);
        for (int i = 0; i < flags; i++)
        {
            Vector3 a = Along(i),
                b = Along(i + 1),
                cord = new(0, .05f, 0);
            m.Face(Palette.White, a, a + cord, b + cord, b);
            m.Face(look.Paint(i), a, b, (a + b) / 2 - new Vector3(0, .6f, 0));
        }

        // The sine is 0 at both ends and 1 halfway, so the string meets its two points exactly and
        // hangs .25 lower in the middle.
        Vector3 Along(int flag) =>
            Vector3.Lerp(west, east, (float)flag / flags) - Vector3.UnitY * .25f * float.SinPi((float)flag / flags);
    }

    static void Bloom(MeshBuilder m, Xyz at, Color color) => m.Cylinder(at, .3, .18, color, sides: 4, topRadius: .14);
}
