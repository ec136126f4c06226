using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>
/// Fills a shadow map. The scenery's share is kept from frame to frame while it and the camera hold still.
/// </summary>
/// <remarks>
/// A camera that drew in the frame before is lit by the map made then, while this frame's map is drawn beside it.
/// Lighting by a map still being drawn would make the graphics driver finish it first, and leave the frame waiting.
/// So moving shadows trail their casters by one frame; a still scene, and the first frame of any view, are exact.
/// </remarks>
sealed class ShadowPass
{
    /// <summary>A moving part that spans fewer texels than this would add only a speck to its owner's shadow.</summary>
    const float LeastTexels = 8;

    /// <summary>One that spans fewer than this casts a soft blob, which a plain block around it casts as well.</summary>
    const float PlainTexels = 32;

    readonly MeshPrograms programs = new("depth.frag", "DEPTH_ONLY");
    readonly ShadowMap ofScenery = new();
    readonly ShadowMap[] ofEverything = [new(), new()];
    (ShadowFit Fit, int MapSize, int Layers, int Version) keptFor;
    (Camera? Camera, long Frame, int MapSize, ShadowFit Fit, int Map) drawn;

    /// <summary>Leaves the map to light by bound as the texture, and returns how it was fitted.</summary>
    public ShadowFit Draw(Camera camera, int mapSize, SceneryBatches chunks, MeshBatches meshes)
    {
        long frame = Clock.FrameCount;
        var fit = ShadowFit.Of(camera, mapSize);
        if (keptFor != (fit, mapSize, camera.CullingMask, chunks.Version))
        {
            keptFor = (fit, mapSize, camera.CullingMask, chunks.Version);
            ofScenery.Begin(mapSize);
            Use(programs.Merged, fit);
            chunks.Draw(camera, new(fit.Matrix), onlyCasters: true);
            ofScenery.End();
        }

        var before = drawn;
        int map = 1 - before.Map;
        ofEverything[map].Begin(mapSize, copyOf: ofScenery);
        Use(programs.Instanced, fit);
        meshes.DrawCasters(LeastTexels * fit.TexelSize, PlainTexels * fit.TexelSize);
        ofEverything[map].End();
        drawn = (camera, frame, mapSize, fit, map);

        if (before.Camera != camera || frame - before.Frame is not (0 or 1) || before.MapSize != mapSize)
            before = drawn;
        Rlgl.EnableTexture(ofEverything[before.Map].Texture);
        return before.Fit;
    }

    /// <summary>
    /// The camera whose last map also holds what the other camera sees, so that a panel's live view of a place that
    /// the window shows can be lit like the window, without a map of its own.
    /// </summary>
    public Camera? Lender(Camera other) =>
        drawn.Camera is { IsDestroyed: false } lender
        && Clock.FrameCount - drawn.Frame is 0 or 1
        && (other.CullingMask & ~lender.CullingMask) == 0
        && drawn.Fit.Covers(other)
            ? lender
            : null;

    /// <summary>Binds the lender's map, and returns how it was fitted.</summary>
    public ShadowFit Lend()
    {
        Rlgl.EnableTexture(ofEverything[drawn.Map].Texture);
        return drawn.Fit;
    }

    static void Use(ShaderProgram program, in ShadowFit fit)
    {
        program.Use();
        program.Set("viewProjection", fit.Matrix);
    }
}
