/// <summary>
/// Shuffles a list in place, working back from its end.
/// </summary>
public static class MyExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // An item may also be picked to stay where it is.
            var pick = Rng.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }
}
