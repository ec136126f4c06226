/*
 * Photographs the HUD and what opens from it, first in a new mall and then in a rich one. Prosper
 * changes the clock, shops, money, staff and scene, so the pictures of an empty HUD have to come
 * before it. After it come the boosts, the statistics, both loading curtains and a general popup,
 * with waits for the mall between the scene changes.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

sealed class HudTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        ShotAfter(2.5, "new-mall");
        Visit("Hud/Income", "BuffPanel", "no-boosts");
        Game.Escape();
        ShotAfter(0.5, "exit");
        Game.Tap("ExitDialog/Stay");

        Prosper();
        Shot("busy-mall");
        Visit("Hud/Buffs", "BuffPanel", "boosts");
        Visit("Right/Stats", "StatPanel", "stats");

        Tap("WeeklyEnter", "curtain-mode", after: 3.1);
        Game.WaitForMall();
        Shot("weekly");
        var curtain = LoadingRebuild.Instance;
        curtain.SetAnimType(LoadingRebuild.AnimType.Renovation);
        // Clears the callback, so that this second curtain plays without running an action at its
        // end.
        curtain.beginLoadingComplete = null;
        curtain.BeginLoading();
        ShotAfter(3.8, "curtain-city");
        Game.WaitForMall();

        var popup = Stage.Spawn(PopupLayouts.General()).Require<GeneralPopupPanel>();
        popup.Init(GeneralPopupPanel.Type.no_yes_close);
        (popup.Title.Text, popup.Content.Text) = (
            Kit.Translate("force_update_title"),
            Kit.Translate("force_update_desc")
        );
        (popup.RightYes.Title.Text, popup.LeftNo.Title.Text) = (Kit.Translate("confirm"), Kit.Translate("cancel"));
        popup.DefaultOpen();
        ShotAfter(0.5, "popup");
    }

    /// <summary>The fourth city on a weekend, with staff hired and boosts running.</summary>
    void Prosper()
    {
        Game.Wait(0.3);
        // Days until the next Saturday: Monday gives (6 - 1 + 7) % 7 = 5, and Saturday itself
        // gives 0, so the clock stays where it is.
        Game.AwayUnpaid(TimeSpan.FromDays((DayOfWeek.Saturday - Game.Now.DayOfWeek + 7) % 7).TotalSeconds);
        foreach (var shop in ShopBase.ShopList.Take(8))
        {
            shop.Unlock(forced: true);
            // Levels fall with the shop's index, 90 for index 0, 79 for 1 and 13 for 7, so the
            // shops look unevenly grown.
            shop.UpgradeProductLevel(forced: true, 90 - 11 * shop.Index);
        }
        RenovationData.Instance.HasUnlockCityNum = 4;
        // The price is read after the city number is set, because the wallet should hold enough
        // for the city after the fourth.
        Wallet.AddMoney(RenovationData.Instance.GetCityUnlockPrice(), isShow: true);
        BonusADData.Instance.OnFinishWatchAdTrigger();
        ((LocalPurchases)Outside.Purchases).Sheet = null;
        var store = StoreController.instance;
        StoreItem[] staff =
        [
            store.SalesManagerBStoreItem,
            store.VIPCashierAStoreItem,
            store.offlineManagerStoreItem,
            store.vipRoomEmployeeStoreItem,
            store.adFreeStoreItem,
        ];
        foreach (var item in staff)
        {
            store.BuyStoreItem(item);
            Game.Frames(5);
        }
        Game.Away(40);
        Stage.Load(SceneNames.Mall);
        Game.Wait(3);
        DiscountPiggyBank();
    }

    void DiscountPiggyBank()
    {
        const int MostTries = 200;
        var discounts = DiscountController.instance;
        // Steps the clock on five minutes at a time until a discount shows; 200 tries cap this at
        // 1000 minutes, so the tour can't hang here.
        for (int tries = 0; tries < MostTries && discounts.IsHiding(); tries++)
            Game.AwayUnpaid(TimeSpan.SecondsPerMinute * 5);
        Game.Wait(1.1);
        // Then turns through the discounts until the piggy bank's comes up, under the same cap.
        for (int tries = 0; tries < MostTries && discounts.currentDiscountStoreItem is not PiggyBankStoreItem; tries++)
            discounts.UpdateCurrentDiscountStoreItem();
        Game.Wait(1.1);
    }

    void Visit(string button, string panel, string screen)
    {
        Tap(button, screen, after: 0.5);
        Game.Tap($"{panel}/Close");
        Game.Wait(0.3);
    }
}
