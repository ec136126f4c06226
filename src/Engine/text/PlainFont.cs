/*
 * Gives each UTF-16 unit one glyph, with the character code as its index and a width looked up by
 * character alone.
 */
using System.Globalization;

namespace Varnholt.Engine;

/// <summary>Measures text without a screen, by the rough widths of a bold sans.</summary>
public sealed class PlainFont : IFont
{
    public void Shape(ReadOnlySpan<char> text, bool bold, List<ShapedGlyph> into)
    {
        for (var i = 0; i < text.Length; i++)
            into.Add(new ShapedGlyph(new GlyphId(0, text[i]), i, Width(text[i])));
    }

    /// <summary>
    /// Marks are tested before ideographs, since combining kana marks such as U+3099 lie in the
    /// ideographic range and must add no width.
    /// </summary>
    static float Width(char c) =>
        c switch
        {
            '\u200B' => 0,
            ' ' or '.' or ',' or ':' or '!' or '\'' or 'i' or 'j' or 'l' or 'I' => 0.28f,
            'f' or 'r' or 't' or '/' or '(' or ')' or '-' => 0.4f,
            'm' or 'w' or 'M' or 'W' or '%' => 0.9f,
            _ when char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark => 0,
            _ when LineBreaks.IsIdeographic(c) || c is >= '\uAC00' and <= '\uD7A3' => 1,
            _ => 0.58f,
        };
}
