/// <summary>Notes when the player last left the game.</summary>
public sealed class HomeEventAnalytics : Component
{
    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            RecordExitGameTimeStamp();
    }

    protected override void Quitting() => RecordExitGameTimeStamp();

    /// <summary>
    /// Losing focus and quitting write the same key, so the later of the two overwrites the earlier
    /// and the last departure remains.
    /// </summary>
    static void RecordExitGameTimeStamp() =>
        UserSaveManager.SetString("analytics_leave_game_time_stamp_", $"{Tools.GetUnixTimeStamp(false)}");
}
