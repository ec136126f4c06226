using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varnholt.Services;

/// <summary>One line of the journal: what a service was told.</summary>
public sealed record JournalEntry(DateTime Time, string Service, string Name, JObject Values);

/// <summary>The size-capped file of JSON lines in which the stand-ins note what a real service would have been sent.</summary>
public static class EventJournal
{
    public const int MaxBytes = 512 * 1024;

    public static string FilePath => App.DataPath("events.jsonl");

    /// <summary>The entries since the file last rolled over.</summary>
    public static List<JournalEntry> Read() =>
        File.Exists(FilePath)
            ? [.. File.ReadLines(FilePath).Select(line => JsonConvert.DeserializeObject<JournalEntry>(line)!)]
            : [];

    internal static void Write(string service, string name, object? values = null)
    {
        var members = values == null ? [] : JObject.FromObject(values);
        foreach (var member in members.Properties().Where(member => member.Value.Type == JTokenType.String))
            member.Value = Secrets.MaskIfKnown(member.Value.ToString());
        new CappedFile(FilePath, MaxBytes).AppendLine(
            JsonConvert.SerializeObject(new JournalEntry(Clock.UtcNow, service, name, members))
        );
    }
}
