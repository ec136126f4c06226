namespace Varnholt;

/// <summary>A row or column of cells from one template. Positions count from the container's top left corner.</summary>
public class LayoutController : TemplateList<Flow>
{
    /// <summary>What the list is seen through, if it scrolls.</summary>
    public Element? viewPort { get; init; }

    /// <summary>Extra length after the last child.</summary>
    public float sizeBias { get; set; }

    public bool isVertical => container is Column;

    float ViewHeight => (viewPort ?? container).Height;

    public virtual void SetNum(int num, bool updateContainerSize = true)
    {
        Resize(num);
        if (updateContainerSize)
            UpdateContainerSize();
    }

    public void UpdateContainerSize()
    {
        // An unsized row or column fits its children by itself, now and later.
        if (sizeBias == 0)
            return;
        if (isVertical)
            container.Height = container.FittedSize.Y + sizeBias;
        else
            container.Width = container.FittedSize.X + sizeBias;
    }

    /// <summary>About how many rows lie above the middle of the view; negative unless the column is reversed.</summary>
    public int GetCenterChildIndex()
    {
        if (!isVertical || children.Count < 2)
            return 0;
        float span = children[0].LocalPosition.Y - children[^1].LocalPosition.Y;
        return (int)((-ViewHeight / 2 - container.AnchoredPosition.Y) / span * children.Count);
    }
}
