/*
 * Ties the store screen to the shop. Start registers for the shop's events and as opener of the
 * listed item types, and Destroyed takes those registrations back. A purchase arrives at
 * OnBuySuccess, which uses the item, plays the reveal and refills the shelves.
 */
using static Store.StoreItem;

namespace Varnholt;

/// <summary>The store screen. It opens every pack and package that is bought, wherever in the mall that happens.</summary>
public sealed partial class StorePanelController : SingletonBehavior<StorePanelController>
{
    /// <summary>Whether prices in real money are known.</summary>
    public static bool IsStoreInitSuccess => Shop.IsInitialized();

    static StoreController Shop => StoreController.instance;
    static StorePanel storePanel => StorePanel.Instance;

    public void Open()
    {
        // The panel has to be open first, because InitAll returns at once for a closed store.
        storePanel.Show();
        InitAll();
    }

    public void OnClickCloseBtn()
    {
        storePanel.Hide();
        Shop.ReportExitStoreWithoutAnyAction();
    }

    protected override void Start()
    {
        storePanel.CloseBtn.Clicked += OnClickCloseBtn;
        storePanel.cardCollectionCatagoryBtn.Clicked += () => CardListPanel.Instance.Show();
        Shop.OnInitSuccess += InitAll;
        Shop.OnBuyFail += OnBuyFail;
        Shop.AddOpener(
            OnBuySuccess,
            StoreItemType.Package,
            StoreItemType.CardCollection,
            StoreItemType.StatuaryCollection,
            StoreItemType.GemCollection
        );
        // Lets a package that starts hiding or loses its discount leave or change its place while
        // the store stays open.
        CanvasHelper.Instance.AddToUpdatePerSec(UpdatePackageRow);
    }

    protected override void Destroyed()
    {
        Shop.OnInitSuccess -= InitAll;
        Shop.OnBuyFail -= OnBuyFail;
        Shop.RemoveOpener(OnBuySuccess);
    }

    void OnBuySuccess(StoreItem storeItem)
    {
        // Banks are left to PiggyBankPanelController, which uses them itself; using one here as
        // well would open it twice.
        if (storeItem.NeedsOpening && storeItem is not PiggyBankStoreItem)
        {
            var results = Shop.UseStoreItem(storeItem, isAdd: true, isRefresh: false);
            var comesInChest = storeItem is not GemCollectionStoreItem;
            OpenTreasurePanel.Instance.PlayAnim(storeItem, results, null, comesInChest, withStackScale: true);
            if (comesInChest && PackagePanel.Instance.IsPanelOpening())
                PackagePanel.Instance.OnClickCloseBtn();
        }
        // Also runs for items that need no opening, since a purchase can change what the shelves
        // show.
        InitAll();
    }

    static void OnBuyFail(StoreItem storeItem) =>
        NoADHintPanel.Instance.ShowWithText(
            GameConfig.GetTranslation(storeItem.costType == CostType.Gem ? "gem_lack" : "store_buy_fail_tip")
        );
}
