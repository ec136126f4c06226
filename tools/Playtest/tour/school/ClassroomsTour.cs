/*
 * Sets up a studio with its own camera and lawn, without booting the game, and pictures the
 * classrooms in it. Walk builds each scene with Room, Grid or Row and passes it to Show, which
 * keeps one scene at a time in the shown field and frames it. People and MainBuilding use Show as
 * well, while Icons clears the studio and draws on a flat screen. The camera must be spawned
 * before the first Show, since Show moves it.
 */
using System.Numerics;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The thirteen classrooms in a studio: locked, at their first lesson and their last, one growing, and their icons.</summary>
sealed class ClassroomsTour : SchoolTour
{
    /// <summary>
    /// Distance between the centres of neighbouring rooms, in both directions.
    /// </summary>
    const float Pitch = 19;
    const int Columns = 5;
    /// <summary>
    /// Counts from zero, so the picture is named "11-growing".
    /// </summary>
    const int Growing = 10;

    Camera camera = null!;
    /// <summary>
    /// The scene now in the studio, or null before the first one; Show replaces it.
    /// </summary>
    SceneObject? shown;

    protected override void Walk()
    {
        camera = new Camera
        {
            Size = 30,
            Near = -200,
            Far = 400,
            Background = Palette.Grass,
        };
        Stage.Spawn(new SceneObject("Camera").Turned(MallCamera.Yaw, MallCamera.Pitch).With(camera));
        Stage.Spawn(new SceneObject("Lawn").Showing(new Mesh(m => m.Floor((0, -.05, 0), 400, 400, Palette.Paving))));

        Show("all-locked", Grid(index => ClassroomModels.Site(index)), 52);
        Show("all-first", Grid(index => Room(index, lesson: 0, teachers: 1)), 52);
        Show("all-last", Grid(index => Room(index, lesson: 9, teachers: 5)), 52);
        for (int index = 0; index < ClassroomModels.Count; index++)
        {
            Show($"{index + 1:00}-last", Room(index, lesson: 9, teachers: 5), 11);
        }
        // Whole-number division adds a teacher every second lesson: lesson 0 has 1, lesson 5 has 3
        // and lesson 9 has 5.
        Show(
            $"{Growing + 1:00}-growing",
            Row(Enumerable.Range(0, 10).Select(lesson => Room(Growing, lesson, 1 + lesson / 2))),
            45
        );
        Icons();
        People();
        MainBuilding();
    }

    /// <summary>The pupils in every house's uniform, and a teacher of every subject.</summary>
    void People()
    {
        // Every third pupil walks and the others wait.
        var pupils = Looks.Pupils.Select((look, i) => new Person(look).Doing(i % 3 == 0 ? Poses.Walk : Poses.Wait));
        var teachers = Enumerable.Range(0, ClassroomModels.Count).Select(index => ClassroomModels.Teacher(index));
        // Pupils stand eight to a row and teachers seven, behind them from z = -6. Pupil 9, for
        // instance, is second in the second row, at x = 1.6 - 5.6 = -4 and z = -1.8 + 2 = 0.2.
        var crowd = new SceneObject("People")
            .Holding(pupils.Select((person, i) => person.At(i % 8 * 1.6f - 5.6f, 0, -(i / 8) * 1.8f + 2).Turned(200)))
            .Holding(
                teachers.Select((person, i) => person.At(i % 7 * 1.6f - 4.8f, 0, -(i / 7) * 1.8f - 6).Turned(200))
            );
        Show("people", crowd, 7, new Vector3(0, 1, -2));
    }

    void MainBuilding()
    {
        var wall = MainBuildingLayout.Wall();
        var scene = new SceneObject("MainBuilding").Holding(
            new SceneObject("Paving").Showing(
                new Mesh(m =>
                    m.Checker(
                        (SchoolPlan.MainBuilding.Centre.X, -.03, SchoolPlan.MainBuilding.Centre.Z),
                        SchoolPlan.MainBuilding.Width,
                        SchoolPlan.MainBuilding.Depth,
                        2.5,
                        Palette.Paving,
                        Palette.PavingDark
                    )
                )
            ),
            wall.Owner
        );
        // No level has been loaded yet, so this is the wall as it was built.
        Show("main-0", scene, 62, SchoolPlan.MainBuilding.Centre);
        foreach (int level in new[] { 1, 3, 6, 9, 13 })
        {
            // The wall is already in the scene and changes in place, so the loop needs only a new
            // picture and no new Show.
            wall.Load(level);
            ShotAfter(0.3, $"main-{level}");
        }
        // Moves the camera by hand, because Show would destroy the scene and need another. It now
        // looks at a point 6 units up.
        camera.Size = 14;
        camera.Owner.Position = -camera.Owner.Forward * 150 + new Vector3(0, 6, 0);
        ShotAfter(0.3, "main-gatehouse");
    }

    static SceneObject Room(int index, int lesson, int teachers) =>
        new SceneObject("Classroom")
            .Holding(ClassroomModels.Room(index, lesson))
            .Holding(Enumerable.Range(0, teachers).Select(place => ClassroomModels.TeacherPlace(index, place)));

    /// <summary>
    /// Rows of five centred on the origin: index 7 is column 2 of row 1, so x = 38 - 38 = 0 and z =
    /// -19 + 19 = 0.
    /// </summary>
    static SceneObject Grid(Func<int, SceneObject> build) =>
        new SceneObject("Grid").Holding(
            Enumerable
                .Range(0, ClassroomModels.Count)
                .Select(index =>
                    build(index).At(index % Columns * Pitch - 2 * Pitch, 0, -(index / Columns) * Pitch + Pitch)
                )
        );

    /// <summary>
    /// Wraps after five rooms, so ten make two rows, at z = 9.5 and z = -9.5.
    /// </summary>
    static SceneObject Row(IEnumerable<SceneObject> rooms) =>
        new SceneObject("Row").Holding(
            rooms.Select((room, i) => room.At((i % 5 - 2) * Pitch, 0, -(i / 5) * Pitch + Pitch / 2))
        );

    void Show(string picture, SceneObject scene, float size, Vector3 centre = default)
    {
        // The old scene goes first, so that two never stand in the studio together.
        shown?.DestroyNow();
        shown = Stage.Spawn(scene);
        camera.Size = size;
        var rig = camera.Owner;
        // Only the direction of view matters for the framing; the 150 units take the camera clear
        // of the scene.
        rig.Position = -rig.Forward * 150 + centre;
        ShotAfter(0.6, picture);
    }

    void Icons()
    {
        shown?.DestroyNow();
        var icons = ClassroomIcons.Build();
        // The range gives -1 to 10, twelve tiles to match the twelve columns below. The -1 stands
        // for the classroom's own icon, on a stronger colour, and the rest are its lessons.
        var tiles =
            from classroom in Enumerable.Range(0, IconList.Classrooms)
            from lesson in Enumerable.Range(-1, 12)
            select Kit.Tile(
                    new Image(
                        lesson < 0 ? icons.GetClassroomIcon(classroom) : icons.GetLessonIcon(classroom, lesson)
                    ).Sized(52, 52),
                    ClassroomModels.ColorOf(classroom).Lighter(lesson < 0 ? 0.2f : 0.6f)
                )
                .Sized(56, 56);
        var screen = Stage.Spawn(
            Kit.Screen("Icons", CanvasOrder.Toast, new Image(Theme.Paper).FillWindow(), new Grid(12, tiles) { Gap = 2 })
        );
        ShotAfter(0.3, "icons");
        screen.DestroyNow();
    }
}
