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

    public float Choose(float pixels, float largest)
    {
        pixels = pixels > 1 ? Math.Min(pixels, largest) : 1;
        var key = (int)MathF.Round(pixels * 200);
        thisFrame.Add(key);
        if (lastFrame.Contains(key))
            return MathF.Round(pixels * 2) / 2;
        return Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) - Stretch)), Smallest, largest);
    }
}
