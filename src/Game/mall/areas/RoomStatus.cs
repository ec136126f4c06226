/// <summary>An area's saved levels. Each kind of area gives the three numbers its own meaning.</summary>
public sealed class RoomStatus
{
    public int item_1_level = 1;
    public int item_2_level;
    public int item_3_level;
    public bool is_unlocked;
}
