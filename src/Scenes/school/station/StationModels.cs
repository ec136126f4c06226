namespace Varnholt.Scenes;

/// <summary>
/// The station: its hall, the platform, the track along the whole campus and the tunnel mouths at both ends. Each
/// stands on its origin at the middle of its plot.
/// </summary>
public static class StationModels
{
    public const float Gauge = 2.5f;

    /// <summary>The rail heads, on which the train's wheels run.</summary>
    public const float RailTop = 0.3f;

    const float SleeperPitch = 1.3f;
    const float BedWidth = 4.4f;

    /// <summary>Where the trains come out and go in, on the rails' centre line, inside the campus at both ends.</summary>
    public static readonly float WestMouth = SchoolPlan.Shore + 6;

    public static readonly float EastMouth = SchoolPlan.Campus.East - 6;

    /// <summary>How far a hill runs back from its mouth: more than a car, which it hides until it is out.</summary>
    public const float HillDepth = 16;

    /// <summary>The track from one hill's far side to the other's, centred at x = 0 of its own origin.</summary>
    public static float TrackLength => EastMouth - WestMouth + 2 * HillDepth;

    static readonly Plot Hall = SchoolPlan.Station;

    public static readonly Mesh Track = new(m =>
    {
        double length = TrackLength;
        m.Block((0, -0.03, 0), (length, 0.1, BedWidth + 0.8), Palette.Sand.Darker(0.15f))
            .Block((0, 0.02, 0), (length, 0.08, BedWidth), Palette.Stone.Darker(0.18f));
        int sleepers = (int)(length / SleeperPitch);
        m.Row(sleepers, (SleeperPitch, 0, 0), _ => m.Block((0, 0.1, 0), (0.5, 0.1, Gauge + 1.2), Palette.DarkWood));
        m.Mirror(
            Axis.Z,
            () =>
                m.Block((0, 0.2, Gauge / 2), (length, 0.1, 0.26), Palette.Gunmetal)
                    .Block((0, RailTop - 0.06, Gauge / 2), (length, 0.06, 0.16), Palette.Steel)
        );
    });

    /// <summary>The platform along its plot, its south edge on the rails' side.</summary>
    public static readonly Mesh Platform = new(m =>
    {
        var plot = SchoolPlan.Platform;
        var (width, depth) = (plot.Width, plot.Depth);
        m.Block((0, -0.4, 0), (width, 0.44, depth), Palette.Stone, top: Palette.Paving);
        m.Checker((0, 0.045, 0.3), width - 0.4, depth - 1.4, 1.4, Palette.Paving, Palette.PavingDark);
        m.Floor((0, 0.05, -depth / 2 + 0.45), width, 0.35, Palette.Yellow);
        m.Block((0, -0.4, -depth / 2 + 0.1), (width + 0.02, 0.46, 0.2), Palette.Stone.Darker(0.1f));
        // Where the doors stop, painted on the edge.
        foreach (int slot in Enumerable.Range(0, StationPlan.Slots))
        {
            var step = StationPlan.DoorStep(slot) - plot.Centre;
            m.Floor((step.X, 0.055, -depth / 2 + 1.1), 2.2, 0.9, Palette.White)
                .Floor((step.X, 0.06, -depth / 2 + 1.1), 1.8, 0.55, Palette.Blue);
        }
        // Ramps down to the track bed at both ends, for the look of it.
        m.Mirror(
            Axis.X,
            () => m.Taper((width / 2 + 1, -0.4, 0), (2, 0.44, depth), (0, depth), Palette.Stone, shift: 0)
        );
    });

