/*
 * Open fills the panel from the item it is given and keeps that item, which the price, the buy
 * button and the report then read. The shop's events redraw the price later on, since it can
 * change after opening. Buying goes straight to StoreController, and a success only refreshes the
 * price here; OtherItemBuySuccessPanel does the celebrating and, after a VIPRoomEmployeeStoreItem,
 * hides this panel.
 */
namespace Varnholt;

/// <summary>Shows and sells one of the items that are bought once: a manager, a cashier, the pass, freedom from videos.</summary>
public sealed class OtherItemPanel : PanelBase<OtherItemPanel>
{
    public required Label title;
    public required Button closeBtn;
    public required Image icon;
    public required Label desc;
    public required Button buyBtn;
    public required SpriteText price;
    public required StorePanelDiscountObject storePanelDiscountObject;

    /// <summary>Colours the panel to suit its item.</summary>
    public required Action<StoreItem> dress;

    public StoreItem? currentStoreItem { get; private set; }

    static StoreController Shop => StoreController.instance;

    public void Open(StoreItem storeItem)
    {
        // Set first, because UpdatePrice and the report below read this property, not the
        // argument.
        currentStoreItem = storeItem;
        title.Text = GameConfig.GetTranslation(storeItem.nameKey);
        icon.Sprite = StoreDataWrapper.GetStoreItemIconSpriteByID(storeItem.id);
        desc.Text = StoreDataWrapper.GetStoreItemDescByID(storeItem.id);
        dress(storeItem);
        UpdatePrice();
        Show();
        ReportOpenOtherStoreItemDetail();
        storePanelDiscountObject.Init(storeItem);
    }

    protected override void Start()
    {
        closeBtn.Clicked += Hide;
        buyBtn.Clicked += OnClickBuyBtn;
        Shop.OnInitSuccess += UpdatePrice;
        Shop.OnBuySuccess += OnBuySuccess;
    }

    protected override void Destroyed()
    {
        Shop.OnInitSuccess -= UpdatePrice;
        Shop.OnBuySuccess -= OnBuySuccess;
    }

    void OnBuySuccess(StoreItem item) => UpdatePrice();

    void UpdatePrice()
    {
        // The shop's events can come before the first Open, when there is no item to price.
        if (currentStoreItem is { } item)
            StoreOffer.ShowPrice(item, buyBtn, price);
    }

    void OnClickBuyBtn()
    {
        // Must be set before the purchase, as OtherItemBuySuccessPanel ignores a success until it
        // is true.
        OtherItemBuySuccessPanel.hasClickBuyBtn = true;
        Shop.BuyStoreItem(currentStoreItem!);
    }

    void ReportOpenOtherStoreItemDetail()
    {
        // Other kinds of item give null and send no event.
        var name = currentStoreItem switch
        {
            AdFreeStoreItem => "dr_no_ad_detail_show",
            OfflineManagerStoreItem => "dr_offline_manager_detail_show",
            VIPRoomEmployeeStoreItem => "dr_receptionist_detail_show",
            _ => null,
        };
        if (name is not null)
            Analytics.Send(name);
    }
}
