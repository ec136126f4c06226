/// <summary>
/// The switchboard of A/B variants. The tests that have ended answer with their winning value; a live one answers
/// through an <see cref="ABTestOnceEntity{T}"/>.
/// </summary>
public static class ABTestManager
{
    /// <summary>
    /// The one live test here. It answers 0 until a fetch, or a value stored in an earlier run,
    /// says otherwise.
    /// </summary>
    static readonly ABTestOnceEntity<int> ABHelicopterPopupShow = new("helicopter_popup_show", 0);

    public enum VipCarStatus
    {
        /// <summary>
        /// Numbering starts at 1, so the next two are 2 and 3, and an unset VipCarStatus, which is
        /// 0, equals none of them.
        /// </summary>
        OldCar = 1,
        NewCarUnlockAd,
        NewCarUnlockWithoutAd,
    }

    /// <summary>
    /// Asks for no fetch itself: the first read settles on the stored value or the default.
    /// </summary>
    public static int GetHelicopterPopupShow() => ABHelicopterPopupShow.Value;

    /// <summary>
    /// Replaces the value even after it has been read, so callers may see the answer change within
    /// a run.
    /// </summary>
    public static void FetchHelicopterPopupShowAB() => ABHelicopterPopupShow.FetchABTest();

    /// <summary>
    /// A constant, like the getters below: it reads neither the store nor the report channel.
    /// </summary>
    public static VipCarStatus GetVipCarStatus() => VipCarStatus.NewCarUnlockWithoutAd;

    public static int GetGateQueueMaxNum() => 10;

    public static int GetGatePopupShow() => 0;

    public static double GetParkingSalaryBouns() => 0.25;

    public static double GetParkingSalaryMaxBonus() => 54;

    public static double GetABParkingUpgradePowerBase() => 50;

    public static int GetABADPopupShakeAnimEnable() => 0;

    public static int GetABMainPanelADBtnShowCondition() => 1;

    public static int GetABShipCustomerEntrance() => 0;

    public static int GetABShopExperienceDuration() => 1;

    public static int GetABShopStartSellPrice() => 1;

    public static int GetShopBuildPriceConfig() => 0;

    public static double GetHumanMoveSpeed() => 3;

    public static double GetCarMoveSpeed() => 8;

    public static double GetMoneyAfterRenovation() => 0;

    public static int GetStorePackageDisplayTimerConfig() => 1;
}
