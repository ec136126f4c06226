/// <summary>Schedules reminders when a registered player leaves, and cancels them all on every return.</summary>
public sealed class NotificationManager : Component
{
    /// <summary>
    /// Counts the daily reminders, one per day: day 1 comes after 86,400 seconds and day 7 after
    /// 604,800, measured from the moment of leaving.
    /// </summary>
    const int ReminderDays = 7;

    /// <summary>Every run starts unregistered.</summary>
    public static bool hasRegister { get; private set; }

    /// <summary>
    /// PauseChanged reads the static flag and not the stored number, so this must run in the
    /// current session before a pause can schedule anything.
    /// </summary>
    public static void Register()
    {
        hasRegister = true;
        LocalStore.SetInt("_hasRegisterStatus", 1);
    }

    /// <summary>
    /// The random number is not kept, so a single reminder cannot be withdrawn later; removal goes
    /// through CancelAll.
    /// </summary>
    public static void Send(double delaySec, string message)
    {
        Log.Info("NotificationManager Send");
        Outside.Notifications.Schedule(
            new(Rng.Range(0, int.MaxValue), delaySec, message)
            {
                Ticker = "Ticker",
                LargeIcon = "app_icon",
                SmallIconColor = new(0, 0.5f, 0, 1),
                Alerts = true,
            }
        );
    }

    /// <summary>
    /// Reminders from an earlier run may still be pending at a cold start, so they are cleared here
    /// as well as on resume.
    /// </summary>
    protected override void Wake()
    {
        Log.Info($"NotificationManager hasRegister={hasRegister}");
        ClearNotifications();
    }

    protected override void PauseChanged(bool paused)
    {
        if (!paused)
            ClearNotifications();
        else if (hasRegister)
            ScheduleReminders();
    }

    static void ScheduleReminders()
    {
        double offline = OfflinePanelController.GetMaxOfflineTimeSec();
        Send(offline, GameConfig.GetTranslation("push_des1", Tools.ConvertSecToFormat2(offline)));
        for (var day = 1; day <= ReminderDays; day++)
            Send(day * TimeSpan.SecondsPerDay, GameConfig.GetTranslation("push_des2"));
        // A remaining time of zero or less adds no wish reminder.
        if (GiftLoadData.Instance.GetLeftTimeSec() is > 0 and var wish)
            Send(wish, GameConfig.GetTranslation("push_wish"));
    }

    static void ClearNotifications()
    {
        Log.Info("NotificationManager ClearNotifications");
        Outside.Notifications.CancelAll();
    }
}
