// What it took the player, in time and in videos, to get from one unlock to the next.
public sealed partial class Analytics
{
    /// <summary>
    /// Saved as text in the unit of GetUnixTimeStamp(false), whose differences are divided by 1000
    /// to give the reported duration.
    /// </summary>
    const string LastTimeKey = "lastUnlockTimeStamp";
    const string LastPlayTimeKey = "lastUnlockPlayTime";
    const string LastCitiesKey = "lastUnlockCityNum";
    const string LastShopsKey = "lastUnlockShopNum";

    static readonly WatchCounter doubleAds = new("hasWatchDoubleADNum", "double_ad");
    static readonly WatchCounter vipAds = new("hasWatchVipADNum", "vip_ad");
    static readonly WatchCounter busAds = new("hasWatchBusADNum", "pop_ad1");
    static readonly WatchCounter shopsAds = new("hasWatchShopsADNum", "pop_ad2");
    static readonly WatchCounter checkoutsAds = new("hasWatchCheckoutsADNum", "pop_ad3");
    static readonly WatchCounter offlineAds = new("hasWatchOfflineADNum", "offline_ad");
    static readonly WatchCounter refreshTaskAds = new("hasWatchRefreshTaskADNum", "refresh_task_ad");
    /// <summary>
    /// Must stay below the counters: static fields are set in the order they are written, and an
    /// earlier array would hold nulls. A counter that is left out of it would be neither reported
    /// nor set back to 0.
    /// </summary>
    static readonly WatchCounter[] watchCounters =
    [
        doubleAds,
        vipAds,
        busAds,
        shopsAds,
        checkoutsAds,
        offlineAds,
        refreshTaskAds,
    ];

    public static void OnDoubleADWatchComplete() => doubleAds.Count++;

    public static void OnVipADWatchComplete() => vipAds.Count++;

    public static void OnBusADWatchComplete() => busAds.Count++;

    public static void OnShopsADWatchComplete() => shopsAds.Count++;

    public static void OnCheckoutsADWatchComplete() => checkoutsAds.Count++;

    public static void OnOfflineADWatchComplete() => offlineAds.Count++;

    public static void OnRefreshTaskADWatchComplete() => refreshTaskAds.Count++;

    /// <summary>A mall's first shop is opened at every start, before the others are loaded. That is no progress.</summary>
    static void OnShopUnlock(int shopIndex)
    {
        if (shopIndex > 0)
            ReportWhenUnlockCityOrLesson();
    }

    /// <summary>
    /// Compares the saved counts of cities and shops with the present ones, and reports the step
    /// between them. It runs on a new city and, through OnShopUnlock, on a new shop.
    /// </summary>
    static void ReportWhenUnlockCityOrLesson()
    {
        // With nothing saved, the player counts as having one city and one shop, so reaching
        // exactly that state reports nothing.
        var last = (Cities: LocalStore.GetInt(LastCitiesKey, 1), Shops: LocalStore.GetInt(LastShopsKey, 1));
        // Equal counts mean that this step has been reported already, so a repeated call sends
        // nothing.
        if (GameConfig.hasAddMoneyButton || last == (UnlockedCities, UnlockedShops))
            return;

        var now = Tools.GetUnixTimeStamp(false);
        var playTime = GameTimeHelper.GetTotalPlayTime();
        // The first unlock has no predecessor and is timed from the first opening of the app.
        var lastTime = NumberText.ReadLong(LastTimeKey, FirstOpenTime());
        var lastPlayTime = NumberText.ReadLong(LastPlayTimeKey);
        // Whole seconds: a difference of 90,500 gives 90. Without a known start the duration is 0,
        // not the time since the epoch.
        var duration = lastTime >= 1 ? (now - lastTime) / 1000 : 0;

        Send("gt_start_play", ("ectype_name", $"{Progress}"));
        // Names the stage that was left, built from the saved counts: 2 cities and 3 shops at 100
        // per city give 203. The start event above carries the new progress.
        Send(
            "gt_end_play",
            ("ectype_name", $"{last.Cities * RenovationData.ProgressPerCity + last.Shops}"),
            ("result", "success"),
            ("duration", duration)
        );
        ReportEffort(duration, played: lastPlayTime >= 1 ? playTime - lastPlayTime : 0);

        // Saved only after the reports, which need the old values. The next unlock is measured
        // from here.
        UserSaveManager.SetInt(LastCitiesKey, UnlockedCities);
        UserSaveManager.SetInt(LastShopsKey, UnlockedShops);
        UserSaveManager.SetString(LastTimeKey, $"{now}");
        UserSaveManager.SetString(LastPlayTimeKey, $"{playTime}");
    }

    static void ReportEffort(long duration, long played)
    {
        var effort = CreateEvent("dr_unlock_polong").Record(("t1", duration), ("t2", played), ("s", Progress));
        // Each count is set back to 0 once it is on the event, so the next report covers only the
        // videos watched since this one.
        foreach (var counter in watchCounters)
        {
            effort.Record(counter.ReportedAs, counter.Count);
            counter.Count = 0;
        }
        effort.Send(AnalyticsEvent.ReportPlatform.AppAnalytics);
    }

    /// <summary>
    /// Returns 0 when no first opening is recorded, which the caller takes as an unknown start.
    /// </summary>
    static long FirstOpenTime() =>
        UserInfo.FirstOpenAppTimeStamp == 0
            ? 0
            : Tools.ConvertNowTimeToUnixTimeStamp(UserInfo.FirstOpenAppTimeStamp, false);

    /// <summary>
    /// The count lives in storage under Key, not in this object, so Count++ is a read followed by a
    /// write. Changing a Key would lose the count saved under it.
    /// </summary>
    sealed record WatchCounter(string Key, string ReportedAs)
    {
        public int Count
        {
            get => LocalStore.GetInt(Key);
            set => UserSaveManager.SetInt(Key, value);
        }
    }
}
