/*
 * Pictures the mall from newly opened to fully grown. Walk first buys one shop to show the build
 * animation, then writes the unlocks into the data and reloads the scene. ShowEach runs twice, on
 * either side of ShowGrowing, and only looks at the state the shops are in, so that order is what
 * makes "first" and "last" differ.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Building sites, the build animation, and every shop at its first tier and at its last.</summary>
sealed class ShopsTour : Tour
{
    const float CloseUp = 20;
    const int GrowingShop = 2;

    protected override void Walk()
    {
        Game.Boot(MallSize.New);
        ShowBuilding();
        MoveToLastCity();
        ShowEach("first", customers: 60);
        ShowGrowing();
        ShowEach("last", customers: 300);
        Game.LookAt(GroundPlan.Mall.Centre, MallCamera.WidestSize);
        Shot("all");
    }

    void ShowBuilding()
    {
        var next = ShopBase.ShopList[1];
        // Twice the price is added, because the unlock below is not forced.
        Wallet.AddMoney(next.GetUnlockCost() * 2, true);
        LookAt(next.Index, size: 42);
        ShotAfter(2, "sites");

        LookAt(next.Index, CloseUp);
        next.Unlock(forced: false);
        // The waits add up: the pictures come about 0.6, 1.5 and 2.8 seconds after the unlock.
        foreach (var (seconds, moment) in new[] { (0.6, "scaffold"), (0.9, "rising"), (1.3, "opened") })
        {
            ShotAfter(seconds, $"build-{moment}");
        }
        Game.Wait(1);
    }

    void MoveToLastCity()
    {
        // These lines change only data, so the scene is loaded again to show them.
        RenovationData.Instance.HasUnlockCityNum = RenovationData.Instance.MaxCityNum;
        ShopBase.ShopList.ForEach(shop => shop.status.is_unlocked = true);
        Stage.Load(SceneNames.Mall);
        Game.Wait(3);
    }

    void ShowGrowing()
    {
        LookAt(GrowingShop, CloseUp);
        for (int tier = 2; tier <= Weapons.Tiers; tier++)
        {
            foreach (var shop in ShopBase.ShopList)
            {
                shop.UpgradeToNextProduct();
                // Staff grow on even tiers only, and stop at each shop's limit.
                if (tier % 2 == 0 && !shop.isReachMaxEmployeeNum())
                    shop.UpgradeEmployeeNum(forced: true);
            }
            Game.FastForward(4);
            if (tier is 4 or 7)
                Shot($"{GrowingShop + 1:00}-tier{tier}");
        }
    }

    void ShowEach(string tier, int customers)
    {
        Game.Crowd(customers);
        Game.FastForward(45);
        foreach (var shop in ShopBase.ShopList)
        {
            LookAt(shop.Index, CloseUp);
            Shot($"{shop.Index + 1:00}-{tier}");
        }
    }

    void LookAt(int shopIndex, float size) => Game.LookAt(GroundPlan.Shop(shopIndex).Centre, size);
}
