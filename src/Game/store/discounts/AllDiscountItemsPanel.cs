namespace Varnholt;

/// <summary>Every discounted variant of every item in one list. Remote configuration decides whether there is one.</summary>
public sealed class AllDiscountItemsPanel : PanelBase<AllDiscountItemsPanel>
{
    public required Button closeBtn;
    public required LayoutController layoutController;

    public static bool IsOffered => RemoteConfigManager.GetBooleanValue("show_all_discount_items_panel");

    public override void Show()
    {
        base.Show();
        Init();
    }

    protected override void Start()
    {
        closeBtn.Clicked += Hide;
        StoreController.instance.OnInitSuccess += Init;
        StoreController.instance.OnUseStoreItem += OnUseStoreItem;
    }

    protected override void Destroyed()
    {
        StoreController.instance.OnInitSuccess -= Init;
        StoreController.instance.OnUseStoreItem -= OnUseStoreItem;
    }

    void OnUseStoreItem(StoreItem item, List<UseStoreItemResult> results) => Init();

    void Init()
    {
        if (!IsPanelOpening() || !IsOffered)
            return;
        var pairs = StoreController
            .instance.storeItems.SelectMany(item => item.discountList, (item, discount) => (item, discount))
            .ToList();
        layoutController.SetNum(pairs.Count, updateContainerSize: false);
        foreach (var (row, pair) in layoutController.children.Zip(pairs))
            row.Require<DiscountPanelItem>().Init(pair.item, pair.discount);
    }
}
