/*
 * Turns each time answer into an offset from the device's UTC clock and settles the callback given
 * to Init. GetServerTime asks the backend after the login, while OnNetworkTime receives the
 * request made in Wake. Both lead to CheckInitDelegate, which answers at the first success or once
 * both have failed. A callback still held in initDelegate means that the clock may still be
 * corrected.
 */
namespace BackendClient;

// The backend and the network time source race to deliver the time; the first one sets the clock for good.
public sealed partial class Login
{
    const double maxWaitSeconds = 30;

    Action<bool>? initDelegate;
    bool _IsNTPCallback;
    bool _IsBackendTimeCallback;

    /// <summary>Answers whether a server time came within half a minute.</summary>
    public void WaitForGetServerTime(Action<bool> done)
    {
        if (isUseLocalTime)
            done(true);
        else
            Run(AwaitServerTime(Clock.Time + maxWaitSeconds, done));
    }

    static IEnumerator<Wait> AwaitServerTime(double deadline, Action<bool> done)
    {
        // A wait begun at 10 has its deadline at 40. A time that arrives at 12 answers true; with
        // none by 40, the answer is false.
        yield return Wait.Until(() => IsGetServerTime || Clock.Time >= deadline);
        done(Clock.Time < deadline);
    }

    void GetServerTime() =>
        Outside.Backend.GetServerTime(reply =>
        {
            // Keeps a success of the network source when the backend fails.
            IsGetServerTime |= reply.Ok;
            if (!reply.Ok)
                Log.Info($"{Tag},GetTimeResultError={reply.Error.Message}");
            else if (initDelegate != null)
            {
                // A device at 12:00:10 against a server at 12:00:00 gives 10 seconds, which the
                // clock then subtracts.
                serverClientTimeSpan = Clock.UtcNow - reply.Value;
                Log.Info($"{Tag},timespanSeconds={serverClientTimeSpan.TotalSeconds}");
            }
            // Failures count as answers too, or the caller could wait forever when both sources
            // fail.
            OnBackendTimeAnswered();
        });

    void OnBackendTimeAnswered()
    {
        _IsBackendTimeCallback = true;
        CheckInitDelegate();
    }

    void OnNetworkTime(Reply<long> reply)
    {
        // Once the callback has been answered, a late network time must not shift a clock that
        // timers already read.
        if (initDelegate == null)
            return;
        if (reply.Ok)
        {
            IsGetServerTime = true;
            serverClientTimeSpan = Clock.UtcNow - (INetworkTime.Epoch + TimeSpan.FromMilliseconds(reply.Value));
            Log.Info($"{Tag},ntp timespanSeconds={serverClientTimeSpan.TotalSeconds}, Now is={GetRealDateTime():G}");
        }
        _IsNTPCallback = true;
        CheckInitDelegate();
    }

    void CheckInitDelegate()
    {
        if (initDelegate is not { } answer || !(IsGetServerTime || (_IsBackendTimeCallback && _IsNTPCallback)))
            return;
        // Cleared before the call, so that neither a later answer nor the callback itself can
        // trigger it twice.
        initDelegate = null;
        answer(IsGetServerTime);
    }
}
