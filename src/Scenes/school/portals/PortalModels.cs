namespace Varnholt.Scenes;

/// <summary>
/// The portals' arches, standing on their origins and facing +Z, about 6 across. An arch grows grander with its
/// stage (the bonus levels reached): a stone frame with a coloured lining, then a coloured frame with crystal pillars,
/// then gold trim, braziers and a crown. A rune on the frame lights for every level bought.
/// </summary>
public static class PortalModels
{
    public const double FrameWidth = 0.6;
    public const double FrameDepth = 0.8;
    public const int Stages = 3;

    const double LiningWidth = 0.18;
    const double RuneSize = 0.2;
    const double PillarX = 3.1;

    static readonly Dictionary<(int, int, int, int), Mesh> arches = [];
    static readonly Mesh?[] membranes = new Mesh?[PortalStyle.All.Count];
    static readonly Mesh?[] swirls = new Mesh?[PortalStyle.All.Count];
    static readonly Mesh?[] pads = new Mesh?[PortalStyle.All.Count];

    /// <summary>An arch with <paramref name="level"/> of its <paramref name="runes"/> runes lit.</summary>
    public static Mesh Arch(int portal, int level, int runes, int stage)
    {
        var key = (portal, Math.Clamp(level, 0, runes), runes, Math.Clamp(stage, 1, Stages));
        if (!arches.TryGetValue(key, out var mesh))
            arches[key] = mesh = new(m => BuildArch(m, PortalStyle.Of(portal), key.Item2, runes, key.Item4));
        return mesh;
    }

    /// <summary>The calm glow that fills the opening.</summary>
    public static Mesh Membrane(int portal) =>
        membranes[portal] ??= new(m =>
        {
            var style = PortalStyle.Of(portal);
            var (x, y) = style.Centre;
            m.Glowing(() =>
            {
                m.Extrude((0, 0, 0), style.Opening, 0.06, style.Color.Lighter(0.15f), Axis.Z);
                m.Disc((x, y, 0.04), 1.25, style.Color.Lighter(0.4f), Axis.Z, sides: 14)
                    .Disc((x, y, 0.05), 0.6, style.Glow.Lighter(0.3f), Axis.Z, sides: 12);
            });
        });

    /// <summary>Two arms of sparks about the opening's centre, which spin while a student is sent through.</summary>
    public static Mesh Swirl(int portal) =>
        swirls[portal] ??= new(m =>
        {
            var style = PortalStyle.Of(portal);
            const int Sparks = 14;
            m.Glowing(() =>
            {
                for (int arm = 0; arm < 2; arm++)
                for (int i = 1; i <= Sparks; i++)
                {
                    double t = (double)i / Sparks;
                    double angle = arm * Math.PI + t * 2.4 * Math.PI;
                    double reach = 1.7 * t;
                    double size = 0.1 + 0.16 * t;
                    var color = Color.Lerp(Color.White, style.Glow.Lighter(0.4f), (float)t);
                    m.Box((reach * Math.Cos(angle), reach * Math.Sin(angle), 0.06), (size, size, 0.04), color);
                }
                m.Disc((0, 0, 0.05), 0.35, Color.White, Axis.Z, sides: 10);
            });
        });

    /// <summary>
    /// The mosaic runner that the yard lays for a built portal, from under its arch along its queue, which runs +Z
    /// here as the portal faces.
    /// </summary>
    public static Mesh Pad(int portal) =>
        pads[portal] ??= new(m =>
        {
            var style = PortalStyle.Of(portal);
            const double Length = 11;
            m.Block((0, 0, Length / 2 - 1.5), (3.6, 0.05, Length + 3), style.Color.Darker(0.25f))
                .Block((0, 0.05, Length / 2 - 1.5), (3, 0.03, Length + 2.4), Palette.Stone.Lighter(0.35f))
                .Ring((0, 0.08, 1.5), 1.1, 0.8, 0.02, style.Color, sides: 16);
            m.Row(5, (0, 0, 2), i => m.Box((0, 0.09, 5.5), (0.5, 0.02, 0.5), style.Color.Lighter(0.3f)));
            m.Mirror(Axis.X, () => Lamp(m, (2.3, 0, 2.2), style));
        });

    /// <summary>Where a portal will be built: a marked-out footing with stakes and a rope.</summary>
    public static readonly Mesh Site = new(m =>
    {
        m.Block((0, 0, 0), (5.6, 0.14, 2), Palette.Sand.Darker(0.1f), bevel: 0.05);
        m.Mirror(
            Axis.X,
            () =>
                m.Block((2.1, 0.14, 0), (0.9, 0.5, 1.2), Palette.Stone)
                    .Block((2.1, 0.64, 0), (0.7, 0.3, 1), Palette.Stone.Lighter(0.15f))
        );
        (double, double)[] stakes = [(-3, -1.6), (3, -1.6), (3, 1.4), (-3, 1.4)];
        foreach (var (i, (x, z)) in stakes.Index())
        {
            var (nextX, nextZ) = stakes[(i + 1) % stakes.Length];
            m.Cylinder((x, 0, z), 0.07, 1, Palette.Wood, sides: 5)
                .Beam((x, 0.85, z), (nextX, 0.85, nextZ), 0.04, i % 2 == 0 ? Palette.Orange : Palette.White);
        }
        m.Block((0.6, 0.14, -0.2), (0.8, 0.45, 0.6), Palette.Stone.Darker(0.1f), bevel: 0.06)
            .Block((-0.9, 0.14, 0.4), (0.6, 0.35, 0.5), Palette.Stone, bevel: 0.06);
    });

