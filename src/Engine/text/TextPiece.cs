namespace Varnholt.Engine;

enum PieceKind
{
    Glyph,
    Sprite,

    /// <summary>Room between words, which is dropped at the end of a line.</summary>
    Blank,
    NewLine,
}

/// <summary>One step along a shaped text that is not yet broken into lines. Lengths are in design units.</summary>
record struct TextPiece(PieceKind Kind, float FontSize, float Advance)
{
    public GlyphId Glyph;
    public Sprite? Sprite;
    public Vector2 SpriteSize;

    /// <summary>From the pen to the glyph's origin, or to the sprite's lower left corner.</summary>
    public Vector2 Offset;

    /// <summary>Set inside a colour tag.</summary>
    public Color? Color;

    public bool MayStartLine;
}
