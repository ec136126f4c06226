public sealed class GateClickManager : Component, IClickReceiver
{
    public void OnMessageClick()
    {
        GatePanelController.Instance.Show();
        Analytics.Send("dr_game_gate_click");
    }
}
