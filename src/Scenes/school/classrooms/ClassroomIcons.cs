/*
 * Renders the icons into one flat list, classroom by classroom.
 */
namespace Varnholt.Scenes;

/// <summary>The icons of the classrooms and their lessons, pictured from the models: a room, and the piece that each lesson brings.</summary>
public static class ClassroomIcons
{
    const float RoomYaw = 225;
    const float RoomPitch = 40;
    const float PropYaw = 160;
    const float PropPitch = 20;

    /// <summary>
    /// The inner range starts at -1, which stands for the room itself, and has PerClassroom entries
    /// in all. The room of classroom c is therefore at c * PerClassroom, and its lesson k, counted
    /// from 0, at c * PerClassroom + 1 + k, with k going up to PerClassroom - 2.
    /// </summary>
    public static IconList Build() =>
        new()
        {
            list =
            [
                .. Enumerable
                    .Range(0, IconList.Classrooms)
                    .SelectMany(classroom =>
                        Enumerable
                            .Range(-1, IconList.PerClassroom)
                            .Select(lesson => lesson < 0 ? Classroom(classroom) : Lesson(classroom, lesson))
                    ),
            ],
        };

    static Sprite Classroom(int classroom) =>
        ModelSprite.Of(
            Mesh.Of(("classroom icon", classroom), m => m.Add(ClassroomRoom.MeshOf(classroom, 4))),
            RoomYaw,
            RoomPitch
        );

    static Sprite Lesson(int classroom, int lesson) =>
        ModelSprite.Of(ClassroomProps.OfLesson(classroom, lesson), PropYaw, PropPitch);
}
