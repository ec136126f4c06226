namespace Varnholt.Desktop;

/// <summary>What the last drawn frame cost, shadow pass included.</summary>
public static class DrawStats
{
    public static int DrawCalls { get; private set; }
    public static int Triangles { get; private set; }

    internal static void BeginFrame() => DrawCalls = Triangles = 0;

    internal static void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
