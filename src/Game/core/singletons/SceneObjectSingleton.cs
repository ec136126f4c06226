/// <summary>Like <see cref="SingletonBehavior{T}"/>, but destroying any object of the class clears the instance.</summary>
public abstract class SceneObjectSingleton<T> : Component
    where T : Component
{
    protected static T? mInstance;

    public static T Instance => mInstance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static T? InstanceOrNull => mInstance;

    protected override void Wake() => mInstance = this as T;

    protected override void Destroyed() => mInstance = null;
}
