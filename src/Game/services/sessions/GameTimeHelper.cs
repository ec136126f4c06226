/// <summary>Counts play time and sessions, and runs one-shot timers for others.</summary>
public sealed class GameTimeHelper : SingletonBehavior<GameTimeHelper>
{
    const string PlayTimeKey = "total_play_time";
    const string SessionsKey = "session_id";

    static long? playSeconds;

    readonly Queue<CustomTimer> pendingTimers = [];
    bool isInSession;

    /// <summary>The number of sessions ended since installation.</summary>
    public static int session_id
    {
        get => LocalStore.GetInt(SessionsKey);
        private set => UserSaveManager.SetInt(SessionsKey, value);
    }

    /// <summary>In seconds.</summary>
    public static long GetTotalPlayTime() => playSeconds ??= NumberText.ReadLong(PlayTimeKey);

    /// <summary>Goes on from the stored play time, which a download has replaced.</summary>
    public static void ResetPrefs() => playSeconds = null;

    /// <summary>The timer starts on the next frame.</summary>
    public void AddOnceTimer(CustomTimer timer) => pendingTimers.Enqueue(timer);

    protected override void Start()
    {
        Every(1, static () => playSeconds = GetTotalPlayTime() + 1);
        isInSession = true;
    }

    protected override void Frame()
    {
        while (pendingTimers.TryDequeue(out var timer))
            Run(CountDown(timer));
    }

    protected override void FocusChanged(bool focused)
    {
        if (focused)
            isInSession = HasStarted;
        else
            OnSessionEnd();
    }

    protected override void Quitting() => OnSessionEnd();

    static IEnumerator<Wait> CountDown(CustomTimer timer)
    {
        yield return Wait.RealSeconds(timer.waitForSeconds);
        if (!timer.isCanceled)
            timer.OnTimeout?.Invoke();
    }

    static void SaveTotalPlayTimeToLocal() => UserSaveManager.SetString(PlayTimeKey, $"{GetTotalPlayTime()}");

    void OnSessionEnd()
    {
        if (isInSession)
            session_id++;
        isInSession = false;
        SaveTotalPlayTimeToLocal();
    }
}
