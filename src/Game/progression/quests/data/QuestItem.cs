using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Varnholt.QuestNS;

public enum QuestType
{
    MAIN,
    REPEAT,
    DISABLE,
}

public enum QuestCalculateMethod
{
    /// <summary>A report replaces the progress.</summary>
    ReachNumber,

    /// <summary>A report adds to the progress.</summary>
    CumulativeNumber,
}

/// <summary>The definition of one quest.</summary>
public sealed class QuestItem
{
    [JsonProperty(Required = Required.Always)]
    public string id = "";

    [JsonConverter(typeof(StringEnumConverter))]
    public QuestType questType;

    public QuestReward? mainReward;

    [JsonConverter(typeof(StringEnumConverter))]
    public QuestTarget questTarget = QuestTarget.UnlockShop;

    public double targetValue = 1;

    [JsonConverter(typeof(StringEnumConverter))]
    public QuestCalculateMethod calcMethod;

    /// <summary>The parameters that a report must match exactly.</summary>
    [JsonConverter(typeof(ElementOrListJsonConverter<int>))]
    public List<int>? checkParams;

    /// <summary>For a repeat quest, the levels that it can draw and what it asks at each.</summary>
    public Dictionary<QuestRewardLevel, double>? repeatTarget;
}
