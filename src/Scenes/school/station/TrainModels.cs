namespace Varnholt.Scenes;

/// <summary>
/// The school train's cars, each standing on the rail heads and facing +Z. Wheels are models of their own, one per
/// axle, so that they can turn; a cabin's door is one too, so that it can slide open.
/// </summary>
public static class TrainModels
{
    /// <summary>Under half a slot, so that cars coupled a slot apart leave a gap for the buffers.</summary>
    public const float Length = 8.4f;

    public const float Width = 3.1f;
    public const float DriveWheel = 0.72f;
    public const float BogieWheel = 0.42f;

    /// <summary>The cabin's floor, where its door's sill is.</summary>
    public const float Floor = 1.05f;

    static readonly Color Boiler = Palette.Red;
    static readonly Color Livery = Palette.Navy;
    static readonly Color Trim = Palette.Gold;
    static readonly Color Body = Palette.Plaster;
    static readonly Color Frame = Palette.Rubber;

    /// <summary>The drive axles of the locomotive and the bogie axles of a cabin, along Z.</summary>
    public static readonly float[] DriveAxles = [-1.9f, -0.2f, 1.5f];

    public static readonly float[] CabinAxles = [-3.3f, -2.3f, 2.3f, 3.3f];

    public static readonly Vector3 ChimneyTop = new(0, 4.6f, 2.75f);

    /// <summary>The middle of a cabin's door on its -X side, which faces the platform once the cabin is turned east.</summary>
    public static readonly Vector3 DoorPlace = new(-Width / 2 - 0.04f, Floor, 0);

    /// <summary>The same on the far side: a toy train opens both, and the camera sees this one.</summary>
    public static readonly Vector3 FarDoorPlace = DoorPlace with { X = -DoorPlace.X };

    public const float DoorWidth = 1.5f;

    public static readonly Mesh Locomotive = new(m =>
    {
        Chassis(m, Length - 0.4, 1.0);
        Buffers(m, Length / 2);
        Buffers(m, -Length / 2);
        // The boiler along the front, banded in gold, with its smokebox and lamp.
        m.Drum((0, 2.3, 1.1), 1.12, 4.8, Boiler, Axis.Z, sides: 12);
        foreach (double z in new[] { -0.9, 0.9, 2.8 })
            m.Drum((0, 2.3, z), 1.18, 0.16, Trim, Axis.Z, sides: 12);
        m.Drum((0, 2.3, 3.65), 1.16, 0.5, Palette.Ink, Axis.Z, sides: 12)
            .Drum((0, 2.3, 3.95), 0.8, 0.12, Palette.Gunmetal, Axis.Z, sides: 12);
        m.Glowing(() => m.Drum((0, 3.6, 3.9), 0.3, 0.25, Palette.Lamplight, Axis.Z, sides: 8));
        m.Block((0, 3.35, 3.9), (0.7, 0.05, 0.35), Palette.Ink);
        // Chimney, steam dome and sand box along the top.
        m.Cylinder((0, 3.15, 2.75), 0.32, 1.0, Palette.Ink, topRadius: 0.45)
            .Cylinder((0, 4.15, 2.75), 0.5, 0.45, Palette.Ink, topRadius: 0.42)
            .Cylinder((0, 4.35, 2.75), 0.52, 0.1, Trim);
        m.Dome((0, 3.3, 0.6), 0.5, Trim, height: 0.55).Block((0, 3.3, -0.6), (0.7, 0.35, 0.8), Boiler);
        // Side tanks and the running board.
        m.Mirror(
            Axis.X,
            () =>
                m.Block((1.28, 1.5, 0.9), (0.5, 0.9, 3.6), Livery, top: Livery.Lighter(0.2f))
                    .Block((1.29, 1.9, 0.9), (0.52, 0.1, 3.62), Trim)
        );
        Cab(m);
        Cowcatcher(m);
    });

