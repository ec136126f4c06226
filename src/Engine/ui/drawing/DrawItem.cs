namespace Varnholt.Engine;

/// <summary>One text, or triangles cut from one picture.</summary>
public struct DrawItem
{
    /// <summary>A <see cref="Sprite"/>, a <see cref="CameraPicture"/> or a <see cref="TextLayout"/>.</summary>
    public object Source;

    /// <summary>From the vertices' or the text's space to window pixels.</summary>
    public Matrix3x2 Matrix;
    public Color Color;
    public bool Grey;

    /// <summary>In window pixels.</summary>
    public Rect Clip;
    public float ClipRadius;

    /// <summary>How finely to rasterise the source. Passing scale animations do not change it.</summary>
    public float PixelsPerUnit;
    public int FirstVertex;
    public int VertexCount;
}

/// <summary><paramref name="Uv"/> runs from 0 to 1 over the picture, from its bottom left.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv);
