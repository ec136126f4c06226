namespace Store;

public sealed class StoreItemTimerConfig
{
    public string timer_id = "";

    // The window in which the track runs, in Unix milliseconds; -1 leaves that end open.
    public long start_timestamp;
    public long end_timestamp;
    public StoreItemTimerTrackFrameConfig[] timer_track = [];
}

public sealed class StoreItemTimerTrackFrameConfig
{
    /// <summary>"hide" shows no package; anything else shows this frame's.</summary>
    public string type = "";
    public double duration_min;
    public string store_item_id = "";

    /// <summary>The frame that a purchase jumps to; -1 for the next one.</summary>
    public int buy_action_next_track_index;
}
