/*
 * Slides a list's container until a chosen page stands at the start of the view. MoveTo turns an
 * index into a position through GetMoveToPos, notes where the container is now and raises a flag;
 * Frame then carries the container from one to the other until the progress reaches 1. The current
 * page and the tests for head and tail are worked out from the container's actual position, not
 * from a stored index.
 */
namespace Varnholt;

/// <summary>Turns the children of the <see cref="LayoutController"/> beside it like pages. Position 0 shows the first.</summary>
public sealed class ScrollPageFlipper : Component
{
    const float AtEndWithin = 0.1f;

    bool beginMoveUpdate;
    float currentPosValue;
    float targetPosValue;
    float moveProgress;

    /// <summary>The length of what is visible, along the list.</summary>
    public required float viewPortSize { get; set; }

    /// <summary>Moves a second.</summary>
    public float moveSpeed { get; set; } = 1;

    public Action? OnMoveFinished { get; set; }

    LayoutController Pages => Owner.Require<LayoutController>();

    /// <summary>
    /// The axis of sizes and positions: 1 is Y, 0 is X.
    /// </summary>
    int Along => Pages.isVertical ? 1 : 0;

    public void MoveTo(int index) =>
        (targetPosValue, currentPosValue, beginMoveUpdate) = (GetMoveToPos(index), GetCurrentPosValue(), true);

    public void MoveNext() => MoveTo(GetCurrentPosIndex() + 1);

    public void MoveBack() => MoveTo(GetCurrentPosIndex() - 1);

    public float GetCurrentPosValue() => Pages.container.AnchoredPosition[Along];

    /// <summary>The position at which a page begins; for the page count, where the last one ends.</summary>
    public float GetMoveToPos(int index)
    {
        int before = Math.Clamp(index, 0, Pages.children.Count);
        // Gaps lie only between pages: three pages of 100 with a gap of 10 begin at 0, 110 and
        // 220, and end at 320.
        int gaps = Math.Max(Math.Min(before, Pages.children.Count - 1), 0);
        float length = Pages.children.Take(before).Sum(page => page.Size[Along]) + gaps * Pages.container.Gap;
        // A horizontal list moves left to show later pages, so its positions are negative.
        return Pages.isVertical ? length : -length;
    }

    /// <summary>The nearest page.</summary>
    public int GetCurrentPosIndex() =>
        Enumerable
            .Range(0, Math.Max(Pages.children.Count, 1))
            .MinBy(page => Math.Abs(GetMoveToPos(page) - GetCurrentPosValue()));

    public bool isReachedHead() => GetCurrentPosIndex() == 0;

    /// <summary>
    /// Compares lengths without their sign. With those three pages and a view of 100, position -220
    /// gives 220 + 100 - 320 = 0.
    /// </summary>
    public bool isReachedTail() =>
        Math.Abs(Math.Abs(GetCurrentPosValue()) + viewPortSize - Math.Abs(GetMoveToPos(Pages.children.Count)))
        < AtEndWithin;

    protected override void Frame()
    {
        if (!beginMoveUpdate)
            return;
        moveProgress = Math.Min(moveProgress + Clock.DeltaF * moveSpeed, 1);
        float share = Pages.isVertical ? Math.Min(moveProgress * moveSpeed, 1) : moveProgress;
        SetPosition(float.Lerp(currentPosValue, targetPosValue, share));
        if (moveProgress < 1)
            return;
        (beginMoveUpdate, moveProgress) = (false, 0);
        // Comes after the flag and progress are cleared, so that a handler may start the next
        // move.
        OnMoveFinished?.Invoke();
    }

    void SetPosition(float value) =>
        Pages.container.AnchoredPosition = Pages.container.AnchoredPosition.WithElement(Along, value);
}
