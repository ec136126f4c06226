using Newtonsoft.Json.Linq;

namespace Varnholt.Services;

/// <summary>The maker's own channel for events and A/B values.</summary>
public interface IReportChannel
{
    /// <summary>False where the channel cannot be loaded; nothing else may be called then.</summary>
    bool Init(string appId, string appName, string channel, string userId, bool showDebugLog, int region);

    void SetCustomHeader(string json);
    void Event(string name, string json);
    T GetAbConfig<T>(string key, T defaultValue);
}

public sealed class LocalReportChannel : StandIn, IReportChannel
{
    public const string Name = "report";

    /// <summary>The A/B values assigned to this player. No test is running, so it starts empty.</summary>
    public Dictionary<string, object> Variants { get; } = [];

    public bool Init(string appId, string appName, string channel, string userId, bool showDebugLog, int region)
    {
        Secrets.Keep(userId);
        return IsWorking;
    }

    public void SetCustomHeader(string json) => Event("header", json);

    public void Event(string name, string json)
    {
        if (IsWorking)
            EventJournal.Write(Name, name, JObject.Parse(json));
    }

    public T GetAbConfig<T>(string key, T defaultValue) =>
        IsWorking && Variants.GetValueOrDefault(key) is T variant ? variant : defaultValue;
}
