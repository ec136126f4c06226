/// <summary>A place that customers enter and leave, of which a scene has one. The object that woke last is the instance.</summary>
public abstract class SinglePathController<T> : BasePathController
    where T : SinglePathController<T>
{
    /// <inheritdoc cref="SingleInstance{T}.Instance"/>
    public static T Instance => SingleInstance<T>.Instance;

    /// <inheritdoc cref="SingleInstance{T}.InstanceOrNull"/>
    public static T? InstanceOrNull => SingleInstance<T>.InstanceOrNull;

    protected override void Wake() => SingleInstance<T>.Woke((T)this);
}
