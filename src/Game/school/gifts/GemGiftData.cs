/// <summary>The school's daily gem gift: 200 diamonds for a video, offered at most once a calendar day.</summary>
public sealed class GemGiftData : SingletonProvider<GemGiftData>
{
    public const string LastReceiveKey = "GemGiftLastReceiveTime";
    const int GemNum = 200;

    readonly SavedValue<long> lastShown = SavedValue.TimeStamp(LastReceiveKey, 0);

    /// <summary>The day, as year × 10000 + month × 100 + day, on which the gift was last offered.</summary>
    public long LastReceiveTime
    {
        get => lastShown.Value;
        set => lastShown.Value = value;
    }

    public bool IsTodayGiftHasShow() => LastReceiveTime >= Login.GetTimeZoneDay();

    public void SetTodayHasShow() => LastReceiveTime = Login.GetTimeZoneDay();

    public bool IsAbleToBegin() => FirstOpenTime() < Tools.GetUnixTimeStamp(false);

    public long GetShowSecAfterFirstOpen() => 0;

    public int GetGemNum() => GemNum;

    public void ResetPrefs() => lastShown.Forget();

    static long FirstOpenTime() =>
        UserInfo.FirstOpenAppTimeStamp == 0
            ? 0
            : Tools.ConvertNowTimeToUnixTimeStamp(UserInfo.FirstOpenAppTimeStamp, false);
}
