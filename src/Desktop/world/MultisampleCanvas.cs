using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>
/// Where the world is drawn before it is resolved into a <see cref="RenderTarget"/>. It takes 32 bytes a pixel, so the
/// pictures share one, each using its bottom left corner in turn; the window has its own.
/// </summary>
sealed unsafe class MultisampleCanvas
{
    const int Samples = 4;

    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly uint colorTexture = NewTexture(),
        depthBuffer = NewBuffer();
    readonly uint emptyArray = Rlgl.LoadVertexArray();
    readonly ShaderProgram averaging = new("resolve.vert", "resolve.frag", $"SAMPLES {Samples}");
    (int Width, int Height) size;

    /// <summary>Makes it exactly this large, until a target needs more.</summary>
    public void Resize(int width, int height)
    {
        size = (width, height);
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.BindTexture(Gl.Texture2DMultisample, colorTexture);
        Gl.TexImage2DMultisample(Gl.Texture2DMultisample, Samples, Gl.Rgba8, size.Width, size.Height, 1);
        Gl.BindTexture(Gl.Texture2DMultisample, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2DMultisample, colorTexture, 0);
        Gl.BindRenderbuffer(Gl.Renderbuffer, depthBuffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, Gl.Depth24, size.Width, size.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depthBuffer);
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

    /// <summary>
    /// Resolves what was last drawn straight into the bound target, over all of its viewport, pixel for pixel. This
    /// spares a picture of the whole window, and the wait until it is finished.
    /// </summary>
    public void ResolveHere()
    {
        Rlgl.DrawRenderBatchActive();
        averaging.Use();
        Rlgl.ActiveTextureSlot(0);
        Gl.BindTexture(Gl.Texture2DMultisample, colorTexture);
        Rlgl.EnableVertexArray(emptyArray);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Rlgl.DisableVertexArray();
        Gl.BindTexture(Gl.Texture2DMultisample, 0);
        Rlgl.DisableShader();
    }

    static uint NewBuffer()
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        return buffer;
    }

    static uint NewTexture()
    {
        uint texture;
        Gl.GenTextures(1, &texture);
        return texture;
    }
}
