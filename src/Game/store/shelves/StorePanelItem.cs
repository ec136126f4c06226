namespace Varnholt;

/// <summary>One entry of the store. Each shelf gives its entries only the parts that its kind of item needs.</summary>
public sealed class StorePanelItem : Component
{
    public required Label item_name;
    public required Image icon;
    public required Button buy_btn;
    public required SpriteText real_price;
    public required StorePanelDiscountObject storePanelDiscountObject;

    /// <summary>Opens the item's own panel.</summary>
    public Button? icon_btn;
    public Label? desc;

    /// <summary>A package's countdown, and the plate that it is written on.</summary>
    public (Label Text, SceneObject Plate)? time;

    /// <summary>The amounts in the item, line by line.</summary>
    public ContentLine[] contents = [];
    public StorePanelItemDetailSlider? detail;

    /// <summary>Colours the entry to suit its item.</summary>
    public Action<StoreItem>? dress;

    public StoreItem currentStoreItem { get; private set; } = null!;

    public void Init(StoreItem item)
    {
        currentStoreItem = item;
        Owner.Name = item.id;
        Owner.Active =
            item is not VIPRoomEmployeeStoreItem
            || ABTestManager.GetVipCarStatus() != ABTestManager.VipCarStatus.OldCar;
        item_name.Text = GameConfig.GetTranslation(item.nameKey);
        desc?.Text = StoreDataWrapper.GetStoreItemDescByID(item.id);
        icon.Sprite = StoreDataWrapper.GetStoreItemIconSpriteByID(item.id);
        dress?.Invoke(item);
        ContentLine.ShowAll(contents, item.gameItemList);
        detail?.odds.Show(item.gameItemList[0]);
        if (time is var (text, plate))
            StoreOffer.ShowTimeLeft(item, text, plate);
        StoreOffer.ShowPrice(item, buy_btn, real_price);
        storePanelDiscountObject.Init(item);
    }

    public void OnClickDetail()
    {
        detail?.OnClickIcon();
        Analytics.Send("dr_box_detail_show");
    }

    protected override void Wake()
    {
        icon_btn?.Clicked += OnClickOpenPanel;
        buy_btn.Clicked += OnClickBuyBtn;
    }

    void OnClickOpenPanel()
    {
        if (currentStoreItem is OneOffStoreItem)
            OtherItemPanel.Instance.Open(currentStoreItem);
        else
            PackagePanel.Instance.Open(currentStoreItem);
    }

    void OnClickBuyBtn()
    {
        // A package is bought from its own panel, where its contents and odds are in plain sight.
        if (currentStoreItem is PackageStoreItem)
        {
            OnClickOpenPanel();
            return;
        }
        OtherItemBuySuccessPanel.hasClickBuyBtn = true;
        StoreOffer.Buy(currentStoreItem);
    }
}
