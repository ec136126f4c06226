namespace Store;

/// <summary>One entry of the school's store. Its looks come from the template of its kind.</summary>
public sealed class StorePanelItem : Component
{
    public required SpriteText Title;
    public required Label Desc;
    public required SpriteText BuyBtnTitle;
    public required Button BuyBtn;
    public required Button DetailBtn;
    public required Image Icon;

    /// <summary>The free uses left, on a badge.</summary>
    public required SceneObject FreeNum;
    public required Label FreeNumValue;

    /// <summary>A card pack's back, and the animation that turns the pack over.</summary>
    public MagicBookDetail? magicBookDetail;
    public MagicBookAnimatorHelper? bookAnimator;

    /// <summary>Free, or the price: diamonds for a card pack, money for diamonds once the platform has it.</summary>
    public void SetBuyBtnTitle(string ID)
    {
        if (IsFree(ID))
        {
            BuyBtnTitle.SetRawText(GameConfig.GetTranslation("iap_free"));
            return;
        }
        var price = StoreDataWrapper.GetStoreItemPriceByID(ID);
        switch (StoreDataWrapper.GetStoreItemTypeByID(ID))
        {
            // Money needs no picture before it: the price says its currency.
            case StoreItem.StoreItemType.GemCollection:
                BuyBtnTitle.SetRawText(
                    StoreDataWrapper.IsStoreInited() ? price : GameConfig.GetTranslation("store_price_loading")
                );
                break;
            case StoreItem.StoreItemType.CardCollection:
                BuyBtnTitle.SetText("", price);
                break;
        }
    }

    /// <summary>
    /// Grey while the diamonds do not pay for a card pack, as the school's other prices are grey while the money does
    /// not, and never while a free use is left; a tap on it still asks the store, which says what is lacking.
    /// </summary>
    public void FollowDiamonds(string ID) =>
        BuyBtn.Interactable =
            IsFree(ID)
            || StoreDataWrapper.GetStoreItemByID(ID) is not { costType: StoreItem.CostType.Gem } item
            || Wallet.Diamond >= item.costValue;

    static bool IsFree(string ID) =>
        StoreDataWrapper.IsStoreItemUserGuideFree(ID) || StoreDataWrapper.GetStoreItemFreeNum(ID) >= 1;

    /// <summary>A diamond pack's picture goes before its amount, a card pack's after its name.</summary>
    public void SetTitle(string text, StoreItem.StoreItemType type)
    {
        switch (type)
        {
            case StoreItem.StoreItemType.GemCollection:
                Title.SetText("", text);
                break;
            case StoreItem.StoreItemType.CardCollection:
                Title.SetText(text, "");
                break;
        }
    }

    public void SetFreeNum(int num)
    {
        FreeNum.Active = num >= 1;
        if (num >= 1)
            FreeNumValue.Text = $"{num}";
    }
}
