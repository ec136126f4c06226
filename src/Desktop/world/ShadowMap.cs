using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Depth as the sun sees it, in a texture that compares and smooths as it is read.</summary>
sealed unsafe class ShadowMap
{
    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    int size;

    public uint Texture { get; } = Rlgl.LoadTextureDepth(1, 1, false);

    /// <summary>Makes this the target, empty or starting as a copy of another map of the same size.</summary>
    public void Begin(int mapSize, ShadowMap? copyOf = null)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        if (mapSize != size)
            Resize(mapSize);
        Rlgl.Viewport(0, 0, size, size);
        if (copyOf is null)
            Gl.Clear(Gl.DepthBit);
        else
        {
            Rlgl.BindFramebuffer(Gl.ReadFramebuffer, copyOf.framebuffer);
            Gl.Blit(0, 0, size, size, 0, 0, size, size, Gl.DepthBit, Gl.Nearest);
        }

        // Casters keep off the outermost texels, so that all beyond the map is lit.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, size - 2, size - 2);
    }

    public void End() => Rlgl.DisableScissorTest();

    void Resize(int mapSize)
    {
        size = mapSize;
        Rlgl.EnableTexture(Texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.UnsignedInt, null);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        RenderTarget.SmoothAndClamp();
        Rlgl.FramebufferAttach(
            framebuffer,
            Texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }
}
