/// <summary>Sends the player back to the normal mall when the weekly window closes.</summary>
public sealed class GameModePlayLimit : Component
{
    protected override void Start() => CanvasHelper.Instance.AddToUpdatePerSec(Check);

    void Check()
    {
        var modes = GameModeData.Instance;
        if (modes.CurrentGameMode != GameModeData.GameMode.Weekly || modes.IsWeeklyModeAvaliable())
            return;
        CanvasHelper.Instance.RemoveFromUpdatePerSec(Check);
        modes.SwitchGameMode(GameModeData.GameMode.Normal);
    }
}