    /// <summary>The hall, its front (+Z) towards the platform once turned.</summary>
    public static readonly Mesh Building = new(m =>
    {
        var (width, depth) = (Hall.Width, Hall.Depth);
        m.Block(default, (width, 0.3, depth), Palette.Stone, top: Palette.PavingDark);
        // The long middle hall with its gable roof.
        using (m.At((0, 0.3, -0.5)))
        {
            m.Block(default, (18, 1, 7.6), Palette.Brick)
                .Block((0, 1, 0), (18, 4.2, 7.4), Palette.Plaster)
                .Block((0, 5.2, 0), (18.4, 0.3, 7.8), Palette.White)
                .Taper((0, 5.5, 0), (19, 2.6, 8.4), (19, 0), Palette.Teal, top: Palette.Teal);
            m.Row(5, (3.4, 0, 0), i => Arch(m, (0, 1.1, 3.72), i == 2 ? 2.4 : 1.6, i == 2 ? 3.6 : 3));
        }
        // Two low wings.
        m.Mirror(
            Axis.X,
            () =>
            {
                using var wing = m.At((11.6, 0.3, -1));
                m.Block(default, (5.2, 0.9, 6.2), Palette.Brick)
                    .Block((0, 0.9, 0), (5.2, 2.9, 6), Palette.Plaster)
                    .Block((0, 3.8, 0), (5.8, 0.35, 6.6), Palette.Teal);
                Arch(m, (0, 1, 3.02), 1.6, 2.3);
            }
        );
        Tower(m);
        // A canopy on posts over the front door, and benches under the windows.
        using (m.At((0, 0.3, 4.4)))
        {
            m.Block((0, 3.3, 0), (7, 0.25, 2.6), Palette.Teal).Block((0, 3.1, 1.25), (7, 0.2, 0.1), Palette.Gold);
            m.Mirror(Axis.X, () => m.Cylinder((3.2, 0, 1), 0.12, 3.1, Palette.White, sides: 6));
        }
        m.Mirror(Axis.X, () => m.Add(Street.Bench, (6.5, 0.3, 4.3)));
    });

    /// <summary>The middle of the clock's face on the hall, from the hall's origin before it is turned.</summary>
    public static readonly Vector3 ClockFace = new(0, 7.6f, 3.56f);

    /// <summary>The top of the tower's spire, from the hall's origin before it is turned.</summary>
    public static readonly Vector3 Spire = new(0, 13.55f, 1.6f);

    /// <summary>A pennant flying along +X from its pole's edge.</summary>
    public static readonly Mesh Pennant = new(m =>
    {
        m.Extrude((0, 0, 0), [(0.05, -0.35), (0.05, 0.35), (1.7, 0)], 0.05, Palette.Red, Axis.Z);
        m.Extrude((0, 0, 0.01), [(0.05, -0.12), (0.05, 0.12), (0.9, 0)], 0.05, Palette.Gold, Axis.Z);
    });

    /// <summary>A clock's hand, pointing up from its pivot and facing +Z.</summary>
    public static Mesh Hand(float length, float width) =>
        new(m =>
            m.Box((0, length / 2 - 0.1, 0), (width, length, 0.04), Palette.Ink)
                .Drum(default, 0.1, 0.06, Palette.Gold, Axis.Z, sides: 8)
        );

