namespace Varnholt.Scenes;

/// <summary>
/// The main building: its gardens between the classrooms, its gatehouse over the door, and an outer wall that rises
/// a stretch at a time, one for each classroom that opens.
/// </summary>
public static class MainBuildingLayout
{
    public static SceneObject Build(SchoolPaths paths)
    {
        var growth = Wall();
        var building = new MainSchoolController
        {
            buildingConfig = growth,
            entryPoints = paths.MainEntries,
            endPoints = paths.MainEnds,
        };
        return new SceneObject("MainBuilding")
            .Holding(Courtyards.Build(), growth.Owner)
            .With(building, new WallGrowth { building = building });
    }

    /// <summary>Level n stands the first n stretches and the storeys that n classrooms earn; the rest are footings.</summary>
    public static BuildingConfig Wall()
    {
        int stretches = Perimeter.Stretches;
        SceneObject[] built =
        [
            .. Enumerable
                .Range(0, stretches)
                .Select(order =>
                    new SceneObject($"Wall{order + 1}")
                        .Showing(SchoolWall.Built(Perimeter.StretchOf(order), ClassroomModels.ColorOf(order)))
                        .Static()
                ),
        ];
        SceneObject[] footings =
        [
            .. Enumerable
                .Range(0, stretches)
                .Select(order =>
                    new SceneObject($"Footing{order + 1}")
                        .Showing(SchoolWall.Footing(Perimeter.StretchOf(order)))
                        .Static()
                ),
        ];
        var storeys = ClockTower.Storeys().ToArray();
        var tower = new SceneObject("Gatehouse")
            .At(SchoolPlan.MainDoor.Centre)
            .Holding(storeys.Select(storey => storey.Part.Inactive()));
        var levels = Enumerable
            .Range(0, stretches + 1)
            .Select(level => new BuildingConfig.LevelConfig(
                level,
                ShowList: [.. built.Take(level), .. footings.Skip(level), .. Standing(level)],
                HideList:
                [
                    .. built.Skip(level),
                    .. footings.Take(level),
                    .. storeys.Select(s => s.Part).Except(Standing(level)),
                ]
            ));
        return new SceneObject("Wall")
            .Holding([.. built.Select(part => part.Inactive()), .. footings.Select(part => part.Inactive()), tower])
            .Attach(new BuildingConfig { levelConfig = [.. levels] });

        IEnumerable<SceneObject> Standing(int level) =>
            storeys.Where(storey => storey.From <= level).Select(storey => storey.Part);
    }
}
