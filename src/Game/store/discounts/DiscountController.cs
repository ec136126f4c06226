using Newtonsoft.Json.Linq;

namespace Store;

/// <summary>
/// Chooses the one item that is on discount. An offer track decides when a discount is on show; every time it comes
/// back, the player's segment is chosen anew and its rotation moves on.
/// </summary>
public sealed class DiscountController
{
    const string LastTimeIsHidingResult_Key = "LastTimeIsHidingResult";
    const string PositionKey = "DiscountIndex";
    const string GroupBeforeRemoteConfig = "D";
    const int MostTries = 11;

    DiscountInfoConfig[] discount_info_configs = [];
    string? currentABTestGroup;

    /// <summary>Once a second.</summary>
    public event Action? OnDiscountUpdate;

    public static DiscountController instance => SingletonProvider<DiscountController>.Instance;

    /// <summary>The player's segment in the table; -1 when none fits.</summary>
    public int currentDiscountInfoIndex { get; private set; } = -1;
    public StoreItem? currentDiscountStoreItem { get; private set; }
    public Discount? currentDiscountStoreItemDiscountInfo { get; private set; }

    /// <summary>The place in the segment's rotation.</summary>
    public int DiscountIndex
    {
        get => LocalStore.GetInt(PositionKey);
        set => LocalStore.SetInt(PositionKey, value);
    }

    static PackageStoreItem TimerItem => StoreController.instance.unexsitItemDiscountTimerStoreItem;
    static double TotalSpend => StoreStorageController.instance.GetCostRealMoneyWithoutDiscount();
    static double LargestSpend => StoreStorageController.instance.GetCostMaxRealMoneyInSinglePurchaseWithoutDiscount();

    public void InitConfig(JObject config) =>
        discount_info_configs = config["discount_infos"]?.ToObject<DiscountInfoConfig[]>() ?? [];

    /// <summary>Chooses a discount and watches its track for as long as the host lives.</summary>
    public void OnStart(Component host)
    {
        ChooseAnew();
        host.Run(UpdatePerSec());
    }

    public bool IsHiding() => TimerItem.IsHiding();

    public long GetShowTimeRemainSeconds() => TimerItem.GetStatusChangeTimeoutRemainSeconds();

    public bool HasDiscount() => currentDiscountInfoIndex >= 0;

    public StoreItem? GetCurrentDiscountStoreItem() => currentDiscountStoreItem;

    public Discount? GetCurrentDiscountStoreItemDiscountInfo() => currentDiscountStoreItemDiscountInfo;

    /// <summary>The discount at which an item is on show right now, if any.</summary>
    public Discount? DiscountOn(StoreItem item) =>
        item == currentDiscountStoreItem && !IsHiding() ? currentDiscountStoreItemDiscountInfo : null;

    /// <summary>
    /// What the player's segment offers, each item once at its segment's discount: the item on show first, then the
    /// others in the order that the rotation will bring them. Items of no use to the player are left out.
    /// </summary>
    public IEnumerable<(StoreItem item, Discount discount)> Offers()
    {
        if (!HasDiscount() || discount_info_configs[currentDiscountInfoIndex].discount_items is not [_, ..] rotation)
            return [];
        int here = Math.Max(0, DiscountIndex) % rotation.Length;
        return rotation[here..]
            .Concat(rotation[..here])
            .Select(pair => (item: StoreController.instance.idStoreItems[pair.store_item], pair.discount_id))
            .Select(pair => (pair.item, discount: pair.item.GetDiscountById(pair.discount_id)))
            .Where(offer => offer.discount is not null && IsUsable(offer.item))
            .DistinctBy(offer => offer.item)
            .Select(offer => (offer.item, offer.discount!));
    }

    public string GetRemoteABTestGroup()
    {
        if (RemoteConfigManager.isActivate)
            currentABTestGroup ??= RemoteConfigManager.GetStringValue("store_discount_config");
        return currentABTestGroup ?? GroupBeforeRemoteConfig;
    }

    public string GetUpdateCurrentDiscountInfoDebugString() =>
        $"city:{RenovationData.Instance.HasUnlockCityNum}, shop:{ShopBase.HasUnlockNum}, cost:{TotalSpend:G15}, "
        + $"singleCost:{LargestSpend:G15}, ABtest:{GetRemoteABTestGroup()}";

    /// <summary>Chooses the segment: the last that fits.</summary>
    public void UpdateCurrentDiscountInfo() =>
        currentDiscountInfoIndex = Array.FindLastIndex(discount_info_configs, Fits);

    /// <summary>Moves the rotation on to the next item that is of any use to the player.</summary>
    public void UpdateCurrentDiscountStoreItem()
    {
        (currentDiscountStoreItem, currentDiscountStoreItemDiscountInfo) = (null, null);
        if (!HasDiscount() || discount_info_configs[currentDiscountInfoIndex].discount_items is not [_, ..] rotation)
            return;
        for (var tries = 0; tries < MostTries; tries++)
        {
            var pair = NextOf(rotation);
            var item = StoreController.instance.idStoreItems[pair.store_item];
            if (IsUsable(item) && item.GetDiscountById(pair.discount_id) is { } discount)
            {
                (currentDiscountStoreItem, currentDiscountStoreItemDiscountInfo) = (item, discount);
                return;
            }
        }
        NextOf(rotation);
    }

    DiscountItemConfig NextOf(DiscountItemConfig[] rotation) =>
        rotation[DiscountIndex = Math.Max(0, DiscountIndex + 1) % rotation.Length];

    bool Fits(DiscountInfoConfig segment) =>
        RenovationData.Instance.HasUnlockCityNum >= segment.start_city
        && ShopBase.HasUnlockNum >= segment.start_shop
        && GetRemoteABTestGroup() == segment.abtest_group
        && TotalSpend >= segment.all_purchase_min_cost
        && TotalSpend < segment.all_purchase_max_cost
        && LargestSpend >= segment.single_purchase_min_cost
        && LargestSpend < segment.single_purchase_max_cost;

    static bool IsUsable(StoreItem item) =>
        item switch
        {
            OneOffStoreItem oneOff => !oneOff.IsBought(),
            PiggyBankStoreItem bank => bank.GetOwnedGameItems().Count > 0,
            _ => true,
        };

    void ChooseAnew()
    {
        UpdateCurrentDiscountInfo();
        UpdateCurrentDiscountStoreItem();
    }

    IEnumerator<Wait> UpdatePerSec()
    {
        yield return Wait.Seconds(Rng.Range(0.5f, 1.5f));
        while (true)
        {
            yield return Wait.Seconds(1);
            UpdateDiscountIndexPerSec();
        }
    }

    // The last state is saved, so a discount that came back while the game was closed is noticed too.
    void UpdateDiscountIndexPerSec()
    {
        var isHiding = IsHiding();
        if (isHiding != (LocalStore.GetInt(LastTimeIsHidingResult_Key) == 1))
        {
            UserSaveManager.SetInt(LastTimeIsHidingResult_Key, isHiding ? 1 : 0);
            if (!isHiding)
                ChooseAnew();
        }
        Log.Guard(OnDiscountUpdate);
    }
}
