namespace Varnholt.Engine;

/// <summary>The window's drawing area in real pixels, as the host reports it. Points count from the bottom left.</summary>
public static class Screen
{
    public static int Width { get; set; } = 540;
    public static int Height { get; set; } = 960;

    public static Vector2 Size => new(Width, Height);
}
