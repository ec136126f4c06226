using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>The school's grounds: lawns, the walks between the buildings, trees and the sea.</summary>
public static class CampusGrounds
{
    const float WalkWidth = 4.5f;

    public static SceneObject Build() =>
        new SceneObject("Campus").Holding(
            Grounds.Scenery("Lawns", Lawns),
            Grounds.Scenery("Walks", Walks),
            Grounds.Scenery("Trees", Trees),
            Grounds.Scenery("Sea", Sea)
        );

    static void Lawns(MeshBuilder m)
    {
        var land = SchoolPlan.Campus.Grown(40) with { West = Shore };
        m.Floor((land.Centre.X, PavingLevel - 0.02, land.Centre.Z), land.Width, land.Depth, Palette.Grass);
        m.Checker(
            (MainBuilding.Centre.X, PavingLevel, MainBuilding.Centre.Z),
            MainBuilding.Width,
            MainBuilding.Depth,
            2.5,
            Palette.Paving,
            Palette.PavingDark
        );
    }

    static void Walks(MeshBuilder m)
    {
        var (west, east) = (Pier.East, PortalYard.East);
        Strip(m, new(west, AvenueZ - WalkWidth / 2, east, AvenueZ + WalkWidth / 2));
        Strip(m, new(StationWalkX - WalkWidth / 2, Platform.North, StationWalkX + WalkWidth / 2, AvenueZ));
        Strip(m, new(YardWalkX - WalkWidth / 2, AvenueZ, YardWalkX + WalkWidth / 2, PortalYard.South + 6));
        Strip(m, new(MainDoor.West, AvenueZ, MainDoor.East, MainDoor.North));
        Strip(m, new(Platform.East, Platform.South, Dormitory.West + 8, Platform.North + 3));
        Strip(m, PortalYard);
    }

    static void Strip(MeshBuilder m, Plot plot) =>
        m.Floor((plot.Centre.X, PavingLevel, plot.Centre.Z), plot.Width, plot.Depth, Palette.Stone);

    static void Trees(MeshBuilder m)
    {
        for (float x = -70; x < 104; x += 11)
        {
            m.Add(Plants.RoundTree(Palette.Blossom), (x, 0, SchoolPlan.Campus.North - 6));
            m.Add(Plants.Tree, (x + 5, 0, AvenueZ - 4.5));
        }
        for (float z = 4; z < 80; z += 9)
            m.Add(Plants.Pine, (Shore + 6, 0, z));
    }

    static void Sea(MeshBuilder m)
    {
        using var water = m.With(Surface.Water);
        m.Floor((Shore - 120, SeaLevel, SchoolPlan.Campus.Centre.Z), 240, SchoolPlan.Campus.Depth + 200, Palette.Water);
    }
}
