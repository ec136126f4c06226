namespace Varnholt.Scenes;

/// <summary>The gate's lanes, which run north through the fence.</summary>
public static class GatePlan
{
    public const int Lanes = 5;
    public const float LanePitch = 2.2f;
    public const int PlacesInLine = 10;

    const float HeadZ = -1.2f;
    const float PlacePitch = 1;

    public static readonly Plot Building = new(-6.5f, -1, 6.5f, 1.5f);

    /// <summary>Where those who found no place stand and fume.</summary>
    public static readonly Vector3[] AngryPoints = [new(-11, 0, -7), new(-12, 0, -4), new(13, 0, -7)];

    /// <summary>Lanes open from the middle outwards.</summary>
    public static float LaneX(int lane) => (lane + 1) / 2 * (lane % 2 == 0 ? LanePitch : -LanePitch);

    /// <summary>Place 0 is at the turnstile.</summary>
    public static Vector3 Place(int lane, int place) => new(LaneX(lane), 0, HeadZ - place * PlacePitch);
}
