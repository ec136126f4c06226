namespace Store;

/// <summary>
/// The school's store. Its rows are fixed, so each entry is given the item of its kind: the two card packs first, and
/// the first six diamond packs last. Entries with no item of their kind, like the coin packs, stay hidden.
/// </summary>
public sealed class StorePanelController : PanelControllerBase<StorePanelController>
{
    /// <summary>Entries 2 and 3 are for coin packs, which the school does not sell.</summary>
    const int FirstGemEntry = 4;

    StorePanel? view;

    /// <summary>The item of each entry; empty for a hidden one.</summary>
    string[] entryIds = [];

    public StorePanel storePanel => view ??= Owner.Require<StorePanel>();

    /// <summary>The tutorial's first purchase is the small card pack.</summary>
    public Button FirstMagicBookBuyBtn => storePanel.storePanelItems[0].BuyBtn;

    public override void InitUI()
    {
        var panel = storePanel;
        panel.Title.Text = GameConfig.GetTranslation("store_title");
        panel.Init();
        entryIds = [.. panel.storePanelItems.Select((_, index) => ItemOfEntry(index))];
        foreach (var (index, entry) in panel.storePanelItems.Index())
            Fill(entry, index);
        foreach (var row in panel.verticalGrid.objs ?? [])
            row.Active = row.Require<HorizontalGrid>().objs?.Exists(entry => entry.Active) == true;
        panel.verticalGrid.ResetHeight();
        panel.CloseBtn.Clicked += OnClickCloseBtn;
    }

    public override void OnShow()
    {
        UpdateUI();
        storePanel.scrollRect.Scrolls = true;
        storePanel.SetTop();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenStorePanel);
        StoreItemSubscriptionItem.InstanceOrNull?.UpdateUI();
    }

    public override void OnHide() => storePanel.scrollRect.Scrolls = false;

    public override void UpdateUI() => UpdatePrice();

    /// <summary>Prices and free badges, which free uses and the purchase platform change.</summary>
    public void UpdatePrice()
    {
        foreach (var (index, entry) in storePanel.storePanelItems.Index())
        {
            if (entryIds.ElementAtOrDefault(index) is not { Length: > 0 } id)
                continue;
            entry.SetBuyBtnTitle(id);
            if (StoreDataWrapper.GetStoreItemTypeByID(id) == StoreItem.StoreItemType.CardCollection)
                entry.SetFreeNum(StoreDataWrapper.GetStoreItemFreeNum(id));
        }
        FollowDiamonds();
    }

    /// <summary>Diamonds come and go while the store is open, with a pack bought or a reward landing.</summary>
    protected override void Frame()
    {
        if (IsPanelOpening())
            FollowDiamonds();
    }

    void FollowDiamonds()
    {
        foreach (var (index, entry) in storePanel.storePanelItems.Index())
            if (entryIds.ElementAtOrDefault(index) is { Length: > 0 } id)
                entry.FollowDiamonds(id);
    }

    public void OnClickStoreItemBuy(int index)
    {
        if (entryIds.ElementAtOrDefault(index) is { Length: > 0 } id)
            StoreDataWrapper.BuyStoreItemByID(id);
    }

    public void OnClickCloseBtn()
    {
        Hide();
        StoreController.instance.ReportExitStoreWithoutAnyAction();
    }

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start() => InitUI();

    static string ItemOfEntry(int index) =>
        index switch
        {
            0 => StoreDataWrapper.GetSmallMagicBookID(),
            1 => StoreDataWrapper.GetBigMagicBookID(),
            < FirstGemEntry => "",
            _ => StoreDataWrapper.GetGemStoreItemIDByGemIndex(index - FirstGemEntry),
        };

    void Fill(StorePanelItem entry, int index)
    {
        var id = entryIds[index];
        entry.Owner.Active = StoreDataWrapper.GetStoreItemByID(id) is not null;
        if (!entry.Owner.Active)
            return;
        var item = StoreDataWrapper.GetStoreItemByID(id)!;
        entry.Owner.Name = id;
        entry.SetBuyBtnTitle(id);
        entry.Icon.Sprite = StoreDataWrapper.GetStoreItemIconSpriteByID(id);
        entry.BuyBtn.Clicked += () => OnClickStoreItemBuy(index);
        entry.BuyBtn.Refused += () => OnClickStoreItemBuy(index);
        var title = item.storeItemType switch
        {
            StoreItem.StoreItemType.GemCollection => $"x{StoreDataWrapper.GetGemStoreItemValue(item):0}",
            StoreItem.StoreItemType.CardCollection => StoreDataWrapper.GetStoreItemNameByID(id),
            _ => "",
        };
        entry.SetTitle(title, item.storeItemType);
        entry.Desc.Text = StoreDataWrapper.GetStoreItemDescByID(id);
        if (item.storeItemType == StoreItem.StoreItemType.CardCollection && entry.magicBookDetail is { } back)
        {
            back.desc.Text = StoreDataWrapper.GetStoreItemDescByID(id);
            RewardItem.Fill(back.rewardItems, item.gameItemList);
        }
    }
}
