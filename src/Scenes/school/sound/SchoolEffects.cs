using static School.SFXType;
using static Varnholt.Scenes.Instruments;

namespace Varnholt.Scenes;

using SFXType = School.SFXType;

/// <summary>
/// The recipe of every school <see cref="School.SFXType"/>: chalk, paper, bells and coins. The more often one is
/// heard, the shorter and quieter it is.
/// </summary>
public static class SchoolEffects
{
    const float Quiet = 0.2f;
    const float Plain = 0.34f;
    const float Grand = 0.48f;

    /// <summary>In the order of the enumeration's values.</summary>
    public static SoundClip[] Clips { get; } = SoundBook.Of<SFXType>(type => $"school_{type}", Recipe);

    static (float Seconds, float Peak, Action<Synth> Recipe) Recipe(SFXType type) =>
        type switch
        {
            // A pencil tapped on a desk.
            button => (0.12f, Quiet, s => s.Play(Wood, "E5", 0.03f).Play(Pluck, "C6", 0.04f, 0.01f, 0.35f)),
            celebration => (2.4f, Grand, Celebration),
            coin_fullscreen => (
                1.3f,
                Plain,
                s =>
                    s.Repeat(9, 0.07f, at => s.Play(Coin, at % 0.14f < 0.07f ? "G6" : "E6", 0.05f, at, 0.6f))
                        .Play(Bell, "C6+G6", 0.3f, 0.65f, 0.5f)
                        .Room = 0.2f
            ),
            coin_shop => (
                0.6f,
                Plain * 0.8f,
                s => s.Play(Coin, "C6 E6 G6", 0.06f).Play(Wood, ". . . C5", 0.06f, 0, 0.5f)
            ),
            construction => (1.3f, Plain, Building),
            diamond => (1.1f, Plain, s => s.Play(Glass, "A6 E7 A7", 0.06f).Shimmer(0.18f, 0.2f).Room = 0.35f),
            // A tick in the margin, then a bright chord.
            misson => (
                0.9f,
                Plain,
                s => s.Noise(2500, 5000, 0.09f, 0, 0.5f, 0.5f).Play(Marimba, "G5 C6+E6", 0.1f, 0.08f).Room = 0.2f
            ),
            // A page turned over, rising.
            panel => (
                0.32f,
                Quiet,
                s => s.Noise(900, 3200, 0.22f, 0, 0.5f, 0.55f).Play(Pluck, "G5 C6", 0.06f, 0.1f, 0.4f)
            ),
            upgrade => (
                0.55f,
                Plain * 0.8f,
                s => s.Play(Pluck, "C5 E5 G5 C6", 0.045f).Play(Bell, "E6", 0.1f, 0.18f, 0.3f)
            ),
            writing => (1.6f, Quiet * 0.8f, Chalk),
            // The flash as a book of cards bursts open.
            chest_open_1 => (
                0.9f,
                Grand,
                s => s.Noise(400, 5000, 0.3f, 0, 0.8f, 0.8f).Shimmer(0.25f, 0.4f).Room = 0.3f
            ),
            chest_open_2 => (
                1.9f,
                Grand,
                s =>
                    s.Thud(0, 0.8f)
                        .Noise(1800, 500, 0.2f, 0.05f, 0.3f, 0.3f)
                        .Play(Bell, "C5 G5 C6 E6+G6 - -", 0.1f, 0.3f, 0.6f)
                        .Room = 0.3f
            ),
            // One coin into the pig: many come one after another, so it is short and small.
            piggy_coin => (0.3f, Quiet, s => s.Play(Coin, "A6", 0.05f).Play(Wood, "D6", 0.03f, 0.05f, 0.3f)),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This effect has no recipe."),
        };

    // The school bell rung twice, then a swell of the band.
    static void Celebration(Synth synth) =>
        synth
            .Play(Bell, "G5 E5 G5 E5", 0.14f, 0, 0.7f)
            .Play(Horn, ". . . . C5 E5 G5+C6 - - - -", 0.12f, 0, 0.8f)
            .Play(Bass, "C3", 0.8f, 0.6f, 0.8f)
            .Shimmer(0.75f, 0.4f)
            .Room = 0.3f;

    static void Building(Synth synth) =>
        synth
            .Repeat(4, 0.16f, at => synth.Play(Wood, "G4", 0.04f, at).Noise(2600, 1200, 0.05f, at, 0.45f))
            .Play(Marimba, "C5 E5 G5", 0.08f, 0.7f, 0.7f);

    static void Chalk(Synth synth) =>
        synth.Repeat(5, 0.28f, at => synth.Noise(4200, 5200, 0.18f, at, 0.5f, 0.3f).Play(Wood, "C6", 0.02f, at, 0.2f));
}
