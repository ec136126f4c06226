namespace Store;

/// <summary>A cheaper variant of a store item, sold as a product of its own.</summary>
public sealed class Discount(StoreItemDiscountConfig config, string itemIapId)
{
    public readonly string id = config.id;
    public readonly string iapId = $"{itemIapId.Split('.')[0]}_{config.iap_name_suffix1}.{config.iap_name_suffix2}";

    /// <summary>The price factor: 0.7 is 30% off.</summary>
    public readonly double discountValue = config.value;
    public readonly double costValue = config.cost_value;

    /// <summary>Empty until the platform has named the price.</summary>
    public string priceStr = "";
}
