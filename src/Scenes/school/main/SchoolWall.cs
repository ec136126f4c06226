using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>The main building's outer wall: red brick, stone trim, tall windows and a flag for the classroom that raised it.</summary>
static class SchoolWall
{
    public const double LowHeight = 3.4;
    public const double TallHeight = 5.2;
    const double Thickness = .8;
    const double WindowPitch = 4.2;
    const double KerbHeight = .35;

    public static readonly Color Brickwork = Color.Hex(0xD9694E);
    public static readonly Color Trim = Color.Hex(0xFFF1D6);
    static readonly Color Frame = White;
    static readonly Color Tape = Orange;

    /// <summary>The stretch as it stands, with the flag of the classroom whose opening built it.</summary>
    public static Mesh Built(int stretch, Color flag) =>
        new(m =>
        {
            foreach (var piece in Perimeter.PiecesOf(stretch))
                using (m.At(piece.Middle, piece.Yaw))
                    Piece(m, piece.Length, piece.Tall ? TallHeight : LowHeight);
            var (middle, tall) = Perimeter.At(stretch * Perimeter.Length / Perimeter.Stretches + 4);
            using (m.At(middle + Vector3.UnitY * (float)(tall ? TallHeight : LowHeight), yaw: 45))
                m.Block(default, (.16, 3.6, .16), Trim)
                    .Ball((0, 3.65, 0), .16, Gold, 5)
                    .Extrude((0, 3.5, 0), [(0, 0), (2.4, -.6), (0, -1.3)], .06, flag, Axis.Z);
        });

    /// <summary>The stretch yet to be built: its footing, and stakes with a tape between them.</summary>
    public static Mesh Footing(int stretch) =>
        new(m =>
        {
            foreach (var piece in Perimeter.PiecesOf(stretch))
                using (m.At(piece.Middle, piece.Yaw))
                {
                    m.Block(default, (piece.Length, KerbHeight, Thickness + .2), Stone);
                    int stakes = Math.Max(2, (int)(piece.Length / 3));
                    m.Row(stakes, (piece.Length / stakes, 0, 0), _ => m.Block((0, KerbHeight, 0), (.14, 1, .14), Wood));
                    m.Box((0, KerbHeight + .8, 0), (piece.Length - .4, .1, .04), Tape);
                }
        });

    static void Piece(MeshBuilder m, double length, double height)
    {
        m.Block(default, (length, height, Thickness), Brickwork)
            .Block(default, (length + .02, .6, Thickness + .2), Trim.Darker(.08f))
            .Block((0, height, 0), (length + .1, .35, Thickness + .35), Trim, bevel: .06);
        int windows = (int)(length / WindowPitch);
        if (windows > 0)
            m.Row(windows, (length / windows, 0, 0), _ => Windows(m, height));
        m.Mirror(Axis.X, () => m.Block((length / 2, 0, 0), (.9, height + .2, Thickness + .3), Trim.Darker(.04f)));
    }

    /// <summary>A window on each face, two storeys of them where the wall is tall.</summary>
    static void Windows(MeshBuilder m, double height)
    {
        foreach (double y in height > LowHeight ? [1.8, 3.9] : (double[])[1.9])
            m.Mirror(
                Axis.Z,
                () =>
                    m.Panel((0, y, -Thickness / 2 - .01), 1.5, 1.7, Frame, backwards: true)
                        .Panel((0, y + .05, -Thickness / 2 - .02), 1.2, 1.35, Glass, backwards: true)
                        .Panel((0, y + .05, -Thickness / 2 - .03), .08, 1.35, Frame, backwards: true)
                        .Panel((0, y - .95, -Thickness / 2 - .15), 1.7, .14, Trim, backwards: true)
            );
    }
}
