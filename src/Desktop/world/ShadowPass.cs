using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Fills a shadow map. The scenery's share is kept from frame to frame while it and the camera hold still.</summary>
sealed class ShadowPass
{
    /// <summary>A moving part that spans fewer texels than this would add only a speck to its owner's shadow.</summary>
    const float LeastTexels = 8;

    readonly MeshPrograms programs = new("depth.frag", "DEPTH_ONLY");
    readonly ShadowMap ofScenery = new(),
        ofEverything = new();
    (ShadowFit Fit, int MapSize, int Layers, int Version) keptFor;

    /// <summary>Leaves the finished map bound as the texture.</summary>
    public ShadowFit Draw(Camera camera, int mapSize, SceneryBatches chunks, MeshBatches meshes)
    {
        var fit = ShadowFit.Of(camera, mapSize);
        if (keptFor != (fit, mapSize, camera.CullingMask, chunks.Version))
        {
            keptFor = (fit, mapSize, camera.CullingMask, chunks.Version);
            ofScenery.Begin(mapSize);
            Use(programs.Merged, fit);
            chunks.Draw(camera, new(fit.Matrix), onlyCasters: true);
            ofScenery.End();
        }

        ofEverything.Begin(mapSize, copyOf: ofScenery);
        Use(programs.Instanced, fit);
        meshes.DrawCasters(LeastTexels * fit.TexelSize);
        ofEverything.End();
        Rlgl.EnableTexture(ofEverything.Texture);
        return fit;
    }

    static void Use(ShaderProgram program, in ShadowFit fit)
    {
        program.Use();
        program.Set("viewProjection", fit.Matrix);
    }
}
