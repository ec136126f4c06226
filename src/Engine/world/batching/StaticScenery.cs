using System.Runtime.CompilerServices;

namespace Varnholt.Engine;

/// <summary>Keeps the static views merged into chunks, one for each layer and square of ground.</summary>
public sealed class StaticScenery
{
    /// <summary>A static view that has changed is merged again after this many drawn frames of rest.</summary>
    public const int FramesOfRest = 45;

    readonly Dictionary<(int Layer, int X, int Z), SceneryChunk> chunksByPlace = [];
    readonly List<Resident> residents = [];
    long frame;

    /// <summary>In the order for drawing: the vast ground, which the rest mostly covers, comes last.</summary>
    public List<SceneryChunk> Chunks { get; } = [];

    /// <summary>The running views that no chunk holds.</summary>
    public List<MeshView> Loose { get; } = [];

    /// <summary>Catches up with the views. The chunks leave out of their short lists what this direction cannot see.</summary>
    public void Update(Vector3 viewDirection)
    {
        frame++;
        Loose.Clear();
        foreach (var view in MeshView.Running)
            if (view.Mesh is not null && !(view.IsStatic && Watch(view)))
                Loose.Add(view);

        for (int i = residents.Count - 1; i >= 0; i--)
        {
            if (residents[i].SeenAt == frame)
                continue;
            Evict(residents[i]);
            residents[i].View.Resident = null;
            residents[i] = residents[^1];
            residents.RemoveAt(residents.Count - 1);
        }
        foreach (var chunk in Chunks)
            chunk.Refresh(viewDirection);
    }

    /// <summary>True if the view is merged.</summary>
    bool Watch(MeshView view)
    {
        if (view.Resident is not { } resident)
            residents.Add(view.Resident = resident = new(view) { Look = new(view) });
        resident.SeenAt = frame;
        if (!resident.Look.Matches(view))
        {
            Evict(resident);
            (resident.Look, resident.MergeAt) = (new(view), frame + FramesOfRest);
        }
        if (resident.Homes.Count == 0 && frame >= resident.MergeAt && view.Tint.A >= 1 && view.Mesh!.Geometry.IsOpaque)
            Merge(resident);
        return resident.Homes.Count > 0;
    }

    // Triangle by triangle, so that one mesh of a whole park is culled as well as a hundred trees.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Merge(Resident resident)
    {
        var geometry = resident.Look.Mesh.Geometry;
        var (start, square) = (0, (X: 0, Z: 0));
        for (int i = 0; i < geometry.Indices.Length; i += 3)
        {
            var next = SceneryChunk.SquareOf(geometry, i, resident.Look.Matrix);
            if (next.X == square.X && next.Z == square.Z)
                continue;
            Settle(resident, square, start, i);
            (start, square) = (i, next);
        }
        Settle(resident, square, start, geometry.Indices.Length);
    }

    void Settle(Resident resident, (int X, int Z) square, int start, int end)
    {
        if (start == end)
            return;
        var place = (resident.Look.Layer, square.X, square.Z);
        if (!chunksByPlace.TryGetValue(place, out var chunk))
            Chunks.Insert(
                square == SceneryChunk.Vast ? Chunks.Count : 0,
                chunksByPlace[place] = chunk = new(resident.Look.Layer)
            );
        resident.Stretches.Add((chunk, start, end));
        if (resident.Homes.Contains(chunk))
            return;
        resident.Homes.Add(chunk);
        chunk.Add(resident);
    }

    static void Evict(Resident resident)
    {
        foreach (var chunk in resident.Homes)
            chunk.Remove(resident);
        resident.Homes.Clear();
        resident.Stretches.Clear();
    }

    internal sealed class Resident(MeshView view)
    {
        public ViewLook Look;
        public MeshView View => view;
        public List<SceneryChunk> Homes { get; } = [];

        /// <summary>Which chunk holds which stretch of the mesh's indices.</summary>
        public List<(SceneryChunk Home, int Start, int End)> Stretches { get; } = [];
        public long SeenAt { get; set; }
        public long MergeAt { get; set; }
    }
}

/// <summary>Everything about a view that merging bakes in.</summary>
readonly struct ViewLook(MeshView view)
{
    public readonly Mesh Mesh = view.Mesh!;
    public readonly Matrix4x4 Matrix = view.Owner.WorldMatrix;
    public readonly int Layer = view.Owner.Layer;
    public readonly bool CastsShadow = view.CastsShadow;
    readonly Color tint = view.Tint,
        paint = view.Paint,
        wash = view.Wash;

    public readonly bool KeepsColors = view.Tint == Color.White && view.Paint == Color.White && view.Wash.A == 0;

    public bool Matches(MeshView now) =>
        Matrix == now.Owner.WorldMatrix
        && (Mesh, Layer, CastsShadow) == (now.Mesh, now.Owner.Layer, now.CastsShadow)
        && (tint, paint, wash) == (now.Tint, now.Paint, now.Wash);

    public Color ColorOf(in MeshVertex vertex) =>
        Color.Lerp(vertex.Surface == Surface.Painted ? vertex.Color * paint : vertex.Color, wash.WithAlpha(1), wash.A)
        * tint;
}
