/*
 * Registers the store's products with the purchase platform, fills in their prices and handles its
 * answers. StartPlatform hooks up the callbacks; a purchase then comes back through
 * OnIAPBuyProductSuccess or OnIAPBuyProductFail, which look the product up among the items first
 * and the subscriptions second. A purchase that cannot be opened yet is put aside unconfirmed and
 * sent through the same method again later. Otherwise the order is: record the transaction, count
 * the spending, hand over the goods, flush to disk, confirm.
 */
using static Store.StoreItem;

namespace Store;

// The store's side of the talk with the purchase platform.
public sealed partial class StoreController
{
    public delegate void OnInitSuccessDelegate();
    public delegate void OnBuySubscriptionSuccessDelegate(SubscriptionStoreItem storeItem);
    public delegate void OnBuySubscriptionFailDelegate(SubscriptionStoreItem storeItem);

    /// <summary>The platform is ready and every price is filled in.</summary>
    public event OnInitSuccessDelegate? OnInitSuccess;
    public event OnBuySubscriptionSuccessDelegate? OnBuySubscriptionSuccess;
    public event OnBuySubscriptionFailDelegate? OnBuySubscriptionFail;

    readonly StoreIAPManager storeIAPManager = new();

    public bool IsInitialized() => storeIAPManager.IsInitialized();

    /// <summary>Restored purchases come back like new ones.</summary>
    public void RestoringTransactions() => storeIAPManager.RestoringTransactions();

    public void BuySubscriptionStoreItem(SubscriptionStoreItem storeItem)
    {
        // Without this flag a subscription bought before any other tap would pass for an old
        // purchase and go unreported.
        BuyButtonClickedBefore = true;
        ShowLoadingMask();
        BuyProduct(storeItem.id);
    }

    public bool IsSubscribedTo(SubscriptionStoreItem storeItem) => storeIAPManager.Owns(storeItem.id);

    IEnumerable<StoreItem> RealMoneyItems => storeItems.Where(item => item.costType == CostType.RealMoney);

    void StartPlatform()
    {
        // The callbacks are set before Init so that none of its answers can find them missing.
        storeIAPManager.OnInitializedComplete = OnIAPManagerInitializedComplete;
        storeIAPManager.OnBuyProductSuccess = OnIAPBuyProductSuccess;
        storeIAPManager.OnBuyProductFail = OnIAPBuyProductFail;
        // Items that need opening and battle passes are registered as consumables, the first list.
        // The remaining real-money items form the second and subscriptions the third.
        var byConsumable = RealMoneyItems.ToLookup(item => item.NeedsOpening || item is BattlePassStoreItem);
        storeIAPManager.Init(
            [.. byConsumable[true].SelectMany(item => item.ProductIds)],
            [.. byConsumable[false].SelectMany(item => item.ProductIds)],
            subscriptionStoreItems.ConvertAll(subscription => subscription.id)
        );
    }

    void BuyProduct(string productId)
    {
        // If the purchase does not start, the mask goes at once. Otherwise it stays until the
        // success, failure or waiting path hides it.
        if (!storeIAPManager.BuyProductID(productId))
            HideLoadingMask();
    }

    /// <summary>
    /// Prices of items, discounts and subscriptions are set before OnInitSuccess, so its listeners
    /// can read them.
    /// </summary>
    void OnIAPManagerInitializedComplete()
    {
        foreach (var item in RealMoneyItems)
        {
            item.priceStr = PriceOf(item.iapId);
            foreach (var discount in item.discountList)
                discount.priceStr = PriceOf(discount.iapId);
        }
        foreach (var subscription in subscriptionStoreItems)
            subscription.priceStr = PriceOf(subscription.id);
        OnInitSuccess?.Invoke();
    }

    /// <summary>
    /// An unknown product gets an empty price and a log line instead of an exception, so the loop
    /// over the other products goes on.
    /// </summary>
    string PriceOf(string productId)
    {
        if (storeIAPManager.FindProduct(productId) is { } product)
            return product.PriceText;
        Log.Error($"Get store item {productId} localizedPrice error : the platform has no such product");
        return "";
    }

