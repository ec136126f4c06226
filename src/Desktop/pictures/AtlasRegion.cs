using Texture2D = Raylib_cs.Texture2D;

namespace Varnholt.Desktop;

/// <summary>Where a picture lies in the atlas, for this frame only. <c>UvMin</c> is its top left corner.</summary>
public readonly record struct AtlasRegion(Texture2D Texture, Vector2 UvMin, Vector2 UvMax)
{
    /// <summary>The texture coordinate of a point in the picture, from (0, 0) top left to (1, 1).</summary>
    public Vector2 At(Vector2 share) => UvMin + (UvMax - UvMin) * share;
}
