namespace Varnholt;

// Each game mode has a clock of its own, so time spent in one mall is time away from the other.
public sealed partial class OfflinePanelController
{
    /// <summary>The time away that has not been paid yet, in milliseconds.</summary>
    public long playerHasExitMiniSec
    {
        get => NumberText.ReadLong(TimeAwayKey);
        set => UserSaveManager.SetString(TimeAwayKey, value.ToString());
    }

    static string ModePrefix => GameModeData.Instance.GetCurrentGameModeStoreString();
    static string ExitStampKey => ModePrefix + "player_leave_game_time_stamp";
    static string TimeAwayKey => ModePrefix + "playerHasExitMiniSec";
    static long NowMs => Tools.GetUnixTimeStamp(false);

    public static double GetMaxOfflineTimeSec() =>
        GameConfig.GetMscConfigValue<long>(
            Buffs.OfflineManager ? "OfflineIncomeMaxIncomeSecWithManagerBouns" : "OfflineIncomeMaxIncomeSec"
        );

    public static double CalOfflineIncome(long playerHasExitMiniSec)
    {
        double seconds = Math.Min(playerHasExitMiniSec / 1000.0, GetMaxOfflineTimeSec());
        double minutes = seconds / TimeSpan.SecondsPerMinute;
        return minutes * ShopBase.GetTotalShopsPerMinProfit()
            + Enumerable.Range(0, ShopBase.HasUnlockNum).Sum(shop => ExpiredCardIncome(shop, minutes));
    }

    public bool IsLeaveTimeLongEnough() =>
        playerHasExitMiniSec
        > GameConfig.GetMscConfigValue<int>("OfflineIncomeTriggerSec") * TimeSpan.MillisecondsPerSecond;

    /// <summary>Short absences do not add up; a long one that was not collected goes on growing.</summary>
    public void RecordExitGameTimeStamp()
    {
        UserSaveManager.SetString(ExitStampKey, NowMs.ToString());
        if (!IsLeaveTimeLongEnough())
            playerHasExitMiniSec = 0;
    }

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
        if (NumberText.ReadLong(ExitStampKey) is not 0 and var leftAt)
        {
            long now = NowMs;
            playerHasExitMiniSec += now - leftAt;
            // Moved on, or a start after a crash would count the same absence again.
            UserSaveManager.SetString(ExitStampKey, now.ToString());
        }
        offlineIncome = CalOfflineIncome(playerHasExitMiniSec);
    }
}
