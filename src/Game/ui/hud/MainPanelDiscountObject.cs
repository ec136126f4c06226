/*
 * Shows a badge with the time left and the percentage off while the watched store item, or one of
 * the piggy banks, is the current discount. The discount controller's update event drives it, and
 * Start makes one call itself so that the badge is right before the first event. The badge
 * object's own active state serves as the record of what was shown last.
 */
namespace Varnholt;

/// <summary>The badge on a HUD button while the item that it sells is the one on discount.</summary>
public sealed class MainPanelDiscountObject : Component
{
    public string id = "";

    /// <summary>Watches every piggy bank instead of <see cref="id"/>.</summary>
    public bool isPiggyBank;
    public required SceneObject parent;

    /// <summary>What the badge takes the place of.</summary>
    public SceneObject[] ToHideObjs = [];
    public required Label time;
    public required Label discount;

    static DiscountController Discounts => DiscountController.instance;

    bool IsDue =>
        isPiggyBank
            ? StoreController.instance.GetPiggyBankStoreItemList().Exists(checkStoreItemFitConditions)
            : checkStoreItemFitConditions(StoreController.instance.idStoreItems.GetValueOrDefault(id));

    /// <summary>
    /// An id without a store item arrives as null and simply counts as not due.
    /// </summary>
    public static bool checkStoreItemFitConditions(StoreItem? item) =>
        item is not null
        && item.HasDiscountInfo()
        && StoreController.instance.IsInitialized()
        && Discounts.GetCurrentDiscountStoreItem()?.id == item.id
        && !Discounts.IsHiding();

    public void UpdateUI()
    {
        bool isDue = IsDue;
        if (isDue)
            time.Text = Tools.ConvertSecToFormat5(Discounts.GetShowTimeRemainSeconds());
        // The countdown is rewritten on each update while due; what follows runs only when the
        // badge flips, so the covered objects are left alone in between.
        if (isDue == parent.Active)
            return;
        parent.Active = isDue;
        foreach (var covered in ToHideObjs)
            covered.Active = !isDue;
        if (isDue && Discounts.GetCurrentDiscountStoreItemDiscountInfo() is { } offer)
            discount.Text = StoreOffer.PercentOff(offer);
    }

    protected override void Start()
    {
        Discounts.OnDiscountUpdate += UpdateUI;
        UpdateUI();
    }

    protected override void Destroyed() => Discounts.OnDiscountUpdate -= UpdateUI;
}
