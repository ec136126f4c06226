namespace Varnholt.Scenes;

/// <summary>
/// Three aisles that run north from a lane beside the road, with bays on both sides. Bays open five at a time, those
/// nearest to the gate first; the last five bays' room is taken by the ramp to the underground level.
/// </summary>
public static class CarParkPlan
{
    public const int Stages = 10;
    public const int Bays = 55;
    public const int BaysInBlock = 5;
    public const float BayLength = 4.2f;
    public const float BayWidth = 2.6f;

    /// <summary>The centre line of the lane that joins the aisles.</summary>
    public const float LaneZ = -44;

    /// <summary>From the point where a car turns in to the middle of its bay.</summary>
    public const float TurnReach = 2.89f;

    /// <summary>From an aisle's centre line to the middle of a bay.</summary>
    public const float BayReach = TurnOffset + TurnReach;

    const float TurnOffset = 1;

    public static readonly Plot Lot = new(-18, GroundPlan.Road.North, 18, GroundPlan.Plaza.South);
    public static readonly float[] AisleX = [-12, 0, 12];

    /// <summary>Cars enter from the road at the first aisle and leave at the last.</summary>
    public static readonly Vector3 Entrance = new(-12, 0, GroundPlan.RoadLane);
    public static readonly Vector3 Exit = new(12, 0, GroundPlan.RoadLane);

    /// <summary>Its mouth opens south, on the lane.</summary>
    public static readonly Plot Ramp = new(13.8f, -41.5f, 18, -28.7f);

    /// <summary>The stairs by which drivers come up from the underground level.</summary>
    public static readonly Vector3 Stairs = new(13.2f, 0, -30);

    // csharpier-ignore
    static readonly (int Aisle, int Side, int FirstRow)[] blocks =
    [
        (1, -1, 0), (1, 1, 0), (0, 1, 0), (2, -1, 0), (0, -1, 0), (2, 1, 0),
        (1, -1, 5), (1, 1, 5), (0, 1, 5), (2, -1, 5), (0, -1, 5),
    ];

    /// <summary>The first stage has two blocks of bays, and each later one adds a block.</summary>
    public static int StageOf(int bay) => Math.Max(1, bay / BaysInBlock);

    public static Bay Bay(int index)
    {
        var (aisle, side, firstRow) = blocks[index / BaysInBlock];
        float z = Lot.North - 0.6f - (firstRow + index % BaysInBlock + 0.5f) * BayWidth;
        return new(aisle, side, new(AisleX[aisle] + side * TurnOffset, 0, z));
    }
}

/// <summary>A parking bay, to the west (side -1) or the east (side 1) of its aisle.</summary>
public readonly record struct Bay(int Aisle, int Side, Vector3 Turn)
{
    public Vector3 Centre => Turn + new Vector3(Side * CarParkPlan.TurnReach, 0, 0);

    /// <summary>Where the driver gets out: at the bay's mouth, clear of the parked cars.</summary>
    public Vector3 Door => Turn + new Vector3(Side * 0.5f, 0, CarParkPlan.BayWidth / 2);
}
