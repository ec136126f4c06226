/// <summary>
/// Opens the segway stand's window when the object is tapped.
/// </summary>
public sealed class SpeedUpSegwayClickManager : Component, IClickReceiver
{
    public void OnMessageClick() => SegwayPanelController.Instance.Show();
}
