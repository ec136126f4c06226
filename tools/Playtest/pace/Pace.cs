namespace Varnholt.Playtest;

/// <summary>A bot plays the whole economy, without real money or videos, and its times are held against the design's.</summary>
public static class Pace
{
    static readonly (string Name, double Least, double Most)[] Targets =
    [
        ("longest_wait_s", 0, 45),
        ("shop2_min", 0, 4),
        ("shop3_min", 0, 12),
        ("city2_min", 30, 60),
        ("longest_city_days", 0, 5),
        ("finish_days", 20, 40),
        ("segways_and_depot_days", 0, 3),
        ("weekly_hours", 24, 72),
    ];

    public static void Run(PlayOptions options, string[] arguments)
    {
        Dictionary<string, double> figures = [];
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Log.Threshold = LogLevel.Exception;
                var run = new PaceRun(figures);
                run.PlayCities();
                run.PlayWeek();
            },
            options
        );
        foreach (var (name, value) in figures)
            Console.WriteLine($"{name}: {value:0.##}");

        var misses = Targets
            .Where(target =>
                !(figures.TryGetValue(target.Name, out var value) && value >= target.Least && value <= target.Most)
            )
            .Select(target => $"{target.Name} is not within {target.Least} to {target.Most}")
            .ToList();
        if (misses.Count > 0)
            throw new PlaytestFailure(string.Join("; ", misses));
    }
}
