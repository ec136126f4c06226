/*
 * Brings about what no hand on the screen causes: time away, failing services, sudden riches and
 * the end of a life. Play draws the actions by weight and calls End itself. Each is noted in the
 * trail before it acts on the game.
 */
namespace Varnholt.Playtest;

// What befalls the game from outside.
sealed partial class Monkey
{
    /// <summary>From a moment to over a week.</summary>
    public static TimeSpan Absence(Random chance) => TimeSpan.FromSeconds(Math.Pow(10, 6 * chance.NextDouble()));

    /// <summary>
    /// Absence draws an exponent from 0 to 6, so one second is as likely as a day: 3 gives 1000
    /// seconds, and 6 would be about eleven and a half days.
    /// </summary>
    void GoAway() => GoAway(Absence(chance));

    /// <summary>Comes back moments before the weekly mall opens or closes.</summary>
    void CrossWeekend()
    {
        var now = Login.GetRealDateTime();
        // The search starts at the next midnight: from a Wednesday it stops at Friday 0:00, from a
        // Friday at Monday 0:00.
        var turn = now.Date.AddDays(1);
        while (turn.DayOfWeek is not (DayOfWeek.Friday or DayOfWeek.Monday))
            turn = turn.AddDays(1);
        var lead = TimeSpan.FromSeconds(Pick(1, 4, 10, 60));
        // With less than the lead left, time must not run backwards, so the absence is zero.
        GoAway(turn - now > lead ? turn - now - lead : TimeSpan.Zero);
    }

    void GoAway(TimeSpan absence)
    {
        Note($"away until {game.Now + absence:ddd yyyy-MM-dd HH:mm:ss}");
        game.Away(absence.TotalSeconds);
    }

    void UpsetServices()
    {
        var condition = Pick(ServiceCondition.Failing, ServiceCondition.Stalling, ServiceCondition.Cancelling);
        // The list fixes the coin tosses; a lazy query would toss again for the note and for the
        // change. Services not drawn keep their condition.
        var upset = Outside.StandIns.Where(_ => chance.Next(2) == 0).ToList();
        Note($"{condition}: {string.Join(' ', upset.Select(service => service.GetType().Name))}");
        upset.ForEach(service => service.Condition = condition);
    }

    void MendServices()
    {
        Note("all services work");
        foreach (var service in Outside.StandIns)
            service.Condition = ServiceCondition.Working;
    }

    /// <summary>Enough for the next shop, for many upgrades or for the next city, and diamonds for a few chests.</summary>
    void Windfall()
    {
        if (!UserGuideController.Step1_IsFinish())
            return;
        double cityPrice = RenovationData.Instance.GetCityUnlockPrice();
        double minutesOfIncome = Pick(10, 1e3, 1e5);
        // One time in three the exact city price, unless that is not finite; otherwise 10, 1000 or
        // 100000 minutes of income.
        double money =
            chance.Next(3) == 0 && double.IsFinite(cityPrice)
                ? cityPrice
                : ShopBase.GetTotalShopsPerMinProfit() * minutesOfIncome;
        int diamonds = Pick(0, 50, 3000);
        Note($"windfall of {money:G3} and {diamonds} diamonds");
        Wallet.AddMoney(money, true);
        Wallet.AddDiamond(diamonds, true);
    }

    void End()
    {
        isOver = true;
        // A kill returns before the belongings are recorded. Start has cleared memory.Owned, so
        // the next life then has nothing to compare.
        bool quits = App.QuitRequested || chance.Next(2) == 0;
        Note(quits ? "quit" : "kill");
        if (!quits)
            return;
        game.Quit();
        foreach (var (name, amount) in Watchdog.Belongings())
            memory.Owned[name] = amount;
    }
}
