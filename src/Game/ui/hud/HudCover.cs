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
    /// <remarks>Asked by every sign in every frame, so it walks the parts without allocating.</remarks>
    public static bool Covers(Rect pixels)
    {
        foreach (var cover in shown)
            if (cover.Overlaps(pixels))
                return true;
        return false;
    }

    bool Overlaps(Rect pixels)
    {
        foreach (var part in parts)
            if (Shows(part) && Meets(part, pixels))
                return true;
        foreach (var column in columns)
        {
            if (!Shows(column))
                continue;
            var children = column.Children;
            for (int i = 0; i < children.Count; i++)
                if (children[i] is Element part && Shows(part) && Meets(part, pixels))
                    return true;
        }
        return false;
    }

    static bool Meets(Element part, Rect pixels) => !part.ScreenRect.Intersect(pixels).IsEmpty;

    protected override void Enable() => shown.Add(this);

    protected override void Disable() => shown.Remove(this);

    protected override void Destroyed() => shown.Remove(this);

    static bool Shows(Element part) => part.ActiveInHierarchy && part.Alpha > 0;
}
