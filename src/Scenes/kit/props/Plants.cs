/*
 * Builds plants from a few coarse solids whose parts run into each other, so that no gaps show at
 * the joins. Plants without options are static meshes, built once, while RoundTree, Hedge and
 * Planter take sizes or colours and go through Mesh.Of. The first argument there holds every
 * parameter that the recipe uses, so a new parameter belongs in it too.
 */
namespace Varnholt.Scenes;

/// <summary>Trees and greenery. Like all props they stand on their origin.</summary>
public static class Plants
{
    public static readonly Mesh Tree = RoundTree(Palette.Leaf);

    /// <summary>
    /// Three cones start at .9, 1.95 and 3, each narrower than the one below and turned 25 degrees
    /// further, so that their seven corners do not line up.
    /// </summary>
    public static readonly Mesh Pine = new(m =>
    {
        // The trunk ends at 1.1, inside the lowest cone, which starts at .9.
        m.Cylinder((0, 0, 0), .28, 1.1, Palette.Bark, sides: 5);
        for (int tier = 0; tier < 3; tier++)
            using (m.At((0, .9 + tier * 1.05, 0), yaw: tier * 25))
                m.Cone(default, 1.65 - tier * .4, 2 - tier * .12, Palette.Pine.Lighter(tier * .07f), sides: 7);
    });

    public static readonly Mesh Palm = new(m =>
    {
        // The trunk bends at a height of 2; the upper rod starts at 1.9, inside the lower one, to
        // close the bend.
        m.Rod((0, 0, 0), (.25, 2, 0), .3, Palette.Wood, sides: 5, endRadius: .22);
        m.Rod((.24, 1.9, 0), (.8, 4, 0), .25, Palette.Wood.Darker(.1f), sides: 5, endRadius: .17);
        using (m.At((.8, 4, 0)))
        {
            // The origin is now the top of the trunk, so nuts and fronds are spread around it.
            m.Around(3, _ => m.Ball((0, -.2, .28), .22, Palette.Bark, sides: 5));
            // Seven is odd, so two neighbours share a colour where the circle closes.
            m.Around(7, i => Frond(m, i % 2 == 0 ? Palette.Leaf : Palette.Hedge));
        }
    });

    /// <summary>
    /// Both balls reach below the ground, the large one to .45 - .65 = -.2, which gives the bush a
    /// broad foot.
    /// </summary>
    public static readonly Mesh Bush = new(m =>
        m.Ball((0, .45, 0), (.8, .65, .8), Palette.Hedge).Ball((.6, .32, .35), .48, Palette.Leaf, sides: 6)
    );

    /// <summary>
    /// The lower ball reaches down to 1.1 - .58 = .52, below the pot's rim at .68.
    /// </summary>
    public static readonly Mesh PottedPlant = new(m =>
        m.Lathe(default, [(.3, 0), (.42, .5), (.5, .52), (.5, .68)], Palette.Brick, sides: 7)
            .Ball((0, 1.1, 0), .58, Palette.Hedge)
            .Ball((-.1, 1.62, .1), .36, Palette.Leaf, sides: 6)
    );

    public static Mesh RoundTree(Color leaves) =>
        Mesh.Of(
            leaves,
            m =>
                m.Cylinder((0, 0, 0), .34, 2, Palette.Bark, sides: 5, topRadius: .22)
                    .Ball((0, 3.05, 0), (1.55, 1.45, 1.55), leaves, sides: 10)
                    .Ball((-.95, 2.35, .6), .95, leaves.Lighter(.12f))
                    .Ball((.85, 2.4, .65), .85, leaves.Darker(.06f))
        );

    /// <summary>A clipped hedge in a stone kerb, running along X.</summary>
    public static Mesh Hedge(float length) =>
        Mesh.Of(
            length,
            m =>
            {
                // At least one piece, which also keeps the division below from being by zero. A
                // length of 10 gives 4 pieces of 9.7 / 4 = 2.425.
                int count = Math.Max(1, (int)(length / 2.4));
                double piece = (length - .3) / count;
                m.Block(default, (length, .25, 1.3), Palette.Stone, top: Palette.White);
                m.Row(count, (piece, 0, 0), i => Clipped(m, piece, Palette.Hedge.Lighter(i % 2 * .07f)));
            }
        );

    /// <summary>A raised bed of flowers, running along X.</summary>
    public static Mesh Planter(float length, Color flowers) =>
        Mesh.Of(
            (length, flowers),
            m =>
            {
                // The box widens upwards, and its rim ends at .62; the soil lies .01 above that,
                // so the two faces do not flicker.
                m.Taper(default, (length - .3, .5, 1.1), (length - .1, 1.3), Palette.Wood);
                m.Block((0, .5, 0), (length, .12, 1.4), Palette.DarkWood)
                    .Floor((0, .63, 0), length - .3, 1.1, Palette.Soil);
                // A length of 3 gives 4 flowers, .7 apart, that alternate between .15 before and
                // behind the middle.
                m.Row(
                    (int)(length / .75),
                    (.7, 0, 0),
                    i => Flower(m, i % 2 * .3 - .15, i % 3 == 1 ? Palette.White : flowers)
                );
            }
        );

    /// <summary>
    /// The .08 taken off the length leaves a narrow gap between neighbouring pieces.
    /// </summary>
    static void Clipped(MeshBuilder m, double length, Color color) =>
        m.Block((0, .25, 0), (length - .08, .6, 1), color)
            .Taper((0, .85, 0), (length - .08, .22, 1), (length - .45, .62), color.Lighter(.06f));

    /// <summary>
    /// Heights are those of the planter, whose rim ends at .62.
    /// </summary>
    static void Flower(MeshBuilder m, double z, Color color) =>
        m.Dome((0, .62, z), .45, Palette.Leaf, sides: 6).Ball((0, 1.1, z), (.25, .17, .25), color, sides: 5);

    /// <summary>
    /// Half a leaf in two triangles, mirrored: it rises to .5, then droops to -.35 at its tip.
    /// </summary>
    static void Frond(MeshBuilder m, Color color) =>
        m.Mirror(
            Axis.X,
            () =>
                m.Face(color, (0, 0, 0), (0, .5, 1.1), (.5, .25, 1.1))
                    .Face(color, (0, .5, 1.1), (0, -.35, 2.3), (.5, .25, 1.1))
        );
}
