/*
 * Sends quest completions and refreshes to analytics, keeping the time of the last main and the
 * last repeat completion under separate saved keys, so that each interval is measured within its
 * own kind.
 */
namespace Varnholt.QuestNS;

/// <summary>What analytics hears of the quests.</summary>
static class QuestReports
{
    public static void Completed(QuestUserItem quest)
    {
        var id = quest.questItem.id;
        if (quest.questItem.questType == QuestType.MAIN)
            Analytics.Send("dr_main_mission_completed", ("id", id), ("t", Lap("lastMainMissionCompletedTS")));
        else
            Analytics.Send(
                "dr_daily_mission_completed",
                ("id", id),
                ("t", Lap("lastDailyMissionCompletedTS")),
                Level(quest)
            );
    }

    /// <summary>
    /// Reads the page as it stands, so Refresh calls this before clearing it; quests done but still
    /// unclaimed do not count as abandoned.
    /// </summary>
    public static void Refreshed(List<QuestUserItem> page)
    {
        var abandoned = page.FindAll(quest => quest.questCompleteStatus == QuestCompleteStatus.InProgress);
        foreach (var quest in abandoned)
            Analytics.Send("dr_daily_mission_abandon", ("id", quest.questItem.id), Level(quest));
        Analytics.Send("dr_daily_mission_refrash", ("c", abandoned.Count));
    }

    static (string, EventValue) Level(QuestUserItem quest) => ("lv", (int)quest.level + 1);

    /// <summary>Stores the time under the key and gives the seconds since the last one there, or 0 the first time.</summary>
    static long Lap(string key)
    {
        var (last, now) = (NumberText.ReadLong(key), Tools.GetUnixTimeStamp(false));
        UserSaveManager.SetString(key, now.ToString());
        // Whole-number division drops the remainder: a gap of 90,500 gives 90.
        return last == 0 ? 0 : (now - last) / 1000;
    }
}
