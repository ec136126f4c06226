/// <summary>The entrance gate: its lanes, and the time that one person takes to pass.</summary>
public abstract class GateBase : OnePerMode<GateBase>
{
    public delegate void OnGateUpgradeDelegate();
    public delegate void OnGateEfficiencyUpgradeDelegate();

    const double BoostedPassSeconds = 0.3;

    static OnGateUpgradeDelegate? laneAdded;
    static OnGateEfficiencyUpgradeDelegate? efficiencyUpgraded;

    protected GateBase(string id, string keyPrefix = "")
        : base(id, keyPrefix)
    {
        InitConfig();
        InitStatus();
        // Has to follow InitConfig, because the mode key comes from config.game_mode. With the
        // empty default a weekly gate would register as the normal one.
        Enlist();
    }

    public static event OnGateUpgradeDelegate OnGateUpgrade
    {
        // Takes the handler out before adding it, so one that subscribes twice is still called
        // once per upgrade.
        add => laneAdded = laneAdded - value + value;
        remove => laneAdded -= value;
    }

    public static event OnGateEfficiencyUpgradeDelegate OnGateEfficiencyUpgrade
    {
        add => efficiencyUpgraded = efficiencyUpgraded - value + value;
        remove => efficiencyUpgraded -= value;
    }

    /// <summary>
    /// Resets just the gate of the mode being played, to one lane and efficiency level 0.
    /// </summary>
    public static void ResetByChangeCity() => Instance.status = new();

    public int GetCurrentGateLevel() => status.item_1_level;

    public int GetOpenGateNum() => GetCurrentGateLevel();

    public int GetMaxGateLevel() => (int)config.max_level;

    public int GetMaxGateNum() => GetMaxGateLevel();

    public bool isReachMaxGateLevel() => GetCurrentGateLevel() >= GetMaxGateLevel();

    /// <summary>
    /// The price list starts at the second lane: with 1 lane open, entry 0 is due. The top level is
    /// checked first, which keeps the index inside a list of max_level - 1 prices.
    /// </summary>
    public double GetUpgradeGateCost() =>
        isReachMaxGateLevel() ? double.PositiveInfinity : config.employee_price[GetCurrentGateLevel() - 1];

    public bool UpgradeGateLevel() =>
        BuyLevel(ref status.item_1_level, GetUpgradeGateCost(), () => laneAdded?.Invoke());

    public int GetCurrentEfficiencyLevel() => status.item_2_level;

    public int GetMaxEfficiencyLevel() => config.MaxEfficiencyLevel;

    public bool isReachMaxEfficiencyLevel() => GetCurrentEfficiencyLevel() >= GetMaxEfficiencyLevel();

    /// <summary>
    /// Powers of five over a flat 100: 101 at level 0, 105 at level 1, 225 at level 3.
    /// </summary>
    public double GetUpgradeEfficiencyLevelCost() =>
        isReachMaxEfficiencyLevel() ? double.PositiveInfinity : Math.Pow(5, GetCurrentEfficiencyLevel()) + 100;

    public bool UpgradeEfficiencyLevel() =>
        BuyLevel(ref status.item_2_level, GetUpgradeEfficiencyLevelCost(), () => efficiencyUpgraded?.Invoke());

    public double GetUpgradeEfficiencyLevelBonus() => config.salary_bonus * GetCurrentEfficiencyLevel();

    public double GetGateEachPersonPassTimeInSec() => config.ServiceSeconds(GetCurrentEfficiencyLevel());

    public double GetGateEachPersonPassTimeInSecWithBoost() =>
        IsBoostEffectHappenning() ? BoostedPassSeconds : GetGateEachPersonPassTimeInSec();

    /// <summary>
    /// At 2 seconds a person and 3 open lanes this gives 60 / 2 * 3 = 90. A running boost is not
    /// counted.
    /// </summary>
    public double GetGatePassNumPerMin() => 60 / GetGateEachPersonPassTimeInSec() * GetOpenGateNum();

    public bool IsBoostEffectHappenning() => GateBoostData.Instance.IsBoostEffectHappening();

    public int GetBoostEffectLastTimeSec() => GateBoostData.Instance.GetBoostTimeSec();

    public int GetBoostEffectLeftTimeSec() => GateBoostData.Instance.GetBoostEffectLeftTimeSec();
}

public sealed class Gate() : GateBase("gate");

/// <summary>
/// The week goes into the save key but not the configuration id, so each week has its own levels
/// under one shared configuration entry.
/// </summary>
public sealed class WeeklyGate() : GateBase("weekly_gate", ThisWeek);
