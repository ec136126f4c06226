namespace Varnholt.Playtest;

/// <summary>Saves for the next shop or city, and on the way buys the best of whatever pays for itself before then.</summary>
sealed class Buyer
{
    /// <summary>As fast as a held button buys.</summary>
    public const int PurchasesPerSecond = 8;

    /// <summary>Nobody weighs up a price below this many seconds of takings.</summary>
    const double PocketChangeSeconds = 2;

    /// <summary>A new shop is fitted out on faith, with everything that costs less than this share of its price.</summary>
    const double FittingOutShare = 0.05;

    readonly Dictionary<Upgrade, Takings> salesAfter = [];
    List<Upgrade> upgrades = Upgrade.AllOnOffer();
    List<Prospect>? prospects;
    double[] prices = Takings.SellValues();

    /// <summary>Just before a shop is opened or the city is left.</summary>
    public event Action? ReachingGoal;

    public Takings Sales { get; private set; } = Takings.Estimate();
    public double TakingsPerMinute => Sales.PerMinute(prices);

    /// <summary>Time away is paid by what the shops could sell, whatever the customers really buy.</summary>
    public double MinutesAwayPerMinutePlayed
    {
        get;
        set => (prospects, field) = (value == field ? prospects : null, value);
    }

    static ShopBase? NextShop =>
        ShopBase.HasUnlockNum < RenovationData.Instance.GetCurrentCityShopNum()
            ? ShopBase.ShopList[ShopBase.HasUnlockNum]
            : null;

    static double GoalPrice =>
        NextShop?.GetUnlockCost()
        ?? (GameModeData.IsWeekly ? double.PositiveInfinity : RenovationData.Instance.GetCityUnlockPrice());

    public bool CanAffordAnything() => GoalPrice <= Wallet.Money || upgrades.Exists(IsAffordable);

    /// <summary>Returns the number of purchases.</summary>
    public int ShopForASecond(QuestFollower? quests)
    {
        var purchases = 0;
        while (purchases < PurchasesPerSecond && BuyOne(quests))
            purchases++;
        return purchases;
    }

    /// <summary>False when the best thing to do is to wait.</summary>
    bool BuyOne(QuestFollower? quests)
    {
        if (GoalPrice <= Wallet.Money)
        {
            ReachingGoal?.Invoke();
            if (NextShop?.Unlock(forced: false) is null)
                RenovationData.Instance.UnlockNewCity();
            upgrades = Upgrade.AllOnOffer();
            Reassess(flowChanged: true);
            return true;
        }
        var choice =
            BestInvestment() is { } best && IsAffordable(best)
                ? best
                : upgrades
                    .Where(upgrade =>
                        IsAffordable(upgrade) && (IsTooCheapToRefuse(upgrade) || quests?.Asks(upgrade) == true)
                    )
                    .MinBy(upgrade => upgrade.Price());
        if (choice?.Buy() != true)
            return false;
        Reassess(flowChanged: choice.Kind != QuestTarget.ReachShopLevel);
        return true;
    }

    static bool IsAffordable(Upgrade upgrade) => upgrade.Price() <= Wallet.Money;

    bool IsTooCheapToRefuse(Upgrade upgrade) =>
        upgrade.Price()
        < Math.Max(TakingsPerMinute / 60 * PocketChangeSeconds, (upgrade.Shop?.GetUnlockCost() ?? 0) * FittingOutShare);

    void Reassess(bool flowChanged)
    {
        (prices, prospects) = (Takings.SellValues(), null);
        if (!flowChanged)
            return;
        Sales = Takings.Estimate();
        salesAfter.Clear();
    }

    Upgrade? BestInvestment()
    {
        prospects ??= [.. upgrades.Where(upgrade => double.IsFinite(upgrade.Price())).SelectMany(ProspectsOf)];
        var (income, money) = (IncomeWith(Sales), Wallet.Money);
        var minutesToGoal = (GoalPrice - money) / income;
        return prospects
            .Where(prospect => prospect.Gain > 0 && prospect.Payback < minutesToGoal)
            .MinBy(prospect => Math.Max(prospect.Cost - money, 0) / income + prospect.Payback)
            ?.Upgrade;
    }

    /// <summary>For each minute of play, with its share of the time away.</summary>
    double IncomeWith(Takings sales)
    {
        var income = sales.PerMinute(prices);
        for (var i = 0; i < sales.ByShop.Length; i++)
            income += SalesAway(ShopBase.ShopList[i]) * prices[i];
        return income;
    }

    double SalesAway(ShopBase shop) => MinutesAwayPerMinutePlayed * shop.GetTotalEmployeePerMinWorkingSpeed();

    List<Prospect> ProspectsOf(Upgrade upgrade)
    {
        if (upgrade is { Kind: QuestTarget.ReachShopLevel, Shop: { } shop })
            return
            [
                MoreLevels(upgrade, 1),
                MoreLevels(upgrade, shop.GetProductNextBounsLevel() - shop.GetCurrentProductLevel()),
            ];

        var (price, before) = (upgrade.Price(), IncomeWith(Sales));
        upgrade.Shift(1);
        if (!salesAfter.TryGetValue(upgrade, out var sales))
            salesAfter[upgrade] = sales = Takings.Estimate();
        var after = IncomeWith(sales);
        upgrade.Shift(-1);
        return [new(upgrade, price, after - before)];
    }

    Prospect MoreLevels(Upgrade upgrade, int levels)
    {
        var shop = upgrade.Shop!;
        var (cost, before) = (0.0, shop.GetRawProductSellValue());
        for (var level = 0; level < levels; level++, upgrade.Shift(1))
            cost += upgrade.Price();
        var rise = shop.GetRawProductSellValue() / before - 1;
        upgrade.Shift(-levels);
        return new(upgrade, cost, rise * prices[shop.Index] * (Sales.ByShop[shop.Index] + SalesAway(shop)));
    }

    /// <summary>One or more steps of an upgrade: their price, and what they add to the income of a minute.</summary>
    sealed record Prospect(Upgrade Upgrade, double Cost, double Gain)
    {
        public double Payback => Cost / Gain;
    }
}
