namespace Varnholt;

// Each game mode has a clock of its own, so time spent in one mall is time away from the other.
public sealed partial class OfflinePanelController
{
    readonly TimeAway away = new(new TimeAway.KeyedRecord(() => GameModeData.Instance.GetCurrentGameModeStoreString()))
    {
        PaysAfterMs = () => GameConfig.GetMscConfigValue<int>("OfflineIncomeTriggerSec") * 1000L,
        ForgetsShortAbsences = true,
    };

    /// <summary>The time away that has not been paid yet, in milliseconds.</summary>
    public long playerHasExitMiniSec
    {
        get => away.UnpaidMs;
        set => away.UnpaidMs = value;
    }

    static long NowMs => Tools.GetUnixTimeStamp(false);

    public static double GetMaxOfflineTimeSec() =>
        GameConfig.GetMscConfigValue<long>(
            Buffs.OfflineManager ? "OfflineIncomeMaxIncomeSecWithManagerBouns" : "OfflineIncomeMaxIncomeSec"
        );

    public static double CalOfflineIncome(long playerHasExitMiniSec)
    {
        double minutes = TimeAway.PaidMinutes(playerHasExitMiniSec, GetMaxOfflineTimeSec());
        return minutes * ShopBase.GetTotalShopsPerMinProfit()
            + Enumerable.Range(0, ShopBase.HasUnlockNum).Sum(shop => ExpiredCardIncome(shop, minutes));
    }

    public bool IsLeaveTimeLongEnough() => away.IsLongEnough;

    /// <summary>Short absences do not add up; a long one that was not collected goes on growing.</summary>
    public void RecordExitGameTimeStamp() => away.Leave();

    /// <summary>What a shop's income card added before it ran out. One that still runs is in the mall's income already.</summary>
    static double ExpiredCardIncome(int shop, double minutesAway)
    {
        CardController.instance.GetStoreCardTimesIncomeInfo(shop, out var card, out long endsAt);
        if (card is null || endsAt < 1 || endsAt >= NowMs)
            return 0;
        long minutesSince = (NowMs - endsAt) / TimeSpan.MillisecondsPerMinute;
        return Math.Max(0, minutesAway - minutesSince) * ShopBase.ShopList[shop].GetPerMinIncome() * card.value;
    }

    void CountTimeAway()
    {
        away.Return();
        offlineIncome = CalOfflineIncome(playerHasExitMiniSec);
    }
}
