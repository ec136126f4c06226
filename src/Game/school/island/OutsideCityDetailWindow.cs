/// <summary>
/// The next city as the island board tells of it: its picture, name and story, what it multiplies the income by and
/// what it costs. Its button sails the ship to the island, where the city map's move takes over.
/// </summary>
public sealed class OutsideCityDetailWindow : Component
{
    const string PriceFormat = "0.00";
    const string FactorFormat = "0.0";

    public static OutsideCityDetailWindow? Instance { get; private set; }

    public required Button CloseBtn { get; init; }
    public required Button UnlockBtn { get; init; }
    public required Label Title { get; init; }
    public required Label Desc { get; init; }
    public required Label Factor { get; init; }
    public required Label Alert0 { get; init; }
    public required Label Alert1 { get; init; }
    public required Label Alert2 { get; init; }
    public required SpriteText UnlockBtnTitle { get; init; }
    public required Image CityIcon { get; init; }

    /// <summary>The city shown last, from 0.</summary>
    public int cityIndex { get; private set; } = -1;

    /// <summary>From the press that sets sail to the next opening; a move that arrives loads a new scene.</summary>
    bool sailing;

    protected override void Wake()
    {
        Instance = this;
        PanelRegistry.Disable(Owner);
    }

    protected override void Destroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Start()
    {
        Alert0.Text = GameConfig.GetTranslation("city_tip2");
        Alert2.Text = GameConfig.GetTranslation("city_tip");
        CloseBtn.ClearClickListeners();
        CloseBtn.Clicked += HidePanelAnim;
        UnlockBtn.ClearClickListeners();
        UnlockBtn.Clicked += OnUnlockBtnClick;
    }

    public void Open(int index)
    {
        sailing = false;
        cityIndex = index;
        Title.Text = CityPanel2Controller.CityName(index);
        Desc.Text = CityPanel2Controller.CityDesc(index);
        if (CityPanel2Controller.Instance is { } map)
            CityIcon.Sprite = map.cityPanel2.GetCityIconSprite(index);
        string factor = Tools.ConvertToReadableString(CityPanel2Controller.GetCityFactorByIndex(index), FactorFormat);
        Factor.Text = $"x{factor}";
        Alert1.Text = GameConfig.GetTranslation("city_income_des", $"<color=#F4A101>{factor}</color>");
        UnlockBtn.Interactable = CityPanel2Controller.CanUnlockNewCity();
        UnlockBtnTitle.SetText(
            Tools.ConvertToReadableString(CityPanel2Controller.GetCityUnlockPrice(), PriceFormat),
            showSpriteAhead: true
        );
        ShowPanelAnim();
    }

    public void OnUnlockBtnClick()
    {
        // The button stays live while the window shrinks away: a second press must not sail twice.
        if (sailing || !IsPanelOpening() || !CityPanel2Controller.CanUnlockNewCity())
            return;
        sailing = true;
        Analytics.Send("game_island_goto_click", ("i", (long)CityPanel2Controller.HasUnlockCityNum));
        if (CityPanel2Controller.Instance is { } map && ShipMovement.InstanceOrNull is { } ship)
        {
            ship.OnMoveFinish += map.OnAvatarMoveFinish;
            ship.Move();
        }
        HidePanelAnim();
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
