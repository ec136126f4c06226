namespace Varnholt;

/// <summary>The player's offers in one list. Remote configuration decides whether there is one.</summary>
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
        // Each offer once, at the discount that the player's segment gives it; another item's variants would only
        // repeat it at prices that do not apply.
        var pairs = DiscountController.instance.Offers().ToList();
        layoutController.SetNum(pairs.Count, updateContainerSize: false);
        foreach (var (row, pair) in layoutController.children.Zip(pairs))
            row.Require<DiscountPanelItem>().Init(pair.item, pair.discount);
    }
}
