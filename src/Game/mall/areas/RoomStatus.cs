/// <summary>An area's saved levels. Each kind of area gives the three numbers its own meaning.</summary>
public sealed class RoomStatus
{
    /// <summary>Far above any real level, so that a change of the balance never costs a player an area.</summary>
    const int MostLevels = 10_000;

    public int item_1_level = 1;
    public int item_2_level;
    public int item_3_level;
    public bool is_unlocked;

    public bool IsPlausible() =>
        item_1_level is >= 1 and <= MostLevels
        && item_2_level is >= 0 and <= MostLevels
        && item_3_level is >= 0 and <= MostLevels;
}
