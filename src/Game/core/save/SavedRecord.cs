using Newtonsoft.Json;

public static class SavedRecord
{
    /// <summary>The JSON record stored under a key; null when there is none or it is damaged.</summary>
    public static T? Read<T>(string key)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(LocalStore.GetString(key));
        }
        catch (JsonException e)
        {
            Log.Error($"The saved record \"{key}\" is damaged and is not used: {e.Message}");
            return null;
        }
    }
}
