/*
 * Shared shorthand for store tests: the controllers, the player's holdings, a boot without store
 * screens and the analytics journal. BootWithoutScreens has to run before the shop is used, and
 * OpenWhatIsBought then stands in for the screens that would open a purchase.
 */
namespace Varnholt.Tests;

/// <summary>Plays the store's rules with no screen in the scene, so that a test decides who opens what.</summary>
static class Shopper
{
    public const double Hour = 3600;

    public static StoreController Shop => StoreController.instance;
    public static StoreStorageController Saved => StoreStorageController.instance;
    public static LocalPurchases Platform => (LocalPurchases)Outside.Purchases;
    public static bool IsMaskUp => CanvasHelper.Instance.LoadingMask.Active;

    /// <summary>
    /// One tuple lets a single assertion show that a purchase changed nothing besides what it
    /// should.
    /// </summary>
    public static (double Diamonds, int Cards, int Pieces) Holdings =>
        (Wallet.Diamond, Saved.GetTotalOwnedCardNum(), Saved.GetTotalOwnedStatuaryPieceNum());

    public static StoreItem Item(string id) => Shop.idStoreItems[id];

    public static void BootWithoutScreens(this Driver game)
    {
        game.Launch();
        // Replaces the mall scene before it is entered, leaving a canvas and two watchers, so no
        // store screen reacts to a purchase.
        Stage.Define(
            SceneNames.Mall,
            () =>
                [
                    Varnholt.Scenes.PanelStage.MainCanvas(),
                    new SceneObject("Store").With(new NewItemsAlertMananger()).With(new DiscountWatch()),
                ]
        );
        game.WaitUntil(() => Stage.SceneName == SceneNames.Mall);
        game.Frames(5);
        // With no sheet there is nothing to confirm, and a purchase settles without a tap.
        Platform.Sheet = null;
    }

    public static void OpenWhatIsBought() =>
        Shop.AddOpener(
            item =>
            {
                if (item.NeedsOpening)
                    Shop.UseStoreItem(item, isAdd: true, isRefresh: true);
            },
            Enum.GetValues<StoreItem.StoreItemType>()
        );

    public static void Buy(this Driver game, string id)
    {
        Shop.BuyStoreItem(Item(id));
        game.Frames(3);
    }

    /// <summary>
    /// The two service names form one pattern, so the event name must match for either service.
    /// </summary>
    public static List<JournalEntry> Events(string name) =>
        EventJournal
            .Read()
            .FindAll(entry =>
                entry.Name == name && entry.Service is LocalAppAnalytics.Name or LocalVendorAnalytics.Name
            );
}
