namespace Varnholt.Scenes;

/// <summary>The clips of a kind of sound, one for each value of its enumeration, in the order of the values.</summary>
static class SoundBook
{
    /// <param name="name">The clip's name for a value.</param>
    /// <param name="recipe">How long a value's clip is, how loud it gets, and what it plays.</param>
    /// <param name="loop">The one value whose clip plays over and over, if any.</param>
    public static SoundClip[] Of<T>(
        Func<T, string> name,
        Func<T, (float Seconds, float Peak, Action<Synth> Recipe)> recipe,
        T? loop = null
    )
        where T : struct, Enum =>
        [
            .. Enum.GetValues<T>()
                .Distinct()
                .Select(type =>
                {
                    var (seconds, peak, play) = recipe(type);
                    return new SoundClip(name(type), seconds, play) { Peak = peak, Loops = type.Equals(loop) };
                }),
        ];

    /// <summary>Clips that all reach the same <paramref name="peak"/>.</summary>
    public static SoundClip[] Of<T>(
        Func<T, string> name,
        float peak,
        Func<T, (float Seconds, Action<Synth> Recipe)> recipe,
        T? loop = null
    )
        where T : struct, Enum =>
        Of(name, type => recipe(type) is var (seconds, play) ? (seconds, peak, play) : default, loop);
}
