namespace Varnholt.Scenes;

/// <summary>Where the subject's equipment stands: each lesson reached brings the next piece, up to ten.</summary>
static class ClassroomProps
{
    const float ShelfScale = .55f;
    const float ShelfHeight = 2.05f;

    static readonly Plot Display = ClassroomPlan.Display;
    static readonly float DisplayX = Display.Centre.X;

    // csharpier-ignore
    /// <summary>Along the east wall first, then the north corners, along the south wall, and on shelves.</summary>
    static readonly (Vector3 Place, float Yaw, float Scale)[] Spots =
    [
        (new(DisplayX, 0, Display.South + 1), 90, 1), (new(DisplayX, 0, Display.South + 3.05f), 90, 1),
        (new(DisplayX, 0, Display.South + 5.1f), 90, 1), (new(DisplayX, 0, Display.North - 0.95f), 90, 1),
        (new(-6.3f, 0, 6.3f), 180, 1), (new(5.9f, 0, 6.3f), 180, 1),
        (new(1.6f, 0, -6.5f), 0, 1), (new(4.4f, 0, -6.5f), 0, 1),
        (new(6.75f, ShelfHeight, -4.6f), 90, ShelfScale), (new(6.75f, ShelfHeight, -1.1f), 90, ShelfScale),
    ];

    public static int Count => Spots.Length;

    public static void Place(MeshBuilder m, Subject subject, int lesson)
    {
        int shown = Math.Min(lesson + 1, Spots.Length);
        for (int piece = 0; piece < shown; piece++)
        {
            var (place, yaw, scale) = Spots[piece];
            if (scale < 1)
                Shelf(m, place);
            using (m.At(place, yaw, scale: scale))
                subject.Props[piece % subject.Props.Length](m);
        }
    }

    /// <summary>The piece that a lesson brings, on a plinth that grows grander each time the pieces come round again.</summary>
    public static Mesh OfLesson(int classroom, int lesson) =>
        Mesh.Of(
            ("lesson", classroom, lesson),
            m =>
            {
                var subject = Subject.Of(classroom);
                int round = lesson / subject.Props.Length;
                if (round > 0)
                    m.Cylinder(default, .75, .25, round > 1 ? Palette.Gold : Palette.Steel, sides: 8)
                        .Cylinder((0, .25, 0), .68, .05, subject.Color, sides: 8);
                using (m.At((0, round > 0 ? .3 : 0, 0)))
                    subject.Props[lesson % subject.Props.Length](m);
                if (round > 1)
                    m.Star((0, .12, -.76), .18, .05, Palette.White);
            }
        );

    /// <summary>A board on the east wall, on two brackets.</summary>
    static void Shelf(MeshBuilder m, Vector3 place)
    {
        using var scope = m.At(place);
        m.Block((.05, -.08, 0), (.6, .08, 1.6), Palette.Wood)
            .Mirror(Axis.Z, () => m.Beam((.3, -.5, .6), (.3, -.08, .6), .06, Palette.DarkWood));
    }
}
