/// <summary>
/// Where an object is kept that is made once in a run, at a set step of it: the saves' stores as the storage manager
/// wakes, and the creature world's controllers as the world is first entered. Making a second is a fault.
/// </summary>
public static class MadeOnce<T>
    where T : class
{
    static T? made;

    public static T Instance => made ?? throw new InvalidOperationException($"No {typeof(T).Name} has been made yet.");

    /// <summary>Null until it is made.</summary>
    public static T? InstanceOrNull => made;

    public static void Made(T made) =>
        MadeOnce<T>.made = MadeOnce<T>.made is null
            ? made
            : throw new InvalidOperationException($"can not create {typeof(T).Name} twice");
}
