namespace Store;

public sealed record SubscriptionStoreItemConfig(string id, double cost_value);

/// <summary>A subscription. Its id is also its product id. The shipped catalogue offers none.</summary>
public sealed class SubscriptionStoreItem(SubscriptionStoreItemConfig config)
{
    public readonly string id = config.id;
    public readonly double costValue = config.cost_value;
    public string priceStr = "";
}
