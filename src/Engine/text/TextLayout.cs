using System.Runtime.InteropServices;

namespace Varnholt.Engine;

/// <summary>Sets one rich text in a box. Keep it for the life of a label: it only redoes what has changed.</summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.96f;

    /// <summary>The empty part of a line's height, in ems, which may hang out of the box unnoticed.</summary>
    const float Leading = 0.2f;

    readonly List<TextPiece> pieces = [];
    readonly List<PlacedGlyph> glyphs = [];
    readonly TextLines lines = new();
    (string Text, float Size, bool Bold, SpriteSheet? Sprites, int Fonts) shapedFor;
    Vector2? arrangedIn;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public TextStyle Style { get; private set; }

    /// <summary>1, or less when the text shrank to fit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The room that the arranged text takes.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The text spills out of its box even at its smallest.</summary>
    public bool IsClipped { get; private set; }

    /// <summary>No typeface has one of the characters, or the sheet lacks one of the sprites.</summary>
    public bool HasMissingGlyph { get; private set; }

    public Vector2? FirstSpriteCenter { get; private set; }

    /// <summary>The room that the text would like at its full size, wrapping (if it may) at the given width.</summary>
    public Vector2 Measure(string text, in TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        Shape(text, style);
        lines.Break(pieces, style.Wrap ? maxWidth : float.PositiveInfinity, style);
        return lines.Size;
    }

    /// <summary>A side of the box that is 0 sets no limit: the text is only aligned to it.</summary>
    public void Arrange(string text, in TextStyle style, Vector2 box)
    {
        Shape(text, style);
        if (arrangedIn == box && Style == style)
            return;
        (arrangedIn, Style) = (box, style);
        ShrinkToFit(new Vector2(Limit(box.X), Limit(box.Y)));
        Place(box);

        static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;
    }

    void Shape(string text, in TextStyle style)
    {
        var wanted = (text, style.Size, style.Bold, style.Sprites, Fonts.Revision);
        if (shapedFor == wanted)
            return;
        (shapedFor, arrangedIn) = (wanted, null);
        RichText.Shape(text, style, pieces);
        HasMissingGlyph = pieces.Exists(static piece =>
            piece is { Kind: PieceKind.Glyph, Glyph.IsMissing: true } or { Sprite.IsMissing: true }
        );
    }

    void ShrinkToFit(Vector2 limit)
    {
        var smallest = Style.MinSize > 0 ? Math.Min(1, Style.MinSize / Style.Size) : 1;
        for (Scale = 1; ; Scale = Math.Max(smallest, Scale * ShrinkStep))
        {
            var room = limit / Scale;
            lines.Break(pieces, Style.Wrap ? room.X : float.PositiveInfinity, Style);
            var spills = lines.Size.X > room.X + TextLines.Slack || lines.Size.Y > room.Y + Leading * Style.Size;
            IsClipped = spills && pieces.Count > 0;
            if (Scale <= smallest || !(IsClipped || lines.SplitsAWord))
                break;
        }
        Size = lines.Size * Scale;
    }

    void Place(Vector2 box)
    {
        glyphs.Clear();
        FirstSpriteCenter = null;
        var top = box.Y - (box.Y - Size.Y) * (int)Style.VerticalAlign / 2;
        foreach (var line in lines.Lines)
        {
            var pen = new Vector2((box.X - line.Width * Scale) * (int)Style.Align / 2, top - line.Baseline * Scale);
            for (var i = line.Start; i < line.End; i++)
            {
                Place(pieces[i], pen + pieces[i].Offset * Scale);
                pen.X += pieces[i].Advance * Scale;
            }
        }
    }

    void Place(in TextPiece piece, Vector2 position)
    {
        var alpha = Style.Color.A;
        if (piece.Kind == PieceKind.Glyph)
        {
            var color = piece.Color is { } tagged ? tagged with { A = tagged.A * alpha } : Style.Color;
            glyphs.Add(new PlacedGlyph(piece.Glyph, null, position, new Vector2(piece.FontSize * Scale), color));
        }
        else if (piece.Kind == PieceKind.Sprite)
        {
            var size = piece.SpriteSize * Scale;
            glyphs.Add(new PlacedGlyph(default, piece.Sprite, position, size, Color.White with { A = alpha }));
            FirstSpriteCenter ??= position + size / 2;
        }
    }
}
