namespace Varnholt.Engine;

// What an element declares about its place. Reading a position or size first brings the layout up to date.
public partial class Element
{
    Vector2 fixedSize = new(float.NaN);
    Vector2 size;
    Vector2 anchoredPosition;

    public Anchor Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point that it turns and scales about, as shares of its size from the bottom left.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The point of its own that meets the anchor; null for the pivot.</summary>
    public Vector2? Dock
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Room kept free outside it.</summary>
    public Edges Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Room kept free between its edge and its children, the floating ones excepted.</summary>
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its share of the room that the other children of a row or column leave.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Hangs on its anchor even in a row, column or grid, and does not count towards its parent's size.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its anchor refers to the whole window, not to its parent, which is taken to be centred.</summary>
    public bool AnchorsToWindow
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Reads as laid out. Setting it fixes it; NaN frees it again.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return size;
        }
        set => Change(ref fixedSize, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = fixedSize with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = fixedSize with { Y = value };
    }

    /// <summary>The width that its content asks for, and the height that it needs at the present width.</summary>
    public Vector2 FittedSize => new Vector2(MeasureWidth(), MeasureHeight(Width - Padding.Total.X)) + Padding.Total;

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>Its offset from the anchor. In a row, column or grid a change lasts only until the next layout.</summary>
    public Vector2 AnchoredPosition
    {
        get => IsInFlow ? LocalPosition.AsVector2() - ((Element)Parent!).Rect.At(Anchor.Middle) : anchoredPosition;
        set => Shift(value - AnchoredPosition);
    }

    public override Vector3 LocalPosition
    {
        get
        {
            Settle();
            return base.LocalPosition;
        }
        set
        {
            if (Parent is Element && !IsInFlow)
                anchoredPosition += (value - LocalPosition).AsVector2();
            base.LocalPosition = value;
        }
    }

    internal Placement SavePlacement() =>
        new(Anchor, Pivot, Dock, Margin, Grow, Floats, fixedSize, anchoredPosition, LocalScale);

    internal void RestorePlacement(Placement placement)
    {
        (Anchor, Pivot, Dock, Margin, Grow, Floats, Size, anchoredPosition, LocalScale) = placement;
        (Parent as Element)?.Invalidate();
    }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Invalidate();
        (Parent as Element)?.Invalidate();
    }

    Rect RectOf(Vector2 extent) => new(-Pivot * extent, (Vector2.One - Pivot) * extent);

    void Shift(Vector2 by)
    {
        if (!IsInFlow)
            anchoredPosition += by;
        base.LocalPosition += new Vector3(by, 0);
    }

    internal readonly record struct Placement(
        Anchor Anchor,
        Vector2 Pivot,
        Vector2? Dock,
        Edges Margin,
        float Grow,
        bool Floats,
        Vector2 FixedSize,
        Vector2 Offset,
        Vector3 Scale
    );
}
