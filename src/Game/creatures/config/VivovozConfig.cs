using Newtonsoft.Json.Linq;

namespace Vivovoz;

/// <summary>The creature world's three tables, read once in a process.</summary>
public sealed class VivovozConfig : SingletonProvider<VivovozConfig>
{
    public VivovozConfig()
    {
        var documents = TextAssetHelper.Instance;
        monsterConfigs = CsvTable.Read<CreatureConfig>(documents.vivovoz_base.text);
        cultivationConfigs = CsvTable.Read<CultivationConfig>(documents.vivovoz_cultivation.text);
        challengeConfigs = CsvTable.Read<ChallengeConfig>(documents.vivovoz_challenge.text);
    }

    public CreatureConfig[] monsterConfigs { get; }
    public CultivationConfig[] cultivationConfigs { get; }
    public ChallengeConfig[] challengeConfigs { get; }

    /// <summary>A section of the game data, mapped onto its record by field name.</summary>
    public static T Section<T>(string name)
        where T : new() =>
        GameConfig.GetVivovozGameDataJsonObject()["gameData"]?[name] is JToken token
            ? token.ToObject<T>() ?? new T()
            : new T();
}

/// <summary>How long the wait for a free cultivation lasts: whole seconds in [min, max).</summary>
public sealed class FreeCultivationConfig
{
    public int min_wait_time;
    public int max_wait_time;
}

/// <summary>One row of the gift table: the creature it names, its worth in minutes of production and its wait.</summary>
public sealed class GiftConfig
{
    public string creature_id = "";
    public int min_reward_min;
    public int max_reward_min;
    public int min_wait_sec;
    public int max_wait_sec;
}

/// <summary>The video boost: how long a series lasts, and the factor by the number of videos watched in it.</summary>
public sealed class MainADConfig
{
    public double lastTimeSec;
    public List<double> bonus = [];
}
