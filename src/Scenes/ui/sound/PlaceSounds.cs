/*
 * Synthesises one short clip for each kind of place in the mall, with no recorded audio. Recipe
 * maps a kind to a length in seconds and a delegate that draws the sound on a Synth, and SoundBook
 * turns these pairs into Clips. SoundRig picks a clip by casting the enumeration value to an
 * index, so the order of Clips must match those values. Shot and Engine hold the shapes that
 * several recipes share, and both return the synth so that a recipe can chain further sounds.
 */
using static Varnholt.EnvironmentSFXType;
using static Varnholt.Scenes.Instruments;

namespace Varnholt.Scenes;

/// <summary>The recipe of every <see cref="EnvironmentSFXType"/>. Many play at once, so all are toy-like and quiet.</summary>
public static class PlaceSounds
{
    const float Peak = 0.14f;

    /// <summary>In the order of the enumeration's values.</summary>
    public static SoundClip[] Clips { get; } =
        SoundBook.Of<EnvironmentSFXType>(type => $"place_{type}", Peak, Recipe, loop: environment);

    /// <summary>
    /// The seconds must cover the latest sound of the recipe: lesson1 fires at 0 and 0.45 s, within
    /// 0.9 s. A new enumeration value needs an arm here, as the last arm throws.
    /// </summary>
    static (float Seconds, Action<Synth> Recipe) Recipe(EnvironmentSFXType type) =>
        type switch
        {
            lesson1 => (0.9f, s => s.Repeat(2, 0.45f, at => Shot(s, at, 900))),
            lesson2 => (0.7f, s => s.Noise(600, 3500, 0.2f, 0, 0.8f, 0.7f).Play(Coin, "D6+A6", 0.1f, 0.19f, 0.5f)),
            lesson3 => (
                0.6f,
                s =>
                    s.Play(Pluck, "D3", 0.12f).Noise(3500, 1500, 0.25f, 0.03f, 0.3f, 0.3f).Play(Wood, "G4", 0.05f, 0.3f)
            ),
            lesson4 => (0.75f, s => s.Repeat(6, 0.09f, at => Shot(s, at, 650))),
            lesson5 => (1.2f, s => Engine(s, 82, 0.055f, 18)),
            lesson6 => (0.9f, s => s.Play(Wood, "C5 . E5", 0.06f, 0, 0.6f).Thud(0.35f).Noise(2200, 300, 0.3f, 0.35f)),
            lesson7 => (1, s => Shot(s, 0, 1500).Play(Coin, "G6", 0.1f, 0.3f, 0.8f).Room = 0.5f),
            lesson8 => (1.3f, s => s.Noise(350, 2200, 0.6f, 0, 0.7f, 0.4f).Thud(0.6f).Noise(900, 120, 0.65f, 0.6f)),
            lesson9 => (1.6f, s => Engine(s, 55, 0.09f, 9).Thud(0.85f, 2).Noise(1200, 100, 0.7f, 0.85f, 1.5f)),
            lesson10 => (1.5f, s => s.Noise(250, 2800, 1.45f, 0, 1, 0.6f).Slide(392, 1175, 1.4f, 0, 0.12f)),
            lesson11 => (1.4f, s => s.Repeat(3, 0.42f, at => s.Slide(220, 330, 0.2f, at, 0.3f).Thud(at + 0.18f))),
            lesson12 => (0.8f, s => s.Repeat(3, 0.18f, at => s.Slide(2093, 262, 0.22f, at)).Room = 0.2f),
            lesson13 => (
                1.4f,
                s => s.Play(Pad, "A3+E4", 0.4f).Play(Glass, "A5 E6 D6 A6", 0.09f, 0.2f, 0.5f).Room = 0.4f
            ),
            parking => (0.5f, s => s.Play(Horn, "E4+G4 . E4+G4", 0.09f)),
            EnvironmentSFXType.helicopter => (1.7f, s => Engine(s, 65, 0.11f, 15)),
            vipcar => (0.9f, s => s.Play(Horn, "G4 C5 . G4+E5 - -", 0.1f)),
            ship => (2.2f, s => s.Play(Horn, "C3+G3 - . C3+G3 - - -", 0.22f).Room = 0.4f),
            gate1 => (0.35f, s => s.Play(Flute, "E6", 0.09f)),
            gate2 => (0.4f, s => s.Play(Flute, "C6 G6", 0.08f)),
            supplier => (1.2f, s => Engine(s, 196, 0.028f, 40)),
            environment => (12, Seaside),
            EnvironmentSFXType.addmoney => (
                0.5f,
                s => s.Noise(2500, 4000, 0.05f).Play(Coin, "E6 A6", 0.06f, 0.04f, 0.7f)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This place has no recipe."),
        };

    /// <summary>
    /// A burst of noise over a falling tone, both scaled from one pitch: 900 gives noise from 2700
    /// to 450 and a tone from 450 to 112.5.
    /// </summary>
    static Synth Shot(Synth synth, float at, float pitch) =>
        synth.Noise(3 * pitch, pitch / 2, 0.12f, at).Slide(pitch / 2, pitch / 8, 0.1f, at);

    /// <summary>Strokes that swell and fade, as of something that passes by.</summary>
    static Synth Engine(Synth synth, float pitch, float stroke, int strokes) =>
        synth.Repeat(
            strokes,
            stroke,
            at =>
            {
                // Half a sine wave over the strokes, with the stroke's index recovered from its
                // time, so the strokes must start at 0. Adding 1 to both index and count keeps the
                // ends audible: of 9 strokes the first and last get sin(0.1π), about 0.31, and the
                // fifth gets 1.
                float nearness = MathF.Sin((at / stroke + 1) / (strokes + 1) * MathF.PI);
                // The tone lasts one and a half strokes, so each runs into the next and the sound
                // has no gaps.
                synth
                    .Slide(2 * pitch, pitch, 1.5f * stroke, at, nearness)
                    .Noise(6 * pitch, 3 * pitch, stroke, at, nearness / 2);
            }
        );

    static void Seaside(Synth synth)
    {
        // Waves of 8 s start at 0, 3, 6 and 9 s, so they overlap, and the last two reach beyond
        // the clip's 12 s.
        synth.Repeat(4, 3, at => synth.Noise(300, 900, 8, at, 0.3f, 0.4f));
        // Each call is three quick rising chirps, the first at 1.2, 1.33 and 1.46 s.
        foreach (float call in (float[])[1.2f, 5.5f, 8.1f])
            synth.Repeat(3, 0.13f, at => synth.Slide(2637, 3520, 0.09f, at, 0.25f), call);
    }
}
