using System.Diagnostics;
using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Runs the cameras: each picture that is due, then those that share the window, in order of depth.</summary>
public sealed class WorldRenderer
{
    readonly StaticScenery scenery = new();
    readonly MultisampleCanvas canvas = new();
    readonly CameraPass pass;
    readonly Dictionary<CameraPicture, (RenderTarget Target, Camera Camera)> pictures = [];
    readonly List<Camera> windowCameras = [];
    readonly RenderTurns turns = new();
    RenderTarget? window;
    bool resolvesOnShow;
    double worldMs;

    public WorldRenderer(Atlas atlas) => pass = new(scenery, atlas, canvas);

    /// <summary>The texture of a camera's last picture (premultiplied, bottom row first), or 0 if it has none yet.</summary>
    public uint TextureOf(CameraPicture picture) =>
        pictures.TryGetValue(picture, out var drawn) ? drawn.Target.Texture : 0;

    /// <summary>Draws off screen. Call it outside the drawing library's begin and end.</summary>
    public void Render()
    {
        long start = Stopwatch.GetTimestamp();
        scenery.Update(Camera.Main?.Owner.Forward ?? Vector3.UnitZ);
        pass.BeginFrame();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var turn = turns.Next(worldMs, picturesDue: CameraPicture.Due.Count > 0, worldKept: IsWorldKept());
        if (turn != Turn.World)
            DrawPictures();
        if (turn != Turn.Pictures)
        {
            DrawWindow();
            worldMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.DisableFramebuffer();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        unsafe
        {
            Gl.FrontFace(Gl.Anticlockwise);
        }
    }

    /// <summary>Covers the present target with what <see cref="Render"/> drew for the window.</summary>
    public void Show()
    {
        if (window is null || windowCameras.Count == 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        if (resolvesOnShow)
        {
            Rlgl.DisableColorBlend();
            canvas.ResolveHere();
            Rlgl.EnableColorBlend();
            DrawStats.Count(triangles: 1);
            return;
        }
        var texture = new Texture2D
        {
            Id = window.Texture,
            Width = window.Width,
            Height = window.Height,
        };
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(
            texture,
            new(0, 0, window.Width, -window.Height),
            new(Vector2.Zero, Screen.Size),
            Vector2.Zero,
            0,
            Raylib_cs.Color.White
        );
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        DrawStats.Count(triangles: 2);
    }

    void DrawPictures()
    {
        foreach (var picture in CameraPicture.Due)
        {
            if (picture.DueFrom is not { IsDestroyed: false } camera || camera.Target != picture)
                continue;
            var (width, height) = picture.DrawnSize;
            var target = RenderTarget.Fit(pictures.GetValueOrDefault(picture).Target, width, height);
            pictures[picture] = (target, camera);
            pass.Draw(camera, target, camera.Background);
        }
        CameraPicture.ClearDue();

        foreach (var (picture, (target, camera)) in pictures)
            if (camera.IsDestroyed && pictures.Remove(picture))
                target.Dispose();
    }

    /// <summary>The window's last world, in its canvas or its picture, fits the window as it is now.</summary>
    bool IsWorldKept()
    {
        var size = Quality.RenderSize;
        return window is not null
            && windowCameras.Count > 0
            && window.Width == Math.Max((int)size.X, 1)
            && window.Height == Math.Max((int)size.Y, 1);
    }

    void DrawWindow()
    {
        windowCameras.Clear();
        foreach (var camera in Camera.Running)
            if (camera is { Target: null, OnlyIntoPictures: false })
                windowCameras.Add(camera);
        if (windowCameras.Count == 0)
            return;
        windowCameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        var size = Quality.RenderSize;
        var fitted = RenderTarget.Fit(window, (int)size.X, (int)size.Y);
        if (fitted != window)
        {
            canvas.Resize(fitted.Width, fitted.Height);
            pass.FitPictures(fitted.Width, fitted.Height);
        }
        if (window is null)
            pass.RehearsePictures(windowCameras[0]);
        window = fitted;
        foreach (var camera in windowCameras)
            pass.Draw(camera, window, camera == windowCameras[0] ? camera.Background.WithAlpha(1) : null);

        // Drawn at the window's own size, the world needs no picture of its own: the canvas is resolved as it is shown.
        resolvesOnShow = window.Width == Screen.Width && window.Height == Screen.Height;
        if (!resolvesOnShow)
            canvas.ResolveInto(window);
    }
}
