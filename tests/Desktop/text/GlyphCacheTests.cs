/*
 * Tests GlyphCache with made-up outlines and a FakeAtlas that records each picture it is given.
 * One test compares glyphs painted as a batch with the same glyphs painted singly by GlyphPainter;
 * the other counts pictures to show that repeated requests and inkless glyphs add none.
 */
using SkiaSharp;
using Varnholt.Desktop;

namespace Varnholt.Tests;

public class GlyphCacheTests
{
    /// <summary>Stands in for a font: glyph n is a ring and a bar of a size that grows with n, and glyph 0 has no ink.</summary>
    static SKPath? Outline(GlyphId glyph)
    {
        if (glyph.Index == 0)
            return new SKPath();
        using var path = new SKPathBuilder();
        // Sizes differ by index, so mixed-up pictures would show: glyph 1 has a ring of radius 39,
        // glyph 12 one of 138.
        path.AddCircle(128, -100, 30 + 9 * glyph.Index, SKPathDirection.Clockwise);
        path.AddRect(new SKRect(40, -220 + 5 * glyph.Index, 90 + 7 * glyph.Index, -20), SKPathDirection.Clockwise);
        return path.Detach();
    }

    sealed class FakeAtlas
    {
        public readonly List<byte[]> Pictures = [];

        public AtlasRegion Add(SKBitmap bitmap)
        {
            // The pixels are copied, so they can be compared whatever becomes of the bitmap.
            Pictures.Add(bitmap.GetPixelSpan().ToArray());
            // The texture id is the count after adding, so the first picture has id 1 and PixelsOf
            // subtracts one.
            return new AtlasRegion(new Raylib_cs.Texture2D { Id = (uint)Pictures.Count }, Vector2.Zero, Vector2.One);
        }

        public byte[] PixelsOf(GlyphCache.Picture picture) => Pictures[(int)picture.Region.Texture.Id - 1];
    }

    [Fact]
    public void Glyphs_painted_together_on_several_threads_are_those_painted_one_by_one()
    {
        var atlas = new FakeAtlas();
        var cache = new GlyphCache(Outline, atlas.Add);
        // Twelve glyphs, each with and without an outline, make 24 keys.
        GlyphCache.Key[] keys =
        [
            .. from index in Enumerable.Range(1, 12)
            from outline in new[] { 0, 2.5f }
            select GlyphCache.KeyOf(new GlyphId(0, index), 20 + 3 * index, outline),
        ];
        // Each key is wanted twice, yet the atlas must receive one picture for each.
        foreach (var key in keys.Concat(keys))
            cache.Want(key);
        cache.PaintWanted();

        Assert.Equal(keys.Length, atlas.Pictures.Count);
        foreach (var key in keys)
        {
            Assert.True(cache.TryGet(key, out var picture), $"{key} is missing");
            using var path = Outline(key.Id);
            var alone = GlyphPainter.Paint(path, key.Em, key.Outline);
            using var bitmap = alone.Bitmap!;
            Assert.Equal((alone.Min, alone.Max), (picture.Min, picture.Max));
            Assert.Equal(bitmap.GetPixelSpan().ToArray(), atlas.PixelsOf(picture));
        }
    }

    [Fact]
    public void A_glyph_is_painted_once_and_one_without_ink_takes_no_room()
    {
        var atlas = new FakeAtlas();
        var cache = new GlyphCache(Outline, atlas.Add);
        var (letter, space) = (GlyphCache.KeyOf(new(0, 3), 30, 0), GlyphCache.KeyOf(new(0, 0), 30, 0));

        var first = cache.Get(letter);
        // The letter is already cached by Get, so wanting it again must paint nothing.
        cache.Want(letter);
        cache.PaintWanted();

        Assert.Equal(first, cache.Get(letter));
        Assert.True(cache.Get(space).IsEmpty);
        Assert.False(first.IsEmpty);
        Assert.Single(atlas.Pictures);
    }
}
