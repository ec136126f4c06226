namespace Varnholt.Desktop;

/// <summary>Paints the interface over whatever the present target holds. Needs an open window.</summary>
public sealed class UiPainter(Atlas atlas, Func<CameraPicture, uint> textureOf) : IDisposable
{
    readonly DrawList list = new();
    readonly UiBatch batch = new();

    /// <summary>Comes before the cameras draw, since it tells their pictures how large they are shown.</summary>
    public void Collect() => list.Rebuild();

    public void Paint()
    {
        batch.Clear();
        // A panel that opens brings a hundred new letters, which are painted side by side before any is drawn.
        foreach (ref readonly var item in list.Items)
            if (item.Source is TextLayout text)
                atlas.Foresee(text, item.PixelsPerUnit);
        atlas.PaintForeseen();
        foreach (ref readonly var item in list.Items)
        {
            switch (item.Source)
            {
                case Sprite sprite:
                    var region = atlas.Get(sprite, item.PixelsPerUnit);
                    AddTriangles(item, region.Texture.Id, region.At(Vector2.UnitY), region.At(Vector2.UnitX));
                    break;
                case CameraPicture picture when textureOf(picture) is > 0 and var texture:
                    AddTriangles(item, texture, Vector2.Zero, Vector2.One);
                    break;
                case TextLayout text:
                    AddText(item, text);
                    break;
            }
        }
        batch.Draw(Screen.Size);
    }

    public void Dispose() => batch.Dispose();

    void AddTriangles(in DrawItem item, uint texture, Vector2 uvBottomLeft, Vector2 uvTopRight)
    {
        batch.Use(texture, item, item.Color);
        foreach (var (position, uv) in list.VerticesOf(item))
            batch.Add(Vector2.Transform(position, item.Matrix), Vector2.Lerp(uvBottomLeft, uvTopRight, uv));
    }

    void AddText(in DrawItem item, TextLayout text)
    {
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        foreach (ref readonly var quad in atlas.TextQuads(text, item.PixelsPerUnit))
        {
            batch.Use(quad.Region.Texture.Id, item, item.Color * quad.Color);
            foreach (var corner in corners)
                batch.Add(
                    Vector2.Transform(Vector2.Lerp(quad.Min, quad.Max, corner), item.Matrix),
                    quad.Region.At(new(corner.X, 1 - corner.Y))
                );
        }
    }
}
