/*
 * Prepares quests in different states, pictures the panel with them, and goes through the free
 * refresh and the one paid for with a video. ShowMain then swaps the main quest for one target
 * after another while the panel stays open, so each picture shows that target's artwork.
 */
using Varnholt.QuestNS;

namespace Varnholt.Playtest;

/// <summary>The quest panel with each kind of picture, and its refresh button in all three forms.</summary>
sealed class QuestsTour : Tour
{
    static QuestController Quests => QuestController.Instance;

    protected override void Walk()
    {
        Game.Boot(MallSize.Middle);
        Game.Crowd(80);
        Game.FastForward(15);
        Quests.GetRepeatQuestes()[0].Finish();
        // One quest is finished and the next stands at 60 percent, so the panel shows both states.
        Quests.GetRepeatQuestes()[1].currentValue = Quests.GetRepeatQuestes()[1].targetValue * 0.6;
        Quests.GetMainQuest()!.Finish();
        Tap("Bar/Quests", "panel");
        Tap("RefreshFree", "confirm");
        Game.Tap("RefreshQuestion/Confirm");
        ShowMain(QuestTarget.ReachGateSpeed);
        Tap("RefreshVideo", "video");
        Game.Tap("RefreshQuestion/Watch");
        Game.Wait(5.5);
        QuestTarget[] targets =
        [
            QuestTarget.ReachParkLevel,
            QuestTarget.UnlockVipRoom,
            QuestTarget.CumulativeHolicopter,
            QuestTarget.UnlockSupply,
            QuestTarget.UnlockSpeedUpSegway,
            QuestTarget.CumulativeShipAd,
            QuestTarget.EvolutionTimes,
            QuestTarget.CumulativeOpenCard,
        ];
        foreach (var target in targets)
            ShowMain(target);
    }

    void ShowMain(QuestTarget target)
    {
        // Where several main quests share a target the last is taken; with none, Last throws.
        var definition = Quests.questData.quests.Values.Last(quest =>
            quest.questType == QuestType.MAIN && quest.questTarget == target
        );
        Quests.questUserData.mainQuest = QuestUserItem.newQuestUserItem(definition);
        ShotAfter(1.1, $"{target}".ToLowerInvariant());
    }
}
