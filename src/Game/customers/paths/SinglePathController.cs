/// <summary>A place that customers enter and leave, of which a scene has one. The object that woke last is the instance.</summary>
public abstract class SinglePathController<T> : BasePathController
    where T : SinglePathController<T>
{
    static T? _instance;

    public static T Instance => _instance ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken yet.");

    /// <summary>Null before the controller wakes and once it is destroyed.</summary>
    public static T? InstanceOrNull => _instance.Exists() ? _instance : null;

    protected override void Wake() => _instance = (T)this;
}
