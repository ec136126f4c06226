namespace Varnholt.Playtest;

/// <summary>Customers wander to an unvisited shop near their last, and so leave some out. This samples their rounds.</summary>
static class ShopRounds
{
    const int Samples = 2000;

    /// <summary>How many shops a customer looks along the list in either direction, and how many of those it picks among.</summary>
    const int Sight = 4;
    const int Choices = 2;

    static readonly Dictionary<int, double[]> sharesByShopCount = [];

    /// <summary>The share of all customers that comes to each shop.</summary>
    public static double[] VisitShares(int shopCount)
    {
        if (sharesByShopCount.TryGetValue(shopCount, out var shares))
            return shares;
        shares = new double[shopCount];
        var chance = new Random(shopCount);
        for (var sample = 0; sample < Samples; sample++)
        {
            var visited = new bool[shopCount];
            for (var shop = -1; NearbyShops(shop, visited) is { Count: > 0 } nearby; )
            {
                shop = nearby[chance.Next(nearby.Count)];
                visited[shop] = true;
                shares[shop] += 1.0 / Samples;
            }
        }
        return sharesByShopCount[shopCount] = shares;
    }

    static List<int> NearbyShops(int last, bool[] visited)
    {
        bool IsNew(int shop) => shop >= 0 && shop < visited.Length && !visited[shop];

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
