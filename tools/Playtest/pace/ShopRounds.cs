namespace Varnholt.Playtest;

/// <summary>Customers wander to an unvisited shop near their last, and so leave some out. This samples their rounds.</summary>
sealed class ShopRounds
{
    const int Samples = 1000;

    /// <summary>How many shops a customer looks along the list in either direction, and how many of those it picks among.</summary>
    const int Sight = 4;
    const int Choices = 2;

    static readonly Dictionary<int, ShopRounds> byShopCount = [];

    ShopRounds(int shopCount)
    {
        VisitShares = new double[shopCount];
        var chance = new Random(shopCount);
        for (var sample = 0; sample < Samples; sample++)
        {
            List<int> round = [];
            while (NearbyShops(round, shopCount) is { Count: > 0 } nearby)
                round.Add(nearby[chance.Next(nearby.Count)]);
            round.ForEach(shop => VisitShares[shop] += 1.0 / Samples);
            Length += Distances.Round(round) / Samples;
        }
    }

    /// <summary>The share of all customers that comes to each shop.</summary>
    public double[] VisitShares { get; }

    /// <summary>Of the mean walk from the gate to the exit, without the steps inside the shops.</summary>
    public double Length { get; }

    public static ShopRounds Of(int shopCount) =>
        byShopCount.GetValueOrDefault(shopCount) ?? (byShopCount[shopCount] = new(shopCount));

    static List<int> NearbyShops(List<int> round, int shopCount)
    {
        var last = round.LastOrDefault(-1);
        bool IsNew(int shop) => shop >= 0 && shop < shopCount && !round.Contains(shop);

        List<int> nearby = [];
        foreach (var way in new[] { -1, 1 })
        {
            var inSight = Enumerable.Range(1, Sight).Select(step => last + way * step).ToArray();
            for (var skipped = 0; skipped < Math.Min(inSight.Count(IsNew), Choices); skipped++)
                nearby.Add(inSight.Skip(skipped).First(IsNew));
        }
        return nearby;
    }
}
