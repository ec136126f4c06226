namespace Varnholt.Engine;

/// <summary>A rich text. Unsized, it takes the room that it needs; given less, it wraps or shrinks as its style allows.</summary>
public class Label : Element
{
    TextLayout layout = new();

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    public string Text
    {
        get;
        set
        {
            if (Field.Set(ref field, value))
                Invalidate();
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            bool measuresChange = field != value with { Color = field.Color };
            field = value;
            if (measuresChange)
                Invalidate();
        }
    }

    /// <summary>The colour of the letters. To fade the outline and inline sprites too, use the element's alpha.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>The text as it lies in the present rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Arrange(Text, Style, Rect.Inset(Padding).Size);
            return layout;
        }
    }

    /// <summary>The size of the text unwrapped and unshrunk.</summary>
    public Vector2 PreferredSize => layout.Measure(Text, Style, float.PositiveInfinity);

    protected override float MeasureWidth() => PreferredSize.X;

    protected override float MeasureHeight(float width) => layout.Measure(Text, Style, width).Y;

    protected override bool ContentShrinks(int axis) => true;

    protected override void Copied() => layout = new();

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length > 0)
            list.AddText(Layout, Rect.Min + Padding.Low, Color.White);
    }
}
