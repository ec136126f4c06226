/*
 * Boots a middle-sized mall and photographs its VIP rooms in one long sequence, where each picture
 * depends on the state that the earlier steps left. The first room is built and upgraded through
 * its panel. After that the rooms are unlocked directly through their data and moved to chosen
 * levels, so the later pictures need no presses until the last one.
 */
using System.Numerics;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The VIP rooms from their sites to their last level, their cars and their panel.</summary>
sealed class VipTour : Tour
{
    static VipCarNewController[] Cars => VipCarNewControllers.Instance.listVipCarController;
    static Vector3 Middle => (VipPlan.Origin(1) + VipPlan.Origin(2)) / 2 + new Vector3(0, 0, 6);

    protected override void Walk()
    {
        Game.Boot(MallSize.Middle);
        Wallet.AddDiamond(5000, true);
        Look("sites", Middle, 38);
        FirstRoom();
        Stages();
    }

    void FirstRoom()
    {
        Game.LookAt(VipPlan.Origin(0), 24);
        Tap("Vip0", "locked");
        Tap("VipRoomPanel/Build", "income", after: 3.6);
        Game.Tap("vip_room_timing");
        Tap("VipRoomPanel/Video", "timing-video-spent", after: 7);
        // The income level is set straight to 9 and the employee bought in code, which leaves a
        // single press of Upgrade before the top level's picture.
        Cars[0].vipRoomData.SetIncomingLevel(9);
        Game.Tap("vip_room_income");
        StoreStorageController.instance.BuyVIPRoomEmployee();
        Tap("VipRoomPanel/Upgrade", "top-level");
        Game.Tap("VipRoomPanel/Close");
    }

    void Stages()
    {
        foreach (var car in Cars)
        {
            car.vipRoomData.Unlock();
            // Spreads the rooms over the levels, so that one picture shows several: index 0 gets
            // level 1, index 1 level 3 and index 2 level 5.
            car.vipRoomAnimation.ActiveLevel(1 + 2 * car.index);
            car.PlanVisit(car.index);
        }
        Game.FastForward(25);
        Look("stages", Middle, 38);
        foreach (var car in Cars)
            car.vipRoomAnimation.ActiveLevel(11);
        Look("row", Middle, 38);
        foreach (var car in Cars)
            Look($"room-{car.index + 1}", VipPlan.Origin(car.index) + new Vector3(1, 0, 7), 19);
        Tap("Vip3", "paid", after: 0.5);
    }

    void Look(string picture, Vector3 place, float size)
    {
        Game.Wait(0.5);
        Game.LookAt(place, size);
        ShotAfter(0.5, picture);
    }
}
