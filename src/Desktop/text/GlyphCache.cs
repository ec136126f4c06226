using SkiaSharp;

namespace Varnholt.Desktop;

/// <summary>
/// White pictures of glyphs and of their outlines, drawn into the atlas on first use. A panel that opens needs a hundred
/// at once, so they are asked for first and then painted together, on several threads.
/// </summary>
sealed class GlyphCache(Func<GlyphId, SKPath?> outlineOf, Func<SKBitmap, AtlasRegion> addToAtlas)
{
    /// <summary>Fewer than this are painted on this thread, as sharing them out would cost more than it saves.</summary>
    const int FewestToShare = 4;

    readonly Dictionary<Key, Picture> pictures = [];
    readonly List<Key> wanted = [];
    readonly HashSet<Key> isWanted = [];

    /// <summary>Both sizes are in pixels, the outline in quarters. An outline of 0 is the letter itself.</summary>
    public readonly record struct Key(GlyphId Id, float Em, float Outline);

    /// <summary>The corners are in ems from the glyph's origin, y up. They meet for a glyph without ink.</summary>
    public readonly record struct Picture(AtlasRegion Region, Vector2 Min, Vector2 Max)
    {
        public bool IsEmpty => Min == Max;
    }

    public static Key KeyOf(GlyphId id, float em, float outline) => new(id, em, MathF.Round(outline * 4) / 4);

    public bool TryGet(Key key, out Picture picture) => pictures.TryGetValue(key, out picture);

    /// <summary>Paints the picture on this thread if it is not there.</summary>
    public Picture Get(Key key)
    {
        if (!pictures.TryGetValue(key, out var picture))
        {
            Want(key);
            PaintWanted();
            picture = pictures[key];
        }
        return picture;
    }

    /// <summary>Asks for a picture that may not be there yet. It is there after <see cref="PaintWanted"/>.</summary>
    public void Want(Key key)
    {
        if (!pictures.ContainsKey(key) && isWanted.Add(key))
            wanted.Add(key);
    }

    /// <summary>The outlines come from the font, and the pictures go into the atlas, on this thread only.</summary>
    public void PaintWanted()
    {
        if (wanted.Count == 0)
            return;
        var keys = wanted.ToArray();
        wanted.Clear();
        isWanted.Clear();
        var outlines = Array.ConvertAll(keys, key => outlineOf(key.Id));
        var paintings = new GlyphPainter.Painting[keys.Length];
        void Paint(int i) => paintings[i] = GlyphPainter.Paint(outlines[i], keys[i].Em, keys[i].Outline);
        if (keys.Length < FewestToShare)
            for (int i = 0; i < keys.Length; i++)
                Paint(i);
        else
            Parallel.For(0, keys.Length, Paint);
        for (int i = 0; i < keys.Length; i++)
        {
            outlines[i]?.Dispose();
            using var bitmap = paintings[i].Bitmap;
            pictures[keys[i]] = bitmap is null ? default : new(addToAtlas(bitmap), paintings[i].Min, paintings[i].Max);
        }
    }

    public void Clear() => pictures.Clear();
}
