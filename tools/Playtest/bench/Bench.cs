namespace Varnholt.Playtest;

/// <summary>The "bench" verb. Each section runs in a process of its own, so that none warms the code for another.</summary>
static class Bench
{
    /// <summary>
    /// Each game is crowded to well over twice what it holds of itself: a full mall levels off near 130 customers, and a
    /// full school, whose train brings no more than its dormitory's queue takes, near 40 students.
    /// </summary>
    public static int Customers => global::Launch.IsSchool ? 100 : 300;

    static readonly Dictionary<string, Action<PlayOptions>> Sections = new()
    {
        ["frames"] = FrameBench.Run,
        ["panels"] = PanelBench.Run,
        ["hitches"] = HitchBench.Run,
        ["window"] = WindowBench.Run,
    };

    public static void Run(PlayOptions options, string[] args)
    {
        if (args is [var name] && Sections.TryGetValue(name, out var section))
        {
            section(options);
            return;
        }
        if (args.Length > 0)
            throw new PlaytestFailure($"bench takes at most one of: {string.Join(' ', Sections.Keys)}");
        string[] failed = [.. Sections.Keys.Where(each => !RunApart(each, options))];
        if (failed.Length > 0)
            throw new PlaytestFailure($"These sections: {string.Join(' ', failed)}");
    }

    public static double Percentile(IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt(samples.Count * percent / 100);

    static bool RunApart(string section, PlayOptions options) =>
        Workers.Failures([section], name => Workers.Start(options, "bench", name)).Length == 0;
}
