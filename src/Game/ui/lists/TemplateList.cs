namespace Varnholt;

/// <summary>Keeps a container's children in step with a count, making them from a template.</summary>
public abstract class TemplateList<TContainer> : Component
    where TContainer : Element
{
    public required TContainer container { get; init; }
    public required Func<Element> ChildTemplate { get; init; }

    public List<Element> children { get; } = [];

    public virtual void AddOne() => children.Add(Stage.Spawn(ChildTemplate(), container));

    public void RemoveOne()
    {
        var last = children[^1];
        children.RemoveAt(children.Count - 1);
        last.DestroyNow();
    }

    /// <summary>Drops destroyed children, and adopts those that came into the container by another way.</summary>
    public void UpdateChildren()
    {
        children.RemoveAll(static child => child.IsDestroyed);
        children.AddRange([.. container.Children.OfType<Element>().Except(children)]);
    }

    protected void Resize(int num)
    {
        UpdateChildren();
        while (children.Count > Math.Max(num, 0))
            RemoveOne();
        while (children.Count < num)
            AddOne();
    }
}
