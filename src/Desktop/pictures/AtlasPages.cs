/*
 * Packs bitmaps into square textures and returns where each one landed. A picture gets a rim of
 * one pixel, then a place, then is uploaded there. Small pictures are lined up on shelves cut from
 * a page's skyline, while larger ones take room from the skyline directly. Nothing is freed
 * singly: clearing empties all pages at once, and regions handed out before then no longer hold.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Varnholt.Desktop;

/// <summary>The atlas's textures. Small pictures share shelves, and the large ones get room of their own.</summary>
sealed class AtlasPages : IDisposable
{
    /// <summary>The later pages only catch what overflows until the atlas is emptied.</summary>
    const int FirstSide = 4096,
        LaterSide = 2048;
    /// <summary>
    /// The skyline hands out whole columns 32 pixels wide, so a narrow picture placed there
    /// directly would waste the rest of its column. On a shelf it uses only its own width.
    /// </summary>
    const int ShelfStep = 8,
        ShelfLength = 512,
        HighestShelf = 64;

    readonly List<(Texture2D Texture, Skyline Room)> pages = [];
    /// <summary>
    /// Holds just the newest shelf for each rounded height. X is where the next picture goes, and
    /// End is where the shelf stops.
    /// </summary>
    readonly Dictionary<int, (int Page, int X, int Y, int End)> shelvesByHeight = [];
    uint[] staging = [];

    /// <summary>Pages that hold pictures.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Four bytes a pixel in the same channel order as the textures, which lets the pixels be
    /// copied as whole uints.
    /// </summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public AtlasRegion Add(SKBitmap picture)
    {
        // One pixel of rim on each side. The region returned below starts inside it.
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        var (page, x, y) = Reserve(width, height);
        var texture = pages[page].Texture;
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, width, height), WithRim(picture));
        var corner = new Vector2(x + 1, y + 1);
        // Pages are square, so the width serves as divisor for both axes.
        return new AtlasRegion(
            texture,
            corner / texture.Width,
            (corner + new Vector2(picture.Width, picture.Height)) / texture.Width
        );
    }

    /// <summary>Forgets every picture and keeps the textures for the next ones.</summary>
    public void Clear()
    {
        shelvesByHeight.Clear();
        pages.ForEach(page => page.Room.Clear());
        Count = 0;
    }

    public void Dispose() => pages.ForEach(page => Raylib.UnloadTexture(page.Texture));

    (int Page, int X, int Y) Reserve(int width, int height)
    {
        if (height > HighestShelf || width > ShelfLength / 2)
            return TakeRoom(width, height);
        // Rounds up to a multiple of 8, so that similar heights share a shelf: 21 becomes 24, and
        // 24 stays 24.
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelvesByHeight.TryGetValue(shelfHeight, out var shelf) || shelf.X + width > shelf.End)
        {
            var (page, x, y) = TakeRoom(ShelfLength, shelfHeight);
            shelf = (page, x, y, x + ShelfLength);
        }
        shelvesByHeight[shelfHeight] = shelf with { X = shelf.X + width };
        return (shelf.Page, shelf.X, shelf.Y);
    }

    (int Page, int X, int Y) TakeRoom(int width, int height)
    {
        // Earlier pages are tried first, and a page is added only when the others are full. Pages
        // kept by a clear are used again before that.
        for (int page = 0; ; page++)
        {
            int side = page == 0 ? FirstSide : LaterSide;
            if (page == pages.Count)
                pages.Add((NewTexture(side), new(side)));
            Count = Math.Max(Count, page + 1);
            if (pages[page].Room.Take(width, height) is var (x, y))
                return (page, x, y);
        }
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
            // Clamping makes the rows above and below the picture repeat its first and last row.
            var from = pixels.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var to = staging.AsSpan((y + 1) * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        // The buffer is reused and may be longer than needed, so the span is cut to length and
        // holds only until the next call.
        return staging.AsSpan(0, length);
    }

    static unsafe Texture2D NewTexture(int side)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, side, side, format, 1),
            Width = side,
            Height = side,
            Mipmaps = 1,
            Format = format,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
