/*
 * Answers questions about store items from a flat list of the controller's groups, kept in shelf
 * order. The first lookup builds that list through InitStore, which also connects the controller's
 * purchase events to the handlers that pass results on. Lookups by id or place search the list and
 * give an empty or default value when nothing matches. Diamond packs have a second numbering,
 * taken from the same list with the other kinds left out.
 */
namespace Store;

/// <summary>The store by item id or by place on the shelf, for panels that hold no controller. No lookup fails.</summary>
public static partial class StoreDataWrapper
{
    static List<StoreItem>? displayOrder;

    static StoreController Controller => StoreController.instance;

    static List<StoreItem> Items
    {
        get
        {
            // Lets a lookup work before any set-up call. InitStore assigns the list first, so it
            // is not null below.
            if (displayOrder is null)
                InitStore();
            return displayOrder!;
        }
    }

    static List<StoreItem> GemPacks => Items.FindAll(item => item is GemCollectionStoreItem);

    /// <summary>Reads the display order and listens to the store, once however often it is called.</summary>
    public static void InitStore()
    {
        // Read again on each call, so a later call picks up changed groups.
        displayOrder = [.. GetStoreItemGroups().SelectMany(group => group.storeItems)];
        // Each handler is removed before it is added, so repeated calls leave one subscription and
        // a purchase is reported once.
        Controller.OnBuyFail -= OnBuyFail;
        Controller.OnBuyFail += OnBuyFail;
        Controller.OnBuySuccess -= OnBuySuccess;
        Controller.OnBuySuccess += OnBuySuccess;
        Controller.OnBuySubscriptionFail -= OnBuySubscriptionResult;
        Controller.OnBuySubscriptionFail += OnBuySubscriptionResult;
        Controller.OnBuySubscriptionSuccess -= OnBuySubscriptionResult;
        Controller.OnBuySubscriptionSuccess += OnBuySubscriptionResult;
    }

    public static bool IsStoreInited() => Controller.IsInitialized();

    public static List<StoreItemGroup> GetStoreItemGroups() => Controller.GetStoreItemGroups();

    public static int GetStoreItemsNum() => Items.Count;

    public static StoreItem? GetStoreItemByID(string ID) => Items.Find(item => item.id == ID);

    public static string GetStoreItemNameByID(string ID) =>
        GetStoreItemByID(ID) is { } item ? GameConfig.GetTranslation(item.nameKey) : "";

    public static string GetStoreItemDescByID(string ID) =>
        GetStoreItemByID(ID) switch
        {
            null => "",
            SalesManagerStoreItem manager => manager.GetDesc(),
            var item => GameConfig.GetTranslation(item.descKey),
        };

    public static string GetStoreItemPriceByID(string ID) => GetStoreItemByID(ID)?.priceStr ?? "";

    /// <summary>
    /// An unknown id gives the enum's zero value, which looks the same as a real item of that type.
    /// </summary>
    public static StoreItem.StoreItemType GetStoreItemTypeByID(string ID) =>
        GetStoreItemByID(ID)?.storeItemType ?? default;

    public static List<GameItem> GetStoreItemGameItemListByID(string ID) => GetStoreItemByID(ID)?.gameItemList ?? [];

    /// <summary>A gem index counts the diamond packs alone.</summary>
    public static string GetGemStoreItemIDByGemIndex(int gemIndex) => GemPacks.ElementAtOrDefault(gemIndex)?.id ?? "";

    /// <summary>
    /// For a shelf of card pack, diamond pack A, diamond pack B, the index of B is 1, not 2. An id
    /// that is not a diamond pack gives -1, which the reverse lookup turns into "".
    /// </summary>
    public static int GetGemIndexByGemStoreItemID(string gemID) => GemPacks.FindIndex(item => item.id == gemID);

    public static double GetGemStoreItemValue(StoreItem storeItem)
    {
        if (storeItem is GemCollectionStoreItem)
            return storeItem.gameItemList[0].value;
        Log.Error("Error: GetGemStoreItemValue Wrong store item type.");
        return 0;
    }

    // A magic book is the school's word for a card pack.
    public static string GetSmallMagicBookID() => StoreItemIds.SmallCardPack;

    public static string GetBigMagicBookID() => StoreItemIds.BigCardPack;
}
