/*
 * Lays the car park's edges into the shared Ways while the constructor runs, and hands the
 * resulting vertices to one Park component. Each bay, and the underground ramp, gets an anchor for
 * the car and a door for its driver. LayDrives ties the anchor to Entrance and Exit, and LayWalks
 * ties the door to the head of an aisle. Those stops must therefore exist before any bay is built.
 */
using static Varnholt.Scenes.Ways;

namespace Varnholt.Scenes;

/// <summary>The drives from the road to every place and back, and the drivers' walks up the aisles.</summary>
public sealed class CarParkWays
{
    const float RampDepth = 3;

    /// <summary>Cars begin and end their turns off and onto the road this far from the corner.</summary>
    const float TurnRoom = 5;

    readonly Ways ways;

    internal CarParkWays(Ways ways, SceneObject root)
    {
        this.ways = ways;
        Entrance = Stop.Under(root, "CarEntrance", CarParkPlan.Entrance - At(TurnRoom, 0));
        Exit = Stop.Under(root, "CarExit", CarParkPlan.Exit + At(TurnRoom, 0));
        HumanExits =
        [
            .. CarParkPlan.AisleX.Select(
                (x, aisle) => Stop.Under(root, $"HumanExit{aisle}", At(x, CarParkPlan.Lot.North + 0.8f))
            ),
        ];
        // Comes after Entrance, Exit and HumanExits, because Bay reads all three while it lays its
        // edges.
        Bays = [.. Enumerable.Range(0, CarParkPlan.Bays).Select(Bay)];
        var sign = SpotsSign.Build(out var count);
        var underground = Underground();
        root.Holding(
            sign,
            underground.Owner,
            new SceneObject("Park").With(
                new Park
                {
                    carEntrance = Entrance.Vertex,
                    carExits = [Exit.Vertex],
                    humanExits = Stop.Vertices(HumanExits),
                    parkSpots = [.. Bays.Select(bay => bay.Require<ParkSpot>())],
                    undergroundParkSpot = underground,
                    remainNum = count,
                }
            )
        );
    }

    /// <summary>They belong under a parent at the world's origin. A bay is open while its object is active.</summary>
    public SceneObject[] Bays { get; }

    internal Stop Entrance { get; }
    internal Stop Exit { get; }

    /// <summary>One at the head of each aisle.</summary>
    internal Stop[] HumanExits { get; }

    SceneObject Bay(int index)
    {
        var bay = CarParkPlan.Bay(index);
        var node = new SceneObject($"Bay{index}").At(bay.Centre);
        // CarMoves ends its turn at the anchor plus BayOffset, mirrored by side, so subtracting
        // the same offset here lands the car on the bay's centre. On side -1 the anchor lies
        // BayReach to the east of it.
        var start = bay.Centre - CarMoves.BayOffset with { X = bay.Side * CarMoves.BayOffset.X };
        // The node stands at the centre, so the stop is given relative to it, with the centre as
        // origin to get the world position back for the edges.
        var anchor = Stop.Under(node, $"Bay{index}Anchor", start - bay.Centre, bay.Centre);
        var door = Stop.Under(node, $"Bay{index}Door", bay.Door - bay.Centre, bay.Centre);
        LayDrives(anchor);
        LayWalks(door, HumanExits[bay.Aisle]);
        return node.With(new ParkSpot { carParkingAnimSpot = anchor.Vertex, humanParkSpot = door.Vertex });
    }

    UndergroundParkSpot Underground()
    {
        var ramp = CarParkPlan.Ramp;
        var foot = new Vector3(ramp.Centre.X, -RampDepth, ramp.North);
        var node = new SceneObject("Underground").At(foot);
        var anchor = Stop.Under(node, "RampFoot", Vector3.Zero, foot);
        var stairs = Stop.Under(node, "Stairs", CarParkPlan.Stairs - foot, foot);
        // The mouth lies at ground level, so cars stay level as far as the ramp's southern edge
        // and only then sink to the foot at -3.
        LayDrives(anchor, At(foot.X, ramp.South));
        LayWalks(stairs, HumanExits[^1]);
        return node.Attach(
            new UndergroundParkSpot { carParkingAnimSpot = anchor.Vertex, humanParkSpot = stairs.Vertex }
        );
    }

    /// <summary>
    /// The mouth is passed in the same order both ways, which holds for the one point or none that
    /// the callers give.
    /// </summary>
    void LayDrives(Stop anchor, params Vector3[] mouth)
    {
        ways.Drive(Entrance, anchor, [.. FromRoad(CarParkPlan.Entrance, anchor.X), .. mouth]);
        ways.Drive(anchor, Exit, [.. mouth, .. FromRoad(CarParkPlan.Exit, anchor.X).Reverse()]);
    }

    /// <summary>
    /// A place within 0.1 of the junction's x is reached straight on. Any other needs two more
    /// corners, to turn along LaneZ and off it again.
    /// </summary>
    static IEnumerable<Vector3> FromRoad(Vector3 junction, float x) =>
        Math.Abs(x - junction.X) < 0.1f
            ? [junction]
            : [junction, At(junction.X, CarParkPlan.LaneZ), At(x, CarParkPlan.LaneZ)];

    void LayWalks(Stop door, Stop exit)
    {
        var aisleHead = At(door.X, CarParkPlan.Lot.North - 0.3f);
        ways.Join(door, exit, aisleHead);
        ways.Join(exit, door, aisleHead);
    }
}
