namespace Varnholt.Tests;

/// <summary>What the analytics services have been sent so far.</summary>
static class Reported
{
    public static List<JournalEntry> Named(string name) => EventJournal.Read().FindAll(entry => entry.Name == name);

    /// <summary>Each event that an action sends, as "service name".</summary>
    public static string[] By(Action action)
    {
        var before = EventJournal.Read().Count;
        action();
        return [.. EventJournal.Read().Skip(before).Select(entry => $"{entry.Service} {entry.Name}")];
    }

    public static string ValuesOf(string name) => Named(name)[^1].Values.ToString(Newtonsoft.Json.Formatting.None);
}
