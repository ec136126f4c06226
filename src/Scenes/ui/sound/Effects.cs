/*
 * Synthesises the sound effects from short recipes. Clips passes Recipe to SoundBook.Of, which
 * returns the array of clips, and Recipe gives for one effect its length, its peak level and an
 * action that plays on a Synth. Flip and Chest hold what a family of effects shares and return the
 * synth, so an arm can add to them; Hammering, Rotor and Fanfare are complete recipes.
 */
using static Varnholt.Scenes.Instruments;
using static Varnholt.SFXType;

namespace Varnholt.Scenes;

/// <summary>The recipe of every <see cref="SFXType"/>. The more often one is heard, the shorter and quieter it is.</summary>
public static class Effects
{
    /// <summary>
    /// The levels are also scaled within Recipe: writing, a long run of notes, gets 0.22 × 0.7 =
    /// 0.154, and upgrade 0.36 × 0.8 = 0.288.
    /// </summary>
    const float Quiet = 0.22f;
    const float Plain = 0.36f;
    const float Grand = 0.5f;

    /// <summary>In the order of the enumeration's values.</summary>
    public static SoundClip[] Clips { get; } = SoundBook.Of<SFXType>(type => type.ToString(), Recipe);

    /// <summary>
    /// A score is a row of steps parted by spaces, with + joining notes that sound together, and
    /// the number after it is the seconds per step. The length must leave room for the steps:
    /// writing has 4 × 9 = 36 of 0.065, so 2.34 of its 2.4 seconds. Room is a property, so setting
    /// it has to end a chain. An enumeration value without an arm throws, so a new effect needs its
    /// recipe.
    /// </summary>
    static (float Seconds, float Peak, Action<Synth> Recipe) Recipe(SFXType type) =>
        type switch
        {
            uiaddmoney => (1.1f, Plain, s => s.Play(Coin, "G5 C6 A5 D6 C6 E6 D6 G6 E6 A6 G6 C7", 0.055f).Room = 0.15f),
            uiadddiamond => (1.2f, Plain, s => s.Play(Glass, "E6 A6 E7 D7+A7", 0.07f).Room = 0.35f),
            addmoney => (0.45f, Quiet, s => s.Play(Coin, "G6 C7", 0.07f)),
            vipcheck => (
                1.1f,
                Plain,
                s => s.Noise(3000, 5000, 0.07f).Play(Wood, "G4 C5", 0.05f).Play(Bell, "E6+A6", 0.2f, 0.12f)
            ),
            uishow => (0.3f, Quiet, s => s.Noise(500, 2400, 0.18f, 0, 0.3f, 0.6f).Slide(392, 784, 0.2f, 0.06f)),
            uiclose => (0.22f, Quiet, s => s.Noise(1800, 400, 0.14f, 0, 0.3f, 0.3f).Slide(587, 262, 0.17f, 0.03f)),
            click => (0.09f, Quiet, s => s.Play(Wood, "A5", 0.03f).Slide(520, 880, 0.05f, 0, 0.5f)),
            build => (1, Plain, Hammering),
            newshop => (1.9f, Grand, Fanfare),
            writing => (
                2.4f,
                Quiet * 0.7f,
                s => s.Play(Wood, string.Concat(Enumerable.Repeat("E6 D6 E6 . G6 E6 D6 E6 . ", 4)), 0.065f)
            ),
            upgrade => (
                0.5f,
                Plain * 0.8f,
                s => s.Play(Marimba, "C5 G5 C6", 0.045f).Play(Coin, "E6", 0.05f, 0.135f, 0.4f)
            ),
            helicopter => (2.2f, Plain, Rotor),
            cardfly => (0.36f, Quiet, s => s.Noise(700, 4200, 0.34f, 0, 1, 0.55f)),
            cardused => (
                1.5f,
                Grand,
                s =>
                    s.Noise(300, 3000, 0.45f, 0, 0.6f, 0.85f)
                        .Thud(0.4f)
                        .Play(Bell, "D5+A5 D6 A6", 0.08f, 0.4f, 0.5f)
                        .Room = 0.3f
            ),
            cardflip_normal => (0.4f, Plain * 0.8f, s => Flip(s, Marimba, "G5")),
            cardflip_blue => (0.7f, Plain, s => Flip(s, Pluck, "A5 E6")),
            cardflip_purple => (1.1f, Plain, s => Flip(s, Bell, "D5 A5 D6 E6").Room = 0.25f),
            cardflip_orange => (
                1.6f,
                Grand,
                s => Flip(s, Horn, "C5 G5 E5+G5+C6 - - - -").Shimmer(0.25f, 0.6f).Room = 0.35f
            ),
            chestdrop => (0.55f, Grand, s => s.Thud().Play(Wood, "C4 . . E4 . G4", 0.06f, 0, 0.5f).Thud(0.18f, 0.4f)),
            chestopen_1 => (1.9f, Grand, s => Chest(s, Marimba, "C5 E5 G5 C6")),
            chestopen_2 => (2.1f, Grand, s => Chest(s, Pluck, "G4 B4 D5 G5 B5 G5+D6 - -")),
            chestopen_3 => (
                2.5f,
                Grand,
                s => Chest(s, Horn, "C4+G4 . C4+G4 E4+C5 - G4+E5 C5+E5+G5 - - - - -").Shimmer(1.2f)
            ),
            chestopen_4 => (2.1f, Grand, s => Chest(s, Keys, "A3+E4 A4 C5 E5+A5 - - - -")),
            chestopen_5 => (2.5f, Grand, s => Chest(s, Bell, "F4+C5 F5 A5 G4+D5 G5 B5 C5+G5+E6")),
            chestopen_6 => (2.3f, Grand, s => Chest(s, Glass, "E7 D7 A6 G6 E6 G6 A6 D7 A6+E7")),
            piggyboom => (
                1.3f,
                Grand,
                s =>
                    s.Thud(0, 1.4f)
                        .Noise(4000, 500, 0.5f)
                        .Play(Coin, "A6 E6 G6 . D6 E6 . C6 . . A5", 0.055f, 0.1f, 0.4f)
                        .Room = 0.2f
            ),
            piggycollect => (
                0.8f,
                Plain,
                s => s.Play(Coin, "E6 D6 A5", 0.09f).Slide(196, 392, 0.2f, 0.28f, 1.2f).Slide(262, 523, 0.2f, 0.42f)
            ),
            piggyshake => (
                0.75f,
                Plain,
                s =>
                    s.Repeat(
                        4,
                        0.15f,
                        at => s.Noise(5200, 3800, 0.09f, at, 0.9f, 0.2f).Play(Coin, "D7 A6", 0.03f, at, 0.3f)
                    )
            ),
            pieceupgrade => (
                1,
                Plain,
                s => s.Slide(262, 1047, 0.25f, 0, 0.6f).Play(Bell, "G5 D6 G6", 0.07f, 0.12f, 0.6f).Room = 0.25f
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This effect has no recipe."),
        };

    /// <summary>
    /// Three knocks, 0.17 apart, each of wood and noise struck at the same moment, then a chord at
    /// 0.55 to close.
    /// </summary>
    static void Hammering(Synth synth) =>
        synth
            .Repeat(3, 0.17f, at => synth.Play(Wood, "D4", 0.05f, at).Noise(2200, 900, 0.06f, at, 0.5f))
            .Play(Marimba, "G4+D5", 0.1f, 0.55f, 0.5f);

    static void Rotor(Synth synth) =>
        synth.Repeat(
            24,
            0.085f,
            at =>
            {
                // Half a sine wave over the clip's 2.2 seconds makes the rotor come near and go
                // away: about 0.21 when at is 0, the full 1 at 0.95 and 0.14 at 1.955. It turns
                // negative once at passes 2.05, so the count, the spacing and the 2.2 belong
                // together.
                float nearness = MathF.Sin((at + 0.15f) / 2.2f * MathF.PI);
                synth.Noise(520, 180, 0.08f, at, nearness, 0.15f).Slide(110, 70, 0.08f, at, nearness * 0.7f);
            }
        );

    /// <summary>
    /// The notes start at 0.07, just before the swish of 0.08 ends, so that the two run together.
    /// </summary>
    static Synth Flip(Synth synth, Instrument instrument, string score) =>
        synth.Noise(1500, 5000, 0.08f, 0, 0.8f, 0.7f).Play(instrument, score, 0.07f, 0.07f, 0.7f);

    /// <summary>It starts as the chest is let go: the fall, the landing, the latch, then the chest's own tune.</summary>
    static Synth Chest(Synth synth, Instrument instrument, string score)
    {
        // Set first and not last, because the method returns the synth for further calls. The
        // times below follow on one another: noise until 0.3, thud at 0.28, latch from 0.58 to
        // 0.7, tune from 0.75. A tune of 12 steps of 0.085, as in chestopen_3, thus ends at 1.77
        // of 2.5 seconds.
        synth.Room = 0.3f;
        return synth
            .Noise(2000, 400, 0.3f, 0, 0.25f, 0.7f)
            .Thud(0.28f, 0.9f)
            .Play(Wood, "E4 A4", 0.06f, 0.58f, 0.4f)
            .Play(instrument, score, 0.085f, 0.75f, 0.55f);
    }

    /// <summary>
    /// Bass and shimmer enter at 0.66, which is six steps of 0.11, together with the big chord on
    /// the seventh. Change the tempo or the notes before it, and both times must move too.
    /// </summary>
    static void Fanfare(Synth synth) =>
        synth
            .Play(Horn, "G4 C5 E5 E5+G5 - E5 C5+E5+G5+C6 - - - -", 0.11f)
            .Play(Bass, "C3", 0.6f, 0.66f)
            .Shimmer(0.66f, 0.5f)
            .Room = 0.3f;
}
