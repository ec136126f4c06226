/*
 * Walks through the store and the offers that lead to it, photographing the shelves, package and
 * card panels, piggy banks, sales and the subscription. Walk runs the parts in a fixed order on
 * one game, so purchases and unlocks made in one part carry over to those after it. Shelves leaves
 * the store open and scrolled to the top, which is where Panels starts tapping. The private Tap
 * only taps and waits, and the pictures are taken by separate calls to Shot.
 */
using Varnholt.Scenes;
using static Store.StoreItemIds;

namespace Varnholt.Playtest;

sealed class StoreTour : Tour
{
    static StoreController Shop => StoreController.instance;

    protected override void Walk()
    {
        Game.Boot();
        ((LocalPurchases)Outside.Purchases).Sheet = null;
        Shelves();
        Panels();
        PiggyBanks();
        Sale();
        Subscription();
    }

    void Shelves()
    {
        Tap("Bar/Store");
        Tap(MiddleCardPack + "/Info");
        var list = StorePanel.Instance.scrollRect;
        // Goes on until a page has reached the end of the list, with the last offset cut to Range.
        // A height of 100 and a range of 250 give offsets 0, 100, 200 and 250, and then stop
        // because 300 is not below 250. A list that doesn't scroll, with a range of 0, still gets
        // its one picture.
        for (var page = 0; (page - 1) * list.Height < list.Range; page++)
        {
            list.Offset = Math.Min(page * list.Height, list.Range);
            Shot($"shelves-{page}");
        }
        list.Offset = 0;
    }

    void Panels()
    {
        Tap(FirstPayPackage + "/Buy");
        Shot("package");
        Tap("PackagePanel/Info");
        Shot("odds");
        Tap("Odds/Close");
        Tap("PackagePanel/Close");
        Tap(BigCardPack + "/Picture");
        Shot("card-pack");
        Tap("PackagePanel/Close");
        // The item has to be scrolled into view before it is tapped, and the list goes back to the
        // top before the store closes.
        Game.ScrollTo(OfflineManager);
        Tap(OfflineManager + "/Picture");
        Shot("one-off");
        Tap("OtherItemPanel/Buy", 1.1);
        Shot("celebration");
        Game.Wait(2);
        Tap("OtherItemPanel/Close");
        StorePanel.Instance.scrollRect.Offset = 0;
        Tap("StorePanel/Close");
    }

    void PiggyBanks()
    {
        PiggyBankController.instance.UnlockLesson();
        PiggyBankController.instance.UnlockCity();
        CollectPiggyBankAnim.Instance.PlayAnim();
        Game.Wait(0.85);
        Shot("saving");
        Game.Wait(2);
        Tap("Left/PiggyBank");
        Shot("bank-little");
        Tap("PiggyBankPanel/Next");
        Shot("bank-silver");
        Tap("PiggyBankPanel/Next");
        Shot("bank-golden");
        Tap("PiggyBankPanel/Info");
        Shot("bank-help");
        Tap("Help/Close");
        Tap("PiggyBankPanel/Buy", 0.78);
        Shot("bank-cracks");
        Game.Wait(0.95);
        Shot("bank-bursts");
        Game.Wait(1);
        Game.FinishReveals();
        Tap("PiggyBankPanel/Close");
    }

    void Sale()
    {
        ShopBase.ShopList[1].Unlock(forced: true);
        Shop.unexsitItemDiscountTimerStoreItem.timer!.ForwardNextFrame(isBuy: false);
        foreach (var id in new[] { BigPackage, StatuePackage })
            ((PackageStoreItem)Shop.idStoreItems[id]).SetHide(false);
        Game.Wait(7);
        Shot("offers");
        Tap("Left/Discount");
        Shot("discount");
        // Closes whatever panel the discount button opened, with no closing animation to wait for.
        CanvasHelper.Instance.HideAllPanelWithoutAnim();
        Tap("Bar/Store");
        StorePanel.Instance.scrollRect.Offset = 0;
        Tap("StorePanel/Next");
        Shot("packages");
        Tap("StorePanel/Close");
        // Moves the discount on until it is a package, for at most four turns, since the close
        // button tapped below belongs to the package panel.
        for (
            var turn = 0;
            turn < 4 && DiscountController.instance.currentDiscountStoreItem is not PackageStoreItem;
            turn++
        )
            DiscountController.instance.UpdateCurrentDiscountStoreItem();
        Game.Wait(1.1);
        Tap("Left/Discount");
        Shot("package-on-sale");
        Tap("PackagePanel/Close");
        Tap("Left/Sale");
        Shot("sale-list");
        Tap("SaleList/Close");
    }

    void Subscription()
    {
        // OfType also drops the items that have no picture, so no empty icon reaches the grid.
        var pictures = Shop.storeItems.Select(item => StoreArt.Of(item.id)).OfType<Sprite>();
        var gallery = Stage.Spawn(
            Kit.Sheet("store_title", new Grid(5, pictures.Select(picture => Kit.Icon(picture, 128))))
        );
        Shot("pictures");
        gallery.DestroyNow();

        Stage.Spawn(Kit.Sheet("store_title", Kit.List(SubscriptionCard.Build())));
        Game.Frames(2);
        Tap("Subscription/Expand");
        Shot("subscription");
        BuySuccessPanel.Instance.PlayGemAnimForSubscriptionReward(0, 60, null);
        Game.Wait(0.5);
        Shot("daily-gift");
        Tap("RewardPopup/Continue");
        Stage.Spawn(StorePopups.TooFewDiamonds());
        BuyFailPanel.Instance.Open();
        Shot("too-few-diamonds");
    }

    void Tap(string target, double wait = 0.6)
    {
        Game.Tap(target);
        Game.Wait(wait);
    }
}
