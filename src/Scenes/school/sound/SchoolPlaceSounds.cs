using static School.EnvironmentSFXType;
using static Varnholt.Scenes.Instruments;

namespace Varnholt.Scenes;

using EnvironmentSFXType = School.EnvironmentSFXType;

/// <summary>The recipe of every school <see cref="School.EnvironmentSFXType"/>. They come from places, so they are quiet.</summary>
public static class SchoolPlaceSounds
{
    const float Peak = 0.16f;

    /// <summary>In the order of the enumeration's values.</summary>
    public static SoundClip[] Clips { get; } =
        SoundBook.Of<EnvironmentSFXType>(type => $"school_place_{type}", Peak, Recipe, loop: enviroment_classroom);

    static (float Seconds, Action<Synth> Recipe) Recipe(EnvironmentSFXType type) =>
        type switch
        {
            coin_classroom => (0.45f, s => s.Play(Coin, "E6 C7", 0.06f).Noise(3000, 4500, 0.04f, 0, 0.3f)),
            enviroment_classroom => (12, Schoolyard),
            enviroment_dragon => (2.6f, Airship),
            enviroment_train => (2.8f, Train),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This place has no recipe."),
        };

    /// <summary>Wind over the lawns and birds in the trees; it loops.</summary>
    static void Schoolyard(Synth synth)
    {
        synth.Repeat(3, 4, at => synth.Noise(250, 700, 7, at, 0.25f, 0.45f));
        foreach (float call in (float[])[0.8f, 4.6f, 9.3f])
            synth.Repeat(
                2,
                0.16f,
                at => synth.Slide(2349, 3136, 0.1f, at, 0.2f).Slide(3136, 2637, 0.08f, at + 0.1f, 0.15f),
                call
            );
    }

    /// <summary>The visitor's craft: its propeller chugging near, and a friendly two-note horn.</summary>
    static void Airship(Synth synth)
    {
        synth.Repeat(
            20,
            0.12f,
            at =>
            {
                float nearness = MathF.Sin((at + 0.1f) / 2.5f * MathF.PI);
                synth.Slide(150, 95, 0.09f, at, nearness * 0.6f).Noise(600, 300, 0.08f, at, nearness * 0.3f, 0.2f);
            }
        );
        synth.Play(Horn, "E4+G4 - . C4+E4 - - -", 0.16f, 0.5f, 0.8f).Room = 0.3f;
    }

    /// <summary>A whistle, then the engine's strokes slowing to a stop.</summary>
    static void Train(Synth synth)
    {
        synth.Play(Flute, "G5+B5 - - . G5+B5 - - - -", 0.1f, 0, 0.7f);
        float at = 0.9f;
        for (float stroke = 0.14f; at < 2.6f; at += stroke, stroke *= 1.09f)
            synth.Noise(1400, 500, 0.09f, at, 0.5f, 0.1f).Slide(90, 60, 0.07f, at, 0.4f);
        synth.Noise(5000, 2500, 0.35f, 2.4f, 0.3f, 0.2f);
    }
}
