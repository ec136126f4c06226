namespace Varnholt.Scenes;

/// <summary>
/// The dormitory's parts, around the building's middle like <see cref="DormitoryPlan"/>: the shell with its hall and
/// stair, a bedroom as built and as a building site, and the beds. Roofless, with tall north and east walls and low
/// south and west ones, so that the beds and the queue can be seen.
/// </summary>
public static class DormitoryModels
{
    public const float TallWall = 4.2f;
    const float LowWall = 0.9f;
    const float Partition = 1.6f;
    const double WallThickness = 0.4;

    /// <summary>The rooms' side of the wall along the hall.</summary>
    public const float RoomsSouth = -4.5f;

    const float DoorWidth = 3.4f;
    const float RoomDoorWidth = 2.2f;
    const float SideDoorWidth = 2.6f;

    static float West => -DormitoryPlan.Width / 2;
    static float South => -DormitoryPlan.Depth / 2;
    static float North => DormitoryPlan.Depth / 2;

    /// <summary>The bedrooms' own colours, for their blankets, rugs and trim.</summary>
    public static readonly Color[] RoomColors =
    [
        Palette.Blue,
        Palette.Pink,
        Palette.Teal,
        Palette.Orange,
        Palette.Purple,
    ];

    /// <summary>Where a room's west edge lies; room 5's is the building's east wall.</summary>
    static float RoomWest(int room) => DormitoryPlan.Room(room).X - DormitoryPlan.RoomWidth / 2;

    /// <summary>What stands at every stage: the slab, the hall, the outer south and west walls, the stair.</summary>
    public static readonly Mesh Shell = new(m =>
    {
        var (width, depth) = (DormitoryPlan.Width, DormitoryPlan.Depth);
        m.Block((0, -0.1, 0), (width + 0.6, 0.14, depth + 0.6), Palette.Stone, top: Palette.Stone.Darker(0.05f));
        // The hall's floor of tiles, from the door to the east end.
        float hallDepth = RoomsSouth - South;
        m.Checker((0, 0.045, South + hallDepth / 2), width - 0.8, hallDepth - 0.4, 1, Palette.Paving, Palette.Sand);
        // The west end with the stair.
        float endWidth = RoomWest(0) - West;
        m.Floor(
            (West + endWidth / 2, 0.045, (RoomsSouth + North) / 2),
            endWidth - 0.4,
            North - RoomsSouth - 0.4,
            Palette.PavingDark
        );
        Stair(m);
        // The south wall, low, with the door; and the west wall, low.
        float doorWest = DormitoryPlan.Door.X - DoorWidth / 2,
            doorEast = DormitoryPlan.Door.X + DoorWidth / 2;
        Wall(m, (West, South), (doorWest, South), LowWall, Palette.Brick);
        Wall(m, (doorEast, South), (-West, South), LowWall, Palette.Brick);
        // The west wall, with the side door out of the hall.
        float sideDoorSouth = DormitoryPlan.SideDoor.Z - SideDoorWidth / 2,
            sideDoorNorth = DormitoryPlan.SideDoor.Z + SideDoorWidth / 2;
        Wall(m, (West, South), (West, sideDoorSouth), LowWall, Palette.Brick);
        Wall(m, (West, sideDoorNorth), (West, North), LowWall, Palette.Brick);
        foreach (float z in new[] { sideDoorSouth, sideDoorNorth })
            m.Block((West, 0, z), (0.6, 1.6, 0.6), Palette.Plaster, top: Palette.White);
        // The doorway: posts, a lintel with the name board, and a mat.
        foreach (int side in new[] { -1, 1 })
        {
            using var post = m.At((DormitoryPlan.Door.X + side * (DoorWidth / 2 + 0.3), 0, South));
            m.Block(default, (0.6, 3.6, 0.7), Palette.Plaster).Block((0, 3.6, 0), (0.8, 0.3, 0.9), Palette.White);
        }
        m.Block((DormitoryPlan.Door.X, 3.2, South), (DoorWidth + 1.8, 0.7, 0.5), Palette.Navy)
            .Floor((DormitoryPlan.Door.X, 0.06, South + 1.2), DoorWidth, 1.6, Palette.Red.Darker(0.1f));
        // A lamp and a bench along the hall.
        m.Row(4, (10, 0, 0), _ => m.Add(Plants.PottedPlant, (2, 0, RoomsSouth - 0.9)));
    });

