/// <summary>The store's only door to the purchase platform.</summary>
public sealed class StoreIAPManager : IPurchaseListener
{
    /// <summary>
    /// The wait before Connect runs again after a failed start; each further failure schedules
    /// another try.
    /// </summary>
    const int RetrySeconds = 5;

    /// <summary>The purchase stays pending, and returns at the next start, until it is confirmed.</summary>
    public Action<Purchase>? OnBuyProductSuccess;

    /// <summary>With the product id and the reason.</summary>
    public Action<string, string>? OnBuyProductFail;
    public Action? OnInitializedComplete;

    /// <summary>
    /// Product id to kind, handed whole to the platform on each connection attempt.
    /// </summary>
    readonly Dictionary<string, ProductKind> products = [];
    /// <summary>
    /// Set once the platform reports success. Until then purchases, restores and ownership checks
    /// are turned away.
    /// </summary>
    bool isReady;

    static IPurchases Platform => Outside.Purchases;

    public void Init(List<string> consumableIdList, List<string> nonConsumableIdList, List<string> subscriptionIdList)
    {
        // Assigning by key lets an id repeat without an error; the later list wins, so an id in
        // all three ends as a subscription.
        consumableIdList.ForEach(id => products[id] = ProductKind.Consumable);
        nonConsumableIdList.ForEach(id => products[id] = ProductKind.NonConsumable);
        subscriptionIdList.ForEach(id => products[id] = ProductKind.Subscription);
        Connect();
    }

    public bool IsInitialized() => isReady;

    public Product? FindProduct(string productId) => Platform.Find(productId);

    /// <summary>
    /// Before the platform is ready this is false even for a product the player has, so false alone
    /// does not prove that it is not owned.
    /// </summary>
    public bool Owns(string productId) => isReady && Platform.HasReceipt(productId);

    /// <summary>False when no answer will come, because the platform does not sell the product.</summary>
    public bool BuyProductID(string productId)
    {
        // True is returned because the failure event has already given the answer.
        if (!isReady)
        {
            OnBuyProductFail?.Invoke(productId, "IAPManagerNotInitialized");
            Log.Info("BuyProductID FAIL. Not initialized.");
            return true;
        }
        // The pattern turns away both a missing product and an unavailable one. No event is raised
        // here, so the caller has to act on the false.
        if (FindProduct(productId) is not { IsAvailable: true } product)
        {
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            return false;
        }
        Log.Info($"Purchasing product asychronously: '{productId}'");
        Platform.Buy(product);
        return true;
    }

    public void Confirm(Purchase purchase) => Platform.Confirm(purchase);

    public void RestoringTransactions()
    {
        if (!isReady)
            return;
        Log.Info("StoreIAPManager RestoreTransactions Invoke");
        // The outcome only goes to the log; nothing is passed back to the caller.
        Platform.Restore(done =>
            Log.Info($"StoreIAPManager RestoreTransactions Invoke {(done ? "Success" : "failed")}")
        );
        Log.Info("StoreIAPManager RestoreTransactions Invoke End");
    }

    public void OnInitialized()
    {
        Log.Info("StoreIAPManager OnInitialized: PASS 1");
        // Set before the event, so that handlers can already buy or ask what is owned.
        isReady = true;
        OnInitializedComplete?.Invoke();
    }

    public void OnInitializeFailed(string reason)
    {
        Log.Error("OnInitializeFailed InitializationFailureReason:" + reason);
        GameTimeHelper.Instance.AddOnceTimer(new CustomTimer { waitForSeconds = RetrySeconds, OnTimeout = Connect });
    }

    public void OnPurchased(Purchase purchase) => OnBuyProductSuccess?.Invoke(purchase);

    public void OnPurchaseFailed(Product product, PurchaseFailure failureReason)
    {
        // GetName gives null for a value that the enum does not name, and "Other" then stands for
        // the reason.
        OnBuyProductFail?.Invoke(product.Id, Enum.GetName(failureReason) ?? "Other");
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {failureReason}");
    }

    void Connect()
    {
        Log.Info("StoreIAPManager Init");
        Platform.Connect(products, this);
    }
}
