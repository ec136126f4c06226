namespace Varnholt.Engine;

// Layout is pulled: a change only marks the ancestors, and children are arranged when somebody looks at one of them.
// Widths are settled before heights, since a wrapped text's height depends on its width.
public partial class Element
{
    bool arranged;
    float? wantedWidth;
    (float Width, float Height)? wantedHeight;

    /// <summary>Whether it places its children itself, as a row, column or grid does.</summary>
    protected virtual bool HasFlow => false;

    /// <summary>Whether a row or column may stretch it across the flow.</summary>
    protected internal virtual bool Stretches => true;

    bool IsInFlow => !Floats && Parent is Element { HasFlow: true };

    internal bool IsFixed(int axis) => !float.IsNaN(fixedSize[axis]);

    internal float WantedWidth() =>
        wantedWidth ??= IsFixed(Dimension.X) ? fixedSize.X : Limit(Dimension.X, MeasureWidth() + Padding.Total.X);

    internal float WantedHeight(float width)
    {
        if (IsFixed(Dimension.Y))
            return fixedSize.Y;
        if (wantedHeight?.Width != width)
            wantedHeight = (
                width,
                Limit(Dimension.Y, MeasureHeight(Math.Max(width - Padding.Total.X, 0)) + Padding.Total.Y)
            );
        return wantedHeight.Value.Height;
    }

    internal float Limit(int axis, float length) => Math.Max(MinSize[axis], Math.Min(length, MaxSize[axis]));

    internal bool CanShrink(int axis) => !IsFixed(axis) && ContentShrinks(axis);

    /// <summary>Whether it can give up room without harm, since something in it scrolls that way.</summary>
    internal bool HoldsScrollView(int axis)
    {
        if (IsFixed(axis))
            return false;
        if (this is ScrollView view)
            return view.Along == axis;
        foreach (var child in LaidOut)
            if (child.HoldsScrollView(axis))
                return true;
        return false;
    }

    /// <summary>Gives the element its rectangle in its parent's space.</summary>
    internal void Place(Rect slot)
    {
        Resize(slot.Size);
        var position = new Vector3(slot.At(Pivot), base.LocalPosition.Z);
        if (position != base.LocalPosition)
            base.LocalPosition = position;
    }

    /// <summary>The children that take part in measuring, and in the flow if there is one.</summary>
    private protected LaidOutChildren LaidOut => new(Children);

    /// <summary>The width that the content would like, without the padding.</summary>
    protected virtual float MeasureWidth()
    {
        float widest = 0;
        foreach (var child in LaidOut)
            widest = Math.Max(widest, child.WantedWidth() + child.Margin.Total.X);
        return widest;
    }

    /// <summary>The height that the content needs at a width, both without the padding.</summary>
    protected virtual float MeasureHeight(float width)
    {
        float tallest = 0;
        foreach (var child in LaidOut)
            tallest = Math.Max(tallest, child.WantedHeight(child.WidthOnAnchor(width)) + child.Margin.Total.Y);
        return tallest;
    }

    /// <summary>Whether the content can do with less than it measured.</summary>
    protected virtual bool ContentShrinks(int axis)
    {
        foreach (var child in LaidOut)
            if (child.Grow > 0 || child.CanShrink(axis))
                return true;
        return false;
    }

    /// <summary>Places the laid-out children within the padded area.</summary>
    private protected virtual void Arrange(Rect area)
    {
        foreach (var child in LaidOut)
            child.HangIn(area);
    }

    /// <summary>Call when the content's measures have changed.</summary>
    protected void Invalidate()
    {
        var top = this;
        for (var element = this; element is not null; element = element.Parent as Element)
        {
            (element.arranged, element.wantedWidth, element.wantedHeight) = (false, null, null);
            top = element;
            if (element.IsFixed(Dimension.X) && element.IsFixed(Dimension.Y))
                break;
        }
        top.Moved();
    }

    protected override void ChildrenChanged() => Invalidate();

    internal void ForgetLayout() => Invalidate();

    /// <summary>Hangs the element on its anchor. Unless it may overflow, it gives way to a smaller area.</summary>
    internal void HangIn(Rect area, bool mayOverflow = false)
    {
        var span = new Rect(area.At(Anchor.Min), area.At(Anchor.Max)).Inset(Margin);
        float width = WidthOnAnchor(area.Width, mayOverflow);
        float height = LengthOnAnchor(Dimension.Y, WantedHeight(width), area.Height, mayOverflow);
        var dock = Dock ?? Pivot;
        var corner = span.At(dock) - dock * new Vector2(width, height) + anchoredPosition;
        Place(new(corner, corner + new Vector2(width, height)));
    }

    float WidthOnAnchor(float room, bool mayOverflow = false) =>
        LengthOnAnchor(Dimension.X, WantedWidth(), room, mayOverflow);

    float LengthOnAnchor(int axis, float wanted, float room, bool mayOverflow)
    {
        float margin = Margin.Total[axis];
        if (Anchor.Stretches(axis) && !IsFixed(axis))
            return Limit(axis, (Anchor.Max[axis] - Anchor.Min[axis]) * room - margin);
        return !mayOverflow && wanted > room - margin && CanShrink(axis) ? Limit(axis, room - margin) : wanted;
    }

    void Resize(Vector2 extent)
    {
        arranged &= extent == size;
        size = extent;
    }

    void Settle()
    {
        if (Parent is Element parent)
        {
            parent.Settle();
            parent.ArrangeChildren();
        }
        else
        {
            Resize(Get<Canvas>()?.Area ?? new(WantedWidth(), WantedHeight(WantedWidth())));
        }
    }

    void ArrangeChildren()
    {
        if (arranged)
            return;
        arranged = true;
        var whole = RectOf(size);
        var area = whole.Inset(Padding);
        Arrange(area);
        for (int i = 0; i < Children.Count; i++)
        {
            // Inactive children are placed too, so that they can be measured and moved before they show.
            if (Children[i] is Element child && (child.Floats || !child.Active))
                child.HangIn(
                    child.AnchorsToWindow ? Rect.Around(whole.Center, Ui.WindowSize)
                        : child.Floats ? whole
                        : area,
                    child.Floats
                );
        }
    }
}
