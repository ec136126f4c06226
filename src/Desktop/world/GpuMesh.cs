/*
 * Keeps one shape in a vertex array with its vertex and index buffers, and for instanced drawing a
 * buffer of per-instance data. The constructor records the layout once, Load fills in the shape,
 * and LoadInstances replaces the instances before DrawInstances repeats the shape for them.
 * DrawRuns instead draws chosen stretches of the indices once. A mesh built on another reads that
 * one's instance buffer and count, so the other has to outlive its drawing.
 */
using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Triangles on the graphics card, drawn as they are or once for each instance.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer,
        indexBuffer,
        instanceBuffer;
    /// <summary>
    /// Set only for a mesh that borrows its instances; its own instanceBuffer then stays 0.
    /// </summary>
    readonly GpuMesh? instancesOf;
    int indexCount;
    int instanceCount = 1;

    public GpuMesh(bool instanced)
        : this(instanced, instancesOf: null) { }

    /// <summary>Another shape for the other mesh's instances, drawn in its place with whatever it last loaded.</summary>
    public GpuMesh(GpuMesh instancesOf)
        : this(instanced: true, instancesOf) { }

    GpuMesh(bool instanced, GpuMesh? instancesOf)
    {
        this.instancesOf = instancesOf;
        Rlgl.EnableVertexArray(array);
        // Made while the vertex array is bound, which remembers the index buffer. Drawing
        // therefore needs to bind only the array.
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, false);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, false);
        Attribute(0, 3, Gl.Float, sizeof(MeshVertex), 0);
        Attribute(1, 4, Gl.UnsignedByte, sizeof(MeshVertex), 12);
        Attribute(2, 4, Gl.Byte, sizeof(MeshVertex), 16);
        if (instanced)
        {
            if (instancesOf is null)
                instanceBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
            else
                Rlgl.EnableVertexBuffer(instancesOf.instanceBuffer);
            // Locations 3 to 5 take three vectors of 16 bytes each, at 0, 16 and 32; locations 6
            // to 8 take three packed colours.
            for (int i = 0; i < 3; i++)
            {
                Attribute(3 + i, 4, Gl.Float, sizeof(MeshInstance), i * sizeof(Vector4), perInstance: true);
                Attribute(
                    6 + i,
                    4,
                    Gl.UnsignedByte,
                    sizeof(MeshInstance),
                    MeshInstance.ColorsOffset + i * sizeof(uint),
                    perInstance: true
                );
            }
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Describes one input of the vertex shader, read from the bound buffer. Unsigned bytes arrive as 0 to 1.</summary>
    public static void Attribute(int location, int count, int type, int stride, int offset, bool perInstance = false)
    {
        Rlgl.EnableVertexAttribute((uint)location);
        Rlgl.SetVertexAttribute((uint)location, count, type, type == Gl.UnsignedByte, stride, offset);
        // A divisor of 1 moves on once for each instance, and 0 once for each vertex.
        Rlgl.SetVertexAttributeDivisor((uint)location, perInstance ? 1 : 0);
    }

    public void Load(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        // The array comes first: the index buffer filled below is the one that the bound array
        // remembers.
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        Gl.Fill(Gl.ArrayBuffer, vertices, Gl.StaticDraw);
        Gl.Fill(Gl.ElementBuffer, indices, Gl.StaticDraw);
        indexCount = indices.Length;
    }

    /// <summary>
    /// Belongs on the mesh that owns the buffer; those that borrow it see the new instances and
    /// count at their next draw.
    /// </summary>
    public void LoadInstances(ReadOnlySpan<MeshInstance> instances)
    {
        Rlgl.EnableVertexBuffer(instanceBuffer);
        Gl.Fill(Gl.ArrayBuffer, instances, Gl.StreamDraw);
        instanceCount = instances.Length;
    }

    public void DrawInstances(bool mirrored)
    {
        // Mirroring turns a triangle's winding round, so the front face is switched or culling
        // would remove the wrong side.
        Gl.FrontFace(mirrored ? Gl.Anticlockwise : Gl.Clockwise);
        Rlgl.EnableVertexArray(array);
        int instances = instancesOf?.instanceCount ?? instanceCount;
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, instances);
        DrawStats.Count(indexCount / 3 * instances);
    }

    /// <summary>Draws these runs of the indices in one call.</summary>
    public void DrawRuns(List<(int Start, int End)> runs)
    {
        int* counts = stackalloc int[runs.Count];
        nint* offsets = stackalloc nint[runs.Count];
        int total = 0;
        for (int i = 0; i < runs.Count; i++)
        {
            // Counts are in indices and offsets in bytes: a run from 300 to 360 has count 60 and
            // offset 1200, and adds 20 triangles.
            total += counts[i] = runs[i].End - runs[i].Start;
            offsets[i] = runs[i].Start * sizeof(int);
        }
        // Set afresh, since a mirrored batch may have left it the other way.
        Gl.FrontFace(Gl.Clockwise);
        Rlgl.EnableVertexArray(array);
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, runs.Count);
        DrawStats.Count(total / 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        // For a mesh without instances of its own this is 0, which OpenGL ignores, so a borrowed
        // buffer is left to its owner.
        Rlgl.UnloadVertexBuffer(instanceBuffer);
    }
}
