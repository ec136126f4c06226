namespace Varnholt.Scenes;

/// <summary>
/// The dormitory, around the centre of <see cref="SchoolPlan.Dormitory"/>: five bedrooms of six beds in a row from west
/// to east, each built as the bed count passes a multiple of six, each with its fireplace by which leaving students
/// vanish. The door is in the south wall near the west end; the queue runs south from it, then turns west along the
/// platform towards the train.
/// </summary>
public static class DormitoryPlan
{
    public const int Rooms = 5;
    public const int BedsInRoom = 6;
    public const int Beds = Rooms * BedsInRoom;
    public const float RoomWidth = 8;

    public static float Width => SchoolPlan.Dormitory.Width;
    public static float Depth => SchoolPlan.Dormitory.Depth;

    /// <summary>The door's middle, in the south wall, and the queue's head just outside it.</summary>
    public static readonly Vector3 Door = new(-16, 0, -Depth / 2);

    /// <summary>A hall runs west to east along the south wall, inside the door.</summary>
    public const float HallZ = -7.5f;

    /// <summary>The way out, in the west wall at the hall's end, onto the walk to the main building.</summary>
    public static readonly Vector3 SideDoor = new(-Width / 2, 0, HallZ);

    /// <summary>Where a bedroom opens onto the hall.</summary>
    public static Vector3 RoomDoor(int room) => Room(room) with { Z = -5 };

    /// <summary>The stair down, where a student with no bed waits out the night.</summary>
    public static readonly Vector3 Stair = new(-20, 0, 2);

    /// <summary>The middle of a bedroom, 0 at the west end.</summary>
    public static Vector3 Room(int room) => new(-14 + room * RoomWidth, 0, 2);

    /// <summary>Three beds along each side wall of its room, heads to the wall.</summary>
    public static Vector3 Bed(int room, int bed) =>
        Room(room) + new Vector3(bed < 3 ? -2.6f : 2.6f, 0, -3 + bed % 3 * 3);

    public static Vector3 Fireplace(int room) => Room(room) + new Vector3(0, 0, 6.5f);
}
