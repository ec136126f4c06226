namespace Varnholt.Playtest;

/// <summary>
/// The bot's calendar. The game itself stands still meanwhile: the bot counts its own seconds, and pays itself what
/// <see cref="Takings"/> says that the customers would.
/// </summary>
sealed class PaceRun(Dictionary<string, double> figures)
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;
    const int VisitSeconds = 10 * Minute;
    const int OpeningSeconds = 15 * Minute;

    /// <summary>An empty mall's first customer has to drive in, walk to a shop and be served.</summary>
    const int FirstSaleSeconds = 40;

    const int WeeklyOpensAtHour = 8;

    static readonly int[] DailyVisitHours = [0, 4, 9, 13];
    static readonly int[] WeeklyVisitHours = [0, 3, 6, 9, 12, 15];

    Buyer buyer = new();
    int now;
    int firstSaleAt = FirstSaleSeconds;

    static RenovationData Cities => RenovationData.Instance;

    /// <summary>By the city's number: as the bot left it.</summary>
    public Dictionary<int, MallLevels> LastMallOfCity { get; } = [];

    /// <summary>As it stood before each shop was opened for the first time.</summary>
    public List<MallLevels> MallsBeforeNewShops { get; } = [];

    /// <summary>What the opening of the tutorial hands out.</summary>
    public static void GiveStartMoney()
    {
        Wallet.ClearMoney();
        Wallet.AddMoney(GameConfig.GetMscConfigValue<double>("NewUserAddMoneyNum"), false);
    }

    public void Play()
    {
        PlayCities();
        PlayWeek();
    }

    /// <summary>An hour of play, then four visits a day, until the last shop is open and the last main quest done.</summary>
    void PlayCities()
    {
        const int GiveUpDays = 90;
        var quests = new QuestFollower();
        var (wait, city, arrival, takingsLeftBehind) = (0, 1, 0, 0.0);
        buyer.ReachingGoal += KeepMall;
        GiveStartMoney();
        // The tutorial has its customers waiting in the mall.
        firstSaleAt = 0;

        foreach (var _ in Seconds(DailyVisitHours, GiveUpDays, firstVisit: Hour))
        {
            wait = buyer.CanAffordAnything() ? 0 : wait + 1;
            if (now <= OpeningSeconds)
                figures.NoteLargest("longest_wait_s", wait);
            quests.Follow(buyer.Sales);
            if (city == 1)
                takingsLeftBehind = buyer.TakingsPerMinute;
            buyer.ShopForASecond(quests);

            if (Cities.HasUnlockCityNum > city)
            {
                NoteTime($"city{++city}");
                figures.NoteLargest("longest_city_days", (now - arrival) / (double)Day);
                (arrival, firstSaleAt) = (now, now + FirstSaleSeconds);
            }
            // The second city has no multiplier, so its new shops must soon make up for the move.
            if (city == 2 && buyer.TakingsPerMinute > takingsLeftBehind)
                figures.TryAdd("city2_catch_up_min", (now - arrival) / (double)Minute);
            if (ShopBase.HasUnlockNum > 1)
                NoteTime($"shop{ShopBase.HasUnlockNum}");
            if (quests.HasSegwaysAndDepot)
                figures.TryAdd("segways_and_depot_days", now / (double)Day);
            if (ShopBase.HasUnlockNum == ShopBase.ShopList.Count)
                figures.TryAdd("finish_days", now / (double)Day);
            if (QuestController.Instance.GetMainQuest() is null)
            {
                figures["main_quests_days"] = now / (double)Day;
                break;
            }
        }
        LastMallOfCity[city] = new();
        figures["quests_done"] = QuestController.Instance.questUserData.mainQuestIndex;
        figures["main_quest_diamonds_per_day"] = quests.DiamondsEarned * Day / now;
        figures["customers_per_min"] = buyer.Sales.Customers;
    }

    void KeepMall()
    {
        var mall = new MallLevels();
        if (!mall.IsWeekly)
            LastMallOfCity[mall.City] = mall;
        var isFirstTime = !MallsBeforeNewShops.Exists(kept =>
            (kept.IsWeekly, kept.Shops) == (mall.IsWeekly, mall.Shops)
        );
        if (isFirstTime && mall.Shops < Cities.GetCurrentCityShopNum())
            MallsBeforeNewShops.Add(mall);
    }

    /// <summary>Six visits a day from Friday morning, until the ninth shop is open and the pass is climbed.</summary>
    void PlayWeek()
    {
        const int OpenDays = 3;
        GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
        Wallet.RefreshPrefs();
        Wallet.AddMoney(GameModeData.WeeklyStartMoney, false);
        var pass = BattlePassData.Instance;
        pass.Init();
        (buyer, now, firstSaleAt) = (new(), 0, FirstSaleSeconds);
        buyer.ReachingGoal += KeepMall;

        foreach (var _ in Seconds(WeeklyVisitHours, OpenDays, firstVisit: VisitSeconds))
        {
            buyer.ShopForASecond(quests: null);
            var hours = WeeklyOpensAtHour + now / (double)Hour;
            if (ShopBase.HasUnlockNum > 1)
                figures.TryAdd($"weekly_shop{ShopBase.HasUnlockNum}_hours", hours);
            figures["weekly_level_sum"] = pass.GetCurrentLevelSum();
            if (
                ShopBase.HasUnlockNum == Cities.GetCurrentCityShopNum()
                && pass.GetCurrentLevelSum() >= pass.GetData(pass.GetNum() - 1).level_end
            )
            {
                figures["weekly_hours"] = hours;
                break;
            }
        }
    }

    /// <summary>Steps through every second of play, with its takings and any income from the time away paid.</summary>
    IEnumerable<int> Seconds(int[] visitHours, int days, int firstVisit)
    {
        var offlineCap = GameConfig.GetMscConfigValue<int>("OfflineIncomeMaxIncomeSec");
        foreach (
            var start in Enumerable.Range(0, days).SelectMany(day => visitHours.Select(hour => day * Day + hour * Hour))
        )
        {
            Wallet.AddMoney(ShopBase.GetTotalShopsPerMinProfit() * Math.Min(start - now, offlineCap) / Minute, false);
            var length = start == 0 ? firstVisit : VisitSeconds;
            for (now = start; now < start + length; now++)
            {
                // A long first sitting is played for its takings; short visits are played for the time away.
                buyer.MinutesAwayPerMinutePlayed = length > VisitSeconds ? 0 : offlineCap / (double)VisitSeconds;
                if (now >= firstSaleAt)
                    Wallet.AddMoney(buyer.TakingsPerMinute / Minute, false);
                yield return now;
            }
        }
    }

    /// <summary>The first time only: in minutes during the first hour, and in days after it.</summary>
    void NoteTime(string milestone)
    {
        if (!figures.ContainsKey($"{milestone}_min"))
            figures.TryAdd(
                now <= Hour ? $"{milestone}_min" : $"{milestone}_days",
                now / (double)(now <= Hour ? Minute : Day)
            );
    }
}
