namespace Varnholt.Playtest;

/// <summary>Ways of noting a run's figures, which are printed in the order in which they first came up.</summary>
static class Figures
{
    public static void NoteLargest(this Dictionary<string, double> figures, string name, double value) =>
        figures[name] = Math.Max(figures.GetValueOrDefault(name), value);

    /// <summary>Keeps the ratio that is furthest from 1, in either direction.</summary>
    public static void NoteWorstRatio(this Dictionary<string, double> figures, string name, double ratio) =>
        figures[name] = new[] { figures.GetValueOrDefault(name, 1), ratio }.MaxBy(one => Math.Abs(Math.Log(one)));
}
