namespace Varnholt.Scenes;

/// <summary>
/// The island's models: a round of sand with a grassy crown, palms and rocks, the jetty, the launch that sails to the
/// next city, and the board with its big button, raised and pressed in.
/// </summary>
public static class IslandModels
{
    public const float BoardWidth = 12;
    public const float BoardHeight = 9;

    /// <summary>The height of the board's middle above its feet.</summary>
    public const float BoardMiddle = 7.2f;

    /// <summary>The face's front, towards -Z; texts stand a little before it.</summary>
    public const float FaceZ = -0.32f;

    public static readonly Vector3 ButtonAt = new(0, BoardMiddle - 3, 0);
    public const float ButtonWidth = 7;
    public const float ButtonHeight = 1.7f;

    /// <summary>How far the raised button stands out of the face, and the pressed one.</summary>
    public const float RaisedDepth = 0.7f;
    public const float PressedDepth = 0.25f;

    public static readonly Color Sign = Color.Hex(0x1F5F8B);
    public static readonly Color Cream = Color.Hex(0xFFF4E2);
    static readonly Color Grass = Palette.Grass.Lighter(0.08f);

    public static readonly Mesh Island = new(m =>
    {
        float r = IslandPlan.Radius;
        m.Lathe(
            (0, -0.6, 0),
            [(r + 1.6, 0), (r + 0.6, 0.6), (r, 1.2), (r - 1.2, 1.7), (0, 1.8)],
            Palette.Sand,
            sides: 14
        );
        m.Lathe(
            (0, 0, 0),
            [(r - 1.6, IslandPlan.SandTop), (r - 2.6, IslandPlan.GrassTop), (0, IslandPlan.GrassTop + 0.3)],
            Grass,
            sides: 12
        );
        (double X, double Z, double Size)[] rocks = [(-3.6, 8.6, 1.2), (-8.6, 2.4, 0.8), (6, -7, 1), (8.9, 2.8, 0.9)];
        foreach (var (x, z, size) in rocks)
            m.Ball((x, 0.9, z), (size * 1.3, size, size), Palette.Stone, sides: 5);
        // Nothing stands before the board, on the south-west, where it would hide the board's face.
        (double X, double Z, double Yaw)[] palms = [(-7.8, -1.6, 20), (7.4, 1.6, 140), (4.6, 6.2, 260), (-1.2, 8, 80)];
        foreach (var (x, z, yaw) in palms)
            m.Add(Plants.Palm, (x, IslandPlan.GrassTop, z), yaw: yaw);
        m.Add(Plants.Bush, (-2.5, IslandPlan.GrassTop, 6.4)).Add(Plants.Bush, (7.4, IslandPlan.GrassTop, -2.6));
        // A beacon on the north shore, the island's own mark from afar.
        using (m.At((-6.4, IslandPlan.SandTop, 6.8)))
            m.Cylinder(default, 0.7, 4.2, Palette.White, sides: 8, topRadius: 0.5)
                .Cylinder((0, 1.2, 0), 0.66, 0.7, Palette.Red, sides: 8)
                .Cylinder((0, 2.8, 0), 0.58, 0.7, Palette.Red, sides: 8)
                .Cylinder((0, 4.2, 0), 0.62, 0.5, Palette.Lamplight, sides: 8)
                .Cone((0, 4.7, 0), 0.8, 0.7, Palette.Red, sides: 8);
    });

    /// <summary>From the island's south shore out to the landing, at the pier's height.</summary>
    public static readonly Mesh Jetty = new(m =>
    {
        double length = IslandPlan.JettyLength;
        double deck = Terrain.PavingLevel - SchoolPlan.SeaLevel - 0.6;
        m.Block((0, deck, -length / 2), (2.6, 0.25, length), Palette.Wood);
        foreach (double z in (double[])[-0.6, -length / 2, -length + 0.4])
            m.Mirror(Axis.X, () => m.Cylinder((1.2, -0.4, z), 0.18, deck + 0.9, Palette.DarkWood, sides: 5));
        m.Mirror(Axis.X, () => m.Beam((1.25, deck + 0.9, -length + 0.4), (1.25, deck + 0.9, -0.6), 0.1, Palette.White));
    });

