/*
 * Forwards events, headers and A/B lookups to the report channel once that has loaded. Wake keeps
 * a single instance and calls Init, which stores the channel's answer in isLoaded. Every later
 * call goes through Bridge, which is null while the channel is not loaded, so events are then
 * skipped and lookups return the caller's default. Parameters and headers cross as JSON text.
 */
using Newtonsoft.Json;

namespace report;

/// <summary>The report channel's server region.</summary>
public enum UriConfig
{
    /// <summary>
    /// The channel gets the region as a number, here 0, 1 and 2, so the order of these members
    /// matters.
    /// </summary>
    DEFAULT,
    SINGAPORE,
    AMERICA,
}

/// <summary>The client of the maker's report channel, which mirrors events and hands out A/B values.</summary>
public sealed class Reporter : SingletonBehavior<Reporter>
{
    const string DebugUserKey = "is_debug_user";

    /// <summary>
    /// This and the settings below are read in Init, so they must be set before Wake runs.
    /// </summary>
    public string androidAppId = "";
    public string androidAppName = "";
    public string androidAppChannel = "Google Play";
    public bool showDebugLog = true;
    public UriConfig uriConfig = UriConfig.AMERICA;

    bool isLoaded;

    /// <summary>
    /// Logs a warning at each use while the channel is not loaded, and yields null so that callers
    /// can skip with "?.".
    /// </summary>
    IReportChannel? Bridge
    {
        get
        {
            if (!isLoaded)
                Log.Warning("The report channel is not loaded; the call is skipped.");
            return isLoaded ? Outside.ReportChannel : null;
        }
    }

    /// <summary>Tells the channel whether this is a debug user. Once marked, a player stays marked.</summary>
    public void UpdateUserInfo(bool isDebugUser)
    {
        // Only true is ever stored. A later call with false reads the saved mark and still sends
        // 1.
        if (isDebugUser)
            LocalStore.SetInt(DebugUserKey, 1);
        SetCustomHeader(new Dictionary<string, object> { ["debug"] = LocalStore.GetInt(DebugUserKey) == 1 ? 1 : 0 });
    }

    public void SetCustomHeader(IReadOnlyDictionary<string, object>? header) =>
        Bridge?.SetCustomHeader(paramsToJSON(header));

    public void Event(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        Bridge?.Event(eventName, paramsToJSON(parameters));

    public int GetAbConfigInt(string key, int defaultValue) => Bridge?.GetAbConfig(key, defaultValue) ?? defaultValue;

    public bool GetAbConfigBool(string key, bool defaultValue) =>
        Bridge?.GetAbConfig(key, defaultValue) ?? defaultValue;

    /// <summary>
    /// The default also stands in when the channel itself answers null.
    /// </summary>
    public string GetAbConfigString(string key, string defaultValue) =>
        Bridge?.GetAbConfig(key, defaultValue) ?? defaultValue;

    protected override void Wake()
    {
        Owner.Name = "Reporter";
        // A second instance destroys its owner and stops here, so it does not initialise the
        // channel again.
        if (InstanceOrNull != null)
        {
            Owner.Destroy();
            return;
        }
        base.Wake();
        Init();
        Owner.SurvivesLoads = true;
    }

    /// <summary>
    /// No parameters become an empty JSON object, not the text "null".
    /// </summary>
    static string paramsToJSON(IReadOnlyDictionary<string, object>? parameters) =>
        parameters == null ? "{}" : JsonConvert.SerializeObject(parameters);

    void Init()
    {
        Log.Info($"uuid={Secrets.Mask(UserInfo.ID)}");
        isLoaded = Outside.ReportChannel.Init(
            androidAppId,
            androidAppName,
            androidAppChannel,
            UserInfo.ID,
            showDebugLog,
            (int)uriConfig
        );
        // Must follow the assignment of isLoaded, since the header goes through Bridge. Builds
        // with the add-money button mark their player as a debug user.
        UpdateUserInfo(GameConfig.hasAddMoneyButton);
    }
}
