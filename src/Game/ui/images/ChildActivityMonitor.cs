/// <summary>Keeps its object active exactly while one of some others is, looking once a second.</summary>
public sealed class ChildActivityMonitor : Component
{
    public required SceneObject[] objs { get; init; }

    public bool IsAllObjsDectiveself() => !Array.Exists(objs, static node => node.Active);

    protected override void Start() => CanvasHelper.Instance.AddToUpdatePerSec(Tick);

    protected override void Destroyed() => CanvasHelper.InstanceOrNull?.RemoveFromUpdatePerSec(Tick);

    void Tick() => Owner.Active = !IsAllObjsDectiveself();
}
