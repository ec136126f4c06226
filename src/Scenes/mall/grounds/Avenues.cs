/*
 * Draws a city's street furniture into one mesh builder, as plain geometry rather than separate
 * objects. Draw goes round the plots first, then along the forecourt, the plaza and the quay.
 * Positions come from GroundPlan or are fixed here, while CityLook supplies the lamps, plants and
 * colours that differ by city. Running numbers vary the flower boxes, trees and paints.
 */
using static Varnholt.Scenes.GroundPlan;

namespace Varnholt.Scenes;

/// <summary>Street furniture. It keeps to the unit of paving round each plot, and to the edges of the plaza.</summary>
static class Avenues
{
    const float Verge = 0.55f;
    const float OrnamentZ = -6;

    public static void Draw(MeshBuilder m, CityLook look)
    {
        foreach (var (number, cell) in Cells.Index())
            AroundPlot(m, look, cell.Grown(Verge), number);
        Forecourt(m, look);
        PlazaSides(m, look);
        Quayside(m, look);
    }

    static void AroundPlot(MeshBuilder m, CityLook look, Plot verge, int number)
    {
        // The matching line on the far side of the avenue. Both lines stand .55 into the avenue
        // from their own plots, so they lie AvenueWidth - 1.1 apart.
        float across = verge.West - AvenueWidth + 2 * Verge;
        // A lamp at the near corner would hide the shop's statue.
        m.Cylinder((verge.West, -.1, verge.South), .06, 3.4, Palette.White, sides: 4);
        m.Stand(look.Lamp, across, verge.South);
        // Tied at 3.2, just under the white pole's top at -.1 + 3.4 = 3.3.
        Ornaments.Bunting(m, look, new(across, 3.2f, verge.South), new(verge.West, 3.2f, verge.South));
        m.Stand(Street.Bench, verge.West, verge.Centre.Z + 1, yaw: 270, scale: .85);
        m.Stand(Ornaments.FlowerBox(look, number), verge.West, verge.Centre.Z - 3, yaw: 90);
        m.Stand(Ornaments.FlowerBox(look, number + 1), verge.West + 3, verge.South);
    }

    static void Forecourt(MeshBuilder m, CityLook look)
    {
        // A bench follows 5 east of a tree, except past x 60, so that the row does not end in a
        // bench.
        foreach (float x in Terrain.Steps(24, 64, 10))
        {
            Ornaments.TreeInTub(m, look, x, 2.4, (int)x / 10, scale: .8);
            if (x < 60)
                m.Stand(Street.Bench, x + 5, 2, yaw: 0);
        }
        Ornaments.TreeInTub(m, look, -21.5, 2.6, 0, scale: .8);
    }

    static void PlazaSides(MeshBuilder m, CityLook look)
    {
        Ornament(m, look, look.Centrepiece, -19.5f);
        Ornament(m, look, Street.Fountain, 28);
        Ornament(m, look, look.Centrepiece, 52);

        // Two separate runs, so that no bunting crosses the gap from -8 to 13.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-41, -8), (13, 69)])
        {
            float[] poles = [.. Terrain.Steps(from, to, 8.2f)];
            foreach (var (i, x) in poles.Index())
            {
                m.Stand(look.Lamp, x, -.9);
                // The first pole has none before it to string bunting from.
                if (i == 0)
                    continue;
                Ornaments.Bunting(m, look, new(poles[i - 1], 3.2f, -.9f), new(x, 3.2f, -.9f));
                m.Stand(Ornaments.HedgeBed(look, i), (poles[i - 1] + x) / 2, -1.05);
            }
        }
        foreach (var (i, x) in ((float[])[-38, -28, 36, 44, 62]).Index())
        {
            Ornaments.TreeInTub(m, look, x, OrnamentZ, i);
            m.Stand(Street.Bench, x, OrnamentZ - 2.6);
        }
        m.Stand(Ornaments.Stall, -33, OrnamentZ + 1, paint: look.Paint(0))
            .Stand(Ornaments.Stall, 20.5, OrnamentZ + 1.6, paint: look.Paint(1));
        m.Stand(Street.Bin, -26, OrnamentZ - 2.6).Stand(Street.Bin, 38, OrnamentZ - 2.6);
    }

    static void Ornament(MeshBuilder m, CityLook look, Mesh ornament, float x)
    {
        var at = new Vector3(x, 0, OrnamentZ);
        // The larger disc is left showing as a ring .25 wide. A centrepiece 6.5 across reaches
        // 3.25 from the middle and stays within the inner disc.
        m.Patch(at, 4.1, Terrain.Border, look.Accent, sides: 16).Patch(at, 3.85, Terrain.Runner, look.Walk, sides: 16);
        m.Stand(ornament, x, OrnamentZ);
    }

    static void Quayside(MeshBuilder m, CityLook look)
    {
        m.Stand(Ornaments.HedgeBed(look, 0), Depot.Centre.X, Depot.North + 2.6);
        foreach (float z in Terrain.Steps(6, Mall.North - 3, 11))
            m.Stand(look.Lamp, Shore + .8, z);
    }
}