    /// <summary>A built bedroom without its beds, centred on the room's middle.</summary>
    public static Mesh Room(int room) =>
        new(m =>
        {
            var color = RoomColors[room % RoomColors.Length];
            float half = DormitoryPlan.RoomWidth / 2;
            var centre = DormitoryPlan.Room(room);
            float south = RoomsSouth - centre.Z,
                north = North - centre.Z;
            m.Checker(
                (0, 0.045, (south + north) / 2),
                2 * half - 0.4,
                north - south - 0.4,
                1.3,
                Palette.Wood,
                Palette.Wood.Darker(0.08f)
            );
            m.Floor((0, 0.06, 1), 2.6, 6.4, color.Lighter(0.45f)).Floor((0, 0.065, 1), 2.1, 5.9, color.Lighter(0.7f));
            // The tall north wall with its window, the fireplace in front of it.
            Wall(m, (-half, north), (half, north), TallWall, Palette.Plaster);
            m.Block((0, TallWall, north), (2 * half + WallThickness, 0.25, WallThickness + 0.2), color)
                .Box((0, 2.8, north - 0.22), (2.4, 1.4, 0.06), Palette.Glass)
                .Box((0, 2.8, north - 0.26), (0.1, 1.4, 0.06), Palette.White)
                .Box((0, 2.05, north - 0.3), (2.8, 0.14, 0.3), Palette.White);
            Fireplace(m, FireplaceMiddle(room), color);
            // The wall to the hall, with a doorway; the partition to the next room, or the tall east wall.
            Wall(m, (-half, south), (-RoomDoorWidth / 2, south), Partition, Palette.Plaster, color);
            Wall(m, (RoomDoorWidth / 2, south), (half, south), Partition, Palette.Plaster, color);
            bool isLast = room == DormitoryPlan.Rooms - 1;
            Wall(m, (half, south), (half, north), isLast ? TallWall : Partition, Palette.Plaster, color);
            if (room == 0)
                Wall(m, (-half, south), (-half, north), Partition, Palette.Plaster, color);
            // Nightstands with lamps between the beds, and a rug's worth of toys.
            foreach (int side in new[] { -1, 1 })
            foreach (float z in new[] { -1.5f, 1.5f })
            {
                using var stand = m.At((side * (half - 0.6), 0, z + 2 - centre.Z + 0.0));
                m.Block(default, (0.7, 0.7, 0.7), Palette.DarkWood, top: Palette.Wood)
                    .Cylinder((0, 0.7, 0), 0.08, 0.35, Palette.Gold, sides: 5)
                    .Cone((0, 1.0, 0), 0.3, 0.35, color.Lighter(0.3f), sides: 6);
            }
            m.Add(Plants.PottedPlant, (half - 0.8, 0, north - 1.2))
                .Add(Plants.PottedPlant, (-half + 0.8, 0, north - 1.2));
        });

    /// <summary>An unbuilt bedroom's plot: pegs and string, planks, bricks and cones.</summary>
    public static Mesh Site(int room) =>
        new(m =>
        {
            float half = DormitoryPlan.RoomWidth / 2;
            var centre = DormitoryPlan.Room(room);
            float south = RoomsSouth - centre.Z,
                north = North - centre.Z;
            m.Floor((0, 0.04, (south + north) / 2), 2 * half - 0.3, north - south - 0.3, Palette.Sand)
                .Floor((0, 0.05, (south + north) / 2), 2 * half - 1.6, north - south - 1.6, Palette.Sand.Darker(0.08f));
            (double X, double Z)[] corners =
            [
                (-half + 0.4, south + 0.4),
                (half - 0.4, south + 0.4),
                (half - 0.4, north - 0.4),
                (-half + 0.4, north - 0.4),
            ];
            foreach (var (i, (x, z)) in corners.Index())
            {
                var (nx, nz) = corners[(i + 1) % corners.Length];
                m.Cylinder((x, 0, z), 0.08, 0.9, Palette.Wood, sides: 4)
                    .Beam((x, 0.8, z), (nx, 0.8, nz), 0.04, Palette.White);
            }
            for (int i = 0; i < 4; i++)
                m.Block((-1.6 + i * 0.1, 0.05 + i * 0.2, -2.6), (2.6, 0.2, 0.5), Palette.Wood.Darker(i % 2 * 0.1f));
            for (int i = 0; i < 3; i++)
                m.Block((1.5, 0.05 + i * 0.35, 3.4), (1.6 - i * 0.4, 0.35, 1.2), Palette.Brick);
            m.Add(Street.TrafficCone, (-half + 1, 0, south + 1)).Add(Street.TrafficCone, (half - 1, 0, south + 1));
            m.Block((-1.8, 0.05, 4.5), (0.9, 0.6, 0.9), Palette.Stone, top: Palette.Paving);
        });

    /// <summary>Made: the blanket tucked in and smooth. Its blanket is painted, in the room's colour.</summary>
    public static readonly Mesh MadeBed = new(m =>
    {
        Frame(m);
        m.Painted(() => m.Block((0, 0.72, 0.25), (1.24, 0.14, 1.85), Color.White));
        m.Block((0, 0.86, 0.05), (1.26, 0.02, 0.25), Palette.White);
        m.Box((0, 0.86, -0.75), (0.9, 0.2, 0.45), Palette.White, bevel: 0.06);
    });

    /// <summary>Unmade: the blanket thrown back in a heap, the pillow askew.</summary>
    public static readonly Mesh UnmadeBed = new(m =>
    {
        Frame(m);
        m.Block((0, 0.72, 0), (1.12, 0.04, 2.1), Palette.White);
        m.Painted(() =>
        {
            m.Ball((0.1, 0.86, 0.55), (0.7, 0.2, 0.5), Color.White, sides: 6)
                .Ball((-0.25, 0.9, 0.2), (0.45, 0.22, 0.4), Color.White, sides: 6)
                .Block((0.35, 0.5, 0.85), (0.6, 0.4, 0.06), Color.White);
        });
        using (m.At((0.15, 0.86, -0.75), yaw: 25))
            m.Box(default, (0.9, 0.2, 0.45), Palette.White, bevel: 0.06);
    });

