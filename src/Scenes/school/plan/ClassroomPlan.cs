namespace Varnholt.Scenes;

/// <summary>
/// The floor of every classroom, around its centre. The north and east walls are tall, with the blackboard on the
/// north one; the door is in the low south wall. Students sit at desks facing north, then step up to a teacher's
/// desk for their exam.
/// </summary>
public static class ClassroomPlan
{
    public const float Side = 15;
    public const float FloorHeight = 0.04f;

    /// <summary>As many as a classroom can have staff.</summary>
    public const int TeacherPlaces = 5;
    public const int SeatRows = 2;
    public const int SeatsInRow = 4;
    public const int Seats = SeatRows * SeatsInRow;

    /// <summary>Inside the door, where those who find every seat taken wait.</summary>
    public const int WaitingPoints = 4;

    public const float DoorX = -4.5f;
    public const float DoorWidth = 3;

    /// <summary>Teachers stand north of this line, behind their desks.</summary>
    public const float TeacherDeskZ = 3.6f;

    public static Vector3 Seat(int row, int place) => new(-4.8f + place * 3.2f, 0, -3.6f + row * 2.6f);

    /// <summary>Where the student stands for the exam, south of the teacher's desk.</summary>
    public static Vector3 ExamSpot(int teacher) => new(-5.6f + teacher * 2.8f, 0, TeacherDeskZ - 1.2f);

    public static Vector3 Teacher(int teacher) => new(-5.6f + teacher * 2.8f, 0, TeacherDeskZ + 1.2f);

    public static Vector3 WaitingPoint(int index) => new(-6.3f, 0, -6 + index * 1.1f);

    /// <summary>Just inside the door, and just outside it.</summary>
    public static readonly Vector3 Entry = new(DoorX, 0, -Side / 2 + 1.3f);
    public static readonly Vector3 Exit = new(DoorX + 1.2f, 0, -Side / 2 - 1.2f);

    /// <summary>Along the east wall, free for the subject's props.</summary>
    public static readonly Plot Display = new(5.8f, -6.6f, 7, 1.5f);
}
