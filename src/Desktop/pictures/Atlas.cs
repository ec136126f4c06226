using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>
/// Sprites and glyphs as textures, each rasterised on first use at the size at which it is shown. The pixels are
/// premultiplied by alpha. Needs an open window.
/// </summary>
public sealed class Atlas : IDisposable
{
    /// <summary>Pictures from two pages alternate all over the screen, and each change of page is a draw call.</summary>
    const int PageBudget = 1;
    const float LargestSprite = 1024;
    const float LargestEm = 256;

    readonly AtlasPages pages = new();
    readonly RasterSizes sizes = new();
    readonly SpriteCache sprites;
    readonly GlyphCache glyphs;
    readonly List<TextQuad> quads = [];
    int pageLimit = PageBudget;
    bool startedAfresh;

    public Atlas()
    {
        sprites = new SpriteCache(pages);
        if (Fonts.Current is not SystemFont font)
            Fonts.Current = font = new SystemFont();
        glyphs = new GlyphCache(font, pages);
    }

    public AtlasRegion White => sprites.Get(Sprite.White, 4);

    /// <summary>No picture was left out of this frame for not being painted yet.</summary>
    public bool IsComplete => sprites.IsComplete;

    /// <summary>A full atlas is emptied here, between frames, and what is still on screen finds its way back in.</summary>
    /// <param name="patient">Waits for every picture of this frame.</param>
    public void BeginFrame(bool patient)
    {
        sizes.BeginFrame();
        // One frame alone may need more than the budget, and must not empty the atlas over and over.
        if (startedAfresh)
            pageLimit = pages.Count > PageBudget ? 2 * pages.Count : PageBudget;
        startedAfresh = pages.Count > pageLimit;
        if (startedAfresh)
        {
            pages.Clear();
            sprites.Clear();
            glyphs.Clear();
        }
        sprites.BeginFrame(patient || startedAfresh);
    }

    /// <param name="pixelsPerUnit">Screen pixels to one unit of the sprite's native size.</param>
    public AtlasRegion Get(Sprite sprite, float pixelsPerUnit)
    {
        if (sprite == Sprite.White)
            return White;
        float pixels = SpriteCache.LongSide(sprite) * pixelsPerUnit;
        if (sprite.LargestPixels is { } largest && pixels > largest / 2)
            return sprites.Get(sprite, largest);
        float chosen = sizes.Choose(pixels, LargestSprite);
        // Most sprites hold still from the moment they appear, and would never need the rough size again.
        return sprites.Get(
            sprite,
            (int)MathF.Ceiling(sprites.HasAny(sprite) ? chosen : RasterSizes.Exact(pixels, LargestSprite))
        );
    }

    /// <summary>What to draw for an arranged text, back to front. Valid until the next call.</summary>
    public ReadOnlySpan<TextQuad> TextQuads(TextLayout text, float pixelsPerUnit)
    {
        quads.Clear();
        var style = text.Style;
        if (style.OutlineWidth > 0)
        {
            var ink = style.OutlineColor with { A = style.OutlineColor.A * style.Color.A };
            foreach (var glyph in text.Glyphs)
            {
                if (glyph.Sprite is null)
                    AddLetter(glyph, pixelsPerUnit, style.OutlineWidth * text.Scale, ink);
            }
        }
        foreach (var glyph in text.Glyphs)
        {
            if (glyph.Sprite is { } sprite)
            {
                var region = Get(sprite, pixelsPerUnit * glyph.Size.Y / sprite.Size.Y);
                quads.Add(new TextQuad(glyph.Position, glyph.Position + glyph.Size, region, glyph.Color));
            }
            else
                AddLetter(glyph, pixelsPerUnit, 0, glyph.Color);
        }
        return CollectionsMarshal.AsSpan(quads);
    }

    public void Dispose() => pages.Dispose();

    void AddLetter(in PlacedGlyph glyph, float pixelsPerUnit, float outline, Color color)
    {
        var em = glyph.Size.Y;
        var pixels = sizes.Choose(em * pixelsPerUnit, LargestEm);
        var picture = glyphs.Get(glyph.Id, pixels, Math.Min(outline / em, 1) * pixels);
        if (picture.Min != picture.Max)
            quads.Add(
                new TextQuad(
                    glyph.Position + picture.Min * em,
                    glyph.Position + picture.Max * em,
                    picture.Region,
                    color
                )
            );
    }
}
