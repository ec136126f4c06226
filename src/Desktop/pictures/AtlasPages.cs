using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Varnholt.Desktop;

/// <summary>The atlas's textures, filled shelf by shelf.</summary>
sealed class AtlasPages : IDisposable
{
    const int Side = 4096;
    const int ShelfStep = 8;

    readonly List<Texture2D> pages = [];
    readonly Dictionary<int, (int Page, int X, int Y)> shelvesByHeight = [];
    int freeFromY = Side;
    uint[] staging = [];

    /// <summary>Pages that hold pictures.</summary>
    public int Count { get; private set; }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public AtlasRegion Add(SKBitmap picture)
    {
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        var (page, x, y) = Reserve(width, height);
        Raylib.UpdateTextureRec(pages[page], new Rectangle(x, y, width, height), WithRim(picture));
        var corner = new Vector2(x + 1, y + 1);
        return new AtlasRegion(
            pages[page],
            corner / Side,
            (corner + new Vector2(picture.Width, picture.Height)) / Side
        );
    }

    /// <summary>Forgets every picture and keeps the textures for the next ones.</summary>
    public void Clear()
    {
        shelvesByHeight.Clear();
        (Count, freeFromY) = (0, Side);
    }

    public void Dispose() => pages.ForEach(Raylib.UnloadTexture);

    (int Page, int X, int Y) Reserve(int width, int height)
    {
        var step = height > 16 * ShelfStep ? 4 * ShelfStep : ShelfStep;
        var shelfHeight = (height + step - 1) / step * step;
        if (!shelvesByHeight.TryGetValue(shelfHeight, out var spot) || spot.X + width > Side)
            spot = NewShelf(shelfHeight);
        shelvesByHeight[shelfHeight] = spot with { X = spot.X + width };
        return spot;
    }

    (int Page, int X, int Y) NewShelf(int height)
    {
        if (freeFromY + height > Side)
        {
            if (Count++ == pages.Count)
                pages.Add(NewTexture());
            freeFromY = 0;
        }
        freeFromY += height;
        return (Count - 1, 0, freeFromY - height);
    }

    /// <summary>Repeats the outermost pixels all round, so that filtering never reaches a neighbour.</summary>
    ReadOnlySpan<uint> WithRim(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var length = (width + 2) * (height + 2);
        if (staging.Length < length)
            staging = new uint[length];
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        for (var y = -1; y <= height; y++)
        {
            var from = pixels.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var to = staging.AsSpan((y + 1) * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return staging.AsSpan(0, length);
    }

    static unsafe Texture2D NewTexture()
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Side, Side, format, 1),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = format,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
