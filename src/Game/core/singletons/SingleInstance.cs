/// <summary>
/// Where a class's one woken object is kept. <see cref="SingletonBehavior{T}"/> holds its instance here, and so does
/// any base that must derive from something else.
/// </summary>
public static class SingleInstance<T>
    where T : Component
{
    static T? current;

    /// <summary>For callers that know the controller is there. It still answers while its scene is torn down.</summary>
    public static T Instance => current ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken yet.");

    /// <summary>Null before the controller wakes and once it is destroyed.</summary>
    public static T? InstanceOrNull => current.Exists() ? current : null;

    /// <summary>The object that woke last is the instance.</summary>
    public static void Woke(T woken) => current = woken;
}
