namespace Varnholt.Engine;

/// <summary>
/// Children from the top down, centred in its width. Those that its height has no room for go on in a further column to
/// the right. A child without height takes no place.
/// </summary>
public class WrappingColumn : Element
{
    public WrappingColumn(params IEnumerable<SceneObject> children) => Add(children);

    public float Gap { get; init; }

    protected override bool HasFlow => true;

    private protected override void Arrange(Rect area)
    {
        var (x, top) = (area.Center.X, area.Max.Y);
        foreach (var child in LaidOut)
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
}
