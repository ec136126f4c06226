namespace Varnholt.Engine;

/// <summary>
/// Where an element hangs in its parent, as shares of the parent's rectangle from the bottom left.
/// On an axis where <see cref="Min"/> and <see cref="Max"/> differ, the element stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor BottomRight = new(1, 0);

    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor TopEdge = new(new Vector2(0, 1), new Vector2(1, 1));
    public static readonly Anchor BottomEdge = new(new Vector2(0, 0), new Vector2(1, 0));
    public static readonly Anchor LeftEdge = new(new Vector2(0, 0), new Vector2(0, 1));
    public static readonly Anchor Across = new(new Vector2(0, 0.5f), new Vector2(1, 0.5f));

    public Anchor(float x, float y)
        : this(new Vector2(x, y), new Vector2(x, y)) { }

    public Vector2 Middle => (Min + Max) / 2;

    public bool Stretches(int axis) => Min[axis] != Max[axis];
}
