using Newtonsoft.Json;

namespace Varnholt.QuestNS;

/// <summary>The settings of the repeat quests.</summary>
public sealed class QuestConfig
{
    public int repeatQuestShowOnePage = 3;
    public int maxRefreshedOneDay = 2;

    /// <summary>For this long after a refresh, the next one costs a video.</summary>
    [JsonProperty("coolingDownTime")]
    public TimeSpan cdTime = TimeSpan.FromMinutes(10);

    /// <summary>The local time at which a new quest day begins.</summary>
    public TimeSpan refreshTime = TimeSpan.FromHours(3);

    public Dictionary<QuestRewardLevel, QuestRepeatRewards> repeatRewards = [];
    public MiscConfig? misc;
}
