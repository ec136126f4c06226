/*
 * Lays the floor of the mall and the plaza as flat sheets whose order comes from Terrain's layers
 * and not from the order of the calls. Stone lies lowest, then paving, tile motifs, the runners'
 * borders, the runners and finally the medallions where they cross. Tile leaves out squares hidden
 * under a plot. Runner and Medallion take points on the ground and ignore their height.
 */
using static Varnholt.Scenes.GroundPlan;

namespace Varnholt.Scenes;

/// <summary>The floor of the mall and the plaza, with a runner wherever people walk.</summary>
static class Paving
{
    const float TileSide = 2;
    const float RunnerWidth = 2.8f;
    const float BorderWidth = 0.22f;
    const int Avenues = 5;

    public static void Draw(MeshBuilder m, CityLook look)
    {
        var mall = Mall with { West = Shore };
        foreach (var plot in (Plot[])[mall, Plaza with { South = Plaza.South - 1 }])
            Tile(m, plot, look);
        // Lies below the paving and reaches 4 further east and 3 further north, where it shows as
        // a stone margin.
        m.Cover(
            mall with
            {
                South = Plaza.South,
                East = Mall.East + 4,
                North = Mall.North + 3,
            },
            Terrain.Street,
            look.Stone
        );

        for (int i = 0; i < Avenues; i++)
        {
            Runner(m, new(AvenueX(i), 0, AvenueZ(0)), new(AvenueX(i), 0, AvenueZ(Avenues - 1) - 1.5f), look);
            // The last row gets neither a runner across nor medallions, so the five avenues make 5
            // runners along, 4 across and 20 medallions.
            if (i < Avenues - 1)
                Runner(m, new(AvenueX(0), 0, AvenueZ(i)), new(AvenueX(Avenues - 1), 0, AvenueZ(i)), look);
            for (int row = 0; row < Avenues - 1; row++)
                Medallion(m, new(AvenueX(i), 0, AvenueZ(row)), look);
        }
        Runner(m, new(Shore + 1.7f, 0, PlazaWalk), new(Plaza.East - 2, 0, PlazaWalk), look);
        Runner(m, new(0, 0, PlazaWalk), new(0, 0, ForecourtWalk), look);
        Medallion(m, new(0, 0, PlazaWalk), look);
    }

    public static void Medallion(MeshBuilder m, Vector3 at, CityLook look, double radius = 2.4)
    {
        m.Patch(at, radius, Terrain.Inlay, look.Accent, sides: 16);
        m.Patch(at, radius - .25, Terrain.Marking, look.Paving, sides: 16);
        // The kites are drawn in units of the radius and scaled up: at 2.4 a tip at .75 reaches
        // 1.8, inside the paving disc of 2.15. They lie .01 above the top layer, as there is no
        // layer left for them.
        using (m.At(at with { Y = Terrain.PavingLevel + .01f }, scale: radius))
            m.Around(4, _ => m.Floor(default, [(0, 0), (-.18, .18), (0, .75), (.18, .18)], look.Walk));
    }

    static void Runner(MeshBuilder m, Vector3 from, Vector3 to, CityLook look)
    {
        // A plot without width, grown by 1.4 on all sides, becomes a strip 2.8 wide that also runs
        // 1.4 past both ends. The first point must be the south-west one, because Plot takes west
        // and south first.
        var strip = new Plot(from.X, from.Z, to.X, to.Z).Grown(RunnerWidth / 2);
        m.Cover(strip.Grown(BorderWidth), Terrain.Border, look.Accent).Cover(strip, Terrain.Runner, look.Walk);
    }

    static void Tile(MeshBuilder m, Plot plot, CityLook look)
    {
        m.Cover(plot, Terrain.Base, look.Paving);
        // The cast drops a part tile, so a plot 25 wide gets 12 columns and its last unit stays
        // plain.
        for (int column = 0; column < (int)(plot.Width / TileSide); column++)
        for (int row = 0; row < (int)(plot.Depth / TileSide); row++)
        {
            var centre = new Vector3(plot.West + (column + .5f) * TileSide, 0, plot.South + (row + .5f) * TileSide);
            if (!IsBuiltOn(centre))
                using (m.At(centre with { Y = Terrain.Height(Terrain.Tiles) }))
                    Motif(m, look.Pattern, column, row, look.Tile);
        }
    }

    /// <summary>
    /// Shrinking the cell by 1, half a tile, means that only tiles lying wholly inside it are
    /// skipped. Those that stick out are still drawn.
    /// </summary>
    static bool IsBuiltOn(Vector3 point) => Cells.Any(cell => cell.Grown(-1).Contains(point));

    static void Motif(MeshBuilder m, TilePattern pattern, int column, int row, Color color)
    {
        // Neighbouring squares differ, as on a chessboard. Chequers and Dots leave the other
        // squares empty, while Bricks turns its brick there.
        bool isDark = (column + row) % 2 == 0;
        switch (pattern)
        {
            case TilePattern.Chequers when isDark:
                m.Floor(default, TileSide, TileSide, color);
                break;
            case TilePattern.Diamonds:
                m.Floor(default, [(-1, 0), (0, 1), (1, 0), (0, -1)], color);
                break;
            case TilePattern.Bricks:
                m.Floor(default, isDark ? 1.8 : 1.1, isDark ? 1.1 : 1.8, color);
                break;
            case TilePattern.Dots when isDark:
                m.Disc(default, .9, color, sides: 8);
                break;
            case TilePattern.Grid:
                m.Floor(default, 1.82, 1.82, color);
                break;
        }
    }
}
