namespace Varnholt.Scenes;

/// <summary>
/// All that makes one classroom unlike the others. Its models face -Z, towards the students and the camera.
/// </summary>
/// <param name="hat">What the subject's teachers wear on their heads.</param>
/// <param name="hatColor">The hat's colour; without one, a shade darker than the subject's.</param>
/// <param name="props">
/// Six things, each within 1.2 by 1.2 and 1.8 high, in the order in which the lessons bring them. They stand on their
/// origin and face -Z.
/// </param>
abstract class Subject(
    Color color,
    Color wallColor,
    Action<MeshBuilder> hat,
    Color? hatColor,
    Action<MeshBuilder>[] props
)
{
    /// <summary>From one wall's face to the other's.</summary>
    protected const double Span = 2 * ClassroomRoom.Inside;

    /// <summary>The board, and what is drawn on it.</summary>
    protected static readonly Color Slate = Color.Hex(0x2F5D50),
        Chalk = Color.Hex(0xF4F6EE),
        PinkChalk = Color.Hex(0xFFB3CF),
        YellowChalk = Color.Hex(0xFFE58A);

    // csharpier-ignore
    static readonly Subject[] All =
    [
        new Botany(), new Painting(), new MusicRoom(), new Cookery(), new Sport(), new Geography(), new Astronomy(),
        new Robotics(), new Chemistry(), new Drama(), new Potions(), new DragonCare(), new TimeTravel(),
    ];

    public static int Count => All.Length;

    /// <summary>Any index beyond the last gets the last.</summary>
    public static Subject Of(int classroom) => All[Math.Clamp(classroom, 0, All.Length - 1)];

    public Color Color => color;
    public Color WallColor => wallColor;
    public Action<MeshBuilder>[] Props => props;

    /// <summary>At y = 0 and across <see cref="Span"/> each way. Keep flat layers under 0.06.</summary>
    public abstract void Floor(MeshBuilder m);

    /// <summary>The chalk on the board, whose face is at z = 0, 7 wide and 1.8 high around the origin.</summary>
    public abstract void Board(MeshBuilder m);

    /// <summary>The subject writ large over the far corner: about 3 across and 3.5 high, on its origin.</summary>
    public abstract void Emblem(MeshBuilder m);

    /// <summary>What lies on each pupil's desk, within 0.5 by 0.4.</summary>
    public abstract void DeskItem(MeshBuilder m);

    /// <summary>What lies on a teacher's desk, within 1.4 by 0.6.</summary>
    public virtual void TeacherDeskItem(MeshBuilder m) => DeskItem(m);

    public Look Teacher(int number) => Looks.Teacher(hat, color, hatColor ?? color.Darker(0.2f), number);

    /// <summary>Anything in the room that moves; placed in the room, at every lesson.</summary>
    public virtual IEnumerable<SceneObject> Life(int lesson) => [];

    /// <summary>A chalk triangle on the board, over the slate, whichever way its corners run.</summary>
    protected static MeshBuilder Chalked(
        MeshBuilder m,
        Color color,
        (double X, double Y) a,
        (double X, double Y) b,
        (double X, double Y) c
    )
    {
        const double OverSlate = -.04;
        Xyz p = (a.X, a.Y, OverSlate),
            q = (b.X, b.Y, OverSlate),
            r = (c.X, c.Y, OverSlate);
        return m.Face(color, p, q, r).Face(color, p, r, q);
    }

    protected static SceneObject Spinning(string name, Mesh mesh, Vector3 at, float degreesASecond) =>
        new SceneObject(name).At(at).Showing(mesh).With(new Rotate { rotationSpeed = degreesASecond });
}
