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

    [JsonProperty("config")]
    public QuestConfig questConfig = new();

    [JsonIgnore]
    public List<QuestItem> repeatQuests =>
        field ??= [.. quests.Values.Where(quest => quest.questType == QuestType.REPEAT)];
}
