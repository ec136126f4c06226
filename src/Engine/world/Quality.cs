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
    public static float RenderScale { get; set; } = 1;
    public static ShadowQuality Shadows { get; set; } = ShadowQuality.Medium;
}
