/// <summary>The car park: its capacity level gives the spots, its advertising level the cars a minute.</summary>
public abstract class ParkingBase : OnePerMode<ParkingBase>
{
    /// <summary>
    /// Handlers take no arguments, so a listener reads the new level from the instance itself.
    /// </summary>
    public delegate void OnParkingUpgradeDelegate();
    public delegate void OnParkingLevelUpgradeDelegate();
    public delegate void OnParkingSpeedUpgradeDelegate();

    static OnParkingUpgradeDelegate? upgraded;
    static OnParkingLevelUpgradeDelegate? capacityUpgraded;
    static OnParkingSpeedUpgradeDelegate? advertisingUpgraded;

    protected ParkingBase(string id, string keyPrefix = "")
        : base(id, keyPrefix)
    {
        ResetLevels();
        InitConfig();
        InitStatus();
        Enlist();
    }

    public static event OnParkingUpgradeDelegate OnParkingUpgrade
    {
        // Taking the handler out before adding it means that subscribing twice still gives one
        // call per upgrade.
        add => upgraded = upgraded - value + value;
        remove => upgraded -= value;
    }

    public static event OnParkingLevelUpgradeDelegate OnParkingLevelUpgrade
    {
        add => capacityUpgraded = capacityUpgraded - value + value;
        remove => capacityUpgraded -= value;
    }

    public static event OnParkingSpeedUpgradeDelegate OnParkingSpeedUpgrade
    {
        add => advertisingUpgraded = advertisingUpgraded - value + value;
        remove => advertisingUpgraded -= value;
    }

    /// <summary>
    /// Cars a minute that each advertising level adds, and the most that advertising reaches: the car park's own data
    /// gives them where it has them, as the school's does, and the switchboard's otherwise.
    /// </summary>
    double CarsPerAdvertiseLevel =>
        config.salary_bonus > 0 ? config.salary_bonus : ABTestManager.GetParkingSalaryBouns();

    double MostCarsPerMinute =>
        config.salary_max_bonus > 0 ? config.salary_max_bonus : ABTestManager.GetParkingSalaryMaxBonus();

    /// <summary>
    /// Puts both levels back to 1 without raising an event, so listeners hear nothing of it.
    /// </summary>
    public static void ResetByChangeCity() => Instance.ResetLevels();

    public int GetCurrentParkingLevel() => status.item_1_level;

    public int GetMaxParkingLevel() => (int)config.max_level;

    public bool isReachMaxParkingLevel() => GetCurrentParkingLevel() >= GetMaxParkingLevel();

    public int GetParkingSpotNum() => SpotsAt(GetCurrentParkingLevel());

    public int GetMaxParkingSpotNum() => SpotsAt(GetMaxParkingLevel());

    public double GetUpgradeParkingCostPowerBase() => ABTestManager.GetABParkingUpgradePowerBase();

    /// <summary>
    /// The base raised to the present level: with a base of 3, leaving level 2 costs 9. At the top
    /// level the price is infinite, so a finite balance cannot cover it.
    /// </summary>
    public double GetUpgradeParkingCost() =>
        isReachMaxParkingLevel()
            ? double.PositiveInfinity
            : Math.Pow(GetUpgradeParkingCostPowerBase(), GetCurrentParkingLevel());

    public bool UpgradeParkingLevel() =>
        BuyLevel(
            ref status.item_1_level,
            GetUpgradeParkingCost(),
            () =>
            {
                // The general event goes first, so ParkingController has reloaded the building
                // before listeners to the capacity event, such as UndergroundButton, run.
                upgraded?.Invoke();
                capacityUpgraded?.Invoke();
            }
        );

    public int GetAdvertiseLevel() => status.item_2_level;

    /// <summary>
    /// Level 1 gives the starting speed alone. Starting at 10 with 2 a level, level 4 gives 10 + 2
    /// * 3 = 16.
    /// </summary>
    public double GetADvertiseCarComingSpeedPerMin() =>
        config.start_speed + CarsPerAdvertiseLevel * (GetAdvertiseLevel() - 1);

    /// <summary>
    /// The cast drops a part step, so the top level does not pass the limit. From 10 to at most 20
    /// with 3 a level, 3.33 becomes 3 and the top level is 4, which gives 19.
    /// </summary>
    public int GetMaxAdvertiseLevel() => (int)((MostCarsPerMinute - config.start_speed) / CarsPerAdvertiseLevel) + 1;

    public bool isReachMaxAdvertiseLevel() => GetAdvertiseLevel() >= GetMaxAdvertiseLevel();

    /// <summary>
    /// Rounded down to a whole price: at level 2, 6.25 + 100 becomes 106. Infinite at the top
    /// level, as for capacity.
    /// </summary>
    public double GetUpgradeAdvertiseCost() =>
        isReachMaxAdvertiseLevel() ? double.PositiveInfinity : Math.Floor(Math.Pow(2.5, GetAdvertiseLevel()) + 100);

    public bool UpgradeAdvertiseLevel() =>
        BuyLevel(
            ref status.item_2_level,
            GetUpgradeAdvertiseCost(),
            () =>
            {
                upgraded?.Invoke();
                advertisingUpgraded?.Invoke();
            }
        );

    /// <summary>
    /// Levels count from 1, so level 1 has the base count alone. A base of 10 that grows by 5 gives
    /// 20 spots at level 3.
    /// </summary>
    int SpotsAt(int level) => (int)config.base_count + (level - 1) * (int)config.grow_count;

    void ResetLevels() => (status.item_1_level, status.item_2_level) = (1, 1);
}

public sealed class Parking() : ParkingBase("park");

public sealed class WeeklyParking() : ParkingBase("weekly_park", ThisWeek);
