/*
 * Looks up the first word in a table of verbs and runs that verb with the options and the words
 * after it. The exit code tells the caller the outcome: 0 for success or requested help, 1 for a
 * failure that PlaytestFailure.Matches accepts, and 2 when no verb fits.
 */
using Varnholt.Playtest;

// Each verb takes the options and its own arguments, prints "name: value" lines and throws on a failure.
(string Name, string Usage, Action<PlayOptions, string[]> Run)[] verbs =
[
    ("run", "FILE    plays a script, one command a line (- reads standard input)", Script.Play),
    ("tour", "DIR [NAME...]    pictures of every screen, or of the named tours", Tours.Take),
    (
        "pace",
        "[live] [--creatures]    a bot plays the economy and live customers check it; live: also every unlock; --creatures: the grove, with --game school",
        Pace.Run
    ),
    ("soak", "SEEDS [MINUTES]    random play with absences, restarts and failing services", Soak.Run),
    (
        "rubbish",
        "[KEY...]    spoils each value of a played save in turn, then the note of what both games own, and starts the game on each",
        Rubbish.Run
    ),
    ("reloads", "   checks that memory is flat over 20 loads of the mall", Reloads.Run),
    ("bench", "[frames|panels|hitches|window]    times a busy mall, its panels and the real program", Bench.Run),
    ("sounds", "DIR    writes every effect and loop as a WAV file", SoundExport.Run),
    ("kills", "N    kills a flushing process N times and checks that each save is whole", KillTrial.Run),
];

try
{
    // Help is recognised only as the sole argument, and before parsing, because Parse would
    // complain that "--help" needs a value.
    bool help = args is ["--help" or "-h"];
    var (options, words) = help ? (new PlayOptions(), []) : CommandLine.Parse(args);
    // With no match, or no words at all, this gives a default tuple, whose Run is null.
    var verb = verbs.FirstOrDefault(verb => verb.Name == words.FirstOrDefault());
    if (verb.Run is null)
    {
        // Help that was asked for is normal output; after a mistake it goes to the error stream.
        var usage = help ? Console.Out : Console.Error;
        usage.WriteLine($"Usage: Playtest VERB {CommandLine.Usage}");
        foreach (var (name, text, _) in verbs)
            usage.WriteLine($"  {name} {text}");
        return help ? 0 : 2;
    }
    verb.Run(options, words[1..]);
    return 0;
}
catch (Exception error) when (PlaytestFailure.Matches(error))
{
    // Exceptions that the filter does not match are not caught, and end the process with their
    // stack trace.
    Console.Error.WriteLine($"failed: {error.Message}");
    return 1;
}
