/*
 * Joins the ways made elsewhere with the visible parts of each classroom. Build fills the teachers
 * and the lesson object, gives the controller its references, and places the result at the
 * classroom's centre.
 */
namespace Varnholt.Scenes;

/// <summary>A classroom in the main building. Everything in it is placed by <see cref="ClassroomPlan"/>, around its middle.</summary>
public static class ClassroomLayout
{
    /// <summary>As many lessons as a classroom can ever have.</summary>
    const int LastLesson = IconList.Lessons;

    const float SparkleReach = 5;
    const float LabelHeight = 0.7f;

    static readonly Vector3 LabelPlace = new(ClassroomPlan.DoorX, 3.7f, -ClassroomPlan.Side / 2);

    /// <summary>
    /// Ways beyond the shop list's length are ignored, and each one's position becomes its
    /// classroom's index.
    /// </summary>
    public static SceneObject BuildAll(ClassroomWays[] ways) =>
        new SceneObject("Classrooms").Holding(ways.Take(ShopBase.ShopList.Count).Select(Build));

    static SceneObject Build(ClassroomWays ways, int index)
    {
        // Each teacher's place in the list also picks the desk built for them.
        foreach (var (place, teacher) in ways.Teachers.Index())
            teacher.Add(TeacherDesk.Build(index, place));
        // Levels count from 1 while ClassroomRoom counts lessons from 0, so level 1 builds lesson
        // 0.
        var staffing = Levels.Growing("Teachers", ways.Teachers);
        // Level 0 stands for a locked room, which the site outside the ways shows.
        var rooms = Levels.OnDemand(
            $"Classroom{index + 1}",
            LastLesson,
            lesson => lesson == 0 ? new SceneObject("Shut") : ClassroomRoom.Build(index, lesson - 1)
        );
        ParticleEmitter[] sparkles = [.. Enumerable.Range(0, 2).Select(_ => Quiet(Particles.Sparkles(SparkleReach)))];
        var label = new WorldText("", TextStyles.Light, LabelHeight);
        var site = ClassroomSite.Build(index);

        var lesson = ways.Controller;
        lesson.buildingConfig = rooms;
        lesson.teachersBuildingConfig = staffing;
        lesson.lockedLook = site;
        lesson.levelLabel = label;
        lesson.BufferPS = sparkles;
        ways.Lesson.Holding(
            rooms.Owner,
            staffing.Owner,
            new SceneObject("Level").At(LabelPlace).With(label),
            new SceneObject("Cheers").With(new RoomConfetti(rooms)),
            new SceneObject("Boost").At(-3, 2.5f, 0).With(sparkles[0]),
            new SceneObject("Boost").At(3, 2.5f, 1).With(sparkles[1])
        );
        // The site and the lesson object are both given to the tap, so its box goes around either
        // look. The lesson object has been filled by then.
        return new SceneObject($"Classroom{index + 1}")
            .At(SchoolPlan.Classroom(index).Centre)
            .Holding(site, ways.Lesson, ClassroomTaps.Build(index, site, ways.Lesson))
            .With(new ClassroomState { lesson = lesson });
    }

    /// <summary>
    /// Changes the given emitter and returns it, so that it does not start merely by being enabled.
    /// </summary>
    static ParticleEmitter Quiet(ParticleEmitter emitter)
    {
        emitter.PlaysWhenEnabled = false;
        return emitter;
    }
}
