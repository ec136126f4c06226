/*
 * Draws the statue as one mesh per stage and hands a mesh out by number. The stage methods share
 * three parts: Plinth for the base, Founder for the figure and OpenBook for the book, which
 * Founder also puts in the raised hand. The parts don't measure one another, so a stage must give
 * Founder a foot height equal to its plinth's lift plus height.
 */
namespace Varnholt.Scenes;

/// <summary>
/// The founder's statue on the square, at each stage of the school: a plinth with an open book, the founder in
/// bronze, on a taller plinth in a ring of laurels, in gold, and at last in gold over a fountain.
/// </summary>
static class StatueModels
{
    static readonly Mesh[] Stages = [new(Book), new(Bronze), new(Laurels), new(Golden), new(Fountain)];

    /// <summary>
    /// Out-of-range stages are clamped to the nearest end: -1 gives the open book and 9 the
    /// fountain.
    /// </summary>
    public static Mesh Stage(int stage) => Stages[Math.Clamp(stage, 0, Stages.Length - 1)];

    static void Book(MeshBuilder m)
    {
        Plinth(m, 1.2);
        OpenBook(m, (0, 1.2, 0), 1.1, Palette.Bronze);
    }

    static void Bronze(MeshBuilder m)
    {
        Plinth(m, 1.4);
        Founder(m, 1.4, Palette.Bronze);
    }

    static void Laurels(MeshBuilder m)
    {
        m.Cylinder(default, 3.2, 0.35, Palette.Plaster, sides: 12);
        Plinth(m, 2.2, lift: 0.35);
        // The foot is the slab's 0.35 plus the plinth's 2.2; change either and this must follow,
        // or the figure floats or sinks.
        Founder(m, 2.55, Palette.Bronze);
        m.Around(8, i => m.Dome((0, 0.35, 2.6), 0.55, Palette.Hedge.Lighter(i % 2 * 0.1f), sides: 5));
    }

    static void Golden(MeshBuilder m)
    {
        m.Cylinder(default, 3.4, 0.35, Palette.Plaster, sides: 12);
        Plinth(m, 2.4, lift: 0.35, trim: Palette.Gold);
        Founder(m, 2.75, Palette.Gold);
        m.Around(8, i => m.Dome((0, 0.35, 2.8), 0.55, Palette.Hedge.Lighter(i % 2 * 0.1f), sides: 5));
    }

    static void Fountain(MeshBuilder m)
    {
        m.Ring(default, 4.6, 4.1, 0.7, Palette.Plaster, sides: 16);
        // The water's radius of 4.2 runs a little under the basin wall, whose inner radius is 4.1,
        // so no gap shows at the edge.
        using (m.With(Surface.Water))
            m.Disc((0, 0.5, 0), 4.2, Palette.Water, sides: 16);
        m.Around(
            6,
            _ =>
                m.Rod((0, 0.5, 1.4), (0, 1.5, 2.6), 0.08, Palette.Foam, sides: 3)
                    .Rod((0, 1.5, 2.6), (0, 0.55, 3.5), 0.08, Palette.Foam, sides: 3)
        );
        Plinth(m, 2.6, lift: 0.5, trim: Palette.Gold);
        Founder(m, 3.1, Palette.Gold);
        m.Around(4, _ => m.Star((0, 1.6, 1.1), 0.35, 0.1, Palette.Gold));
    }

    static void Plinth(MeshBuilder m, double height, double lift = 0, Color? trim = null)
    {
        // The blocks add up to the asked height: 0.3 + (height - 0.5) + 0.2, so 1.2 gives 0.3 +
        // 0.7 + 0.2. A height of 0.5 or less leaves nothing for the middle block.
        m.Block((0, lift, 0), (2, 0.3, 2), Palette.Plaster)
            .Block((0, lift + 0.3, 0), (1.6, height - 0.5, 1.6), Palette.Stone.Lighter(0.3f))
            .Block((0, lift + height - 0.2, 0), (2, 0.2, 2), trim ?? Palette.Plaster);
    }

    /// <summary>In a gown and mortarboard, holding up a book in one hand and a scroll in the other. About 3 tall.</summary>
    static void Founder(MeshBuilder m, double foot, Color metal)
    {
        using var placed = m.At((0, foot, 0));
        var shade = metal.Darker(0.12f);
        m.Cylinder(default, 0.75, 1.6, metal, sides: 8, topRadius: 0.45)
            .Cylinder((0, 1.6, 0), 0.45, 0.5, shade, sides: 8, topRadius: 0.5)
            .Ball((0, 2.45, 0), 0.42, metal, sides: 8)
            .Block((0, 2.85, 0), (0.95, 0.08, 0.95), shade)
            .Cylinder((0, 2.78, 0), 0.28, 0.1, shade, sides: 6);
        m.Rod((0.45, 1.95, 0), (0.85, 2.9, 0.2), 0.14, metal, sides: 5);
        OpenBook(m, (0.9, 2.95, 0.25), 0.55, shade);
        m.Rod((-0.45, 1.95, 0), (-0.7, 1.3, 0.35), 0.14, metal, sides: 5)
            .Drum((-0.72, 1.25, 0.42), 0.12, 0.6, Palette.Plaster.Darker(0.05f), Axis.X, sides: 5);
    }

    static void OpenBook(MeshBuilder m, Xyz at, double size, Color color)
    {
        using var placed = m.At(at, scale: size);
        m.Mirror(
            Axis.X,
            () =>
            {
                // Half a book, tilted about the spine and mirrored for the other half.
                using (m.At((0.42, 0.12, 0), roll: -12))
                    m.Box(default, (0.8, 0.08, 1), color).Box((0, 0.06, 0), (0.72, 0.04, 0.9), Palette.White);
            }
        );
    }
}
