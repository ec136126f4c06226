using System.Globalization;

namespace Varnholt;

/// <summary>Records when the app loses focus, pauses or quits, and shows how long it was away since.</summary>
public sealed class TestOffline : Component
{
    public const string LeaveKey = "test_player_leave_game_time_stamp";

    public required Label focus,
        pause,
        quit,
        hasleftTime;

    /// <summary>Milliseconds of the trusted clock since the last exit, or 0 when none has been recorded yet.</summary>
    public static long ElapsedMilliseconds() =>
        long.TryParse(LocalStore.GetString(LeaveKey), out var left) ? Tools.GetUnixTimeStamp(false) - left : 0;

    protected override void Start() => ShowElapsed();

    protected override void FocusChanged(bool focused)
    {
        if (focused)
        {
            ShowElapsed();
            return;
        }
        Note(focus, $"OnApplicationFocus {focused} {LocalNow()}");
    }

    protected override void PauseChanged(bool paused)
    {
        if (paused)
            Note(pause, $"OnApplicationPause {paused} {LocalNow()}");
    }

    protected override void Quitting() => Note(quit, $"OnApplicationQuit {LocalNow()}");

    void ShowElapsed() => hasleftTime.Text = $"hasleftTime {ElapsedMilliseconds()}";

    static void Note(Label label, string line)
    {
        label.Text = line;
        DebugView.Log(line);
        UserSaveManager.SetString(LeaveKey, $"{Tools.GetUnixTimeStamp(false)}");
    }

    static string LocalNow() => Clock.UtcNow.ToLocalTime().ToString(CultureInfo.CurrentCulture);
}
