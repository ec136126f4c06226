using static Student.StudentState;

// The school's students are kept across a reload of its scene, as after a change of language: without them the
// classrooms would stand empty, and earn nothing, until the trains had filled the campus again.
public sealed partial class StudentManager
{
    enum Stretch
    {
        /// <summary>On the way to a classroom, or in it before the exam has paid.</summary>
        InClassroom,

        /// <summary>Up from bed, between classrooms, or at the portals: the next classroom is chosen afresh.</summary>
        BetweenClasses,

        /// <summary>Through a portal and on the way back to bed.</summary>
        Homeward,
    }

    sealed record Pupil(Stretch Stretch, int[] Visited, int? Lesson, bool HasBed, bool FromShip);

    /// <summary>The campus as the last school scene left it, for the next one to take up once.</summary>
    static Pupil[]? heldCampus;

    /// <summary>Notes who is on the campus, for the scene that follows. Those still on their way in are left to the trains.</summary>
    public void HoldCampus()
    {
        if (Stage.SceneName != SceneNames.School)
            return;
        var lessons = LessonsController.Instance.lessonControllers;
        heldCampus =
        [
            .. students
                .Where(student => domitoryStudents.Contains(student) || shipStudents.Contains(student))
                .Select(student =>
                    StretchOf(student) is { } stretch
                        ? new Pupil(
                            stretch,
                            [.. lessons.Where(student.isLessonVisited).Select(lesson => lesson.LessonId)],
                            student.LastVisitLesson?.LessonId,
                            student.assignBed is not null,
                            shipStudents.Contains(student)
                        )
                        : null
                )
                .OfType<Pupil>(),
        ];
    }

    static Stretch? StretchOf(Student student) =>
        student.currentState switch
        {
            _ when student.assignTeleportManager is not null => Stretch.BetweenClasses,
            ClassEntraceToClassEntraceOrExamination when student.LastVisitLesson is null => Stretch.BetweenClasses,
            ClassEntraceToClassEntraceOrExamination
            or ClassEntraceToQueueOrWandering
            or ClassOtherQueue
            or ClassSeatQueue
            or ClassTeacherCheck => Stretch.InClassroom,
            DomitoryBedWait
            or DomitoryUndergroundDelay
            or DomitoryBedToExit
            or DomitoryExitToMainSchoolEntrance
            or ClassTeacherCheckComplete
            or ClassToExit
            or TeleportsEntrace => Stretch.BetweenClasses,
            TeleportComeback or MainSchoolToExit or MainSchoolExit or DomitoryExitToBed => Stretch.Homeward,
            _ => null,
        };

    IEnumerator<Wait> BringBackCampus()
    {
        if (Stage.SceneName != SceneNames.School)
            yield break;
        var held = heldCampus;
        heldCampus = null;
        yield return Wait.Frames(waitFrames);
        if (held is null || isChangeCity)
            yield break;
        foreach (var pupil in held)
            BringBack(pupil);
    }

    void BringBack(Pupil pupil)
    {
        var lessons = LessonsController.Instance;
        var student = NewStudent(pupil.FromShip);
        student.comingFromAd = pupil.FromShip;
        if (!pupil.FromShip)
            addDomitoryStudent(student);
        if (pupil.HasBed)
        {
            DomitoryController.Instance.getBedPoint(student);
            student.assignBed?.unmadeBed();
        }
        foreach (var id in pupil.Visited)
            if (lessons.getLessonById(id) is { } visited)
                student.VisitLesson(visited);
        var lesson = pupil.Lesson is { } current ? lessons.getLessonById(current) : null;
        if (lesson is { Owner.ActiveInHierarchy: true })
            student.VisitLesson(lesson);
        var (start, state) = pupil.Stretch switch
        {
            Stretch.InClassroom when lesson is { Owner.ActiveInHierarchy: true } => (
                lesson.getRandomEntryPoint(),
                ClassEntraceToQueueOrWandering
            ),
            Stretch.Homeward => (MainSchoolController.Instance.getRandomEndPoint(), MainSchoolExit),
            _ => (MainSchoolController.Instance.getRandomEntryPoint(), ClassEntraceToClassEntraceOrExamination),
        };
        student.Owner.Position = start!.Position;
        student.LastEndPoint = start;
        student.ProcessState(state);
    }
}
