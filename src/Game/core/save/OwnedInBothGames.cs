using System.Text;
using Newtonsoft.Json;

namespace Storage;

/// <summary>
/// What the player bought in one game and owns in the other too. The mall and the school keep their saves apart, yet
/// freedom from the mall's videos is sold in both, so a purchase in either is noted in a file of its own in the folder
/// that holds them both. The file is read again whenever it changes, so a game that is running hears of a purchase in
/// the other one at once. Each game keeps what it hears of in its own save and notes it again as it starts, so the note
/// holds nothing that a save lacks: one that is spoiled, or cannot be written, is only logged, and takes nothing away.
/// </summary>
public static class OwnedInBothGames
{
    const string FileName = "owned.json";

    static (DateTime Written, HashSet<string> Items) known = (DateTime.MinValue, []);

    /// <summary>None for the test scenes, whose stores hold no progress.</summary>
    static string? FilePath =>
        Launch.PlayersFolder(App.DataFolder) is { } folder ? Path.Combine(folder, FileName) : null;

    public static bool Has(string item) => Items().Contains(item);

    /// <summary>Notes an item as owned; one noted already is left as it is.</summary>
    public static void Note(string item)
    {
        if (FilePath is not { } path || Items().Contains(item))
            return;
        HashSet<string> items = [.. known.Items, item];
        if (SafeFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(items.Order())), quietly: true))
            known = (File.GetLastWriteTimeUtc(path), items);
    }

    static HashSet<string> Items()
    {
        if (FilePath is not { } path)
            return [];
        var written = File.GetLastWriteTimeUtc(path);
        if (written != known.Written)
            known = (written, SafeFile.Read(path, Parse, quietly: true) ?? []);
        return known.Items;
    }

    static HashSet<string> Parse(byte[] bytes) =>
        JsonConvert.DeserializeObject<HashSet<string>>(Encoding.UTF8.GetString(bytes)) is { } items
        && !items.Contains(null!)
            ? items
            : throw new InvalidDataException("This is not a list of items.");
}