    public static readonly Mesh Cabin = new(m =>
    {
        const double bodyLength = Length - 0.3;
        Chassis(m, bodyLength, 0.55);
        Buffers(m, Length / 2);
        Buffers(m, -Length / 2);
        foreach (int end in new[] { -1, 1 })
            m.Block((0, 0.3, end * 2.8), (1.6, 0.45, 1.8), Frame);
        m.Block((0, Floor, 0), (Width, 2.3, bodyLength), Body)
            .Block((0, Floor, 0), (Width + 0.06, 0.5, bodyLength + 0.06), Livery)
            .Block((0, Floor + 1.65, 0), (Width + 0.06, 0.12, bodyLength + 0.06), Trim);
        // Windows in a row on both sides, with the door's gap left on the platform side.
        foreach (int side in new[] { -1, 1 })
        foreach (double z in new[] { -3, -1.8, 1.8, 3 })
            m.Box((side * Width / 2, Floor + 1.15, z), (0.08, 0.75, 0.85), Palette.DarkGlass);
        m.Mirror(Axis.X, () => m.Box((Width / 2, Floor + 1.1, 0), (0.06, 2.25, DoorWidth + 0.2), Palette.Ink));
        // A rounded roof, with vents.
        m.Taper((0, Floor + 2.3, 0), (Width + 0.2, 0.25, Length - 0.1), (Width - 0.2, Length - 0.3), Boiler)
            .Taper((0, Floor + 2.55, 0), (Width - 0.2, 0.25, Length - 0.3), (Width - 1.4, Length - 0.6), Boiler);
        m.Row(3, (0, 0, 2.4), _ => m.Block((0, Floor + 2.8, 0), (0.6, 0.18, 0.6), Palette.Steel));
        m.Mirror(Axis.Z, () => m.Block((0, Floor + 0.2, bodyLength / 2), (1.2, 1.9, 0.06), Palette.DarkWood));
    });

    /// <summary>Sliding door, on its middle, towards -X.</summary>
    public static readonly Mesh Door = new(m =>
        m.Block(default, (0.08, 2.1, DoorWidth), Livery)
            .Box((-0.04, 1.35, 0), (0.04, 0.7, 0.95), Palette.Glass)
            .Box((-0.06, 0.9, 0.55), (0.06, 0.12, 0.12), Trim)
    );

    public static readonly Mesh DriveAxle = Axle(DriveWheel);
    public static readonly Mesh BogieAxle = Axle(BogieWheel);

    /// <summary>A pair of wheels on an axle through its middle, along X, with spokes that show them turn.</summary>
    static Mesh Axle(float radius, float gauge = 2.5f) =>
        new(m =>
        {
            m.Drum(default, 0.1, gauge, Palette.Steel, Axis.X, sides: 6);
            m.Mirror(
                Axis.X,
                () =>
                {
                    m.Drum((gauge / 2, 0, 0), radius, 0.22, Boiler, Axis.X, sides: 12)
                        .Drum((gauge / 2 - 0.04, 0, 0), radius * 1.08, 0.1, Palette.Steel, Axis.X, sides: 12)
                        .Drum((gauge / 2 + 0.12, 0, 0), radius * 0.28, 0.1, Trim, Axis.X, sides: 8);
                    foreach (double angle in new[] { 0, 60, 120 })
                        using (m.At((gauge / 2 + 0.12, 0, 0), pitch: angle))
                            m.Box(default, (0.04, 0.1, radius * 1.7), Palette.White);
                }
            );
        });

    /// <summary>The frame between the wheels, so that they show.</summary>
    static void Chassis(MeshBuilder m, double length, double height) =>
        m.Block((0, 0.35, 0), (2.1, height, length), Frame)
            .Block((0, 0.35 + height, 0), (Width + 0.1, 0.15, length), Boiler);

    static void Buffers(MeshBuilder m, double end)
    {
        double outwards = Math.Sign(end);
        m.Box((0, 0.7, end - outwards * 0.15), (Width - 0.2, 0.4, 0.3), Boiler);
        m.Mirror(
            Axis.X,
            () =>
                m.Drum((0.9, 0.7, end + outwards * 0.05), 0.16, 0.3, Palette.Steel, Axis.Z, sides: 8)
                    .Drum((0.9, 0.7, end + outwards * 0.2), 0.22, 0.06, Palette.Ink, Axis.Z, sides: 8)
        );
    }

    static void Cab(MeshBuilder m)
    {
        using var cab = m.At((0, 1.5, -2.6));
        m.Block(default, (Width, 2.4, 2.8), Livery, top: Livery)
            .Block((0, 0.2, 0), (Width + 0.06, 0.14, 2.86), Trim)
            .Block((0, 2.4, 0), (Width + 0.5, 0.22, 3.3), Palette.White)
            .Taper((0, 2.62, 0), (Width + 0.2, 0.3, 3), (Width - 1, 2.6), Palette.White);
        m.Mirror(Axis.X, () => m.Box((Width / 2, 1.5, 0.2), (0.08, 1.0, 1.5), Palette.Glass));
        m.Box((0, 1.6, 1.41), (2.2, 0.8, 0.06), Palette.Glass);
        m.Glowing(() => m.Box((0, 0.9, 0), (Width - 0.4, 0.3, 2.2), Palette.Orange));
    }

    static void Cowcatcher(MeshBuilder m)
    {
        using var front = m.At((0, 0.1, Length / 2 + 0.1));
        m.Taper(default, (Width - 0.4, 0.55, 0.2), (Width - 0.4, 0.9), Palette.Yellow, shift: -0.35);
        m.Row(4, (0.6, 0, 0), _ => m.Box((0, 0.3, 0.05), (0.1, 0.5, 0.5), Palette.Ink));
    }
}
