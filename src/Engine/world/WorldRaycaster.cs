namespace Varnholt.Engine;

/// <summary>Beside a camera, and while enabled, lets the pointer reach the colliders that this camera sees.</summary>
public sealed class WorldRaycaster : WorldComponent<WorldRaycaster>
{
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>The object under a point of the window, as seen by the topmost camera that finds one.</summary>
    public static SceneObject? Pick(Vector2 screenPoint)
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
