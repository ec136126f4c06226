namespace Varnholt.Scenes;

/// <summary>
/// A classroom at one lesson: floor, walls, blackboard, desks, the subject's emblem over the far corner, and one more
/// piece of the subject's equipment for every lesson reached. The teachers and their desks come with the staff.
/// </summary>
sealed class ClassroomRoom(MeshBuilder m, Subject subject, int lesson)
{
    public const double WallHeight = 3.2;
    public const double LowWallHeight = .7;
    const double WallThickness = .4;

    /// <summary>From the middle of the room to the face of a wall.</summary>
    public const double Inside = ClassroomPlan.Side / 2 - WallThickness;

    /// <summary>From the middle of the room to the middle of a wall.</summary>
    public const double WallLine = Inside + WallThickness / 2;

    const double DeskHeight = .62;
    const double BoardHeight = 2.15;
    const double BoardWidth = 7.4;
    const double EmblemPillar = 4.2;

    static readonly Vector3 Corner = new(7, 0, 7);

    static readonly Color Slate = Color.Hex(0x2F5D50);

    Color Trim => TrimOf(lesson);

    /// <summary>Wood, then white paint, silver and at last gold.</summary>
    public static Color TrimOf(int lesson) =>
        lesson switch
        {
            < 2 => Palette.DarkWood,
            < 5 => Palette.White,
            < 8 => Palette.Steel.Lighter(.35f),
            _ => Palette.Gold,
        };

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
        TallWall(yaw: 0);
        TallWall(yaw: 90);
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

    void TallWall(double yaw)
    {
        // The second wall is a hair lower, or the two would flicker where they cross.
        double height = WallHeight - yaw / 9000;
        using var turned = m.At(default, yaw);
        m.Block((0, 0, WallLine), (ClassroomPlan.Side - .02, height, WallThickness), subject.WallColor);
        m.Block((0, height, WallLine), (ClassroomPlan.Side + .2, .32, .8), subject.Color, bevel: .08);
        m.Mirror(Axis.X, () => m.Block((WallLine, 0, WallLine), (.62, height, .62), subject.Color));
        using (m.At((0, 0, Inside)))
            m.Patch(0, .45, Span, .9, subject.Color.Lighter(.25f)).Box((0, .92, -.03), (Span, .1, .08), Trim);
    }

    const double Span = 2 * Inside;

    void LowWalls()
    {
        const double DoorWest = ClassroomPlan.DoorX - ClassroomPlan.DoorWidth / 2,
            DoorEast = ClassroomPlan.DoorX + ClassroomPlan.DoorWidth / 2;
        using (m.At((0, 0, -WallLine)))
        {
            LowWall(-WallLine, DoorWest);
            LowWall(DoorEast, WallLine);
            m.Floor(
                (ClassroomPlan.DoorX, ClassroomPlan.FloorHeight, 0),
                ClassroomPlan.DoorWidth,
                WallThickness,
                Palette.Stone
            );
            foreach (double x in (double[])[-WallLine, DoorWest, DoorEast, WallLine])
                m.Block((x, 0, 0), (.56, 1, .56), subject.Color.Darker(.1f))
                    .Taper((x, 1, 0), (.68, .22, .68), (.36, .36), Trim);
            DoorArch();
        }
        using (m.At((-WallLine, 0, 0), yaw: 90))
            LowWall(-WallLine, WallLine);
    }

    void LowWall(double from, double to) =>
        m.Block(((from + to) / 2, 0, 0), (to - from, LowWallHeight - .14, WallThickness), subject.Color)
            .Block(
                ((from + to) / 2, LowWallHeight - .14, 0),
                (to - from, .14, .52),
                lesson < 2 ? subject.Color.Lighter(.3f) : Trim
            );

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
        m.Block((0, WallHeight, 0), (1.4, EmblemPillar - WallHeight, 1.4), subject.Color, top: Trim)
            .Cylinder((0, EmblemPillar, 0), 1.5, .2, Trim, sides: 8);
        double grown = .85 + .025 * Math.Min(lesson, 12);
        using (m.At((0, EmblemPillar + .2, 0), yaw: 45, scale: grown))
            subject.Emblem(m);
    }
}
