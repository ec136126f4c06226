/*
 * Culls the scenery chunk by chunk and draws the index runs left in sight. Each chunk's mesh on
 * the graphics card is kept with the version it was loaded at, and loaded again when the two
 * differ.
 */
namespace Varnholt.Desktop;

/// <summary>Draws the merged scenery, sending a chunk to the graphics card when it is first needed after a change.</summary>
sealed class SceneryBatches(StaticScenery scenery)
{
    readonly Dictionary<SceneryChunk, (GpuMesh Gpu, int Version)> loaded = [];
    readonly List<(int Start, int End)> runs = [];

    /// <summary>Changes whenever any chunk does.</summary>
    public int Version
    {
        get
        {
            // The sum shows a change as long as chunk versions only grow.
            int sum = 0;
            foreach (var chunk in scenery.Chunks)
                sum += chunk.Version;
            return sum;
        }
    }

    public void Draw(Camera camera, in Frustum sight, bool onlyCasters)
    {
        var forward = camera.Owner.Forward;
        foreach (var chunk in scenery.Chunks)
        {
            if (
                chunk.Bounds.IsEmpty
                || !Layers.Includes(camera.CullingMask, chunk.Layer)
                || !sight.Touches(chunk.Bounds)
            )
                continue;
            // The narrower stretches hold only for an orthographic camera looking exactly along
            // the chunk's direction; a perspective camera gets everything, even for casters.
            var stretch =
                !camera.Orthographic || forward != chunk.Direction ? chunk.All
                : onlyCasters ? chunk.Casters
                : chunk.Facing;
            chunk.Cull(stretch, sight, runs);
            if (runs.Count > 0)
                Loaded(chunk).DrawRuns(runs);
        }
    }

    GpuMesh Loaded(SceneryChunk chunk)
    {
        var (gpu, version) = loaded.GetValueOrDefault(chunk);
        // A chunk not seen before comes back as null with version 0.
        if (version == chunk.Version)
            return gpu;
        gpu ??= new(instanced: false);
        gpu.Load(chunk.Vertices, chunk.Indices);
        loaded[chunk] = (gpu, chunk.Version);
        return gpu;
    }
}