    /// <summary>The mouth of a tunnel facing +Z, with its hill running back along -Z.</summary>
    public static readonly Mesh Tunnel = new(m =>
    {
        const double mouthWidth = 5.4,
            mouthHeight = 5.6;
        (double, double)[] arch =
        [
            (-mouthWidth / 2, 0),
            (-mouthWidth / 2, 3.2),
            (-1.8, 4.8),
            (0, mouthHeight),
            (1.8, 4.8),
            (mouthWidth / 2, 3.2),
            (mouthWidth / 2, 0),
        ];
        // The hill: rock in tiers, grass on top, closed all round so that a car inside it is hidden.
        var rock = Palette.Stone.Darker(0.22f);
        m.Taper((0, 0, -HillDepth / 2), (18, 4.2, HillDepth + 1), (16, HillDepth - 1), rock, top: Palette.Leaf)
            .Taper(
                (0.6, 4.2, -HillDepth / 2 - 0.6),
                (14.5, 3, HillDepth - 1.5),
                (11.5, HillDepth - 4),
                rock.Darker(0.06f),
                top: Palette.Leaf
            )
            .Taper(
                (-0.6, 7.2, -HillDepth / 2 - 1.8),
                (10, 2.2, HillDepth - 5.5),
                (6, HillDepth - 8.5),
                rock.Darker(0.12f),
                top: Palette.Hedge
            );
        foreach (
            var (x, z, size) in new[]
            {
                (-8.6, -3.0, 1.2),
                (-8.9, -9.0, 0.9),
                (8.8, -5.5, 1.1),
                (-7.2, 0.6, 0.7),
                (7.6, 0.5, 0.8),
            }
        )
            m.Ball((x, size * 0.5, z), (size * 1.2, size, size), rock.Lighter(0.1f), sides: 5);
        m.Add(Plants.Pine, (-5, 4.2, -3))
            .Add(Plants.Pine, (4.5, 7.2, -8), scale: 1.2)
            .Add(Plants.Bush, (5.5, 4.2, -1.5));
        m.Add(Plants.Bush, (-2, 9.4, -9))
            .Add(Plants.Pine, (-3.5, 4.2, -13), scale: 0.9)
            .Add(Plants.Bush, (6.2, 4.2, -12));
        // The stone face with its dark opening.
        m.Block((0, 0, 0.2), (9, 7.2, 0.8), Palette.Stone, top: Palette.Stone.Darker(0.1f));
        m.Extrude((0, 0, 0.66), arch, 0.1, Palette.Ink, Axis.Z);
        using (m.Scaled((1.16, 1.1, 1)))
            m.Extrude((0, 0, 0.62), arch, 0.06, Palette.Brick, Axis.Z);
        m.Block((0, 6.3, 0.65), (4, 0.7, 0.1), Palette.Gold);
    });

    static void Arch(MeshBuilder m, Xyz foot, double width, double height)
    {
        using var at = m.At(foot);
        m.Box((0, height / 2, 0), (width, height, 0.1), Palette.DarkGlass)
            .Drum((0, height, 0), width / 2, 0.1, Palette.DarkGlass, Axis.Z, sides: 10)
            .Box((0, height / 2, 0.04), (0.1, height, 0.06), Palette.White)
            .Box((0, height * 0.6, 0.04), (width, 0.1, 0.06), Palette.White)
            .Box((0, -0.05, 0.08), (width + 0.3, 0.12, 0.25), Palette.White);
    }

    static void Tower(MeshBuilder m)
    {
        using var tower = m.At((0, 0.3, 1.6));
        m.Block(default, (4.2, 9.2, 3.6), Palette.Plaster)
            .Block(default, (4.4, 1, 3.8), Palette.Brick)
            .Block((0, 9.2, 0), (4.8, 0.35, 4.2), Palette.White)
            .Taper((0, 9.55, 0), (4.6, 3.2, 4), (0.4, 0.4), Palette.Navy)
            .Cylinder((0, 12.7, 0), 0.08, 1, Palette.Gold, sides: 4)
            .Ball((0, 13.7, 0), 0.25, Palette.Gold, sides: 6);
        // The clock face; its hands are models of their own, so that they go round.
        m.Drum((0, 7.3, 1.82), 1.35, 0.1, Palette.Ink, Axis.Z, sides: 16)
            .Drum((0, 7.3, 1.88), 1.2, 0.1, Palette.White, Axis.Z, sides: 16);
        using (m.At((0, 7.3, 1.94)))
            m.Around(12, _ => m.Box((0, 1.0, 0), (0.08, 0.2, 0.04), Palette.Ink), Axis.Z);
        Arch(m, (0, 0.9, 1.82), 2, 3.2);
        m.Box((0, 4.8, 1.82), (3.6, 1.2, 0.12), Palette.Navy);
    }
}
