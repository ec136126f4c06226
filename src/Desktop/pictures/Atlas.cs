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
        glyphs = new GlyphCache(font.Outline, pages.Add);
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

    /// <summary>
    /// Asks for the letters of a text that is drawn this frame. Those that are not there yet are painted together by
    /// <see cref="PaintForeseen"/>, which is much quicker than one by one as <see cref="TextQuads"/> meets them.
    /// </summary>
    public void Foresee(TextLayout text, float pixelsPerUnit)
    {
        float outline = text.Style.OutlineWidth * text.Scale;
        foreach (var glyph in text.Glyphs)
        {
            if (glyph.Sprite is not null)
                continue;
            if (outline > 0)
                glyphs.Want(LetterKey(glyph, pixelsPerUnit, outline));
            glyphs.Want(LetterKey(glyph, pixelsPerUnit, 0));
        }
    }

    public void PaintForeseen() => glyphs.PaintWanted();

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
                    AddLetter(text, glyph, pixelsPerUnit, style.OutlineWidth * text.Scale, ink);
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
                AddLetter(text, glyph, pixelsPerUnit, 0, glyph.Color);
        }
        return CollectionsMarshal.AsSpan(quads);
    }

    public void Dispose() => pages.Dispose();

    void AddLetter(TextLayout text, in PlacedGlyph glyph, float pixelsPerUnit, float outline, Color color)
    {
        var em = glyph.Size.Y;
        var key = LetterKey(glyph, pixelsPerUnit, outline);
        if (!glyphs.TryGet(key, out var picture))
        {
            // A text that lacks one letter is likely to lack others.
            Foresee(text, pixelsPerUnit);
            PaintForeseen();
            picture = glyphs.Get(key);
        }
        if (!picture.IsEmpty)
            quads.Add(
                new TextQuad(
                    glyph.Position + picture.Min * em,
                    glyph.Position + picture.Max * em,
                    picture.Region,
                    color
                )
            );
    }

    GlyphCache.Key LetterKey(in PlacedGlyph glyph, float pixelsPerUnit, float outline)
    {
        var em = glyph.Size.Y;
        var pixels = sizes.Choose(em * pixelsPerUnit, LargestEm);
        return GlyphCache.KeyOf(glyph.Id, pixels, Math.Min(outline / em, 1) * pixels);
    }
}
