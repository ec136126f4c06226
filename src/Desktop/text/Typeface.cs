/*
 * Puts one Skia typeface to two uses: an SKFont tells which characters exist and gives outlines,
 * while a HarfBuzz font made from the same data turns a run of text into placed glyphs. Shape
 * reuses one buffer, so a Typeface can shape just one run at a time.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Varnholt.Desktop;

/// <summary>One installed font file: which characters it has, how they join, and their outlines.</summary>
sealed class Typeface
{
    /// <summary>Outlines are taken at this many pixels to the em, and scaled from there.</summary>
    public const int OutlineEm = 256;

    readonly int number;
    readonly SKFont outlines;
    readonly Font shaper;
    readonly Buffer buffer = new();
    readonly float unitsPerEm;

    public Typeface(int number, SKTypeface source, bool bold)
    {
        this.number = number;
        // Strokes are thickened artificially only when bold is wanted and the source is not bold
        // already.
        outlines = new SKFont(source, OutlineEm) { Hinting = SKFontHinting.None, Embolden = bold && !source.IsBold };
        using var blob = source.OpenStream(out var indexInFile).ToHarfBuzzBlob();
        // A font file can hold several faces, so the index must go along with the data.
        using var face = new Face(blob, indexInFile);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    public bool Has(int codePoint) => outlines.ContainsGlyph(codePoint);

    public SKPath? Outline(int glyph) => outlines.GetGlyphPath((ushort)glyph);

    public void Shape(ReadOnlySpan<char> text, int start, int length, List<ShapedGlyph> into)
    {
        buffer.ClearContents();
        // Passing the whole text with a range lets HarfBuzz see the neighbouring characters, and
        // makes clusters count from the start of the whole text.
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var glyphs = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < glyphs.Length; i++)
        {
            // After shaping, Codepoint holds a glyph index and no longer a character. Advances
            // become ems: 500 of 1000 units is 0.5.
            into.Add(
                new ShapedGlyph(
                    new GlyphId(number, (int)glyphs[i].Codepoint),
                    (int)glyphs[i].Cluster,
                    places[i].XAdvance / unitsPerEm,
                    new Vector2(places[i].XOffset, places[i].YOffset) / unitsPerEm
                )
            );
        }
    }
}
