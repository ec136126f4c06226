/*
 * Turns command-line words into PlayOptions and back. Parse walks the arguments once, hands each
 * option with its value to Apply, which returns a changed copy, and keeps the other words for the
 * verb. Write does the reverse, so that Workers can start another process with the same options.
 * An option added to Apply must therefore be added to Write too, or that process will run without
 * it.
 */
using System.Globalization;

namespace Varnholt.Playtest;

static class CommandLine
{
    /// <summary>A word of the "pace" verb that takes no value: the bot plays the creature world.</summary>
    public const string CreaturesFlag = "--creatures";

    public const string Usage =
        "[--game mall|school] [--scene tests] [--data DIR] [--seed N] [--start DATE] [--lang NAME] [--size WxH] [--tutorial on|off]";

    /// <summary>Takes the options out, wherever they stand, and returns the other words in order.</summary>
    public static (PlayOptions Options, string[] Words) Parse(string[] args)
    {
        var options = new PlayOptions();
        List<string> words = [];
        for (int i = 0; i < args.Length; i++)
        {
            // Only two dashes mark an option, so "-" for standard input stays a word. The
            // creatures flag is let through here because it would otherwise swallow the word after
            // it as its value.
            if (!args[i].StartsWith("--") || args[i] == CreaturesFlag)
                words.Add(args[i]);
            else if (i + 1 < args.Length)
                options = Apply(options, args[i], args[++i]);
            else
                throw new PlaytestFailure($"{args[i]} needs a value. The options are {Usage}");
        }
        return (options, [.. words]);
    }

    /// <summary>The words that <see cref="Parse"/> turns back into these options.</summary>
    public static IEnumerable<string> Write(PlayOptions options)
    {
        (string Name, string? Value)[] all =
        [
            ("--game", options.School ? "school" : "mall"),
            ("--scene", options.Tests ? "tests" : null),
            ("--data", options.DataFolder),
            ("--lang", options.Language),
            ("--tutorial", options.Tutorial ? "on" : "off"),
            ("--seed", $"{options.Seed}"),
            ("--start", $"{options.Start:O}"),
            ("--size", $"{options.Width}x{options.Height}"),
        ];
        // A null value drops the option's name as well. "--scene" needs this, as Apply accepts no
        // value that means "not the tests".
        return all.Where(option => option.Value is not null).SelectMany(option => new[] { option.Name, option.Value! });
    }

    static PlayOptions Apply(PlayOptions options, string name, string value)
    {
        // A date without an offset is read as UTC, and one with an offset is converted to it.
        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        // A value that fails its guard falls through to the last arm and throws, just as an
        // unknown name does. "800x600" gives 800 by 600, while "800", "0x600" and "800x600x2" are
        // refused.
        return name switch
        {
            "--data" => options with { DataFolder = Path.GetFullPath(value) },
            "--game" when value is "mall" or "school" => options with { School = value == "school" },
            "--scene" when value is "tests" => options with { Tests = true },
            "--lang" => options with { Language = value },
            "--tutorial" when value is "on" or "off" => options with { Tutorial = value == "on" },
            "--seed" when int.TryParse(value, out int seed) => options with { Seed = seed },
            "--start" when DateTime.TryParse(value, null, Utc, out var start) => options with { Start = start },
            "--size"
                when value.Split('x') is [var w, var h]
                    && Pixels(w) is > 0 and var width
                    && Pixels(h) is > 0 and var height => options with
            {
                Width = width,
                Height = height,
            },
            _ => throw new PlaytestFailure($"Cannot use {name} {value}. The options are {Usage}"),
        };
    }

    /// <summary>
    /// Text that is no number becomes 0, which the guard for sizes above zero then rejects.
    /// </summary>
    static int Pixels(string text) => int.TryParse(text, out int pixels) ? pixels : 0;
}
