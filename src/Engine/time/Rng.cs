namespace Varnholt.Engine;

/// <summary>The game's one source of chance, so that a seed replays a run.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    static Random source = new();

    /// <summary>0 to 1, both included.</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>0 up to, but never, 1.</summary>
    public static double Fraction => source.NextDouble();

    public static void Seed(int seed) => source = new(seed);

    /// <summary>Never <paramref name="top"/>, unless the range is empty.</summary>
    public static int Range(int bottom, int top) =>
        top >= bottom ? source.Next(bottom, top) : source.Next(top, bottom) + 1;

    /// <summary>Both ends included.</summary>
    public static float Range(float bottom, float top) => float.Lerp(bottom, top, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
