namespace Store;

/// <summary>A segment of players and the discounts that rotate for them. Upper bounds are excluded.</summary>
public sealed class DiscountInfoConfig
{
    public string abtest_group = "";
    public int start_city;
    public int start_shop;
    public double single_purchase_min_cost;
    public double single_purchase_max_cost;
    public double all_purchase_min_cost;
    public double all_purchase_max_cost;
    public DiscountItemConfig[] discount_items = [];
}

public sealed class DiscountItemConfig
{
    public string store_item = "";
    public string discount_id = "";
}
