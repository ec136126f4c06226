namespace Varnholt;

/// <summary>
/// The object in a game's scene that opens its panels: it gives the game's <see cref="PanelHub"/> the scene's mask,
/// starts it afresh as the scene wakes, and calls its listeners once a second. The listeners go with the scene.
/// </summary>
public abstract class PanelHubBehavior<T> : SingletonBehavior<T>
    where T : Component
{
    Action? perSecond;

    public required SceneObject Mask { get; init; }

    /// <summary>How long after the scene starts the first tick comes.</summary>
    protected abstract double FirstTickAfter { get; }

    /// <summary>What covers the scene while the store or a purchase is busy; the creature world has none.</summary>
    protected virtual SceneObject? BusyCover => null;

    public void ShowLoadingMask() => Cover(true);

    public void HideLoadingMask() => Cover(false);

    public void AddToUpdatePerSec(Action e) => perSecond += e;

    public void RemoveFromUpdatePerSec(Action e) => perSecond -= e;

    /// <summary>The mask of the hub whose scene is showing, if it has woken.</summary>
    protected static SceneObject? SceneMask() => InstanceOrNull is PanelHubBehavior<T> hub ? hub.Mask : null;

    protected override void Start() => Every(1, Tick, firstAfter: FirstTickAfter);

    protected override void Destroyed() => perSecond = null;

    void Cover(bool covered)
    {
        Log.Info($"{typeof(T).Name} {(covered ? "Show" : "Hide")}LoadingMask");
        BusyCover?.Active = covered;
    }

    // A listener added or removed during a tick counts from the next one.
    void Tick()
    {
        foreach (var callback in Delegate.EnumerateInvocationList(perSecond))
            Log.Guard(callback);
    }
}
