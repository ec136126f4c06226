/// <summary>Days that begin at some hour other than midnight, for daily limits.</summary>
public static class DayMark
{
    /// <summary>The date on which the day around <paramref name="time"/> ends.</summary>
    public static DateTime Of(DateTime time, TimeSpan dayBegins) =>
        time.TimeOfDay < dayBegins ? time.Date : time.Date.AddDays(1);
}
