namespace Varnholt.Engine;

/// <summary>A distance at each side of a rectangle. One number means all sides; a pair means (sideways, up and down).</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The left and bottom distances.</summary>
    public Vector2 Low => new(Left, Bottom);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float X, float Y) pair) => new(pair.X, pair.Y, pair.X, pair.Y);
}