    static void BuildArch(MeshBuilder m, PortalStyle style, int level, int runes, int stage)
    {
        var frame = stage == 1 ? Palette.Stone.Lighter(0.2f) : style.Color;
        var lining = stage == 1 ? style.Color : style.Color.Lighter(0.35f);
        var points = style.Opening;
        Base(m, style, stage);
        Band(m, points, style.Closed, 0, FrameWidth, FrameDepth, frame);
        m.Glowing(() => Band(m, points, style.Closed, -0.02, LiningWidth, FrameDepth + 0.06, lining));
        if (stage == Stages)
            Band(m, points, style.Closed, FrameWidth - 0.02, 0.1, FrameDepth + 0.04, Palette.Gold);
        Feet(m, style, frame, stage);
        Runes(
            m,
            points,
            style.Closed,
            level,
            runes,
            stage == 1 ? style.Color : style.Glow.Lighter(0.6f),
            frame.Darker(0.4f)
        );
        var top = style.Top + FrameWidth;
        if (stage >= 2)
        {
            m.Mirror(Axis.X, () => Pillar(m, style));
            Keystone(m, style, top);
        }
        if (stage == Stages)
        {
            m.Mirror(Axis.X, () => Brazier(m, (PillarX + 1.05, 0.25, 0.5)));
            Crown(m, style, top + 0.6);
        }
    }

    static void Base(MeshBuilder m, PortalStyle style, int stage)
    {
        m.Block((0, 0, 0), (5.8, 0.25, 2.2), Palette.Stone, bevel: 0.06, top: Palette.Stone.Lighter(0.15f));
        if (stage >= 2)
            m.Block((0, 0, 1.1), (5.2, 0.16, 0.8), Palette.Stone.Lighter(0.2f), bevel: 0.04);
        if (style.Closed)
            m.Block((0, 0.25, 0), (2.4, PortalStyle.RingFoot - 0.25, 1.2), Palette.Stone.Lighter(0.1f), bevel: 0.08)
                .Block((0, 0, 1.1), (1.8, 0.45, 0.8), Palette.Stone.Lighter(0.25f), bevel: 0.05);
    }

    static void Feet(MeshBuilder m, PortalStyle style, Color frame, int stage)
    {
        if (style.Closed)
            return;
        var cap = stage == Stages ? Palette.Gold : frame.Darker(0.15f);
        var foot = style.Opening[0].X - FrameWidth / 2;
        m.Mirror(Axis.X, () => m.Block((foot, 0.25, 0), (FrameWidth + 0.35, 0.5, FrameDepth + 0.3), cap, bevel: 0.06));
    }

    /// <summary>A strip that runs along the outline, <paramref name="from"/> to from + width outside the opening.</summary>
    static void Band(
        MeshBuilder m,
        (double X, double Y)[] points,
        bool closed,
        double from,
        double width,
        double depth,
        Color color
    )
    {
        var inner = Offset(points, closed, from);
        var outer = Offset(points, closed, from + width);
        int segments = closed ? points.Length : points.Length - 1;
        for (int i = 0; i < segments; i++)
        {
            int next = (i + 1) % points.Length;
            m.Extrude((0, 0, 0), [inner[i], inner[next], outer[next], outer[i]], depth, color, Axis.Z);
        }
    }

    /// <summary>
    /// The outline moved outwards, with mitred corners. The outline runs clockwise over the opening, so outwards is on
    /// its left.
    /// </summary>
    static (double X, double Y)[] Offset((double X, double Y)[] points, bool closed, double by)
    {
        int count = points.Length;
        var result = new (double, double)[count];
        for (int i = 0; i < count; i++)
        {
            bool hasBefore = closed || i > 0,
                hasAfter = closed || i < count - 1;
            var (before, here, after) = (points[(i - 1 + count) % count], points[i], points[(i + 1) % count]);
            var n1 = hasBefore ? Left(before, here) : Left(here, after);
            var n2 = hasAfter ? Left(here, after) : n1;
            var (nx, ny) = (n1.X + n2.X, n1.Y + n2.Y);
            double length = Math.Sqrt(nx * nx + ny * ny);
            (nx, ny) = (nx / length, ny / length);
            // A sharp corner would throw its mitre far out; this keeps it to twice the width.
            double miter = by / Math.Max(0.5, nx * n1.X + ny * n1.Y);
            result[i] = (here.X + nx * miter, here.Y + ny * miter);
        }
        return result;

        static (double X, double Y) Left((double X, double Y) from, (double X, double Y) to)
        {
            var (dx, dy) = (to.X - from.X, to.Y - from.Y);
            double length = Math.Sqrt(dx * dx + dy * dy);
            return (-dy / length, dx / length);
        }
    }

