/*
 * Follows the shops from building site to last tier in one game. Walk first builds the second shop
 * in the opening mall, then moves to the last city with every shop unlocked, pictures each shop,
 * raises all of them tier by tier, fills their staff and pictures each again. The steps build on
 * each other's state, so their order matters.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Building sites, the build animation, and every shop at its first tier and at its last.</summary>
sealed class ShopsTour : Tour
{
    const float CloseUp = 21;

    protected override void Walk()
    {
        Game.Boot();
        // The shop is unlocked unforced below, so the wallet first gets twice its cost.
        Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost() * 2, false);
        LookAt(1, size: 34);
        Game.Wait(2);
        Shot("sites");

        LookAt(1, CloseUp);
        ShopBase.ShopList[1].Unlock(forced: false);
        // Each wait follows the last, so the pictures fall about 0.6, 1.5 and 2.8 seconds into the
        // build.
        foreach (var (seconds, moment) in new[] { (0.6, "scaffold"), (0.9, "rising"), (1.3, "opened") })
        {
            Game.Wait(seconds);
            Shot($"build-{moment}");
        }
        Game.Wait(1);

        MoveToLastCity();
        ShowEach("first");
        for (int tier = 1; tier < Weapons.Tiers; tier++)
        {
            ShopBase.ShopList.ForEach(shop => shop.UpgradeToNextProduct());
            // Pictures every third tier only: tier 3 is saved as tier4, counting from one. The
            // last tier is left to ShowEach.
            if (tier % 3 != 0 || tier == Weapons.Tiers - 1)
                continue;
            Game.Wait(3);
            LookAt(2, CloseUp);
            Shot($"03-tier{tier + 1}");
        }
        foreach (var shop in ShopBase.ShopList)
            while (!shop.isReachMaxEmployeeNum())
                shop.UpgradeEmployeeNum(forced: true);
        Game.Wait(3);
        ShowEach("last");
        LookAt(7, MallCamera.WidestSize);
        Shot("all");
    }

    void MoveToLastCity()
    {
        RenovationData.Instance.HasUnlockCityNum = RenovationData.Instance.MaxCityNum;
        ShopBase.ShopList.ForEach(shop => shop.status.is_unlocked = true);
        Stage.Load(SceneNames.Mall);
        Game.Wait(3);
    }

    void ShowEach(string tier)
    {
        foreach (var shop in ShopBase.ShopList)
        {
            LookAt(shop.Index, CloseUp);
            Shot($"{shop.Index + 1:00}-{tier}");
        }
    }

    void LookAt(int shopIndex, float size)
    {
        CameraController.Instance.ZoomCamera(size, duration: 1);
        CameraController.Instance.MoveToTarget(GroundPlan.Shop(shopIndex).Centre, speed: 1000);
        Game.Wait(0.3);
    }
}
