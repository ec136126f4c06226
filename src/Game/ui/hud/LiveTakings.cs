namespace Varnholt;

/// <summary>What the customers have paid over the last minute, to be held against what the shops could take.</summary>
public static class LiveTakings
{
    public const double WindowSeconds = 60;

    static readonly Queue<(double Time, double Amount)> sales = [];
    static double since;

    /// <summary>Customers reach the far shops a while after the mall opens; until then the minute says little.</summary>
    const double SettleSeconds = 120;

    /// <summary>A steady minute has been watched since the mall opened.</summary>
    public static bool HasFullWindow => Clock.Time - since >= SettleSeconds + WindowSeconds;

    public static void Note(double amount) => sales.Enqueue((Clock.Time, amount));

    public static double PerMinute()
    {
        while (sales.TryPeek(out var sale) && sale.Time < Clock.Time - WindowSeconds)
            sales.Dequeue();
        return sales.Sum(sale => sale.Amount) * 60 / WindowSeconds;
    }

    /// <summary>Forgets the sales of a mall that has closed.</summary>
    public static void Restart()
    {
        sales.Clear();
        since = Clock.Time;
    }
}
