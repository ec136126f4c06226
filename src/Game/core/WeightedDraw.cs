public static class WeightedDraw
{
    /// <summary>An index drawn in proportion to the weights; -1 when they sum to nothing.</summary>
    public static int Index(IReadOnlyList<double> weights)
    {
        var mark = weights.Sum() * Rng.Fraction;
        var runningSum = 0.0;
        for (var i = 0; i < weights.Count; i++)
        {
            runningSum += weights[i];
            if (mark < runningSum)
                return i;
        }
        return -1;
    }

    /// <summary>A candidate drawn by weight; the first when the weights sum to nothing, null when there is none.</summary>
    public static T? Pick<T>(IReadOnlyList<T> candidates, Func<T, double> weightOf)
        where T : class => candidates.ElementAtOrDefault(Math.Max(0, Index([.. candidates.Select(weightOf)])));
}
