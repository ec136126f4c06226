namespace Varnholt;

/// <summary>A mesh as it was placed and painted at the moment when it was merged into another object.</summary>
readonly record struct MergedPart(Mesh Mesh, Matrix4x4 Placement, Color Paint)
{
    /// <summary>A merged mesh stays below this, so that 16 bits can number its vertices.</summary>
    const int VertexLimit = 65530;

    public int VertexCount => Mesh.Geometry.Vertices.Length;

    public static MergedPart Of(MeshView view, SceneObject into)
    {
        Matrix4x4.Invert(into.WorldMatrix, out var worldToLocal);
        return new(view.Mesh!, view.Owner.WorldMatrix * worldToLocal, view.Paint);
    }

    public static bool Fits(int vertices, SceneObject into)
    {
        if (vertices >= VertexLimit)
            Log.Error($"totalV Bigger than 65536,{into.Name}");
        return vertices < VertexLimit;
    }

    public static Mesh Merge(MergedPart[] parts) =>
        new(m =>
        {
            foreach (var part in parts)
                using (m.Placed(part.Placement))
                    m.Add(part.Mesh, paint: part.Paint);
        });
}
