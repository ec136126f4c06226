namespace Varnholt.Engine;

/// <summary>What a camera draws into for the interface to show. It keeps the last picture when the camera stops.</summary>
public sealed class CameraPicture(int width, int height)
{
    public int Width { get; set; } = width;
    public int Height { get; set; } = height;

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

    internal void Request(Camera camera)
    {
        if (DueFrom is null)
            Due.Add(this);
        DueFrom = camera;
    }
}
