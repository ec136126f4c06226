/*
 * Tracks the two conditions of a rebirth, a timed wait and the currency earned since the last one,
 * and carries it out when both hold. Earnings arrive through the OnCurrencyAdd event of
 * VivovozDataController, so that controller has to exist first; its constructor registers itself
 * before it calls CreateInstance here. The earned sum grows in memory and is stored on the save
 * event, while a new wait is stored at once. Threshold and diamonds both follow the current
 * factor, so Reborn reads its rewards before it resets anything.
 */
namespace Vivovoz;

/// <summary>
/// The prestige step: after three hours, and with more earned than the threshold, everything but the rebirth factor
/// starts over, the factor grows, and diamonds arrive in the school's wallet.
/// </summary>
public sealed class VivovozRebornController
{
    const long WaitMs = 3 * 60 * 60 * 1000;
    const int BaseGems = 18;
    const double MostGems = 100;
    const int GemSource = 12;

    public BigDecimal RebornNeededCurrencyBase;
    public BigDecimal currencyEarnedSinceLastReborn;
    public long nextRebornTimestampInMs;

    VivovozRebornController()
    {
        RebornNeededCurrencyBase = new BigDecimal(200, 12);
        currencyEarnedSinceLastReborn = Storage.GetCurrencyEarnedSinceLastReborn();
        nextRebornTimestampInMs = Storage.GetNextRebornTimestampInMs();
        // A negative stamp means that no wait has been stored yet, so a full one of 10,800,000 ms
        // starts now.
        if (nextRebornTimestampInMs < 0)
            Storage.SetNextRebornTimestampInMs(nextRebornTimestampInMs = Now + WaitMs);
        // VivovozDataController has loaded its saved currency by this point, so the load does not
        // count as earnings.
        VivovozDataController.instance!.OnCurrencyAdd += OnCreatureProduce;
        Storage.OnSaveDataEvent += OnSaveData;
    }

    public static VivovozRebornController instance => MadeOnce<VivovozRebornController>.Instance;

    static VivovozStorageController Storage => VivovozStorageController.instance;
    static long Now => Tools.GetUnixTimeStamp(false);
    static VivovozBuffController Buffs => VivovozBuffController.instance;

    public static void CreateInstance() => MadeOnce<VivovozRebornController>.Made(new());

    /// <summary>
    /// The threshold grows with the factor: at a factor of 3 it is 3 * 200 * 10^12 = 6 * 10^14.
    /// </summary>
    public BigDecimal GetRebornNeededCurrency() => RebornNeededCurrencyBase * GetCurrentRebornEffect();

    public BigDecimal GetCurrencyFromThisReborn() => currencyEarnedSinceLastReborn;

    public BigDecimal GetRebornNeedRemainCurrency()
    {
        var missing = GetRebornNeededCurrency() - currencyEarnedSinceLastReborn;
        return missing > 0 ? missing : 0;
    }

    public long GetRebornRemainWaitTimeInMs() => Math.Max(0, nextRebornTimestampInMs - Now);

    public bool IsPrepareTimeFinish() => GetRebornRemainWaitTimeInMs() == 0;

    /// <summary>
    /// Strictly more is needed; earning exactly the threshold does not qualify.
    /// </summary>
    public bool IsMoneyEnough() => currencyEarnedSinceLastReborn > GetRebornNeededCurrency();

    public bool IsReadyToReborn() => IsPrepareTimeFinish() && IsMoneyEnough();

    public BigDecimal GetCurrentRebornEffect() =>
        Buffs.GetPermanentBuff(VivovozBuffType.RebornProduceIncrease, VivovozBuffController.WholeWorld);

    /// <summary>Rewards earning far beyond the threshold. Nothing earned yet, as right after a rebirth, adds nothing.</summary>
    public BigDecimal GetNextRebornEffect() =>
        currencyEarnedSinceLastReborn > 0
            ? (BigDecimal)2 / (GetRebornNeededCurrency() / currencyEarnedSinceLastReborn + new BigDecimal(2, -3))
            : 0;

    /// <summary>
    /// A factor of 3.7 gives 18 + 3 = 21 diamonds; from a factor of 82 on, the cap of 100 holds.
    /// </summary>
    public double GetRebornGainGemsCount() => Math.Min(MostGems, BaseGems + (double)GetCurrentRebornEffect().Floor());

    public void Accelerate() => Storage.SetNextRebornTimestampInMs(nextRebornTimestampInMs = Now);

    public void Reborn()
    {
        if (!IsReadyToReborn())
            return;
        // Taken before the factor grows, so the diamonds follow the factor the player had on the
        // way here.
        var gems = GetRebornGainGemsCount();
        // Must precede the zeroing of the earnings, from which the gain is worked out. At twice
        // the threshold it is 2 / (0.5 + 0.002), about 3.98.
        Buffs.AddPermanentBuff(VivovozBuffType.RebornProduceIncrease, GetNextRebornEffect(), null);
        var world = VivovozDataController.instance!;
        // The currency setter raises its event on a rise only, so this drop leaves the earned sum
        // alone.
        world.currency = 0;
        Storage.SetCurrencyEarnedSinceLastReborn(currencyEarnedSinceLastReborn = 0);
        Storage.SetNextRebornTimestampInMs(nextRebornTimestampInMs = Now + WaitMs);
        Buffs.RebornResetPermanentBuff();
        VivovozChallengeController.instance.ResetChallenges();
        VivovozCultivationController.instance.ResetCultivations();
        foreach (var creature in world.creatures)
            creature.SetLevel(creature.id == VivovozDataController.FirstCreatureId ? 1 : 0);
        // Sent before the payment, which is why the diamonds are added to the wallet's balance by
        // hand.
        Analytics.SendCoded(
            "T0G",
            Analytics.DeviceId,
            ("M", (long)RenovationData.Instance.HasUnlockCityNum),
            ("G", Analytics.Progress),
            ("E", (long)GemSource),
            ("I", 2L),
            ("C", gems),
            ("A", Wallet.Diamond + gems),
            ("O", 0L)
        );
        // Paid with the reset, in the same save, so that no ending of the flight can part the two.
        FlyAnimationController.PayDiamonds(gems);
        StorageManager.InstanceOrNull?.SaveAllData(true);
    }

    void OnCreatureProduce(BigDecimal currencyAdd) => currencyEarnedSinceLastReborn += currencyAdd;

    void OnSaveData() => Storage.SetCurrencyEarnedSinceLastReborn(currencyEarnedSinceLastReborn);
}
