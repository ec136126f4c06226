namespace Varnholt.Engine;

/// <summary>
/// Children from the top down, centred in its width. Those that its height has no room for go on in a further column to
/// the right. A child without height takes no place.
/// </summary>
public class WrappingColumn : Element
{
    /// <summary>The children in the order they came into view, while <see cref="KeepsPlaces"/> is set.</summary>
    readonly List<Element> shown = [];

    public WrappingColumn(params IEnumerable<SceneObject> children) => Add(children);

    public float Gap { get; init; }

    /// <summary>
    /// Whether a child that comes into view goes below those already shown rather than at its own place in the list, so
    /// that nothing a player sees moves down when another appears.
    /// </summary>
    public bool KeepsPlaces { get; init; }

    protected override bool HasFlow => true;

    private protected override void Arrange(Rect area)
    {
        var (x, top) = (area.Center.X, area.Max.Y);
        foreach (var child in InOrder())
        {
            float width = child.WantedWidth();
            float height = child.WantedHeight(width);
            if (top - height < area.Min.Y && top < area.Max.Y)
                (x, top) = (x + area.Width, area.Max.Y);
            child.Place(Rect.Around(new(x, top - height / 2), new(width, height)));
            if (height > 0)
                top -= height + Gap;
        }
    }

    IEnumerable<Element> InOrder()
    {
        if (!KeepsPlaces)
        {
            foreach (var child in LaidOut)
                yield return child;
            yield break;
        }
        shown.RemoveAll(child => child.Parent != this || !child.Active || child.Floats);
        foreach (var child in LaidOut)
            if (!shown.Contains(child))
                shown.Add(child);
        foreach (var child in shown)
            yield return child;
    }
}
