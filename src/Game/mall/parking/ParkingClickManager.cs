/*
 * Opens the car park's window when the object is tapped, after sending an event.
 */
namespace Varnholt;

public sealed class ParkingClickManager : Component, IClickReceiver
{
    public void OnMessageClick() => clickParking();

    public void clickParking()
    {
        Analytics.Send("dr_game_parking_click");
        ParkingPanelController.Instance.Show();
    }
}
