namespace Varnholt.Engine;

/// <summary>What the running cameras see between them, for sparing the work of posing what none of them does.</summary>
public static class Sight
{
    static readonly List<Frustum> views = [];
    static long gatheredAt = -1;

    /// <summary>True where there is no camera at all.</summary>
    public static bool Reaches(Vector3 point, float margin)
    {
        if (gatheredAt != Clock.FrameCount)
            Gather();
        if (views.Count == 0)
            return true;
        var around = new Bounds(point - new Vector3(margin), point + new Vector3(margin));
        for (int i = 0; i < views.Count; i++)
            if (views[i].Touches(around))
                return true;
        return false;
    }

    static void Gather()
    {
        gatheredAt = Clock.FrameCount;
        views.Clear();
        foreach (var camera in Camera.Running)
            views.Add(new(camera.View * camera.Projection));
    }
}
