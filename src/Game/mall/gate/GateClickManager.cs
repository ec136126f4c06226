/// <summary>
/// Opens the gate panel on a click and reports it to analytics.
/// </summary>
public sealed class GateClickManager : Component, IClickReceiver
{
    public void OnMessageClick() => clickGating();

    public void clickGating()
    {
        GatePanelController.Instance.Show();
        Analytics.Send("dr_game_gate_click");
    }
}
