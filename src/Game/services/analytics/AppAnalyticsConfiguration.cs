/// <summary>Starts app analytics, holds events back until it is ready, and then starts the remote configuration.</summary>
public sealed class AppAnalyticsConfiguration : Component
{
    /// <summary>Keeps a service that never gets ready from filling the memory.</summary>
    const int MostUnsentEvents = 5000;

    /// <summary>
    /// Events in order of arrival, until OnChecked succeeds and sends them.
    /// </summary>
    static readonly Queue<(string Name, IReadOnlyDictionary<string, object> Parameters)> unsent = [];
    static bool hasInit;

    public static event Action? OnAppAnalyticsInitComplete;

    public static bool available { get; private set; }

    public static void Init()
    {
        // Both Analytics and this component's Start call Init; the first call wins. The flag is
        // set before the check is answered, so a failed check is not repeated.
        if (hasInit)
            return;
        hasInit = true;
        Outside.AppAnalytics.CheckDependencies(OnChecked);
    }

    public static void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        // The queue must be empty too, or an event logged between readiness and the emptying of
        // the queue would overtake older ones. When the queue is full, new events are dropped and
        // the oldest kept.
        if (available && unsent.Count == 0)
            Outside.AppAnalytics.LogEvent(name, parameters);
        else if (unsent.Count < MostUnsentEvents)
            unsent.Enqueue((name, parameters));
    }

    public static void SetUserId(string userId)
    {
        // An id that comes too early is dropped, not queued.
        if (available)
            Outside.AppAnalytics.SetUserId(userId);
    }

    protected override void Start() => Init();

    static void OnChecked(Outcome outcome)
    {
        if (outcome != Outcome.Success)
        {
            Log.Error("App analytics failed to start.");
            return;
        }
        // Set before the handlers run, because SetUserId needs it. The handlers come before the
        // queue is emptied, so the user id is set before the waiting events go out.
        available = true;
        Log.Guard(OnAppAnalyticsInitComplete);
        ClearUnsendList();
        RemoteConfigManager.InstanceOrNull?.InitializeAppAnalytics();
    }

    static void ClearUnsendList()
    {
        while (unsent.TryDequeue(out var waiting))
            Outside.AppAnalytics.LogEvent(waiting.Name, waiting.Parameters);
    }
}
