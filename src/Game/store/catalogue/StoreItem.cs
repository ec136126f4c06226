/*
 * Turns one configured entry into the data that the rest of the store reads, and holds the tables
 * from configuration text to kind, group and currency. The constructor parses the texts and
 * derives the item's product id before it builds the discounts, because each Discount forms its
 * own product id from the item's. StoreController.Create picks the subclass by kind and files the
 * result under its ProductIds, while DiscountController finds variants through GetDiscountById.
 * Unknown text throws, so a bad entry cannot become an item.
 */
namespace Store;

/// <summary>One entry of the store's catalogue.</summary>
public class StoreItem
{
    /// <summary>
    /// A new kind needs its text in StrToStoreItemType and an arm in StoreController.Create, and a
    /// place in NeedsOpening if buying it should grant nothing by itself.
    /// </summary>
    public enum StoreItemType
    {
        Package,
        CardCollection,
        StatuaryCollection,
        GemCollection,
        AdFree,
        OfflineManager,
        VIPRoomEmployee,
        PiggyBank,
        UnexsitItemDiscountTimer,
        BattlePass,
        SalesManager,
        VIPCashier,
    }

    /// <summary>
    /// Decides which StoreItemGroup lists the item; it is configured separately from the kind.
    /// </summary>
    public enum GroupType
    {
        Package,
        Collection,
        GemCollection,
        PiggyBank,
        Other,
        UnexsitItemDiscountTimer,
    }

    public enum CostType
    {
        RealMoney,
        Gem,
    }

    public readonly StoreItemConfig storeItemConfig;
    public readonly string id;
    public readonly StoreItemType storeItemType;
    public readonly GroupType groupType;
    public readonly string nameKey;
    public readonly string descKey;
    public readonly CostType costType;
    /// <summary>
    /// Counted in the currency that costType names.
    /// </summary>
    public readonly double costValue;
    public readonly List<GameItem> gameItemList;
    public readonly List<Discount> discountList;

    /// <summary>The item's product on the purchase platform.</summary>
    public readonly string iapId;

    /// <summary>The price as shown. A price in real money is empty until the platform has named it.</summary>
    public string priceStr;

    public StoreItem(StoreItemConfig config)
    {
        storeItemConfig = config;
        storeItemType = StrToStoreItemType(config.store_item_type);
        groupType = StrToGroupType(config.group_type);
        id = config.id;
        // Needs storeItemType, which is why the kind is parsed first.
        iapId = GenerateIapId(config, storeItemType);
        nameKey = config.name_key;
        descKey = config.desc_key;
        costType = StrToCostType(config.cost_type);
        costValue = config.cost_value;
        // The cast drops any fraction, so a gem price of 120.9 would show as "120".
        priceStr = costType == CostType.Gem ? ((int)costValue).ToString() : "";
        // A missing list becomes an empty one, here and for the discounts, so readers need no null
        // check.
        gameItemList = [.. (config.game_item_list ?? []).Select(line => new GameItem(line))];
        discountList = [.. (config.discount_list ?? []).Select(discount => new Discount(discount, iapId))];
    }

    /// <summary>The item's own product and then its discounted ones.</summary>
    public IEnumerable<string> ProductIds => discountList.Select(discount => discount.iapId).Prepend(iapId);

    /// <summary>True when buying grants nothing until the item is opened; the other kinds set a flag.</summary>
    public bool NeedsOpening =>
        storeItemType
            is StoreItemType.Package
                or StoreItemType.CardCollection
                or StoreItemType.StatuaryCollection
                or StoreItemType.GemCollection
                or StoreItemType.PiggyBank;

    public bool HasDiscountInfo() => discountList is not null;

    /// <summary>
    /// Null when the item has no such variant; the discount rotation relies on that to pass over
    /// the pair.
    /// </summary>
    public Discount? GetDiscountById(string id) => discountList.Find(discount => discount.id == id);

    /// <summary>
    /// The item's own product id also gives null, since a discount's id always carries an added
    /// suffix. Null therefore means that no discount applies.
    /// </summary>
    public Discount? GetDiscountByIapId(string? iapId) => discountList.Find(discount => discount.iapId == iapId);

    public static string GenerateIapId(StoreItemConfig storeItemConfig, StoreItemType storeItemType)
    {
        // "ad_free.999" becomes "kelo_ad_free.999", and on iOS "kelo_ad_free_ios.999". The other
        // kinds have the same product id on every platform.
        var productId = "kelo_" + storeItemConfig.id;
        var hasIosTwin = storeItemType is StoreItemType.AdFree or StoreItemType.OfflineManager;
        return hasIosTwin && Device.Platform == PlatformKind.IOS ? productId.Replace(".", "_ios.") : productId;
    }

    /// <summary>
    /// Called by StoreController.Create to choose the class and again by the constructor to fill
    /// storeItemType. Matching is exact, including case.
    /// </summary>
    public static StoreItemType StrToStoreItemType(string text) =>
        text switch
        {
            "package" => StoreItemType.Package,
            "card_collection" => StoreItemType.CardCollection,
            "statuary_collection" => StoreItemType.StatuaryCollection,
            "gem_collection" => StoreItemType.GemCollection,
            "ad_free" => StoreItemType.AdFree,
            "offline_manager" => StoreItemType.OfflineManager,
            "vip_room_employee" => StoreItemType.VIPRoomEmployee,
            "piggy_bank" => StoreItemType.PiggyBank,
            "unexsit_item_discount_timer" => StoreItemType.UnexsitItemDiscountTimer,
            "battle_pass" => StoreItemType.BattlePass,
            "sales_manager" => StoreItemType.SalesManager,
            "vip_cashier" => StoreItemType.VIPCashier,
            _ => throw new InvalidDataException("invalid store item type: " + text),
        };

    /// <summary>
    /// StoreItemGroup parses its configuration with this too, so items and groups meet on the same
    /// values.
    /// </summary>
    public static GroupType StrToGroupType(string text) =>
        text switch
        {
            "package" => GroupType.Package,
            "collection" => GroupType.Collection,
            "gem_collection" => GroupType.GemCollection,
            "piggy_bank" => GroupType.PiggyBank,
            "other" => GroupType.Other,
            "unexsit_item_discount_timer" => GroupType.UnexsitItemDiscountTimer,
            _ => throw new InvalidDataException("invalid group type: " + text),
        };

    static CostType StrToCostType(string text) =>
        text switch
        {
            "real_money" => CostType.RealMoney,
            "gem" => CostType.Gem,
            _ => throw new InvalidDataException("invalid cost type: " + text),
        };
}
