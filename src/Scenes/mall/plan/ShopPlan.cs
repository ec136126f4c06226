namespace Varnholt.Scenes;

/// <summary>
/// The floor of every shop, around its centre. The north and east walls are tall; both doors are in the low south wall.
/// Customers aim north, across a counter, at the targets.
/// </summary>
public static class ShopPlan
{
    public const float Side = 16;
    public const float FloorHeight = 0.04f;

    /// <summary>A statue stands this high, in the middle of <see cref="Statue"/>.</summary>
    public const float PlinthHeight = 0.5f;
    public const int Stations = 5;
    public const float StationPitch = 2.7f;

    /// <summary>The one being served included.</summary>
    public const int PlacesInLine = 4;

    public const float CounterZ = 1.5f;
    public const float TargetZ = 6.6f;

    /// <summary>The walk behind the lines, from the doors to the till.</summary>
    public const float AisleZ = -4.2f;

    public const float DoorWidth = 3;
    public const float EntranceX = -1.5f;
    public const float ExitX = 3;

    const float HeadZ = 0.5f;
    const float PlacePitch = 1.15f;

    /// <summary>The desk. Its cashier stands east of it.</summary>
    public static readonly Plot Till = new(5.7f, -7, 6.7f, -4.2f);

    /// <summary>Along the east wall, free for racks and props.</summary>
    public static readonly Plot Display = new(6.4f, -3.4f, 7.6f, 7.6f);

    public static readonly Plot Statue = new(-7.6f, -7.6f, -4.8f, -4.8f);
    public static readonly Vector3 Cashier = new(7.1f, 0, -5.6f);
    public static readonly Vector3 Checkout = new(5, 0, -5.6f);

    public static float StationX(int station) => -6.3f + station * StationPitch;

    /// <summary>Place 0 is at the counter.</summary>
    public static Vector3 Place(int station, int place) => new(StationX(station), 0, HeadZ - place * PlacePitch);

    /// <summary>A served customer steps aside to here and walks back between the lines.</summary>
    public static Vector3 StationExit(int station) => Place(station, 0) + new Vector3(StationPitch / 2, 0, 0);

    /// <summary>Beyond the counter, beside the line of fire.</summary>
    public static Vector3 Attendant(int station) => new(StationX(station) + StationPitch / 2, 0, CounterZ + 2.5f);
}
