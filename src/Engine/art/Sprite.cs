using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnholt.Engine;

/// <summary>Fills a picture of this width with premultiplied RGBA pixels, top row first.</summary>
public delegate void PixelPainter(Span<uint> pixels, int width);

/// <summary>
/// A picture, held as SVG text and rasterised only by whoever draws it. The root's <c>viewBox</c> gives the native
/// size, and an optional <c>data-slice="left top right bottom"</c> the borders. A soft picture, such as a glow, may give
/// <c>data-largest="pixels"</c>, beyond which it is stretched instead of being painted again.
/// </summary>
public sealed partial class Sprite
{
    const string Placeholder = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><path d="M0 0h64v64H0z" fill="#f0f"/></svg>
        """;

    static readonly ConcurrentDictionary<string, Sprite> ByName = new();

    Sprite(string name, string svg)
    {
        Name = name;
        Svg = svg;
        Size = Numbers(ViewBoxAttribute(), svg) is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new FormatException($"The picture '{name}' has no usable viewBox.");
        if (Numbers(SliceAttribute(), svg) is [var left, var top, var right, var bottom])
            Slice = new SliceBorders(left, top, right, bottom);
        if (Numbers(LargestAttribute(), svg) is [var pixels])
            LargestPixels = (int)pixels;
    }

    /// <summary>A plain square, for tinting.</summary>
    public static Sprite White { get; } = Draw("white", 4, 4, """<path d="M0 0h4v4H0z" fill="#fff"/>""");

    public string Name { get; }
    public string Svg { get; }
    public Vector2 Size { get; }
    public int? LargestPixels { get; }
    public SliceBorders Slice { get; private init; }

    /// <summary>
    /// Takes the place of the SVG text, if present. It and the painter that it makes may run on any thread, so what it
    /// builds must touch nothing but what it owns, or what is safe to share (as a model's triangles are).
    /// </summary>
    public Func<PixelPainter>? MakePainter { get; private init; }

    /// <summary>There is no file of this name, and a loud placeholder stands in.</summary>
    public bool IsMissing { get; private init; }

    /// <summary>The picture <c>content/art/NAME.svg</c>. One name always gives the same object.</summary>
    public static Sprite Load(string name) => ByName.GetOrAdd(name, Read);

    /// <summary>A picture made in code from bare SVG shapes. The first one drawn under a name is kept and reused.</summary>
    public static Sprite Draw(string name, float width, float height, string shapes, SliceBorders slice = default) =>
        ByName.TryGetValue(name, out var known)
            ? known
            : ByName.GetOrAdd(name, new Sprite(name, Document(width, height, shapes)) { Slice = slice });

    /// <summary>A picture that code paints pixel by pixel, at whatever size it is shown. Keep the result.</summary>
    public static Sprite FromPixels(string name, Vector2 size, Func<PixelPainter> makePainter) =>
        new(name, Document(size.X, size.Y, "")) { MakePainter = makePainter };

    public override string ToString() => Name;

    static string Document(float width, float height, string shapes) =>
        FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>"""
        );

    static Sprite Read(string name)
    {
        var path = $"art/{name}.svg";
        return Content.Has(path)
            ? new Sprite(name, Content.ReadText(path))
            : new Sprite(name, Placeholder) { IsMissing = true };
    }

    static float[] Numbers(Regex attribute, string svg) =>
        Array.ConvertAll(
            attribute.Match(svg).Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    [GeneratedRegex("""viewBox=["']([^"']*)""")]
    private static partial Regex ViewBoxAttribute();

    [GeneratedRegex("""data-slice=["']([^"']*)""")]
    private static partial Regex SliceAttribute();

    [GeneratedRegex("""data-largest=["']([^"']*)""")]
    private static partial Regex LargestAttribute();
}
