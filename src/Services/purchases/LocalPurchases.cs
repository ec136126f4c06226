/*
 * Runs a shop whose state is a product table, a listener and a ReceiptBook. Connect fills the
 * first two, then reports purchases still pending. Buy leads through Ask to Conclude, which stores
 * a pending receipt before it tells the listener. Confirm then discards a consumable's receipt and
 * settles that of any other kind, which Restore can report again.
 */
namespace Varnholt.Services;

/// <summary>Sells without charging anything. A product's price is the number of cents after the dot in its id.</summary>
public sealed class LocalPurchases : StandIn, IPurchases
{
    Dictionary<string, Product> products = [];
    IPurchaseListener? listener;
    bool isAsking;

    /// <summary>Asks the player to confirm a purchase. With no sheet the answer is yes.</summary>
    public Action<Product, Action<bool>>? Sheet { get; set; }

    ReceiptBook Receipts => field ??= new();

    public void Connect(IReadOnlyDictionary<string, ProductKind> products, IPurchaseListener listener) =>
        Answer(outcome =>
        {
            if (outcome != Outcome.Success)
            {
                listener.OnInitializeFailed(nameof(PurchaseFailure.PurchasingUnavailable));
                return;
            }
            this.products = products.ToDictionary(entry => entry.Key, entry => Describe(entry.Key, entry.Value));
            this.listener = listener;
            // The table and the listener are set by now because Report needs both, and the
            // listener hears of the start before any pending purchase.
            Log.Guard(listener.OnInitialized);
            Report(receipt => receipt.IsPending);
        });

    public Product? Find(string productId) => products.GetValueOrDefault(productId);

    public bool HasReceipt(string productId) => Receipts.For(productId) is not null;

    public void Buy(Product product)
    {
        if (isAsking || Receipts.For(product.Id) is { IsPending: true })
        {
            Answer(_ => listener?.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending));
            return;
        }
        // Only Conclude clears the flag, so it is not raised while the service stalls; without an
        // answer, every later Buy would be refused.
        isAsking = Condition != ServiceCondition.Stalling;
        Ask(Sheet, product, outcome => Conclude(product, outcome));
    }

    public void Confirm(Purchase purchase)
    {
        if (purchase.Product.Kind == ProductKind.Consumable)
            Receipts.Discard(purchase.Product.Id);
        else
            Receipts.Keep(new(purchase.Product.Id, purchase.TransactionId, IsPending: false));
    }

    public void Restore(Action<bool> done) =>
        Answer(outcome =>
        {
            if (outcome == Outcome.Success)
                Report(receipt => !receipt.IsPending);
            done(outcome == Outcome.Success);
        });

    void Conclude(Product product, Outcome outcome)
    {
        isAsking = false;
        var receipt = new Receipt(product.Id, Guid.NewGuid().ToString("N"), IsPending: true);
        // A receipt that cannot be stored counts as a declined payment, so a purchase is announced
        // only when the next Connect could report it again.
        if (outcome == Outcome.Cancelled)
            listener?.OnPurchaseFailed(product, PurchaseFailure.UserCancelled);
        else if (outcome == Outcome.Failure || !Receipts.Keep(receipt))
            listener?.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined);
        else
            listener?.OnPurchased(new(product, receipt.TransactionId));
    }

    void Report(Func<Receipt, bool> which)
    {
        // A listener may call Confirm during the loop, since the book replaces its list instead of
        // editing it. Receipts for products missing from the table are skipped.
        foreach (var receipt in Receipts.All.Where(which))
            if (Find(receipt.ProductId) is { } product)
                listener?.OnPurchased(new(product, receipt.TransactionId));
    }

    /// <summary>
    /// An id ending in ".499" gives 499 / 100 = 4.99 dollars. Without a dot LastIndexOf gives -1,
    /// so the whole id is tried; a tail that is no number makes the product unavailable.
    /// </summary>
    static Product Describe(string id, ProductKind kind) =>
        int.TryParse(id[(id.LastIndexOf('.') + 1)..], out var cents)
            ? new(id, kind, IsAvailable: true, $"${cents / 100m:0.00}", "USD")
            : new(id, kind, IsAvailable: false, "", "USD");
}
