using System.Globalization;

/// <summary>
/// The school's research: levels bought with diamonds, each worth a bonus that the research panel shows. The list is
/// laid out by place: the production of classrooms 1 to 11, the VIP research, the city research, then the costs of
/// classrooms 1 to 11.
/// </summary>
public sealed class DiamondUpgradeData : SingletonProvider<DiamondUpgradeData>
{
    public const string LevelKey = "DiamondUpgradeConfigLevel";

    /// <summary>How many researches the layout by place expects.</summary>
    public const int ExpectedCount = 24;

    public const int ProductionResearches = 11;
    public const int VipResearch = 11;
    public const int CityResearch = 12;
    public const int FirstCostResearch = 13;

    List<int>? levels;

    /// <summary>The expected count until the list is read, then the real one.</summary>
    public static int DiamondUpgradeConfigNum { get; private set; } = ExpectedCount;

    /// <summary>Raised after each level bought.</summary>
    public static event Action? OnDiamondUpgrade;

    public DiamondUpgradeData() => LoadConfig();

    public List<DiamondUpgradeConfig> DiamondUpgradeConfigs { get; private set; } = [];

    public List<int> DiamondUpgradeConfigLevels => levels ??= LoadDiamondUpgradeConfigLevels();

    public void LoadConfig()
    {
        DiamondUpgradeConfigs =
            GameConfig.GetGameDataJsonObject()["gameData"]?["researches"]?.ToObject<List<DiamondUpgradeConfig>>() ?? [];
        DiamondUpgradeConfigNum = DiamondUpgradeConfigs.Count;
    }

    static List<int> LoadDiamondUpgradeConfigLevels() =>
        [.. Enumerable.Range(0, DiamondUpgradeConfigNum).Select(i => LocalStore.GetInt(LevelKey + i))];

    public void SaveDiamondUpgradeConfigLevels()
    {
        foreach (var (i, level) in DiamondUpgradeConfigLevels.Index())
            UserSaveManager.SetInt(LevelKey + i, level);
    }

    public int GetCurrentLevel(int i) => DiamondUpgradeConfigLevels[i];

    public int GetMaxLevel(int i) => (int)DiamondUpgradeConfigs[i].max_level;

    public bool IsReachMaxLevel(int i) => GetCurrentLevel(i) >= GetMaxLevel(i);

    public double GetCurrentUpgradeCost(int i) => DiamondUpgradeConfigs[i].PriceAt(GetCurrentLevel(i));

    public bool IsDiamondEnoughToUpgrade(int i) => Wallet.Diamond >= GetCurrentUpgradeCost(i);

    public string GetNameKey(int i) => DiamondUpgradeConfigs[i].name;

    public string GetDescKey(int i) => DiamondUpgradeConfigs[i].des;

    /// <summary>Does nothing at the top level, where the price row has no entry.</summary>
    public void Upgrade(int i)
    {
        Analytics.Send("ui_research_upgrade_click", ("i", DiamondUpgradeConfigs[i].id));
        double cost = GetCurrentUpgradeCost(i);
        if (!IsDiamondEnoughToUpgrade(i) || !Wallet.CostDiamond(cost))
            return;
        DiamondUpgradeConfigLevels[i]++;
        SaveDiamondUpgradeConfigLevels();
        OnDiamondUpgrade?.Invoke();
    }

    /// <summary>A classroom past the list gets the last research's factor.</summary>
    public double GetLessonProductionFactor(int lessonIndex)
    {
        if (lessonIndex >= DiamondUpgradeConfigNum)
            Log.Error("GetLessonProductionFactor index out of range");
        return Raised(Math.Clamp(lessonIndex, 0, DiamondUpgradeConfigNum - 1));
    }

    public double GetCityBonusFactor() => Raised(CityResearch);

    public double GetLessonCostFactor(int lessonIndex) => 1 - Bonus(lessonIndex + FirstCostResearch);

    public int GetVipCarLevel() => GetCurrentLevel(VipResearch);

    /// <summary>The portals serve at the same speed whatever the research.</summary>
    public double GetPortalSpeedFactor() => 1;

    /// <summary>The bonus as a whole percentage, such as "15%".</summary>
    public string GetFactorString(int i)
    {
        double percent = i switch
        {
            < ProductionResearches or CityResearch => (Raised(i) - 1) * 100,
            VipResearch => Bonus(i) * 100,
            >= FirstCostResearch and < ExpectedCount => (1 - GetLessonCostFactor(i - FirstCostResearch)) * 100,
            _ => 0,
        };
        return percent.ToString("0", CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>What the levels bought so far cost, at the prices of today's list.</summary>
    public double GetUpgradedDiamondCount() =>
        DiamondUpgradeConfigs.Zip(DiamondUpgradeConfigLevels).Sum(pair => pair.First.SpentFor(pair.Second));

    public void ClearUpgradedDiamond()
    {
        for (var i = 0; i < DiamondUpgradeConfigLevels.Count; i++)
            DiamondUpgradeConfigLevels[i] = 0;
        SaveDiamondUpgradeConfigLevels();
    }

    double Raised(int i) => 1 + Bonus(i);

    double Bonus(int i) => DiamondUpgradeConfigs[i].bonus_per_level * GetCurrentLevel(i);
}
