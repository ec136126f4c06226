/*
 * Plays through a new mall once and checks that each quest target in the shipped quest table gains
 * progress from the game action it describes. The first test puts one quest per target on the
 * repeat page, runs a chain of helpers that upgrade, build, serve and open things, and then looks
 * for quests whose value stayed at zero. The helpers share one running game, so their order
 * matters: money comes first and the city move last. The second test follows one ship quest
 * through a ship called by a card and another called from an offer.
 */
using Varnholt.Scenes;
using static Varnholt.QuestNS.QuestTarget;

namespace Varnholt.Tests;

/// <summary>A target that nothing reports, or reports with other parameters, stops the main chain for good.</summary>
public class QuestReportTests
{
    static QuestController Quests => QuestController.Instance;
    static ShopBase Shop => ShopBase.ShopList[0];

    [Fact]
    public void Every_target_of_a_shipped_quest_is_reported_by_doing_what_it_asks() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            // The grants come first because the helpers below unlock and upgrade with forced:
            // false.
            Wallet.AddMoney(1e12, true);
            Wallet.AddDiamond(10_000, true);
            // This purchase skips the offers' videos, so a press on Play goes straight to the
            // reward.
            Shopper.Saved.BuyAdFree();
            // The quests must be on the page before the first action, or its reports would find
            // nothing waiting for them.
            var waiting = WaitForEveryTarget();

            UpgradeEverything();
            RunTheDepot(game);
            BuildTheStand(game);
            ServeAVip(game);
            TakeEveryOffer(game);
            BuyAndUseCards(game);
            game.FastForward(60);
            // The move comes last because it sets shop, gate and parking levels back, and the
            // steps above work on the first city's buildings.
            RenovationData.Instance.UnlockNewCity();

            // A value above zero is enough, since the question is whether a target is reported and
            // not whether it is completed. Selecting the target makes a failure list the ones
            // nobody reported.
            Assert.Empty(waiting.Where(quest => quest.currentValue <= 0).Select(quest => quest.questItem.questTarget));
        });

    /// <summary>The ship quest counts the ships that a video calls, as it says; a customer card's ship is a gift.</summary>
    [Fact]
    public void Only_a_ship_called_with_a_video_counts_for_the_ship_quest() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            Shopper.Saved.BuyAdFree();
            var definition = Quests.questData.quests.Values.First(quest => quest.questTarget == CumulativeShipAd);
            var quest = QuestUserItem.newQuestUserItem(definition);
            Quests.questUserData.repeatQuests = [quest];

            var ferry = CardController.instance.GetCard("26");
            ferry.AddOwnedCardNum(1);
            CardController.instance.UseCard(ferry, storeIndex: -1);
            // Waits until the gift ship is already leaving, so a wrong report made during its call
            // or stay would have reached the quest before the zero is checked.
            game.WaitUntil(() => ShipController.Instance.animator.IsIn("Leaving"), 60);
            Assert.Equal(0, quest.currentValue);

            game.AwaitOffers();
            Press(game, "Videos/ship", "ShipPanel/Play");
            Assert.Equal(1, quest.currentValue);
            Press(game, "Bar/Quests");
            // The item skips the offer's video, so the quest asks for the ship alone.
            Assert.Contains(GameConfig.GetTranslation("quest_desc_CumulativeShipAd_free"), game.Texts());
            Assert.EndsWith("with a video", GameConfig.GetTranslation("quest_desc_CumulativeShipAd"));
        });

    /// <summary>Fills the page with one quest for each target, about the first shop or the smallest pack.</summary>
    static List<QuestUserItem> WaitForEveryTarget()
    {
        // DistinctBy keeps the first definition of each target, so quests that share a target are
        // covered by one of them.
        var definitions = Quests.questData.quests.Values.DistinctBy(quest => quest.questTarget);
        var page = Quests.questUserData.repeatQuests = [.. definitions.Select(QuestUserItem.newQuestUserItem)];
        // Quests without parameters stay as drawn. The others are pointed at index 0, except
        // UnlockShop, which gets 1 because UpgradeEverything unlocks ShopList[1].
        foreach (var quest in page.Where(quest => quest.checkParams is not null))
            quest.checkParams = [quest.questItem.questTarget == UnlockShop ? 1 : 0];
        return page;
    }

    static void UpgradeEverything()
    {
        Shop.UpgradeProductLevel(forced: false, 1);
        Shop.UpgradeEmployeeNum(forced: false);
        Shop.UpgradeEfficiencyLevel();
        ShopBase.ShopList[1].Unlock(forced: false);
        GateBase.Instance.UpgradeGateLevel();
        GateBase.Instance.UpgradeEfficiencyLevel();
        ParkingBase.Instance.UpgradeParkingLevel();
        ParkingBase.Instance.UpgradeAdvertiseLevel();
    }

    static void RunTheDepot(Driver game)
    {
        game.Wait(6);
        game.Visit("Depot", GroundPlan.Depot);
        Press(game, "SupplyPanel/Build", "SupplyPanel/Call", "SupplyPanel/Hurry", "SupplyPanel/Receive");
        game.FinishReveals();
    }

    static void BuildTheStand(Driver game)
    {
        game.Visit("SegwayStand", GroundPlan.SegwayStand);
        Press(game, "SegwayPanel/Build", "SegwayPanel/Close");
    }

    static void ServeAVip(Driver game)
    {
        game.Visit("Vip0", GroundPlan.VipRoom(0));
        Press(game, "VipRoomPanel/Build", "VipRoomPanel/Close");
        var car = VipCarNewControllers.Instance.listVipCarController[0];
        car.StartVisit();
        // The second visit to the room is the click the car waits for, so it must not come
        // earlier.
        game.WaitUntil(car.IsWaitingForClick, 60);
        game.Visit("Vip0", GroundPlan.VipRoom(0));
    }

    static void TakeEveryOffer(Driver game)
    {
        game.Visit("Gate/Canopy", GatePlan.Building);
        Press(game, "GatePanel/Boost", "GatePanel/Close");
        game.AwaitOffers();
        Press(game, "Videos/experience", "ShopsPanel/Play", "Videos/ship", "ShipPanel/Play");
        game.LandHelicopter();
        Press(game, "Videos/helicopter", "HelicopterPanel/Play");
    }

    static void BuyAndUseCards(Driver game)
    {
        game.Visit("Bar/Store");
        foreach (var pack in new[] { StoreItemIds.SmallCardPack, StoreItemIds.SmallStatuePack })
        {
            game.Visit(pack + "/Buy");
            game.FinishReveals();
        }
        // Index 0 relies on the packs opened above having left at least one card.
        CardController.instance.UseCard(CardController.instance.GetOwnedCards()[0], storeIndex: 0);
    }

    /// <summary>Taps each in turn, and gives whatever it builds the time to rise.</summary>
    static void Press(Driver game, params string[] targets)
    {
        // A target may sit on a panel that the previous tap opened, as ShipPanel/Play follows
        // Videos/ship, so time has to pass after each tap and not once at the end.
        foreach (var target in targets)
        {
            game.Tap(target);
            game.FastForward(4);
        }
    }
}
