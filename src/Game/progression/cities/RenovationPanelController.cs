/*
 * Fills the city pages and carries a press on the unlock button through to the new city. Show sets
 * the pages up from RenovationData before opening the panel, and keeps the next city's page in
 * nextPage so that its button can follow the wallet. A press makes and saves the move first, then
 * starts the loading curtain, whose callback records the exit time, saves and loads the start
 * scene.
 */
using static Varnholt.RenovationData;

namespace Varnholt;

/// <summary>Shows the cities reached, the next one with its price and a glimpse of the one after, and makes the move.</summary>
public sealed class RenovationPanelController : SingletonBehavior<RenovationPanelController>
{
    public enum PageStatus
    {
        HasUnlock,
        Next,
        Unknown,
    }

    /// <summary>
    /// Null when the last city is reached, as no page is then the next; FollowWallet does nothing
    /// in that case.
    /// </summary>
    RenovationPage? nextPage;
    /// <summary>
    /// Goes true with the first accepted press and stays so, so that a second press while the
    /// curtain is closing cannot pay for another city.
    /// </summary>
    bool hasClick;

    static RenovationPanel Panel => RenovationPanel.Instance;
    static RenovationData Cities => RenovationData.Instance;

    public void Show()
    {
        InitUI();
        Panel.Show();
    }

    public void OnClickCloseBtn() => Panel.Hide();

    public void OnClickUnlockBtn()
    {
        if (hasClick || !Cities.CanUnlockNewCity())
            return;
        hasClick = true;
        Cities.UnlockNewCity();
        var curtain = LoadingRebuild.Instance;
        curtain.SetAnimType(LoadingRebuild.AnimType.Renovation);
        curtain.beginLoadingComplete = LoadStartScene;
        curtain.BeginLoading();
        Analytics.Send("dr_ui_city_unlock_click");
    }

    protected override void Start()
    {
        Panel.CloseBtn.Clicked += OnClickCloseBtn;
        Panel.LeftBtn.Clicked += Panel.scrollHelper.MoveBackward;
        Panel.RightBtn.Clicked += Panel.scrollHelper.MoveForward;
        WalletFollower.Keep(Owner, Panel.IsPanelOpening, FollowWallet);
    }

    static void LoadStartScene()
    {
        OfflinePanelController.isChangeCity = true;
        OfflinePanelController.Instance.RecordExitGameTimeStamp();
        OfflinePanelController.SaveGame();
        Stage.Load(SceneNames.Start);
    }

    /// <summary>The shops that the city brings, and the factor on all income there, which the picture shows.</summary>
    static void SetRewards(RenovationPage page, CityConfig config)
    {
        // With 9 shops in total and 3 of them new, the first new one has index 6, and the items
        // show 6, 7 and 8.
        int firstShop = config.total_shop_num - config.new_shop_num;
        page.SetNum(config.new_shop_num);
        for (int i = 0; i < config.new_shop_num; i++)
            page.GetRenovationRewardItem(i).SetShop(firstShop + i);
        // The factor is the product of the multipliers up to this city: 1, 2 and 3 give 6 at the
        // third. Ids must run from 1 in table order for the index to fit.
        page.IncomeFactor.Text = IncomeText(Cities.GetCityFactorByIndex(config.id - 1));
    }

    /// <summary>"All income" with the factor, as the card and the arrival write it.</summary>
    public static string IncomeText(double factor) =>
        GameConfig.GetTranslation("rebuild_income_factor", Tools.Factor(factor));

    /// <summary>
    /// The present city's name, and what it gives, a line each: the shops it adds, if any, and its factor on all income.
    /// </summary>
    public static (string City, string Gives) ArrivalTexts()
    {
        var cities = RenovationData.Instance;
        var city = cities.CitysConfig[cities.HasUnlockCityNum - 1];
        string income = IncomeText(cities.GetCurrentCityFactor());
        string gives =
            city.new_shop_num > 0
                ? $"{GameConfig.GetTranslation("rebuild_arrival_shops", $"{city.new_shop_num}")}\n{income}"
                : income;
        return (GameConfig.GetTranslation($"city_{city.scene}"), gives);
    }

    void InitUI()
    {
        var scroller = Panel.scrollHelper;
        int reached = Cities.HasUnlockCityNum;
        bool isFirstShowing = scroller.GetPageNum() == 0;
        nextPage = null;
        // With 3 of 10 cities reached this makes 5 pages: indexes 0 to 2 are reached, 3 is next
        // and 4 unknown. With all 10 reached it stays at 10.
        scroller.SetPageNum(Math.Min(reached + 2, Cities.MaxCityNum));
        foreach (var (index, page) in scroller.GetActivedPages().Index())
        {
            var status =
                index < reached ? PageStatus.HasUnlock
                : index == reached ? PageStatus.Next
                : PageStatus.Unknown;
            SetPage(page.Require<RenovationPage>(), status, Cities.CitysConfig[index]);
        }
        // The first time, the view starts at the present city and glides on; later it glides from
        // where it was left.
        if (isFirstShowing)
            scroller.MoveTo(reached - 1, immediately: true);
        scroller.MoveTo(reached, immediately: false);
    }

    void SetPage(RenovationPage page, PageStatus status, CityConfig config)
    {
        page.SetStatus(status);
        if (status == PageStatus.Unknown)
        {
            page.SetNum(1);
            page.GetRenovationRewardItem(0).SetLocked();
            return;
        }
        SetRewards(page, config);
        if (status != PageStatus.Next)
            return;
        nextPage = page;
        page.UpgradeBtnCost.SetText(Tools.Readable(config.price), showSpriteAhead: true);
        // Assigned, not added, so filling the page again at the next Show leaves one handler.
        page.UpgradeBtnPressComponent.OnSingleClickTrigger = OnClickUnlockBtn;
        NoADHintPanel.TellShortfallOn(page.UpgradeBtnPressComponent, "city_money_lack", Cities.GetCityUnlockPrice);
        FollowWallet();
    }

    void FollowWallet() => nextPage?.UpgradeBtnPressComponent.interactable = Cities.CanUnlockNewCity();
}
