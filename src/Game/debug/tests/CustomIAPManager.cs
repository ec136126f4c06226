/*
 * Connects a purchase platform of its own for one product, shows that product and reports how each
 * purchase ends. Start begins the connection, and the platform answers through the listener
 * methods: readiness fills the labels and makes buying possible, and a purchase or its failure
 * sets the status. The platform is held in static fields, first as the one being connected and
 * then as the ready one, and both are cleared with the page.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>
/// A purchase page for one consumable product that talks to the purchase platform itself: the store is not involved
/// and nothing is granted. It answers every purchase as complete, so nothing stays pending.
/// </summary>
public sealed class CustomIAPManager : Component, IPurchaseListener
{
    /// <summary>
    /// Read when the page connects, so another product must be set before Start to be registered
    /// with the platform.
    /// </summary>
    public string ProductID = "iap_name_coin0001";

    public required Label Title,
        Desc,
        Price,
        Status;

    /// <summary>The platform once it has reported that it is ready. Its receipts live in the scratch store, so it goes with the page.</summary>
    static IPurchases? m_StoreController;
    static IPurchases? connecting;

    public static bool IsInitialized() => m_StoreController is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;
        // Stored before Connect is called, because OnInitialized takes the platform from this
        // field. The sheet is borrowed from the game's purchases when those are local too, and is
        // null otherwise.
        connecting = new LocalPurchases { Sheet = (Outside.Purchases as LocalPurchases)?.Sheet };
        connecting.Connect(new Dictionary<string, ProductKind> { [ProductID] = ProductKind.Consumable }, this);
    }

    public void BuyConsumable() => BuyProductID(ProductID);

    public void BuyProductID(string productId)
    {
        if (m_StoreController is not { } platform)
        {
            DebugView.Log("BuyProductID FAIL. Not initialized.");
            return;
        }
        // A refusal here only writes to the log; the status label changes when the platform
        // reports back.
        if (platform.Find(productId) is not { IsAvailable: true } product)
        {
            DebugView.Log(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            return;
        }
        DebugView.Log($"Purchasing product asychronously: '{product.Id}'");
        platform.Buy(product);
    }

    public void OnInitialized()
    {
        DebugView.Log("OnInitialized: PASS 1");
        m_StoreController = connecting;
        if (m_StoreController?.Find(ProductID) is { } product)
        {
            DebugView.Log($"product Title {product.Id}");
            DebugView.Log($"product Description {product.Kind}");
            DebugView.Log($"product PriceString {product.PriceText}");
            Title.Text = product.Id;
            Desc.Text = $"{product.Kind}";
            // The invariant culture reads the point as the decimal sign whatever the device's
            // language: "$0.99" loses its sign and parses as 0.99. Text that does not parse is
            // shown as it came.
            Price.Text = decimal.TryParse(product.PriceText.TrimStart('$'), CultureInfo.InvariantCulture, out var price)
                ? $"{price}"
                : product.PriceText;
        }
        DebugView.Log("OnInitialized: PASS 2");
    }

    public void OnInitializeFailed(string reason) =>
        DebugView.Log($"OnInitializeFailed InitializationFailureReason:{reason}");

    public void OnPurchased(Purchase purchase)
    {
        if (purchase.Product.Id == ProductID)
        {
            DebugView.Log($"ProcessPurchase: PASS. Product: '{purchase.Product.Id}'");
            Status.Text = "Success";
        }
        else
        {
            Status.Text = "Fail 1";
            DebugView.Log($"ProcessPurchase: FAIL. Unrecognized product: '{purchase.Product.Id}'");
        }
        // Outside the branches on purpose of the rule that a purchase of an unknown product is
        // confirmed too.
        m_StoreController?.Confirm(purchase);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure failureReason)
    {
        Status.Text = "Fail 2";
        DebugView.Log($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {failureReason}");
    }

    protected override void Start()
    {
        if (m_StoreController is null)
            InitializePurchasing();
    }

    /// <summary>
    /// Static fields outlive the component. If they were kept, the next page would count as
    /// initialized, skip connecting and leave its labels unfilled.
    /// </summary>
    protected override void Destroyed() => m_StoreController = connecting = null;
}
