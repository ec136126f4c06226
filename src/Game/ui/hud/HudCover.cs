namespace Varnholt;

/// <summary>
/// The parts of a screen that lie over the world for as long as it is shown: the counters, the side buttons, the bar.
/// Signs in the world keep out from under them (<see cref="ClearOfHud"/>).
/// </summary>
public sealed class HudCover : Component
{
    static readonly HashSet<HudCover> shown = [];

    /// <summary>The window rectangles of every shown part, gathered once a frame for all the signs that ask.</summary>
    static readonly List<Rect> covered = [];
    static long gatheredIn = -1;

    /// <summary>Each covers its whole rectangle.</summary>
    public required Element[] parts;

    /// <summary>Only their active children cover, so that the room below a short column stays open.</summary>
    public required Element[] columns;

    /// <summary>Whether any shown part overlaps this rectangle of window pixels.</summary>
    /// <remarks>Asked by every sign in every frame, so the parts are walked only at the first question of a frame.</remarks>
    public static bool Covers(Rect pixels)
    {
        if (gatheredIn != Clock.FrameCount)
            Gather();
        foreach (var rect in covered)
            if (!rect.Intersect(pixels).IsEmpty)
                return true;
        return false;
    }

    /// <summary>Whether the window shows the whole rectangle of pixels, clear of every shown part.</summary>
    public static bool LeavesClear(Rect pixels) =>
        new Rect(Vector2.Zero, Screen.Size).Intersect(pixels) == pixels && !Covers(pixels);

    /// <summary>
    /// The window rectangles of every shown part, with the whole of a column that keeps room for buttons still to come:
    /// what a view that is to stay a while keeps clear, since an offer may bring a button a moment after it opened.
    /// </summary>
    public static List<Rect> Reserved()
    {
        var rects = new List<Rect>();
        foreach (var cover in shown)
            cover.AddShownParts(rects, withRoomToCome: true);
        return rects;
    }

    static void Gather()
    {
        covered.Clear();
        foreach (var cover in shown)
            cover.AddShownParts(covered, withRoomToCome: false);
        gatheredIn = Clock.FrameCount;
    }

    void AddShownParts(List<Rect> rects, bool withRoomToCome)
    {
        foreach (var part in parts)
            if (Shows(part))
                rects.Add(part.ScreenRect);
        foreach (var column in columns)
        {
            if (!Shows(column))
                continue;
            if (withRoomToCome && column is WrappingColumn { KeepsPlaces: true })
            {
                rects.Add(column.ScreenRect);
                continue;
            }
            var children = column.Children;
            for (int i = 0; i < children.Count; i++)
                if (children[i] is Element part && Shows(part))
                    rects.Add(part.ScreenRect);
        }
    }

    protected override void Enable() => Show(true);

    protected override void Disable() => Show(false);

    protected override void Destroyed() => Show(false);

    /// <summary>A cover that comes or goes within a frame counts at once.</summary>
    void Show(bool shows)
    {
        if (shows ? shown.Add(this) : shown.Remove(this))
            gatheredIn = -1;
    }

    static bool Shows(Element part) => part.ActiveInHierarchy && part.Alpha > 0;
}
