namespace Varnholt.Engine;

/// <summary>Turns characters into glyphs, in whichever typefaces it takes to cover them.</summary>
public interface IFont
{
    void Shape(ReadOnlySpan<char> text, bool bold, List<ShapedGlyph> into);
}

/// <summary>A glyph as its font knows it. Index 0 is the mark for a character that no typeface has.</summary>
public readonly record struct GlyphId(int Face, int Index)
{
    public bool IsMissing => Index == 0;
}

/// <summary>Lengths are in ems, y up. <c>Cluster</c> is the position of the glyph's first character in the text.</summary>
public readonly record struct ShapedGlyph(GlyphId Id, int Cluster, float Advance, Vector2 Offset = default);
