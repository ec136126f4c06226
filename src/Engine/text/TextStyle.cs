namespace Varnholt.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a text is set. Lengths are in design units.</summary>
public readonly record struct TextStyle()
{
    public float Size { get; init; } = 28;

    /// <summary>The size down to which the text shrinks to fit its box; 0 for a text that never shrinks.</summary>
    public float MinSize { get; init; }

    public Color Color { get; init; } = Color.White;
    public bool Bold { get; init; } = true;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public bool Wrap { get; init; }

    /// <summary>How far the outline reaches beyond the letters. It takes no room in the layout.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    public SpriteSheet? Sprites { get; init; }
}
