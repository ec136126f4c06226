/*
 * Holds the segway's mesh and the colours it can be painted in, which the stand's rack combines
 * for each place.
 */
namespace Varnholt.Scenes;

/// <summary>What riders stand on. The deck is 0.5 high, and the frame takes paint.</summary>
public static class Segways
{
    public static readonly Color[] Paints = [Palette.Teal, Palette.Red, Palette.Yellow, Palette.Purple, Palette.Blue];

    public static readonly Mesh Model = new(m =>
    {
        m.Box((0, .4, 0), (.8, .2, .7), Palette.Gunmetal)
            .Rod((-.42, 1.42, .52), (.42, 1.42, .52), .06, Palette.Rubber, sides: 4)
            .Mirror(
                Axis.X,
                () =>
                    m.Drum((.52, .4, 0), .4, .2, Palette.Rubber, Axis.X, sides: 8)
                        .Disc((.63, .4, 0), .22, Palette.White, Axis.X, sides: 6)
            );
        // Only the stem and the two guards over the wheels are drawn as Painted; deck, handlebar
        // and wheels keep their own colours.
        using (m.With(Surface.Painted))
            m.Beam((0, .4, .36), (0, 1.42, .52), .16, Color.White)
                .Mirror(Axis.X, () => m.Taper((.52, .68, 0), (.3, .2, .86), (.26, .4), Color.White));
    });
}
