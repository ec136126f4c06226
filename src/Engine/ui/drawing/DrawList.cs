using System.Runtime.InteropServices;

namespace Varnholt.Engine;

/// <summary>The interface of one frame as a flat list, from the back to the front, for whoever paints it.</summary>
public sealed class DrawList
{
    /// <summary>An element shown larger than this is rasterised at twice its size; a pop's overshoot stays below it.</summary>
    const float Enlarged = 1.35f;

    readonly List<DrawItem> items = [];
    readonly List<UiVertex> vertices = [];
    DrawItem current;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The vertices of the item begun last, three to a triangle, which may still be moved.</summary>
    public Span<UiVertex> Latest => VerticesOf(items[^1]);

    public Span<UiVertex> VerticesOf(scoped in DrawItem item) =>
        CollectionsMarshal.AsSpan(vertices).Slice(item.FirstVertex, item.VertexCount);

    public void Rebuild()
    {
        items.Clear();
        vertices.Clear();
        foreach (ref readonly var shown in Ui.Collect())
        {
            if (IsOutOfSight(shown))
                continue;
            var matrix = shown.Element.ToScreen;
            bool enlarged = float.Hypot(matrix.M21, matrix.M22) > Enlarged * Ui.Scale;
            current = new DrawItem
            {
                Matrix = matrix,
                Color = Color.White.WithAlpha(shown.Alpha),
                Clip = shown.Clip,
                ClipRadius = shown.ClipRadius,
                PixelsPerUnit = enlarged ? 2 * Ui.Scale : Ui.Scale,
            };
            shown.Element.Draw(this);
        }
    }

    /// <summary>Empties the list for something that is shown in the world, in a space of its own.</summary>
    public void Restart(float pixelsPerUnit)
    {
        items.Clear();
        vertices.Clear();
        current = new DrawItem
        {
            Matrix = Matrix3x2.Identity,
            Color = Color.White,
            PixelsPerUnit = pixelsPerUnit,
        };
    }

    /// <summary>Adds an element that lies under no canvas, and everything in it.</summary>
    internal void AddTree(Element element, Matrix3x2 outer, float alpha)
    {
        alpha *= element.Alpha;
        if (!element.Active || alpha <= 0)
            return;
        var pose = Matrix4x4.CreateScale(element.LocalScale) * Matrix4x4.CreateFromQuaternion(element.LocalRotation);
        var position = element.LocalPosition;
        var matrix = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, position.X, position.Y) * outer;
        (current.Matrix, current.Color) = (matrix, Color.White.WithAlpha(alpha));
        element.Draw(this);
        for (int i = 0; i < element.Children.Count; i++)
            if (element.Children[i] is Element child)
                AddTree(child, matrix, alpha);
    }

    /// <summary>Begins triangles cut from a sprite that is shown at a multiple of its own size.</summary>
    public void Begin(Sprite sprite, Color color, float magnification = 1, bool grey = false) =>
        Add(sprite, color, grey, magnification);

    public void Begin(CameraPicture picture, Color color, bool grey) => Add(picture, color, grey, 1);

    public void AddText(TextLayout text, Vector2 bottomLeft, Color tint)
    {
        Add(text, tint, grey: false, 1);
        CollectionsMarshal.AsSpan(items)[^1].Matrix = Matrix3x2.CreateTranslation(bottomLeft) * current.Matrix;
    }

    public void AddTriangle(UiVertex a, UiVertex b, UiVertex c)
    {
        vertices.AddRange(a, b, c);
        CollectionsMarshal.AsSpan(items)[^1].VertexCount += 3;
    }

    /// <summary>Corners in order round the edge.</summary>
    public void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddQuad(Rect place, Rect uv) =>
        AddQuad(
            new(place.Min, uv.Min),
            new(new(place.Min.X, place.Max.Y), new(uv.Min.X, uv.Max.Y)),
            new(place.Max, uv.Max),
            new(new(place.Max.X, place.Min.Y), new(uv.Max.X, uv.Min.Y))
        );

    // An element without an area may still draw round itself, as particles do.
    static bool IsOutOfSight(in Shown shown) =>
        shown.Clip.IsEmpty || (!shown.Element.Rect.IsEmpty && shown.VisibleRect.IsEmpty);

    void Add(object source, Color color, bool grey, float magnification) =>
        items.Add(
            current with
            {
                Source = source,
                Color = current.Color * color,
                Grey = grey,
                PixelsPerUnit = current.PixelsPerUnit * magnification,
                FirstVertex = vertices.Count,
            }
        );
}
