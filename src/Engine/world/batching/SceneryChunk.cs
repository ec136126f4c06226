using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varnholt.Engine;

/// <summary>The merged static triangles of one layer over one square of ground, in world space.</summary>
public sealed class SceneryChunk
{
    const float Side = 36;

    /// <summary>Faces lower than this are ground: they take shadows and cast none.</summary>
    const float GroundHeight = 0.2f;

    /// <summary>Normals are stored coarsely, so a face counts as turned away only beyond this.</summary>
    const float EdgeOn = 0.02f;

    const int IndicesInPatch = 3 * 64;

    static readonly List<int> averted = [],
        casters = [],
        places = [];

    static readonly List<(float Depth, int Order, int A, int B, int C)> ground = [];

    /// <summary>Stands for a square and owns the triangles that are too large for one: lawns, roads, the sea.</summary>
    internal static readonly (int X, int Z) Vast = (int.MaxValue, int.MaxValue);

    readonly List<StaticScenery.Resident> residents = [];
    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<(int Start, int End, Bounds Bounds)> patches = [];
    bool stale;

    internal SceneryChunk(int layer) => Layer = layer;

    public int Layer { get; }
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Grows with every rebuild.</summary>
    public int Version { get; private set; }

    /// <summary>The view direction that <see cref="Facing"/> and <see cref="Casters"/> were chosen for.</summary>
    public Vector3 Direction { get; private set; }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Stretches of <see cref="Indices"/>: every triangle, those turned to the viewer, those that cast shadow.</summary>
    public Range All { get; private set; }
    public Range Facing { get; private set; }
    public Range Casters { get; private set; }

    /// <summary>Cuts a stretch down to the runs of <see cref="Indices"/> that may be in sight.</summary>
    public void Cull(Range stretch, in Frustum sight, List<(int Start, int End)> runs)
    {
        runs.Clear();
        foreach (ref readonly var patch in CollectionsMarshal.AsSpan(patches))
        {
            if (patch.Start < stretch.Start.Value || patch.End > stretch.End.Value || !sight.Touches(patch.Bounds))
                continue;
            if (runs.Count > 0 && runs[^1].End == patch.Start)
                runs[^1] = (runs[^1].Start, patch.End);
            else
                runs.Add((patch.Start, patch.End));
        }
    }

    /// <summary>The square that owns the triangle which starts at this index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static (int X, int Z) SquareOf(MeshGeometry geometry, int index, in Matrix4x4 matrix)
    {
        var a = Vector3.Transform(geometry.Vertices[geometry.Indices[index]].Position, matrix);
        var b = Vector3.Transform(geometry.Vertices[geometry.Indices[index + 1]].Position, matrix);
        var c = Vector3.Transform(geometry.Vertices[geometry.Indices[index + 2]].Position, matrix);
        return Vector3.Cross(b - a, c - a).Length() > Side * Side / 2
            ? Vast
            : ((int)MathF.Floor(a.X / Side), (int)MathF.Floor(a.Z / Side));
    }

    internal void Add(StaticScenery.Resident resident)
    {
        residents.Add(resident);
        stale = true;
    }

    internal void Remove(StaticScenery.Resident resident) => stale |= residents.Remove(resident);

    internal void Refresh(Vector3 direction)
    {
        if (!stale && direction == Direction)
            return;
        (stale, Direction, Bounds) = (false, direction, Bounds.Empty);
        Version++;
        vertices.Clear();
        indices.Clear();
        averted.Clear();
        casters.Clear();
        ground.Clear();
        foreach (var resident in residents)
            Take(resident.Look, resident.Stretches);

        // What lies on top comes first, so that nothing beneath it is shaded in vain.
        ground.Sort();
        foreach (var (_, _, a, b, c) in ground)
            indices.AddRange(a, b, c);
        Facing = ..indices.Count;
        indices.AddRange(averted);
        All = ..indices.Count;
        indices.AddRange(casters);
        Casters = All.End..indices.Count;

        patches.Clear();
        AddPatches(Facing);
        AddPatches(Facing.End..All.End);
        AddPatches(Casters);
    }

    // Triangles that follow one another were built together, and so lie together.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddPatches(Range stretch)
    {
        var corners = Vertices;
        for (int start = stretch.Start.Value; start < stretch.End.Value; start += IndicesInPatch)
        {
            int end = Math.Min(start + IndicesInPatch, stretch.End.Value);
            Vector3 low = new(float.MaxValue),
                high = new(float.MinValue);
            foreach (int index in Indices[start..end])
                (low, high) = (
                    Vector3.MinNative(low, corners[index].Position),
                    Vector3.MaxNative(high, corners[index].Position)
                );
            patches.Add((start, end, new(low, high)));
            Bounds = Bounds.Including(low).Including(high);
        }
    }

    // A whole mall passes through here in its first frame, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Take(in ViewLook look, List<(SceneryChunk Home, int Start, int End)> stretches)
    {
        var geometry = look.Mesh.Geometry;
        var normals = MeshBuilder.NormalMatrix(look.Matrix);
        var towardsSun = Sun.For(Direction);
        bool mirrored = look.Matrix.GetDeterminant() < 0;
        CollectionsMarshal.SetCount(places, geometry.Vertices.Length);
        CollectionsMarshal.AsSpan(places).Fill(-1);

        foreach (var (home, start, end) in stretches)
            for (int i = start; home == this && i < end; i += 3)
            {
                ref readonly var first = ref geometry.Vertices[geometry.Indices[i]];
                var normal = Vector3.Normalize(Vector3.TransformNormal(first.Normal, normals));
                int a = Place(look, geometry.Indices[i], normal);
                int b = Place(look, geometry.Indices[i + (mirrored ? 2 : 1)], normal);
                int c = Place(look, geometry.Indices[i + (mirrored ? 1 : 2)], normal);

                float top = MathF.Max(
                    vertices[a].Position.Y,
                    MathF.Max(vertices[b].Position.Y, vertices[c].Position.Y)
                );
                if (Vector3.Dot(normal, Direction) >= EdgeOn)
                    averted.AddRange(a, b, c);
                else if (top > GroundHeight)
                    indices.AddRange(a, b, c);
                else
                    ground.Add((-top, ground.Count, a, b, c));
                if (look.CastsShadow && top > GroundHeight && Vector3.Dot(normal, towardsSun) > 0)
                    casters.AddRange(a, b, c);
            }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Place(in ViewLook look, int index, Vector3 normal)
    {
        if (places[index] >= 0)
            return places[index];
        ref readonly var vertex = ref look.Mesh.Geometry.Vertices[index];
        var position = Vector3.Transform(vertex.Position, look.Matrix);
        vertices.Add(
            new(position, normal, look.KeepsColors ? vertex.Rgba : look.ColorOf(vertex).Pack(), vertex.Surface)
        );
        return places[index] = vertices.Count - 1;
    }
}
