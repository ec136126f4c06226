namespace Varnholt.Scenes;

/// <summary>
/// What tells the eight portals apart: a colour, a glow, and the outline of the opening, drawn from the left foot over
/// the top to the right foot, with (x, y) on the arch's face. A closed outline is a ring raised on a plinth.
/// </summary>
public sealed record PortalStyle(
    string Name,
    Color Color,
    Color Glow,
    (double X, double Y)[] Opening,
    bool Closed = false
)
{
    public const double HalfWidth = 2;

    /// <summary>Where a ring's lowest point stands above the ground.</summary>
    public const double RingFoot = 0.7;

    public static readonly IReadOnlyList<PortalStyle> All =
    [
        new(
            "Round",
            Palette.Teal,
            Color.Hex(0x8FF2E4),
            Path([.. Leg(-1, 2.8), .. Arc(0, 2.8, HalfWidth, 180, 0, 12), .. Leg(1, 2.8, down: true)])
        ),
        new(
            "Pointed",
            Palette.Purple,
            Color.Hex(0xD7B8FF),
            Path([
                .. Leg(-1, 2.6),
                .. Arc(1, 2.6, 3, 180, 109.47, 6),
                .. Arc(-1, 2.6, 3, 70.53, 0, 6),
                .. Leg(1, 2.6, down: true),
            ])
        ),
        new(
            "Horseshoe",
            Palette.Orange,
            Color.Hex(0xFFD49A),
            Path([(-1.55, 0), .. Arc(0, 3, 2.15, 226, -46, 16), (1.55, 0)])
        ),
        new(
            "Ring",
            Palette.Blue,
            Color.Hex(0x9CD8FF),
            Path([.. Arc(0, RingFoot + 2.3, 2.3, 270, -72, 19)]),
            Closed: true
        ),
        new(
            "Keyhole",
            Palette.Pink,
            Color.Hex(0xFFC2E2),
            Path([(-1.8, 0), (-0.85, 2.7), .. Arc(0, 3.9, 1.5, 214, -34, 12), (0.85, 2.7), (1.8, 0)])
        ),
        new(
            "Onion",
            Palette.Green,
            Color.Hex(0xC2F5A6),
            Path([.. Leg(-1, 2.4), .. Onion(), .. Leg(1, 2.4, down: true)])
        ),
        new(
            "Gable",
            Palette.Red,
            Color.Hex(0xFFB3AE),
            Path([(-HalfWidth, 0), (-HalfWidth, 3.2), (0, 5.1), (HalfWidth, 3.2), (HalfWidth, 0)])
        ),
        new(
            "Trefoil",
            Palette.Navy,
            Color.Hex(0xFFE38A),
            Path([
                .. Leg(-1, 2.7),
                .. Arc(-1.1, 2.7, 0.9, 180, 60, 5),
                .. Arc(0, 3.75, 1.05, 160, 20, 6),
                .. Arc(1.1, 2.7, 0.9, 120, 0, 5),
                .. Leg(1, 2.7, down: true),
            ])
        ),
    ];

    public static PortalStyle Of(int portal) => All[portal % All.Count];

    /// <summary>The top of the opening.</summary>
    public double Top => Opening.Max(point => point.Y);

    /// <summary>The middle of the opening, where the swirl turns.</summary>
    public (double X, double Y) Centre => (0, Closed ? RingFoot + 2.3 : Top * 0.5);

    /// <summary>Drops a point that repeats the one before it, where two pieces of an outline meet.</summary>
    static (double, double)[] Path((double X, double Y)[] points) =>
        [
            .. points.Where(
                (point, i) => i == 0 || Math.Abs(point.X - points[i - 1].X) + Math.Abs(point.Y - points[i - 1].Y) > 1e-3
            ),
        ];

    static (double, double)[] Leg(int side, double height, bool down = false) =>
        down
            ? [(side * HalfWidth, height), (side * HalfWidth, 0)]
            : [(side * HalfWidth, 0), (side * HalfWidth, height)];

    /// <summary>Degrees run anticlockwise from +x, from <paramref name="from"/> to <paramref name="to"/>.</summary>
    static IEnumerable<(double, double)> Arc(double x, double y, double radius, double from, double to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => double.Lerp(from, to, (double)i / steps) * Math.PI / 180)
            .Select(angle => (x + radius * Math.Cos(angle), y + radius * Math.Sin(angle)));

    /// <summary>A dome that swells past the legs and draws in to a spike.</summary>
    static IEnumerable<(double, double)> Onion()
    {
        (double, double)[] half = [(2.35, 3.2), (2.25, 3.9), (1.7, 4.6), (0.9, 5.15), (0.3, 5.6)];
        return [.. half.Select(p => (-p.Item1, p.Item2)), (0, 6.1), .. half.Reverse()];
    }
}
