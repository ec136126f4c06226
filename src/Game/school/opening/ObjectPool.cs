/// <summary>Idle objects of each kind, kept for reuse: the collection's card views and the opening's flying fronts.</summary>
public sealed class ObjectPool : SingletonBehavior<ObjectPool>
{
    public enum RecycleObjectType
    {
        MagicCard,
        OpenCardFront,
    }

    /// <summary>How to make one more object of a kind.</summary>
    public sealed class RecycleTemplate
    {
        public required RecycleObjectType type;
        public required Func<SceneObject> template;
    }

    public required List<RecycleTemplate> list_RecycleTemplate;

    Dictionary<RecycleObjectType, List<SceneObject>> pool = [];

    /// <summary>An idle one if there is one still standing, otherwise a new one from the kind's template.</summary>
    public SceneObject Get(RecycleObjectType type, SceneObject parent, Vector3 position, Quaternion rotation)
    {
        var idle = pool.GetValueOrDefault(type);
        while (idle is [var first, ..])
        {
            idle.RemoveAt(0);
            if (!first.Exists())
                continue;
            (first.Position, first.Rotation) = (position, rotation);
            first.SetParent(parent, keepWorldPose: true);
            return first;
        }
        var made = list_RecycleTemplate.First(entry => entry.type == type).template();
        parent.Add(made);
        (made.Position, made.Rotation) = (position, rotation);
        return made;
    }

    public SceneObject Get(RecycleObjectType type, SceneObject parent) =>
        Get(type, parent, Vector3.Zero, Quaternion.Identity);

    public SceneObject Get(RecycleObjectType type) => Get(type, Owner);

    /// <summary>It stays active, under the pool, until it is taken again.</summary>
    public void Recycle(RecycleObjectType type, SceneObject obj)
    {
        if (!pool.TryGetValue(type, out var idle))
            pool[type] = idle = [];
        idle.Add(obj);
        if (Owner.Exists())
            obj.SetParent(Owner, keepWorldPose: true);
    }

    public void WarmUp(RecycleObjectType type, int num)
    {
        var made = Enumerable.Range(0, num).Select(_ => Get(type)).ToList();
        foreach (var obj in made)
            Recycle(type, obj);
    }

    protected override void Wake()
    {
        base.Wake();
        pool = [];
    }
}
