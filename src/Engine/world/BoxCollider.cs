namespace Varnholt.Engine;

/// <summary>A box in its object's own space that rays can hit.</summary>
public sealed class BoxCollider : WorldComponent<BoxCollider>
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A box standing on its object's origin.</summary>
    public static BoxCollider Standing(float width, float height, float depth) =>
        new() { Center = new(0, height / 2, 0), Size = new(width, height, depth) };

    /// <summary>The nearest collider that the ray hits on one of these layers.</summary>
    public static BoxCollider? Hit(Ray ray, int layerMask = Layers.All)
    {
        BoxCollider? nearest = null;
        float reach = float.MaxValue;
        foreach (var collider in Running)
            if (
                Layers.Includes(layerMask, collider.Owner.Layer)
                && collider.DistanceAlong(ray) is { } distance
                && distance < reach
            )
                (nearest, reach) = (collider, distance);
        return nearest;
    }

    // The direction is scaled along with the ray, so distances stay in world units.
    float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal)
            ? new Ray(
                Vector3.Transform(ray.Origin, toLocal),
                Vector3.TransformNormal(ray.Direction, toLocal)
            ).DistanceTo(new(Center - Size / 2, Center + Size / 2))
            : null;
}
