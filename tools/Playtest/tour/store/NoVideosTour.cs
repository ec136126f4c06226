using Varnholt.QuestNS;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>
/// The mall once No Mall Videos is bought: every screen that offers a reward for a video, each of which now pays at
/// once and shows no picture of a video, and the income boost that it runs, named by its own heap of coins on the HUD's
/// strip, in the Boosts panel and on Earn more.
/// </summary>
sealed class NoVideosTour : Tour
{
    protected override void Walk()
    {
        Game.Boot(MallSize.Full);
        Wallet.AddDiamond(5000, true);
        Quests();
        Game.AwaitOffers();
        Game.LandHelicopter();
        ShotAfter(1.1, "hud");
        Game.LookAt(GroundPlan.HelicopterPad.Centre, 20);
        ShotAfter(0.5, "helipad");
        Offers();
        Facilities();
        TimeAway();
    }

    void Offers()
    {
        Visit("Videos/helicopter", "helicopter-panel", "HelicopterPanel/Close");
        Visit("Videos/experience", "shops-panel", "ShopsPanel/Close");
        Visit("Videos/ship", "ship-panel", "ShipPanel/Close");
        Tap("Bar/DoubleIncome", "income-panel", after: 0.6);
        Tap("IncomePanel/Play", "income-boosted", after: 1.2);
        Game.Tap("IncomePanel/Close");
        ShotAfter(1.1, "hud-boosted");
        Visit("Hud/Buffs", "boosts", "BuffPanel/Close");
    }

    /// <summary>
    /// The quests that a video fulfils, and the question of a refresh for a video, which the item comes while it asks
    /// and leaves free; bought as a player does.
    /// </summary>
    void Quests()
    {
        QuestTarget[] forVideos =
        [
            QuestTarget.CumulativeGateAd,
            QuestTarget.CumulativeShipAd,
            QuestTarget.CumulativeShopAd,
        ];
        var quests = QuestController.Instance;
        quests.Refresh(isFirst: false);
        for (int row = 0; row < forVideos.Length; row++)
            quests.GetRepeatQuestes()[row] = QuestUserItem.newQuestUserItem(
                quests.questData.repeatQuests.First(quest => quest.questTarget == forVideos[row])
            );
        Game.Tap("Bar/Quests");
        Tap("RefreshVideo", "quests-asking", after: 0.6);
        ((LocalPurchases)Outside.Purchases).Sheet = null;
        StoreController.instance.BuyStoreItem(StoreController.instance.adFreeStoreItem);
        ShotAfter(1.1, "quests-asked");
        Game.Tap("RefreshQuestion/Close");
        ShotAfter(1.1, "quests");
        Game.Tap("QuestPanel/Close");
        Game.Wait(0.5);
    }

    void Facilities()
    {
        Game.LookAt(GatePlan.Building.Centre, 20);
        Visit("Gate/Canopy", "gate", "GatePanel/Close");
        SupplyData.Instance.HasBuild = true;
        SupplyData.Instance.AddReceiveSupplyNum();
        Game.LookAt(GroundPlan.Depot.Centre, 24);
        Visit("Depot", "depot", "SupplyPanel/Close", after: 1.1);
        Game.LookAt(GroundPlan.SegwayStand.Centre, 20);
        Visit("SegwayStand", "segways", "SegwayPanel/Close", after: 1.1);
        Game.LookAt(VipPlan.Origin(0), 24);
        Visit("Vip0", "vip-locked", "VipRoomPanel/Close");
        VipRooms.VipRooms.Instance.GetVipRoom(0).Unlock();
        Game.Tap("Vip0");
        Game.Wait(0.6);
        Game.Tap("vip_room_timing");
        ShotAfter(0.6, "vip-timing");
        Game.Tap("VipRoomPanel/Close");
        Game.Wait(0.5);
    }

    void TimeAway()
    {
        Game.Away(TimeSpan.FromHours(5).TotalSeconds);
        ShotAfter(3, "offline");
        Game.Tap("OfflinePanel/Collect");
        Game.Wait(3);
    }

    void Visit(string target, string screen, string close, double after = 0.6)
    {
        Tap(target, screen, after);
        Game.Tap(close);
        Game.Wait(0.5);
    }
}
