// A classroom of the school: its desks, its teachers' desks, and the points where those who find no desk wait.
public sealed partial class LessonController
{
    /// <summary>A desk or a teacher's desk, and who holds it.</summary>
    public class Place
    {
        public required PathVertex seatPoint;
        public Student? assignStudent;

        /// <summary>There, open, and nobody's.</summary>
        public bool IsFree => seatPoint.IsActive && assignStudent is null;
    }

    public sealed class SeatController : Place;

    public sealed class TeacherController : Place;

    public SeatController[] seatControllers = [];

    /// <summary>A teacher's desk is open while its teacher is hired.</summary>
    public TeacherController[] teacherControllers = [];

    public PathVertex[] otherQueuePoints = [];

    public readonly HashSet<Student> otherQueueStudents = [];

    public int AssignQueueStudentsCount =>
        seatControllers.Count(seat => seat.assignStudent is not null) + otherQueueStudents.Count;

    public bool isSeatFull => !seatControllers.Any(seat => seat.IsFree);

    public PathVertex? GetRandomOtherQueuePoint(PathVertex? excludePathVertex) =>
        PickFrom(otherQueuePoints, point => point.IsActive && point != excludePathVertex);

    public SeatController? GetNextSeat() => PickFrom(seatControllers, seat => seat.IsFree);

    public TeacherController? GetNextTeacherSeat() => PickFrom(teacherControllers, place => place.IsFree);

    /// <summary>Sends the seated to the teachers again, those who sat down first first.</summary>
    public void SeatStudentCheck()
    {
        var seated = seatControllers
            .Where(seat => seat.seatPoint.IsActive && seat.assignStudent is not null)
            .Select(seat => seat.assignStudent!)
            .OrderBy(student => student.seatQueueTime)
            .ToArray();
        foreach (var student in seated)
            student.ProcessState(Student.StudentState.ClassSeatQueue);
    }

    static T? PickFrom<T>(T[] places, Func<T, bool> qualifies)
        where T : class
    {
        int count = places.Count(qualifies);
        if (count == 0)
            return null;
        int n = Rng.Range(0, count);
        return places.Where(qualifies).ElementAt(n);
    }
}
