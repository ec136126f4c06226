using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>Iron railings between brick piers round the school, low along the track, and the gate where the avenue leaves.</summary>
static class SchoolFence
{
    const float Bay = 9;
    const float GateWidth = 7;

    /// <summary>A pier and the railing to the next one, running along +X.</summary>
    static readonly Mesh Tall = Railing(1.8);

    static readonly Mesh Low = Railing(1.1);

    /// <summary>Brick piers with lanterns, an iron arch with the school's crest, and the gates standing open. It faces +Z.</summary>
    public static readonly Mesh Gate = new(m =>
    {
        const double Half = GateWidth / 2 + 0.7;
        m.Mirror(
            Axis.X,
            () =>
            {
                m.Block((Half, 0, 0), (1.4, 4.4, 1.4), Palette.Brick, top: Palette.Plaster)
                    .Block((Half, 4.4, 0), (1.7, 0.3, 1.7), Palette.Plaster)
                    .Cylinder((Half, 4.7, 0), 0.2, 0.5, CampusLook.Railing, sides: 4)
                    .Glowing(() => m.Ball((Half, 5.5, 0), 0.42, Palette.Lamplight, sides: 6));
                // A gate leaf, swung in.
                using (m.At((Half - 0.7, 0, 0), yaw: 70))
                    Bars(m, GateWidth / 2, 2.4);
            }
        );
        var arch = new (double, double)[12];
        for (int i = 0; i < 6; i++)
        {
            var (sin, cos) = Math.SinCos(Math.PI * i / 5);
            arch[i] = (-cos * Half, 4.3 + sin * 1.6);
            arch[11 - i] = (-cos * (Half - 0.35), 4.3 + sin * 1.25);
        }
        m.Extrude((0, 0, 0), arch, 0.22, CampusLook.Railing, Axis.Z);
        m.Disc((0, 5.4, 0.2), 0.95, Palette.Gold, Axis.Z, sides: 12)
            .Disc((0, 5.4, -0.2), 0.95, Palette.Gold, Axis.Z, sides: 12, backwards: true)
            .Star((0, 5.4, 0), 0.6, 0.5, Palette.Red);
    });

    public static void Draw(MeshBuilder m)
    {
        Run(m, Tall, new(Shore + 1, Campus.North), new(Campus.East, Campus.North));
        Run(m, Tall, new(Campus.East, Campus.North), new(Campus.East, AvenueZ + GateWidth / 2 + 1.4f));
        Run(m, Tall, new(Campus.East, AvenueZ - GateWidth / 2 - 1.4f), new(Campus.East, RailZ + CampusPlots.HillReach));
        Run(m, Low, new(Shore + 9, Campus.South), new(Campus.East - 9, Campus.South));
        m.Add(Gate, (Campus.East, Terrain.Height(Terrain.Base), AvenueZ), yaw: 90);
    }

    /// <summary>Bays from one end to the other, with a pier at each.</summary>
    static void Run(MeshBuilder m, Mesh bay, Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        int bays = Math.Max(1, (int)MathF.Round(length / Bay));
        double yaw = float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, to.X - from.X));
        for (int i = 0; i < bays; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / bays);
            using (m.At((at.X, Terrain.Height(Terrain.Base), at.Y), yaw, scale: 1))
            using (m.Scaled((length / bays / Bay, 1, 1)))
                m.Add(bay);
        }
        m.Add(bay == Tall ? Pier(1.8) : Pier(1.1), (to.X, Terrain.Height(Terrain.Base), to.Y));
    }

    static Mesh Railing(double height) =>
        new(m =>
        {
            m.Add(Pier(height));
            using (m.At((Bay / 2, 0, 0)))
                Bars(m, Bay - 1, height);
        });

    static Mesh Pier(double height) =>
        Mesh.Of(
            height,
            m =>
                m.Block(default, (0.9, height + 0.5, 0.9), Palette.Brick, top: Palette.Plaster)
                    .Block((0, height + 0.5, 0), (1.1, 0.2, 1.1), Palette.Plaster)
        );

    /// <summary>Upright bars with gold tips between two rails, centred on the origin along X.</summary>
    static void Bars(MeshBuilder m, double length, double height)
    {
        int bars = (int)(length / 0.45);
        m.Box((0, 0.35, 0), (length, 0.12, 0.1), CampusLook.Railing)
            .Box((0, height - 0.25, 0), (length, 0.12, 0.1), CampusLook.Railing);
        m.Row(
            bars,
            (length / bars, 0, 0),
            _ =>
                m.Block((0, 0.1, 0), (0.07, height, 0.07), CampusLook.Railing)
                    .Cone((0, 0.1 + height, 0), 0.08, 0.18, Palette.Gold, sides: 4)
        );
    }
}
