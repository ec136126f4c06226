namespace Varnholt.Scenes;

/// <summary>The pier, about the middle of its plot.</summary>
static class PierModels
{
    /// <summary>The board stands in the water behind the pier, turned towards the camera.</summary>
    public const float BoardYaw = 35;

    public static readonly Vector3 BoardCentre = new(2.6f, 4.1f, 4.2f);

    static readonly double Length = GroundPlan.Pier.Width;
    static readonly double Breadth = GroundPlan.Pier.Depth;

    public static readonly Mesh Pier = new(m =>
    {
        const int Planks = 15;
        m.Row(
            Planks,
            (Length / Planks, 0, 0),
            i => m.Box((0, -.13, 0), (Length / Planks - .05, .3, Breadth), Palette.Wood.Lighter(i % 2 * .14f))
        );
        m.Box((0, -.35, 0), (Length, .3, Breadth - .3), Palette.DarkWood);
        m.Mirror(Axis.Z, () => Railing(m));
        using (m.At((-Length / 2 + 1.5, 0, 0)))
            Shelter(m);
        using (m.At(BoardCentre, BoardYaw))
            Board(m);
        m.Torus((1.4, .45, -Breadth / 2 - .1), .36, .13, Palette.Red, Axis.Z, sides: 8, tubeSides: 4)
            .Add(Street.Lamp, (Length / 2 - .5, 0, -Breadth / 2 + .2));
    });

    static void Railing(MeshBuilder m)
    {
        using var edge = m.At((0, 0, Breadth / 2 - .1));
        m.Row(
                5,
                (Length / 4.3, 0, 0),
                _ =>
                    m.Cylinder((0, -1.2, 0), .24, 2.1, Palette.DarkWood, sides: 6)
                        .Cylinder((0, .9, 0), .27, .16, Palette.White, sides: 6)
                        .Disc((0, GroundPlan.SeaLevel + .04, 0), .55, Palette.Foam, sides: 6)
            )
            .Box((0, .65, 0), (Length - .8, .1, .1), Palette.Sand);
    }

    /// <summary>Hides the place at which passengers appear and vanish.</summary>
    static void Shelter(MeshBuilder m)
    {
        const int Stripes = 7;
        m.Mirror(Axis.Z, () => m.Walls((0, 0, Breadth / 2 - .3), (3, 2.7, .4), Palette.White));
        m.Block((-1.4, 0, 0), (.2, 2.7, Breadth - 1), Palette.White)
            .Block((-1.45, 0, 0), (.25, 2.2, 2.2), Palette.Navy)
            .Row(
                Stripes,
                (0, 0, .8),
                i => m.Taper((0, 2.7, 0), (3.9, 1.1, .8), (0, .8), i % 2 == 0 ? Palette.Blue : Palette.White)
            )
            .Cylinder((0, 3.7, -2), .06, 1.7, Palette.White, sides: 4)
            .Extrude((0, 5, -2), [(0, .4), (1.3, 0), (0, -.4)], .06, Palette.Red, Axis.Z);
    }

    static void Board(MeshBuilder m) =>
        m.Box((0, 0, .2), (5.2, 4.9, .3), Palette.White, bevel: .1)
            .Mirror(Axis.X, () => m.Block((2, GroundPlan.SeaLevel - BoardCentre.Y, .25), (.35, 3, .35), Palette.Navy));
}
