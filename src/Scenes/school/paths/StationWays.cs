/*
 * Lays the stops along the platform and joins them to the dormitory: train doors lead to its queue
 * or to the first student's place, and from there by the platform's ends to the beds. The
 * constructor reads the dormitory's queue stops, so DormitoryWays must be built first, as
 * SchoolPaths does.
 */
using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>Where students step off the train, and the walk along the platform to the dormitory.</summary>
public sealed class StationWays
{
    internal StationWays(Ways ways, SceneObject root, DormitoryWays dormitory)
    {
        Doors = [.. Enumerable.Range(0, StationPlan.Slots).Select(slot => new SceneObject($"Door{slot + 1}"))];
        DoorSteps =
        [
            .. Doors.Select((door, slot) => Stop.Under(door, $"TrainDoor{slot + 1}", StationPlan.DoorStep(slot))),
        ];
        root.Holding(Doors);
        var platformEnd = At(SchoolPlan.Platform.East - 1, SchoolPlan.PlatformWalkZ);
        First = Stop.Around(
            root,
            "FirstStudentPlace",
            At(StationPlan.SlotCentre(StationPlan.Slots - 1).X + 4, SchoolPlan.PlatformWalkZ)
        );
        Ends =
        [
            Stop.Around(root, "PlatformEnd1", platformEnd + At(0, 0.6f)),
            Stop.Around(root, "PlatformEnd2", platformEnd + At(-1.5f, -0.6f)),
        ];
        Leave = Stop.Around(root, "PlatformWestEnd", At(SchoolPlan.Platform.West + 2, SchoolPlan.PlatformWalkZ));

        foreach (var step in DoorSteps)
        {
            // The step's own x on the platform's walking line: students step straight off the
            // train before they turn along it.
            var walk = step.At with { Z = SchoolPlan.PlatformWalkZ };
            ways.Join(step, dormitory.QueueEntry, walk, platformEnd);
            ways.Join(step, First, walk);
        }
        foreach (var end in Ends)
        {
            ways.Join(First, end);
            // The four points follow the queue from its tail to its head; JoinToBeds adds the door
            // and the hall.
            dormitory.JoinToBeds(
                end,
                dormitory.QueueEntry.At,
                dormitory.Middle.At,
                dormitory.Middle2.At,
                dormitory.Final.At
            );
        }
        // Both corners lie 1 north of the walking line, beside those coming from the train.
        ways.Join(
            dormitory.Angry,
            Leave,
            At(dormitory.Angry.X, SchoolPlan.PlatformWalkZ + 1),
            At(Leave.X, SchoolPlan.PlatformWalkZ + 1)
        );
    }

    /// <summary>A slot's door is open while a cabin stands there.</summary>
    public SceneObject[] Doors { get; }

    internal Stop[] DoorSteps { get; }
    internal Stop First { get; }
    internal Stop[] Ends { get; }

    /// <summary>Where those who give up on the dormitory go home.</summary>
    internal Stop Leave { get; }
}
