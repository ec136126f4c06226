/*
 * Takes the school's offers and gifts through their states in one booted game: the two bubbles,
 * the income ladder, the wishing well and the gem gift. Long waits are cut short by zeroing an
 * offer's time stamp or by sending the player away, while videos are started by tapping the real
 * buttons and then given time to play. Each part leaves its windows closed for the next. The gem
 * gift comes last because it turns the shared video service to failing and nothing turns it back.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

using ADPanelController = School.ADPanelController;
using ADPopupController = School.ADPopupController;
using BoostStatus = School.BoostStatus;

/// <summary>
/// The school's offers and gifts: the bubbles hidden, showing and boosting, the ship's and the teachers' windows, the
/// double-income ladder and its sign, the wishing well and its window from empty to paying, and the gem gift.
/// </summary>
sealed class SchoolOffersTour : SchoolTour
{
    static ADPopupController Offers => ADPopupController.Instance;
    /// <summary>
    /// The cast makes the tour stop with an exception if another kind of video service is in use.
    /// </summary>
    static LocalVideo Service => (LocalVideo)Outside.Video;

    protected override void Walk()
    {
        Game.Boot();
        Game.WaitUntil(() => Offers.Bus.Status.IsHiding && Offers.Shops.Status.IsHiding, 10);
        ShotAfter(0.6, "bubbles-hidden");
        // Both offers must already be hiding, as the wait above ensures; a stamp zeroed earlier
        // could be overwritten when the hiding begins.
        EndHiding(Offers.Bus.Status);
        EndHiding(Offers.Shops.Status);
        Game.WaitUntil(() => Offers.Bus.Status.IsShowing && Offers.Shops.Status.IsShowing, 3);
        ShotAfter(3, "bubbles-showing");

        Tap("SchoolOffers/ShipPlace/Ship", "ship-window", 0.6);
        Game.Tap(Offers.aDPopupWindow2.CloseBtn);
        Game.Wait(0.5);
        Tap("SchoolOffers/TeachersPlace/Teachers", "teachers-window", 0.6);
        Game.Tap(Offers.aDPopupWindow2.PlayBtn);
        Game.WaitUntil(() => ADPopup.Instance.TeacherObj.Active, 8);
        ShotAfter(0.05, "teachers-boosting");
        Game.Wait(2);

        var ladder = ADPanelController.Instance;
        ladder.Show();
        ShotAfter(0.6, "ladder-empty");
        // Each tap plays one video, and the 7 seconds let it finish and pay before the next tap.
        // Two here and two more below fill the ladder at four.
        for (int video = 0; video < 2; video++)
        {
            Game.Tap(ladder.adPanel.ADBtn);
            Game.Wait(7);
        }
        ShotAfter(0.3, "ladder-two");
        Game.Tap(ladder.adPanel.ADBtn);
        Game.Wait(7);
        Game.Tap(ladder.adPanel.ADBtn);
        Game.Wait(7);
        ShotAfter(0.3, "ladder-full");
        Game.Tap(ladder.adPanel.CloseButton);
        ShotAfter(1.2, "double-income-sign");

        Game.LookAt(WishingWellLayout.Site, 30);
        ShotAfter(0.6, "well-empty");
        GiftLoadController.InstanceOrNull!.OnClickGiftLoadArea();
        var wish = GiftLoadPanelController.Instance;
        ShotAfter(0.4, "wish-empty");
        for (int video = 0; video < 3; video++)
        {
            Game.Tap(wish.WatchADBtn);
            Game.Wait(7);
        }
        ShotAfter(0.3, "wish-three");
        Game.Tap(wish.CloseBtn);
        ShotAfter(0.6, "well-three");
        // Skips the whole wait of the gift, read from its own data, so that the well is ready on
        // the return whatever that length is.
        Game.Away(GiftLoadData.Instance.GetGiftLoadWaitTimeSec());
        Game.Wait(1.2);
        GameCanvasManager.Instance.HideAllPanels(); // the offline panel that greets the return
        Game.Wait(0.3);
        GiftLoadController.InstanceOrNull!.OnClickGiftLoadArea();
        ShotAfter(0.4, "wish-ready");
        // Receiving brings up three rewards in turn, coins, diamonds and a book. Each tap on
        // BigButton takes one, and the 3 seconds after it let the next appear before its picture.
        Game.Tap(wish.ReceiveGiftBtn);
        ShotAfter(1, "wish-coins");
        Game.Tap(BuySuccessPanel.Instance.BigButton);
        Game.Wait(3);
        ShotAfter(1, "wish-diamonds");
        Game.Tap(BuySuccessPanel.Instance.BigButton);
        Game.Wait(3);
        ShotAfter(1, "wish-book");
        Game.Tap(BuySuccessPanel.Instance.BigButton);
        Game.Wait(3);
        Game.Tap(wish.CloseBtn);

        var gems = GemGiftPanelController.Instance;
        gems.Show();
        ShotAfter(0.4, "gem-gift");
        Service.Condition = ServiceCondition.Failing;
        // The service is started again after its condition is set, and has a second to fail, so
        // that the check below finds no video and the panel shows its loading state.
        Service.Start(appKey: "");
        Game.Wait(1);
        gems.CheckAD();
        ShotAfter(0.6, "gem-gift-loading");
    }

    /// <summary>Lets an offer's hiding end at its next step.</summary>
    static void EndHiding(BoostStatus status) =>
        typeof(OfferClock).GetProperty(nameof(OfferClock.HideEndTimeStamp))!.SetValue(status, 0L);
}
