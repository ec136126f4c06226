/*
 * Defines instruments as sums of partials, and adds two ready-made effects to Synth. The first
 * number of each partial is its multiple of the note's pitch, the second its strength. Whole
 * multiples blend into one clear note, others sound like struck metal or wood. Thud and Shimmer
 * return the synth, so they can be chained within a clip's recipe.
 */
namespace Varnholt.Scenes;

/// <summary>The game's small band. Everything that it plays is in C major, so any effect fits over the music.</summary>
public static class Instruments
{
    public static readonly Instrument Marimba = new(0.003f, 0.4f, new(1, 1, 7), new(4, 0.3f, 24), new(10, 0.05f, 60));

    public static readonly Instrument Bell = new(
        0.002f,
        1,
        new(1, 1, 4),
        new(2, 0.35f, 6),
        new(3, 0.12f, 9),
        new(4.2f, 0.1f, 16)
    );

    /// <summary>
    /// 2.76 and 5.4 are not whole multiples, which gives the metallic ring.
    /// </summary>
    public static readonly Instrument Coin = new(
        0.002f,
        0.3f,
        new(1, 1, 11),
        new(2.76f, 0.3f, 20),
        new(5.4f, 0.1f, 36)
    );

    /// <summary>
    /// Two partials almost in tune beat against each other: a note of 1000 Hz sounds at 1000 and
    /// 1004, and so throbs four times a second.
    /// </summary>
    public static readonly Instrument Glass = new(
        0.004f,
        0.8f,
        new(1, 0.6f, 5),
        new(1.004f, 0.5f, 5),
        new(3, 0.12f, 10)
    );

    public static readonly Instrument Pluck = new(
        0.003f,
        0.25f,
        new(1, 1, 5),
        new(2, 0.5f, 8),
        new(3, 0.28f, 12),
        new(4, 0.14f, 18),
        new(5, 0.07f, 26)
    );

    public static readonly Instrument Keys = new(
        0.008f,
        0.3f,
        new(1, 1, 1.6f),
        new(2, 0.28f, 2.8f),
        new(3, 0.07f, 5),
        new(7, 0.03f, 18)
    );

    /// <summary>
    /// The weak partial at 1.003 beats slowly against the first, like a light vibrato.
    /// </summary>
    public static readonly Instrument Flute = new(
        0.04f,
        0.16f,
        new(1, 0.8f, 0.7f),
        new(1.003f, 0.2f, 0),
        new(2, 0.18f, 1.2f),
        new(3, 0.07f, 2)
    );

    /// <summary>
    /// All whole multiples, each weaker than the one before.
    /// </summary>
    public static readonly Instrument Horn = new(
        0.025f,
        0.18f,
        new(1, 1, 1),
        new(2, 0.65f, 1.5f),
        new(3, 0.42f, 2),
        new(4, 0.24f, 3),
        new(5, 0.12f, 4)
    );

    /// <summary>
    /// No partial is exactly at the pitch: .998 and 1.002 lie on either side of it and drift
    /// against each other.
    /// </summary>
    public static readonly Instrument Pad = new(
        0.45f,
        0.8f,
        new(0.998f, 0.5f, 0.2f),
        new(1.002f, 0.35f, 0.2f),
        new(2.001f, 0.14f, 0.4f)
    );

    public static readonly Instrument Bass = new(0.01f, 0.1f, new(1, 1, 1.8f), new(2, 0.45f, 3.2f), new(3, 0.16f, 6));

    public static readonly Instrument Wood = new(0.002f, 0.1f, new(1, 1, 48), new(2.4f, 0.45f, 75));

    /// <summary>
    /// A tone falling from 170 to 48 with a burst of noise at half its gain, both starting at the
    /// same moment.
    /// </summary>
    public static Synth Thud(this Synth synth, float at = 0, float gain = 1) =>
        synth.Slide(170, 48, 0.28f, at, gain).Noise(700, 150, 0.1f, at, gain * 0.5f);

    /// <summary>A quick run up the scale, for anything that glitters.</summary>
    public static Synth Shimmer(this Synth synth, float at = 0, float gain = 0.25f) =>
        synth.Play(Glass, "C6 E6 G6 A6 C7 D7 E7 G7", 0.045f, at, gain);
}
