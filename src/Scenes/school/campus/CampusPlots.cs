using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>
/// The open ground between the buildings, worked out from the plan: what the walks, gardens and playing field may
/// take. Nothing here overlaps a building's plot.
/// </summary>
public static class CampusPlots
{
    public const float WalkWidth = 4.5f;

    /// <summary>How far a tunnel's hill reaches either side of the rails.</summary>
    public const float HillReach = 10;

    /// <summary>A stride's margin that keeps scenery off a building's walls.</summary>
    const float Margin = 2;

    /// <summary>The avenue, from the shore to the school's gate in the east fence.</summary>
    public static readonly Plot Avenue = Across(Shore, Campus.East, AvenueZ);

    /// <summary>From the platform's far edge, between the station and the dormitory, up to the avenue.</summary>
    public static readonly Plot StationWalk = Along(StationWalkX, Platform.South, AvenueZ);

    /// <summary>Between the main building and the portal yard, from the avenue to the corridor that leads out of the building.</summary>
    public static readonly Plot YardWalk = Along(YardWalkX, AvenueZ, CorridorZ(0) + WalkWidth);

    /// <summary>In front of the main door.</summary>
    public static readonly Plot DoorWalk = new(MainDoor.West - 1, AvenueZ, MainDoor.East + 1, MainDoor.North);

    /// <summary>From the yard walk to the portal yard's way in and out, and from the main building's east door.</summary>
    public static readonly Plot YardSpur = new(
        MainBuilding.East,
        CorridorZ(0) - WalkWidth / 2,
        PortalYard.West,
        PortalYard.South + 5
    );

    /// <summary>Before the dormitory's door, where its queue winds from the platform's end.</summary>
    public static readonly Plot Forecourt = new(Platform.East, Platform.South, Dormitory.West + 9, Dormitory.South);

    /// <summary>From the station walk to the dormitory's side door.</summary>
    public static readonly Plot SideDoorWalk = Across(
        StationWalkX,
        Dormitory.West,
        Dormitory.Centre.Z + DormitoryPlan.HallZ
    );

    public static readonly Plot[] Walks = [Avenue, StationWalk, YardWalk, DoorWalk, YardSpur, Forecourt, SideDoorWalk];

    /// <summary>Every plot that a building or a fixture of another part of the school takes.</summary>
    public static readonly Plot[] Built =
    [
        MainBuilding,
        PortalYard,
        Headmaster,
        RewardKiosks,
        VisitorLawn,
        Pier,
        Dormitory,
        Station,
        Platform,
        // The track's bed, and the hills round the tunnels at both ends.
        new(Campus.West - 20, RailZ - 3, Campus.East + 20, RailZ + 3),
        new(
            StationModels.WestMouth - StationModels.HillDepth,
            RailZ - HillReach,
            StationModels.WestMouth + 2,
            RailZ + HillReach
        ),
        new(
            StationModels.EastMouth - 2,
            RailZ - HillReach,
            StationModels.EastMouth + StationModels.HillDepth,
            RailZ + HillReach
        ),
    ];

    /// <summary>The playing field: west of the main building, north of the visitor's lawn.</summary>
    public static readonly Plot SportsGround = new(
        Shore + 3,
        VisitorLawn.North + 4,
        MainBuilding.West - 5,
        MainBuilding.North
    );

    public const float SquareRadius = 7.5f;

    /// <summary>
    /// A round paved place east of the station, with the founder's statue: in the corner of the lawn that the short
    /// cut from the dormitory to the main door leaves.
    /// </summary>
    public static readonly Plot Square = Plot.Around(
        new(Station.East + Margin + SquareRadius + 1, 0, Platform.North + Margin + SquareRadius + 1),
        2 * SquareRadius,
        2 * SquareRadius
    );

    /// <summary>Behind the main building and the portal yard, up to the fence.</summary>
    public static readonly Plot BackLawn = new(Shore, MainBuilding.North + Margin, Campus.East, Campus.North);

    /// <summary>North of the portal yard.</summary>
    public static readonly Plot Orchard = new(
        PortalYard.West,
        PortalYard.North + Margin,
        Campus.East - 3,
        MainBuilding.North
    );

    /// <summary>East of the dormitory, above the eastern tunnel's hill.</summary>
    public static readonly Plot PondGarden = new(
        Dormitory.East + Margin,
        RailZ + HillReach,
        Campus.East - 3,
        Avenue.South - Margin
    );

    static Plot Across(float west, float east, float z) => new(west, z - WalkWidth / 2, east, z + WalkWidth / 2);

    static Plot Along(float x, float south, float north) =>
        new(x - WalkWidth / 2, south, x + WalkWidth / 2, north + WalkWidth / 2);

    /// <summary>Whether a footprint keeps off every walk and every building, and off the lines that students walk.</summary>
    public static bool IsFree(Plot footprint, CampusWays ways) =>
        !Walks.Concat(Built).Any(plot => Overlap(plot, footprint)) && !ways.Crosses(footprint);

    static bool Overlap(Plot a, Plot b) => a.West < b.East && b.West < a.East && a.South < b.North && b.South < a.North;
}
