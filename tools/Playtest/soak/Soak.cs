/*
 * Random play is checked here over a range of seeds. Run reads the arguments, then either plays
 * one seed through SoakRun or hands consecutive seeds to Workers, whose commands ask for one seed
 * each and so come back to the first branch.
 */
namespace Varnholt.Playtest;

/// <summary>The "soak" verb: random play, one process to a seed. A single seed is played here, which is also its replay.</summary>
static class Soak
{
    const int UsualMinutes = 30;

    static readonly MallSize?[] Saves = [MallSize.Full, null, MallSize.Middle, MallSize.New];

    public static void Run(PlayOptions options, string[] args)
    {
        // A word that is no number becomes 0, which the next check refuses along with negatives;
        // testing the length first keeps Min from an empty array.
        int[] numbers = [.. args.Select(word => int.TryParse(word, out int number) ? number : 0)];
        if (numbers.Length is 0 or > 2 || numbers.Min() <= 0)
            throw new PlaytestFailure("soak needs a number of seeds, and may be given the game minutes for each.");
        var (seeds, minutes) = (numbers[0], numbers.ElementAtOrDefault(1) is > 0 and var given ? given : UsualMinutes);
        if (seeds == 1)
        {
            // The cast keeps a negative seed in range: -1 becomes 4294967295, and so index 3. Seed
            // 5 gives index 1, the null of a first start.
            using var run = new SoakRun(options with { Tutorial = true }, Saves[(uint)options.Seed % Saves.Length]);
            run.Play(minutes);
            Console.WriteLine($"seed_{options.Seed}: {run.Summary}");
            return;
        }
        if (options.DataFolder is not null)
            throw new PlaytestFailure("Several seeds cannot share one data folder.");

        int[] failed = Workers.Failures(
            Enumerable.Range(options.Seed, seeds),
            seed => Workers.Start(options with { Seed = seed }, "soak", "1", $"{minutes}")
        );
        Console.WriteLine($"seeds: {seeds}\nseeds_failed: {failed.Length}");
        if (failed.Length > 0)
            throw new PlaytestFailure($"Seeds {string.Join(' ', failed.Order())}");
    }
}
