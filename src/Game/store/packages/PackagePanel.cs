/*
 * Open stores the item and draws everything from it; after that a shop event redraws the price and
 * a tick each second redraws the time left. Both callbacks, and the buttons for buying and for the
 * odds, do nothing while no item is set. Packages and other store items share the panel, but only
 * a PackageStoreItem has its click counted. Buying is left to StoreOffer.
 */
namespace Varnholt;

/// <summary>One package or pack at full size, with its odds. The store screen closes it after a purchase.</summary>
public sealed class PackagePanel : PanelBase<PackagePanel>
{
    public required Label title;
    public required Label desc;
    public required Button closeBtn;
    public required Image icon;
    public required Label time;
    public required SceneObject timePlate;
    public required Button buyBtn;
    public required Button openDetailBtn;
    public required SpriteText price;
    public required ContentLine[] contents;
    public required PackageDetailPanel packageDetailPanel;
    public required StorePanelDiscountObject storePanelDiscountObject;

    /// <summary>Colours the panel to suit its item.</summary>
    public required Action<StoreItem> dress;

    public StoreItem? currentStoreItem { get; private set; }

    public void Open(StoreItem storeItem)
    {
        // Comes before UpdateUIPerSec, which draws nothing unless the panel counts as open.
        Show();
        currentStoreItem = storeItem;
        title.Text = GameConfig.GetTranslation(storeItem.nameKey);
        desc.Text = GameConfig.GetTranslation(storeItem.descKey);
        icon.Sprite = StoreDataWrapper.GetStoreItemIconSpriteByID(storeItem.id);
        dress(storeItem);
        ContentLine.ShowAll(contents, storeItem.gameItemList);
        // The odds may still be lying open from the item shown before.
        packageDetailPanel.Close();
        UpdatePrice();
        ReportOpenPackageDetail(storeItem);
        // Draws the time at once instead of leaving the old text until the next tick.
        UpdateUIPerSec();
        storePanelDiscountObject.Init(storeItem);
    }

    public void OnClickCloseBtn()
    {
        currentStoreItem = null;
        Hide();
    }

    protected override void Start()
    {
        closeBtn.Clicked += OnClickCloseBtn;
        openDetailBtn.Clicked += OnClickOpenDetailBtn;
        buyBtn.Clicked += OnClickBuyBtn;
        StoreController.instance.OnInitSuccess += UpdatePrice;
        CanvasHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
    }

    protected override void Destroyed() => StoreController.instance.OnInitSuccess -= UpdatePrice;

    static void ReportOpenPackageDetail(StoreItem storeItem)
    {
        (storeItem as PackageStoreItem)?.AddClickCount();
        OfferReport.DetailShown(storeItem.id);
    }

    void UpdatePrice()
    {
        if (currentStoreItem is { } item)
            StoreOffer.ShowPrice(item, buyBtn, price);
    }

    void UpdateUIPerSec()
    {
        // A panel hidden without OnClickCloseBtn keeps its item, so having an item does not prove
        // that the panel is open.
        if (currentStoreItem is { } item && IsPanelOpening())
            StoreOffer.ShowTimeLeft(item, time, timePlate);
    }

    void OnClickOpenDetailBtn()
    {
        if (currentStoreItem is { } item)
            packageDetailPanel.Open(item);
    }

    void OnClickBuyBtn()
    {
        if (currentStoreItem is { } item)
            StoreOffer.Buy(item);
    }
}
