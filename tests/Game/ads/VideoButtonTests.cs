/*
 * Puts each of the mall's video buttons through the same three trials: closed early or with no
 * video to be had, failing as it shows, and tapped by an owner of the ad-free item. A row of
 * Buttons says how to open the button, what to tap and how to read what it has paid. Reach boots a
 * full mall, opens the row's button and reads that figure, and the tests then expect it to stay or
 * to rise by exactly one.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

/// <summary>What every video button in the game has in common. A new button gets a row here.</summary>
public class VideoButtonTests
{
    /// <param name="Open">Brings the button on screen, from a mall with nothing open.</param>
    /// <param name="Rewards">How many times it has paid.</param>
    /// <param name="Repeats">It stays for another reward, so that a second tap is a second wish.</param>
    sealed record VideoButton(string Target, Action<Driver> Open, Func<double> Rewards, bool Repeats = false);

    /// <summary>
    /// Rewards may read a counter, a state as 1 or 0, or the number of reported events. What
    /// matters is that one watched video raises it by exactly 1, because the tests compare it with
    /// the figure from before.
    /// </summary>
    static readonly Dictionary<string, VideoButton> Buttons = new()
    {
        ["gate"] = new(
            "GatePanel/Boost",
            game => game.Visit("Gate/Canopy", GatePlan.Building),
            () => GateBase.Instance.IsBoostEffectHappenning() ? 1 : 0
        ),
        ["depot"] = new("SupplyPanel/Call", OpenDepot, () => SupplyData.Instance.HasReceiveSupplyNum, Repeats: true),
        ["segways"] = new(
            "SegwayPanel/Video",
            game => game.Visit("SegwayStand", GroundPlan.SegwayStand),
            () => SpeedUpSegwayData.instance.WatchAdsNumToday,
            Repeats: true
        ),
        ["quests"] = new("RefreshQuestion/Watch", AskForNewQuests, () => QuestController.Instance.GetRefreshTimes()),
        ["vip room"] = new(
            "VipRoomPanel/Video",
            game =>
            {
                VipRooms.VipRooms.Instance.GetVipRoom(0).Unlock();
                game.Visit("Vip0", GroundPlan.VipRoom(0));
            },
            () => VipRooms.VipRooms.Instance.GetVipRoom(0).incomingLevel
        ),
        ["ship"] = new(
            "ShipPanel/Play",
            game => TapBubble(game, "ship"),
            () => ShipController.Instance.board.Lines.Count(line => line.Line.Active)
        ),
        ["shops"] = new(
            "ShopsPanel/Play",
            game => TapBubble(game, "experience"),
            () => ShopBase.ShopList[0].IsBoostEffectHappenning() ? 1 : 0
        ),
        ["helicopter"] = new(
            "HelicopterPanel/Play",
            game =>
            {
                // Set this high, the probability makes the helicopter offer money for a video, and
                // its payment is then counted by the dr_receive_reward events.
                VipCarData.Instance.config.cash_probability = 101;
                game.LandHelicopter();
                game.Tap("Videos/helicopter");
            },
            () => Reported.Named("dr_receive_reward").Count
        ),
        ["offline"] = new(
            "OfflinePanel/Double",
            game => game.Away(TimeSpan.SecondsPerHour),
            () => Reported.Named("dr_receive_reward").Count
        ),
        ["gift"] = new(
            "FreeGiftPanel/Watch",
            game =>
            {
                // Makes the gift ready now and picks the entry at index 0, so that the row can
                // count its reward as one more owned card.
                GoodFreeGiftData.Instance.OnReady();
                GoodFreeGiftData.Instance.CurrentIndex = 0;
                game.Tap("Left/FreeGift");
            },
            () => Shopper.Saved.GetTotalOwnedCardNum()
        ),
        ["income"] = new(
            "IncomePanel/Play",
            game => game.Tap("Bar/DoubleIncome"),
            () => BonusADData.Instance.HasWatchADNum,
            Repeats: true
        ),
    };

    /// <summary>
    /// Taken from the table's keys, so a new row runs through all three theories without further
    /// change.
    /// </summary>
    public static TheoryData<string> Names => [.. Buttons.Keys];

    static LocalVideo Service => (LocalVideo)Outside.Video;

    [Theory, MemberData(nameof(Names))]
    public void Closed_early_or_with_no_video_it_pays_nothing_and_then_it_works(string name) =>
        Sandbox.Play(game =>
        {
            var (button, before) = Reach(game, name);
            game.Tap(button.Target);
            game.Wait(1);
            Service.Playing!.CloseEarly();
            game.Wait(1.5);
            Assert.Equal(before, button.Rewards());

            // Open runs again only when no panel is left, because it starts from a mall with
            // nothing open and may repeat setup such as the depot's added call.
            bool isAnyOpen = CanvasHelper.isAnyPanelOpening() || WindowCanvasHelper.isAnyPanelOpening();
            if (!isAnyOpen || name == "quests") // whose question closes with the video, over a panel that stays
                button.Open(game);
            // Here the service is started again in its failing state, so the tap brings the
            // message that there is no video, and nothing begins to play.
            SetAvailable(game, ServiceCondition.Failing);
            game.Tap(button.Target);
            game.Wait(0.5);
            Assert.True(game.Sees(GameConfig.GetTranslation("no_ad_des")));
            Assert.Equal(before, button.Rewards());

            game.Wait(3);
            SetAvailable(game, ServiceCondition.Working);
            game.Tap(button.Target);
            game.Wait(7);
            // Of the three taps only the last was watched to its end, so the figure is one above
            // the start, not two or three.
            Assert.Equal(before + 1, button.Rewards());
        });

    [Theory, MemberData(nameof(Names))]
    public void A_video_that_fails_to_show_pays_nothing_frees_its_button_and_is_reported(string name) =>
        Sandbox.Play(game =>
        {
            var (button, before) = Reach(game, name);
            // Only the condition changes, without the restart that SetAvailable does, so the
            // button still takes the video for ready and the failure comes at the showing.
            Service.Condition = ServiceCondition.Failing; // after the video was offered as ready
            game.Tap(button.Target);
            game.Wait(1.5);
            Assert.Equal(before, button.Rewards());
            Assert.Contains(Reported.Named("gt_ad_show_end"), entry => (string?)entry.Values["result"] == "fail");

            Service.Condition = ServiceCondition.Working;
            game.Wait(2);
            if (!CanvasHelper.isAnyPanelOpening() && !WindowCanvasHelper.isAnyPanelOpening())
                button.Open(game);
            game.Tap(button.Target);
            game.Wait(7);
            Assert.Equal(before + 1, button.Rewards());
        });

    [Theory, MemberData(nameof(Names))]
    public void An_ad_free_owner_is_paid_at_once_and_once(string name) =>
        Sandbox.Play(game =>
        {
            var (button, before) = Reach(game, name);
            // Bought after Reach, so the button is already on screen when the item comes and has
            // to heed it at the tap.
            Shopper.Saved.BuyAdFree();
            // The point is kept because the first tap may take the button away. The second tap
            // then lands on the same spot, as a quick double tap would, and must not pay again.
            var place = game.PointOn(Targets.Find(button.Target));
            game.TapAt(place);
            if (!button.Repeats)
                game.TapAt(place);
            game.Wait(1.2);
            Assert.Null(Service.Playing);
            Assert.Equal(before + 1, button.Rewards());
            // Counts the app's entry alone, as the same event also goes to attribution.
            Assert.Single(Reported.Named("dr_no_ad_reward"), entry => entry.Service == "app");
        });

    /// <summary>
    /// The figure is read after Open, since opening can itself move it: the depot and the quests
    /// use up their free turn there. Read earlier, that turn would pass for a reward of the video.
    /// </summary>
    static (VideoButton Button, double Rewards) Reach(Driver game, string name)
    {
        game.Boot(MallSize.Full);
        BillboardController.IsStopAddingStudent = true;
        game.Wait(2);
        Buttons[name].Open(game);
        game.Wait(1);
        return (Buttons[name], Buttons[name].Rewards());
    }

    /// <summary>
    /// The restart makes the service take up the new condition in what it has ready, and the
    /// second's wait lets that happen before the next tap.
    /// </summary>
    static void SetAvailable(Driver game, ServiceCondition condition)
    {
        Service.Condition = condition;
        Service.Start(appKey: "");
        game.Wait(1);
    }

    // The first call is free of a video.
    static void OpenDepot(Driver game)
    {
        SupplyData.Instance.HasBuild = true;
        SupplyData.Instance.AddReceiveSupplyNum();
        game.Visit("Depot", GroundPlan.Depot);
    }

    // The day's first refresh is free of a video.
    static void AskForNewQuests(Driver game)
    {
        // Skipped once a refresh has been made, so opening the question again in the same test
        // leaves the count alone.
        if (QuestController.Instance.GetRefreshTimes() == 0)
            QuestController.Instance.Refresh(isFirst: false);
        // The quest panel stays open when its question closes, and then only the question needs to
        // be brought back.
        if (!TaskPanelController.Instance.IsPanelOpening())
            game.Tap("Bar/Quests");
        game.Tap("RefreshVideo");
    }

    static void TapBubble(Driver game, string id)
    {
        // Waits for the offers only if this bubble is not out yet, as it may already be showing
        // when the row is opened a second time.
        if (!NewAdpopUp.GetInstance(id)!.isAnimOpen)
            game.AwaitOffers();
        game.Tap($"Videos/{id}");
    }
}
