using SFXType = School.SFXType;
using SoundController = School.SoundController;

/// <summary>
/// The early city screen's controller. Its move fades to black rather than showing the curtain; otherwise it makes the
/// same move as the map, with the same save before the reload.
/// </summary>
public sealed class CityPanelController : SingletonBehavior<CityPanelController>
{
    const float FadeSeconds = 2;
    public const string UnlockEffect = "CityPanelUnlock";

    /// <summary>Outlives the reload, so that the new school plays its arrival.</summary>
    public static bool IsGameSceneStartFromUnlockCity { get; private set; }

    public static event Action? OnUnlockNewCity;

    public required CityPanel cityPanel { get; init; }

    /// <summary>The cities of the map, and of the mall's renovation: one record holds them for every screen.</summary>
    static RenovationData Cities => RenovationData.Instance;

    public static int HasUnlockCityNum => Cities.HasUnlockCityNum;

    public bool CanUnlockNewCity() => Cities.CanUnlockNewCity();

    public double GetCityFactor() => CityPanel2Controller.GetCityFactor();

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(cityPanel.Owner);
    }

    protected override void Start() => OnGameSceneStart();

    public void OnGameSceneStart()
    {
        int n = HasUnlockCityNum;
        var view = cityPanel;
        view.SetOnlyIndexChangeHandler(OnCityIndexChange);
        view.ClostBtn.Clicked += OnClickCloseBtn;
        view.nextUnlockBtnPress.OnSingleClickTrigger = OnClickUnlockBtn;
        NoADHintPanel.TellShortfallOn(view.nextUnlockBtnPress, "city_money_lack", Cities.GetCityUnlockPrice);
        view.Title.Text = GameConfig.GetTranslation("school_new");
        view.CityChange.Text = GameConfig.GetTranslation("city_change");
        view.nextUnlockBtnTitle.Text = GameConfig.GetTranslation("city_unlock");
        UpdateBtn();
        MoveToPage(n - 1);
        if (IsGameSceneStartFromUnlockCity)
            OnGameSceneStartFromUnlockCity();
        Every(1, RefreshOpen, firstAfter: Rng.Fraction);
    }

    public void Show()
    {
        UpdateBtn();
        MoveToPage(HasUnlockCityNum - 1);
        GameCanvasManager.ShowPanelAnim(cityPanel.Owner);
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenCityPanel);
    }

    public void Hide() => GameCanvasManager.HidePanelAnim(cityPanel.Owner);

    public void OnClickCloseBtn()
    {
        SoundController.InstanceOrNull?.PlaySFX(SFXType.button);
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnCloseCityPanel);
        Hide();
    }

    public void MoveToPage(int index)
    {
        OnCityIndexChange(index);
        cityPanel.MoveScrollTo(index);
    }

    public void OnCityIndexChange(int index)
    {
        int n = HasUnlockCityNum;
        var view = cityPanel;
        index = Math.Clamp(index, 0, Math.Max(Cities.MaxCityNum - 1, 0));
        view.CityName.Text = CityPanel2Controller.CityName(index);
        view.CityDesc.Text = CityPanel2Controller.CityDesc(index);
        view.Factor.Text = GameConfig.GetTranslation("city_times");
        view.FactorValue.Text = Tools.FactorText(Cities.CitysConfig[index].multiplier);
        view.CityNum.Text = $"{index + 1}/{Cities.MaxCityNum}";
        view.SetUsingTips(n == index + 1);
        view.nextUnlockBtn.Active = index == n;
        if (index == n)
            view.nextUnlockBtnPriceSpriteText.SetText(
                Tools.ConvertToReadableString(Cities.GetCityUnlockPrice(), "0.00"),
                showSpriteAhead: true
            );
        view.hasUnlockText.Active = index < n - 1;
        if (index < n - 1)
            view.hasUnlockText.Text = GameConfig.GetTranslation("city_sold");
        UpdateBtn();
    }

    public void UpdateBtn() => cityPanel.nextUnlockBtnPress.interactable = Wallet.Money >= Cities.GetCityUnlockPrice();

    public void OnClickUnlockBtn()
    {
        Analytics.Send("ui_city_unlock_click", ("i", (long)HasUnlockCityNum));
        if (Wallet.Money < Cities.GetCityUnlockPrice())
            return;
        var mask = BlackMask.Instance;
        mask.OnAnimToBlackComplete += UnlockNewCity;
        mask.PlayAnimToBlack(FadeSeconds);
        IsGameSceneStartFromUnlockCity = true;
    }

    public void UnlockNewCity()
    {
        if (Move.Make())
            return;
        // The money fell short while the screen went dark: back to the school as it was.
        IsGameSceneStartFromUnlockCity = false;
        BlackMask.Instance.PlayAnimFromBlack(FadeSeconds);
    }

    /// <summary>The map's move, shown with this screen's own flourish and page; it keeps the diamonds too.</summary>
    CityMove Move =>
        field ??= CityPanel2Controller.SchoolMove(
            announce: () => OnUnlockNewCity?.Invoke(),
            paid: () =>
            {
                UIEffect.GetInstance(UnlockEffect)?.Play();
                SoundController.InstanceOrNull?.PlaySFX(SFXType.celebration);
            },
            counted: () => OnCityIndexChange(HasUnlockCityNum - 1)
        );

    public void OnGameSceneStartFromUnlockCity()
    {
        SoundController.InstanceOrNull?.PlaySFX(SFXType.celebration);
        BlackMask.Instance.PlayAnimFromBlack(
            FadeSeconds,
            () => CardAnimationController.InstanceOrNull?.PlayCardChangeCity()
        );
        IsGameSceneStartFromUnlockCity = false;
    }

    void RefreshOpen()
    {
        if (!GameCanvasManager.IsPanelOpening(cityPanel.Owner))
            return;
        cityPanel.nextUnlockBtn.Interactable = CanUnlockNewCity();
        // The press takes the taps: money earned with the screen open must wake it too, not only the button's look.
        UpdateBtn();
    }
}
