namespace Varnholt;

public sealed class ParkingClickManager : Component, IClickReceiver
{
    public void OnMessageClick()
    {
        Analytics.Send("dr_game_parking_click");
        ParkingPanelController.Instance.Show();
    }
}
