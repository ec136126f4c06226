/// <summary>The school's advertising, bought level by level. The mall's is the car park's advertising level.</summary>
public sealed class Billboard : AreaBase
{
    /// <summary>
    /// Static, so handlers outlast any one instance and stay until they are removed.
    /// </summary>
    static Action? upgraded;

    public Billboard()
        : base("billboard")
    {
        InitConfig();
        InitStatus();
    }

    public static event Action OnBillboardUpgrade
    {
        // Removing before adding keeps a handler that subscribes twice from being called twice.
        add => upgraded = upgraded - value + value;
        remove => upgraded -= value;
    }

    public static Billboard Instance => SingletonProvider<Billboard>.Instance;

    /// <summary>
    /// Writes the level directly, so OnBillboardUpgrade is not raised.
    /// </summary>
    public static void ResetByChangeCity() => Instance.status.item_1_level = 1;

    public int GetCurrentBillboardLevel() => status.item_1_level;

    public int GetMaxBillboardLevel() => (int)config.max_level;

    public bool isReachMaxBillboardLevel() => GetCurrentBillboardLevel() >= GetMaxBillboardLevel();

    /// <summary>
    /// Level 1 costs 2.5 + 100 = 102.5 and level 2 costs 6.25 + 100 = 106.25. At the top level the
    /// price is infinite, which no finite balance can meet.
    /// </summary>
    public double GetUpgradeBillboardCost() =>
        isReachMaxBillboardLevel() ? double.PositiveInfinity : Math.Pow(2.5, GetCurrentBillboardLevel()) + 100;

    public bool UpgradeBillboardLevel() =>
        BuyLevel(ref status.item_1_level, GetUpgradeBillboardCost(), () => upgraded?.Invoke());

    public double GetComingCustomersCountPerMin() =>
        config.start_speed + (GetCurrentBillboardLevel() - 1) + config.grow_count;
}
