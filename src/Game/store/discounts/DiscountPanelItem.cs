/*
 * Fills one row of the discount list from an item and its discount, and starts the purchase of
 * that pair when the button is clicked. Init must run before a click, since the click handler
 * reads the two fields that it stores. The row does not listen for prices, so a later change shows
 * after another Init.
 */
namespace Varnholt;

/// <summary>A row of the discount list. It buys its own variant, whatever discount is on show.</summary>
public sealed class DiscountPanelItem : Component
{
    public required Image icon;
    public required Label storeItemName;
    public required Label discountValue;
    public required Label newPrice;
    public required Label oldPrice;
    public required Button buyBtn;

    /// <summary>Colours the row to suit its item.</summary>
    public required Action<StoreItem> dress;

    StoreItem currentStoreItem = null!;
    Discount currentDiscount = null!;

    public void Init(StoreItem item, Discount discount)
    {
        (currentStoreItem, currentDiscount, Owner.Name) = (item, discount, discount.iapId);
        icon.Sprite = StoreDataWrapper.GetStoreItemIconSpriteByID(item.id);
        dress(item);
        // A diamond pack shows its amount in whole numbers, so 600 becomes "<sprite=0>600"; this
        // needs at least one entry in gameItemList.
        storeItemName.Text =
            item is GemCollectionStoreItem
                ? $"<sprite=0>{item.gameItemList[0].value:0}"
                : GameConfig.GetTranslation(item.nameKey);
        discountValue.Text = StoreOffer.PercentOff(discount);
        oldPrice.Text = item.priceStr;

        var isPriced = StorePanelController.IsStoreInitSuccess;
        newPrice.Text = isPriced ? discount.priceStr : GameConfig.GetTranslation("store_loading");
        // A piggy bank with nothing in it cannot be bought, even once prices are in.
        buyBtn.Interactable = isPriced && !(item is PiggyBankStoreItem bank && bank.GetOwnedGameItems() is []);
    }

    protected override void Wake() => buyBtn.Clicked += OnClickBuyBtn;

    void OnClickBuyBtn()
    {
        if (!StoreOffer.RefusesFullStatues(currentStoreItem))
            StoreController.instance.DebugBuyDiscountStoreItemOnly(currentStoreItem, currentDiscount);
    }
}
