namespace Varnholt.Tests.Runner;

/// <summary>
/// Turns what a class's process printed, and the code it ended with, into each of its cases' verdicts. A case that
/// printed none was lost with its process. A process that fails after its tests have passed (a fixture that throws as
/// it closes, a code other than 0) fails its class with one more verdict on its last case, named after the class, so
/// that a run is green only when all of it was.
/// </summary>
static class ClassVerdicts
{
    public static List<Verdict>[] Of(string className, string[] cases, IEnumerable<Verdict> printed, int exitCode)
    {
        var byCase = printed.ToLookup(verdict => verdict.Case);
        var verdicts = cases
            .Select(
                (name, index) =>
                    byCase[index]
                        .DefaultIfEmpty(new(index, name, 0, "", $"The process ended early, with code {exitCode}."))
            )
            .Select(Enumerable.ToList)
            .ToArray();

        int last = cases.Length - 1;
        string after = $"{className} [after its tests]";
        foreach (var outside in byCase[Verdict.OutsideTests])
            verdicts[last].Add(new(last, after, 0, outside.Output, $"{outside.Name} failed: {outside.Failure}"));
        bool lostAny = Enumerable.Range(0, cases.Length).Any(index => !byCase.Contains(index));
        if (exitCode != 0 && !lostAny)
            verdicts[last].Add(new(last, after, 0, "", $"The process ended with code {exitCode} after its tests."));
        return verdicts;
    }
}
