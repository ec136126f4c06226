namespace Varnholt.Playtest;

/// <summary>
/// A bot plays the school live from a new save, as a sensible player would, until it has moved to the second city,
/// and its times are held against the design's.
/// </summary>
static class SchoolPace
{
    static readonly Target[] Targets =
    [
        new("first_pay_s", 0, 60),
        new("classroom2_min", 0, 5),
        new("classroom3_min", 0, 20),
        new("city2_min", 60, 120),
        new("longest_wait_s", 0, 45),
        new("flat_minutes", 0, 0),
        new("away_to_live_10", 0, 1.5),
        new("away_to_live_30", 0, 1.5),
    ];

    public static void Run(PlayOptions options)
    {
        Dictionary<string, double> figures = [];
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Log.Threshold = LogLevel.Exception;
                new SchoolRun(game, figures).Play();
            },
            options with
            {
                DataFolder = null,
            }
        );
        foreach (var (name, value) in figures)
            Console.WriteLine($"{name}: {value:0.##}");
        var misses = Targets.Where(target => !target.IsMet(figures.GetValueOrDefault(target.Name, double.NaN)));
        if (misses.Any())
            throw new PlaytestFailure(
                string.Join("; ", misses.Select(miss => $"{miss.Name} is not within {miss.Least} to {miss.Most}"))
            );
    }

    sealed record Target(string Name, double Least, double Most)
    {
        public bool IsMet(double value) => value >= Least && value <= Most;
    }
}
