using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>A multisampled canvas for the world, and the texture that it resolves to (premultiplied, bottom row first).</summary>
sealed unsafe class RenderTarget : IDisposable
{
    const int Samples = 4;

    readonly uint canvas = Rlgl.LoadFramebuffer(),
        resolved = Rlgl.LoadFramebuffer();
    readonly uint colorBuffer,
        depthBuffer;

    public RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Rlgl.EnableFramebuffer(canvas);
        colorBuffer = AttachBuffer(Gl.ColorAttachment, Gl.Rgba8);
        depthBuffer = AttachBuffer(Gl.DepthAttachment, Gl.Depth24);

        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(Texture);
        SmoothAndClamp();
        Rlgl.FramebufferAttach(
            resolved,
            Texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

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

    /// <summary>Without a background, what was drawn before stays behind all that comes.</summary>
    public void Begin(Color? background)
    {
        Rlgl.EnableFramebuffer(canvas);
        Rlgl.Viewport(0, 0, Width, Height);
        if (background is { } color)
        {
            var ground = Color.Lerp(Color.Clear, color.WithAlpha(1), color.A).Pack();
            Rlgl.ClearColor((byte)ground, (byte)(ground >> 8), (byte)(ground >> 16), (byte)(ground >> 24));
        }
        Gl.Clear(background is null ? Gl.DepthBit : Gl.ColorBit | Gl.DepthBit);
    }

    public void Resolve()
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, canvas);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, resolved);
        Gl.Blit(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    public void Dispose()
    {
        uint* names = stackalloc[] { canvas, resolved, colorBuffer, depthBuffer };
        Gl.DeleteFramebuffers(2, names);
        Gl.DeleteRenderbuffers(2, names + 2);
        Rlgl.UnloadTexture(Texture);
    }

    uint AttachBuffer(int attachment, int format)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
