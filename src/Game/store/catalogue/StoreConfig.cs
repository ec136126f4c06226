namespace Store;

/// <summary>The store's catalogue as it is stored.</summary>
public sealed class StoreConfig
{
    public PiggyBankConfig[] piggy_bank_list = [];
    public StoreItemConfig[] store_item_list = [];
    public StoreItemGroupConfig[] store_item_group_order = [];

    // Two sets of offer tracks; an A/B value picks one.
    public StoreItemTimerConfig[] store_item_timer_list = [];
    public StoreItemTimerConfig[] store_item_timer_list2 = [];
}

public sealed class StoreItemConfig
{
    public string id = "";
    public string store_item_type = "";
    public string group_type = "";
    public string name_key = "";
    public string desc_key = "";
    public string cost_type = "";
    public double cost_value;
    public GameItemConfig[]? game_item_list;
    public StoreItemDiscountConfig[]? discount_list;
}

public sealed class GameItemConfig
{
    public sealed class Probability
    {
        public string? piece_color;
        public string? card_color;
        public double value;
    }

    public string game_item_type = "";

    /// <summary>Diamonds, a number of draws, or a piggy bank's id.</summary>
    public int value;
    public Probability[]? probability;
}

public sealed class StoreItemDiscountConfig
{
    public string id = "";

    /// <summary>The price factor: 0.7 is 30% off.</summary>
    public double value;
    public string iap_name_suffix1 = "";
    public string iap_name_suffix2 = "";
    public double cost_value;
}

public sealed class StoreItemGroupConfig
{
    public string group_type = "";
    public string name_key = "";
}
