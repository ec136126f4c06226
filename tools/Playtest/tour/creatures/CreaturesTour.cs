/*
 * Plays through the creature world in one continuous game that starts and ends at the door in the
 * school. Door buys the way in and changes scene; FirstVisit raises currency and creature levels;
 * Panels, Offers and Rebirth open their panels on top of that progress; Return leaves, waits in
 * the school and comes back. Many values are written straight into the controllers instead of
 * being played for, and each method relies on what the earlier ones left behind.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

using Vivovoz;

/// <summary>
/// The creature world: the school's door, the loading picture, the grove from its first visit to a full list, every
/// panel, a rebirth and the next one ready, and the offline panel after a trip to the school.
/// </summary>
sealed class CreaturesTour : SchoolTour
{
    static VivovozDataController World => VivovozDataController.instance!;

    protected override void Walk()
    {
        // The school's HUD offers its door from the second city on.
        LocalStore.SetInt("HasUnlockCityNum", 2);
        Game.Boot();
        Door();
        FirstVisit();
        Panels();
        Offers();
        Rebirth();
        Return();
    }

    void Door()
    {
        // Adds the difference, negative if need be, to leave exactly 49 diamonds: a balance of 200
        // gets -151. One more below makes the 50 with which the door is unlocked.
        Wallet.AddDiamond(49 - Wallet.Diamond, false);
        Game.Tap("CreatureWorld");
        ShotAfter(0.5, "door-short");
        Wallet.AddDiamond(1, true);
        // The panel is already open when the last diamond arrives, so it is told to update.
        CreatureWorldEntryPanelController.Instance.UpdateUI();
        Tap("CreatureWorldEntryPanel/Unlock", "door-unlocked", after: 0.3);
        Game.Tap("CreatureWorldEntryPanel/Go");
        // Only a single frame, to catch the loading picture before the creature scene takes over.
        Game.Frames(1);
        Shot("loading");
        Game.WaitUntil(() => Stage.SceneName == SceneMananger.CreatureScene);
    }

    void FirstVisit()
    {
        ShotAfter(2.5, "first-visit");
        World.currency = 5e3;
        Game.Wait(1.1);
        Shot("affordable");
        Tap("Cultivate", "cultivation-ahead");
        Close("CultivationPanel");
        Game.Tap(VivovozMainPanelController.Instance.itemList[0].UpgradeBtn);
        Game.Tap("Step");
        Game.Tap("Step");
        Game.Tap("Step");
        ShotAfter(1.1, "max-step");

        World.currency = new BigDecimal(1, 15);
        World.creatures[0].UpgradeLevel(9);
        Game.Tap(VivovozMainPanelController.Instance.itemList[0].UpgradeBtn);
        ShotAfter(0.7, "challenge-pop");
        // The first creature is passed 60, and the others fall by two from 28: 28, 26, 24. The
        // list is set up again afterwards, before its picture.
        for (int i = 0; i < World.creatures.Count; i++)
            World.creatures[i].UpgradeLevel(i == 0 ? 60 : 30 - 2 * i);
        VivovozMainPanelController.Instance.InitScrollView();
        ShotAfter(4, "grove");
    }

    void Panels()
    {
        Tap("Challenges", "challenges");
        Game.Tap(ChallengePanel.Instance.TotalTab.TabBtn);
        ShotAfter(0.5, "challenges-all");
        Close("ChallengePanel");
        Tap("Cultivate", "cultivation");
        // A bought cultivation keeps its row until the panel closes.
        Game.Tap(CultivationPanelController.Instance.itemList[1].CultivateBtn);
        ShotAfter(0.5, "cultivation-bought");
        Close("CultivationPanel");
        Tap("Boost", "boost");
        Close("ADPanel");
    }

    void Offers()
    {
        // A begin time and a wait of zero leave nothing to wait for, so the gift is up in the next
        // picture.
        var gift = Vivovoz.GiftData.Instance;
        (gift.currentConfigIndex, gift.beginTimeStamp, gift.wait_time) = (2, 0, 0);
        FreeCultivationData.Instance.isShow = true;
        ShotAfter(1.2, "offers-up");
        Tap("Gift", "gift");
        Close("GiftPanel");
        Tap("FreeCultivation", "free-cultivation");
        FreeCultivationData.Instance.HasFreeCultivationChance = true;
        Close("FreeCultivationPanel");
        Tap("Cultivate", "cultivation-free");
        Close("CultivationPanel");
    }

    void Rebirth()
    {
        // The first tap on Reborn comes before Accelerate and brings up a hint, which is dismissed
        // before the panel beneath is closed.
        VivovozRebornController.instance.currencyEarnedSinceLastReborn = new BigDecimal(4, 13);
        Tap("Rebirth", "rebirth-waiting");
        Tap("RevivePanel/Reborn", "rebirth-waiting-tapped", after: 0.4);
        Game.Tap("NoADHintPanel/Dismiss");
        Game.Wait(0.5);
        Close("RevivePanel");
        VivovozRebornController.instance.Accelerate();
        World.currency += new BigDecimal(3, 14);
        Tap("Rebirth", "rebirth-ready", after: 1.5);
        Game.Tap("RevivePanel/Reborn");
        ShotAfter(0.4, "rebirth-flight");
        ShotAfter(2, "reborn");
        // The next rebirth multiplies the bonus that this one left, and its panel names the bonus that it would leave.
        var reborn = VivovozRebornController.instance;
        reborn.Accelerate();
        // Half as much again as is needed, so that the second rebirth is within reach.
        reborn.currencyEarnedSinceLastReborn = reborn.GetRebornNeededCurrency() * 1.5;
        Tap("Rebirth", "rebirth-second-ready", after: 1.5);
        Close("RevivePanel");
    }

    void Return()
    {
        Game.Tap("Back");
        Game.WaitUntil(() => Stage.SceneName == SceneNames.School);
        // The long stay makes the time away for the offline panel pictured at the end. The school
        // may show an offline panel of its own meanwhile; if it does, it is collected first so
        // that it is gone before the door is tapped.
        Game.Wait(70);
        if (Stage.Find("SchoolOfflinePanel", includeInactive: true) is { } away && Canvas.Shows(away))
        {
            Game.Tap("SchoolOfflinePanel/Collect");
            Game.Wait(2);
        }
        Game.Tap("CreatureWorld");
        Game.Wait(0.5);
        Game.Tap("CreatureWorldEntryPanel/Go");
        Game.WaitUntil(() => Stage.SceneName == SceneMananger.CreatureScene);
        ShotAfter(1, "offline");
    }

    void Close(string panel)
    {
        Game.Tap(panel + "/Close");
        Game.Wait(0.3);
    }
}