    /// <summary>The fireplace's middle, from the room's: its back against the north wall.</summary>
    static Vector3 FireplaceMiddle(int room) =>
        new(0, 0, North - DormitoryPlan.Room(room).Z - (float)WallThickness / 2 - 0.5f);

    /// <summary>Where the flames burn, from the room's middle.</summary>
    public static Vector3 Flame(int room) => FireplaceMiddle(room) + new Vector3(0, 0.25f, -0.65f);

    /// <summary>Flames that flicker when their object is scaled and turned.</summary>
    public static readonly Mesh Flames = new(m =>
        m.Glowing(() =>
            m.Cone((0, 0, 0), 0.38, 0.9, Palette.Orange, sides: 5)
                .Cone((0.2, 0, 0.05), 0.22, 0.6, Palette.Yellow, sides: 5)
                .Cone((-0.2, 0, -0.02), 0.2, 0.5, Palette.Lamplight, sides: 5)
        )
    );

    /// <summary>The head at -Z, against the wall, 2.3 long.</summary>
    static void Frame(MeshBuilder m)
    {
        m.Corners(() => m.Block((0.55, 0, 1.05), (0.12, 0.4, 0.12), Palette.DarkWood));
        m.Block((0, 0.35, 0), (1.3, 0.22, 2.3), Palette.Wood)
            .Block((0, 0.57, 0), (1.2, 0.18, 2.2), Palette.White)
            .Block((0, 0, -1.12), (1.34, 1.25, 0.12), Palette.DarkWood, top: Palette.Wood)
            .Block((0, 0, 1.12), (1.34, 0.8, 0.1), Palette.DarkWood);
    }

    /// <summary>Against the wall at +Z, its opening towards -Z.</summary>
    static void Fireplace(MeshBuilder m, Vector3 middle, Color trim)
    {
        using var at = m.At(middle);
        m.Block(default, (2.4, 1.6, 1), Palette.Brick, top: Palette.White)
            .Block((0, 1.6, 0), (2.7, 0.16, 1.2), Palette.White)
            .Block((0, 1.76, 0.2), (1.3, TallWall - 1.76, 0.6), Palette.Brick)
            .Box((0, 0.55, -0.51), (1.3, 1.0, 0.04), Palette.Ink)
            .Block((0, 0, -0.9), (2.6, 0.08, 0.8), Palette.Stone);
        m.Row(3, (0.45, 0, 0), i => m.Cylinder((0, 1.76, -0.3), 0.1, 0.3, i == 1 ? Palette.Gold : trim, sides: 6));
        m.Drum((0, 0.2, -0.6), 0.12, 0.9, Palette.Bark, Axis.X, sides: 6);
    }

    static void Stair(MeshBuilder m)
    {
        var stair = DormitoryPlan.Stair;
        const double width = 2.6,
            length = 4.4;
        using var at = m.At(stair);
        m.Floor((0, 0.05, 0), width + 0.6, length + 0.6, Palette.Stone.Darker(0.2f));
        // Steps going down northwards, each a shade darker, to the dark of the cellar.
        const int steps = 6;
        for (int i = 0; i < steps; i++)
            m.Floor(
                (0, 0.06, -length / 2 + (i + 0.5) * length / steps),
                width,
                length / steps - 0.06,
                Palette.Stone.Darker(0.1f + i * 0.13f)
            );
        m.Mirror(
            Axis.X,
            () =>
                m.Block((width / 2 + 0.15, 0, 0), (0.2, 0.9, length), Palette.Navy)
                    .Beam((width / 2 + 0.15, 1.1, -length / 2), (width / 2 + 0.15, 1.1, length / 2), 0.12, Palette.Gold)
                    .Row(
                        3,
                        (0, 0, length / 2 - 0.2),
                        _ => m.Cylinder((width / 2 + 0.15, 0.9, 0), 0.06, 0.2, Palette.Gold, sides: 4)
                    )
        );
        m.Block((0, 0, -length / 2 - 0.15), (width + 0.5, 0.9, 0.2), Palette.Navy);
    }

    /// <summary>A straight wall along the ground from one (x, z) to another, standing on its centre line.</summary>
    static void Wall(
        MeshBuilder m,
        (double X, double Z) from,
        (double X, double Z) to,
        double height,
        Color color,
        Color? cap = null
    )
    {
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        double length = Math.Sqrt(dx * dx + dz * dz) + WallThickness;
        var foot = ((from.X + to.X) / 2, 0.0, (from.Z + to.Z) / 2);
        var size = Math.Abs(dx) > Math.Abs(dz) ? (length, height, WallThickness) : (WallThickness, height, length);
        m.Block(foot, size, color, top: cap ?? Palette.White);
        m.Block(foot, (size.Item1 + 0.04, 0.5, size.Item3 + 0.04), Palette.Brick.Darker(0.05f));
    }
}
