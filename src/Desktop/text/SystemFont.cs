/*
 * Splits text into runs that a single face can draw and has each run's Typeface append its shaped
 * glyphs to the caller's list. Shape picks a face for each character through a cache; on a miss,
 * Search tries the main family, then the usual family for the character's language, then the
 * system's own match. Each opened face gets a number that its glyphs carry, and Outline uses that
 * number to find the face again. Shape fills unlocked collections as it goes, so calls to it must
 * not overlap.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Varnholt.Desktop;

/// <summary>Sets text in the friendliest sans on this machine, and borrows run by run whatever that one lacks.</summary>
public sealed class SystemFont : IFont
{
    /// <summary>
    /// Order is preference: the first name that is installed, spelled exactly so, becomes the main
    /// family.
    /// </summary>
    static readonly string[] Favourites =
    [
        "Nunito",
        "Noto Sans",
        "Segoe UI",
        "Helvetica Neue",
        "Liberation Sans",
        "DejaVu Sans",
    ];

    /// <summary>
    /// A face's index here is the number in its glyphs, so faces are appended and never moved or
    /// removed.
    /// </summary>
    readonly List<Typeface> faces = [];
    readonly Dictionary<(string Family, bool Bold), Typeface> byFamily = [];
    /// <summary>
    /// The language is part of the key because the same character may need another face once
    /// Fonts.Language changes.
    /// </summary>
    readonly Dictionary<(int CodePoint, bool Bold, string Language), Typeface> byCharacter = [];
    readonly HashSet<string> installed = [.. SKFontManager.Default.FontFamilies];
    readonly string mainFamily;

    public SystemFont()
    {
        mainFamily = Array.Find(Favourites, installed.Contains) ?? SKTypeface.Default.FamilyName;
        // Face 0 draws the mark for a missing glyph.
        Open(mainFamily, bold: true);
    }

    public void Shape(ReadOnlySpan<char> text, bool bold, List<ShapedGlyph> into)
    {
        Typeface? current = null;
        var (start, end) = (0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            // A combining mark stays with the letter before it if that face has the mark, because
            // shaping can place it on its letter only within one run.
            var face = current is not null && IsMark(rune) && current.Has(rune.Value) ? current : FaceFor(rune, bold);
            if (face != current)
            {
                // Here end does not yet include the present rune. In "aあb", with あ in another
                // face, the second rune flushes start 0, length 1, and the new run starts at 1.
                current?.Shape(text, start, end - start, into);
                (current, start) = (face, end);
            }
            end += rune.Utf16SequenceLength;
        }
        // No change of face follows the last run, so it is flushed here. Empty text leaves current
        // null and adds nothing.
        current?.Shape(text, start, end - start, into);
    }

    internal SKPath? Outline(GlyphId glyph) => faces[glyph.Face].Outline(glyph.Index);

    static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;

    static SKFontStyle Weight(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    Typeface FaceFor(Rune rune, bool bold)
    {
        var key = (rune.Value, bold, Fonts.Language);
        if (!byCharacter.TryGetValue(key, out var face))
            byCharacter[key] = face = Search(rune.Value, bold);
        return face;
    }

    Typeface Search(int codePoint, bool bold)
    {
        var main = Open(mainFamily, bold);
        if (main.Has(codePoint) && !IsWidePunctuation(codePoint))
            return main;
        // U+4E00 gives "ja" for a Japanese reader but "zh-CN" for an English one.
        var language = LanguageOf(codePoint);
        if (
            UsualFamily(language) is { } usual
            && installed.Contains(usual)
            && Open(usual, bold) is var face
            && face.Has(codePoint)
        )
            return face;
        // Without a match the main face is used, and its missing glyph shows.
        var match = SKFontManager.Default.MatchCharacter(mainFamily, Weight(bold), [language], codePoint);
        return match is null ? main : Open(match.FamilyName, bold);
    }

    /// <summary>A Latin face has these too, but narrow and low, where Chinese and Japanese give each a full square.</summary>
    static bool IsWidePunctuation(int codePoint) =>
        codePoint is '“' or '”' or '…' && Fonts.Language is "ja" or "zh-CN" or "zh-TW";

    /// <summary>Chinese, Japanese and Korean share characters but draw them differently, so the reader decides.</summary>
    static string LanguageOf(int codePoint) =>
        codePoint switch
        {
            >= 0x0E00 and <= 0x0E7F => "th",
            >= 0x3040 and <= 0x30FF => "ja",
            >= 0xAC00 and <= 0xD7A3 => "ko",
            >= 0x2E80 when Fonts.Language is not ("ja" or "ko" or "zh-TW") => "zh-CN",
            _ => Fonts.Language,
        };

    /// <summary>Asking the system takes milliseconds for each character, so the likely answer is tried first.</summary>
    static string? UsualFamily(string language) =>
        language switch
        {
            "th" => "Noto Sans Thai",
            "ja" => "Noto Sans CJK JP",
            "ko" => "Noto Sans CJK KR",
            "zh-CN" => "Noto Sans CJK SC",
            "zh-TW" => "Noto Sans CJK TC",
            _ => null,
        };

    Typeface Open(string family, bool bold)
    {
        if (byFamily.TryGetValue((family, bold), out var face))
            return face;
        var source = SKTypeface.FromFamilyName(family, Weight(bold));
        if (source is null || source.GlyphCount == 0)
            throw new InvalidOperationException("No font is installed. Please install one, such as Noto Sans.");
        // The count is read before the face is added, so it equals the face's index.
        faces.Add(byFamily[(family, bold)] = face = new Typeface(faces.Count, source, bold));
        return face;
    }
}
