/*
 * Runs separate sandboxed plays of the economy and fails at the end with the misses of them all.
 * Play boots a game and hands it, with an empty table of figures, to a callback; Report prints
 * that table and holds it against targets. The standard run takes the bot through variant 0 and
 * then live trials, and through variant 1 without them; "live" adds the live first hour. School
 * options go to other runners instead.
 */
namespace Varnholt.Playtest;

/// <summary>
/// A bot plays the whole economy, without real money or videos, and its times are held against the design's. Live
/// customers then check the model that paid it. With "live" they also try every shop's opening, and the first hour.
/// </summary>
public static class Pace
{
    static readonly int[] ComparedCities = [1, 3, 6, 10];

    /// <summary>A Friday, so that customers come to the weekly mall too.</summary>
    static readonly DateTime WeeklyMorning = new(2027, 1, 8, 12, 0, 0, DateTimeKind.Utc);

    static readonly Target[] Milestones =
    [
        new("longest_wait_s", 0, 45),
        new("shop2_min", 0, 4),
        new("shop3_min", 0, 12),
        new("city2_min", 30, 60),
        new("city2_catch_up_min", 0, 20),
        new("longest_city_days", 0, 5),
        new("finish_days", 20, 40),
        new("main_quests_days", 20, 45),
        new("segways_and_depot_days", 0, 3),
        new("weekly_hours", 24, 72),
    ];

    static readonly Target[] Trials = [new("model_error", 0.8, 1.25), new("unlock_dip_min", 0, 5)];

    /// <summary>
    /// A shop or city that is not reached within the played hour leaves no figure, which counts as
    /// a miss.
    /// </summary>
    static readonly Target[] FirstHour =
    [
        new("first_minutes_longest_wait_s", 0, 45),
        new("live_shop2_min", 0, 4),
        new("live_shop3_min", 0, 12),
        new("live_city2_min", 30, 60),
    ];

    public static void Run(PlayOptions options, string[] arguments)
    {
        if (options.School && arguments is [CommandLine.CreaturesFlag])
        {
            CreaturePace.Run(options);
            return;
        }
        if (options.School)
        {
            SchoolPace.Run(options);
            return;
        }
        if (arguments is not ([] or ["live"]))
            throw new PlaytestFailure("pace takes no argument but \"live\"");
        var isLive = arguments is ["live"];

        var figures = Play(options, (game, noted) => PlayAndTry(game, noted, everyShop: isLive));
        var misses = Report(figures, [.. Milestones, .. Trials]);

        // This variant is played by the bot only, so it is held against the milestones and not the
        // trials, whose figures would be absent and so count as misses.
        figures = Play(options, (_, noted) => new PaceRun(noted).Play(), variant: 1);
        var milestones = figures.Where(figure => Milestones.Any(target => target.Name == figure.Key));
        misses.AddRange(Report(new(milestones), Milestones, prefix: "variant1_"));

        if (isLive)
            misses.AddRange(Report(Play(options, (game, noted) => new LiveFirstHour(game, noted).Play()), FirstHour));
        // Thrown only after the last report, so that a missed target does not keep the other runs
        // from being played and printed.
        if (misses.Count > 0)
            throw new PlaytestFailure(string.Join("; ", misses));
    }

    static void PlayAndTry(Driver game, Dictionary<string, double> figures, bool everyShop)
    {
        // The bot must finish before the trials start, because they take their malls from its run
        // and then overwrite the levels it played with. Each compared city needs a kept mall, or
        // the lookup throws.
        var run = new PaceRun(figures);
        run.Play();
        var trials = new LiveTrials(game, figures);
        foreach (var city in ComparedCities)
            trials.CompareModel(run.LastMallOfCity[city]);
        // The last shop starts as the slowest by far.
        foreach (
            var mall in run.MallsBeforeNewShops.Where(mall =>
                everyShop || mall.Shops == Scenes.GroundPlan.ShopCount - 1
            )
        )
            trials.UnlockNextShop(mall);
    }

    /// <param name="variant">Of the game data.</param>
    static Dictionary<string, double> Play(
        PlayOptions options,
        Action<Driver, Dictionary<string, double>> play,
        int variant = 0
    )
    {
        Dictionary<string, double> figures = [];
        Sandbox.Play(
            game =>
            {
                game.OverrideRemoteConfig($$"""{ "game_data_index": {{variant}} }""");
                game.Boot();
                Log.Threshold = LogLevel.Exception;
                play(game, figures);
            },
            options with
            {
                DataFolder = null,
                Start = WeeklyMorning,
            }
        );
        return figures;
    }

    /// <summary>Prints the figures, and returns a complaint for each target that is missed.</summary>
    static List<string> Report(Dictionary<string, double> figures, Target[] targets, string prefix = "")
    {
        foreach (var (name, value) in figures)
            Console.WriteLine($"{prefix}{name}: {value:0.##}");
        // A figure that was never noted reads as NaN, which fails both comparisons and so is a
        // miss. If the bot reaches city 2 only four hours in, PaceRun notes city2_days as about
        // 0.17 and no city2_min, so the city2_min target is missed.
        return
        [
            .. targets
                .Where(target => !target.IsMet(figures.GetValueOrDefault(target.Name, double.NaN)))
                .Select(target => $"{prefix}{target.Name} is not within {target.Least} to {target.Most}"),
        ];
    }

    sealed record Target(string Name, double Least, double Most)
    {
        public bool IsMet(double value) => value >= Least && value <= Most;
    }
}
