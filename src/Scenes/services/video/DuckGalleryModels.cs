/*
 * Holds the meshes of the advert's film set and the line along which its ducks swim. Booth is put
 * together by helpers that add their parts to the same MeshBuilder, with the ground at y 0 and the
 * shooter's side towards -z. Duck and CorkGun are meshes of their own, so that they can move apart
 * from the booth.
 */
namespace Varnholt.Scenes;

static class DuckGalleryModels
{
    /// <summary>
    /// Nine stripes of 0.8 make the awning 7.2 wide, a little over the counter top's 6.9, and the
    /// odd count gives both ends the same colour.
    /// </summary>
    const int Stripes = 9;
    const double StripeWidth = 0.8;

    /// <summary>The middle of the water line that the ducks follow along x.</summary>
    public static readonly Vector3 Pond = new(0, 1.6f, 2.2f);

    /// <summary>Swims towards +x. Its body takes the paint.</summary>
    public static readonly Mesh Duck = new(m =>
    {
        // Only these parts take the colour given when the duck is shown; those added after this
        // block keep their own.
        using (m.With(Surface.Painted))
            m.Ball((0, .26, 0), (.44, .29, .33), Color.White)
                .Ball((.22, .68, 0), .25, Color.White)
                .Rod((-.25, .3, 0), (-.58, .6, 0), .17, Color.White, endRadius: .02);
        m.Ball((.49, .64, 0), (.17, .06, .13), Palette.Orange);
        m.Mirror(
            Axis.Z,
            () =>
                m.Ball((.33, .76, .19), .05, Palette.Ink, 6)
                    .Ball((-.04, .3, .28), (.24, .13, .08), Palette.Lamplight, 6)
        );
    });

    public static readonly Mesh CorkGun = new(m =>
        m.Box((0, -.02, 0), (.13, .32, .16), Palette.DarkWood, .03)
            .Cylinder((0, .17, -.12), .11, .66, Palette.Teal, Axis.Z)
            .Cylinder((0, .17, .54), .08, .16, Palette.Sand, Axis.Z, topRadius: .11)
    );

    public static readonly Mesh Booth = new(m =>
    {
        Grounds(m);
        // The heights stack up: 1.25 of counter and 0.16 of board carry the water at 1.41, and its
        // top at 1.61 lies just over Pond's 1.6. Change them together, or the ducks sink or hover.
        m.Block((0, 0, 2.2), (6.6, 1.25, 1.7), Palette.Red, .08)
            .Block((0, 1.25, 2.2), (6.9, .16, 2), Palette.Wood, .05);
        m.Block((0, 1.41, 2.2), (6.3, .2, 1.3), Palette.Water, .05).Block((0, 0, 3.15), (6.6, 4.5, .2), Palette.Navy);
        m.Row(5, (1.25, 0, 0), _ => m.Star((0, .65, 1.33), .36, .08, Palette.Gold));
        m.Row(
            11,
            (.56, 0, 0),
            _ =>
                m.Drum((0, 1.45, 1.5), .3, .08, Palette.Blue, Axis.Z)
                    .Drum((0, 1.75, 2.95), .34, .08, Palette.Glass, Axis.Z)
        );
        m.Row(3, (1.9, 0, 0), _ => Target(m));
        m.Mirror(Axis.X, () => m.Cylinder((3.25, 1.4, 1.4), .11, 2.9, Palette.White));
        Awning(m);
        Balloons(m);
    });

    static void Grounds(MeshBuilder m)
    {
        // The paving ends where the grass begins, at z 5: -4 + 18 / 2 and 7.5 - 5 / 2.
        m.Checker((0, 0, -4), 30, 18, 1.5, Palette.Paving, Palette.PavingDark).Floor((0, 0, 7.5), 50, 5, Palette.Grass);
        m.Add(Plants.Hedge(26), (-2, 0, 5.6))
            .Add(Plants.Tree, (-7.5, 0, 7.5))
            .Add(Plants.RoundTree(Palette.Blossom), (1.5, 0, 8.5));
        m.Add(Plants.PottedPlant, (-4.3, 0, 1.4));
    }

    /// <summary>
    /// Each smaller disc is thicker, so that it stands out from the one around it.
    /// </summary>
    static void Target(MeshBuilder m) =>
        m.Drum((0, 2.9, 3), .5, .06, Palette.White, Axis.Z)
            .Drum((0, 2.9, 3), .35, .1, Palette.Red, Axis.Z)
            .Drum((0, 2.9, 3), .17, .14, Palette.White, Axis.Z);

    static void Awning(MeshBuilder m) =>
        m.Row(
            Stripes,
            (StripeWidth, 0, 0),
            stripe =>
            {
                var color = stripe % 2 == 0 ? Palette.Red : Palette.White;
                using (m.At((0, 4.65, 2.25), pitch: -18))
                    m.Box((0, 0, 0), (StripeWidth, .14, 2.3), color);
                // Hangs at the awning's front edge: half its depth, 1.15, tilted by 18 degrees
                // reaches about 1.09 forward, from z 2.25 to 1.16.
                m.Drum((0, 4.25, 1.16), StripeWidth / 2, .1, color, Axis.Z);
            }
        );

    static void Balloons(MeshBuilder m)
    {
        (Xyz At, Color Color)[] bunch =
        [
            ((-4.5, 3.7, 1), Palette.Teal),
            ((-3.9, 4.2, .6), Palette.Yellow),
            ((-4.2, 3.2, .2), Palette.Purple),
        ];
        // The strings share one starting point, beside the foot of the left post.
        foreach (var (at, color) in bunch)
            m.Rod((-3.4, 1.4, 1.3), at, .015, Palette.Ink, 3).Ball(at, (.42, .5, .42), color);
    }
}
