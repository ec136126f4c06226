using System.Collections;

namespace Varnholt.Engine;

/// <summary>
/// A node of the scene tree, carrying components. A new object is only a description: nothing in it wakes until it
/// joins the stage, through <see cref="Stage.Spawn"/> or under a parent that is there already.
/// </summary>
public partial class SceneObject(string name = "") : IEnumerable
{
    static int lastId;

    List<SceneObject> children = [];
    List<Component> components = [];
    bool active = true;
    bool dying;

    public int Id { get; private set; } = ++lastId;
    public string Name { get; set; } = name;

    /// <summary>0 to 31. Cameras and picking choose layers by a bit mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsOnStage { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this flag outlives scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>On the stage, and active like all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.ChildrenChanged();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    List<SceneObject>? Siblings => Parent?.children ?? (IsOnStage ? Stage.RootList : null);

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public void Add(SceneObject child) => child.SetParent(this, keepWorldPose: false);

    public void Add(IEnumerable<SceneObject> more)
    {
        foreach (var child in more.ToArray())
            Add(child);
    }

    /// <summary>Attaches a component and returns it. On an active object it wakes at once.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Sync();
        return component;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        Siblings?.Add(this);
        Moved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        parent?.ChildrenChanged();

        if (parent is { IsDestroyed: true })
            DestroyNow();
        else
            Refresh();
    }

    /// <summary>Destroys the object at the end of this frame, or of the first frame after the delay.</summary>
    public void Destroy(double afterSeconds = 0) => Graveyard.Add(this, afterSeconds);

    public void DestroyNow()
    {
        if (dying)
            return;
        var doomed = Subtree().ToArray();
        foreach (var node in doomed)
            node.dying = true;
        Refresh();
        foreach (var component in doomed.SelectMany(node => node.components).ToArray())
            component.Finish();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Detach();
        Parent = null;
    }

    public override string ToString() => Path;

    // Lets a tree be written as a collection initialiser.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>A child came, went, changed its place among its siblings or was switched on or off.</summary>
    protected virtual void ChildrenChanged() { }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Makes this a root of the stage without waking it, so that a whole scene can be in place first.</summary>
    internal void EnterStage(List<Component> touched)
    {
        Stage.RootList.Add(this);
        Propagate(onStage: true, parentActive: true, touched);
    }

    void Detach()
    {
        Siblings?.Remove(this);
        Parent?.ChildrenChanged();
    }

    // Flags first, callbacks second: a callback may switch or move objects, and must see a settled tree.
    void Refresh()
    {
        Parent?.ChildrenChanged();
        var touched = ListPool<Component>.Rent();
        Propagate(IsOnStage || Parent is { IsOnStage: true }, Parent?.ActiveInHierarchy ?? true, touched);
        foreach (var component in touched)
            component.Sync();
        ListPool<Component>.Return(touched);
    }

    void Propagate(bool onStage, bool parentActive, List<Component> touched)
    {
        bool nowActive = onStage && parentActive && active && !dying;
        if (nowActive == ActiveInHierarchy && onStage == IsOnStage)
            return;
        IsOnStage = onStage;
        ActiveInHierarchy = nowActive;
        touched.AddRange(components);
        foreach (var child in children)
            child.Propagate(onStage, nowActive, touched);
    }
}
