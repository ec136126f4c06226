namespace Varnholt.Scenes;

/// <summary>The dormitory: its bedrooms by stage, its beds, and the queue in front of its door.</summary>
public static class DormitoryLayout
{
    public static SceneObject Build(DormitoryWays ways)
    {
        var centre = SchoolPlan.Dormitory.Centre;
        var beds = ways.Beds.Select((bed, i) => Bed(bed.Point, bed.Fireplace, ways.Rooms[bed.Room], i)).ToArray();
        foreach (var (room, i) in ways.Rooms.Select((room, i) => (room, i)))
            room.Add(new SceneObject("Walls").At(DormitoryPlan.Room(i)).Showing(DormitoryModels.Room));
        var stages = Levels.Growing("Rooms", ways.Rooms);
        var queue = new SceneObject("DomitoryQueue").With(
            new DomitoryQueue
            {
                plane = SchoolPlane.Ground,
                finalPoint = ways.Final.Vertex,
                queueEntryPoint = ways.QueueEntry.Vertex,
                middlePoint = ways.Middle.Vertex,
                middle2Point = ways.Middle2.Vertex,
                angryPoint = ways.Angry.Vertex,
            }
        );
        var controller = new DomitoryController
        {
            buildingConfig = stages,
            undergroundPoint = ways.Underground.Vertex,
            beds = beds,
            entryPoints = [ways.Entry.Vertex],
            endPoints = [ways.End.Vertex],
        };
        return new SceneObject("Dormitory")
            .Holding(Grounds.Scenery("Hall", m => DormitoryModels.Hall(m, centre)), ways.Root, stages.Owner, queue)
            .With(controller);
    }

    static BedController Bed(Stop point, Stop fireplace, SceneObject room, int index)
    {
        var made = new SceneObject("Made").Showing(DormitoryModels.MadeBed);
        var unmade = new SceneObject("Unmade").Showing(DormitoryModels.UnmadeBed).Inactive();
        int inRoom = index % DormitoryPlan.BedsInRoom;
        var bed = new SceneObject($"Bed{index + 1}")
            .At(DormitoryPlan.Bed(index / DormitoryPlan.BedsInRoom, inRoom))
            .Holding(made, unmade);
        room.Add(bed);
        return bed.Attach(
            new BedController
            {
                bedDefault = made,
                bedUnmade = unmade,
                point = point.Vertex,
                fireplacePoint = fireplace.Vertex,
            }
        );
    }
}
