/// <summary>The map's side of the controller: each city's state and price, the detail window, the close button.</summary>
public sealed partial class CityPanel2Controller
{
    const string PriceFormat = "0.00";

    /// <summary>A city's name and its line of description, from the name of its place in the game data.</summary>
    public static string CityName(int index) => GameConfig.GetTranslation($"city_{SceneOf(index)}");

    public static string CityDesc(int index) => GameConfig.GetTranslation($"city_{SceneOf(index)}_desc");

    static string SceneOf(int index) => CitysConfig[Math.Clamp(index, 0, MaxCityNum - 1)].scene ?? "";

    static string PriceText() => Tools.ConvertToReadableString(GetCityUnlockPrice(), PriceFormat);

    public override void InitUI()
    {
        int n = HasUnlockCityNum;
        isRunningUnlockCity = false;
        var view = cityPanel2;
        view.CloseBtn.ClearClickListeners();
        view.CloseBtn.Clicked += OnClickCloseBtn;
        foreach (var (i, item) in view.items.Index())
        {
            view.SetFactor(i, Tools.Factor(GetCityFactorByIndex(i)));
            item.Name.Text = CityName(i);
            item.UnlockCost.SetText(PriceText(), showSpriteAhead: true);
            item.UnlockBtnPress.OnSingleClickTrigger = OnClickUnlockBtn;
            item.UnlockBtnPress.OnRefusedClick = TellShortfall;
            ApplyState(i, n);
            int index = i;
            item.BigButton.ClearClickListeners();
            item.BigButton.Clicked += () => OnClickCityIcon(index);
        }
    }

    /// <summary>At each showing: the cities' states, and the map brought back to the present city.</summary>
    public override void UpdateUI()
    {
        RefreshCities();
        int n = HasUnlockCityNum;
        cityPanel2.SetYPos(n - 1);
        cityPanel2.initDots(n - 1);
    }

    /// <summary>Once a second while the map is open: the prices and the button, but never where the map was scrolled.</summary>
    void RefreshPerSec()
    {
        if (IsPanelOpening())
            RefreshCities();
    }

    void RefreshCities()
    {
        int n = HasUnlockCityNum;
        var view = cityPanel2;
        foreach (var (i, item) in view.items.Index())
        {
            item.UnlockCost.SetText(PriceText(), showSpriteAhead: true);
            if (!isRunningUnlockCity)
                ApplyState(i, n);
        }
        if (n < view.items.Length)
            view.items[n].UnlockBtnPress.interactable = Wallet.Money >= GetCityUnlockPrice() && !isRunningUnlockCity;
    }

    /// <summary>
    /// A tap on the next city's greyed button counts as a tap on the move, as an affordable one does, and says how
    /// much more the move costs than the school has.
    /// </summary>
    void TellShortfall()
    {
        if (isRunningUnlockCity)
            return;
        Analytics.Send("ui_city_unlock_click", ("i", (long)HasUnlockCityNum));
        ShowShortfall();
    }

    /// <summary>The passing notice of how much more the next city costs than the school has, while it is short.</summary>
    public static void ShowShortfall()
    {
        if (HasUnlockCityNum < MaxCityNum)
            NoADHintPanel.TellShortfall("city_money_lack", GetCityUnlockPrice());
    }

    public void OnClickCloseBtn()
    {
        School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnCloseCityPanel);
        Hide();
        cityPanel2.cityDetailWindow.HidePanelWithoutAnim();
    }

    public void OnClickCityIcon(int index)
    {
        Analytics.Send("ui_city_icon_click", ("i", (long)index));
        cityPanel2.cityDetailWindow.Open(
            index,
            CityName(index),
            CityDesc(index),
            cityPanel2.GetCityIconSprite(index),
            Tools.Factor(GetCityFactorByIndex(index))
        );
    }

    void ApplyState(int i, int n)
    {
        var view = cityPanel2;
        if (i == n - 1)
        {
            view.SetCurrentUsing(i);
            view.cityAvatarMovement.SetAvatarToBeginPos(n - 1);
        }
        else if (i == n)
            view.SetNextCanUnlock(i);
        else if (i > n)
            view.SetCannotUnlock(i);
        else
            view.SetHasSold(i);
    }
}
