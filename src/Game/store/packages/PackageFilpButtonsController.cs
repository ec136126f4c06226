/*
 * The buttons move the ScrollPageFlipper, and in each late frame while the store panel is open
 * their visibility is worked out again from the row's child count and scroll position.
 */
namespace Varnholt;

/// <summary>The arrows of the store's package row, shown where a long row can scroll further.</summary>
public sealed class PackageFilpButtonsController : Component
{
    const int MostWithoutArrows = 2;

    public required Button LeftBtn;
    public required Button RightBtn;
    public required ScrollPageFlipper scrollPageFlipper;
    public required LayoutController layoutController;

    protected override void Start()
    {
        LeftBtn.Clicked += scrollPageFlipper.MoveBack;
        RightBtn.Clicked += scrollPageFlipper.MoveNext;
    }

    protected override void LateFrame()
    {
        if (StorePanel.Instance.IsPanelOpening())
            SetButtonStatus();
    }

    void SetButtonStatus()
    {
        // Two packages show no arrow; three show an arrow only on a side where the end is not
        // reached.
        var isLong = layoutController.children.Count > MostWithoutArrows;
        LeftBtn.Active = isLong && !scrollPageFlipper.isReachedHead();
        RightBtn.Active = isLong && !scrollPageFlipper.isReachedTail();
    }
}
