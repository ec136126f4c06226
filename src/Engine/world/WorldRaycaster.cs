namespace Varnholt.Engine;

/// <summary>Beside a camera, and while enabled, lets the pointer reach the colliders that this camera sees.</summary>
public sealed class WorldRaycaster : WorldComponent<WorldRaycaster>
{
    /// <summary>
    /// Window pixels around the point that are tried when the point itself strikes nothing, so that the seams of a model
    /// and the edge of a thin part still take a tap.
    /// </summary>
    const float Leeway = 3;

    static readonly Vector2[] Around = [new(Leeway, 0), new(-Leeway, 0), new(0, Leeway), new(0, -Leeway)];

    public int LayerMask { get; set; } = Layers.All;

    /// <summary>The object under a point of the window, as seen by the topmost camera that finds one.</summary>
    public static SceneObject? Pick(Vector2 screenPoint)
    {
        if (PickAt(screenPoint) is { } hit)
            return hit;
        foreach (var step in Around)
            if (PickAt(screenPoint + step) is { } near)
                return near;
        return null;
    }

    static SceneObject? PickAt(Vector2 screenPoint)
    {
        SceneObject? picked = null;
        int depth = int.MinValue;
        foreach (var raycaster in Running)
        {
            if (raycaster.Owner.Get<Camera>() is not { IsRunning: true } camera || camera.Depth < depth)
                continue;
            if (BoxCollider.Hit(camera.ScreenToRay(screenPoint), raycaster.LayerMask & camera.CullingMask) is { } hit)
                (picked, depth) = (hit.Owner, camera.Depth);
        }
        return picked;
    }
}
