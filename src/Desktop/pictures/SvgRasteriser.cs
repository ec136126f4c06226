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

    static readonly ConditionalWeakTable<Sprite, Lazy<SKPicture?>> Parsed = [];
    static readonly Lock Parser = new();

    /// <summary>The parser takes a good part of a second to start, which it can do while the game does.</summary>
    public static void WarmUp() => Task.Run(() => PictureOf(Sprite.Draw("warm-up", 4, 4, Sample)));

    /// <summary>
    /// Parses them, and builds the models of those painted from models, on another thread, so that they only need
    /// painting when they are first shown.
    /// </summary>
    public static void ReadAhead(Sprite[] sprites) =>
        Task.Run(() =>
        {
            foreach (var sprite in sprites)
            {
                if (sprite.MakePainter is { } makePainter)
                    makePainter();
                else
                    PictureOf(sprite);
            }
        });

    /// <summary>Paints on another thread, which also builds a model that the picture is painted from.</summary>
    public static Task<SKBitmap> PaintAside(Sprite sprite, int width, int height) =>
        Task.Run(() =>
        {
            var bitmap = AtlasPages.NewBitmap(width, height);
            if (sprite.MakePainter is { } makePainter)
                makePainter()(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width);
            else if (PictureOf(sprite) is { } picture)
                Draw(picture, bitmap);
            return bitmap;
        });

    static void Draw(SKPicture picture, SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / picture.CullRect.Width, bitmap.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static SKPicture? PictureOf(Sprite sprite) => Parsed.GetValue(sprite, static key => new(() => Parse(key))).Value;

    static SKPicture? Parse(Sprite sprite)
    {
        try
        {
            lock (Parser)
                return new SKSvg().FromSvg(sprite.Svg);
        }
        catch (XmlException error)
        {
            throw new FormatException($"The picture '{sprite.Name}' is not valid SVG: {error.Message}", error);
        }
    }
}
