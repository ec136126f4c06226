using static Store.StoreItem;

namespace Store;

// A paid pack that nobody would open, as at start-up, stays pending at the platform until somebody will.
public sealed partial class StoreController
{
    readonly Dictionary<OnBuySuccessDelegate, StoreItemType[]> openers = [];
    readonly List<Purchase> waitingPurchases = [];
    bool hasFallbackOpener;

    /// <summary>Subscribes a screen to <see cref="OnBuySuccess"/> with the promise that it opens these kinds.</summary>
    public void AddOpener(OnBuySuccessDelegate handler, params StoreItemType[] kinds)
    {
        RemoveOpener(handler);
        openers[handler] = kinds;
        OnBuySuccess += handler;
        Loop.Post(DeliverWaitingPurchases);
    }

    public void RemoveOpener(OnBuySuccessDelegate handler)
    {
        openers.Remove(handler);
        OnBuySuccess -= handler;
    }

    internal bool HasOpenerFor(StoreItem item) => openers.Values.Any(kinds => kinds.Contains(item.storeItemType));

    /// <summary>From now on, a listener opens whatever has no opener of its own.</summary>
    internal void UseFallbackOpener()
    {
        hasFallbackOpener = true;
        Loop.Post(DeliverWaitingPurchases);
    }

    bool CanDeliver(StoreItem item) => !item.NeedsOpening || hasFallbackOpener || HasOpenerFor(item);

    void KeepWaiting(Purchase purchase)
    {
        waitingPurchases.Add(purchase);
        HideLoadingMask();
    }

    void DeliverWaitingPurchases()
    {
        foreach (var purchase in waitingPurchases.FindAll(waiting => CanDeliver(iapIdStoreItems[waiting.Product.Id])))
        {
            waitingPurchases.Remove(purchase);
            OnIAPBuyProductSuccess(purchase);
        }
    }
}
