namespace Varnholt;

/// <summary>Lies over a buy button while its item is on discount, with both prices, the percentage and the time left.</summary>
public sealed class StorePanelDiscountObject : Component
{
    public required SceneObject parent;

    /// <summary>What the badge takes the place of.</summary>
    public required SceneObject[] ToHideObjs;
    public required Label newPrice;
    public required Label oldPrice;
    public required Label time;
    public required Label discount;

    /// <summary>On a panel of its own, as opposed to a shelf, a sight of the discount is reported.</summary>
    public bool isOnPanel;

    StoreItem? storeItem;

    public void Init(StoreItem item)
    {
        storeItem = item;
        UpdatePerSec();
    }

    public bool IsPanelOpening() => Canvas.Shows(Owner);

    public void UpdatePerSec()
    {
        if (StoreOffer.SaleOf(storeItem) is { } sale && IsPanelOpening())
            Show(sale);
        else
            SetShown(false);
    }

    protected override void Start() => CanvasHelper.Instance.AddToUpdatePerSec(UpdatePerSec);

    protected override void Destroyed() => CanvasHelper.InstanceOrNull?.RemoveFromUpdatePerSec(UpdatePerSec);

    void Show(Discount sale)
    {
        if (isOnPanel && !parent.Active)
            StoreOffer.ReportSaleClick();
        SetShown(true);
        (newPrice.Text, oldPrice.Text) = (sale.priceStr, storeItem!.priceStr);
        (discount.Text, time.Text) = (StoreOffer.PercentOff(sale), StoreOffer.SaleTimeLeft());
    }

    void SetShown(bool isShown)
    {
        parent.Active = isShown;
        foreach (var covered in ToHideObjs)
            covered.Active = !isShown;
    }
}
