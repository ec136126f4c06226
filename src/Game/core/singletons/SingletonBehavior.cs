/// <summary>Base of scene controllers that exist once. The object that woke last is the instance.</summary>
public abstract class SingletonBehavior<T> : Component
    where T : Component
{
    protected static T? _instance;

    /// <summary>For callers that know the controller is there. It still answers while its scene is torn down.</summary>
    public static T Instance => _instance ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken yet.");

    /// <summary>Null before the controller wakes and once it is destroyed.</summary>
    public static T? InstanceOrNull => _instance.Exists() ? _instance : null;

    protected override void Wake() => _instance = this as T;
}
