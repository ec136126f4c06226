using Varnholt.Scenes;

namespace Varnholt.Playtest;

using ADPanelController = School.ADPanelController;
using ADPopupController = School.ADPopupController;

/// <summary>
/// The school and its grove once No Mall Videos is bought, which skips the mall's videos alone: their videos still
/// play, so every picture that says a video is the price keeps its mark, the same parts as the mall's that lost theirs.
/// </summary>
sealed class SchoolNoVideosTour : SchoolTour
{
    static ADPopupController Offers => ADPopupController.Instance;

    protected override void Walk()
    {
        // The school's HUD offers the grove's door from the second city on.
        LocalStore.SetInt("HasUnlockCityNum", 2);
        Game.Boot();
        StoreStorageController.instance.BuyAdFree();
        Game.WaitUntil(() => Offers.Bus.Status.IsHiding && Offers.Shops.Status.IsHiding, 10);
        foreach (var offer in new[] { Offers.Bus.Status, Offers.Shops.Status })
            typeof(OfferClock).GetProperty(nameof(OfferClock.HideEndTimeStamp))!.SetValue(offer, 0L);
        Game.WaitUntil(() => Offers.Bus.Status.IsShowing && Offers.Shops.Status.IsShowing, 3);
        ShotAfter(3, "hud");
        Tap("SchoolOffers/ShipPlace/Ship", "ship-window", 0.6);
        Game.Tap(Offers.aDPopupWindow2.CloseBtn);
        Game.Wait(0.5);
        ADPanelController.Instance.Show();
        ShotAfter(0.6, "income");
        // Its video still plays, and the boost that it runs keeps the video's picture on Earn more.
        Game.Tap(ADPanelController.Instance.adPanel.ADBtn);
        ShotAfter(7, "income-boosted");
        Game.Tap(ADPanelController.Instance.adPanel.CloseButton);
        ShotAfter(1.1, "hud-boosted");
        Visitor();
        Grove();
    }

    void Visitor()
    {
        var visitor = VipController.Instance;
        Game.LookAt(SchoolPlan.VisitorLawn.Centre, 22);
        for (double giveUp = Clock.Time + 900; visitor.status != VipController.Status.cash && Clock.Time < giveUp; )
            Game.Tick(0.5);
        ShotAfter(6.5, "visitor");
    }

    void Grove()
    {
        Wallet.AddDiamond(50 - Wallet.Diamond, false);
        Game.Tap("CreatureWorld");
        Game.Wait(0.5);
        Game.Tap("CreatureWorldEntryPanel/Unlock");
        Game.Tap("CreatureWorldEntryPanel/Go");
        Game.WaitUntil(() => Stage.SceneName == SceneMananger.CreatureScene);
        var gift = Vivovoz.GiftData.Instance;
        (gift.currentConfigIndex, gift.beginTimeStamp, gift.wait_time) = (2, 0, 0);
        ShotAfter(2.5, "grove");
        Tap("Boost", "grove-boost");
        Game.Tap("ADPanel/Close");
        Game.Wait(0.3);
        Tap("Gift", "grove-gift");
        Game.Tap("GiftPanel/Close");
        Game.Wait(0.3);
    }
}
