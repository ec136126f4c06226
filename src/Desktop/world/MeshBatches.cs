/*
 * Groups views by mesh, mirroring and shadow casting, so that many copies go out in one instanced
 * call. For each camera, Gather picks the visible views and uploads the solid ones; DrawCasters
 * and DrawSolid then draw from that same upload, and DrawSeeThrough refills the batches for its
 * own views. Batches outlast the frame, so a shape is loaded once for its key, and BeginFrame
 * releases those long out of use.
 */
using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>Draws the views that are not merged: the solid ones of one mesh in a single call, the others far to near.</summary>
sealed class MeshBatches
{
    const int FramesBeforeRelease = 3600;

    readonly Dictionary<(Mesh Mesh, bool Mirrored, bool Casts), Batch> batches = [];
    readonly List<Batch> solid = [];
    readonly List<(float Distance, MeshView View)> seeThrough = [];
    long frame;

    public void BeginFrame()
    {
        // Batches are looked over only once in 3600 frames. One last used in frame 1 is 3599
        // frames old at the first look and stays, then goes at frame 7200.
        if (++frame % FramesBeforeRelease != 0)
            return;
        // Dictionary allows Remove during its own enumeration, so no list of keys is needed.
        foreach (var (key, batch) in batches)
            if (frame - batch.UsedAt > FramesBeforeRelease && batches.Remove(key))
                batch.Dispose();
    }

    public void Gather(List<MeshView> views, Camera camera, in Frustum sight)
    {
        foreach (var batch in solid)
            batch.Instances.Clear();
        solid.Clear();
        seeThrough.Clear();

        // Depths along this direction leave out the camera's position, which would shift them all
        // equally and not change their order.
        var forward = camera.Owner.Forward;
        var towardsSun = Sun.For(forward);
        foreach (var view in views)
        {
            var geometry = view.Mesh!.Geometry;
            if (!Layers.Includes(camera.CullingMask, view.Owner.Layer) || view.Tint.A <= 0 || geometry.Bounds.IsEmpty)
                continue;
            var bounds = geometry.Bounds.Transformed(view.Owner.WorldMatrix);
            if (!sight.Touches(WithShadow(bounds, towardsSun)))
                continue;
            // A tint below full alpha makes even an opaque mesh see-through. The size is the box's
            // diagonal times the scale of the Y axis: a diagonal of 2 at scale 3 gives 6.
            if (geometry.IsOpaque && view.Tint.A >= 1)
                AddSolid(view, geometry.Bounds.Size.Length() * view.Owner.WorldMatrix.Y.Length());
            else
                seeThrough.Add((Vector3.Dot(bounds.Center, forward), view));
        }
        foreach (var batch in solid)
            batch.Gpu.LoadInstances(CollectionsMarshal.AsSpan(batch.Instances));
    }

    public void DrawSolid()
    {
        foreach (var batch in solid)
            batch.Gpu.DrawInstances(batch.Mirrored);
    }

    /// <summary>
    /// Leaves out the meshes that are smaller than the least size from corner to corner, and casts those smaller than
    /// the plain size as their stand-ins.
    /// </summary>
    public void DrawCasters(float leastSize, float plainSize)
    {
        foreach (var batch in solid)
        {
            // The largest instance speaks for the whole batch, so small copies cast too when one
            // big enough is among them.
            if (!batch.Casts || batch.LargestSize < leastSize)
                continue;
            var caster = batch.LargestSize < plainSize ? batch.StandIn ?? batch.Gpu : batch.Gpu;
            caster.DrawInstances(batch.Mirrored);
        }
    }

    /// <summary>Comes after <see cref="DrawSolid"/>, whose instances it overwrites.</summary>
    public void DrawSeeThrough()
    {
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        for (int i = 0; i < seeThrough.Count; )
        {
            var batch = BatchOf(seeThrough[i].View);
            batch.Instances.Clear();
            // Only neighbours in the sorted list share a call: A, A, B, A takes three, since
            // drawing the last A earlier would break the order from far to near.
            for (; i < seeThrough.Count && BatchOf(seeThrough[i].View) == batch; i++)
                batch.Instances.Add(new(seeThrough[i].View));
            batch.Gpu.LoadInstances(CollectionsMarshal.AsSpan(batch.Instances));
            batch.Gpu.DrawInstances(batch.Mirrored);
            // Gather clears only the solid batches, and AddSolid takes an empty batch for one not
            // yet listed. Leftovers here would keep it out of the solid list.
            batch.Instances.Clear();
        }
    }

    // Something just out of sight may still throw its shadow in.
    static Bounds WithShadow(in Bounds bounds, Vector3 towardsSun)
    {
        // Slides the box away from the sun until its top is at height 0. With the top at 4 and the
        // sun towards (0.6, 0.8, 0), the fall is (3, 4, 0). A box wholly below 0 does not move.
        // The sun has to stand above the horizon.
        var fall = towardsSun * (MathF.Max(bounds.Max.Y, 0) / towardsSun.Y);
        return bounds.Including(bounds.Min - fall).Including(bounds.Max - fall);
    }

    void AddSolid(MeshView view, float size)
    {
        var batch = BatchOf(view);
        // No instances yet means the first view of this batch since Gather began, so it is listed
        // once and its size starts over.
        if (batch.Instances.Count == 0)
        {
            solid.Add(batch);
            batch.LargestSize = 0;
        }
        batch.LargestSize = MathF.Max(batch.LargestSize, size);
        batch.Instances.Add(new(view));
    }

    Batch BatchOf(MeshView view)
    {
        // A negative determinant means the view is mirrored. Such views need a batch of their own,
        // because the front face is set for a whole call.
        var key = (Mesh: view.Mesh!, Mirrored: view.Owner.WorldMatrix.GetDeterminant() < 0, Casts: view.CastsShadow);
        if (!batches.TryGetValue(key, out var batch))
        {
            batches[key] = batch = new(key.Mesh.Geometry, key.Mirrored, key.Casts);
        }
        // Solid and see-through views both pass here, so either use keeps the batch from being
        // released.
        batch.UsedAt = frame;
        return batch;
    }

    sealed class Batch : IDisposable
    {
        readonly MeshGeometry geometry;
        (GpuMesh? Gpu, bool Made) standIn;

        public Batch(MeshGeometry geometry, bool mirrored, bool casts)
        {
            this.geometry = geometry;
            (Mirrored, Casts) = (mirrored, casts);
            // Gpu's initialiser has run before this body, so the buffers are there to be filled.
            Gpu.Load(geometry.Vertices, geometry.Indices);
        }

        public GpuMesh Gpu { get; } = new(instanced: true);
        public List<MeshInstance> Instances { get; } = [];
        public bool Mirrored { get; }
        public bool Casts { get; }
        public float LargestSize { get; set; }
        public long UsedAt { get; set; }

        /// <summary>A plainer shape for the shadow, drawn with the same instances; nothing if there is none.</summary>
        public GpuMesh? StandIn
        {
            get
            {
                // Made tells "not tried yet" from "tried, and none is worth it", so a null result
                // is not worked out again at each shadow pass.
                if (!standIn.Made)
                    standIn = (CasterStandIn.For(geometry) is { } plain ? Loaded(new GpuMesh(Gpu), plain) : null, true);
                return standIn.Gpu;
            }
        }

        public void Dispose()
        {
            standIn.Gpu?.Dispose();
            Gpu.Dispose();
        }

        static GpuMesh Loaded(GpuMesh gpu, MeshGeometry shape)
        {
            gpu.Load(shape.Vertices, shape.Indices);
            return gpu;
        }
    }
}
