// The weekly mode is open from Friday to Sunday, local time, and counted down on Thursday.
public sealed partial class GameModeData
{
    /// <summary>
    /// A missing switch reads as false, which leaves the calendar in charge.
    /// </summary>
    static bool IsAlwaysOpen => GameConfig.GetMscConfigValue<bool>("debug_show_weekly_mode");

    static bool HasLeftFirstCity => RenovationData.Instance.HasUnlockCityNum > 1;

    static DayOfWeek Today => Login.GetCurrentDayOfWeek();

    static double SecondsToMidnight => Login.GetTodayLeftSec();

    /// <summary>
    /// The "or"s belong to the day pattern, so the city condition holds for all three days, not
    /// just Friday.
    /// </summary>
    public bool IsWeeklyModeAvaliable() =>
        IsAlwaysOpen || (HasLeftFirstCity && Today is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday);

    /// <summary>
    /// An always open mode has nothing to count down to, even on a Thursday.
    /// </summary>
    public bool IsWeeklyModeCountingDown() => !IsAlwaysOpen && HasLeftFirstCity && Today == DayOfWeek.Thursday;

    public double GetWeeklyModeCountingDownLeftSec() => Today == DayOfWeek.Thursday ? SecondsToMidnight : 0;

    public double GetWeeklyModeAvaliableLeftSec()
    {
        // Whole days that follow today: on Friday with 3600 seconds to midnight, 3600 + 2 * 86400
        // = 176400. Sunday adds none.
        var wholeDaysLeft = Today switch
        {
            DayOfWeek.Friday => 2,
            DayOfWeek.Saturday => 1,
            _ => 0,
        };
        return SecondsToMidnight + wholeDaysLeft * TimeSpan.SecondsPerDay;
    }

    /// <summary>Minutes since the window opened, by the UTC clock; 0 outside the weekly mode.</summary>
    public int GetWeekleModeHasRunTimeMin()
    {
        if (CurrentGameMode != GameMode.Weekly)
            return 0;
        var now = Login.GetRealUTCDateTime();
        // Whole days since Friday 00:00 UTC: Saturday at 01:30 gives 1440 + 90 = 1530 minutes.
        var wholeDaysRun = now.DayOfWeek switch
        {
            DayOfWeek.Saturday => 1,
            DayOfWeek.Sunday => 2,
            _ => 0,
        };
        return (int)(now.TimeOfDay + TimeSpan.FromDays(wholeDaysRun)).TotalMinutes;
    }
}
