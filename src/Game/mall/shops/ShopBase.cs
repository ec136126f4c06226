/// <summary>A shop: one line of weapons, with a product level, a staff and an efficiency level.</summary>
public abstract partial class ShopBase : AreaBase
{
    public const int MaxEmployees = 5;

    protected ShopBase(string id, string keyPrefix = "")
        : base(id, keyPrefix)
    {
        // Add throws on a repeated store id, so each shop can be built only once under its prefix.
        IDtoShopDic.Add(GetStoreID(), this);
        ResetLevels();
        InitConfig();
        IDtoShopList.TryAdd(ModeKey, []);
        var shops = IDtoShopList[ModeKey];
        // Taken before the shop joins the list, so the first one gets 0. Construction order
        // therefore decides unlock order and which row of the start tables applies.
        Index = shops.Count;
        shops.Add(this);
        // Needs Index, and comes after InitConfig because it writes its start values over those in
        // config.
        ApplyStartTables();
        InitStatus();
    }

    /// <summary>The shop's place in its mode's list, from 0.</summary>
    public int Index { get; }

    public bool IsUnlocked() => status.is_unlocked;

    public double GetUnlockCost() => ShopConfigData.Instance.GetShopBuildPrice(Index, config.build_cost);

    public int GetCurrentProductLevel() => status.item_1_level;

    public int GetMaxProductLevel() => (int)config.max_level;

    public bool isReachMaxProductLevel() => GetCurrentProductLevel() >= GetMaxProductLevel();

    /// <summary>
    /// UpgradeProductLevel uses this as an upper bound with 1 as the lower, so it turns away a shop
    /// at its maximum level first; Math.Clamp throws when the bounds cross.
    /// </summary>
    public int GetProductCanUpgradeMaxLevel() => GetMaxProductLevel() - GetCurrentProductLevel();

    /// <summary>
    /// Level 1 pays base_cost itself. With a base of 100 and a growth of 0.1, level 3 pays 100 *
    /// 1.1^2 = 121.
    /// </summary>
    public double GetUpgradeProductLevelCost() =>
        config.base_cost * Math.Pow(1 + config.grow_cost, GetCurrentProductLevel() - 1);

    public int GetCurrentEmployeeNum() => status.item_2_level;

    public int GetMaxEmployeeNum() => MaxEmployees;

    public bool isReachMaxEmployeeNum() => GetCurrentEmployeeNum() >= MaxEmployees;

    public double GetUpgradeEmployeeNumCost() =>
        isReachMaxEmployeeNum()
            ? double.PositiveInfinity
            : config.employee_price_base * Math.Pow(config.employee_price_grow, GetCurrentEmployeeNum() - 1);

    public int GetCurrentEfficiencyLevel() => status.item_3_level;

    public int GetMaxEfficiencyLevel() => config.MaxEfficiencyLevel;

    public bool isReachMaxEfficiencyLevel() => GetCurrentEfficiencyLevel() >= GetMaxEfficiencyLevel();

    /// <summary>
    /// Efficiency starts at 0, not 1, so the exponent is the level itself and the first step costs
    /// salary_price_base.
    /// </summary>
    public double GetUpgradeEfficiencyLevelCost() =>
        isReachMaxEfficiencyLevel()
            ? double.PositiveInfinity
            : config.salary_price_base * Math.Pow(config.salary_price_grow, GetCurrentEfficiencyLevel());

    public double GetUpgradeEfficiencyLevelBonus() => config.salary_bonus * GetCurrentEfficiencyLevel();

    public double GetMaxUpgradeEfficiencyLevelBonus() => config.salary_max_bonus;

    /// <summary>
    /// The cost formulas rely on these starting levels: product and staff subtract 1 in the
    /// exponent, efficiency does not.
    /// </summary>
    void ResetLevels() => (status.item_1_level, status.item_2_level, status.item_3_level) = (1, 1, 0);
}
