namespace Varnholt.Scenes;

/// <summary>A teacher's place: the desk that a student steps up to for the exam, and the teacher behind it.</summary>
static class TeacherDesk
{
    const double Height = .82;

    public static Mesh Model(int classroom) =>
        Mesh.Of(
            ("teacher desk", classroom),
            m =>
            {
                var subject = Subject.Of(classroom);
                var trim = subject.Color.Darker(.25f);
                m.Block(default, (1.9, Height - .1, .75), subject.Color, top: trim)
                    .Block((0, Height - .1, 0), (2.05, .1, .9), Palette.Wood.Lighter(.1f))
                    .Panel((0, .42, -.38), 1.5, .4, subject.Color.Lighter(.35f), backwards: true)
                    .Star((0, .42, -.39), .16, .02, Palette.Yellow);
                using (m.At((0, Height, .05)))
                    subject.TeacherDeskItem(m);
                // The teacher's chair, behind the desk.
                m.Block((0, 0, 1.55), (.7, .45, .6), trim).Block((0, .45, 1.82), (.7, .8, .12), subject.Color);
            }
        );

    /// <summary>Stands at the teacher's place, facing the room.</summary>
    public static SceneObject Build(int classroom, int place)
    {
        var spot = ClassroomPlan.Teacher(place);
        // Two faces to a classroom: every other pair of hat and skin would cost a draw call.
        var teacher = new Person(Subject.Of(classroom).Teacher(classroom + place % 2))
            .Doing(Poses.Wait)
            .At(0, 0, 0)
            .Turned(180);
        return new SceneObject($"Desk{place + 1}")
            .At(spot.X, 0, ClassroomPlan.TeacherDeskZ)
            .Showing(Model(classroom))
            .Static()
            .Holding(
                new SceneObject("Teacher")
                    .At(0, 0, spot.Z - ClassroomPlan.TeacherDeskZ)
                    .Holding(teacher)
                    .With(new TeacherShake())
            );
    }
}
