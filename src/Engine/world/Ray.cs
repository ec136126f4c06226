namespace Varnholt.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at this height.</summary>
    public Vector3 AtHeight(float y) => At((y - Origin.Y) / Direction.Y);

    /// <summary>How far along the ray it first touches the box, or null if it passes by.</summary>
    public float? DistanceTo(Bounds box)
    {
        Vector3 toMin = (box.Min - Origin) / Direction,
            toMax = (box.Max - Origin) / Direction;
        Vector3 enters = Vector3.MinNumber(toMin, toMax),
            leaves = Vector3.MaxNumber(toMin, toMax);
        float enter = MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0));
        float leave = MathF.Min(MathF.Min(leaves.X, leaves.Y), leaves.Z);
        return enter <= leave && float.IsFinite(enter) ? enter : null;
    }

    /// <summary>How far along the ray it first meets one of the triangles, either side, if nearer than the reach.</summary>
    public float? DistanceTo(MeshGeometry geometry, float reach)
    {
        // A ray down the edge two triangles share must meet one of them.
        const float Parallel = 1e-9f,
            Edge = 1e-4f;
        var (vertices, indices) = (geometry.Vertices, geometry.Indices);
        float? nearest = null;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]].Position,
                ab = vertices[indices[i + 1]].Position - a,
                ac = vertices[indices[i + 2]].Position - a;
            var across = Vector3.Cross(Direction, ac);
            float determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < Parallel)
                continue;
            var fromA = Origin - a;
            float u = Vector3.Dot(fromA, across) / determinant;
            if (u < -Edge || u > 1 + Edge)
                continue;
            var up = Vector3.Cross(fromA, ab);
            float v = Vector3.Dot(Direction, up) / determinant;
            if (v < -Edge || u + v > 1 + Edge)
                continue;
            float distance = Vector3.Dot(ac, up) / determinant;
            if (distance >= 0 && distance < reach)
                nearest = reach = distance;
        }
        return nearest;
    }
}