    void OnIAPBuyProductSuccess(Purchase purchase)
    {
        var iapId = purchase.Product.Id;
        if (iapIdStoreItems.TryGetValue(iapId, out var item))
        {
            // Returning here skips the confirmation, so the platform keeps the purchase pending.
            // DeliverWaitingPurchases calls this method again once the item can be opened.
            if (!CanDeliver(item))
            {
                KeepWaiting(purchase);
                return;
            }
            Deliver(item, purchase);
        }
        else if (FindSubscription(iapId) is { } subscription)
        {
            CountSpending(iapId, subscription.costValue);
            OnBuySuccessInternalCallback(subscription.id, purchase);
            OnBuySubscriptionSuccess?.Invoke(subscription);
        }
        else
        {
            Log.Error($"OnIAPBuyProductSuccess can not find storeItem: {iapId}");
        }
        iOSATTAnalytics.Instance.OnPurchase();

        // The platform may forget the purchase only once the goods are on the disk.
        if (LocalStore.Flush())
            storeIAPManager.Confirm(purchase);
    }

    /// <summary>
    /// Returning early still lets the caller confirm. If transaction T1 was saved but the game died
    /// before confirming, T1 arrives again, matches the stored id and is confirmed without a second
    /// grant. Other kinds pass the check, so a restored purchase can mark its item as bought again.
    /// </summary>
    void Deliver(StoreItem item, Purchase purchase)
    {
        // Saved together with the goods, so that a kill before the confirmation does not grant them twice.
        var deliveredKey = "delivered_" + purchase.Product.Id;
        if (
            purchase.Product.Kind == ProductKind.Consumable
            && LocalStore.GetString(deliveredKey) == purchase.TransactionId
        )
            return;
        // Must come before AnnounceBought: a listener that opens the item through UseStoreItem
        // flushes the store, and the goods would then reach the disk without this mark.
        LocalStore.SetString(deliveredKey, purchase.TransactionId);
        CountSpending(purchase.Product.Id, item);
        OnBuySuccessInternalCallback(item.id, purchase);
        AnnounceBought(item);
    }

    void OnIAPBuyProductFail(string iapId, string failureReasonStr)
    {
        if (iapIdStoreItems.TryGetValue(iapId, out var item))
        {
            // The product id goes along because it tells whether a discount was being bought,
            // which the item's own id cannot.
            OnBuyFailInternalCallback(item.id, failureReasonStr, iapId);
            OnBuyFail?.Invoke(item);
        }
        else if (FindSubscription(iapId) is { } subscription)
        {
            OnBuyFailInternalCallback(iapId, failureReasonStr, iapId);
            OnBuySubscriptionFail?.Invoke(subscription);
        }
        else
        {
            Log.Error($"OnIAPBuyProductFail can not find storeItem: {iapId}");
            // The other two branches hide the mask in OnBuyFailInternalCallback, which this one
            // does not reach.
            HideLoadingMask();
        }
    }

    SubscriptionStoreItem? FindSubscription(string id) => subscriptionStoreItems.FindLast(item => item.id == id);

    /// <summary>Only purchases at the full price decide which discounts a player is offered.</summary>
    static void CountSpending(string iapId, StoreItem item)
    {
        // An item at 9.99 bought through its 4.99 discount adds 4.99 to the total spending and
        // leaves the two full-price figures alone. Bought at full price, it adds 9.99 to the total
        // and feeds both.
        var discount = item.GetDiscountByIapId(iapId);
        CountSpending(iapId, discount?.costValue ?? item.costValue);
        if (discount is not null)
            return;
        Saved.AddCostRealMoneyWithoutDiscount(item.costValue);
        Saved.AddCostMaxRealMoneyInSinglePurchaseWithoutDiscount(item.costValue);
    }

    /// <summary>
    /// Subscriptions come straight here, so they count towards total spending but not towards the
    /// full-price figures.
    /// </summary>
    static void CountSpending(string iapId, double price)
    {
        Saved.AddIAPSuccessCount();
        Saved.AddIapItemBoughtNumByIapId(iapId);
        Saved.AddCostRealMoney(price);
    }
}
