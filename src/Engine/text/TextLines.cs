namespace Varnholt.Engine;

/// <summary>A shaped text broken into lines at one width.</summary>
sealed class TextLines
{
    // In ems, and the same for every typeface, so that a panel is equally tall on every machine and in every language.
    public const float LineHeight = 1.2f;
    public const float CapitalMiddle = 0.36f;
    const float Ascent = LineHeight / 2 + CapitalMiddle;

    /// <summary>Keeps a text on one line in a box that was measured for it and then rounded.</summary>
    public const float Slack = 0.5f;

    float spacing;
    float nextTop;

    /// <summary><c>Baseline</c> is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);

    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than a whole line and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    public void Break(List<TextPiece> pieces, float maxWidth, in TextStyle style)
    {
        Lines.Clear();
        (Size, SplitsAWord, spacing, nextTop) = (default, false, style.LineSpacing, 0);
        var start = 0;
        do
        {
            var end = EndOfLine(pieces, start, maxWidth + Slack);
            Add(pieces, start, end, style.Size);
            start = end;
        } while (start < pieces.Count);
    }

    int EndOfLine(List<TextPiece> pieces, int start, float maxWidth)
    {
        var lastChance = start;
        var width = 0f;
        for (var i = start; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Kind == PieceKind.NewLine)
                return i + 1;
            if (piece.MayStartLine)
                lastChance = i;
            width += piece.Advance;
            if (width <= maxWidth || i == start || piece.Kind == PieceKind.Blank || piece.Advance == 0)
                continue;
            SplitsAWord |= lastChance == start;
            return lastChance > start ? lastChance : i;
        }
        return pieces.Count;
    }

    void Add(List<TextPiece> pieces, int start, int end, float emptySize)
    {
        float pen = 0;
        float width = 0;
        var em = start == end ? emptySize : 0;
        for (var i = start; i < end; i++)
        {
            pen += pieces[i].Advance;
            em = Math.Max(em, pieces[i].FontSize);
            if (pieces[i].Kind is PieceKind.Glyph or PieceKind.Sprite)
                width = pen;
        }
        Lines.Add(new Line(start, end, width, nextTop + Ascent * em));
        Size = new Vector2(Math.Max(Size.X, width), nextTop + LineHeight * em);
        nextTop += LineHeight * em * spacing;
    }
}
