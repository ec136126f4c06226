/// <summary>A city's card on the map: its picture, its name, what it says of itself and what it multiplies the income by.</summary>
public sealed class CityDetailWindow : Component
{
    public required Button CloseBtn { get; init; }
    public required Label Title { get; init; }
    public required Label Desc { get; init; }
    public required Label Factor { get; init; }
    public required Label Alert1 { get; init; }
    public required Label Alert2 { get; init; }
    public required Image CityIcon { get; init; }

    /// <summary>The city shown last; the guide reads it.</summary>
    public int cityIndex { get; private set; } = -1;

    protected override void Wake() => PanelRegistry.Disable(Owner);

    public void Init()
    {
        CloseBtn.Clicked += HidePanelAnim;
        Alert2.Text = GameConfig.GetTranslation("city_tip");
    }

    public void Open(int index, string name, string desc, Sprite icon, string factor)
    {
        if (IsPanelOpening())
            return;
        cityIndex = index;
        (Title.Text, Desc.Text, CityIcon.Sprite, Factor.Text) = (name, desc, icon, $"x{factor}");
        Alert1.Text = GameConfig.GetTranslation("city_income_des", $"<color=#F4A101>{factor}</color>");
        ShowPanelAnim();
    }

    public void ShowPanelAnim()
    {
        GameCanvasManager.ShowPanelAnim(Owner);
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnCityPanelDetailWindowOpen);
    }

    public void HidePanelAnim()
    {
        School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
        GameCanvasManager.HidePanelAnim(Owner);
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnCityPanelDetailWindowClose);
    }

    public void HidePanelWithoutAnim() => GameCanvasManager.HidePanelWithoutAnim(Owner);

    public bool IsPanelOpening() => GameCanvasManager.IsPanelOpening(Owner);
}
