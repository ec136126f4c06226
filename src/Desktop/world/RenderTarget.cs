using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>The texture that holds a camera's finished picture (premultiplied, bottom row first).</summary>
sealed unsafe class RenderTarget : IDisposable
{
    public RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(Texture);
        SmoothAndClamp();
        Rlgl.FramebufferAttach(
            Framebuffer,
            Texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }
    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    /// <summary>The given target if it has this size, or else a new one in its place.</summary>
    public static RenderTarget Fit(RenderTarget? target, int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return new(width, height);
    }

    /// <summary>Sets the bound texture to be read smoothly and not to repeat.</summary>
    public static void SmoothAndClamp()
    {
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }

    public void Dispose()
    {
        uint name = Framebuffer;
        Gl.DeleteFramebuffers(1, &name);
        Rlgl.UnloadTexture(Texture);
    }
}
