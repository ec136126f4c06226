using System.Runtime.CompilerServices;

namespace Varnholt.Engine;

/// <summary>
/// Assembles a low-poly model from coloured solids. Y is up, a model faces +Z and stands on y = 0; angles are in
/// degrees. This file holds the scopes and the one way in which faces are added; the shapes are in its siblings.
/// </summary>
public sealed partial class MeshBuilder
{
    const float NoArea = 1e-9f;

    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Surface surface;

    /// <summary>Ends a <c>using</c> block of <see cref="At"/>, <see cref="Scaled"/> or <see cref="With"/>.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 placement, Surface surface) : IDisposable
    {
        public void Dispose() => (builder.placement, builder.surface) = (placement, surface);
    }

    /// <summary>
    /// Moves the origin for the shapes in the block. Yaw turns +Z towards +X, pitch dips +Z, roll lifts +X.
    /// </summary>
    public Scope At(Xyz origin, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        Enter(
            Matrix4x4.CreateScale((float)scale)
                * Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll))
                * Matrix4x4.CreateTranslation(origin)
        );

    public Scope Scaled(Xyz scale) => Enter(Matrix4x4.CreateScale(scale));

    public Scope Placed(Matrix4x4 local) => Enter(local);

    public Scope With(Surface finish)
    {
        var scope = new Scope(this, placement, surface);
        surface = finish;
        return scope;
    }

    public MeshBuilder Glowing(Action part) => Finished(Surface.Glow, part);

    public MeshBuilder Painted(Action part) => Finished(Surface.Painted, part);

    /// <summary>Builds the part, and again mirrored so that its coordinates on this axis change sign.</summary>
    public MeshBuilder Mirror(Axis axis, Action part)
    {
        part();
        using (Scaled(Vector3.One - 2 * Unit(axis)))
            part();
        return this;
    }

    /// <summary>Builds the part at the four corners that mirroring it across X and across Z gives.</summary>
    public MeshBuilder Corners(Action part) => Mirror(Axis.X, () => Mirror(Axis.Z, part));

    /// <summary>Builds the part several times, turned evenly about the axis.</summary>
    public MeshBuilder Around(int count, Action<int> part, Axis axis = Axis.Y)
    {
        for (var i = 0; i < count; i++)
        {
            using (Enter(Matrix4x4.CreateFromAxisAngle(Unit(axis), MathF.Tau * i / count)))
                part(i);
        }
        return this;
    }

    /// <summary>Builds the part several times, a step apart, in a row whose middle is the origin.</summary>
    public MeshBuilder Row(int count, Xyz step, Action<int> part)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(step.Vector * (i - (count - 1) / 2f)))
                part(i);
        }
        return this;
    }

    /// <summary>Includes another mesh. <paramref name="paint"/> colours its painted faces for good.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder Add(Mesh mesh, Xyz at = default, double yaw = 0, double scale = 1, Color? paint = null)
    {
        using var scope = At(at, yaw, scale: scale);
        var geometry = mesh.Geometry;
        var first = vertices.Count;
        var normals = NormalMatrix(placement);
        foreach (var vertex in geometry.Vertices)
        {
            var position = Vector3.Transform(vertex.Position, placement);
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals));
            vertices.Add(
                paint is { } color && vertex.Surface == Surface.Painted
                    ? new(position, normal, (vertex.Color * color).Pack(), surface)
                    : new(position, normal, vertex.Rgba, vertex.Surface == Surface.Matte ? surface : vertex.Surface)
            );
        }
        AddTriangles(first, geometry.Indices);
        return this;
    }

    /// <summary>Includes the shape of another mesh, with each of its colours exchanged.</summary>
    public MeshBuilder AddRecolored(Mesh mesh, Func<Color, Color> recolor)
    {
        var first = vertices.Count;
        Add(mesh);
        for (var i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Rgba = recolor(vertices[i].Color).Pack() };
        return this;
    }

    /// <summary>Includes what an object and its active descendants show, as they are posed and painted now.</summary>
    public MeshBuilder Add(SceneObject model)
    {
        if (!model.Active)
            return this;
        using var scope = Enter(
            Matrix4x4.CreateScale(model.LocalScale)
                * Matrix4x4.CreateFromQuaternion(model.LocalRotation)
                * Matrix4x4.CreateTranslation(model.LocalPosition)
        );
        foreach (var view in model.Components.OfType<MeshView>())
            if (view is { Enabled: true, Mesh: { } mesh })
                Add(mesh, paint: view.Paint);
        foreach (var child in model.Children)
            Add(child);
        return this;
    }

    /// <summary>One flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Xyz> corners)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            points[i] = corners[i];
        AddFace(color, points);
        return this;
    }

    /// <summary>What turns normals when this matrix turns points.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    internal MeshGeometry ToGeometry() => new([.. vertices], [.. indices]);

    bool IsMirrored => placement.GetDeterminant() < 0;

    MeshBuilder Finished(Surface finish, Action part)
    {
        using (With(finish))
            part();
        return this;
    }

    Scope Enter(Matrix4x4 local)
    {
        var scope = new Scope(this, placement, surface);
        placement = local * placement;
        return scope;
    }

    /// <summary>A convex face whose corners may run either way round.</summary>
    void AddFaceTowards(Vector3 outward, Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(AreaNormal(corners), outward) < 0)
            ordered.Reverse();
        AddFace(color, ordered);
    }

    void AddFace(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> distinct = stackalloc Vector3[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i] != corners[(i + 1) % corners.Length])
                distinct[count++] = corners[i];
        }
        if (count < 3)
            return;

        Span<int> fan = stackalloc int[(count - 2) * 3];
        for (var i = 0; i < count - 2; i++)
            (fan[i * 3], fan[i * 3 + 1], fan[i * 3 + 2]) = (0, i + 1, i + 2);
        AddPolygon(color, distinct[..count], fan);
    }

    void AddPolygon(Color color, ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> triangles)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], placement);
        var normal = AreaNormal(placed);
        if (normal.Length() < NoArea)
            return;

        normal = Vector3.Normalize(IsMirrored ? -normal : normal);
        var first = vertices.Count;
        foreach (var position in placed)
            vertices.Add(new(position, normal, color.Pack(), surface));
        AddTriangles(first, triangles);
    }

    void AddTriangles(int firstVertex, ReadOnlySpan<int> triangles)
    {
        var (second, third) = IsMirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < triangles.Length; i += 3)
            indices.AddRange(
                firstVertex + triangles[i],
                firstVertex + triangles[i + second],
                firstVertex + triangles[i + third]
            );
    }

    static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        (placement, surface) = (Matrix4x4.Identity, default);
    }

    static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    static Vector3 Unit(Axis axis) =>
        axis switch
        {
            Axis.X => Vector3.UnitX,
            Axis.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
}
