using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Draws the game as it stands, at the size of <see cref="Screen"/>. Make it once a window is open.</summary>
public sealed class GameView
{
    readonly Atlas atlas = new();
    readonly UiPainter ui;
    RenderTexture2D offScreen;

    public GameView()
    {
        World = new(atlas);
        ui = new(atlas, World.TextureOf);
    }

    public WorldRenderer World { get; }

    /// <summary>Draws into the window and shows the result.</summary>
    public void Present()
    {
        Prepare();
        Raylib.BeginDrawing();
        CoverPixels();
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Draws without showing, and returns when the graphics card has finished.</summary>
    public unsafe void DrawOffScreen()
    {
        if (offScreen.Texture.Width != Screen.Width || offScreen.Texture.Height != Screen.Height)
        {
            Raylib.UnloadRenderTexture(offScreen);
            offScreen = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
        }
        Prepare();
        Raylib.BeginTextureMode(offScreen);
        Paint();
        Raylib.EndTextureMode();
        Gl.Finish();
    }

    public bool SavePicture(string pngPath)
    {
        // A picture is rasterised at its exact size only in the second frame that shows it.
        DrawOffScreen();
        DrawOffScreen();
        var image = Raylib.LoadImageFromTexture(offScreen.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, pngPath);
        Raylib.UnloadImage(image);
        return saved;
    }

    void Prepare()
    {
        DrawStats.BeginFrame();
        atlas.BeginFrame();
        World.Render();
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
