using static Store.StoreItem;

namespace Store;

// Buying opens nothing: whoever hears OnBuySuccess for a pack, a package or a bank opens it.
public sealed partial class StoreController
{
    public delegate void OnBuySuccessDelegate(StoreItem storeItem);
    public delegate void OnBuyFailDelegate(StoreItem storeItem);

    public event OnBuySuccessDelegate? OnBuySuccess;
    public event OnBuyFailDelegate? OnBuyFail;

    /// <summary>Purchases that arrive before the first tap on a buy button are old ones, and are not reported.</summary>
    bool BuyButtonClickedBefore;

    /// <summary>Diamonds are paid at once; real money is answered later. A discount on show is honoured.</summary>
    public void BuyStoreItem(StoreItem storeItem) => Buy(storeItem, DiscountController.instance.DiscountOn(storeItem));

    /// <summary>Buys at a discount whether or not it is on show.</summary>
    public void DebugBuyDiscountStoreItemOnly(StoreItem storeItem, Discount discount) => Buy(storeItem, discount);

    void Buy(StoreItem item, Discount? discount)
    {
        BuyButtonClickedBefore = true;
        ShowLoadingMask();
        ReportOnBuy(item);
        if (item.costType == CostType.RealMoney)
            BuyProduct(discount?.iapId ?? item.iapId);
        else
            BuyForDiamonds(item);
    }

    void BuyForDiamonds(StoreItem item)
    {
        if (item.costValue > Wallet.Diamond)
        {
            OnBuyFailInternalCallback(item.id, "DiamonNotEnough", null);
            OnBuyFail?.Invoke(item);
            return;
        }
        OnBuySuccessInternalCallback(item.id, null);
        Wallet.CostDiamond(item.costValue);
        Analytics.Send(
            "gt_cost_coins",
            ("coin_type", "gem"),
            ("method", "buy_store_item"),
            ("coin_num", (long)item.costValue)
        );
        AnnounceBought(item);
    }

    /// <summary>A listener that throws must not keep a paid item from the one that opens it.</summary>
    void AnnounceBought(StoreItem item)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnBuySuccess))
            Log.Guard(() => listener(item));
    }

    /// <param name="purchase">Null when diamonds paid.</param>
    void OnBuySuccessInternalCallback(string storeItemId, Purchase? purchase)
    {
        Log.Info($"Bought {storeItemId}");
        if (idStoreItems.TryGetValue(storeItemId, out var item))
            Fulfil(item, purchase);
        HideLoadingMask();
        if (BuyButtonClickedBefore)
            ReportOnBuySuccess(storeItemId, purchase);
    }

    void Fulfil(StoreItem item, Purchase? purchase)
    {
        switch (item)
        {
            case OneOffStoreItem oneOff:
                oneOff.MarkBought();
                break;
            case PackageStoreItem { id: StoreItemIds.FirstPayPackage } firstPay:
                firstPay.SetHideForever();
                break;
            case PackageStoreItem package:
                package.SetHide(isHide: true, setTimer: true, isBuy: true);
                break;
        }
        if (item.GetDiscountByIapId(purchase?.Product.Id) is not null)
            unexsitItemDiscountTimerStoreItem.SetHide(isHide: true, setTimer: true, isBuy: true);
    }

    void OnBuyFailInternalCallback(string storeItemId, string failureReasonStr, string? iapId)
    {
        // A cancel or too few diamonds is the player's choice, not a fault.
        Log.Info($"The purchase of {storeItemId} did not go through: {failureReasonStr}");
        HideLoadingMask();
        ReportOnBuyFail(storeItemId, failureReasonStr);
        Analytics.Send("all_iap_fail", ("reason", failureReasonStr));
        if (idStoreItems.GetValueOrDefault(storeItemId)?.GetDiscountByIapId(iapId) is not null)
            Analytics.Send("sale_buy_fail", ("reason", failureReasonStr));
    }

    static void ShowLoadingMask() => CanvasHelper.InstanceOrNull?.ShowLoadingMask();

    static void HideLoadingMask() => CanvasHelper.InstanceOrNull?.HideLoadingMask();
}
