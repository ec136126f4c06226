/*
 * Moves a row of pages under a scroll view and settles it on one of them. The end of a drag, a
 * wheel scroll and the two turn methods all go through MoveTo, which picks restingPage; Frame then
 * glides the view there and lights the dot of the nearest page. SetPageNum has to come first,
 * because the page count sets the range that Clamp allows.
 */
namespace Varnholt;

/// <summary>Pages side by side, each as wide as the view, which always comes to rest on one. A dot stands for each.</summary>
public sealed class ScrollHelper : Component
{
    /// <summary>The share of the remaining distance that a frame covers.</summary>
    const float MoveSpeed = 0.3f;
    /// <summary>
    /// Within this distance Frame lands exactly on the page; covering a share of the rest each time
    /// would only approach it.
    /// </summary>
    const float ArrivedWithin = 5;

    readonly List<Element> pages = [];
    int pageCount;
    int restingPage;
    bool isMoving;

    public required ScrollView scrollRect { get; init; }
    public required Func<int, Element> PageTemplate { get; init; }
    public required Image[] points { get; init; }
    public required Sprite activePointSprite { get; init; }
    public required Sprite deactivePointSprite { get; init; }

    public int GetPageNum() => pageCount;

    public IEnumerable<Element> GetActivedPages() => pages.Take(pageCount);

    /// <summary>The page nearest to the view.</summary>
    public int GetCurrentIndex() => Clamp((int)MathF.Floor(scrollRect.Progress * (pageCount - 1) + 0.5f));

    /// <summary>
    /// Surplus pages are hidden rather than destroyed, so a later, larger count reuses them. points
    /// needs at least num entries, because Frame indexes it up to the page count.
    /// </summary>
    public void SetPageNum(int num)
    {
        pageCount = num;
        while (pages.Count < num)
            pages.Add(Stage.Spawn(PageTemplate(pages.Count), scrollRect.Content));
        foreach (var (index, page) in pages.Index())
            page.Active = index < num;
        foreach (var (index, point) in points.Index())
            point.Active = index < num;
    }

    public void MoveForward() => Turn(1);

    public void MoveBackward() => Turn(-1);

    /// <summary>A move that is under way stays in charge.</summary>
    public void MoveTo(int index, bool immediately)
    {
        if (isMoving)
            return;
        scrollRect.StopMovement();
        (restingPage, isMoving) = (Clamp(index), !immediately);
        if (immediately)
            scrollRect.Offset = RestingOffset;
    }

    /// <summary>
    /// With a Range of 3000 and four pages, page 2 rests at 3000 * 2 / 3 = 2000. The Max avoids a
    /// division by zero for a single page.
    /// </summary>
    float RestingOffset => scrollRect.Range * restingPage / Math.Max(pageCount - 1, 1);

    protected override void Wake()
    {
        scrollRect.HasInertia = false;
        scrollRect.DragEnded += () => MoveTo(GetCurrentIndex(), immediately: false);
        scrollRect.Scrolled += FollowWheel;
    }

    protected override void Frame()
    {
        int current = GetCurrentIndex();
        for (int i = 0; i < pageCount; i++)
            points[i].Sprite = i == current ? activePointSprite : deactivePointSprite;
        if (!isMoving || scrollRect.IsDragging)
            return;
        scrollRect.StopMovement();
        // From a distance of 100 a frame covers 30 and leaves 70. At 5 or less isMoving turns
        // false, and the factor of 1 ends the move on the page.
        isMoving = Math.Abs(RestingOffset - scrollRect.Offset) > ArrivedWithin;
        scrollRect.Offset = float.Lerp(scrollRect.Offset, RestingOffset, isMoving ? MoveSpeed : 1);
    }

    int Clamp(int index) => Math.Clamp(index, 0, Math.Max(pageCount - 1, 0));

    void Turn(int step)
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        MoveTo(GetCurrentIndex() + step, immediately: false);
    }

    void FollowWheel()
    {
        // A wheel scroll of whatever size turns one page from restingPage, by its direction alone.
        // During a drag the view belongs to the finger, and DragEnded picks the page.
        if (!scrollRect.IsDragging)
            MoveTo(restingPage + Math.Sign(scrollRect.Offset - RestingOffset), immediately: false);
    }
}
