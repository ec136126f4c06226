namespace Varnholt.Playtest;

/// <summary>
/// Saves for the next classroom or city, and on the way buys the best of whatever pays for itself before then, and
/// whatever costs so little that nobody would think twice, as long as it does something: the mall's bot, weighing by the
/// school's flow.
/// </summary>
sealed class SchoolBuyer
{
    /// <summary>Nobody weighs up a price below this many seconds of takings.</summary>
    const double PocketChangeSeconds = 5;

    List<SchoolUpgrade> upgrades = SchoolUpgrade.AllOnOffer();
    List<Prospect>? prospects;
    SchoolFlow flow = SchoolFlow.Estimate();
    double[] fees = SchoolFlow.Fees();

    public double TakingsPerMinute => flow.PerMinute(fees);

    static ShopBase? NextClassroom =>
        ShopBase.HasUnlockNum < RenovationData.Instance.GetCurrentCityShopNum()
            ? ShopBase.ShopList[ShopBase.HasUnlockNum]
            : null;

    static double GoalPrice => NextClassroom?.GetUnlockCost() ?? CityPanel2Controller.GetCityUnlockPrice();

    /// <summary>The next goal is the move to another city.</summary>
    public static bool SavesForCity => NextClassroom is null;

    public static bool CanAffordGoal => GoalPrice <= Wallet.Money;

    public bool CanAffordAnything() => CanAffordGoal || upgrades.Exists(IsAffordable);

    /// <summary>Buys for a second, as fast as a held button buys, but leaves the move to a city to the caller.</summary>
    /// <returns>The number of purchases.</returns>
    public int ShopForASecond()
    {
        var purchases = 0;
        while (purchases < Buyer.PurchasesPerSecond && BuyOne())
            purchases++;
        return purchases;
    }

    /// <summary>False when the best thing to do is to wait.</summary>
    bool BuyOne()
    {
        if (CanAffordGoal)
        {
            if (NextClassroom is not { } classroom || !Open(classroom))
                return false;
            Reassess();
            return true;
        }
        var choice =
            BestInvestment() is { } best && IsAffordable(best)
                ? best
                : upgrades
                    .Where(upgrade => IsAffordable(upgrade) && IsTooCheapToRefuse(upgrade) && Helps(upgrade))
                    .MinBy(Price);
        if (choice?.Buy() != true)
            return false;
        Reassess();
        return true;
    }

    /// <summary>Through the classroom's panel, from the page that builds it.</summary>
    static bool Open(ShopBase classroom)
    {
        var panel = LessonPanelController.Instance;
        panel.Open(classroom.Index);
        panel.OnClickUnlockBtn();
        panel.OnClickCloseBtn();
        return classroom.IsUnlocked();
    }

    /// <summary>After anything that the bot did not buy: a video, or a new scene.</summary>
    public void Reassess()
    {
        upgrades = SchoolUpgrade.AllOnOffer();
        (flow, fees, prospects) = (SchoolFlow.Estimate(), SchoolFlow.Fees(), null);
    }

    static double Price(SchoolUpgrade upgrade) => upgrade.Price();

    static bool IsAffordable(SchoolUpgrade upgrade) => upgrade.Price() <= Wallet.Money;

    bool IsTooCheapToRefuse(SchoolUpgrade upgrade) => upgrade.Price() < TakingsPerMinute / 60 * PocketChangeSeconds;

    /// <summary>Nobody hires a teacher for a classroom whose desks stand empty, however cheap.</summary>
    bool Helps(SchoolUpgrade upgrade) =>
        !upgrade.AddsRoom || upgrade.Wanted?.Invoke() == true || ProspectOf(upgrade, 1).Gain > 0;

    SchoolUpgrade? BestInvestment()
    {
        prospects ??= [.. upgrades.Where(upgrade => double.IsFinite(upgrade.Price())).SelectMany(ProspectsOf)];
        var (income, money) = (TakingsPerMinute, Wallet.Money);
        var minutesToGoal = (GoalPrice - money) / income;
        return prospects
            .Where(prospect => prospect.Gain > 0 && prospect.Payback < minutesToGoal)
            .MinBy(prospect => Math.Max(prospect.Cost - money, 0) / income + prospect.Payback)
            ?.Upgrade;
    }

    /// <summary>The next step, and for a lesson also the steps up to the level that multiplies its fee.</summary>
    IEnumerable<Prospect> ProspectsOf(SchoolUpgrade upgrade)
    {
        yield return ProspectOf(upgrade, 1);
        if (upgrade.StepsToBonus?.Invoke() is > 1 and var steps)
            yield return ProspectOf(upgrade, steps);
    }

    Prospect ProspectOf(SchoolUpgrade upgrade, int steps)
    {
        var (cost, before, taken) = (0.0, TakingsPerMinute, 0);
        for (; taken < steps && double.IsFinite(cost); taken++, upgrade.Shift(1))
            cost += upgrade.Price();
        var after = SchoolFlow.Estimate().PerMinute(SchoolFlow.Fees());
        upgrade.Shift(-taken);
        return new(upgrade, cost, after - before);
    }

    /// <summary>Steps of an upgrade: their price, and what they add to the income of a minute.</summary>
    sealed record Prospect(SchoolUpgrade Upgrade, double Cost, double Gain)
    {
        public double Payback => Cost / Gain;
    }
}
