/*
 * Runs the start-up login as a chain of callbacks: log in by device id, ask for the server time if
 * it is still needed, fetch the entity key, then the account information. Init starts the chain,
 * and isLogining stays true until EndLogin closes it. A failed login is tried once more before
 * GiveUp ends the chain. Init's callback depends on the time sources and not on the login, so it
 * may be answered before the chain ends.
 */
namespace BackendClient;

/// <summary>Logs the device in to the backend at start-up, and keeps the clock that every timer of the game reads.</summary>
public sealed partial class Login : SingletonBehavior<Login>
{
    internal const string Tag = "BackendLogin";
    /// <summary>
    /// Counts all attempts, the first included.
    /// </summary>
    const int maxRetryCount = 2;

    bool isLogining;

    /// <summary>The backend's player id from the last login that succeeded.</summary>
    string? loginResult;

    /// <summary>The start-up login has ended, with success or not.</summary>
    public bool isLoginCompleteWithCustomId { get; private set; }
    /// <summary>
    /// Nothing clears the id, so this stays true when a later login fails. A social login sets it
    /// too.
    /// </summary>
    public bool isCustomUserLoginSuccess => loginResult != null;
    /// <summary>
    /// Null until a request succeeds; a failed one leaves the earlier key in place.
    /// </summary>
    public EntityKey? entityKey { get; private set; }

    /// <summary>Answers once: true when a server time is known, false when neither source delivered one.</summary>
    public void Init(Action<bool> done)
    {
        // Stored before the login starts, because the time answers are only used while a callback
        // is waiting.
        initDelegate = done;
        InitTime();
        if (Outside.Backend.TitleId == "")
            Outside.Backend.TitleId = ServiceSettings.Get("backend_title_id");
        // During a login a new call replaces the waiting callback but starts no second login.
        if (isLogining)
            Log.Error($"{Tag},isLoginIng");
        else
            LoginWithCustomUserId(attempt: 1);
    }

    /// <summary>Answers true as soon as no login is in progress.</summary>
    public void WaitForBackendInitComplete(Action<bool> done) => Run(AwaitLogin(done));

    protected override void Wake()
    {
        base.Wake();
        // Asked for independently of the login, so a time can arrive even when the backend fails.
        Outside.NetworkTime.Request(OnNetworkTime);
    }

    static void LogFailure(ServiceError error)
    {
        Log.Warning($"{Tag},Something went wrong with your first API call.  :(");
        Log.Error($"{Tag},Here's some debug information:");
        Log.Error($"{Tag},{error}");
    }

    IEnumerator<Wait> AwaitLogin(Action<bool> done)
    {
        yield return Wait.Until(() => !isLogining);
        done(true);
    }

    void LoginWithCustomUserId(int attempt)
    {
        isLogining = true;
        try
        {
            // Failure has two paths: a reply that is not Ok may be retried, while an exception
            // thrown by the call ends the login at once.
            Outside.Backend.Login(LoginKind.CustomId, UserInfo.ID, reply => OnCustomLogin(reply, attempt));
        }
        catch (Exception error)
        {
            Log.Error($"{error.Message},{error.StackTrace}");
            GiveUp();
        }
    }

    void OnCustomLogin(Reply<string> reply, int attempt)
    {
        if (!reply.Ok)
        {
            LogFailure(reply.Error);
            // Attempt 1 failing leads to attempt 2; when that fails too, the login is given up.
            if (attempt < maxRetryCount)
                LoginWithCustomUserId(attempt + 1);
            else
                GiveUp();
            return;
        }
        Log.Info("Congratulations, you made your first successful API call!");
        loginResult = reply.Value;
        // No callback is left when the network time came first, and the backend is then not asked.
        if (initDelegate != null)
            GetServerTime();
        // Set before the remaining steps, so it can be true while isLogining still is.
        isLoginCompleteWithCustomId = true;
        // The account is asked for whether or not the entity key arrived.
        GetEntityToken(_ => Outside.Backend.GetAccountInfo(reply.Value, OnAccountInfo));
    }

    void GetEntityToken(Action<bool> done) =>
        Outside.Backend.GetEntityKey(reply =>
        {
            if (reply.Ok)
                entityKey = reply.Value;
            else
                Log.Error(reply.Error.Message);
            done(reply.Ok);
        });

    void OnAccountInfo(Reply<AccountInfo> reply)
    {
        if (reply.Ok)
            isLoginWithSocialNetwork |= reply.Value.HasSocialLogin;
        else
            LogFailure(reply.Error);
        // A failed account request still ends the login, and the player id from it is kept.
        EndLogin(reply.Ok);
    }

    void GiveUp()
    {
        isLoginCompleteWithCustomId = true;
        // No backend time will be requested now, so it counts as answered. Otherwise a failed
        // network time would leave Init's caller without an answer.
        OnBackendTimeAnswered();
        EndLogin(success: false);
    }

    void EndLogin(bool success)
    {
        isLogining = false;
        Log.Info($"{Tag},login success={success}");
    }
}
