namespace Varnholt;

/// <summary>Components that are found by an id. Of two with one id, the first is kept.</summary>
sealed class IdRegistry<T>
    where T : Component
{
    readonly Dictionary<string, T> entries = [];

    public T? Find(string id) => entries.GetValueOrDefault(id);

    public void Add(string id, T entry)
    {
        if (!entries.TryAdd(id, entry))
            Log.Error($"{typeof(T).Name} has same id");
    }

    public void Remove(string id, T entry)
    {
        if (Find(id) == entry)
            entries.Remove(id);
    }
}
