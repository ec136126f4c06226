/*
 * Builds the store's catalogue in memory from configuration and answers lookups on it. InitConfig
 * drives the work: it sets up the piggy banks, has Create turn each configured entry into its
 * StoreItem subclass, files the items by id and by product id, sorts them into groups, starts the
 * purchase platform and lastly adds the offer tracks. The named item properties either hold what
 * Create stored in passing or look an id up in idStoreItems, so they are of use only once
 * InitConfig has run.
 */
using Newtonsoft.Json.Linq;
using static Store.StoreItem;

namespace Store;

/// <summary>The store: its catalogue, the buying of items and the opening of what they hold.</summary>
public sealed partial class StoreController
{
    public readonly List<StoreItem> storeItems = [];
    /// <summary>
    /// Keyed by the catalogue id, which the discount rotation, the HUD icons and the indexed
    /// properties below use to find an item.
    /// </summary>
    public readonly Dictionary<string, StoreItem> idStoreItems = [];

    /// <summary>Each item under its own product id and under those of its discounts.</summary>
    public readonly Dictionary<string, StoreItem> iapIdStoreItems = [];
    public readonly List<SubscriptionStoreItem> subscriptionStoreItems = [];
    public readonly List<StoreItemTimer> storeItemTimers = [];

    readonly List<StoreItemGroup> storeItemGroups = [];
    readonly List<PackageStoreItem> packageStoreItemList = [];
    readonly List<PiggyBankStoreItem> piggyBankStoreItemList = [];

    public static StoreController instance => SingletonProvider<StoreController>.Instance;

    // Every catalogue has these, and the loader reads it before anything asks.
    public AdFreeStoreItem adFreeStoreItem { get; private set; } = null!;
    public OfflineManagerStoreItem offlineManagerStoreItem { get; private set; } = null!;
    public VIPRoomEmployeeStoreItem vipRoomEmployeeStoreItem { get; private set; } = null!;
    public BattlePassStoreItem battlePassStoreItem { get; private set; } = null!;
    public UnexsitItemDiscountTimerStoreItem unexsitItemDiscountTimerStoreItem { get; private set; } = null!;

    /// <summary>
    /// The index is the place in StoreItemIds.SalesManagers: 0 to 3 are A to D and 4 is the bundle.
    /// </summary>
    public SalesManagerStoreItem SalesManagerAStoreItem => SalesManager(0);
    public SalesManagerStoreItem SalesManagerBStoreItem => SalesManager(1);
    public SalesManagerStoreItem SalesManagerCStoreItem => SalesManager(2);
    public SalesManagerStoreItem SalesManagerDStoreItem => SalesManager(3);
    public SalesManagerStoreItem SalesManagerAllStoreItem => SalesManager(4);
    public VIPCashierStoreItem VIPCashierAStoreItem => Cashier(0);
    public VIPCashierStoreItem VIPCashierBStoreItem => Cashier(1);
    public VIPCashierStoreItem VIPCashierCStoreItem => Cashier(2);
    public VIPCashierStoreItem VIPCashierDStoreItem => Cashier(3);
    public VIPCashierStoreItem VIPCashierAllStoreItem => Cashier(4);

    static StoreStorageController Saved => StoreStorageController.instance;

    public List<StoreItemGroup> GetStoreItemGroups() => storeItemGroups;

    public List<PackageStoreItem> GetPackageStoreItemList() => packageStoreItemList;

    public List<PiggyBankStoreItem> GetPiggyBankStoreItemList() => piggyBankStoreItemList;

    /// <summary>Reads the catalogue, once in a process, and starts the purchase platform and the offer tracks.</summary>
    public void InitConfig(JObject config)
    {
        // A list that the JSON leaves out keeps StoreConfig's empty array, so the loops below
        // simply have nothing to do for it.
        var storeConfig = config.ToObject<StoreConfig>()!;
        PiggyBankController.instance.Init(storeConfig.piggy_bank_list);
        GenerateStoreItems(storeConfig.store_item_list);
        // Groups pick their members out of storeItems, so the items must be generated first. The
        // configured order becomes the order of the groups.
        foreach (var group in storeConfig.store_item_group_order)
            AddGroup(new StoreItemGroup(group));
        StartPlatform();

        // A value of 0 takes the first set of tracks; anything else takes the second.
        var tracks =
            ABTestManager.GetStorePackageDisplayTimerConfig() == 0
                ? storeConfig.store_item_timer_list
                : storeConfig.store_item_timer_list2;
        storeItemTimers.AddRange(tracks.Select(track => new StoreItemTimer(track)));
    }

    void GenerateStoreItems(StoreItemConfig[] storeItemConfigList)
    {
        foreach (var item in storeItemConfigList.Select(Create))
        {
            storeItems.Add(item);
            // Add throws on a key that is already there, so a repeated id, or a repeated product
            // id below, stops the loading instead of replacing an item.
            idStoreItems.Add(item.id, item);
            foreach (var productId in item.ProductIds)
                iapIdStoreItems.Add(productId, item);
        }
        // The timer item is a PackageStoreItem by class as well, so the check of its kind is what
        // keeps it out of the package list.
        packageStoreItemList.AddRange(
            storeItems.OfType<PackageStoreItem>().Where(item => item.storeItemType == StoreItemType.Package)
        );
        piggyBankStoreItemList.AddRange(storeItems.OfType<PiggyBankStoreItem>());
    }

    /// <summary>
    /// The kinds with a property of their own are stored there and returned in one step. The last
    /// arm is reached only by UnexsitItemDiscountTimer, because unknown text has already thrown in
    /// StrToStoreItemType; a new kind without its own arm would end up there too.
    /// </summary>
    StoreItem Create(StoreItemConfig config) =>
        StrToStoreItemType(config.store_item_type) switch
        {
            StoreItemType.Package => new PackageStoreItem(config),
            StoreItemType.CardCollection => new CardCollectionStoreItem(config),
            StoreItemType.StatuaryCollection => new StatuaryCollectionStoreItem(config),
            StoreItemType.GemCollection => new GemCollectionStoreItem(config),
            StoreItemType.PiggyBank => new PiggyBankStoreItem(config),
            StoreItemType.SalesManager => new SalesManagerStoreItem(config),
            StoreItemType.VIPCashier => new VIPCashierStoreItem(config),
            StoreItemType.AdFree => adFreeStoreItem = new(config),
            StoreItemType.OfflineManager => offlineManagerStoreItem = new(config),
            StoreItemType.VIPRoomEmployee => vipRoomEmployeeStoreItem = new(config),
            StoreItemType.BattlePass => battlePassStoreItem = new(config),
            _ => unexsitItemDiscountTimerStoreItem = new(config),
        };

    void AddGroup(StoreItemGroup group)
    {
        if (storeItemGroups.Exists(other => other.groupType == group.groupType))
            throw new InvalidDataException("Can not create same StoreItemGroup twice");
        // Members keep the catalogue's order. An item whose group type is not configured appears
        // in no group, but can still be found by id.
        group.storeItems.AddRange(storeItems.Where(item => item.groupType == group.groupType));
        storeItemGroups.Add(group);
    }

    /// <summary>
    /// Throws when the catalogue lacks the id or holds it as another kind of item.
    /// </summary>
    SalesManagerStoreItem SalesManager(int index) =>
        (SalesManagerStoreItem)idStoreItems[StoreItemIds.SalesManagers[index]];

    public VIPCashierStoreItem Cashier(int index) => (VIPCashierStoreItem)idStoreItems[StoreItemIds.Cashiers[index]];
}
