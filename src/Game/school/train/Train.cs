/// <summary>
/// The school's train, an area of two levels bought with money: its cabins (more students a train) and its speed (a
/// shorter wait between trains).
/// </summary>
public sealed class Train : AreaBase
{
    public const string Id = "train";

    public Train()
        : base(Id)
    {
        (status.item_1_level, status.item_2_level) = (1, 1);
        InitConfig();
        InitStatus();
    }

    public static Train Instance => SingletonProvider<Train>.Instance;

    /// <summary>While set, no train comes.</summary>
    public bool is_set_wait_time_infinity;

    public static event Action? OnTrainUpgrade;

    public int GetCurrentCabinNum() => status.item_1_level;

    public int GetMaxCabinNum() => TopLevel(config.employee_price);

    public double GetUpgradeCabinNumCost() => NextPrice(config.employee_price, GetCurrentCabinNum());

    public bool UpgradeCabinNum() => BuyLevel(ref status.item_1_level, GetUpgradeCabinNumCost(), AnnounceUpgrade);

    public int GetCurrentSpeedLevel() => status.item_2_level;

    public int GetMaxSpeedLevel() => TopLevel(config.salary_price);

    public double GetUpgradeSpeedLevelCost() => NextPrice(config.salary_price, GetCurrentSpeedLevel());

    public bool UpgradeSpeedLevel() => BuyLevel(ref status.item_2_level, GetUpgradeSpeedLevelCost(), AnnounceUpgrade);

    /// <summary>Each price buys the level after the one before it, so the last buys the top.</summary>
    static int TopLevel(double[] prices) => prices.Length + 1;

    /// <summary>What the level after <paramref name="level"/> costs; nothing is sold above the top.</summary>
    static double NextPrice(double[] prices, int level) =>
        level >= TopLevel(prices) ? double.PositiveInfinity : prices[level - 1];

    /// <summary>Seconds between two trains: half a second less for each speed level.</summary>
    public float GetCurrentWaitTime() =>
        is_set_wait_time_infinity
            ? float.PositiveInfinity
            : (float)config.start_speed - 0.5f * GetCurrentSpeedLevel() + 0.5f;

    /// <summary>
    /// The students in each cabin: the timetable's own, and one more for every intake level that the enrollment office
    /// has bought, whose advertising fills the trains.
    /// </summary>
    public int GetPerCabinStudentNum() => (int)config.start_sell_price + IntakeLevels;

    static int IntakeLevels => ParkingBase.Instance.GetAdvertiseLevel() - 1;

    /// <summary>
    /// The students a minute that the trains bring, truncated: the school's intake while the dormitory takes them all in,
    /// which the station's sign, its panel and the enrollment office show.
    /// </summary>
    public int GetPerMinComeStudents() =>
        (int)(60 / GetSecondsBetweenTrains() * GetPerCabinStudentNum() * GetCurrentCabinNum());

    /// <summary>
    /// The intake, in the words that every panel shows it in. While every bed is taken and students wait, the beds and
    /// not the trains say how many come, so it says that the beds are full, as the HUD does.
    /// </summary>
    public string PerMinuteText() =>
        BedsFullNotice.IsUp
            ? GameConfig.GetTranslation("hud_limit_beds")
            : GameConfig.GetTranslation("per_min", $"{GetPerMinComeStudents()}");

    /// <summary>
    /// From one train's call to the next: the wait, as a train runs in and out within what the wait leaves beside its
    /// stop, but no sooner than its quickest visit.
    /// </summary>
    public float GetSecondsBetweenTrains() =>
        MathF.Max(
            GetCurrentWaitTime(),
            TrainController.InstanceOrNull?.ShortestVisitSeconds(GetPerCabinStudentNum()) ?? 0
        );

    /// <summary>A move to a new city starts the train afresh.</summary>
    public static void ResetByChangeCity() => (Instance.status.item_1_level, Instance.status.item_2_level) = (1, 1);

    public void StopComingTrain() => is_set_wait_time_infinity = true;

    static void AnnounceUpgrade() => OnTrainUpgrade?.Invoke();
}
