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
    public void The_income_boost_and_the_quests_for_a_video_say_what_happens_once_the_school_notes_the_item()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot(MallSize.Middle);
            var page = QuestController.Instance.GetRepeatQuestes();
            var definitions = QuestController.Instance.questData.repeatQuests;
            for (int row = 0; row < Quests.Length; row++)
                page[row] = QuestUserItem.newQuestUserItem(
                    definitions.First(quest => quest.questTarget == Quests[row].Quest)
                );
            AssertQuestsSay(game, quest => quest.Played, butNot: quest => quest.Skipped);

            game.Tap("Bar/DoubleIncome");
            game.Wait(0.6);
            AssertSays(game, "adincoming_desc", butNot: "adincoming_desc_free");
            // The school, running beside it, sells the item and notes it as it always has.
            File.WriteAllText(Path.Combine(machine.DataFolder, "owned.json"), """["ad_free"]""");
            game.Wait(1.1);
            AssertSays(game, "adincoming_desc_free", butNot: "adincoming_desc");
            game.Tap("IncomePanel/Close");
            game.Wait(0.6);

            AssertQuestsSay(game, quest => quest.Skipped, butNot: quest => quest.Played);
            game.Quit();
        });
    }

    static void AssertQuestsSay(
        Driver game,
        Func<(QuestTarget Quest, string Played, string Skipped), string> key,
        Func<(QuestTarget Quest, string Played, string Skipped), string> butNot
    )
    {
        game.Tap("Bar/Quests");
        game.Wait(0.6);
        foreach (var quest in Quests)
            AssertSays(game, key(quest), butNot(quest));
        game.Tap("QuestPanel/Close");
        game.Wait(0.6);
    }

    /// <summary>The one text is on screen and the other is not, though one may hold the other.</summary>
    static void AssertSays(Driver game, string key, string butNot)
    {
        var (said, unsaid) = (GameConfig.GetTranslation(key), GameConfig.GetTranslation(butNot));
        string[] texts = game.Texts();
        Assert.Contains(said, texts);
        Assert.DoesNotContain(unsaid, texts);
    }
}
