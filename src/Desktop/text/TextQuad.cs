namespace Varnholt.Desktop;

/// <summary>A rectangle to draw, in the text's box with y up. The colour is not premultiplied.</summary>
public readonly record struct TextQuad(Vector2 Min, Vector2 Max, AtlasRegion Region, Color Color);
