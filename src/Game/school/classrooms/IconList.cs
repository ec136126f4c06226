/// <summary>
/// The pictures of the classrooms and their lessons: for each classroom its own icon, then one for each lesson.
/// Whatever index a panel asks for, it gets a picture of the classroom or lesson nearest to it.
/// </summary>
public sealed class IconList
{
    public const int Classrooms = 13;
    public const int Lessons = 18;
    public const int PerClassroom = Lessons + 1;

    /// <summary><see cref="PerClassroom"/> to a classroom, in classroom order.</summary>
    public required Sprite[] list
    {
        get;
        init =>
            field =
                value.Length == Classrooms * PerClassroom
                    ? value
                    : throw new ArgumentException($"The icon table holds {Classrooms * PerClassroom} icons.");
    }

    public Sprite GetClassroomIcon(int classroomIndex) => list[Clamped(classroomIndex) * PerClassroom];

    public Sprite GetLessonIcon(int classroomIndex, int lessonIndex) =>
        list[Clamped(classroomIndex) * PerClassroom + Math.Clamp(lessonIndex, 0, Lessons - 1) + 1];

    static int Clamped(int classroomIndex) => Math.Clamp(classroomIndex, 0, Classrooms - 1);
}
