using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Draws what one camera sees: the shadow map, the solid meshes, then whatever is see-through.</summary>
sealed class CameraPass(StaticScenery scenery)
{
    const double WaterCycleSeconds = 12;

    readonly SceneryBatches chunks = new(scenery);
    readonly MeshBatches meshes = new();
    readonly ShadowMap windowShadows = new(),
        pictureShadows = new();
    readonly Programs casting = new("depth.frag", "DEPTH_ONLY");
    readonly Programs shadowed = new("mesh.frag", "SHADOWS");
    readonly Programs unshadowed = new("mesh.frag", "NO_SHADOWS");

    public void BeginFrame() => meshes.BeginFrame();

    public void Draw(Camera camera, RenderTarget target, Color? background)
    {
        var viewProjection = camera.View * camera.Projection;
        var sight = new Frustum(viewProjection);
        meshes.Gather(scenery.Loose, camera, sight);

        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        bool hasShadows = camera.Shadows && Quality.Shadows != ShadowQuality.Off;
        var fit = hasShadows ? DrawShadows(camera) : default;
        var programs = hasShadows ? shadowed : unshadowed;

        target.Begin(background);
        Light(programs.Instanced, camera, viewProjection, fit);
        meshes.DrawSolid(onlyCasters: false);
        Light(programs.Merged, camera, viewProjection, fit);
        chunks.Draw(camera, sight, onlyCasters: false);

        Rlgl.EnableColorBlend();
        programs.Instanced.Use();
        meshes.DrawSeeThrough();
    }

    ShadowFit DrawShadows(Camera camera)
    {
        var (map, size) = camera.Target is null
            ? (windowShadows, (int)Quality.Shadows)
            : (pictureShadows, (int)ShadowQuality.Low);
        var fit = ShadowFit.Of(camera, size);
        map.Begin(size);
        casting.Instanced.Use();
        casting.Instanced.Set("viewProjection", fit.Matrix);
        meshes.DrawSolid(onlyCasters: true);
        casting.Merged.Use();
        casting.Merged.Set("viewProjection", fit.Matrix);
        chunks.Draw(camera, new(fit.Matrix), onlyCasters: true);
        map.End();
        Rlgl.EnableTexture(map.Texture);
        return fit;
    }

    static void Light(ShaderProgram program, Camera camera, in Matrix4x4 viewProjection, in ShadowFit fit)
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        program.Set("shadowMatrix", fit.Matrix);
        program.Set("shadowTexel", fit.TexelSize);
        program.Set("towardsSun", Sun.For(camera.Owner.Forward));
        program.Set("towardsFill", -camera.Owner.Forward);
        program.Set("sunLight", new Vector3(Sun.Light.R, Sun.Light.G, Sun.Light.B));
        program.Set("ambientLight", new Vector3(Sun.Ambient.R, Sun.Ambient.G, Sun.Ambient.B));
        program.Set("waterPhase", (float)(Clock.Time / WaterCycleSeconds % 1));
    }

    sealed class Programs(string fragmentFile, string define)
    {
        public ShaderProgram Merged { get; } = new("mesh.vert", fragmentFile, define);
        public ShaderProgram Instanced { get; } = new("mesh.vert", fragmentFile, define, "INSTANCED");
    }
}
