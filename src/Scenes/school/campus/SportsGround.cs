namespace Varnholt.Scenes;

/// <summary>A running track round a football pitch, with goals and flags at the corners.</summary>
static class SportsGround
{
    const float TrackWidth = 3.2f;
    const int Lanes = 4;
    const float Line = 0.14f;
    const int BendSides = 14;

    /// <summary>Between the rings of the track, which lie one inside the other, each a little higher.</summary>
    const float RingGap = 0.005f;

    public static void Draw(MeshBuilder m)
    {
        var ground = CampusPlots.SportsGround.Grown(-1);
        var middle = ground.Centre;
        // The track runs north and south; its bends are half circles.
        float radius = ground.Width / 2 - 1;
        float straight = Math.Max(0, ground.Depth - 2 * radius - 2);

        // From the outer kerb in: white and red by turns, each ring laid over the last.
        float y = Terrain.Height(Terrain.Base);
        m.Floor(middle with { Y = y }, Stadium(radius + 0.3f, straight), Palette.White);
        for (int lane = 0; lane < Lanes; lane++)
        {
            float edge = radius - lane * TrackWidth / Lanes;
            if (lane > 0)
                m.Floor(middle with { Y = y += RingGap }, Stadium(edge, straight), Palette.White);
            m.Floor(
                middle with
                {
                    Y = y += RingGap,
                },
                Stadium(edge - (lane > 0 ? Line : 0), straight),
                CampusLook.Track
            );
        }
        float inner = radius - TrackWidth;
        m.Floor(middle with { Y = y += RingGap }, Stadium(inner, straight), Palette.White);
        Pitch(m, middle with { Y = y + RingGap }, inner - Line, straight);
    }

    static void Pitch(MeshBuilder m, Vector3 middle, float radius, float straight)
    {
        float y = middle.Y;
        middle = middle with { Y = 0 };
        m.Floor(middle with { Y = y }, Stadium(radius, straight), CampusLook.Pitch);
        float width = radius * 1.4f;
        float length = straight + radius * 1.2f;
        int stripes = 8;
        for (int i = 0; i < stripes; i += 2)
            m.Floor(
                middle + new Vector3(0, y + RingGap, -length / 2 + (i + 0.5f) * length / stripes),
                width,
                length / stripes,
                CampusLook.Pitch.Lighter(0.14f)
            );
        using (m.At(middle with { Y = y + 2 * RingGap }))
        {
            Outline(m, width, length);
            m.Floor(default, width, Line, Palette.White);
            m.Ring(default, 3.1, 3.1 - Line, 0.001, Palette.White, sides: 16);
            m.Mirror(
                Axis.Z,
                () =>
                {
                    using (m.At((0, 0, length / 2 - 2.5)))
                        Outline(m, width * 0.45f, 5);
                }
            );
            m.Mirror(Axis.Z, () => Goal(m, length / 2));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            using (m.At(middle + new Vector3(x * width / 2, y, z * length / 2)))
                m.Cylinder(default, 0.05, 1.4, Palette.White, sides: 4)
                    .Extrude((0, 1.15, 0), [(0, 0), (0.6, 0.2), (0, 0.4)], 0.04, Palette.Yellow, Axis.Z);
    }

    /// <summary>Posts, crossbar and a net that slopes back, facing the middle of the pitch.</summary>
    static void Goal(MeshBuilder m, float atZ)
    {
        const double Width = 4.2,
            Height = 1.9,
            Post = 0.12;
        using var placed = m.At((0, 0, atZ));
        m.Mirror(Axis.X, () => m.Block((Width / 2, 0, 0), (Post, Height, Post), Palette.White));
        m.Box((0, Height, 0), (Width + Post, Post, Post), Palette.White);
        // The net: cords from the crossbar back to the ground behind the line.
        const double Back = 1.3;
        var cord = Palette.White.Darker(0.1f);
        m.Row(6, (Width / 5, 0, 0), _ => m.Beam((0, Height, 0), (0, 0, Back), 0.04, cord));
        foreach (double share in (ReadOnlySpan<double>)[0.25, 0.5, 0.75])
            m.Box((0, Height * (1 - share), Back * share), (Width, 0.04, 0.04), cord);
        m.Mirror(Axis.X, () => m.Beam((Width / 2, Height, 0), (Width / 2, 0, Back), 0.06, Palette.White));
    }

    static void Outline(MeshBuilder m, float width, float length)
    {
        m.Mirror(Axis.Z, () => m.Floor((0, 0, length / 2), width, Line, Palette.White));
        m.Mirror(Axis.X, () => m.Floor((width / 2, 0, 0), Line, length, Palette.White));
    }

    /// <summary>Two half circles joined by straights, round the origin, its long axis along z.</summary>
    static (double X, double Z)[] Stadium(float radius, float straight)
    {
        var corners = new (double X, double Z)[2 * (BendSides + 1)];
        for (int i = 0; i <= BendSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / BendSides);
            corners[i] = (radius * cos, straight / 2 + radius * sin);
            corners[BendSides + 1 + i] = (-radius * cos, -straight / 2 - radius * sin);
        }
        return corners;
    }
}
