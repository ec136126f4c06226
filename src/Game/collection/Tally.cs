namespace Store;

static class Tally
{
    /// <summary>Adds to a count, which starts at 0, and answers the new one.</summary>
    public static int Raise<T>(this IDictionary<T, int> tally, T key, int by = 1) =>
        tally[key] = (tally.TryGetValue(key, out var count) ? count : 0) + by;
}
