/*
 * Handles buying, free uses and the subscription for callers that know an item by its id. A
 * purchase goes to the controller, whose success and failure events come back through OnBuySuccess
 * and OnBuyFail to the one result handler. A free item skips the controller and calls OnBuySuccess
 * directly, so the handler treats it like a paid one. Subscription results take another path,
 * which refreshes the screens instead of calling that handler.
 */
namespace Store;

public static partial class StoreDataWrapper
{
    public delegate void OnBuyStoreItemResultDelegate(StoreItem storeItem, bool result);

    /// <summary>
    /// While this is null, results are dropped silently.
    /// </summary>
    static OnBuyStoreItemResultDelegate? resultHandler;

    /// <summary>Has one handler at most: adding replaces it, and removing anything clears it.</summary>
    public static event OnBuyStoreItemResultDelegate OnBuyStoreItemResult
    {
        add => resultHandler = value;
        remove => resultHandler = null;
    }

    static SubscriptionStoreItem? Subscription => Controller.subscriptionStoreItems.FirstOrDefault();

    /// <summary>The tutorial's pack is free; otherwise a free use is spent if the item has one, and it is bought if not.</summary>
    public static void BuyStoreItemByID(string ID)
    {
        if (GetStoreItemByID(ID) is not { } item)
            return;
        // Checked before the free uses, so the tutorial's pack does not spend one.
        if (IsStoreItemUserGuideFree(ID))
        {
            OnBuySuccess(item);
            return;
        }
        if (GetStoreItemFreeNum(ID) < 1)
        {
            BuyStoreItem(item);
            return;
        }
        // Spent before the result is announced, so a handler that reads the count sees the new
        // one: with 1 left it reads 0, and the next call goes to BuyStoreItem.
        DecreaseStoreItemFreeNum(ID);
        OnBuySuccess(item);
    }

    public static void BuyStoreItem(StoreItem storeItem) => Controller.BuyStoreItem(storeItem);

    public static List<UseStoreItemResult> UseStoreItem(StoreItem storeItem, bool isAdd, bool isRefresh) =>
        Controller.UseStoreItem(storeItem, isAdd, isRefresh);

    public static void Restore() => Controller.RestoringTransactions();

    public static void BuySubscriptionItem()
    {
        // Attaches the result handlers before the purchase starts; repeating it does not attach
        // them twice.
        InitStore();
        if (IsStoreInited() && Subscription is { } subscription)
            Controller.BuySubscriptionStoreItem(subscription);
    }

    public static string GetSubscriptionPriceStr() => Subscription?.priceStr ?? "";

    public static bool IsSubscripted() => Subscription is { } subscription && Controller.IsSubscribedTo(subscription);

    public static void OnSubscriptionStatusChange()
    {
        // Loops over a copy, so a badge may add or remove entries in the dictionary while it
        // responds.
        foreach (var badge in SubscriptionUIObject.SubscriptionUIObjectDic.Values.ToArray())
            badge.OnSubscriptionStatusChange();
        StoreItemSubscriptionItem.InstanceOrNull?.OnSubscriptionStatusChange();
        SubscriptionDailyReward.InstanceOrNull?.ReceiveDailyReward();
    }

    public static int GetStoreItemFreeNum(string id) => LocalStore.GetInt(FreeUsesKey(id));

    public static void SetStoreItemFreeNum(string id, int num) => UserSaveManager.SetInt(FreeUsesKey(id), num);

    public static void IncreaseStoreItemFreeNum(string id) => SetStoreItemFreeNum(id, GetStoreItemFreeNum(id) + 1);

    /// <summary>
    /// Does not check for zero itself: BuyStoreItemByID makes sure that at least one use is left
    /// before it calls this.
    /// </summary>
    public static void DecreaseStoreItemFreeNum(string id) => SetStoreItemFreeNum(id, GetStoreItemFreeNum(id) - 1);

    public static void IncreaseSmallMagicBookFreeNum() => IncreaseStoreItemFreeNum(GetSmallMagicBookID());

    public static void IncreaseBigMagicBookFreeNum() => IncreaseStoreItemFreeNum(GetBigMagicBookID());

    public static bool HasFreeStoreItem() => Items.Exists(item => GetStoreItemFreeNum(item.id) > 0);

    static string FreeUsesKey(string id) => "freeNum_" + id;

    static void OnBuySuccess(StoreItem storeItem) => resultHandler?.Invoke(storeItem, true);

    static void OnBuyFail(StoreItem storeItem) => resultHandler?.Invoke(storeItem, false);

    /// <summary>
    /// Serves success and failure alike: the item is ignored, and the listeners are told to update
    /// either way.
    /// </summary>
    static void OnBuySubscriptionResult(SubscriptionStoreItem storeItem) => OnSubscriptionStatusChange();
}
