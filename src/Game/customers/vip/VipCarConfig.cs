using Newtonsoft.Json;

namespace Varnholt.VipRooms;

/// <summary>The VIP rooms' tables. Prices are in diamonds, and the lists of effects and prices are indexed by level.</summary>
public sealed class VipCarConfig
{
    internal const float DebugWaitSeconds = 2;

    static readonly Dictionary<string, VipCarConfig> byMode = [];

    /// <summary>0 for the normal mode, 1 for the weekly one.</summary>
    public double belongMode;

    /// <summary>What a visit pays, in seconds of the mall's income.</summary>
    public double minIncomingSeconds;
    public double maxIncomingSeconds;

    /// <summary>Seconds between two visits, and before the first.</summary>
    public float minWaitTime;
    public float maxWaitTime;
    public float startTime;

    /// <summary>By room.</summary>
    public List<float> unlockPrice = [];

    public int incomingMaxLevel;
    public List<double> incomingEffect = [];
    public List<double> incomingPrice = [];

    public int timingMaxLevel;
    public List<float> timingEffect = [];
    public List<float> timingPrice = [];

    // A visit's chance of diamonds, and their amounts with weights: at first, past the day's first limit, past its second.
    public double advanceProbability;
    public List<double> advandeGemProbability = [];
    public List<double> advanceGemCount = [];

    public double advanceLimit;
    public double advanceLimitProbability;
    public List<double> advanceLimitGemProbability = [];
    public List<double> advanceLimitGemCount = [];

    public double advanceLimit2;
    public double advanceLimitProbability2;
    public List<double> advanceLimitGemProbability2 = [];
    public List<double> advanceLimitGemCount2 = [];

    /// <summary>The local time at which the day's free videos come back.</summary>
    public TimeSpan refreshTime;

    /// <summary>The normal mode's tables, which both modes play by.</summary>
    public static VipCarConfig Instance =>
        byMode.GetValueOrDefault("") ?? ParseVipCarConfig(TextAssetHelper.Instance.vip_car_data.text);

    internal static bool IsDebugging => GameConfig.GetMscConfigValue<bool>("debug_car_active");

    /// <summary>The first document of each mode is the one that counts.</summary>
    public static VipCarConfig ParseVipCarConfig(string json)
    {
        var config = JsonConvert.DeserializeObject<VipCarConfig>(json)!;
        byMode.TryAdd(GameModeData.GetGameModeConfigString((GameModeData.GameMode)config.belongMode), config);
        return config;
    }

    public float GetStartTime() => IsDebugging ? DebugWaitSeconds : startTime;
}
