using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Varnholt.Playtest;

/// <summary>
/// The "rubbish" verb: spoils one value of a well-played save at a time, and then the note of what both games own in
/// each way it can be spoiled. The game must start, keep the rest and, for the note, say nothing and lose nothing.
/// </summary>
public static partial class Rubbish
{
    const int MinutesPlayed = 20;
    const int KeysToAWorker = 8;
    const string WorkerWord = "keys";

    static readonly string[] Balances = ["Money", "Diamond"];

    /// <summary>The school's save lies in a folder of its own.</summary>
    static bool isSchool;

    public static void Run(PlayOptions options, string[] args)
    {
        isSchool = options.School;
        if (args is [WorkerWord, .. var share])
        {
            string[] faults = [.. Faults(options, share)];
            if (faults.Length > 0)
                throw new PlaytestFailure(string.Join("\nfailed: ", faults));
            return;
        }

        using var machine = new Sandbox(options);
        var played = options with { DataFolder = machine.DataFolder, Tutorial = true };
        using var run = new SoakRun(played, MallSize.Middle);
        run.Play(MinutesPlayed);
        // Keys that differ only in a number are read by the same code.
        string[] keys =
            args.Length > 0
                ? args
                :
                [
                    .. Read(machine.DataFolder).Keys.DistinctBy(key => Digits().Replace(key, "")),
                    .. NoteSpoils.Keys.Select(spoil => NoteKey + spoil),
                ];
        var failed = Workers.Failures(
            keys.Chunk(KeysToAWorker),
            some => Workers.Start(played with { Start = run.Now }, ["rubbish", WorkerWord, .. some])
        );
        Console.WriteLine($"keys: {keys.Length}");
        if (failed.Length > 0)
            throw new PlaytestFailure("Some rubbish is not survived.");
    }

    /// <summary>Tries each key on copies of the options' data folder, and says what went wrong.</summary>
    public static IEnumerable<string> Faults(PlayOptions options, params string[] keys)
    {
        isSchool = options.School;
        var before = Read(options.DataFolder!);
        var unspoilt = Visit(options, _ => { });
        // Whatever an ordinary start leaves as it is.
        string[] steady =
        [
            .. before.Keys.Where(key => JsonNode.DeepEquals(before[key], unspoilt.GetValueOrDefault(key))),
        ];
        foreach (string key in keys.Where(key => !key.StartsWith(NoteKey)))
        foreach (var rubbish in RubbishFor(before[key]))
            if (FaultOf(key, rubbish) is { } fault)
                yield return $"{key} = {rubbish.ToJsonString()}: {fault}";
        foreach (string key in keys.Where(key => key.StartsWith(NoteKey)))
            if (NoteFault(key[NoteKey.Length..]) is { } fault)
                yield return $"{key}: {fault}";

        string? NoteFault(string spoil)
        {
            try
            {
                var (after, trouble) = VisitWithNote(options, NoteSpoils[spoil]);
                var lost = steady.Where(other =>
                    !Derived().IsMatch(other) && !JsonNode.DeepEquals(before[other], after.GetValueOrDefault(other))
                );
                return trouble ?? (lost.Any() ? $"it changed {string.Join(' ', lost)}" : null);
            }
            catch (Exception error)
            {
                return PlaytestFailure.Matches(error) ? error.Message : error.ToString();
            }
        }

        string? FaultOf(string key, JsonNode rubbish)
        {
            try
            {
                var after = Visit(options, values => values[key].ReplaceWith(rubbish));
                var changed = steady.Where(other =>
                    !Derived().IsMatch(other)
                    && !JsonNode.DeepEquals(before[other], after.GetValueOrDefault(other))
                    && !IsGivenBackAgain(key, other, before[other], after.GetValueOrDefault(other))
                );
                var spent = Balances.Where(balance => Amount(after[balance]) < Amount(before[balance]));
                var lost = changed.Except(Balances).Union(spent).Except([key]);
                return lost.Any() ? $"it changed {string.Join(' ', lost)}" : null;
            }
            catch (Exception error)
            {
                return PlaytestFailure.Matches(error) ? error.Message : error.ToString();
            }
        }
    }

    /// <summary>What cannot be read at all, and what can be read but makes no sense.</summary>
    static JsonNode[] RubbishFor(JsonNode value) =>
        value.GetValueKind() == System.Text.Json.JsonValueKind.Number
            ? ["rubbish", -123456789, 2000000000]
            :
            [
                "}☃ rubbish[",
                value.ToString() switch
                {
                    ['[', ..] => "[null,-123456789]",
                    ['{', ..] and var record => NumberInRecord().Replace(record, "987654321"),
                    _ => "-9000000000000000000",
                },
            ];

