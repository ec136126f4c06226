/// <summary>A city's card on the map, for any city, reached or not.</summary>
public sealed class CityDetailWindow : CityWindow
{
    protected override void Wake() => PanelRegistry.Disable(Owner);

    public void Init() => InitWindow();

    public void Open(int index, string name, string desc, Sprite icon, string factor)
    {
        if (IsPanelOpening())
            return;
        Fill(index, name, desc, icon, factor);
        ShowPanelAnim();
    }
}
