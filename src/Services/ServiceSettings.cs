namespace Varnholt.Services;

/// <summary>The ids and keys under which the game is registered with its services. Never log them.</summary>
public static class ServiceSettings
{
    static readonly Lazy<Newtonsoft.Json.Linq.JObject> document = new(() =>
        LayeredDocument.Load("service_settings.json")
    );

    public static string Get(string name) => document.Value[name]?.ToString() ?? "";
}