    /// <summary>Plays a copy of the folder for a moment, and returns what is saved then.</summary>
    static Dictionary<string, JsonNode> Visit(PlayOptions options, Action<Dictionary<string, JsonNode>> spoil)
    {
        using var machine = Copy(options);
        var values = Read(machine.DataFolder);
        var save = values.Values.First().Root;
        spoil(values);
        File.WriteAllText(SavePath(machine.DataFolder), save.ToJsonString());
        machine.Run(static game => Look(game));
        return Read(machine.DataFolder);
    }

    /// <summary>
    /// Plays a copy of the folder once with No Mall Videos noted as bought in the other game, which this one hears of,
    /// and once more with the note spoiled. Returns what is saved then, and what went wrong: the item lost, or a notice.
    /// </summary>
    static (Dictionary<string, JsonNode> After, string? Trouble) VisitWithNote(
        PlayOptions options,
        Action<string> spoil
    )
    {
        using var machine = Copy(options);
        string note = Path.Combine(machine.DataFolder, NoteFile);
        File.WriteAllText(note, """["ad_free"]""");
        machine.Run(static game => Look(game));
        spoil(note);
        string? trouble = null;
        machine.Run(game =>
        {
            game.Boot();
            game.FastForward(5);
            bool told = SafeFile.Troubles.Count > 0 || Stage.FindAll<StorageNotice>().Any(notice => notice.Card.Active);
            trouble =
                !StoreController.instance.adFreeStoreItem.IsBought() ? "No Mall Videos was lost"
                : told ? "the player was told of a damaged file"
                : null;
            new Watchdog(game).Check();
            game.Quit();
        });
        return (Read(machine.DataFolder), trouble);
    }

    /// <summary>A sandbox on a copy of the options' data folder.</summary>
    static Sandbox Copy(PlayOptions options)
    {
        var machine = new Sandbox(options with { DataFolder = null });
        foreach (string file in Directory.GetFiles(options.DataFolder!, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(machine.DataFolder, Path.GetRelativePath(options.DataFolder!, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return machine;
    }

    /// <summary>Starts the game, plays a moment and quits.</summary>
    static void Look(Driver game)
    {
        game.Boot();
        game.FastForward(5);
        new Watchdog(game).Check();
        game.Quit();
    }

    /// <summary>The note of what both games own, beside the mall's save and above the school's folder.</summary>
    const string NoteFile = "owned.json";

    /// <summary>Begins a key that names a spoil of the note, as in "owned.json:garbage".</summary>
    const string NoteKey = NoteFile + ":";

    /// <summary>What a disk or a hand can make of the note.</summary>
    static readonly Dictionary<string, Action<string>> NoteSpoils = new()
    {
        ["garbage"] = note => File.WriteAllText(note, "}\u2603 rubbish["),
        ["empty"] = note => File.WriteAllText(note, ""),
        ["other-shape"] = note => File.WriteAllText(note, """{"items":["ad_free"]}"""),
        ["directory"] = note =>
        {
            File.Delete(note);
            Directory.CreateDirectory(note);
        },
        // A note that lacks the item, where no draft can be made to take its place.
        ["unwritable"] = note =>
        {
            File.WriteAllText(note, "[]");
            Directory.CreateDirectory(note + ".tmp");
        },
    };

    static Dictionary<string, JsonNode> Read(string folder) =>
        JsonNode
            .Parse(File.ReadAllText(SavePath(folder)))!
            .AsObject()
            .SelectMany(section => section.Value!.AsObject())
            .ToDictionary(entry => entry.Key, entry => entry.Value!);

    /// <summary>A spoilt amount that the game has not written again yet is none.</summary>
    /// <summary>
    /// The school's storage record holds the flag of its once-a-player piggy-bank give-back: spoilt, the give-back
    /// runs again, and the banks can only gain by it.
    /// </summary>
    static bool IsGivenBackAgain(string spoilt, string other, JsonNode? was, JsonNode? now) =>
        spoilt == StorageRecord
        && PiggyBank().IsMatch(other)
        && was is not null
        && now is not null
        && Amount(now) >= Amount(was);

    static double Amount(JsonNode balance) =>
        double.TryParse(balance.ToString(), out double amount) ? amount : double.NaN;

    static string SavePath(string folder) => Path.Combine(folder, isSchool ? Launch.SchoolFolder : "", "save.json");

    /// <summary>What follows from other values, and so moves with them: offers, video counts, red dots, time away, analytics.</summary>
    [GeneratedRegex(
        "^storeItem(s|Timers)Status|_show_times$|^LastTimeIsHiding|^DiscountIndex|^NewItemsAlert|^lastUnlock|^playerHasExit|HasWatchADNum$|MissionCompletedTS$"
    )]
    private static partial Regex Derived();

    const string StorageRecord = "store_storage";

    [GeneratedRegex("^piggybank_")]
    private static partial Regex PiggyBank();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    [GeneratedRegex("""(?<=:"?)\d+""")]
    private static partial Regex NumberInRecord();
}
