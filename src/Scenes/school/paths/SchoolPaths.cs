using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>
/// Every vertex, line and edge of the school, worked out from the plans: from the train to the dormitory, to the main
/// building and its classrooms, through the portal yard and home. The buildings hang the doors, bedrooms, desks and
/// portals under their level switches, so that each opens when it is bought.
/// </summary>
public sealed class SchoolPaths
{
    /// <summary>Where the school ship ties up: its students step ashore here.</summary>
    const int LandingCount = 3;

    readonly Ways ways = new();
    readonly Stop[] mainEntries;
    readonly Stop[] mainEnds;

    public SchoolPaths()
    {
        Dormitory = new(ways, Root);
        Station = new(ways, Root, Dormitory);
        Classrooms =
        [
            .. Enumerable.Range(0, SchoolPlan.ClassroomCount).Select(index => new ClassroomWays(ways, index)),
        ];
        Yard = new(ways, Root);
        mainEntries =
        [
            Stop.Around(Root, "MainEntry1", At(-0.6f, SchoolPlan.CorridorZ(0) - 1)),
            Stop.Around(Root, "MainEntry2", At(0.8f, SchoolPlan.CorridorZ(0) - 1.5f)),
        ];
        mainEnds =
        [
            Stop.Around(Root, "MainEnd1", At(1.6f, SchoolPlan.MainDoor.South - 2)),
            Stop.Around(Root, "MainEnd2", At(-1.8f, SchoolPlan.MainDoor.South - 2.6f)),
        ];
        Landing =
        [
            .. Enumerable
                .Range(0, LandingCount)
                .Select(i =>
                    Stop.Around(
                        Root,
                        $"Landing{i + 1}",
                        At(SchoolPlan.Pier.West + 3 + i * 1.6f, SchoolPlan.AvenueZ + 0.6f)
                    )
                ),
        ];

        LayCampus();
        LayCorridors();
        Root.With(
            new PathManager { shortesPathes = ways.Edges },
            new LessonsController { lessonControllers = [.. Classrooms.Select(classroom => classroom.Controller)] }
        );
    }

    /// <summary>All that no building takes.</summary>
    public SceneObject Root { get; } = new("PathManager");
    public StationWays Station { get; }
    public DormitoryWays Dormitory { get; }
    public ClassroomWays[] Classrooms { get; }
    public YardWays Yard { get; }
    public PathVertex[] MainEntries => Stop.Vertices(mainEntries);
    public PathVertex[] MainEnds => Stop.Vertices(mainEnds);
    public PathVertex LeavePoint => Station.Leave.Vertex;
    public PathVertex[] Landings => Stop.Vertices(Landing);

    Stop[] Landing { get; }

    static float Avenue => SchoolPlan.AvenueZ;

    /// <summary>Outside: the walk from the dormitory to the main building and back, the yard's way out, the pier.</summary>
    void LayCampus()
    {
        float walk = SchoolPlan.StationWalkX;
        var dormEnd = Dormitory.End;
        foreach (var entry in mainEntries)
        {
            // Across the lawn below the headmaster's office, the short way to the door.
            ways.Join(
                dormEnd,
                entry,
                At(walk, dormEnd.Z + 2.5f),
                At(entry.X + 3, Avenue - 1.5f),
                At(entry.X, SchoolPlan.MainDoor.South)
            );
            foreach (var landing in Landing)
                ways.Join(landing, entry, At(landing.X, Avenue - 1), At(entry.X, Avenue - 1));
        }
        foreach (var end in mainEnds)
        {
            ways.Join(end, dormEnd, At(end.X, Avenue + 1), At(walk + 1, Avenue + 1), At(walk + 1, dormEnd.Z));
            foreach (var yardStop in (Stop[])[.. Yard.Ends, .. Yard.Entries])
                ways.Join(
                    yardStop,
                    end,
                    At(SchoolPlan.YardWalkX, yardStop.Z),
                    At(SchoolPlan.YardWalkX, Avenue + 1),
                    At(end.X, Avenue + 1)
                );
        }
        ways.Join(dormEnd, Station.Leave, At(walk, dormEnd.Z), At(walk, SchoolPlan.PlatformWalkZ + 1));
    }

    /// <summary>Inside: from the door to every classroom, from each classroom to every other and to the portal yard.</summary>
    void LayCorridors()
    {
        var front = new CorridorRoutes.Address(0, SchoolPlan.CorridorZ(0));
        var yardDoor = new CorridorRoutes.Address(SchoolPlan.YardDoor.West, SchoolPlan.CorridorZ(0));
        foreach (var classroom in Classrooms)
        {
            foreach (var entry in mainEntries)
                ways.Join(
                    entry,
                    classroom.Entry,
                    [.. CorridorRoutes.Between(front, classroom.Door), DoorStep(classroom.Door)]
                );
            foreach (var other in Classrooms.Where(other => other != classroom))
                ways.Join(
                    classroom.End,
                    other.Entry,
                    [.. CorridorRoutes.Between(classroom.Door, other.Door), DoorStep(other.Door)]
                );
            foreach (var yardEntry in Yard.Entries)
                ways.Join(
                    classroom.End,
                    yardEntry,
                    [.. CorridorRoutes.Between(classroom.Door, yardDoor), .. ToYard(yardEntry)]
                );
        }
        foreach (var entry in mainEntries)
        foreach (var yardEntry in Yard.Entries)
            ways.Join(entry, yardEntry, [.. CorridorRoutes.Between(front, yardDoor), .. ToYard(yardEntry)]);
    }

    static Vector3 DoorStep(CorridorRoutes.Address door) => At(door.X, door.CorridorZ + SchoolPlan.CorridorWidth / 2);

    static Vector3[] ToYard(Stop entry) =>
        [
            At(SchoolPlan.YardDoor.East + 1, SchoolPlan.CorridorZ(0)),
            At(SchoolPlan.YardWalkX, SchoolPlan.CorridorZ(0)),
            At(SchoolPlan.YardWalkX, entry.Z),
        ];
}