    /// <summary>A small steam launch, afloat at y = 0 and heading +Z, in the school's blue with a red funnel.</summary>
    public static readonly Mesh Launch = new(m =>
    {
        (double, double)[] outline =
        [
            (-1.3, -3.8),
            (-1.6, -2.6),
            (-1.6, 1.8),
            (-1, 3.6),
            (0, 4.6),
            (1, 3.6),
            (1.6, 1.8),
            (1.6, -2.6),
            (1.3, -3.8),
        ];
        m.Extrude((0, -0.1, 0), outline, 0.6, Palette.Red, Axis.Y)
            .Extrude((0, 0.55, 0), outline, 0.7, Sign, Axis.Y)
            .Extrude((0, 0.98, 0), outline, 0.16, Palette.White, Axis.Y);
        m.Block((0, 1, -1), (2.3, 1.5, 3), Cream, bevel: 0.08, top: Palette.Wood)
            .Block((0, 2.5, -1), (2.5, 0.14, 3.3), Sign);
        m.Row(3, (0, 0, 0.9), i => m.Panel((1.16, 1.85, -1.9 + i * 0.9), 0.6, 0.5, Palette.Glass, Axis.X));
        m.Cylinder((0, 2.6, -0.2), 0.34, 1.4, Palette.Red, sides: 8)
            .Cylinder((0, 3.9, -0.2), 0.38, 0.25, Palette.Ink, sides: 8);
        m.Rod((0, 1, 2.2), (0, 4.2, 2.2), 0.07, Palette.DarkWood)
            .Extrude((0, 3.7, 2.55), [(0, -0.35), (0.7, 0), (0, 0.35)], 0.04, Palette.Gold, Axis.X);
        m.Torus((1.62, 0.65, 0.4), 0.32, 0.1, Palette.White, Axis.X, sides: 8, tubeSides: 4);
    });

    /// <summary>The foam that a launch under way leaves: a bow wave and a widening trail astern.</summary>
    public static readonly Mesh Wake = new(m =>
    {
        m.Face(Palette.Foam, (1.2, 0.03, -3.6), (2.3, 0.03, -9), (-2.3, 0.03, -9), (-1.2, 0.03, -3.6));
        m.Mirror(Axis.X, () => m.Face(Palette.Foam, (0.3, 0.04, 5), (2.3, 0.04, 2.4), (1.7, 0.04, 2), (0, 0.04, 4.7)));
    });

    /// <summary>The board's frame and face, its feet at the origin and its face towards -Z.</summary>
    public static readonly Mesh Board = new(m =>
    {
        double w = BoardWidth,
            h = BoardHeight,
            y = BoardMiddle;
        // The posts go down into the sand where the board's ends stand beyond the grass.
        m.Mirror(Axis.X, () => m.Block((w / 2 - 1.2, -0.8, 0.1), (0.55, y + 0.8, 0.55), Palette.DarkWood));
        m.Box((0, y, 0), (w + 0.6, h + 0.6, 0.5), Palette.Wood, bevel: 0.14);
        // Lit from within, so that the face reads in the board's own shade.
        using (m.With(Surface.Glow))
        {
            m.Panel((0, y, FaceZ + 0.05), w - 0.3, h - 0.3, Cream, backwards: true);
            // The price band across the top, and the well that the button sits in.
            m.Panel((0, y + h / 2 - 1.15, FaceZ + 0.02), w - 0.3, 2, Sign, backwards: true);
            m.Panel(
                (ButtonAt.X, ButtonAt.Y, FaceZ + 0.02),
                ButtonWidth + 0.5,
                ButtonHeight + 0.5,
                Palette.Wood.Darker(0.2f),
                backwards: true
            );
            m.Disc(
                    (-w / 2 + 1.5, y + h / 2 - 1.15, FaceZ - 0.02),
                    0.7,
                    Palette.Gold,
                    Axis.Z,
                    sides: 10,
                    backwards: true
                )
                .Disc(
                    (-w / 2 + 1.5, y + h / 2 - 1.15, FaceZ - 0.05),
                    0.45,
                    Palette.Yellow,
                    Axis.Z,
                    sides: 10,
                    backwards: true
                );
        }
        // A roof of planks with a pennant, so that the board reads as one from across the water.
        m.Taper((0, y + h / 2 + 0.3, 0), (w + 1.4, 0.5, 1.4), (w + 0.6, 0.6), Palette.Red);
        m.Rod((w / 2 - 0.4, y + h / 2 + 0.8, 0), (w / 2 - 0.4, y + h / 2 + 3.2, 0), 0.08, Palette.DarkWood);
    });

    public static readonly Mesh Pennant = new(m =>
        m.Extrude((0.9, 0, 0), [(-0.9, -0.5), (0.9, 0), (-0.9, 0.5)], 0.05, Palette.Yellow, Axis.Z)
    );

    /// <summary>The board's button: raised, or pressed into its well and darker.</summary>
    public static Mesh Button(bool pressed) =>
        Mesh.Of(
            ("island button", pressed),
            m =>
            {
                double depth = pressed ? PressedDepth : RaisedDepth;
                var green = pressed ? Theme.Buy.Darker(0.25f) : Theme.Buy;
                m.Box((0, -0.12, -depth / 2 + 0.02), (ButtonWidth, ButtonHeight, depth), green.Darker(0.3f), bevel: 0.2)
                    .Box(
                        (0, 0.06, -depth / 2 - 0.02),
                        (ButtonWidth - 0.2, ButtonHeight - 0.3, depth),
                        green,
                        bevel: 0.2
                    );
            }
        );
}
