namespace Varnholt.Engine;

/// <summary>
/// Makes its object reachable by the pointer within a box in its own space. Given a model, it answers only where the
/// model's shown faces are, so that a building takes a tap on what is seen of it and lets the rest of its box through.
/// </summary>
public sealed class BoxCollider : WorldComponent<BoxCollider>
{
    Vector3 center,
        size = Vector3.One;

    /// <summary>The box's middle; with a model, the middle of what is shown of it.</summary>
    public Vector3 Center
    {
        get => Model is null ? center : Shown().Center;
        set => center = value;
    }

    public Vector3 Size
    {
        get => Model is null ? size : Shown().Size;
        set => size = value;
    }

    /// <summary>The parts whose faces take the pointer; null for the whole box.</summary>
    public IReadOnlyList<SceneObject>? Model { get; private init; }

    /// <summary>A box standing on its object's origin.</summary>
    public static BoxCollider Standing(float width, float height, float depth) =>
        new() { Center = new(0, height / 2, 0), Size = new(width, height, depth) };

    /// <summary>Takes the pointer on the faces of these parts that are shown, whatever they show by then.</summary>
    public static BoxCollider Around(params SceneObject[] model) => new() { Model = model };

    /// <summary>The nearest collider that the ray hits on one of these layers.</summary>
    public static BoxCollider? Hit(Ray ray, int layerMask = Layers.All)
    {
        BoxCollider? nearest = null;
        float reach = float.MaxValue;
        foreach (var collider in Running)
            if (
                Layers.Includes(layerMask, collider.Owner.Layer)
                && (collider.Model is null ? collider.DistanceAlong(ray) : collider.FacesAlong(ray, reach))
                    is { } distance
                && distance < reach
            )
                (nearest, reach) = (collider, distance);
        return nearest;
    }

    // The direction is scaled along with the ray, so distances stay in world units.
    float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal)
            ? Local(ray, toLocal).DistanceTo(new(center - size / 2, center + size / 2))
            : null;

    static Ray Local(Ray ray, in Matrix4x4 toLocal) =>
        new(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));

    /// <summary>How far along the ray it meets the first shown face of the model, if nearer than the reach.</summary>
    float? FacesAlong(Ray ray, float reach)
    {
        float? struck = null;
        foreach (var part in Model!)
        {
            if (!part.ActiveInHierarchy)
                continue;
            foreach (var node in part.Subtree(includeInactive: false))
            foreach (var component in node.Components)
                if (
                    component is MeshView { IsRunning: true, Mesh: { } mesh } view
                    && view.Tint.A > 0
                    && Matrix4x4.Invert(node.WorldMatrix, out var toLocal)
                    && Local(ray, toLocal) is var local
                    && local.DistanceTo(mesh.Bounds) < reach
                    && local.DistanceTo(mesh.Geometry, reach) is { } distance
                )
                    struck = reach = distance;
        }
        return struck;
    }

    /// <summary>Around the shown faces of the model, in this object's space.</summary>
    Bounds Shown()
    {
        var around = Bounds.Empty;
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return default;
        foreach (var part in Model!)
            if (part.ActiveInHierarchy)
                foreach (var view in part.AllBelow<MeshView>())
                    if (view is { IsRunning: true, Mesh.Bounds: { IsEmpty: false } bounds })
                    {
                        var placed = bounds.Transformed(view.Owner.WorldMatrix * toLocal);
                        around = around.Including(placed.Min).Including(placed.Max);
                    }
        return around.IsEmpty ? default : around;
    }
}
