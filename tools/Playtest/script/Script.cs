/*
 * Plays a text script against a booted game, one line at a time, from a file or standard input.
 * Each pass of the loop in Play is one life of the game: boot, commands, quit. The reader and the
 * sandbox outlive these passes, so after "restart" the next life carries on with the following
 * line. Execute matches the words of a line to a call on the driver, or to a MemberPath where the
 * script looks into the game's state. Failures are not caught here, so the first one ends the
 * script.
 */
namespace Varnholt.Playtest;

/// <summary>The "run" verb: boots the game and plays one command a line.</summary>
static class Script
{
    public static void Play(PlayOptions options, string[] args)
    {
        if (args is not [var file] || (file != "-" && !File.Exists(file)))
            throw new PlaytestFailure("run needs a script file, or - for standard input.");

        using var lines = file == "-" ? Console.In : File.OpenText(file);
        using var sandbox = new Sandbox(options);
        bool restarts;
        do
        {
            // Must be cleared before each life, or the inner loop would read nothing and the outer
            // one would never end.
            restarts = false;
            sandbox.Run(game =>
            {
                game.Boot();
                // The flag is tested before the read, so that no line is taken from the script and
                // lost once a restart is due.
                while (!restarts && lines.ReadLine() is { } line)
                {
                    restarts = line.Trim() == "restart";
                    // Runs of spaces vanish here, so commands that join their words again, such as
                    // type and set, get single spaces.
                    if (!restarts)
                        Execute(game, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                }
                game.Quit();
            });
        } while (restarts);
    }

    static void Execute(Driver game, string[] words)
    {
        switch (words)
        {
            // A blank line gives no words. Only the first character of the first word is tested,
            // so "#note" and "# note" are both skipped.
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["away", var seconds]:
                game.Away(Number(seconds));
                break;
            case ["shot", var file]:
                game.Shot(file);
                break;
            case ["tap", var target]:
                game.Tap(target);
                break;
            case ["click", var x, var y]:
                // Scripts count y from the top and the game from the bottom: in a window 720 high,
                // "click 10 20" taps at y 700.
                game.TapAt(new((float)Number(x), Screen.Size.Y - (float)Number(y)));
                break;
            case ["hold", var target, var seconds]:
                game.Hold(target, Number(seconds));
                break;
            // The last word is optional: from is empty or holds one word, and FirstOrDefault gives
            // null when it is left out. With two extra words the pattern fails and the line is
            // reported as unknown.
            case ["drag", var dx, var dy, .. { Length: <= 1 } from]:
                game.Drag((float)Number(dx), (float)Number(dy), from.FirstOrDefault());
                break;
            case ["wheel", var notches, .. { Length: <= 1 } over]:
                // The cast cuts towards zero, so 1.9 notches become 1.
                game.Wheel((int)Number(notches), over.FirstOrDefault());
                break;
            case ["scroll", var target]:
                game.ScrollTo(target);
                break;
            case ["type", .. var text]:
                // Enter is always added, so a bare "type" presses Enter alone.
                game.Type(string.Join(' ', text) + Input.Enter);
                break;
            case ["look", var x, var z, var size]:
                game.LookAt(new((float)Number(x), 0, (float)Number(z)), (float)Number(size));
                break;
            case ["escape"]:
                game.Escape();
                break;
            case ["see"]:
                Console.WriteLine($"texts: {string.Join(" | ", game.Texts())}");
                Console.WriteLine($"tappable: {string.Join(' ', Targets.Tappable().Select(Targets.NameOf))}");
                foreach (string flaw in game.Flaws())
                    Console.WriteLine($"flaw: {flaw}");
                break;
            case ["where", var target]:
                // In the window's pixels from its top left, as a real mouse would be moved there.
                var pixel =
                    Targets.Reach(Targets.Find(target)) ?? throw new PlaytestFailure($"{target} cannot be reached.");
                Console.WriteLine($"{target}: {pixel.X:F0} {Screen.Size.Y - pixel.Y:F0}");
                break;
            case ["get", var path]:
                Console.WriteLine($"{path}: {new MemberPath(path).Get()}");
                break;
            // Without a value the guard fails, and the line ends as an unknown command.
            case ["expect", var path, var comparison, .. var value] when value.Length > 0:
                Expect(path, comparison, string.Join(' ', value));
                break;
            case ["set", var path, .. var value]:
                new MemberPath(path).Set(string.Join(' ', value));
                break;
            case ["call", var path, .. var arguments]:
                // A void method gives null, so nothing is printed for it.
                if (new MemberPath(path).Call(arguments) is { } result)
                    Console.WriteLine($"{path}: {result}");
                break;
            default:
                throw new PlaytestFailure($"Unknown command: {string.Join(' ', words)}");
        }
    }

    /// <summary>Reads a value back and stops the script when it is not as the script says.</summary>
    static void Expect(string path, string comparison, string wanted)
    {
        string actual =
            Convert.ToString(new MemberPath(path).Read(), System.Globalization.CultureInfo.InvariantCulture) ?? "null";
        // Equality compares text, so "1" and "1.0" differ, while the other comparisons turn both
        // sides into numbers and fail on anything else.
        bool holds = comparison switch
        {
            "=" => actual == wanted,
            "!=" => actual != wanted,
            ">" => Number(actual) > Number(wanted),
            ">=" => Number(actual) >= Number(wanted),
            "<" => Number(actual) < Number(wanted),
            "<=" => Number(actual) <= Number(wanted),
            _ => throw new PlaytestFailure($"Not a comparison: {comparison}"),
        };
        if (!holds)
            throw new PlaytestFailure($"{path} is {actual}, and the script expects {comparison} {wanted}.");
        Console.WriteLine($"{path}: {actual} (expected {comparison} {wanted})");
    }

    static double Number(string text) =>
        double.TryParse(text, out double number) ? number : throw new PlaytestFailure($"Not a number: {text}");
}
