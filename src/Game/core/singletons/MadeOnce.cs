namespace Storage;

/// <summary>Where a saved store that is made once in a run is kept; making a second is a fault.</summary>
public static class OneStorage<T>
    where T : StorageControllerBase
{
    static T? made;

    public static T Instance => made ?? throw new InvalidOperationException("The storage manager has not woken yet.");

    public static void Made(T storage) =>
        made = made is null ? storage : throw new InvalidOperationException($"can not create {typeof(T).Name} twice");
}
