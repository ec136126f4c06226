namespace Varnholt.Scenes;

/// <summary>The main building: its corridors, its door, and a wall that grows around each classroom that opens.</summary>
public static class MainBuildingLayout
{
    public static SceneObject Build(SchoolPaths paths)
    {
        var walls = Enumerable
            .Range(0, SchoolPlan.ClassroomCount)
            .Select(index => new SceneObject($"Wall{index + 1}").Showing(Wall(index)));
        var growth = Levels.Growing("Wall", walls);
        return new SceneObject("MainBuilding")
            .Holding(growth.Owner)
            .With(
                new MainSchoolController
                {
                    buildingConfig = growth,
                    entryPoints = paths.MainEntries,
                    endPoints = paths.MainEnds,
                }
            );
    }

    static Mesh Wall(int index) =>
        new(m =>
        {
            var cell = SchoolPlan.Classroom(index).Grown(SchoolPlan.CorridorWidth / 2);
            m.Floor((cell.Centre.X, 0.01, cell.Centre.Z), cell.Width, cell.Depth, Palette.Paving);
        });
}
