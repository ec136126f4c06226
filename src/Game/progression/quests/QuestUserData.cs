using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Varnholt.QuestNS;

/// <summary>The player's quests. Saved as the Base64 text of a BSON document.</summary>
public sealed class QuestUserData
{
    /// <summary>Null once the chain is finished.</summary>
    public QuestUserItem? mainQuest;
    public int mainQuestIndex;
    public List<QuestUserItem> repeatQuests = [];

    /// <summary>When the player last refreshed the repeat quests, in UTC.</summary>
    public DateTime lastRefreshDate = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
    public int completeQuestCount;

    /// <summary>The refreshes made, and the targets offered, in the present quest day.</summary>
    public int refreshedCount;
    public List<QuestTarget> hasShownQuestTargets = [];

    public static QuestUserData FromText(string text)
    {
        using var reader = new BsonDataReader(new MemoryStream(Convert.FromBase64String(text)))
        {
            DateTimeKindHandling = DateTimeKind.Utc,
        };
        return new JsonSerializer().Deserialize<QuestUserData>(reader)
            ?? throw new FormatException("The record is empty.");
    }

    public string ToText()
    {
        var bytes = new MemoryStream();
        using (var writer = new BsonDataWriter(bytes))
            new JsonSerializer().Serialize(writer, this);
        return Convert.ToBase64String(bytes.ToArray());
    }
}
