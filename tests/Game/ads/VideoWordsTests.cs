namespace Varnholt.Tests;

/// <summary>Where the mall's videos are skipped, a text that asked for a video says what happens instead.</summary>
public class VideoWordsTests
{
    /// <summary>The texts of the quests that a video fulfils, where it plays and where it is skipped.</summary>
    static readonly (QuestTarget Quest, string Played, string Skipped)[] Quests =
    [
        (QuestTarget.CumulativeGateAd, "quest_desc_CumulativeGateAd", "quest_desc_CumulativeGateAd_free"),
        (QuestTarget.CumulativeShipAd, "quest_desc_CumulativeShipAd", "quest_desc_CumulativeShipAd_free"),
        (QuestTarget.CumulativeShopAd, "quest_desc_CumulativeShopAd", "quest_desc_CumulativeShopAd_free"),
    ];

    [Fact]
    public void What_asked_for_a_video_says_what_happens_once_the_school_notes_the_item()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot(MallSize.Middle);
            var quests = QuestController.Instance;
            quests.Refresh(isFirst: false); // the next one is for a video, while this one cools down
            for (int row = 0; row < Quests.Length; row++)
                quests.GetRepeatQuestes()[row] = QuestUserItem.newQuestUserItem(
                    quests.questData.repeatQuests.First(quest => quest.questTarget == Quests[row].Quest)
                );
            IncomeBoostSays(game, "adincoming_desc", butNot: "adincoming_desc_free");

            game.Tap("Bar/Quests");
            game.Wait(0.6);
            foreach (var (_, played, skipped) in Quests)
                AssertSays(game, played, butNot: skipped);
            game.Tap("RefreshVideo");
            game.Wait(0.6);
            AssertSays(game, "quest_refresh_video", butNot: "quest_refresh_video_free");
            // The school, running beside it, sells the item and notes it as it always has.
            File.WriteAllText(Path.Combine(machine.DataFolder, "owned.json"), """["ad_free"]""");
            game.Wait(1.1);
            AssertSays(game, "quest_refresh_video_free", butNot: "quest_refresh_video");
            foreach (var (_, played, skipped) in Quests)
                AssertSays(game, skipped, butNot: played);
            game.Tap("RefreshQuestion/Close");
            game.Tap("QuestPanel/Close");
            game.Wait(0.6);

            IncomeBoostSays(game, "adincoming_desc_free", butNot: "adincoming_desc");
            game.Quit();
        });
    }

    static void IncomeBoostSays(Driver game, string key, string butNot)
    {
        game.Tap("Bar/DoubleIncome");
        game.Wait(0.6);
        AssertSays(game, key, butNot);
        game.Tap("IncomePanel/Close");
        game.Wait(0.6);
    }

    /// <summary>The one text is on screen and the other is not, though one may hold the other.</summary>
    static void AssertSays(Driver game, string key, string butNot)
    {
        string[] texts = game.Texts();
        Assert.Contains(GameConfig.GetTranslation(key), texts);
        Assert.DoesNotContain(GameConfig.GetTranslation(butNot), texts);
    }
}
