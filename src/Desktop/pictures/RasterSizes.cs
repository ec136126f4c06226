namespace Varnholt.Desktop;

/// <summary>
/// Chooses how many pixels to rasterise something at. What holds still gets its exact size and is sharp. What is growing
/// or shrinking gets a power of two, so that an animation or a window being resized costs a few pictures, not one a frame.
/// </summary>
public sealed class RasterSizes
{
    const float Smallest = 16;

    /// <summary>In octaves: how far a moving picture may be magnified before the next size is taken.</summary>
    const float Stretch = 0.25f;

    HashSet<int> thisFrame = [];
    HashSet<int> lastFrame = [];

    public void BeginFrame()
    {
        (thisFrame, lastFrame) = (lastFrame, thisFrame);
        thisFrame.Clear();
    }

    public static float Exact(float pixels, float largest) => MathF.Round(Within(pixels, largest) * 2) / 2;

    public float Choose(float pixels, float largest)
    {
        pixels = Within(pixels, largest);
        var key = (int)MathF.Round(pixels * 200);
        thisFrame.Add(key);
        if (lastFrame.Contains(key))
            return Exact(pixels, largest);
        return Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) - Stretch)), Smallest, largest);
    }

    static float Within(float pixels, float largest) => pixels > 1 ? Math.Min(pixels, largest) : 1;
}
