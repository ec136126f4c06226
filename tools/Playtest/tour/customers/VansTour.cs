/*
 * Sends the VIP cars in from the last in the list to the first, 0.8 seconds apart, then pictures
 * them on their way and again 18 seconds later.
 */
using System.Numerics;
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The old set of VIP cars, on their way in and waiting.</summary>
sealed class VansTour : Tour
{
    protected override void Walk()
    {
        // Stored before the boot, so that the game starts with the opening guide at its end.
        LocalStore.SetInt(UserGuideController.OpeningKey, (int)UserGuideController.OpeningEnd);
        Game.Boot();
        Game.LookAt(VipPlan.Origin(1) + new Vector3(3, 0, 0), 30);
        foreach (var van in VipCarControllers.Instance.listVipCarController.Reverse())
        {
            van.StartVisit();
            Game.FastForward(0.8);
        }
        Game.FastForward(5);
        Shot("arriving");
        Game.FastForward(18);
        Shot("waiting");
    }
}
