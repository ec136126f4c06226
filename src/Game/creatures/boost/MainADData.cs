/*
 * Counts the boost videos of the current series and turns the count into a production factor from
 * the config table. The count is read through HasWatchADNum, which clears an ended series before a
 * factor, a limit or a remaining time is worked out. OnFinishWatchAdTrigger raises the count and
 * stamps the start on the first video alone. Timestamps are in milliseconds, the configured
 * duration in seconds.
 */
namespace Vivovoz;

/// <summary>
/// The video boost: each video of a series lifts production one step up the table, and the series ends a fixed time
/// after its first video. The count expires lazily, on the first read after the end.
/// </summary>
public sealed class MainADData : SingletonProvider<MainADData>
{
    public const string BeginWatchADTimeStamp_StoreKey = "Vivovoz_BeginWatchADTimeStamp";
    public const string HasWatchADNum_StoreKey = "Vivovoz_HasWatchADNum";

    long beginWatchADTimeStamp = -1;
    int hasWatchADNum;

    public MainADConfig config => field ??= VivovozConfig.Section<MainADConfig>("mainAd");

    static long Now => Tools.GetUnixTimeStamp(false);

    public long BeginWatchADTimeStamp
    {
        get
        {
            if (beginWatchADTimeStamp == -1)
                beginWatchADTimeStamp = long.TryParse(
                    LocalStore.GetString(BeginWatchADTimeStamp_StoreKey, "-1"),
                    out var stamp
                )
                    ? stamp
                    : -1;
            return beginWatchADTimeStamp;
        }
    }

    public int HasWatchADNum
    {
        get
        {
            // Zero also means not loaded, so the store is read again as long as no video counts.
            if (hasWatchADNum == 0)
                hasWatchADNum = LocalStore.GetInt(HasWatchADNum_StoreKey, 0);
            if (BeginWatchADTimeStamp + config.lastTimeSec * 1000 < Now && hasWatchADNum != 0)
            {
                hasWatchADNum = 0;
                UserSaveManager.SetInt(HasWatchADNum_StoreKey, 0);
            }
            return hasWatchADNum;
        }
    }

    public double GetMainADFactorByWatchADTimes(int times)
    {
        var bonus = config.bonus;
        if (bonus.Count == 0)
            return 1;
        // A count past the table is logged and gets the last factor, a negative one gets the first
        // without a log: with 5 rows, 7 gives row 4.
        if (times >= bonus.Count)
            Log.Error("GetMainADFactorByWatchADTimes times out of range");
        return bonus[Math.Clamp(times, 0, bonus.Count - 1)];
    }

    public double GetCurrentMainADFactor() => GetMainADFactorByWatchADTimes(HasWatchADNum);

    public double GetSecondFactor() => GetMainADFactorByWatchADTimes(1);

    public double GetMainADMaxFactor() => GetMainADFactorByWatchADTimes(GetMainADMaxWatchTimes());

    public int GetMainADMaxWatchTimes() => config.bonus.Count - 1;

    public bool isReachMaxWatchTimes() => HasWatchADNum >= GetMainADMaxWatchTimes();

    public double GetMainADEffectLastTimeSec() => config.lastTimeSec;

    public long GetMainADEffectEndTimestampInMs() => BeginWatchADTimeStamp + (long)config.lastTimeSec * 1000;

    /// <summary>
    /// Elapsed time is cut to whole seconds: 90,500 ms into a series of 3,600 seconds count as 90
    /// and leave 3,510.
    /// </summary>
    public double GetEffectLeftTimeSec() =>
        BeginWatchADTimeStamp == -1 || HasWatchADNum == 0
            ? 0
            : config.lastTimeSec - (Now - BeginWatchADTimeStamp) / 1000;

    public void OnFinishWatchAdTrigger()
    {
        // Read through the property, so a series that has ended gives 0 here and this video starts
        // a new one with a fresh stamp.
        var count = HasWatchADNum;
        if (count == 0)
        {
            beginWatchADTimeStamp = Now;
            UserSaveManager.SetString(BeginWatchADTimeStamp_StoreKey, $"{beginWatchADTimeStamp}");
        }
        hasWatchADNum = count + 1;
        UserSaveManager.SetInt(HasWatchADNum_StoreKey, hasWatchADNum);
    }

    /// <summary>
    /// Only the cached copies go; the next reads load from the store again.
    /// </summary>
    public void ResetPrefs() => (beginWatchADTimeStamp, hasWatchADNum) = (-1, 0);
}
