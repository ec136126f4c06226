/// <summary>
/// A city's window: its picture, name and story, and what it multiplies the income by. The map opens one for any city,
/// and the island board one for the next city, with the button that sails there.
/// </summary>
public abstract class CityWindow : Component
{
    public required Button CloseBtn { get; init; }
    public required Label Title { get; init; }
    public required Label Desc { get; init; }
    public required Label Factor { get; init; }
    public required Label Alert1 { get; init; }
    public required Label Alert2 { get; init; }
    public required Image CityIcon { get; init; }

    /// <summary>The city shown last, from 0; the guide reads it.</summary>
    public int cityIndex { get; private set; } = -1;

    /// <summary>The close button, and the line that tells what a move keeps.</summary>
    protected void InitWindow()
    {
        CloseBtn.ClearClickListeners();
        CloseBtn.Clicked += HidePanelAnim;
        Alert2.Text = GameConfig.GetTranslation("city_tip");
    }

    /// <summary>Writes the city into the window. Without a picture, the one shown before stays.</summary>
    protected void Fill(int index, string name, string desc, Sprite? icon, string factor)
    {
        cityIndex = index;
        (Title.Text, Desc.Text, Factor.Text) = (name, desc, $"x{factor}");
        if (icon is not null)
            CityIcon.Sprite = icon;
        Alert1.Text = GameConfig.GetTranslation("city_income_des", $"<color=#F4A101>{factor}</color>");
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
