/*
 * Gives the winter range its colours, try-out settings and mesh recipes, which draw into the
 * MeshBuilder they are handed. Snow is modelled as a second, slightly larger white shape over the
 * tip of a darker one, on the landmark as well as on the pines, so the two have to be resized
 * together. Flat parts that overlap are kept apart by layer numbers on the floor and by small
 * steps in Z on upright faces.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A winter sports range: snow, blue lanes, a frieze of mountains and a peak with a flag.</summary>
sealed class RifleRange : ShopTheme
{
    static readonly Color Rock = Color.Hex(0x6F8FC7);

    public override Color WallColor => Color.Hex(0xBFE4FF);
    public override TryOutStyle TryOut { get; } =
        new(Poses.Shoot, 1.3f, Blue)
        {
            Flight = 0.14f,
            MissileColor = Orange,
            MissileSize = 1.1f,
        };
    public override Action<MeshBuilder>[] Props => [Podium, SnowyPine, Snowman, Telescope];

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 1.52, Color.Lighter(.72f), Color.Lighter(.56f))
            .Mat(0, RangeZ, Span, RangeDepth, White);
        m.Row(6, (ShopPlan.StationPitch, 0, 0), _ => m.Mat(-.8, RangeZ, .14, RangeDepth, Color, 2));
        // The cross lines go on layer 3, above the lane lines on layer 2, so the two do not
        // compete where they meet.
        m.Row(3, (0, 0, 1.4), _ => m.Mat(0, RangeZ, Span, .07, Color.Lighter(.5f), 3));
    }

    public override void Wall(MeshBuilder m) =>
        m.Row(
            5,
            (2.8, 0, 0),
            i =>
            {
                // Even mountains are 3 high and odd ones 2.3. The cap's corners follow the slope:
                // at .67 of the height a side 2 wide has narrowed to 2 * .33 = .66. The dip to .58
                // in the middle gives the snow a ragged edge.
                double peak = 3 - i % 2 * .7;
                // Mountains 4 wide at a pitch of 2.8 overlap, so odd ones are brought forward from
                // -.02 to -.06.
                using (m.At((0, 0, -.02 - i % 2 * .04)))
                    m.Extrude(default, [(-2, 0), (2, 0), (0, peak)], .01, Rock.Lighter(i % 2 * .2f), Axis.Z)
                        .Extrude(
                            default,
                            [(-.66, peak * .67), (0, peak * .58), (.66, peak * .67), (0, peak)],
                            .03,
                            White,
                            Axis.Z
                        );
            }
        );

    public override void Landmark(MeshBuilder m, Color trim)
    {
        // At 5.4 the rock has narrowed to about 1.07, so snow starting at 1.08 just encloses it
        // and hides the blunt top at 5.6.
        m.Lathe(default, [(1.7, 0), (1.8, 3.4), (1, 5.6)], Rock, sides: 5)
            .Lathe(default, [(1.08, 5.4), (0, 7.4)], White, sides: 5);
        m.Lathe((.7, 0, -1.3), [(.9, 0), (.9, 3), (.5, 4.2)], Rock.Lighter(.2f), sides: 5)
            .Cone((.7, 4.1, -1.3), .56, 1.1, White, sides: 5);
        m.Flag((0, 7, 0), 1.8, Red, trim);
    }

    public override void Counter(MeshBuilder m) =>
        m.Block(default, (2, .68, .6), Navy).Block((0, .68, 0), (2.2, .12, .8), Color.Lighter(.2f));

    /// <summary>
    /// The board's face is at z = -.06, the paper at -.065 and the rings at -.07, each a little
    /// nearer the shooter.
    /// </summary>
    protected override void Target(MeshBuilder m) =>
        m.Row(2, (1.1, 0, 0), _ => m.Block((0, 0, .1), (.12, 1, .12), Gunmetal))
            .Box((0, 1.45, 0), (1.7, 1.7, .12), Red)
            .Panel((0, 1.45, -.065), 1.46, 1.46, White, backwards: true)
            .Rings((0, 1.45, -.07), .64, Ink, White, Ink, Yellow);

    /// <summary>
    /// The middle block is .84 deep against .8, so its front does not coincide with that of the
    /// lower steps.
    /// </summary>
    static void Podium(MeshBuilder m) =>
        m.Block(default, (1.5, .4, .8), Navy, top: White)
            .Block(default, (.6, .75, .84), Blue, top: White)
            .Lathe((0, .75, 0), [(.24, 0), (.07, .12), (.07, .3), (.3, .5), (.36, .85)], Gold, sides: 7);

    /// <summary>
    /// At 1.6 the upper green cone is .3 wide and ends at 2.15; the white one is .36 there and ends
    /// at 2.22, covering the tip.
    /// </summary>
    static void SnowyPine(MeshBuilder m) =>
        m.Block(default, (.25, .5, .25), Bark)
            .Cone((0, .4, 0), .8, 1.2, Pine, sides: 6)
            .Cone((0, 1.05, 0), .6, 1.1, Pine, sides: 6)
            .Cone((0, 1.6, 0), .36, .62, White, sides: 6);

    static void Snowman(MeshBuilder m) =>
        m.Ball((0, .5, 0), .6, White)
            .Ball((0, 1.3, 0), .4, White)
            .Cylinder((0, .96, 0), .38, .14, Red, sides: 6)
            .Cone((0, 1.3, -.35), .09, -.4, Orange, Axis.Z, sides: 4)
            .Lathe((0, 1.6, 0), [(.4, 0), (.25, .05), (.25, .4)], Ink, sides: 6);

    /// <summary>
    /// Three legs start .55 out and lean in to meet at 1.1, where the tube rests.
    /// </summary>
    static void Telescope(MeshBuilder m) =>
        m.Around(3, _ => m.Beam((0, 0, .55), (0, 1.1, 0), .09, Gunmetal))
            .Rod((.5, 1.1, 0), (-.7, 1.5, 0), .12, Red, endRadius: .24);
}
