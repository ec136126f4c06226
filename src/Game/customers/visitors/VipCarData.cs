/// <summary>The helicopter's offer and level. Both modes play by the normal mode's tables, each at its own level.</summary>
public sealed class VipCarData() : BonusVisit("helicopter")
{
    const int MaxLevel = 10;

    public static VipCarData Instance => SingletonProvider<VipCarData>.Instance;

    public int CurrentLevel
    {
        // Clamping on each read keeps CurrentLevel - 1 between 0 and 9 as an index, whatever
        // number was stored.
        get => Math.Clamp(LocalStore.GetInt(VipCarDataLevelKey, 1), 1, MaxLevel);
        set => UserSaveManager.SetInt(VipCarDataLevelKey, value);
    }

    public bool IsAtMaxLevel => CurrentLevel == MaxLevel;

    static string VipCarDataLevelKey => GameModeData.Instance.GetCurrentGameModeStoreString() + "VipCarDataLevel";
    static HelicopterDiscriminationData Adaptive => HelicopterDiscriminationData.Instance;

    List<levelConfig> levelConfigs =>
        field ??=
            GameConfig.GetGameDataJsonObject()["gameData"]?["helicopter_bonus"]?["infos"]?.ToObject<List<levelConfig>>()
            ?? throw new InvalidDataException("The game data has no levels for the helicopter.");

    public int GetMaxLevel() => MaxLevel;

    public double GetCurrentBonus() => levelConfigs[CurrentLevel - 1].bonus;

    /// <summary>
    /// Level 3 reads index 3, the entry of level 4. At level 10 the index is held at 9, which
    /// repeats the top bonus.
    /// </summary>
    public double GetNextBonus() => levelConfigs[Math.Min(CurrentLevel, MaxLevel - 1)].bonus;

    public int GetUpgradeCost() => IsAtMaxLevel ? int.MaxValue : levelConfigs[CurrentLevel - 1].cost;

    public bool Upgrade()
    {
        // The diamonds are taken before the level rises, because GetUpgradeCost goes by the
        // current level and would afterwards give the price of the following step.
        if (IsAtMaxLevel || Wallet.Diamond < GetUpgradeCost() || !Wallet.CostDiamond(GetUpgradeCost()))
            return false;
        CurrentLevel++;
        return true;
    }

    /// <summary>
    /// The drawn amount itself stays unscaled: 1,000 drawn, a bonus of 1.5 and a factor of 2 read
    /// as 3,000.
    /// </summary>
    public override double GetMoneyValue() =>
        base.GetMoneyValue() * GetCurrentBonus() * Adaptive.HelicopterDiscriminationMoney;

    /// <summary>
    /// The level's bonus plays no part in diamonds.
    /// </summary>
    public override int GetDiamondValue() => base.GetDiamondValue() + Adaptive.HelicopterDiscriminationGem;

    /// <param name="cost">Diamonds, for the step from this level to the next.</param>
    /// <param name="bonus">Multiplies a money offer.</param>
    sealed record levelConfig(int cost, double bonus);
}
