using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>
/// The dormitory's queue and beds, and the ways between them. The queue's places are laid by the queue itself, on the
/// school's page; here are its corners, its door, and every way into a bed and out again.
/// </summary>
public sealed class DormitoryWays
{
    /// <summary>The longest queue that the ways are laid for.</summary>
    public const int MostWaiting = 14;

    readonly Ways ways;
    readonly Vector3 centre = SchoolPlan.Dormitory.Centre;

    internal DormitoryWays(Ways ways, SceneObject root)
    {
        this.ways = ways;
        var plane = SchoolPlane.Ground;
        var door = centre + DormitoryPlan.Door;

        // The head's place is a stride outside the door; the first leg runs down the page, then the queue turns west.
        var head = door - plane.Step(0, 0.3f);
        var corner = head - plane.Step(0, 1.45f);
        var farEnd = head - plane.Step(0.3f * (MostWaiting - 5), 1.5f);
        Final = Stop.Under(root, "DomitoryQueueFinal", head);
        Middle2 = Stop.Under(root, "DomitoryQueueCorner", corner);
        Middle = Stop.Under(root, "DomitoryQueueFarEnd", farEnd);
        QueueEntry = Stop.Around(root, "DomitoryQueueEntry", farEnd - plane.Step(0.7f, -0.2f));
        Angry = Stop.Around(root, "DomitoryQueueAngry", At(SchoolPlan.StationWalkX - 2, SchoolPlan.Platform.North + 3));

        Root = new SceneObject("DormitoryWays");
        var hall = centre + DormitoryPlan.Door with { Z = DormitoryPlan.HallZ };
        Entry = Stop.Around(Root, "DomitoryEntry", hall + At(0.5f, 0));
        var sideDoor = centre + DormitoryPlan.SideDoor;
        End = Stop.Around(Root, "DomitoryEnd", sideDoor - At(2.5f, 0));
        Underground = Stop.Under(Root, "DomitoryStair", centre + DormitoryPlan.Stair);

        // Each stands at the dormitory's middle, as every point in it is laid from there.
        Rooms =
        [
            .. Enumerable.Range(0, DormitoryPlan.Rooms).Select(room => new SceneObject($"Room{room + 1}").At(centre)),
        ];
        Root.Holding(Rooms);
        Beds = [.. Enumerable.Range(0, DormitoryPlan.Beds).Select(Bed)];

        var sideHall = sideDoor + At(1.5f, 0);
        ways.Join(QueueEntry, Middle);
        ways.Join(Middle, Middle2);
        ways.Join(QueueEntry, Angry);
        ways.Join(QueueEntry, Entry, farEnd + plane.Step(0.4f, 0.6f), head + plane.Step(-0.4f, 0.3f), door, hall);
        foreach (var goal in (Stop[])[.. Beds.Select(bed => bed.Point), Underground])
        {
            ways.Join(Final, goal, [door, .. Along(hall, goal)]);
            ways.Join(Middle2, goal, [head, door, .. Along(hall, goal)]);
            ways.Join(Middle, goal, [Middle2.At, head, door, .. Along(hall, goal)]);
            ways.Join(Entry, goal, Along(hall, goal));
            ways.Join(End, goal, [sideDoor, .. Along(sideHall, goal)]);
            ways.Join(goal, End, [.. Along(sideHall, goal).Reverse(), sideDoor]);
        }
    }

    public SceneObject Root { get; }

    /// <summary>A bedroom's beds are open while it is active.</summary>
    public SceneObject[] Rooms { get; }

    internal (Stop Point, Stop Fireplace, int Room)[] Beds { get; }

    internal Stop Final { get; }
    internal Stop Middle { get; }
    internal Stop Middle2 { get; }
    internal Stop QueueEntry { get; }
    internal Stop Angry { get; }
    internal Stop Entry { get; }
    internal Stop End { get; }
    internal Stop Underground { get; }

    /// <summary>Those who arrive at a bed from a place of the train's or the platform's, as the guide's first student does.</summary>
    internal void JoinToBeds(Stop from, params Vector3[] via)
    {
        var door = centre + DormitoryPlan.Door;
        var hall = door with { Z = centre.Z + DormitoryPlan.HallZ };
        foreach (var bed in Beds)
            ways.Join(from, bed.Point, [.. via, door, .. Along(hall, bed.Point)]);
    }

    (Stop, Stop, int) Bed(int index)
    {
        int room = index / DormitoryPlan.BedsInRoom;
        var point = Stop.Around(
            Rooms[room],
            $"Bed{index + 1}",
            DormitoryPlan.Bed(room, index % DormitoryPlan.BedsInRoom),
            centre
        );
        var fire = Stop.Around(Rooms[room], $"Fireplace{room + 1}", DormitoryPlan.Fireplace(room), centre);
        ways.Join(point, fire, centre + DormitoryPlan.Room(room));
        return (point, fire, room);
    }

    /// <summary>From a point of the hall, along it, and in through the bedroom's door or down the stair.</summary>
    Vector3[] Along(Vector3 hallPoint, Stop goal)
    {
        float hallZ = centre.Z + DormitoryPlan.HallZ;
        Vector3 turn;
        if (goal == Underground)
            turn = goal.At with { Z = hallZ };
        else
        {
            int room = Math.Clamp(
                (int)MathF.Round((goal.X - centre.X - DormitoryPlan.Room(0).X) / DormitoryPlan.RoomWidth),
                0,
                DormitoryPlan.Rooms - 1
            );
            turn = centre + DormitoryPlan.RoomDoor(room);
        }
        return [hallPoint with { Z = hallZ }, turn with { Z = hallZ }, turn];
    }
}
