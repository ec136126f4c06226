/// <summary>Knows every shop, and chooses the one that a customer goes to next.</summary>
public sealed partial class LessonsController : SingletonBehavior<LessonsController>
{
    /// <summary>How many shops, up or down the list, one choice may skip to.</summary>
    const int LongestHop = 2;

    public required LessonController[] lessonControllers;

    /// <summary>While set, a customer is taken to have come from any of the open shops.</summary>
    public bool randomPivot;

    /// <summary>Shops this many indices from the last one, or more, are out of reach.</summary>
    public int randomRange = 5;

    public LessonController? getLessonById(int lessonId)
    {
        foreach (var lesson in lessonControllers)
            if (lesson.LessonId == lessonId)
                return lesson;
        return null;
    }

    /// <summary>A shop near the last one that the customer has not seen; null when none is within reach.</summary>
    public LessonController? getNextLesson(Student student)
    {
        int last = randomPivot ? Rng.Range(-1, ShopBase.HasUnlockNum) : student.LastVisitLesson?.LessonId ?? -1;
        int below = 0;
        for (int id = last - 1; id >= 0 && id > last - randomRange; id--)
            below += IsNew(id) ? 1 : 0;
        int above = 0;
        for (int id = last + 1; id < last + randomRange && IsOpen(id); id++)
            above += IsNew(id) ? 1 : 0;
        if (below + above == 0)
            return null;

        int pick = Rng.Range(last - Math.Min(below, LongestHop), last + Math.Min(above, LongestHop));
        var (next, step) = pick < last ? (pick, -1) : (pick + 1, 1);
        while (!IsNew(next))
            next += step;
        return getLessonById(next);

        bool IsNew(int id) => getLessonById(id) is not { } lesson || !student.isLessonVisited(lesson);
    }

    bool IsOpen(int id) => getLessonById(id) is { Owner.ActiveInHierarchy: true };
}
