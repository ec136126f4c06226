namespace Varnholt;

/// <summary>
/// The parts of a screen that lie over the world for as long as it is shown: the counters, the side buttons, the bar.
/// Signs in the world keep out from under them (<see cref="ClearOfHud"/>).
/// </summary>
public sealed class HudCover : Component
{
    static readonly HashSet<HudCover> shown = [];

    /// <summary>Each covers its whole rectangle.</summary>
    public required Element[] parts;

    /// <summary>Only their active children cover, so that the room below a short column stays open.</summary>
    public required Element[] columns;

    /// <summary>Whether any shown part overlaps this rectangle of window pixels.</summary>
    public static bool Covers(Rect pixels) =>
        shown.Any(cover => cover.Rects().Any(rect => !rect.Intersect(pixels).IsEmpty));

    protected override void Enable() => shown.Add(this);

    protected override void Disable() => shown.Remove(this);

    protected override void Destroyed() => shown.Remove(this);

    IEnumerable<Rect> Rects() =>
        parts
            .Concat(columns.Where(Shows).SelectMany(column => column.Children.OfType<Element>()))
            .Where(Shows)
            .Select(part => part.ScreenRect);

    static bool Shows(Element part) => part.ActiveInHierarchy && part.Alpha > 0;
}
