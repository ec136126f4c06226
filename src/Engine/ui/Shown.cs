namespace Varnholt.Engine;

/// <summary>An element on screen, with what it inherits from its ancestors. The clip is in window pixels.</summary>
public readonly record struct Shown(Element Element, float Alpha, Rect Clip, float ClipRadius, bool TakesInput)
{
    /// <summary>The part of its box that the masks and the window let through.</summary>
    public Rect VisibleRect => Element.ScreenRect.Intersect(Clip);

    public bool Covers(Vector2 pixel) =>
        Clip.Contains(pixel)
        && Matrix3x2.Invert(Element.ToScreen, out var toLocal)
        && Element.Rect.Contains(Vector2.Transform(pixel, toLocal));

    internal Shown Enter(Element inner, Canvas? canvas) =>
        this with
        {
            Element = inner,
            Alpha = canvas is { Enabled: false } ? 0 : Alpha * inner.Alpha,
            TakesInput = TakesInput && !inner.IgnoresInput && canvas is not { TakesInput: false },
        };

    internal Shown ClippedTo(Element mask)
    {
        var box = mask.ScreenRect;
        float radius = mask.Width > 0 ? mask.ClipRadius * box.Width / mask.Width : 0;
        return this with { Clip = Clip.Intersect(box), ClipRadius = radius };
    }
}
