/*
 * Shows or hides one HUD button as its item goes on and off discount. Start looks the item up by
 * id and subscribes to DiscountController's update, which then refreshes the percentage and the
 * time left every second; a click opens the panel that suits the item's class.
 */
namespace Varnholt;

/// <summary>A button on the HUD that is there while its item is the one on discount.</summary>
public sealed class DiscountIcon : Component
{
    public required string id;
    public required Label time;
    public required Label discount;
    public required Button button;

    /// <summary>
    /// Stays null when the id is unknown.
    /// </summary>
    StoreItem? currentStoreItem;

    protected override void Start()
    {
        button.Clicked += OnClick;
        if (!StoreController.instance.idStoreItems.TryGetValue(id, out currentStoreItem))
            Log.Error($"A discount icon watches \"{id}\", which is not in the catalogue.");
        DiscountController.instance.OnDiscountUpdate += UpdateUI;
        // Sets the first state at once instead of waiting for the next update.
        UpdateUI();
    }

    /// <summary>
    /// The controller outlives the icon and would otherwise go on calling it.
    /// </summary>
    protected override void Destroyed() => DiscountController.instance.OnDiscountUpdate -= UpdateUI;

    void UpdateUI()
    {
        var sale = StoreOffer.SaleOf(currentStoreItem);
        Owner.Active = sale is not null;
        if (sale is not null)
            (discount.Text, time.Text) = (StoreOffer.PercentOff(sale), StoreOffer.SaleTimeLeft());
    }

    void OnClick()
    {
        switch (currentStoreItem)
        {
            case AdFreeStoreItem or OfflineManagerStoreItem or VIPRoomEmployeeStoreItem:
                OtherItemPanel.Instance.Open(currentStoreItem);
                break;
            case PackageStoreItem:
                PackagePanel.Instance.Open(currentStoreItem);
                break;
            case GemCollectionStoreItem:
                // The panel is opened before it is told to scroll.
                StorePanelController.Instance.Open();
                StorePanel.Instance.ScrollTo(currentStoreItem);
                break;
        }
        StoreOffer.ReportSaleClick();
    }
}
