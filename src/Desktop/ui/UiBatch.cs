/*
 * Collects a frame's interface triangles and draws them with one shader in the order they were
 * added. Use sets the texture and shared attributes, Add appends vertices that carry them, and
 * Draw uploads the list and issues one call for each run of the same texture. Clear has to come
 * before a new frame's first Use, or the old triangles are drawn again. Creating, drawing and
 * disposing all need the window's OpenGL context.
 */
using System.Runtime.InteropServices;
using BlendMode = Raylib_cs.BlendMode;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using Shader = Raylib_cs.Shader;
using ShaderUniformDataType = Raylib_cs.ShaderUniformDataType;

namespace Varnholt.Desktop;

/// <summary>
/// A frame's triangles in one buffer. Masks and greying travel with the vertices, so only a change of texture costs a
/// draw call.
/// </summary>
sealed unsafe class UiBatch : IDisposable
{
    const int GlFloat = 0x1406;
    const int GlUnsignedByte = 0x1401;

    /// <summary>
    /// Positions are in pixels and become the range -1 to 1: in a window 800 wide, x = 200 gives
    /// -0.5. The tint is premultiplied here, to suit the blend mode that Draw sets.
    /// </summary>
    const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 place;
        layout(location = 1) in vec4 clip;
        layout(location = 2) in vec2 style;
        layout(location = 3) in vec4 color;
        uniform vec2 window;
        out vec2 uv;
        out vec2 fromClipCenter;
        flat out vec4 shape;
        flat out vec4 tint;

        void main()
        {
            uv = place.zw;
            fromClipCenter = place.xy - (clip.xy + clip.zw) / 2.0;
            shape = vec4((clip.zw - clip.xy) / 2.0, style);
            tint = vec4(color.rgb * color.a, color.a);
            gl_Position = vec4(place.xy / window * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The variable outside is the distance in pixels to the edge of a rounded rectangle, negative
    /// within it. With half size (50, 20) and radius 10, a point (50, 0) from the centre gives
    /// corner (10, -10) and outside 0, so it is half covered; half a pixel further in it is fully
    /// covered.
    /// </summary>
    const string FragmentShader = """
        #version 330
        uniform sampler2D picture;
        in vec2 uv;
        in vec2 fromClipCenter;
        flat in vec4 shape; // the mask's half size and corner radius, then how grey to be
        flat in vec4 tint;
        out vec4 result;

        void main()
        {
            vec4 color = texture(picture, uv) * tint;
            color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), shape.w);
            vec2 corner = abs(fromClipCenter) - shape.xy + shape.z;
            float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
            result = color * clamp(0.5 - outside, 0.0, 1.0);
        }
        """;

    readonly List<Vertex> vertices = [];
    /// <summary>
    /// A run ends where the next one's First lies, or at the end of the vertices.
    /// </summary>
    readonly List<(uint Texture, int First)> runs = [];
    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly int windowUniform;
    uint buffer;
    int bufferCapacity;
    Vertex next;

    public UiBatch() => windowUniform = Raylib.GetShaderLocation(shader, "window");

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Sets what the vertices that follow have in common.</summary>
    public void Use(uint texture, in DrawItem item, Color color)
    {
        // Only the last run is compared, since joining an earlier one would change the painting
        // order: textures A, B, A make three runs.
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, vertices.Count));
        next = new()
        {
            Clip = item.Clip,
            ClipRadius = item.ClipRadius,
            Greyness = item.Grey ? 1 : 0,
            Color = color.Pack(),
        };
    }

    /// <summary>
    /// Copies the attributes of the latest Use, which therefore has to come first.
    /// </summary>
    public void Add(Vector2 pixel, Vector2 uv) => vertices.Add(next with { Position = pixel, Uv = uv });

    public void Draw(Vector2 windowSize)
    {
        if (vertices.Count == 0)
            return;
        // Whatever raylib has batched so far is drawn now, or it would land on top of the
        // interface later.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniform(windowUniform, &windowSize, (int)ShaderUniformDataType.Vec2, 1);
        Rlgl.EnableVertexArray(vertexArray);
        // Has to follow the binding of the vertex array, because that is where Describe's settings
        // are recorded.
        Upload();

        Rlgl.ActiveTextureSlot(0);
        for (int i = 0; i < runs.Count; i++)
        {
            int end = i + 1 < runs.Count ? runs[i + 1].First : vertices.Count;
            Rlgl.EnableTexture(runs[i].Texture);
            Rlgl.DrawVertexArray(runs[i].First, end - runs[i].First);
            // Three vertices make a triangle, so callers must add them in threes.
            DrawStats.Count((end - runs[i].First) / 3);
        }

        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
        Raylib.UnloadShader(shader);
    }

    static void Describe(uint location, int components, int type, int byteOffset)
    {
        // Bytes are normalised, so a colour's 255 reaches the shader as 1.0; floats pass
        // unchanged.
        Rlgl.SetVertexAttribute(location, components, type, type == GlUnsignedByte, sizeof(Vertex), byteOffset);
        Rlgl.EnableVertexAttribute(location);
    }

    void Upload()
    {
        if (vertices.Count > bufferCapacity)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            // Taking the list's capacity and not its count means that the buffer is replaced only
            // when the list itself has grown.
            bufferCapacity = vertices.Capacity;
            buffer = Rlgl.LoadVertexBuffer(null, bufferCapacity * sizeof(Vertex), true);
            // The vertex array still refers to the old buffer, so each attribute is described
            // again for the new one. The offsets add up the sizes before them: 16 bytes of
            // position and uv, 16 of clip, 8 of radius and greyness.
            Describe(0, 4, GlFloat, 0);
            Describe(1, 4, GlFloat, 16);
            Describe(2, 2, GlFloat, 32);
            Describe(3, 4, GlUnsignedByte, 40);
        }
        fixed (Vertex* data = CollectionsMarshal.AsSpan(vertices))
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Count * sizeof(Vertex), 0);
    }

    /// <summary>
    /// The order and sizes of these fields must match the calls to Describe and the shader's
    /// inputs.
    /// </summary>
    record struct Vertex(Vector2 Position, Vector2 Uv, Rect Clip, float ClipRadius, float Greyness, uint Color);
}
