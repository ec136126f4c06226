/*
 * Holds three ready meshes for a playground. Parts drawn inside Painted are white in the mesh and
 * take the paint, while the rest keep their palette colours. Shapes are given once and repeated by
 * Around, Mirror, Corners and Row.
 */
namespace Varnholt.Scenes;

/// <summary>What stands in a playground. Each takes a paint.</summary>
static class Playthings
{
    public static readonly Mesh Slide = new(m =>
        m.Around(4, _ => m.Block((.8, 0, .8), (.2, 3.4, .2), Palette.White))
            .Block((0, 1.8, 0), (1.9, .2, 1.9), Palette.Wood)
            .Extrude(default, [(.9, 2), (3.6, .4), (4.4, .3), (4.4, .1), (3.5, .1), (.9, 1.7)], 1.3, Palette.Yellow)
            .Row(3, (0, .5, 0), _ => m.Box((0, 1, -.8), (1.6, .12, .12), Palette.Wood))
            .Painted(() => m.Taper((0, 3.4, 0), (2.5, 1.2, 2.5), (0, 0), Color.White))
    );

    /// <summary>
    /// Corners repeats one slanting beam as four legs, which meet the crossbar at 3. The ropes run
    /// from .8 to 3 and so end inside the bar.
    /// </summary>
    public static readonly Mesh Swing = new(m =>
        m.Painted(() =>
                m.Box((0, 3, 0), (5, .25, .25), Color.White)
                    .Corners(() => m.Beam((2.3, 0, 1.1), (2.3, 3, 0), .2, Color.White))
            )
            .Row(
                2,
                (2, 0, 0),
                _ =>
                    m.Block((0, .7, 0), (1.1, .12, .5), Palette.Red)
                        .Mirror(Axis.X, () => m.Block((.48, .8, 0), (.06, 2.2, .06), Palette.Ink))
            )
    );

    public static readonly Mesh Seesaw = new(m =>
    {
        m.Taper(default, (.9, .7, .7), (0, .7), Palette.Gunmetal);
        // Tilts the plank and its handles together. At 14 degrees the low end drops .51 and stays
        // about .16 above the ground.
        using (m.At((0, .75, 0), roll: 14))
            m.Painted(() => m.Box(default, (4.2, .16, .6), Color.White))
                .Mirror(Axis.X, () => m.Block((1.3, 0, 0), (.1, .55, .5), Palette.White));
    });
}
