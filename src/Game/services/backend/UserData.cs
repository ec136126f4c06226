/*
 * Both kinds of request run as a coroutine that AfterLogin builds: it polls once a second until
 * the custom-id login has ended, then sends the request or, if the login failed, answers with a
 * refusal. The backend's reply comes to a local OnReply, which logs it and passes the outcome to
 * the caller's callback. GetUserDataJson only adds parsing on top of GetUserData.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace BackendClient;

/// <summary>Reads and removes single keys of the player's data on the backend, such as a gift placed there.</summary>
public sealed class UserData : SingletonBehavior<UserData>
{
    const string Tag = nameof(UserData);

    public void GetUserData(string key, Action<bool, string> done)
    {
        Run(AfterLogin(() => Outside.Backend.GetUserData(key, OnReply), () => done(false, "")));

        void OnReply(Reply<Dictionary<string, string>> reply)
        {
            // Found depends on the value and not on reply.Ok: a good reply without the key gives
            // (false, ""), while a key stored as "" gives (true, "").
            var value = reply.Value?.GetValueOrDefault(key);
            if (value != null)
                Log.Info($"{Tag},key={key}, result={value}");
            else if (reply.Ok)
                Log.Info($"{Tag},Don't have key {key}");
            else
                Log.Error($"{Tag}, error={reply.Error}");
            done(value != null, value ?? "");
        }
    }

    public void GetUserDataJson(string key, Action<bool, JObject?> done) =>
        GetUserData(
            key,
            (found, value) =>
            {
                // Text that does not parse is answered like a missing key, with (false, null).
                var json = found ? Parse(value) : null;
                done(json != null, json);
            }
        );

    public void ClearUserData(string key, Action<bool> done)
    {
        Run(AfterLogin(() => Outside.Backend.RemoveUserData(key, OnReply), () => done(false)));

        void OnReply(Reply<bool> reply)
        {
            if (reply.Ok)
                Log.Info($"{Tag} key={key}, clear success");
            else
                Log.Error($"{Tag} key={key}, clear failed");
            done(reply.Ok);
        }
    }

    static IEnumerator<Wait> AfterLogin(Action request, Action refuse)
    {
        while (!Login.Instance.isLoginCompleteWithCustomId)
            yield return Wait.Seconds(1);
        if (Login.Instance.isCustomUserLoginSuccess)
            request();
        else
            refuse();
    }

    static JObject? Parse(string value)
    {
        // JObject.Parse also throws for valid JSON that is no object, such as "[1]".
        try
        {
            return JObject.Parse(value);
        }
        catch (JsonException error)
        {
            Log.Error($"{Tag}, error={error.Message}, stacktrace={error.StackTrace}");
            return null;
        }
    }
}
