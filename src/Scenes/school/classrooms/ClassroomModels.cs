namespace Varnholt.Scenes;

/// <summary>The classrooms' models, each standing on its room's middle: the locked plot, the room at a lesson, a teacher's place.</summary>
public static class ClassroomModels
{
    public static int Count => Subject.Count;

    public static Color ColorOf(int classroom) => Subject.Of(classroom).Color;

    public static SceneObject Site(int classroom) => ClassroomSite.Build(classroom);

    /// <param name="lesson">Counted from 0.</param>
    public static SceneObject Room(int classroom, int lesson) => ClassroomRoom.Build(classroom, lesson);

    /// <summary>A teacher of the subject, on their own.</summary>
    public static Person Teacher(int classroom, int number = 0) =>
        new Person(Subject.Of(classroom).Teacher(number + classroom)).Doing(Poses.Wait);

    public static SceneObject TeacherPlace(int classroom, int place) => TeacherDesk.Build(classroom, place);
}
