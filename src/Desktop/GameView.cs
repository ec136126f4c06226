using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Draws the game as it stands, at the size of <see cref="Screen"/>. Make it once a window is open.</summary>
public sealed class GameView
{
    readonly Atlas atlas = new();
    readonly UiPainter ui;
    RenderTexture2D offScreen;
    bool hasBeenComplete,
        hasReadAhead;

    public GameView()
    {
        World = new(atlas);
        ui = new(atlas, World.TextureOf);
    }

    public WorldRenderer World { get; }

    /// <summary>The last frame lacked no picture.</summary>
    public bool IsComplete => atlas.IsComplete;

    /// <summary>Draws into the window and shows the result.</summary>
    public void Present()
    {
        Prepare(patient: false);
        Raylib.BeginDrawing();
        CoverPixels();
        Paint();
        // The start does not wait for the title's pictures, and the player should not see them arrive one by one.
        hasBeenComplete |= IsComplete;
        if (!hasBeenComplete)
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    /// <summary>Draws without showing, and returns when the graphics card has finished.</summary>
    /// <param name="patient">Also waits for the pictures that are still being painted.</param>
    public unsafe void DrawOffScreen(bool patient = false)
    {
        if (offScreen.Texture.Width != Screen.Width || offScreen.Texture.Height != Screen.Height)
        {
            Raylib.UnloadRenderTexture(offScreen);
            offScreen = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
        }
        Prepare(patient);
        Raylib.BeginTextureMode(offScreen);
        Paint();
        Raylib.EndTextureMode();
        Gl.Finish();
    }

    public bool SavePicture(string pngPath)
    {
        // A picture is rasterised at its exact size only in the second frame that shows it.
        DrawOffScreen(patient: true);
        DrawOffScreen(patient: true);
        var image = Raylib.LoadImageFromTexture(offScreen.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, pngPath);
        Raylib.UnloadImage(image);
        return saved;
    }

    void Prepare(bool patient)
    {
        if (!hasReadAhead && Scenes.Boot.IsPlayable && IsComplete)
            ReadAhead();
        DrawStats.BeginFrame();
        atlas.BeginFrame(patient);
        ui.Collect();
        World.Render();
    }

    /// <summary>Has the pictures of the closed panels parsed, and their models built, while the player looks at the mall.</summary>
    void ReadAhead()
    {
        hasReadAhead = true;
        var images = Stage.All(includeInactive: true).OfType<Engine.Image>();
        SvgRasteriser.ReadAhead([.. images.Select(image => image.Sprite).OfType<Sprite>().Distinct()]);
    }

    // One unit is one real pixel here, counted from the top left.
    void Paint()
    {
        World.Show();
        ui.Paint();
    }

    static void CoverPixels()
    {
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Screen.Width, Screen.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }
}
