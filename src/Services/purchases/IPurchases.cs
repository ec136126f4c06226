namespace Varnholt.Services;

public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum PurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <param name="Currency">An ISO code, such as "USD".</param>
public sealed record Product(string Id, ProductKind Kind, bool IsAvailable, string PriceText, string Currency);

public sealed record Purchase(Product Product, string TransactionId);

public interface IPurchaseListener
{
    void OnInitialized();
    void OnInitializeFailed(string reason);

    /// <summary>A new purchase, a restored one, or one that an earlier run did not confirm.</summary>
    void OnPurchased(Purchase purchase);
    void OnPurchaseFailed(Product product, PurchaseFailure failureReason);
}

/// <summary>The platform that sells products for real money.</summary>
public interface IPurchases
{
    void Connect(IReadOnlyDictionary<string, ProductKind> products, IPurchaseListener listener);

    Product? Find(string productId);

    bool HasReceipt(string productId);

    /// <summary>The listener gets one answer.</summary>
    void Buy(Product product);

    /// <summary>The goods are safe with the player. Until this, the purchase is reported again at every start.</summary>
    void Confirm(Purchase purchase);

    /// <summary>Reports again every purchase that lasts.</summary>
    void Restore(Action<bool> done);
}
