/// <summary>
/// The next city as the island board tells of it, with what it costs. Its button sails the ship to the island, where
/// the city map's move takes over.
/// </summary>
public sealed class OutsideCityDetailWindow : CityWindow
{
    /// <inheritdoc cref="SingleInstance{T}.Instance"/>
    public static OutsideCityDetailWindow Instance => SingleInstance<OutsideCityDetailWindow>.Instance;

    /// <inheritdoc cref="SingleInstance{T}.InstanceOrNull"/>
    public static OutsideCityDetailWindow? InstanceOrNull => SingleInstance<OutsideCityDetailWindow>.InstanceOrNull;

    public required Button UnlockBtn { get; init; }
    public required Label Alert0 { get; init; }
    public required SpriteText UnlockBtnTitle { get; init; }

    /// <summary>From the press that sets sail to the next opening; a move that arrives loads a new scene.</summary>
    bool sailing;

    protected override void Wake()
    {
        SingleInstance<OutsideCityDetailWindow>.Woke(this);
        PanelRegistry.Disable(Owner);
    }

    protected override void Start()
    {
        InitWindow();
        Alert0.Text = GameConfig.GetTranslation("city_tip2");
        UnlockBtn.ClearClickListeners();
        UnlockBtn.Clicked += OnUnlockBtnClick;
        UnlockBtn.Refused += CityPanel2Controller.ShowShortfall;
    }

    public void Open(int index)
    {
        sailing = false;
        Fill(
            index,
            CityPanel2Controller.CityName(index),
            CityPanel2Controller.CityDesc(index),
            CityPanel2Controller.InstanceOrNull?.cityPanel2.GetCityIconSprite(index),
            Tools.Factor(CityPanel2Controller.GetCityFactorByIndex(index))
        );
        UnlockBtn.Interactable = CityPanel2Controller.CanUnlockNewCity();
        UnlockBtnTitle.SetText(IslandUnlock.NextPriceText(), showSpriteAhead: true);
        ShowPanelAnim();
    }

    public void OnUnlockBtnClick()
    {
        // The button stays live while the window shrinks away: a second press must not sail twice.
        if (sailing || !IsPanelOpening() || !CityPanel2Controller.CanUnlockNewCity())
            return;
        sailing = true;
        Analytics.Send("game_island_goto_click", ("i", (long)CityPanel2Controller.HasUnlockCityNum));
        if (CityPanel2Controller.InstanceOrNull is { } map && ShipMovement.InstanceOrNull is { } ship)
        {
            ship.OnMoveFinish += map.OnAvatarMoveFinish;
            ship.Move();
        }
        HidePanelAnim();
    }
}
