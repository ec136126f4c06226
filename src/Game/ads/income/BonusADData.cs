namespace Varnholt;

/// <summary>
/// The four tiers of the income video. A bought sales manager keeps its tier on for good; each video switches on the
/// lowest tier that is still off, until two hours after the latest one. Each tier adds its increment to the factor.
/// </summary>
public sealed class BonusADData : SingletonProvider<BonusADData>
{
    const string WatchCountKey = "BonusADData_HasWatchADNum";
    const int WindowSeconds = 7200;

    static readonly IReadOnlyList<double> TierIncrements = [0.5, 1, 1.5, 2];

    readonly SavedValue<long> latestWatch = SavedValue.TimeStamp("BonusADData_BeginWatchADTimeStamp");

    /// <summary>0 also means unread: while no video counts, each read asks the store again, and then the time of the latest.</summary>
    int watchCount;

    public long BeginWatchADTimeStamp => latestWatch.Value;

    /// <summary>Videos watched in the present window. Reading it is what ends a window that is over.</summary>
    public int HasWatchADNum
    {
        get
        {
            if (watchCount == 0 && LocalStore.GetInt(WatchCountKey) is > 0 and var stored)
            {
                watchCount = stored;
                latestWatch.Forget();
            }
            if (watchCount != 0 && GetBonusADEffectEndTimestampInMs() < Now)
                SetWatchCount(0);
            return watchCount;
        }
    }

    static long Now => Tools.GetUnixTimeStamp(false);

    /// <summary>Records one watched video, which restarts the window.</summary>
    public void OnFinishWatchAdTrigger()
    {
        SetWatchCount(HasWatchADNum + 1);
        latestWatch.Value = Now;
    }

    public int GetBonusCount() => TierIncrements.Count;

    public bool IsBonusActive(int index) =>
        index >= 0 && index < GetBonusCount() && (HasManager(index) || HasWatchADNum + ManagersBelow(index) > index);

    public double GetCurrentBonusADFactor() => Factor(withManagers: true);

    /// <summary>
    /// The factor that a tier brings the whole to as it comes on: the tiers of bought managers first, then the others
    /// in the order that videos switch them on. So the highest of the tiers that are on shows the present factor, and
    /// each tier still off shows what the videos up to it will bring.
    /// </summary>
    public double GetFactorOnceOn(int tier)
    {
        var factor = 1.0;
        foreach (var earlier in Enumerable.Range(0, GetBonusCount()).OrderBy(index => !HasManager(index)))
        {
            factor += TierIncrements[earlier];
            if (earlier == tier)
                break;
        }
        return factor;
    }

    /// <summary>The part of the factor that videos earned.</summary>
    public double GetADOnlyBonus() => Factor(withManagers: false);

    public double GetBonusADEffectLastTimeSec() => WindowSeconds;

    public long GetBonusADEffectEndTimestampInMs() => BeginWatchADTimeStamp + WindowSeconds * 1000L;

    public double GetEffectLeftTimeSec() =>
        HasWatchADNum == 0 ? 0 : WindowSeconds - (Now - BeginWatchADTimeStamp) / 1000;

    public int GetBonusADMaxWatchTimes() => GetBonusCount() - ManagersBelow(GetBonusCount());

    public bool isReachMaxWatchTimes() => HasWatchADNum >= GetBonusADMaxWatchTimes();

    public void ResetPrefs()
    {
        latestWatch.Forget();
        watchCount = 0;
    }

    static bool HasManager(int tier) =>
        SalesManagerStoreItem.IsBought((SalesManagerStoreItem.SalesManagerStoreItemType)tier);

    static int ManagersBelow(int tier)
    {
        var count = 0;
        for (var lower = 0; lower < tier; lower++)
            if (HasManager(lower))
                count++;
        return count;
    }

    double Factor(bool withManagers)
    {
        var factor = 1.0;
        for (var tier = 0; tier < GetBonusCount(); tier++)
            if (IsBonusActive(tier) && (withManagers || !HasManager(tier)))
                factor += TierIncrements[tier];
        return factor;
    }

    void SetWatchCount(int count)
    {
        watchCount = count;
        UserSaveManager.SetInt(WatchCountKey, count);
    }
}
