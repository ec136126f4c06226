namespace Varnholt;

/// <summary>One mesh, shown by the view on its object, that stands in for models while they rest.</summary>
public sealed class CombinedMeshPool : Component
{
    readonly OrderedDictionary<SceneObject, MergedPart[]> members = [];

    IEnumerable<MergedPart> Parts => members.Values.SelectMany(parts => parts);

    /// <summary>Takes in the model with the parts that it shows, and hides it. One that no longer fits stays as it is.</summary>
    public void Combine(SceneObject obj)
    {
        if (members.ContainsKey(obj))
            return;
        MergedPart[] parts =
        [
            .. obj.AllBelow<MeshView>().Where(view => view.Mesh is not null).Select(view => MergedPart.Of(view, Owner)),
        ];
        if (!MergedPart.Fits(Parts.Concat(parts).Sum(part => part.VertexCount), Owner))
            return;
        members.Add(obj, parts);
        ConstructCombinedMesh();
        obj.Active = false;
    }

    public void Restore(SceneObject obj)
    {
        if (!members.Remove(obj))
            return;
        ConstructCombinedMesh();
        obj.Active = true;
    }

    public void ConstructCombinedMesh() =>
        Owner.Require<MeshView>().Mesh = members.Count > 0 ? MergedPart.Merge([.. Parts]) : null;
}
