using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Varnholt.Desktop;

/// <summary>Parses each sprite once, and paints it at any size.</summary>
static class SvgRasteriser
{
    const string Sample = """
        <linearGradient id="g"><stop stop-color="#fff"/></linearGradient>
        <g stroke="#000" transform="rotate(1)"><rect width="4" height="4" rx="1" fill="url(#g)"/>
        <circle r="2"/><path d="M0 0q1 2 3 4a1 1 0 0 0 1 1z"/></g>
        """;

    static readonly ConditionalWeakTable<Sprite, SKSvg> Parsed = [];
    static readonly Lock Parser = new();

    /// <summary>The parser takes a good part of a second to start, which it can do while the game does.</summary>
    public static void WarmUp() => Task.Run(() => Paint(Sprite.Draw("warm-up", 4, 4, Sample), 4, 4).Dispose());

    public static SKBitmap Paint(Sprite sprite, int width, int height)
    {
        var bitmap = AtlasPages.NewBitmap(width, height);
        if (sprite.Painter is { } paint)
        {
            paint(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width);
            return bitmap;
        }
        if (Parsed.GetValue(sprite, Parse).Picture is not { } picture)
            return bitmap;
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    static SKSvg Parse(Sprite sprite)
    {
        var svg = new SKSvg();
        try
        {
            lock (Parser)
                svg.FromSvg(sprite.Svg);
        }
        catch (XmlException error)
        {
            throw new FormatException($"The picture '{sprite.Name}' is not valid SVG: {error.Message}", error);
        }
        return svg;
    }
}
