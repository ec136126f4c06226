using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>
/// Where the world is drawn before it is resolved into a <see cref="RenderTarget"/>. It takes 32 bytes a pixel, so all
/// targets share one, each using its bottom left corner in turn.
/// </summary>
sealed unsafe class MultisampleCanvas
{
    const int Samples = 4;

    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly uint colorBuffer = NewBuffer(),
        depthBuffer = NewBuffer();
    (int Width, int Height) size;

    /// <summary>Makes it exactly this large, until a target needs more.</summary>
    public void Resize(int width, int height)
    {
        size = (width, height);
        Rlgl.EnableFramebuffer(framebuffer);
        Attach(colorBuffer, Gl.ColorAttachment, Gl.Rgba8);
        Attach(depthBuffer, Gl.DepthAttachment, Gl.Depth24);
    }

    /// <summary>Without a background, what was drawn before stays behind all that comes.</summary>
    public void Begin(RenderTarget target, Color? background)
    {
        if (target.Width > size.Width || target.Height > size.Height)
            Resize(Math.Max(target.Width, size.Width), Math.Max(target.Height, size.Height));
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        if (background is { } color)
        {
            var ground = Color.Lerp(Color.Clear, color.WithAlpha(1), color.A).Pack();
            Rlgl.ClearColor((byte)ground, (byte)(ground >> 8), (byte)(ground >> 16), (byte)(ground >> 24));
        }
        Gl.Clear(background is null ? Gl.DepthBit : Gl.ColorBit | Gl.DepthBit);
    }

    public void ResolveInto(RenderTarget target)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, target.Framebuffer);
        Gl.Blit(0, 0, target.Width, target.Height, 0, 0, target.Width, target.Height, Gl.ColorBit, Gl.Nearest);
    }

    static uint NewBuffer()
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        return buffer;
    }

    void Attach(uint buffer, int attachment, int format)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, size.Width, size.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
