using Newtonsoft.Json;

namespace Varnholt.QuestNS;

/// <summary>How much a repeat quest asks, and how well it pays.</summary>
public enum QuestRewardLevel
{
    White,
    Blue,
    Orange,
}

/// <summary>The weight of one reward level, and the rewards that it draws from.</summary>
public sealed class QuestRepeatRewards
{
    [JsonProperty("p")]
    public double probability = 1;

    public List<QuestRepeatRewardItem> rewards = [];

    public QuestReward GetRandomReward()
    {
        var index = WeightedDraw.Index(rewards.ConvertAll(item => item.probability));
        if (index < 0)
            Log.Error("GetRandomReward random error");
        return rewards[Math.Max(index, 0)].reward;
    }
}

public sealed class QuestRepeatRewardItem
{
    [JsonProperty("p")]
    public double probability = 1;

    public QuestReward reward = new();
}
