namespace Varnholt;

// The page of repeat quests changes only when the player refreshes it, a few times in each quest day.
public sealed partial class QuestController
{
    public enum RefreshStatus
    {
        Free,
        Ad,
        Full,
    }

    const double DayCheckSeconds = 60;

    bool IsPageFull => GetRepeatQuestes().Count >= GetQuestConfig().repeatQuestShowOnePage;

    public int GetRefreshTimes() => questUserData.refreshedCount;

    public bool IsRefreshAvaiable() => GetRefreshTimes() < GetQuestConfig().maxRefreshedOneDay;

    public string GetRefreshTxt() => $"{GetRefreshTimes()}/{GetQuestConfig().maxRefreshedOneDay}";

    /// <summary>Negative once the cool-down has run out.</summary>
    public TimeSpan GetRefreshLeftTime() =>
        GetQuestConfig().cdTime - (Login.GetRealUTCDateTime() - questUserData.lastRefreshDate);

    public RefreshStatus GetRefreshStatus()
    {
        if (!IsRefreshAvaiable())
            return RefreshStatus.Full;
        return GetRefreshLeftTime() > TimeSpan.Zero && !RewardedVideo.SkipsVideos
            ? RefreshStatus.Ad
            : RefreshStatus.Free;
    }

    public DateTime GetGapDate(DateTime localTime) => DayMark.Of(localTime, GetQuestConfig().refreshTime);

    /// <summary>Gives the refreshes back when the last one was made on an earlier quest day.</summary>
    public void CheckRefresh()
    {
        var lastRefresh = TimeZoneInfo.ConvertTimeFromUtc(questUserData.lastRefreshDate, Device.TimeZone);
        if (GetGapDate(lastRefresh) >= GetGapDate(Login.GetRealDateTime()))
            return;
        questUserData.refreshedCount = 0;
        ForgetTargetsNotOnThePage();
    }

    /// <param name="isFirst">A new player's first page, which does not count as a refresh.</param>
    public void Refresh(bool isFirst)
    {
        if (!IsRefreshAvaiable())
            return;
        if (!isFirst)
        {
            QuestReports.Refreshed(GetRepeatQuestes());
            questUserData.refreshedCount++;
            questUserData.lastRefreshDate = DateTime.SpecifyKind(Login.GetRealUTCDateTime(), DateTimeKind.Utc);
        }
        questData.repeatQuests.Shuffle();
        GetRepeatQuestes().Clear();
        FillPage();
        if (!IsPageFull)
        {
            ForgetTargetsNotOnThePage();
            FillPage();
        }
        QuestStatusChange(null);
        SaveUserData();
    }

    public QuestRewardLevel GetRandomRewardLevel(List<QuestRewardLevel> levelList)
    {
        var tables = GetQuestConfig().repeatRewards;
        var index = WeightedDraw.Index(
            levelList.ConvertAll(level => tables.GetValueOrDefault(level)?.probability ?? 0)
        );
        if (index >= 0)
            return levelList[index];
        Log.Error($"Random Error!!{levelList.Count}");
        return QuestRewardLevel.White;
    }

    /// <summary>Adds quests that can be done and whose targets have not been offered today.</summary>
    void FillPage()
    {
        foreach (var definition in questData.repeatQuests.TakeWhile(_ => !IsPageFull))
        {
            if (questUserData.hasShownQuestTargets.Contains(definition.questTarget))
                continue;
            var quest = QuestUserItem.newQuestUserItem(definition);
            if (!quest.IsQuestAvaiable())
                continue;
            GetRepeatQuestes().Add(quest);
            questUserData.hasShownQuestTargets.Add(definition.questTarget);
            quest.InitCurrentValue();
        }
    }

    void ForgetTargetsNotOnThePage() =>
        questUserData.hasShownQuestTargets = GetRepeatQuestes().ConvertAll(quest => quest.questItem.questTarget);
}
