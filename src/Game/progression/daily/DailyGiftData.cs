namespace Varnholt;

/// <summary>How far the player is in the sign-in's cycle: one gift a calendar day, and a missed day costs nothing.</summary>
public sealed class DailyGiftData : SingletonProvider<DailyGiftData>
{
    public const int CycleDays = 15;

    const string LastReceiveTimeKey = "DailyGiftDataLastReceiveTime";
    const string HasReceiveNumKey = "DailyGiftDataHasReceiveNum";

    /// <summary>The day of the last claim, as yyyyMMdd.</summary>
    public long LastReceiveTime
    {
        get => NumberText.ReadLong(LastReceiveTimeKey);
        set => UserSaveManager.SetString(LastReceiveTimeKey, value.ToString());
    }

    /// <summary>Claims made in this cycle.</summary>
    public int HasReceiveNum
    {
        get => Math.Clamp(LocalStore.GetInt(HasReceiveNumKey), 0, CycleDays);
        set => UserSaveManager.SetInt(HasReceiveNumKey, value);
    }

    /// <summary>Begins the next cycle, once the day of the last gift is over.</summary>
    public void Refresh()
    {
        if (!IsTodayGiftHasReceive() && HasReceiveNum >= CycleDays)
            HasReceiveNum = 0;
    }

    public bool IsTodayGiftHasReceive() => LastReceiveTime >= Login.GetTimeZoneDay();

    public int GetTodayIndex() => IsTodayGiftHasReceive() ? HasReceiveNum - 1 : HasReceiveNum;

    public void SetTodayHasReceive()
    {
        LastReceiveTime = Login.GetTimeZoneDay();
        HasReceiveNum++;
    }

    public void DebugSetLastReceiveTimeToLastDay()
    {
        LastReceiveTime = Login.GetTimeZoneDay() - 1;
        Refresh();
    }
}
