/// <summary>Starts the analytics services, and reports the player's visits and shop upgrades.</summary>
public sealed partial class Analytics : SingletonBehavior<Analytics>
{
    const double UpgradeBurstSeconds = 5;

    /// <summary>
    /// Upgrades per shop index since the last report. While it is empty, no report is pending.
    /// </summary>
    readonly OrderedDictionary<int, int> shopLevelUpgradeNum = [];
    /// <summary>
    /// The start of the current visit: when the game woke or last gained focus.
    /// </summary>
    double lastFocusTime;
    /// <summary>
    /// The money at the last gain of focus, and 0 before the first one is recorded.
    /// </summary>
    double lastMoneyNum;

    static string VENDOR_PRODUCTID => ServiceSettings.Get("vendor_product_id");
    static string VENDOR_CHANNELID => ServiceSettings.Get("vendor_channel_id");

    public static void ReportWhenGameCanvasStarted() =>
        SendCoded("T0F", DeviceId, ("L", 0), ("V", 0), ("A", (long)Wallet.Diamond), ("C", Progress));

    /// <summary>Upgrades come in bursts, so they are counted and reported together.</summary>
    public void ReportShopLevelUpgrade(int shopIndex)
    {
        // Only the first upgrade of a burst sets the timer, and later ones do not extend it.
        // Upgrades at 0, 3 and 4 seconds go out together at 5; one at 6 starts a new burst.
        if (shopLevelUpgradeNum.Count == 0)
            After(UpgradeBurstSeconds, ReportUpgradeBurst);
        shopLevelUpgradeNum[shopIndex] = shopLevelUpgradeNum.GetValueOrDefault(shopIndex) + 1;
    }

    protected override void Wake()
    {
        lastFocusTime = Clock.Time;
        Init();
        Run(ConnectAttributionAndVendorIds());
        RenovationData.Instance.OnUnlockNewCity += ReportWhenUnlockCityOrLesson;
        ShopBase.OnLessonUnlockWithIndex += OnShopUnlock;
        GameCanvasManager.OnGameCanvasStarted += ReportWhenGameCanvasStarted;
        base.Wake();
    }

    protected override void FocusChanged(bool focused)
    {
        // Without vendor analytics a visit is neither begun nor reported.
        if (!Outside.VendorAnalytics.IsStarted)
            return;
        // Gaining focus notes where the visit begins; losing it reports the difference.
        if (focused)
            (lastMoneyNum, lastFocusTime) = (Wallet.Money, Clock.Time);
        else
            ReportVisit();
    }

    static void Init()
    {
        UserInfo.Init();
        AppAnalyticsConfiguration.Init();
        AppAnalyticsConfiguration.OnAppAnalyticsInitComplete += SetUserProperty;
        Outside.VendorAnalytics.Start(VENDOR_PRODUCTID, VENDOR_CHANNELID, VendorZone.Overseas);
        Log.Info(Outside.VendorAnalytics.IsStarted ? "Vendor analytics started." : "Vendor analytics did not start.");
        if (Outside.VendorAnalytics.IsStarted)
            SendCoded("T01");
    }

    /// <summary>
    /// Hooked to the end of the app analytics start, because SetUserId does nothing before that.
    /// </summary>
    static void SetUserProperty() => AppAnalyticsConfiguration.SetUserId(UserInfo.ID);

    static IEnumerator<Wait> ConnectAttributionAndVendorIds()
    {
        // Looks once a second, without a time limit, until both services run, since each is then
        // given the other's id.
        while (!Outside.VendorAnalytics.IsStarted || !Outside.Attribution.IsStarted)
            yield return Wait.Seconds(1);
        Outside.VendorAnalytics.SetAttributionId(Outside.Attribution.DeviceId);
        Outside.Attribution.SetCustomerUserId(Outside.VendorAnalytics.UserId);
    }

    void ReportVisit()
    {
        var money = Wallet.Money;
        // Shares its code and keys with SendDiamondChange, so each report overwrites all of the
        // other's values; here "I" is 1, there 2. If money falls from 500 to 300, "C" carries 200
        // and "O" counts as 1. Unchanged money also gives 1.
        SendCoded(
            "T0G",
            DeviceId,
            ("M", UnlockedCities),
            ("G", Progress),
            ("E", 0),
            ("I", 1),
            ("C", NumberText.Write(Math.Abs(money - lastMoneyNum))),
            ("A", NumberText.Write(money)),
            ("O", money <= lastMoneyNum)
        );
        SendCoded("T02", DeviceId, ("T", (long)(Clock.Time - lastFocusTime)));
    }

    void ReportUpgradeBurst()
    {
        // Shops are numbered from 1 in the report, so index 0 goes out as 1.
        foreach (var (shopIndex, upgrades) in shopLevelUpgradeNum)
            SendCoded("T08", DeviceId, ("M", "0"), ("G", shopIndex + 1), ("L", Progress), ("C", 0), ("S", upgrades));
        // Emptying the counts also lets the next upgrade set a new timer.
        shopLevelUpgradeNum.Clear();
    }
}
