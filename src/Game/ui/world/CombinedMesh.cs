namespace Varnholt;

/// <summary>Merges the meshes below its object into the view on it, and hides their objects.</summary>
public sealed class CombinedMesh : Component
{
    readonly List<MeshView> activedMeshFilters = [];

    /// <summary>Waits for <see cref="Comined"/>, and keeps the parts so that they can be shown again.</summary>
    public bool isManualCombine { get; init; }

    /// <summary>Parts that must stay themselves, because they move or are switched.</summary>
    public Predicate<SceneObject> Spares { get; init; } = _ => false;

    public void Comined()
    {
        activedMeshFilters.Clear();
        List<MergedPart> parts = [];
        int vertices = 0;
        foreach (var view in Owner.AllBelow<MeshView>().Where(IsMergeable).ToArray())
        {
            var part = MergedPart.Of(view, Owner);
            if (!MergedPart.Fits(vertices += part.VertexCount, Owner))
                break;
            parts.Add(part);
            activedMeshFilters.Add(view);
            view.Owner.Active = false;
            if (!isManualCombine)
                view.Remove();
        }
        Owner.Require<MeshView>().Mesh = MergedPart.Merge([.. parts]);
        Owner.Active = true;
    }

    public void RestoreMeshFilter()
    {
        foreach (var view in activedMeshFilters)
            view.Owner.Active = true;
        activedMeshFilters.Clear();
    }

    protected override void Start()
    {
        if (!isManualCombine)
            Comined();
    }

    bool IsMergeable(MeshView view) => view.Owner != Owner && view.Mesh is not null && !Spares(view.Owner);
}
