namespace Varnholt.Engine;

/// <summary>What a camera draws into for the interface to show. It keeps the last picture when the camera stops.</summary>
public sealed class CameraPicture(int width, int height)
{
    const float DetailSteps = 16;

    float detail = 1;
    long shownInFrame = -1;

    public int Width { get; set; } = width;
    public int Height { get; set; } = height;

    /// <summary>The pixels worth drawing: all of them, unless the window shows it smaller.</summary>
    public (int Width, int Height) DrawnSize =>
        ((int)MathF.Ceiling(Width * detail), (int)MathF.Ceiling(Height * detail));

    /// <summary>The camera that has run since the picture was last drawn.</summary>
    public Camera? DueFrom { get; private set; }

    /// <summary>The pictures with a <see cref="DueFrom"/>.</summary>
    public static List<CameraPicture> Due { get; } = [];

    /// <summary>Called by the renderer once it has drawn all that were due.</summary>
    public static void ClearDue()
    {
        foreach (var picture in Due)
            picture.DueFrom = null;
        Due.Clear();
    }

    /// <param name="zoom">Window pixels to one of the picture's. The largest in a frame counts.</param>
    internal void ShownAt(float zoom)
    {
        float needed = Math.Min(1, MathF.Ceiling(zoom * DetailSteps) / DetailSteps);
        detail = shownInFrame == Clock.FrameCount ? Math.Max(detail, needed) : needed;
        shownInFrame = Clock.FrameCount;
    }

    internal void Request(Camera camera)
    {
        if (DueFrom is null)
            Due.Add(this);
        DueFrom = camera;
    }
}
