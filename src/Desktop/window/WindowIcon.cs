using Raylib_cs;
using SkiaSharp;

namespace Varnholt.Desktop;

/// <summary>Paints the window's icon off the start-up path, and puts it up when it is ready.</summary>
sealed class WindowIcon
{
    const int Side = 128;

    Task<SKBitmap>? painting = SvgRasteriser.PaintAside(Sprite.Load("window/icon"), Side, Side);

    public unsafe void ShowWhenReady()
    {
        if (painting is not { IsCompleted: true })
            return;
        using var bitmap = painting.Result;
        painting = null;
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = Side,
                Height = Side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }
}
