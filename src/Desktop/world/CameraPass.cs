using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Draws what one camera sees: the shadow map, the solid meshes, then whatever is see-through.</summary>
/// <remarks>
/// The window and the pictures have a canvas each, so that the window's holds the world between the frames that draw
/// it, and shows it again while a frame draws only the pictures.
/// </remarks>
sealed class CameraPass(StaticScenery scenery, Atlas atlas, MultisampleCanvas windowCanvas)
{
    const double WaterCycleSeconds = 12;

    readonly SceneryBatches chunks = new(scenery);
    readonly MeshBatches meshes = new();
    readonly FlatPainter flats = new(atlas);
    readonly ShadowPass windowShadows = new(),
        pictureShadows = new();
    readonly MeshPrograms shadowed = new("mesh.frag", "SHADOWS");
    readonly MeshPrograms unshadowed = new("mesh.frag", "NO_SHADOWS");
    readonly MultisampleCanvas pictureCanvas = new();

    public void BeginFrame() => meshes.BeginFrame();

    /// <summary>A camera of the window draws into the window's canvas; one of a picture, into the picture.</summary>
    public void Draw(Camera camera, RenderTarget target, Color? background)
    {
        bool hasShadows = camera.Shadows && Quality.Shadows != ShadowQuality.Off;
        if (camera.Target is null)
            Draw(camera, target, background, hasShadows ? windowShadows : null, Quality.Shadows, windowCanvas);
        else if (hasShadows && windowShadows.Lender(camera) is { } lender)
            DrawLent(camera, target, background, lender);
        else
            Draw(camera, target, background, hasShadows ? pictureShadows : null, ShadowQuality.Low, pictureCanvas);
        if (camera.Target is not null)
            pictureCanvas.ResolveInto(target);
    }

    /// <summary>
    /// A picture is drawn at no more pixels than the window shows it at, so a canvas of the window's size holds every
    /// one, and none has to grow it as its panel opens.
    /// </summary>
    public void FitPictures(int width, int height) => pictureCanvas.Resize(width, height);

    /// <summary>Drivers finish a shader or a shadow map only at its first use, which should not be as a panel opens.</summary>
    public void RehearsePictures(Camera camera)
    {
        using var speck = new RenderTarget(8, 8);
        Draw(camera, speck, Color.Clear, pictureShadows, ShadowQuality.Low, pictureCanvas);
        Draw(camera, speck, Color.Clear, shadows: null, ShadowQuality.Off, pictureCanvas);

        // The window is resolved as it is shown, so a panel's live view would be the first to copy a canvas out.
        pictureCanvas.ResolveInto(speck);
    }

    void Draw(
        Camera camera,
        RenderTarget target,
        Color? background,
        ShadowPass? shadows,
        ShadowQuality mapSize,
        MultisampleCanvas canvas
    )
    {
        Gather(camera, out var viewProjection, out var sight);
        var fit = shadows?.Draw(camera, (int)mapSize, chunks, meshes) ?? default;
        var programs = shadows is null ? unshadowed : shadowed;
        Draw(camera, target, background, viewProjection, sight, programs, fit, camera, canvas);
    }

    /// <summary>Lit by the window's sun and shadow map, as the window shows the same place.</summary>
    void DrawLent(Camera camera, RenderTarget target, Color? background, Camera lender)
    {
        Gather(camera, out var viewProjection, out var sight);
        var fit = windowShadows.Lend();
        Draw(camera, target, background, viewProjection, sight, shadowed, fit, lender, pictureCanvas);
    }

    void Gather(Camera camera, out Matrix4x4 viewProjection, out Frustum sight)
    {
        viewProjection = camera.View * camera.Projection;
        sight = new Frustum(viewProjection);
        meshes.Gather(scenery.Loose, camera, sight);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    void Draw(
        Camera camera,
        RenderTarget target,
        Color? background,
        in Matrix4x4 viewProjection,
        in Frustum sight,
        MeshPrograms programs,
        in ShadowFit fit,
        Camera sunAs,
        MultisampleCanvas canvas
    )
    {
        canvas.Begin(target, background);
        var towardsSun = Sun.For(sunAs.Owner.Forward);
        Light(programs.Instanced, camera, towardsSun, viewProjection, fit);
        meshes.DrawSolid();
        Light(programs.Merged, camera, towardsSun, viewProjection, fit);
        chunks.Draw(camera, sight, onlyCasters: false);

        Rlgl.EnableColorBlend();
        programs.Instanced.Use();
        meshes.DrawSeeThrough();
        flats.Draw(camera, viewProjection, target.Height);
    }

    static void Light(
        ShaderProgram program,
        Camera camera,
        Vector3 towardsSun,
        in Matrix4x4 viewProjection,
        in ShadowFit fit
    )
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        program.Set("shadowMatrix", fit.Matrix);
        program.Set("shadowTexel", fit.TexelSize);
        program.Set("towardsSun", towardsSun);
        program.Set("towardsFill", -camera.Owner.Forward);
        program.Set("sunLight", new Vector3(Sun.Light.R, Sun.Light.G, Sun.Light.B));
        program.Set("ambientLight", new Vector3(Sun.Ambient.R, Sun.Ambient.G, Sun.Ambient.B));
        program.Set("waterPhase", (float)(Clock.Time / WaterCycleSeconds % 1));
    }
}
