using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varnholt.Services;

public interface IRemoteConfig
{
    void Fetch(Action<Outcome> done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action<Outcome> done);

    /// <summary>The value in force as text, or null when the service has none for the key.</summary>
    string? Read(string key);
}

/// <summary>Serves the shipped remote_config.json, overridden by the one in the data folder.</summary>
public sealed class LocalRemoteConfig : StandIn, IRemoteConfig
{
    JObject fetched = [];
    Dictionary<string, string> active = [];

    public void Fetch(Action<Outcome> done) =>
        Answer(outcome =>
        {
            if (outcome == Outcome.Success)
                fetched = LayeredDocument.Load("remote_config.json");
            done(outcome);
        });

    public void Activate(Action<Outcome> done) =>
        Answer(outcome =>
        {
            if (outcome == Outcome.Success)
                active = fetched.Properties().ToDictionary(member => member.Name, member => AsText(member.Value));
            done(outcome);
        });

    public string? Read(string key) => active.GetValueOrDefault(key);

    static string AsText(JToken value) =>
        value.Type == JTokenType.String ? value.ToString() : value.ToString(Formatting.None);
}
