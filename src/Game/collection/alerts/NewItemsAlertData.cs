using Newtonsoft.Json;

namespace Varnholt;

/// <summary>The saved marks of what the player has not looked at yet.</summary>
public sealed class NewItemsAlertData
{
    const string Key = "NewItemsAlertData";

    static readonly JsonSerializerSettings SkipNulls = new() { NullValueHandling = NullValueHandling.Ignore };

    public List<string> newCards = [];

    /// <summary>For each statue, the level that the player has been shown.</summary>
    public Dictionary<int, int> dic_StatuaryID_OldLevel = [];

    /// <summary>For each statue, the highest level known to have been reached.</summary>
    public Dictionary<int, int> dic_StatuaryID_NewLevel = [];

    public static NewItemsAlertData Load()
    {
        try
        {
            return JsonConvert.DeserializeObject<NewItemsAlertData>(LocalStore.GetString(Key), SkipNulls) ?? new();
        }
        catch (JsonException error)
        {
            Log.Error($"The marks of new items are unreadable and start afresh: {error.Message}");
            return new();
        }
    }

    /// <summary>Written out as the store is, and not at each change.</summary>
    public void Save() => UserSaveManager.SetString(Key, () => JsonConvert.SerializeObject(this));
}
