using Varnholt.Scenes;

namespace Varnholt.Playtest;

using Vivovoz;

/// <summary>The creature world: its loading picture, the grove from first visit to a full list, and every panel.</summary>
sealed class CreaturesTour : Tour
{
    static VivovozDataController World => VivovozDataController.instance!;

    protected override void Walk()
    {
        Game.Boot();
        Stage.Load(SceneMananger.LoadingScene);
        Game.Frames(1);
        Shot("loading");
        Game.Wait(2.5);
        Shot("first-visit");

        World.currency = 5e3;
        Game.Wait(1.1);
        Shot("affordable");
        Game.Tap("Creature/Buy");
        Game.Tap("Step");
        Game.Tap("Step");
        Game.Tap("Step");
        ShotAfter(1.1, "max-step");

        World.currency = new BigDecimal(1, 15);
        World.creatures[0].UpgradeLevel(9);
        Game.Tap("Creature/Buy");
        ShotAfter(0.7, "challenge-pop");
        for (int i = 0; i < World.creatures.Count; i++)
            World.creatures[i].UpgradeLevel(i == 0 ? 60 : 30);
        VivovozMainPanelController.Instance.InitScrollView();
        ShotAfter(4, "grove");

        Tap("Challenges", "challenges");
        Close("ChallengePanel");
        Tap("Cultivate", "cultivation");
        Close("CultivationPanel");
        Tap("Rebirth", "rebirth-waiting");
        Close("RevivePanel");
        VivovozRebornController.instance.Accelerate();
        World.currency += new BigDecimal(3, 14);
        Tap("Rebirth", "rebirth-ready", after: 1.5);
        Close("RevivePanel");
        Tap("Boost", "boost");
        Close("ADPanel");
        GiftData.Instance.beginTimeStamp = 0;
        GiftData.Instance.wait_time = 0;
        GiftData.Instance.currentConfigIndex = 0;
        ShotAfter(1.2, "gift-offered");
        Tap("Gift", "gift");
        Close("GiftPanel");
    }

    void Close(string panel)
    {
        Game.Tap(panel + "/Close");
        Game.Wait(0.3);
    }
}
