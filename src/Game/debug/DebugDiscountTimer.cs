/*
 * Refreshes a tester's view of the discount controller and its timer once a second. Start
 * registers the update only if the configuration switch is on; otherwise the panel stays hidden
 * and nothing is polled.
 */
namespace Varnholt;

/// <summary>Shows which discount has been chosen, and from what.</summary>
public sealed class DebugDiscountTimer : Component
{
    const int SegmentsPerGroup = 3;

    public required SceneObject parent;
    public required Label group;
    public required Label time;
    public required Label status;
    public required Label itemName;
    public required Label discountValue;
    public required Label debugStr;

    protected override void Start()
    {
        parent.Active = GameConfig.GetMscConfigValue<bool>("debug_show_discount_timer");
        if (parent.Active)
            CanvasHelper.Instance.AddToUpdatePerSec(UpdatePerSec);
    }

    void UpdatePerSec()
    {
        var discounts = DiscountController.instance;
        var track = StoreController.instance.unexsitItemDiscountTimerStoreItem;
        var discount = discounts.GetCurrentDiscountStoreItemDiscountInfo();
        debugStr.Text = discounts.GetUpdateCurrentDiscountInfoDebugString();
        status.Text = track.IsHiding() ? "Hide" : "Show";
        // Without a timer the remaining time is shown as that of 0 seconds.
        time.Text = Tools.ConvertSecToFormat2(track.timer?.GetRealStatusChangeTimeoutRemainSeconds() ?? 0);
        itemName.Text = discounts.GetCurrentDiscountStoreItem()?.id ?? "";
        discountValue.Text = discount?.discountValue.ToString("0.0") ?? "";
        // Integer division puts indexes 0 to 2 in group 1, and index 4 gives 4 / 3 + 1 = 2.
        group.Text = discount is null ? "" : $"group:{discounts.currentDiscountInfoIndex / SegmentsPerGroup + 1}";
    }
}
