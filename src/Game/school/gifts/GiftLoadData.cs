using static SubscriptionData;

/// <summary>
/// The wish gift's cycle: each video loads the next of six gift slots, the first one starts the wait, and once the wait
/// is over every loaded slot is paid in one chain. A chain that the end of the process cut short is not resumed: the
/// next run starts empty.
/// </summary>
public sealed class GiftLoadData : SingletonProvider<GiftLoadData>
{
    public const string BeginKey = "GiftLoadBeginWatchADTimeStamp";
    public const string WatchCountKey = "GiftLoadHasWatchADNum";
    public const string ReceiveCountKey = "GiftLoadHasReceiveNum";
    public const string BeginReceiveKey = "GiftLoadHasBeginReceive";

    const int MaxGiftNum = 6;

    readonly SavedValue<long> began = SavedValue.TimeStamp(BeginKey, 0);
    readonly SavedValue<int> watched = SavedValue.Count(WatchCountKey);
    readonly SavedValue<int> received = SavedValue.Count(ReceiveCountKey);
    readonly SavedValue<bool> receiving = SavedValue.Flag(BeginReceiveKey);

    public GiftLoadData()
    {
        if (HasBeginReceive)
            ClearWatchADNum();
    }

    static long Now => Tools.GetUnixTimeStamp(false);

    /// <summary>When the first video of this cycle was watched, in Unix milliseconds.</summary>
    public long BeginWatchADTimeStamp
    {
        get => began.Value;
        set => began.Value = value;
    }

    public int HasWatchADNum
    {
        get => watched.Value;
        set => watched.Value = value;
    }

    public int HasReceiveNum
    {
        get => received.Value;
        set => received.Value = value;
    }

    /// <summary>A receive chain is under way. Any stored value but 1 counts as none.</summary>
    public bool HasBeginReceive => receiving.Value;

    public void SetHasBeginReceive(int value) => receiving.Value = value == 1;

    public int GetWatchADNum() => HasWatchADNum;

    public int GetReceiveNum() => HasReceiveNum;

    public void AddWatchADNum()
    {
        if (HasWatchADNum == 0)
            BeginWatchADTimeStamp = Now;
        HasWatchADNum++;
    }

    public void AddReceiveNum()
    {
        if (HasReceiveNum == 0)
            BeginWatchADTimeStamp = Now;
        HasReceiveNum++;
    }

    public void ClearWatchADNum()
    {
        HasWatchADNum = 0;
        BeginWatchADTimeStamp = 0;
        HasReceiveNum = 0;
        SetHasBeginReceive(0);
    }

    /// <summary>Forgets what was read, so that the store is read again.</summary>
    public void ResetPrefs()
    {
        began.Forget();
        watched.Forget();
        receiving.Forget();
    }

    public int GetMaxGiftNum() => MaxGiftNum;

    public bool IsReachMaxWatchADNum() => HasWatchADNum > MaxGiftNum - 1;

    /// <summary>The wait from the first video to the gifts; a subscription shortens it.</summary>
    public int GetGiftLoadWaitTimeSec() =>
        Math.Max(
            0,
            GameConfig.GetMscConfigValue<int>("GiftLoadWaitTimeSec")
                + SubscriptionData.Instance.GetSubscriptionBonusByType(
                    SubscriptionBonusType.gift_load_time_reduce,
                    false
                )
        );

    public bool IsGiftReady() => HasWatchADNum >= 1 && BeginWatchADTimeStamp + GetGiftLoadWaitTimeSec() * 1000L < Now;

    /// <summary>The seconds left of the wait; -1 when the gifts are ready or nothing is loaded.</summary>
    public long GetLeftTimeSec() =>
        IsGiftReady() || HasWatchADNum < 1
            ? -1
            : (BeginWatchADTimeStamp + GetGiftLoadWaitTimeSec() * 1000L - Now) / 1000;

    public string GetLeftTimeStr() =>
        IsGiftReady() || HasWatchADNum < 1 ? "" : Tools.ConvertSecToFormat(GetLeftTimeSec());
}
