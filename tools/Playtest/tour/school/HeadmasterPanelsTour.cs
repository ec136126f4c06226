/*
 * Boots the game once and goes through the headmaster's panels in a single run, so the money, open
 * classrooms and research levels set up for one picture are still there for the later ones. Panels
 * are opened by a tap on the HUD or directly through their controllers, photographed, and closed
 * again so that the next one is not covered. The order matters towards the end, where the research
 * letter depends on levels raised earlier.
 */
namespace Varnholt.Playtest;

/// <summary>The headmaster's statistics and his panel of classrooms, the research list, the quests and the letters.</summary>
sealed class HeadmasterPanelsTour : SchoolTour
{
    protected override void Walk()
    {
        Game.Boot();
        Game.Wait(3);
        // Tours play with the guide switched off, under which the strip never opens by itself.
        GameConfig.GetMscDataJsonObject()["user_guide_close"] = false;
        SmallQuestPanelController.Instance.Open();
        ShotAfter(1, "quest-strip");
        // Opens indexes 0 to 3 and leaves index 4 for the classroom panel, whose price is added to
        // the wallet further down.
        foreach (var shop in ShopBase.ShopList.Take(4))
            shop.Unlock(forced: true);
        ShopBase.ShopList[1].UpgradeProductLevel(forced: true, 30);
        ShopBase.ShopList[2].UpgradeEmployeeNum(forced: true);
        GameCanvasManager.Instance.OpenPresidentPanel();
        ShotAfter(1, "stats");
        Game.Tap("SchoolStats/Close");
        Game.Wait(0.5);

        Wallet.AddMoney(ShopBase.ShopList[4].GetUnlockCost(), isShow: true);
        Tap("SchoolHud/Headmaster", "classrooms", after: 1.2);
        Game.Tap("StatsTab");
        ShotAfter(1, "headmaster-stats");
        Game.Tap("HeadmasterPanel/Close");
        Game.Wait(0.5);

        Wallet.AddDiamond(120, isShow: true);
        var research = DiamondUpgradeData.Instance;
        // Adds one level per pass, so entry 12 ends exactly at its maximum only if it started from
        // 0.
        for (var i = 0; i < research.GetMaxLevel(12); i++)
            research.DiamondUpgradeConfigLevels[12]++;
        research.DiamondUpgradeConfigLevels[0] = 3;
        // No button leads to the research, which every start gives back.
        DiamondUpgradePanelController.Instance.Show();
        ShotAfter(1, "research");
        DiamondUpgradePanelController.Instance.Owner.Require<DiamondUpgradePanel>().reuseScrollView.Progress = 0.55f;
        ShotAfter(0.5, "research-top-level");
        Game.Tap("ResearchPanel/Close");

        QuestPanelController.Instance.Show();
        ShotAfter(1, "quests");
        Game.Tap("SchoolQuests/Close");

        ADNotReadyController.Instance.Show();
        ShotAfter(1, "no-video");
        Game.Tap("NoVideoOk");

        // Runs after the research levels were raised, so that there is something to give back; the
        // tap on Receive needs the letter that this brings up.
        UpgradeManager.Instance.OnCheckUpgrade();
        ShotAfter(1, "research-back");
        Game.Tap("SchoolLetter/Receive");
        ShotAfter(1.5, "research-paid");

        // The gift has to be stored under its key before the panel is asked to show it.
        LocalStore.SetString(GiftData.SavedKey, """{"trans_des": "compensation_desc", "coin": 1500000}""");
        UpgradeManager.Instance.ShowGiftPanel();
        ShotAfter(1, "gift");
        Game.Tap("SchoolLetter/Receive");
    }
}
