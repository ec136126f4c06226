/// <summary>Base of scene controllers that exist once. The object that woke last is the instance.</summary>
public abstract class SingletonBehavior<T> : Component
    where T : Component
{
    /// <inheritdoc cref="SingleInstance{T}.Instance"/>
    public static T Instance => SingleInstance<T>.Instance;

    /// <inheritdoc cref="SingleInstance{T}.InstanceOrNull"/>
    public static T? InstanceOrNull => SingleInstance<T>.InstanceOrNull;

    protected override void Wake() => SingleInstance<T>.Woke((T)(Component)this);
}
