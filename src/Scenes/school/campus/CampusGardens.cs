using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>
/// Trees, hedges, flowerbeds, lamps and benches on the lawns. Each is planted only where it is clear of every walk
/// and building, so a change of the plan moves nothing onto a path.
/// </summary>
static class CampusGardens
{
    const float LampPitch = 12;

    /// <summary>How far the widest crown, bed or bench reaches from where it stands.</summary>
    public const float Reach = 1.6f;

    public static readonly Mesh Lamp = Lamps.Lantern(CampusLook.Railing, Palette.Lamplight, CampusLook.Railing);
    static readonly Mesh Blossom = Plants.RoundTree(Palette.Blossom);
    static readonly Mesh Poplar = Flora.Poplar(Palette.Leaf);
    static readonly Mesh Apple = Flora.Broadleaf(Color.Hex(0x74C848), fruit: Palette.Red);
    static readonly Mesh Pear = Flora.Broadleaf(Palette.Leaf, fruit: Palette.Yellow);

    static CityLook Look => CampusLook.Country;

    public static void Draw(MeshBuilder m, CampusWays ways)
    {
        Avenue(m, ways);
        Square(m, ways);
        BackLawn(m, ways);
        Shore(m, ways);
        Orchard(m, ways);
        PondGarden(m, ways);
        Borders(m, ways);
        Scatter(m, ways);
    }

    /// <summary>Shrubs, beds and the odd tree on a loose grid over whatever lawn is left, so that no stretch is bare.</summary>
    static void Scatter(MeshBuilder m, CampusWays ways)
    {
        const float Pitch = 9;
        Plot[] dressed = [CampusPlots.SportsGround, CampusPlots.Square, CampusPlots.Orchard, CampusPlots.PondGarden];
        // Its own dice: the lawns are the same every time, and leave the game's chances alone.
        var dice = new Random(5);
        foreach (var (row, z) in Terrain.Steps(Campus.South + 4, Campus.North - 4, Pitch).Index())
        foreach (float column in Terrain.Steps(SchoolPlan.Shore + 6, Campus.East - 4, Pitch))
        {
            float x = column + row % 2 * Pitch / 2 + (dice.NextSingle() - 0.5f) * 3;
            float at = z + (dice.NextSingle() - 0.5f) * 3;
            int pick = dice.Next(6);
            if (dressed.Any(plot => plot.Grown(2).Contains(new(x, 0, at))))
                continue;
            if (pick < 2)
                Bed(m, ways, x, at, row + pick);
            else if (pick < 4)
                Plant(m, ways, Look.Shrub, x, at, yaw: dice.Next(360));
            else
                Plant(m, ways, pick == 4 ? Blossom : Look.Tree(row), x, at, yaw: dice.Next(360));
        }
    }

    /// <summary>Lamps along the avenue's south side, with hedges between; flower boxes along the north side.</summary>
    static void Avenue(MeshBuilder m, CampusWays ways)
    {
        var avenue = CampusPlots.Avenue;
        // The last pair stands well inside the gate, clear of its open leaves.
        foreach (var (i, x) in Terrain.Steps(avenue.West + 4, avenue.East - 10, LampPitch).Index())
        {
            Plant(m, ways, Lamp, x, avenue.South - 0.7f, width: 0.8f);
            Plant(
                m,
                ways,
                Ornaments.HedgeBed(Look, i),
                x + LampPitch / 2,
                avenue.South - 1.4f,
                yaw: 0,
                width: 6.6f,
                depth: 1.4f
            );
            Plant(
                m,
                ways,
                Ornaments.FlowerBox(Look, i),
                x + LampPitch / 2,
                avenue.North + 1,
                yaw: 180,
                width: 2.6f,
                depth: 1
            );
        }
    }

