namespace Varnholt.Engine;

/// <summary>
/// A letter or an inline picture in its box, measured from the box's lower left corner with y up. For a letter,
/// <c>Position</c> is its origin on the baseline and <c>Size</c> its em square; for a picture they are its rectangle.
/// </summary>
public readonly record struct PlacedGlyph(GlyphId Id, Sprite? Sprite, Vector2 Position, Vector2 Size, Color Color);
