using static Store.StoreItemIds;

namespace Varnholt.Playtest;

/// <summary>
/// The school's store: its books turned over, its diamonds, a free book, the packages, both piggy banks and the offer of
/// freedom from the mall's videos.
/// </summary>
sealed class SchoolStoreTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        ((LocalPurchases)Outside.Purchases).Sheet = null;
        Game.Wait(2);
        Shelves();
        Packages();
        PiggyBanks();
        NoVideos();
    }

    void Shelves()
    {
        Tap("Bar/Store", "store");
        var list = Store.StorePanelController.Instance!.storePanel.scrollRect;
        Game.ScrollTo(SmallCardPack);
        Tap(SmallCardPack + "/Info", "book-turned");
        Tap(BigCardPack + "/Info", "books-back", after: 0.6);
        Tap(BigCardPack + "/Info", "big-book-turned");
        Tap(BigCardPack + "/Info", "books-back-again", after: 0.6);
        list.Offset = list.Range;
        ShotAfter(0.3, "diamonds");
        Detail();
        Game.Tap("SchoolStore/Paper/Close");
        Game.Wait(0.4);
        StoreDataWrapper.IncreaseSmallMagicBookFreeNum();
        ShotAfter(1.2, "free-dot");
        Game.Tap("Bar/Store");
        Game.ScrollTo(SmallCardPack);
        ShotAfter(0.6, "free-book");
        Game.Tap("SchoolStore/Paper/Close");
        Game.Wait(0.4);
    }

    /// <summary>Nothing in the store opens an item's own card yet, so the tour fills it as a screen would.</summary>
    void Detail()
    {
        var detail = Store.StoreItemDetail.Instance;
        detail.Title.Text = StoreDataWrapper.GetStoreItemNameByID(BigCardPack);
        detail.Desc.Text = StoreDataWrapper.GetStoreItemDescByID(BigCardPack);
        detail.Icon.Sprite = StoreDataWrapper.GetStoreItemIconSpriteByID(BigCardPack);
        detail.Open();
        ShotAfter(0.3, "item-detail");
        Game.Tap("StoreItemDetail/Paper/Close");
        Game.Wait(0.3);
    }

    void Packages()
    {
        StoreDataWrapper.packageNewbieStoreItem!.InitStatusAndCountdown();
        ShotAfter(1.2, "package-buttons");
        Tap("StarterKit", "package-starter");
        Game.Tap("newbiePackage/Paper/Close");
        Game.Wait(0.4);
        Store.PackagePanel.GetInstance(PackageType.legendary)!.Open();
        ShotAfter(0.6, "package-legendary");
        Game.Tap("legendaryPackage/Paper/Close");
        Game.Wait(0.4);
    }

    void PiggyBanks()
    {
        Tap("GoldBank", "bank-empty");
        Game.Tap("yellowBank/Paper/Close");
        Game.Wait(0.4);
        PiggyBankController.instance.UnlockLesson();
        PiggyBankController.instance.UnlockCity();
        ShotAfter(1.2, "bank-buttons");
        Tap("Left/PiggyBank", "bank-purple");
        Tap("purpleBank/Next", "bank-yellow");
        Tap("yellowBank/Pig", "bank-story");
        Game.Tap("Story/Paper/Close");
        Tap("yellowBank/Previous", "bank-purple-again");
        Game.Tap("purpleBank/Paper/Close");
        Game.Wait(0.4);
    }

    /// <summary>A second classroom brings the offer, whose page says that the school's own videos stay.</summary>
    void NoVideos()
    {
        ShopBase.ShopList[1].Unlock(forced: true);
        ShotAfter(2.2, "no-videos-button");
        Tap("SchoolHud/AdFree", "no-videos", after: 0.6);
        Game.Tap("OtherItemPanel/Close");
        Game.Wait(0.4);
    }
}
