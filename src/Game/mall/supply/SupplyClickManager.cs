/// <summary>
/// Opens the supply window when this component receives a click.
/// </summary>
public sealed class SupplyClickManager : Component, IClickReceiver
{
    public void OnMessageClick() => SupplyPanel.Instance.Show();
}
