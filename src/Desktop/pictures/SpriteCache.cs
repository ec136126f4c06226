using System.Diagnostics;
using SkiaSharp;

namespace Varnholt.Desktop;

/// <summary>
/// The sprites in the atlas. They are painted on other threads, and a frame waits for them only briefly: until a picture
/// is ready, the same sprite at another size stands in for it, or else nothing is shown.
/// </summary>
sealed class SpriteCache(AtlasPages pages)
{
    static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(3);

    readonly Dictionary<(Sprite Sprite, int LongSide), AtlasRegion> regions = [];
    readonly Dictionary<(Sprite Sprite, int LongSide), Task<SKBitmap>> painting = [];
    readonly Dictionary<Sprite, AtlasRegion> latest = [];
    readonly HashSet<Sprite> asked = [];
    AtlasRegion? blank;
    TimeSpan spent;
    bool isPatient;

    /// <summary>Nothing has been left out since the frame began.</summary>
    public bool IsComplete { get; private set; }

    bool HasTimeLeft => spent < TimePerFrame;

    public static float LongSide(Sprite sprite) => Math.Max(sprite.Size.X, sprite.Size.Y);

    /// <param name="patient">This frame waits for every picture, however long it takes.</param>
    public void BeginFrame(bool patient)
    {
        (isPatient, spent, IsComplete) = (patient, TimeSpan.Zero, true);
        foreach (var (key, task) in painting)
            if (task.IsCompleted)
                Take(key);
    }

    /// <summary>The sprite is there, or on its way, at some size.</summary>
    public bool HasAny(Sprite sprite) => asked.Contains(sprite);

    public AtlasRegion Get(Sprite sprite, int longSide)
    {
        var key = (sprite, longSide);
        if (regions.TryGetValue(key, out var region))
            return region;
        asked.Add(sprite);
        if (!painting.TryGetValue(key, out var task))
            painting[key] = task = StartPainting(sprite, longSide);
        if (isPatient)
            return Take(key);
        if (latest.TryGetValue(sprite, out region))
            return region;
        if (EndsSoon(task))
            return Take(key);
        IsComplete = false;
        return blank ??= AddBlank();
    }

    public void Clear()
    {
        regions.Clear();
        latest.Clear();
        asked.Clear();
        blank = null;
    }

    static Task<SKBitmap> StartPainting(Sprite sprite, int longSide)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * (longSide / LongSide(sprite))));
        return SvgRasteriser.PaintAside(sprite, (int)size.X, (int)size.Y);
    }

    bool EndsSoon(Task task)
    {
        if (!HasTimeLeft)
            return false;
        long began = Stopwatch.GetTimestamp();
        bool ended = task.Wait(TimePerFrame - spent);
        spent = ended ? spent + Stopwatch.GetElapsedTime(began) : TimePerFrame;
        return ended;
    }

    AtlasRegion Take((Sprite Sprite, int LongSide) key)
    {
        painting.Remove(key, out var task);
        using var bitmap = task!.GetAwaiter().GetResult();
        return latest[key.Sprite] = regions[key] = pages.Add(bitmap);
    }

    AtlasRegion AddBlank()
    {
        using var bitmap = AtlasPages.NewBitmap(1, 1);
        return pages.Add(bitmap);
    }
}
