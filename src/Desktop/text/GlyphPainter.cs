using SkiaSharp;

namespace Varnholt.Desktop;

/// <summary>Draws one glyph, or its outline, white into a picture of its own. Safe on any thread.</summary>
static class GlyphPainter
{
    /// <summary>An outline is heavier underneath by this share of its width, which reads as a shadow.</summary>
    const float OutlineDrop = 0.55f;

    /// <summary>No picture for a glyph that has no ink. The corners are in ems from the glyph's origin, y up.</summary>
    public readonly record struct Painting(SKBitmap? Bitmap, Vector2 Min, Vector2 Max);

    /// <summary>Both sizes are in pixels. An outline of 0 gives the letter itself.</summary>
    public static Painting Paint(SKPath? path, float em, float outline)
    {
        if (path is null || path.IsEmpty)
            return default;

        var scale = em / Typeface.OutlineEm;
        var drop = outline * OutlineDrop;
        var reach = outline + 1;
        var ink = path.Bounds;
        var box = new SKRectI(
            (int)MathF.Floor(ink.Left * scale - reach),
            (int)MathF.Floor(ink.Top * scale - reach),
            (int)MathF.Ceiling(ink.Right * scale + reach),
            (int)MathF.Ceiling(ink.Bottom * scale + reach + drop)
        );

        var bitmap = AtlasPages.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            (paint.Style, paint.StrokeJoin) = (SKPaintStyle.Stroke, SKStrokeJoin.Round);
            paint.StrokeWidth = 2 * outline / scale;
            canvas.DrawPath(path, paint);
            canvas.Translate(0, drop / scale);
            canvas.DrawPath(path, paint);
        }
        return new Painting(bitmap, new Vector2(box.Left, -box.Bottom) / em, new Vector2(box.Right, -box.Top) / em);
    }
}
