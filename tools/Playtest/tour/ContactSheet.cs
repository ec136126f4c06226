/*
 * Lays picture files out in a grid and saves it as numbered PNG pages. Save takes the shape of the
 * first picture for all, so others are stretched to its cell, and SavePage draws each chunk.
 */
using SkiaSharp;

namespace Varnholt.Playtest;

/// <summary>Pictures side by side under their names, a few to a page so that they stay legible.</summary>
static class ContactSheet
{
    const int PageWidth = 2000;
    const int CaptionHeight = 26;
    const int Gap = 6;
    const int RowsPerPage = 2;

    public static void Save(string[] pictures, string pathStem)
    {
        if (pictures.Length == 0)
            return;
        var size = SKBitmap.DecodeBounds(pictures[0]);
        // Wide pictures go four to a page, tall or square ones ten.
        int columns = size.Width > size.Height ? 2 : 5;
        // Multiplying before dividing keeps the whole-number height close: 1920 by 1080 in two
        // columns gives 1000 * 1080 / 1920 = 562, and 588 with the caption.
        var cell = new SKSizeI(PageWidth / columns, PageWidth / columns * size.Height / size.Width + CaptionHeight);
        foreach (var (number, page) in pictures.Chunk(columns * RowsPerPage).Index())
            SavePage(page, columns, cell, $"{pathStem}-{number + 1}.png");
    }

    static void SavePage(string[] pictures, int columns, SKSizeI cell, string path)
    {
        // Rounds up, so three pictures in two columns get (3 + 1) / 2 = 2 rows.
        int rows = (pictures.Length + columns - 1) / columns;
        using var page = new SKBitmap(Math.Min(columns, pictures.Length) * cell.Width, rows * cell.Height);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (i, file) in pictures.Index())
        {
            float x = i % columns * cell.Width;
            // This is the top of the picture, below its caption, whose baseline lies a gap higher.
            float y = i / columns * cell.Height + CaptionHeight;
            using var picture = SKImage.FromEncodedData(file);
            var place = SKRect.Create(x, y, cell.Width - Gap, cell.Height - CaptionHeight);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), x, y - Gap, SKTextAlign.Left, font, ink);
        }
        using var stream = File.Create(path);
        page.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
