/// <summary>Fetches the remote values once in a run, and tells those who wait whether they came.</summary>
public sealed partial class RemoteConfigManager : SingletonBehavior<RemoteConfigManager>
{
    const double PollSeconds = 0.2;

    /// <summary>After this long a waiter goes on with the defaults.</summary>
    const double LongestWaitSeconds = 10;

    /// <summary>The fetch and its activation have ended, either way.</summary>
    public static bool isFetch { get; private set; }

    /// <summary>Fetched values are in force.</summary>
    public static bool isActivate { get; private set; }

    public static bool isActivateTaskDone { get; private set; }

    /// <summary>Answers once, with <see cref="isActivate"/>. The asker's scene may be gone by then.</summary>
    public static void WaitForRemoteConfigComplete(Action<bool> statusDelegate)
    {
        if (isFetch || InstanceOrNull == null)
            statusDelegate(isActivate);
        else
            Instance.Run(AwaitFetch(statusDelegate));
    }

    /// <summary>The service rides on app analytics, so this waits for that to be ready.</summary>
    public void InitializeAppAnalytics() => FetchDataAsync();

    static IEnumerator<Wait> AwaitFetch(Action<bool> done)
    {
        var deadline = Clock.Time + LongestWaitSeconds;
        while (!isFetch && Clock.Time < deadline)
            yield return Wait.Seconds(PollSeconds);
        done(isActivate);
    }

    static void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        isFetch = false;
        Outside.RemoteConfig.Fetch(FetchComplete);
    }

    static void FetchComplete(Outcome outcome)
    {
        Log.Info(
            outcome switch
            {
                Outcome.Cancelled => "Fetch canceled.",
                Outcome.Failure => "Fetch encountered an error.",
                _ => "Fetch completed successfully!",
            }
        );
        isActivate = false;
        if (outcome == Outcome.Success)
            Outside.RemoteConfig.Activate(OnActivated);
        else
            isFetch = true;
    }

    static void OnActivated(Outcome outcome)
    {
        isActivate = outcome == Outcome.Success;
        isActivateTaskDone = true;
        isFetch = true;
        if (isActivate)
            Log.Info("RemoteConfig ActivateAsync OK");
        else
            Log.Error("RemoteConfig ActivateAsync Failed");
    }
}
