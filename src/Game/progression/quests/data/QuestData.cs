using Newtonsoft.Json;

namespace Varnholt.QuestNS;

/// <summary>The quest document.</summary>
public sealed class QuestData
{
    public Dictionary<string, QuestItem> quests = [];
    public List<string> mainQuestOrder = [];

    /// <summary>The text key that describes each target.</summary>
    [JsonProperty("questTranslation")]
    public Dictionary<QuestTarget, string> questTranslationKey = [];

    /// <summary>What describes a target that a video fulfils, where the video is skipped and the reward comes at once.</summary>
    [JsonProperty("questTranslationWithoutVideos")]
    public Dictionary<QuestTarget, string> withoutVideosKey = [];

    [JsonProperty("config")]
    public QuestConfig questConfig = new();

    [JsonIgnore]
    public List<QuestItem> repeatQuests =>
        field ??= [.. quests.Values.Where(quest => quest.questType == QuestType.REPEAT)];
}
