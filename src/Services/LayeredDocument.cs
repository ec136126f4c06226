using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varnholt.Services;

/// <summary>A shipped JSON document whose members a file of the same name in the data folder overrides.</summary>
static class LayeredDocument
{
    public static JObject Load(string fileName)
    {
        var document = JObject.Parse(Content.ReadText($"data/{fileName}"));
        var local = App.DataPath(fileName);
        try
        {
            if (File.Exists(local))
                foreach (var (key, value) in JObject.Parse(File.ReadAllText(local)))
                    document[key] = value;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{local} cannot be read as a JSON object, so the shipped values apply ({e.GetType().Name}).");
        }
        return document;
    }
}
