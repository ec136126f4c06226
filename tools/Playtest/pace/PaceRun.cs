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

    /// <summary>As fast as a held button buys.</summary>
    const int PurchasesPerSecond = 8;

    const int WeeklyOpensAtHour = 8;

    static readonly int[] DailyVisitHours = [0, 4, 9, 13];
    static readonly int[] WeeklyVisitHours = [0, 3, 6, 9, 12, 15];

    Buyer buyer = new();
    int now;
    int firstSaleAt = FirstSaleSeconds;

    static RenovationData Cities => RenovationData.Instance;

    /// <summary>An hour of play, then four visits a day, until the last shop of the last city is open.</summary>
    public void PlayCities()
    {
        const int GiveUpDays = 90;
        var quests = new QuestFollower();
        var (wait, city, arrival) = (0, 1, 0);

        // The opening of the tutorial hands out the start money, and has its customers waiting in the mall.
        Wallet.ClearMoney();
        Wallet.AddMoney(GameConfig.GetMscConfigValue<double>("NewUserAddMoneyNum"), false);
        firstSaleAt = 0;

        foreach (var _ in Seconds(DailyVisitHours, GiveUpDays, firstVisit: Hour))
        {
            wait = buyer.CanAffordAnything() ? 0 : wait + 1;
            if (now <= OpeningSeconds)
                NoteLongest("longest_wait_s", wait);
            quests.Follow(buyer.Sales);
            Shop(quests);

            if (Cities.HasUnlockCityNum > city)
            {
                NoteTime($"city{++city}");
                NoteLongest("longest_city_days", (now - arrival) / (double)Day);
                (arrival, firstSaleAt) = (now, now + FirstSaleSeconds);
            }
            if (ShopBase.HasUnlockNum > 1)
                NoteTime($"shop{ShopBase.HasUnlockNum}");
            if (quests.HasSegwaysAndDepot)
                figures.TryAdd("segways_and_depot_days", now / (double)Day);
            if (ShopBase.HasUnlockNum == ShopBase.ShopList.Count)
            {
                figures["finish_days"] = now / (double)Day;
                break;
            }
        }
        figures["quests_done"] = QuestController.Instance.questUserData.mainQuestIndex;
        figures["customers_per_min"] = buyer.Sales.Customers;
        figures["takings_share_of_income"] = buyer.TakingsPerMinute / ShopBase.GetTotalShopsPerMinProfit();
    }

    /// <summary>Six visits a day from Friday morning, until the ninth shop is open and the pass is climbed.</summary>
    public void PlayWeek()
    {
        const int OpenDays = 3;
        GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
        Wallet.RefreshPrefs();
        Wallet.AddMoney(GameModeData.WeeklyStartMoney, false);
        var pass = BattlePassData.Instance;
        pass.Init();
        (buyer, now, firstSaleAt) = (new(), 0, FirstSaleSeconds);

        foreach (var _ in Seconds(WeeklyVisitHours, OpenDays, firstVisit: VisitSeconds))
        {
            Shop(quests: null);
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

    void Shop(QuestFollower? quests)
    {
        for (var purchase = 0; purchase < PurchasesPerSecond && buyer.BuyOne(quests); purchase++) { }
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

    void NoteLongest(string name, double value) => figures[name] = Math.Max(figures.GetValueOrDefault(name), value);
}
