/*
 * Turns the words of the command line into one immutable record. Parse starts from the defaults
 * and takes one or two words at a time, each option giving a changed copy, so a later option
 * overrides an earlier one. Words it cannot read end in a StartFailure that carries the reason and
 * the usage text.
 */
namespace Varnholt.Desktop;

/// <summary>The command line.</summary>
public sealed record LaunchOptions(
    string DataFolder,
    (int Width, int Height)? Size = null,
    bool WantsHelp = false,
    bool School = false,
    bool Tests = false
)
{
    public const string Usage = """
        Options:
          --game mall|school  play the mall (the default) or the school
          --scene tests       open the test scenes instead, which never touch a saved game
          --data DIR          keep the saved game in this folder
          --size WxH          open the window at this size
          --help              show this text
        """;

    /// <summary>Where this game's store lives: the school keeps its own inside the data folder.</summary>
    public string GameFolder =>
        Tests ? Path.Combine(DataFolder, TestBench.Folder)
        : School ? Path.Combine(DataFolder, Launch.SchoolFolder)
        : DataFolder;

    const int LargestSide = 8192;

    public static LaunchOptions Parse(ReadOnlySpan<string> words)
    {
        // Help is just noted, so a wrong option after it is still refused.
        var options = new LaunchOptions(UsualDataFolder());
        // Patterns are tried from the top, so an option's refusal catches what its exact forms
        // left over: "--size 0x960" fails ReadSize and ends there. A folder that is empty or
        // starts with a dash is refused, so "--data --help" does not swallow the second option.
        while (!words.IsEmpty)
        {
            (options, int used) = words switch
            {
                ["--help" or "-h", ..] => (options with { WantsHelp = true }, 1),
                ["--data", [not '-', ..] folder, ..] => (options with { DataFolder = Path.GetFullPath(folder) }, 2),
                ["--size", var text, ..] when ReadSize(text) is { } size => (options with { Size = size }, 2),
                ["--game", "mall", ..] => (options with { School = false }, 2),
                ["--game", "school", ..] => (options with { School = true }, 2),
                ["--game", ..] => throw Refuse("--game needs mall or school."),
                ["--scene", "tests", ..] => (options with { Tests = true }, 2),
                ["--scene", ..] => throw Refuse("--scene needs tests."),
                ["--data", ..] => throw Refuse("--data needs a folder."),
                ["--size", ..] => throw Refuse("--size needs a size such as 540x960."),
                _ => throw Refuse($"Unknown option \"{words[0]}\"."),
            };
            words = words[used..];
        }
        return options;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet.
    /// </summary>
    static string UsualDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "VarnholtMall"
        );

    /// <summary>
    /// Needs exactly two sides around a small x: "540x960" gives (540, 960), while "540x960x2"
    /// gives null.
    /// </summary>
    static (int, int)? ReadSize(string text) =>
        text.Split('x') is [var w, var h] && ReadSide(w) is { } width && ReadSide(h) is { } height
            ? (width, height)
            : null;

    /// <summary>
    /// Text that is no number or overflows an int gives null, as do 0 and 8193.
    /// </summary>
    static int? ReadSide(string text) =>
        int.TryParse(text, out int side) && side is > 0 and <= LargestSide ? side : null;

    static StartFailure Refuse(string reason) => new($"{reason}\n{Usage}");
}