    /// <summary>The paved round that the founder's statue stands in, with beds and benches about it.</summary>
    static void Square(MeshBuilder m, CampusWays ways)
    {
        var square = CampusPlots.Square;
        var middle = square.Centre;
        float radius = Math.Min(square.Width, square.Depth) / 2;
        m.Patch(middle, radius, Terrain.Base, CampusLook.Kerb, sides: 24)
            .Patch(middle, radius - 0.4, Terrain.Tiles, CampusLook.Walk, sides: 24)
            .Patch(middle, radius * 0.45, Terrain.Border, CampusLook.Joint, sides: 16)
            .Patch(middle, radius * 0.45 - 0.3, Terrain.Runner, CampusLook.Walk, sides: 16);
        for (int i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (i / 2f + 0.25f));
            var bed = middle + new Vector3(cos, 0, sin) * radius * 0.72f;
            Ornaments.Flowers(m, Look, (bed.X, Terrain.Height(Terrain.Base), bed.Z), i);
            var (benchSin, benchCos) = MathF.SinCos(MathF.PI * i / 2f);
            var bench = middle + new Vector3(benchCos, 0, benchSin) * radius * 0.7f;
            m.Stand(Street.Bench, bench.X, bench.Z, yaw: 270 - i * 90);
        }
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [
                    (square.West, square.North),
                    (square.East, square.North),
                    (square.West, square.South),
                    (square.East, square.South),
                ]
        )
            Plant(m, ways, Blossom, x, z);
    }

    /// <summary>Rows of trees along the fence, with beds and benches in the grass before them.</summary>
    static void BackLawn(MeshBuilder m, CampusWays ways)
    {
        var lawn = CampusPlots.BackLawn;
        foreach (var (i, x) in Terrain.Steps(lawn.West + 6, lawn.East - 4, 9).Index())
        {
            Plant(m, ways, i % 2 == 0 ? Blossom : Look.Tree(i), x, lawn.North - 3.5f, yaw: i * 70);
            Plant(m, ways, Poplar, x + 4.5f, lawn.North - 6, yaw: i * 40);
            if (i % 3 == 1)
                Plant(m, ways, Street.Bench, x, lawn.South + 3.5f, yaw: 180);
            else
                Bed(m, ways, x, lawn.South + 4.5f, i);
        }
    }

    /// <summary>Pines along the shore, and a grove between the kiosks and the sea.</summary>
    static void Shore(MeshBuilder m, CampusWays ways)
    {
        foreach (var (i, z) in Terrain.Steps(Campus.South + 10, Campus.North - 10, 8).Index())
            Plant(m, ways, i % 3 == 2 ? Look.Tree(i) : Plants.Pine, SchoolPlan.Shore + 3, z, yaw: i * 50);
        foreach (var (i, z) in Terrain.Steps(Platform.North + 4, CampusPlots.Avenue.South - 3, 7).Index())
        {
            Plant(m, ways, Look.Tree(i), SchoolPlan.Shore + 9, z, yaw: i * 80);
            Bed(m, ways, RewardKiosks.West - 3, z + 2, i);
        }
    }

    /// <summary>Fruit trees in rows north of the portal yard.</summary>
    static void Orchard(MeshBuilder m, CampusWays ways)
    {
        var orchard = CampusPlots.Orchard;
        foreach (var (column, x) in Terrain.Steps(orchard.West + 3, orchard.East - 3, 7).Index())
        foreach (var (row, z) in Terrain.Steps(orchard.South + 3, orchard.North - 3, 7).Index())
            Plant(m, ways, (column + row) % 2 == 0 ? Apple : Pear, x + row % 2 * 2, z, yaw: column * 60 + row * 25);
    }

    /// <summary>A duck pond among trees east of the dormitory.</summary>
    static void PondGarden(MeshBuilder m, CampusWays ways)
    {
        var garden = CampusPlots.PondGarden;
        using (m.At(garden.Centre with { Y = Terrain.Height(Terrain.Base) }))
            Gardens.Pond(m, Look);
        foreach (var (i, x) in Terrain.Steps(garden.West + 2, garden.East - 2, 8).Index())
        {
            Plant(m, ways, Look.Tree(i + 1), x, garden.North - 1.5f, yaw: i * 90);
            Plant(m, ways, i % 2 == 0 ? Blossom : Plants.Pine, x + 3, garden.South + 2, yaw: i * 30);
        }
    }

    /// <summary>Whatever strips of grass are left: along the buildings' sides and between the walks.</summary>
    static void Borders(MeshBuilder m, CampusWays ways)
    {
        // The alley of poplars between the main building and the yard.
        foreach (var (i, z) in Terrain.Steps(CampusPlots.YardSpur.North + 3, MainBuilding.North - 2, 8).Index())
            Plant(m, ways, Poplar, YardWalkX, z, yaw: i * 45);
        // Pines on the strip east of the yard.
        foreach (var (i, z) in Terrain.Steps(PortalYard.South + 2, PortalYard.North - 2, 8).Index())
            Plant(
                m,
                ways,
                i % 2 == 0 ? Plants.Pine : Look.Tree(i),
                (PortalYard.East + Campus.East) / 2,
                z,
                yaw: i * 70
            );
        // Between the avenue and the dormitory, and between the dormitory and the track.
        foreach (var (i, x) in Terrain.Steps(Dormitory.West + 2, Dormitory.East - 2, 7).Index())
        {
            Bed(m, ways, x, (Dormitory.North + CampusPlots.Avenue.South) / 2, i);
            Bed(m, ways, x + 3.5f, (Dormitory.South + Platform.South) / 2 - 1, i + 1);
        }
        // Between the avenue and the yard's south side.
        foreach (var (i, x) in Terrain.Steps(PortalYard.West + 3, Campus.East - 4, 8).Index())
            Plant(
                m,
                ways,
                i % 2 == 0 ? Blossom : Look.Shrub,
                x,
                (CampusPlots.Avenue.North + PortalYard.South) / 2,
                yaw: i * 50
            );
        // Between the kiosks and the station.
        foreach (var (i, x) in Terrain.Steps(RewardKiosks.West + 2, Station.West - 3, 6).Index())
            Bed(m, ways, x, (Station.North + RewardKiosks.South) / 2, i);
        // Along the main building's west wall, between the avenue and the visitor's lawn.
        foreach (
            var (i, z) in Terrain.Steps(CampusPlots.Avenue.North + 3, CampusPlots.SportsGround.South - 2, 7).Index()
        )
        {
            Plant(m, ways, i % 2 == 0 ? Look.Tree(i) : Blossom, MainBuilding.West - 3, z, yaw: i * 60);
            Bed(m, ways, (VisitorLawn.East + MainBuilding.West) / 2, z + 3, i);
        }
    }

    static void Bed(MeshBuilder m, CampusWays ways, float x, float z, int number)
    {
        if (CampusPlots.IsFree(Plot.Around(new(x, 0, z), 2.6f, 2.6f), ways))
            Ornaments.Flowers(m, Look, (x, Terrain.Height(Terrain.Base), z), number);
    }

    /// <summary>Stands a model with this footprint, if that keeps off every walk and building.</summary>
    static void Plant(
        MeshBuilder m,
        CampusWays ways,
        Mesh mesh,
        float x,
        float z,
        double yaw = 180,
        float width = 2 * Reach,
        float? depth = null
    )
    {
        if (CampusPlots.IsFree(Plot.Around(new(x, 0, z), width, depth ?? width), ways))
            m.Stand(mesh, x, z, yaw);
    }
}