    /// <summary>Runes evenly along the frame's face; <paramref name="lit"/> of them glow.</summary>
    static void Runes(
        MeshBuilder m,
        (double X, double Y)[] points,
        bool closed,
        int lit,
        int runes,
        Color glow,
        Color dark
    )
    {
        var middle = Offset(points, closed, FrameWidth / 2);
        (double X, double Y)[] path = closed ? [.. middle, middle[0]] : middle;
        double[] along = new double[path.Length];
        for (int i = 1; i < path.Length; i++)
            along[i] =
                along[i - 1]
                + Math.Sqrt(Math.Pow(path[i].X - path[i - 1].X, 2) + Math.Pow(path[i].Y - path[i - 1].Y, 2));
        double start = closed ? 0 : 0.7,
            end = along[^1] - start;
        // Many levels make the runes small, so that each keeps a gap to the next.
        double size = Math.Min(RuneSize, (end - start) / Math.Max(1, runes) * 0.62);
        for (int rune = 0; rune < runes; rune++)
        {
            double at = double.Lerp(start, end, (rune + 0.5) / runes);
            int i = Math.Max(1, Array.FindIndex(along, d => d >= at));
            double t = (at - along[i - 1]) / Math.Max(1e-6, along[i] - along[i - 1]);
            var (x, y) = (double.Lerp(path[i - 1].X, path[i].X, t), double.Lerp(path[i - 1].Y, path[i].Y, t));
            var spot = (x, y, FrameDepth / 2 + 0.02);
            // The outline runs from the left foot as the arch faces; seen from its front, they light from the left.
            if (runes - 1 - rune < lit)
                m.Glowing(() => m.Box(spot, (size * 1.25, size * 1.25, 0.1), glow));
            else
                m.Box(spot, (size * 0.8, size * 0.8, 0.05), dark);
        }
    }

    static void Pillar(MeshBuilder m, PortalStyle style)
    {
        using var placed = m.At((PillarX, 0.25, 0));
        m.Block((0, 0, 0), (0.9, 0.35, 0.9), Palette.Stone.Lighter(0.1f), bevel: 0.05)
            .Taper((0, 0.35, 0), (0.6, 3, 0.6), (0.7, 0.7), style.Color.Darker(0.1f))
            .Block((0, 3.35, 0), (0.8, 0.2, 0.8), Palette.Stone.Lighter(0.2f), bevel: 0.04);
        m.Glowing(() => m.Ball((0, 4.05, 0), (0.32, 0.5, 0.32), style.Glow, sides: 4));
    }

    static void Keystone(MeshBuilder m, PortalStyle style, double top) =>
        m.Block((0, top - 0.55, 0), (0.7, 0.75, FrameDepth + 0.2), style.Color.Darker(0.2f), bevel: 0.06)
            .Glowing(() => m.Ball((0, top - 0.2, FrameDepth / 2 + 0.12), 0.22, style.Glow, sides: 6));

    static void Brazier(MeshBuilder m, Xyz foot)
    {
        using var placed = m.At(foot);
        m.Cylinder((0, 0, 0), 0.16, 1.1, Palette.Gunmetal, sides: 6)
            .Cylinder((0, 1.1, 0), 0.28, 0.3, Palette.Gold, sides: 8, topRadius: 0.42)
            .Glowing(() =>
                m.Cone((0, 1.4, 0), 0.3, 0.6, Palette.Orange, sides: 6)
                    .Cone((0, 1.45, 0), 0.17, 0.45, Palette.Yellow, sides: 5)
            );
    }

    static void Crown(MeshBuilder m, PortalStyle style, double at)
    {
        m.Cylinder((0, at - 0.6, 0), 0.12, 0.6, Palette.Gold, sides: 6);
        m.Glowing(() => m.Star((0, at + 0.35, 0), 0.6, 0.18, style.Glow.Lighter(0.3f)));
        m.Torus((0, at + 0.35, 0), 0.75, 0.07, Palette.Gold, Axis.Z, sides: 14, tubeSides: 4);
    }

    static void Lamp(MeshBuilder m, Xyz foot, PortalStyle style)
    {
        using var placed = m.At(foot);
        m.Cylinder((0, 0, 0), 0.09, 2.2, Palette.Ink, sides: 6)
            .Glowing(() => m.Ball((0, 2.4, 0), 0.28, style.Glow, sides: 6))
            .Cone((0, 2.6, 0), 0.3, 0.25, Palette.Ink, sides: 6);
    }
}
