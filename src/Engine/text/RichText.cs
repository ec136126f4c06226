/*
 * Walks a text once from left to right and turns it into pieces in the caller's list. Shape
 * readies the thread's reader, Read cuts the text into tags, line ends and runs, Apply changes the
 * state that later pieces take their style from, and AddRun has the current font shape each run.
 * Begin has to come before Read, because the reader is used again and would otherwise carry over
 * open tags. Line breaks are not made here, only marked as allowed.
 */
namespace Varnholt.Engine;

/// <summary>
/// Reads text with the tags color, size, b, br, space, voffset and sprite, and shapes it. A tag left open holds to the
/// end, and anything else in angle brackets is shown as written.
/// </summary>
public sealed class RichText
{
    /// <summary>
    /// Each thread makes its own in Shape, as an initialiser here would run for one thread only.
    /// </summary>
    [ThreadStatic]
    static RichText? reader;

    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [];
    readonly List<ShapedGlyph> shaped = [];
    List<TextPiece> pieces = [];
    TextStyle style;
    int boldDepth;
    float rise;
    /// <summary>
    /// Stands before a run's first character, so "ab &lt;b&gt;cd" may still break before the c.
    /// </summary>
    char previous;
    bool phrases;

    RichText() { }

    float FontSize => sizes.TryPeek(out var size) ? size : style.Size;

    internal static void Shape(string text, in TextStyle style, List<TextPiece> into)
    {
        reader ??= new RichText();
        reader.Begin(style, into);
        // Judged on the whole text, so a run without kana also breaks by phrases when there are
        // kana elsewhere.
        reader.phrases = LineBreaks.HasPhrases(text);
        reader.Read(text);
    }

    void Begin(in TextStyle baseStyle, List<TextPiece> into)
    {
        (style, pieces, boldDepth, rise, previous) = (baseStyle, into, 0, 0, '\n');
        colors.Clear();
        sizes.Clear();
        pieces.Clear();
    }

    void Read(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            var tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && Apply(text[1..tagEnd]))
                text = text[(tagEnd + 1)..];
            else if (text[0] is '\n' or '\r')
            {
                // A carriage return is dropped, so "\r\n" makes one new line.
                if (text[0] == '\n')
                    AddNewLine();
                text = text[1..];
            }
            else
            {
                // The search skips the first character, so a '<' that opens no known tag becomes
                // text and the loop moves on: "a<3" gives the runs "a" and "<3".
                var next = text[1..].IndexOfAny('<', '\n', '\r');
                var length = next < 0 ? text.Length : next + 1;
                AddRun(text[..length]);
                text = text[length..];
            }
        }
    }

    /// <summary>
    /// False also when a known tag has an unreadable value, so "&lt;size=big&gt;" is shown as
    /// written.
    /// </summary>
    bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when TagValues.Color(value) is { } color:
                colors.Push(color);
                break;
            case "/color":
                colors.TryPop(out _);
                break;
            case "size" when TagValues.Length(value, style.Size) is { } size:
                // Signed sizes count from the base style, not from the enclosing tag: at 20, "+4"
                // gives 24 however deep it is nested.
                sizes.Push(Math.Max(1, value[0] is '+' or '-' ? style.Size + size : size));
                break;
            case "/size":
                sizes.TryPop(out _);
                break;
            case "b":
                boldDepth++;
                break;
            case "/b":
                boldDepth = Math.Max(0, boldDepth - 1);
                break;
            case "voffset" when TagValues.Length(value, FontSize) is { } offset:
                // Not stacked: an inner voffset replaces the outer one, and the first closing tag
                // returns to 0.
                rise = offset;
                break;
            case "/voffset":
                rise = 0;
                break;
            case "br":
                AddNewLine();
                break;
            case "space" when TagValues.Length(value, FontSize) is { } width:
                pieces.Add(new TextPiece(PieceKind.Blank, FontSize, width));
                break;
            case "sprite" or "sprite index" when int.TryParse(value, out var index):
                AddSprite(style.Sprites?.At(index));
                break;
            case "sprite name":
                AddSprite(style.Sprites?.Named(value));
                break;
            default:
                return false;
        }
        return true;
    }

    void AddNewLine()
    {
        pieces.Add(new TextPiece(PieceKind.NewLine, FontSize, 0));
        previous = '\n';
    }

    void AddSprite(Sprite? sprite)
    {
        if (sprite is null || style.Sprites is not { } sheet)
        {
            // Shown and reported like a character that no typeface has.
            pieces.Add(new TextPiece(PieceKind.Glyph, FontSize, FontSize * 0.6f));
            return;
        }
        // Scaled to the sheet's height with its proportions kept: 64 by 32 at height 1.2 and font
        // size 20 becomes 48 by 24.
        var size = sprite.Size * (sheet.Height * FontSize / sprite.Size.Y);
        var margin = sheet.Margin * FontSize;
        pieces.Add(
            new TextPiece(PieceKind.Sprite, FontSize, size.X + 2 * margin)
            {
                Sprite = sprite,
                SpriteSize = size,
                Offset = new Vector2(margin, rise + TextLines.CapitalMiddle * FontSize - size.Y / 2),
                MayStartLine = previous == ' ',
            }
        );
        previous = '\uFFFC';
    }

    void AddRun(ReadOnlySpan<char> run)
    {
        shaped.Clear();
        Fonts.Current.Shape(run, style.Bold || boldDepth > 0, shaped);
        // When several glyphs share a cluster, only the first may start a line.
        var lastCluster = -1;
        foreach (var glyph in shaped)
        {
            var first = run[glyph.Cluster];
            var before = glyph.Cluster > 0 ? run[glyph.Cluster - 1] : previous;
            var kind = char.IsWhiteSpace(first) || first == '\u200B' ? PieceKind.Blank : PieceKind.Glyph;
            pieces.Add(
                new TextPiece(kind, FontSize, glyph.Advance * FontSize)
                {
                    Glyph = glyph.Id,
                    Offset = glyph.Offset * FontSize + new Vector2(0, rise),
                    Color = colors.TryPeek(out var color) ? color : null,
                    MayStartLine =
                        glyph.Cluster != lastCluster
                        && LineBreaks.Between(before, first, phrases, NextOf(run, glyph.Cluster))
                        && !LineBreaks.IsStub(run[glyph.Cluster..]),
                }
            );
            lastCluster = glyph.Cluster;
        }
        previous = run[^1];
    }

    /// <summary>
    /// Sees no further than the run, so an お just before a tag is not taken as the prefix of a
    /// kanji after it.
    /// </summary>
    static char NextOf(ReadOnlySpan<char> run, int index) => index + 1 < run.Length ? run[index + 1] : '\0';
}
