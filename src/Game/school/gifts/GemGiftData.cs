/// <summary>The school's daily gem gift: 200 diamonds for a video, offered at most once a calendar day.</summary>
public sealed class GemGiftData : SingletonProvider<GemGiftData>
{
    public const string LastReceiveKey = "GemGiftLastReceiveTime";
    const int GemNum = 200;

    long _LastReceiveTime = -1;

    /// <summary>The day, as year × 10000 + month × 100 + day, on which the gift was last offered.</summary>
    public long LastReceiveTime
    {
        get
        {
            if (_LastReceiveTime == -1)
                _LastReceiveTime = long.TryParse(LocalStore.GetString(LastReceiveKey, "0"), out var day) ? day : 0;
            return _LastReceiveTime;
        }
        set
        {
            _LastReceiveTime = value;
            UserSaveManager.SetString(LastReceiveKey, value.ToString());
        }
    }

    public bool IsTodayGiftHasShow() => LastReceiveTime >= Login.GetTimeZoneDay();

    public void SetTodayHasShow() => LastReceiveTime = Login.GetTimeZoneDay();

    public bool IsAbleToBegin() => FirstOpenTime() < Tools.GetUnixTimeStamp(false);

    public long GetShowSecAfterFirstOpen() => 0;

    public int GetGemNum() => GemNum;

    public void ResetPrefs() => _LastReceiveTime = -1;

    static long FirstOpenTime() =>
        UserInfo.FirstOpenAppTimeStamp == 0
            ? 0
            : Tools.ConvertNowTimeToUnixTimeStamp(UserInfo.FirstOpenAppTimeStamp, false);
}
