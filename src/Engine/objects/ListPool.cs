namespace Varnholt.Engine;

/// <summary>Scratch lists for code that can re-enter itself and must not allocate.</summary>
public static class ListPool<T>
{
    static readonly Stack<List<T>> spare = new();

    public static List<T> Rent() => spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
