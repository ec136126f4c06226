/*
 * Checks two things once the user guide exists: whether the run of consecutive launch days has
 * grown, and whether the weekly mode has changed. The streak is kept as JSON in the local store,
 * read by Load and written back by CheckSpendDays. The weekly check compares the flag remembered
 * in BattlePassData with the current one and then remembers the current one, so a change is
 * reported once.
 */
using Newtonsoft.Json;
using static AnalyticsEvent;

/// <summary>Reports streaks of launch days, and the end of a weekly mode.</summary>
public sealed class GameLaunchAnalytics : Component
{
    const string GameLaunchAnalytics_StoreKey = "GameLaunchAnalytics";

    protected override void Start() => Run(CheckOnceGuideExists());

    static IEnumerator<Wait> CheckOnceGuideExists()
    {
        yield return Wait.Until(() => UserGuideController.InstanceOrNull != null);
        CheckSpendDays();
        CheckWeeklyModeEnd();
    }

    static void CheckSpendDays()
    {
        // Until the first guide step is finished nothing is stored, so those launches do not count
        // towards a streak.
        if (!UserGuideController.Step1_IsFinish())
            return;
        var now = Login.GetRealUTCDateTime();
        // With no usable record, last is set to now, which makes daysSince 0 and stores a streak
        // of 1.
        var last = Load() ?? new(now, 1);
        // The streak counts calendar days: a second launch on the same day keeps it, and only the next date grows it
        // (31 January to 1 March does not).
        var daysSince = (now.Date - last.lastLaunchTime.Date).Days;
        // With a stored streak of 4, a launch on the next date gives 5, and a gap of two days or a
        // clock set back gives 1.
        var streak = daysSince switch
        {
            0 => last.ContinuousDays,
            1 => last.ContinuousDays + 1,
            _ => 1,
        };
        UserSaveManager.SetString(
            GameLaunchAnalytics_StoreKey,
            JsonConvert.SerializeObject(new GameLaunchStatus(now, streak))
        );
        // The check for daysSince keeps a second launch on day 5 from sending the event again.
        if (daysSince == 1 && streak is 5 or 10)
            Analytics
                .CreateEvent("user_spend_5")
                .Send(ReportPlatform.VendorAnalytics)
                .Send(ReportPlatform.AppAnalytics)
                .Send(ReportPlatform.Attribution);
    }

    static void CheckWeeklyModeEnd()
    {
        var pass = BattlePassData.Instance;
        var week = GameModeData.GetCurrentWeeklyStoreFlag();
        if (pass.lastWeeklyModeStoreFlag == week)
            return;
        // An empty flag means no week was remembered yet, so there is no end to report and the
        // current flag is just noted.
        if (pass.lastWeeklyModeStoreFlag != "")
            Analytics.Send(
                "weekly_end",
                ("endlv", pass.lastRechiveRewardLevel),
                ("shopunlock", pass.lastRechiveUnlockNum),
                ("cost", StoreStorageController.instance.GetCostRealMoney())
            );
        pass.lastWeeklyModeStoreFlag = week;
    }

    static GameLaunchStatus? Load()
    {
        try
        {
            return JsonConvert.DeserializeObject<GameLaunchStatus>(LocalStore.GetString(GameLaunchAnalytics_StoreKey));
        }
        catch (JsonException error)
        {
            Log.Error($"The saved launch streak is damaged and starts anew: {error.Message}");
            return null;
        }
    }

    sealed record GameLaunchStatus(DateTime lastLaunchTime, int ContinuousDays);
}
