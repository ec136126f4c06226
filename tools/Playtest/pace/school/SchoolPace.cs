namespace Varnholt.Playtest;

/// <summary>The school left to itself from a new save: when it first earns, and what it earns once it has settled.</summary>
static class SchoolPace
{
    const int Minutes = 30;
    const int SettledMinute = 10;

    static readonly Target[] Targets = [new("first_pay_s", 0, 60), new("flat_minutes", 0, 0)];

    public static void Run(PlayOptions options)
    {
        Dictionary<string, double> figures = [];
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Log.Threshold = LogLevel.Exception;
                Play(game, figures);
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

    static void Play(Driver game, Dictionary<string, double> figures)
    {
        double start = Clock.Time;
        double firstMoney = Wallet.Money;
        int flat = 0;
        for (int minute = 1; minute <= Minutes; minute++)
        {
            double before = Wallet.Money;
            game.WaitUntil(
                () =>
                {
                    if (!figures.ContainsKey("first_pay_s") && Wallet.Money > firstMoney)
                        figures["first_pay_s"] = Clock.Time - start;
                    return Clock.Time - start >= minute * 60;
                },
                withinSeconds: 120
            );
            double earned = Wallet.Money - before;
            flat += earned > 0 ? 0 : 1;
            if (minute == SettledMinute)
                figures["income_10min"] = earned;
        }
        figures["flat_minutes"] = flat;
        figures["students"] = StudentManager.Instance.GetAllStudents().Count;
    }

    sealed record Target(string Name, double Least, double Most)
    {
        public bool IsMet(double value) => value >= Least && value <= Most;
    }
}
