namespace Varnholt.Scenes;

/// <summary>
/// The school's pier, about the middle of <see cref="SchoolPlan.Pier"/> and running along x, with a landing stage at
/// its western end, where the ferry ties up along the southern side.
/// </summary>
public static class SchoolPierModels
{
    static readonly double Length = SchoolPlan.Pier.Width;
    static readonly double Breadth = SchoolPlan.Pier.Depth;
    static readonly double Water = SchoolPlan.SeaLevel;

    /// <summary>How far from the western end the ferry lies alongside.</summary>
    public const double Berth = 14;

    public static readonly Mesh Pier = new(m =>
    {
        const int Planks = 22;
        m.Row(
            Planks,
            (Length / Planks, 0, 0),
            i => m.Box((0, -.13, 0), (Length / Planks - .05, .26, Breadth), Palette.Wood.Lighter(i % 2 * .12f))
        );
        m.Box((0, -.4, 0), (Length, .3, Breadth - .4), Palette.DarkWood);
        m.Mirror(Axis.Z, () => Piles(m));
        Rails(m);
        LandingStage(m);
        m.Add(Street.Lamp, (-Length / 2 + 6, 0, Breadth / 2 - .35))
            .Add(Street.Lamp, (Length / 2 - 3, 0, Breadth / 2 - .35))
            .Add(Street.Bench, (-2, 0, Breadth / 2 - .8), yaw: 180);
        Sign(m, (Length / 2 - 1.2, 0, -Breadth / 2 + .5));
    });

    /// <summary>A ring of calm water with the sea's shimmer, laid under the pier and the berth.</summary>
    public static Mesh Sea(float width, float depth) =>
        new(m =>
        {
            using (m.With(Surface.Water))
                m.Floor((0, Water + .02, 0), width, depth, Palette.Water);
        });

    static void Piles(MeshBuilder m)
    {
        using var edge = m.At((0, 0, Breadth / 2 - .15));
        m.Row(
            8,
            (Length / 7.4, 0, 0),
            _ =>
                m.Cylinder((0, Water - .5, 0), .22, -Water + .35, Palette.DarkWood, sides: 6)
                    .Disc((0, Water + .05, 0), .5, Palette.Foam, sides: 6)
        );
    }

    static void Rails(MeshBuilder m)
    {
        double edge = Breadth / 2 - .15;
        Rail(m, -Length / 2, Length / 2, edge);
        // The southern rail stops short of the landing stage, where the ferry's passengers step ashore.
        Rail(m, -Length / 2 + Berth, Length / 2, -edge);
        m.Row(3, (3, 0, 0), _ => Bollard(m, (-Length / 2 + 4.5, 0, -edge)));
    }

    static void Rail(MeshBuilder m, double from, double to, double z)
    {
        int posts = (int)((to - from) / 2.2) + 1;
        using var placed = m.At(((from + to) / 2, 0, z));
        m.Row(posts, ((to - from - .4) / (posts - 1), 0, 0), _ => m.Block(default, (.14, .9, .14), Palette.White))
            .Box((0, .85, 0), (to - from - .2, .1, .1), Palette.White);
    }

    static void Bollard(MeshBuilder m, Xyz at)
    {
        using var placed = m.At(at);
        m.Cylinder(default, .22, .45, Palette.Ink, sides: 8).Cylinder((0, .45, 0), .3, .1, Palette.Ink, sides: 8);
    }

    /// <summary>A roofed platform with the ferry's bell post and the school's flag.</summary>
    static void LandingStage(MeshBuilder m)
    {
        using var placed = m.At((-Length / 2 + 4, 0, .6));
        m.Corners(() => m.Cylinder((2.2, 0, 1.3), .12, 2.8, Palette.White, sides: 6));
        m.Taper((0, 2.8, 0), (5.2, .9, 3.6), (0, 1), Color.Hex(0x2E7D4F))
            .Block((0, 2.7, 0), (5, .12, 3.4), Palette.Gold);
        m.Cylinder((2.6, 0, -1), .06, 4.8, Palette.White, sides: 4)
            .Extrude((2.6, 4.3, -1), [(0, .45), (1.6, .45), (1.6, -.45), (0, -.45)], .05, Palette.Gold, Axis.Z)
            .Box((3.4, 4.3, -1), (.6, .5, .07), Color.Hex(0x2E7D4F));
    }

    static void Sign(MeshBuilder m, Xyz at)
    {
        using var placed = m.At(at);
        m.Mirror(Axis.X, () => m.Cylinder((.8, 0, 0), .07, 1.8, Palette.DarkWood, sides: 5))
            .Box((0, 1.7, 0), (2.1, .8, .12), Color.Hex(0x2E7D4F), bevel: .04)
            .Box((0, 1.7, -.07), (1.8, .55, .02), Palette.Gold)
            .Box((-.35, 1.72, -.09), (.5, .4, .02), Palette.White)
            .Box((.35, 1.72, -.09), (.5, .4, .02), Palette.White)
            .Box((0, 1.72, -.1), (.04, .42, .02), Palette.Ink);
    }
}
