namespace Varnholt.Scenes;

/// <summary>
/// A classroom at one lesson: floor, walls, blackboard, desks, the subject's emblem over the far corner, and one more
/// piece of the subject's equipment for every lesson reached. The teachers and their desks come with the staff.
/// </summary>
sealed class ClassroomRoom(MeshBuilder m, Subject subject, int lesson)
{
    /// <summary>From the middle of the room to the face of a wall.</summary>
    public const double Inside = ClassroomPlan.Side / 2 - RoomWalls.Thickness;

    /// <summary>From the middle of the room to the middle of a wall.</summary>
    public const double WallLine = Inside + RoomWalls.Thickness / 2;

    const double DeskHeight = .62;
    const double BoardHeight = 2.15;
    const double BoardWidth = 7.4;
    const double EmblemPillar = 4.2;

    static readonly Vector3 Corner = new(7, 0, 7);

    static readonly Color Slate = Color.Hex(0x2F5D50);

    readonly RoomWalls walls = new(m, ClassroomPlan.Side, subject.Color, subject.WallColor, lesson);

    Color Trim => RoomWalls.TrimOf(lesson);

    public static SceneObject Build(int classroom, int lesson) =>
        new SceneObject("Room").Showing(MeshOf(classroom, lesson)).Static().Holding(Subject.Of(classroom).Life(lesson));

    /// <summary>Not cached: a room is left behind for good at the next lesson.</summary>
    public static Mesh MeshOf(int classroom, int lesson) =>
        new(m => new ClassroomRoom(m, Subject.Of(classroom), lesson).Model());

    /// <summary>The room's emblem alone, on its pillar's top, for its icon.</summary>
    public static Mesh EmblemOf(int classroom) => Mesh.Of(("emblem", classroom), Subject.Of(classroom).Emblem);

    void Model()
    {
        using (m.At((0, ClassroomPlan.FloorHeight, 0)))
            subject.Floor(m);
        walls.Tall(yaw: 0, Wainscot);
        walls.Tall(yaw: 90, Wainscot);
        LowWalls();
        Blackboard();
        WaitingMarks();
        foreach (int row in Enumerable.Range(0, ClassroomPlan.SeatRows))
        foreach (int place in Enumerable.Range(0, ClassroomPlan.SeatsInRow))
            using (m.At(ClassroomPlan.Seat(row, place)))
                PupilDesk();
        foreach (int teacher in Enumerable.Range(0, ClassroomPlan.TeacherPlaces))
            m.Mat(
                ClassroomPlan.Teacher(teacher).X,
                ClassroomPlan.TeacherDeskZ + .7,
                2.3,
                2.2,
                subject.Color.Lighter(.5f),
                2
            );
        EmblemTower();
        ClassroomProps.Place(m, subject, lesson);
        new ClassroomFinery(m, subject.Color, Trim).UpTo(lesson);
    }

    /// <summary>A painted band along the foot of a tall wall, under a rail of the trim.</summary>
    void Wainscot() =>
        m.Patch(0, .45, Span, .9, subject.Color.Lighter(.25f)).Box((0, .92, -.03), (Span, .1, .08), Trim);

    const double Span = 2 * Inside;

    void LowWalls()
    {
        walls.South(
            eastPost: true,
            (ClassroomPlan.DoorX - ClassroomPlan.DoorWidth / 2, ClassroomPlan.DoorX + ClassroomPlan.DoorWidth / 2)
        );
        using (m.At((0, 0, -WallLine)))
        {
            m.Floor(
                (ClassroomPlan.DoorX, ClassroomPlan.FloorHeight, 0),
                ClassroomPlan.DoorWidth,
                RoomWalls.Thickness,
                Palette.Stone
            );
            DoorArch();
        }
        walls.West();
    }

    void DoorArch()
    {
        using var scope = m.At((ClassroomPlan.DoorX, 0, 0));
        m.Mirror(Axis.X, () => m.Block((ClassroomPlan.DoorWidth / 2, 1.2, 0), (.3, 1.5, .3), Palette.White));
        m.Block((0, 2.7, 0), (ClassroomPlan.DoorWidth + .5, .5, .4), subject.Color, bevel: .1)
            .Box((0, 2.95, 0), (ClassroomPlan.DoorWidth + .7, .12, .5), Trim);
        using (m.At((0, 2.95, 0), scale: .42))
            m.Star(default, 1, .3, Palette.Yellow);
    }

    void Blackboard()
    {
        const double Face = -.12;
        using var scope = m.At((0, BoardHeight, Inside));
        m.Box((0, 0, Face / 2), (BoardWidth + .4, 2.2, -Face), Trim, bevel: .05);
        m.Box((0, -1.12, -.2), (BoardWidth + .2, .08, .3), Trim);
        m.Row(3, (.4, 0, 0), i => m.Box((1.8, -1.04, -.2), (.22, .06, .06), Palette.Brights[i]));
        using (m.At((0, 0, Face)))
            subject.Board(m.Patch(0, 0, BoardWidth, 1.8, Slate, 1));
    }

    void WaitingMarks()
    {
        foreach (int point in Enumerable.Range(0, ClassroomPlan.WaitingPoints))
        {
            var at = ClassroomPlan.WaitingPoint(point);
            m.Pool(at.X, at.Z, .45, Palette.White, 2, sides: 10)
                .Pool(at.X, at.Z, .32, subject.Color.Lighter(.3f), 3, 10);
        }
    }

    void PupilDesk()
    {
        // The pupil sits low, on a cushioned stool; the desk stands before them.
        m.Cylinder(default, .32, .14, subject.Color.Darker(.15f), sides: 8)
            .Cylinder((0, .14, 0), .34, .08, subject.Color.Lighter(.35f), sides: 8);
        using var desk = m.At((0, 0, .78));
        m.Mirror(Axis.X, () => m.Block((.55, 0, 0), (.1, DeskHeight, .42), Trim))
            .Block((0, DeskHeight, 0), (1.3, .08, .62), Palette.Wood.Lighter(.15f), top: subject.Color.Lighter(.55f));
        using (m.At((0, DeskHeight + .08, 0)))
            subject.DeskItem(m);
    }

    void EmblemTower()
    {
        using var scope = m.At(Corner);
        m.Block((0, RoomWalls.Height, 0), (1.4, EmblemPillar - RoomWalls.Height, 1.4), subject.Color, top: Trim)
            .Cylinder((0, EmblemPillar, 0), 1.5, .2, Trim, sides: 8);
        double grown = .85 + .025 * Math.Min(lesson, 12);
        using (m.At((0, EmblemPillar + .2, 0), yaw: 45, scale: grown))
            subject.Emblem(m);
    }
}
