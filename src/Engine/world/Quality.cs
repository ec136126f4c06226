namespace Varnholt.Engine;

/// <summary>The value is the side of the shadow map in pixels.</summary>
public enum ShadowQuality
{
    Off = 0,
    Low = 1024,
    Medium = 1536,
    High = 3072,
}

/// <summary>How finely the world is drawn. The interface is always drawn at the window's own resolution.</summary>
public static class Quality
{
    /// <summary>The longest side, in pixels, to which the world's picture is scaled up.</summary>
    const float LargestSide = 4096;

    public static float RenderScale { get; set; } = 1;
    public static ShadowQuality Shadows { get; set; } = ShadowQuality.Medium;

    /// <summary>The pixels of the world's picture. A window that has outgrown the scale is drawn at its own size.</summary>
    public static Vector2 RenderSize =>
        Vector2.Max(Vector2.Round(Screen.Size * (CanRenderAt(RenderScale) ? RenderScale : 1)), Vector2.One);

    public static bool CanRenderAt(float scale) =>
        scale > 0 && (scale <= 1 || scale * Math.Max(Screen.Size.X, Screen.Size.Y) <= LargestSide);
}
