namespace Varnholt.Desktop;

/// <summary>The command line.</summary>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size = null, bool WantsHelp = false)
{
    public const string Usage = """
        Options:
          --data DIR   keep the saved game in this folder
          --size WxH   open the window at this size
          --help       show this text
        """;

    const int LargestSide = 8192;

    public static LaunchOptions Parse(ReadOnlySpan<string> words)
    {
        var options = new LaunchOptions(UsualDataFolder());
        while (!words.IsEmpty)
        {
            (options, int used) = words switch
            {
                ["--help" or "-h", ..] => (options with { WantsHelp = true }, 1),
                ["--data", [not '-', ..] folder, ..] => (options with { DataFolder = Path.GetFullPath(folder) }, 2),
                ["--size", var text, ..] when ReadSize(text) is { } size => (options with { Size = size }, 2),
                ["--data", ..] => throw Refuse("--data needs a folder."),
                ["--size", ..] => throw Refuse("--size needs a size such as 540x960."),
                _ => throw Refuse($"Unknown option \"{words[0]}\"."),
            };
            words = words[used..];
        }
        return options;
    }

    static string UsualDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "VarnholtMall"
        );

    static (int, int)? ReadSize(string text) =>
        text.Split('x') is [var w, var h] && ReadSide(w) is { } width && ReadSide(h) is { } height
            ? (width, height)
            : null;

    static int? ReadSide(string text) =>
        int.TryParse(text, out int side) && side is > 0 and <= LargestSide ? side : null;

    static StartFailure Refuse(string reason) => new($"{reason}\n{Usage}");
}
