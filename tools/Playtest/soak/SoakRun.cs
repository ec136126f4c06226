namespace Varnholt.Playtest;

/// <summary>One seed: a save, a weekday to start on, and as many lives of the process as the monkey's restarts make.</summary>
sealed class SoakRun : IDisposable
{
    const int ActionsShown = 25;

    readonly PlayOptions options;
    readonly Sandbox machine;
    readonly MonkeyMemory memory;
    readonly MallSize? save;
    int lives;
    int lastCity;

    /// <param name="save">Null for a first start, with the tutorial ahead.</param>
    public SoakRun(PlayOptions options, MallSize? save)
    {
        this.options = options;
        machine = new(options);
        memory = new(options.Seed);
        this.save = save;
        machine.Now += TimeSpan.FromDays(7 * memory.Chance.NextDouble());
    }

    public DateTime Now => machine.Now;

    public string Summary =>
        $"from {save?.ToString() ?? "Start"} to city {lastCity}, {lives} lives, {memory.Trail.Count} actions, "
        + $"{memory.Taps.Count} kinds of target";

    public void Play(double minutes)
    {
        try
        {
            for (double left = minutes * 60; left > 0; machine.Now += Monkey.Absence(memory.Chance))
                left -= Live(left);
        }
        catch (Exception error)
        {
            throw new PlaytestFailure(
                $"seed {options.Seed}: {(PlaytestFailure.Matches(error) ? error.Message : error)}\n"
                    + $"The last actions:\n  {string.Join("\n  ", memory.Trail.TakeLast(ActionsShown))}\n"
                    + $"To replay: soak 1 {minutes} {string.Join(' ', CommandLine.Write(options with { DataFolder = null }))}"
            );
        }
    }

    public void Dispose() => machine.Dispose();

    /// <summary>Returns the game seconds that were played.</summary>
    double Live(double seconds)
    {
        // Copies, since the sandbox carries in all that the body captures.
        var (mind, size, played, city) = (memory, lives++ == 0 ? save : null, 0.0, 0);
        machine.Run(game =>
        {
            var monkey = new Monkey(game, mind);
            monkey.Start(size);
            monkey.Play(seconds);
            (played, city) = (Clock.Time, RenovationData.Instance.HasUnlockCityNum);
        });
        lastCity = city;
        return played;
    }
}
