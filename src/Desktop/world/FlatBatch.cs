/*
 * Gathers tinted, textured triangles in a list on the processor and draws them with one upload.
 * Use notes the texture, the depth setting and the tint, and Add stamps that tint on its vertices,
 * so Use has to come first. Flush sends the list to the card, draws the runs in the order they
 * were opened and empties both lists for the next camera.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Textured triangles in the world, drawn in the order given. Only a change of texture costs a draw call.</summary>
sealed unsafe class FlatBatch
{
    readonly ShaderProgram program = new("flat.vert", "flat.frag");
    readonly List<Vertex> vertices = [];
    readonly List<(uint Texture, bool OnTop, int First)> runs = [];
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint buffer;
    uint color;

    public FlatBatch()
    {
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, 0, true);
        // The offsets follow Vertex: 12 bytes of position, 8 of uv and 4 of colour, 24 in all.
        GpuMesh.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        GpuMesh.Attribute(1, 2, Gl.Float, sizeof(Vertex), 12);
        GpuMesh.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 20);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Sets what the vertices that follow have in common.</summary>
    public void Use(in AtlasRegion region, Color tint, bool onTop)
    {
        if (runs.Count == 0 || runs[^1].Texture != region.Texture.Id || runs[^1].OnTop != onTop)
            runs.Add((region.Texture.Id, onTop, vertices.Count));
        // The tint travels with each vertex, so a new one does not open a new run.
        color = tint.Pack();
    }

    public void Add(Vector3 position, Vector2 uv) => vertices.Add(new(position, uv, color));

    public void AddQuad(Vector3 topLeft, Vector3 across, Vector3 down, in AtlasRegion region)
    {
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        foreach (var corner in corners)
            Add(topLeft + across * corner.X + down * corner.Y, region.At(corner));
    }

    public void Flush(in Matrix4x4 viewProjection)
    {
        if (runs.Count == 0)
            return;
        program.Use();
        program.Set("viewProjection", viewProjection);
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(buffer);
        Gl.Fill<Vertex>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), Gl.StreamDraw);
        Rlgl.DisableBackfaceCulling();
        // Flats are tested against the meshes' depth but leave none of their own, so among
        // themselves the drawing order decides.
        Rlgl.DisableDepthMask();
        for (int i = 0; i < runs.Count; i++)
        {
            // A run knows only its start: with starts 0 and 6 among 18 vertices, the counts are 6
            // and 12.
            int count = (i + 1 < runs.Count ? runs[i + 1].First : vertices.Count) - runs[i].First;
            // The test stays off for the runs that follow, so on-top runs have to be added last.
            // CameraPass.Gather turns it on again.
            if (runs[i].OnTop)
                Rlgl.DisableDepthTest();
            Rlgl.EnableTexture(runs[i].Texture);
            Rlgl.DrawVertexArray(runs[i].First, count);
            DrawStats.Count(count / 3);
        }
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        vertices.Clear();
        runs.Clear();
    }

    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
}
