namespace Varnholt.Scenes;

/// <summary>
/// Where everything lies. Buildings, queues, paths and scenery are all derived from this and from the plans beside it.
/// East is +x and north is +z, people walk at y = 0, and the gate is the origin. The camera looks north-east, so east
/// runs up to the right on screen and north up to the left.
/// <code>
///            |        .  .  12 .
///            | depot  3  4  11 10     shops, with avenues between them
///     sea    |        2  5  6  9
///            | pad    1  0  7  8
///            |   segways  statue      forecourt
///            |  ----- gate exit ------------
///       pier ===      plaza
///            |       car park    VIP rooms
///            | (=========== road ===========)
/// </code>
/// </summary>
public static class GroundPlan
{
    public const float AvenueWidth = 6;
    public const float ShopPitch = ShopPlan.Side + AvenueWidth;

    /// <summary>The sea lies west of this x.</summary>
    public const float Shore = -46;

    public const float SeaLevel = -1;

    /// <summary>The centre line of the forecourt's walk, which is also the avenue south of the first row of shops.</summary>
    public const float ForecourtWalk = 8;

    /// <summary>The centre line of the walk across the plaza, from the pier to the VIP rooms.</summary>
    public const float PlazaWalk = -12.5f;

    /// <summary>The lane that cars drive in, from west to east. The other lane lies south of it.</summary>
    public const float RoadLane = -49;

    // Customers go from a shop to one with a near index, so neighbours in the list are neighbours on the ground.
    // The first stands straight above the gate on screen, so that the opening view holds both.
    // csharpier-ignore
    static readonly (int Column, int Row)[] shopCells =
        [(1, 0), (0, 0), (0, 1), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (3, 0), (3, 1), (3, 2), (2, 2), (2, 3)];

    /// <summary>All that lies behind the fence.</summary>
    public static readonly Plot Mall = new(-42, 0, 70, 97);

    /// <summary>Paving between the fence and the car park, where the gate's lines stand.</summary>
    public static readonly Plot Plaza = new(Shore, -15, 70, 0);

    /// <summary>Both of its ends disappear into tunnels, in which cars come and go.</summary>
    public static readonly Plot Road = new(-40, -55, 84, -47);

    /// <summary>The gap in the fence by which customers leave.</summary>
    public static readonly Plot Exit = new(7.5f, -1, 11.5f, 1);

    public static readonly Plot SegwayStand = new(-17, 1, -8, 5.5f);
    public static readonly Plot MallStatue = new(14, 1, 19, 6);
    public static readonly Plot Billboard = new(-27, -28, -21, -18);
    public static readonly Plot HelicopterPad = new(-39, 4, -26, 17);
    public static readonly Plot Depot = new(-40, 24, -26, 42);

    /// <summary>The ship ties up at its western end.</summary>
    public static readonly Plot Pier = new(-58, PlazaWalk - 2.5f, Shore, PlazaWalk + 2.5f);

    public static int ShopCount => shopCells.Length;
    public static int VipRoomCount => 4;

    /// <summary>The cells of the grid that never get a shop.</summary>
    public static IEnumerable<Plot> Gardens => new[] { 0, 1, 3 }.Select(column => Cell(column, 3));

    public static IEnumerable<Plot> Cells => Enumerable.Range(0, ShopCount).Select(Shop).Concat(Gardens);

    public static Plot Shop(int index) => Cell(shopCells[index].Column, shopCells[index].Row);

    /// <summary>A VIP room at the northern end, and its drive from the road.</summary>
    public static Plot VipRoom(int index) => new(22 + index * 12, Road.North, 34 + index * 12, Plaza.South);

    /// <summary>The centre line of the avenue west of a column of shops, 0 to 4. Avenue 1 starts at the gate.</summary>
    public static float AvenueX(int column) => (column - 1) * ShopPitch;

    /// <summary>The centre line of the avenue south of a row of shops, 0 to 4.</summary>
    public static float AvenueZ(int row) => ForecourtWalk + row * ShopPitch;

    static Plot Cell(int column, int row) =>
        Plot.Around(
            new(AvenueX(column) + ShopPitch / 2, 0, AvenueZ(row) + ShopPitch / 2),
            ShopPlan.Side,
            ShopPlan.Side
        );
}
