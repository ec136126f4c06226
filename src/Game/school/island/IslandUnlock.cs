/// <summary>
/// The board on the island off the pier: what the next city costs and what it will multiply the income by. A tap
/// opens the next city's window, whose button sails the ship there.
/// </summary>
public sealed class IslandUnlock : Component
{
    const string PriceFormat = "0.00";

    /// <summary>
    /// The next city's price as the board and its window write it. Past the last city there is none: the word for the
    /// top, in the player's language, in place of an infinite number.
    /// </summary>
    public static string NextPriceText() =>
        CityPanel2Controller.HasUnlockCityNum >= CityPanel2Controller.MaxCityNum
            ? GameConfig.GetTranslation("max")
            : Tools.ConvertToReadableString(CityPanel2Controller.GetCityUnlockPrice(), PriceFormat);

    public required WorldText BoardText { get; init; }
    public required WorldText DescText { get; init; }
    public required WorldText ButtonNormalText { get; init; }
    public required WorldText ButtonPressText { get; init; }
    public required WorldText Income { get; init; }
    public required WorldText Factor { get; init; }
    public required SceneObject ButtonNormal { get; init; }
    public required SceneObject ButtonPress { get; init; }
    public required ClickAreaManager clickAreaManager { get; init; }

    protected override void Start() => Init();

    public void Init()
    {
        BoardText.Text = NextPriceText();
        DescText.Text = GameConfig.GetTranslation("city_move_des");
        ButtonNormalText.Text = ButtonPressText.Text = GameConfig.GetTranslation("city_move_btn");
        Income.Text = GameConfig.GetTranslation("city_times");
        // The factor that the school will have once it has moved.
        double next = CityPanel2Controller.GetCityFactorByIndex(CityPanel2Controller.HasUnlockCityNum);
        Factor.Text = Tools.FactorText(next);
        ShowPressed(false);
        clickAreaManager.onClickDelegate = OnClick;
        clickAreaManager.onPointDownDelegate = () => ShowPressed(true);
        clickAreaManager.onPointUpDelegate = () => ShowPressed(false);
    }

    public bool IsPressed => ButtonPress.Active;

    public void OnClick() => OpenNextCity();

    /// <summary>Opens the next city's window, as a tap on the board does and one on the launch waiting at the pier.</summary>
    public static void OpenNextCity()
    {
        School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
        int unlocked = CityPanel2Controller.HasUnlockCityNum;
        Analytics.Send("island_city_unlock_click", ("i", (long)unlocked));
        // The next city, counted from 0.
        OutsideCityDetailWindow.InstanceOrNull?.Open(unlocked);
    }

    void ShowPressed(bool pressed) => (ButtonPress.Active, ButtonNormal.Active) = (pressed, !pressed);
}
