namespace Varnholt.Scenes;

/// <summary>
/// Where everything of the school lies. Buildings, queues, paths and scenery are all derived from this and from the
/// plans beside it. East is +x and north is +z, people walk at y = 0, and the main building's door is the origin.
/// The camera looks north-east, as in the mall. The school's own page is laid on this ground by
/// <see cref="SchoolPlane.Ground"/>.
/// <code>
///                    main building: 13 classrooms      portal yard
///     sea            .  .  12 .
///                    3  4  11 10
///     lawn           2  5  6  9
///   (visitor)        1  0  7  8
///                 ---- door - headmaster ----
///    pier ===      avenue          dormitory
///                  reward kiosks     queue
///        ======== platform ======  station
///  ============================== rails ====================
/// </code>
/// A student comes by train, queues at the dormitory, sleeps, walks to the main building, sits a lesson in one
/// classroom after another, passes a portal, and walks back to the dormitory to leave by its fireplace.
/// </summary>
public static class SchoolPlan
{
    public const float CorridorWidth = 5;
    public const float ClassroomPitch = ClassroomPlan.Side + CorridorWidth;

    /// <summary>The sea lies west of this x.</summary>
    public const float Shore = -78;

    public const float SeaLevel = -1;

    /// <summary>The centre line of the avenue in front of the main building, from the pier to the portal yard.</summary>
    public const float AvenueZ = -8;

    /// <summary>The rails' centre line, from west to east. Trains enter and leave through tunnels at both ends.</summary>
    public const float RailZ = -46;

    // Students go from a classroom to one with a near index, so neighbours in the list are neighbours on the ground.
    // The first stands straight above the door.
    // csharpier-ignore
    static readonly (int Column, int Row)[] classroomCells =
        [(0, 0), (-1, 0), (-1, 1), (-1, 2), (0, 2), (0, 1), (1, 1), (1, 0), (2, 0), (2, 1), (2, 2), (1, 2), (1, 3)];

    /// <summary>All that lies inside the school's fence, shore to portal yard, rails to the back lawn.</summary>
    public static readonly Plot Campus = new(Shore, RailZ - 6, 110, 100);

    /// <summary>The main building's outer wall, around its 13 classrooms and their corridors.</summary>
    public static readonly Plot MainBuilding = new(
        CorridorX(-1) - CorridorWidth / 2,
        0,
        CorridorX(3) + CorridorWidth / 2,
        CorridorZ(4) - CorridorWidth / 2
    );

    /// <summary>The gap in the main building's south wall through which every student comes and goes.</summary>
    public static readonly Plot MainDoor = new(-3, -1, 3, 1);

    /// <summary>The gap in the east wall, at the end of the first corridor, that leads to the portal yard.</summary>
    public static readonly Plot YardDoor = new(
        MainBuilding.East - 1,
        CorridorZ(0) - 2,
        MainBuilding.East + 1,
        CorridorZ(0) + 2
    );

    /// <summary>The walk north from the rails, between the station and the dormitory, to the avenue.</summary>
    public const float StationWalkX = 22;

    /// <summary>The walk along the platform, a stride from its edge.</summary>
    public const float PlatformWalkZ = -41;

    /// <summary>The walk between the main building and the portal yard.</summary>
    public const float YardWalkX = 57.5f;

    /// <summary>A long roofless hall of bedrooms; its door is in the south wall, with the queue in front of it.</summary>
    public static readonly Plot Dormitory = new(26, -36, 70, -14);

    /// <summary>The station's hall, north of the platform, with the click area that opens the train's panel.</summary>
    public static readonly Plot Station = new(-36, -36, -6, -26);

    /// <summary>Along the rails, where the train's doors open. Its western end is where the turned-away go home.</summary>
    public static readonly Plot Platform = new(-64, RailZ + 2.5f, 20, -38);

    /// <summary>Where the portals stand in two rows, east of the main building.</summary>
    public static readonly Plot PortalYard = new(62, 6, 104, 52);

    /// <summary>The headmaster's office, a kiosk with a click area, beside the main door.</summary>
    public static readonly Plot Headmaster = new(10, -5, 22, -0.5f);

    /// <summary>A row of small reward buildings along the avenue, west of the door.</summary>
    public static readonly Plot RewardKiosks = new(-62, -22, -14, -14);

    /// <summary>The lawn where the mystery visitor lands.</summary>
    public static readonly Plot VisitorLawn = new(-74, 10, -56, 30);

    /// <summary>The school ship ties up at its western end; its landing points are there.</summary>
    public static readonly Plot Pier = new(-100, AvenueZ - 2.5f, Shore, AvenueZ + 2.5f);

    public static int ClassroomCount => classroomCells.Length;

    public static Plot Classroom(int index) => Cell(classroomCells[index].Column, classroomCells[index].Row);

    /// <summary>The centre line of the corridor west of a column of classrooms, -1 to 3.</summary>
    public static float CorridorX(int column) => (column - 0.5f) * ClassroomPitch;

    /// <summary>The centre line of the corridor south of a row of classrooms, 0 to 4. Corridor 0 runs inside the door.</summary>
    public static float CorridorZ(int row) => CorridorWidth / 2 + 0.5f + row * ClassroomPitch;

    static Plot Cell(int column, int row) =>
        Plot.Around(
            new(CorridorX(column) + ClassroomPitch / 2, 0, CorridorZ(row) + ClassroomPitch / 2),
            ClassroomPlan.Side,
            ClassroomPlan.Side
        );
}
