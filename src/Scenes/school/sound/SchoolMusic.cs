/*
 * Writes the campus loop as notes for the synth: a tune in two halves over sixteen bars of chords.
 * Lengths and starts are multiples of beat, so the tempo can change without touching the notes.
 */
using static Varnholt.Scenes.Chord;
using static Varnholt.Scenes.Instruments;

namespace Varnholt.Scenes;

/// <summary>The school's loop, calmer than the mall's.</summary>
public static class SchoolMusic
{
    /// <summary>The bass stays off the low E.</summary>
    static readonly Chord HighEm = Em with { Root = "E3" },
        HighAm = Am with { Fifth = "E3" };

    /// <summary>A walk across the lawns between two lessons.</summary>
    public static SoundClip Campus { get; } = Music.Loop("music_school", beatsPerMinute: 84, Arrange, peak: 0.28f);

    static void Arrange(Synth synth, float beat)
    {
        // The school bell's four notes open the tune, and come back at its turn.
        const string Verse = """
            E5 - C5 - D5 - G4 - | .  .  G4 A4 B4 - D5 - | C5 - E5 - A5 - G5 - | E5 - - - . . D5 C5
            D5 - - F5 E5 - C5 - | A4 - C5 -  E5 - D5 C5 | B4 - - - D5 - G5 -  | G5 - - - . . .  .
            """;
        // Like the verse, eight bars of eight half-beat steps, 32 beats; a step added or lost
        // would shift the tune against its chords.
        const string Answer = """
            C6 - A5 - F5 - A5 - | G5 - E5 - C5 - E5 - | F5 - A5 - D6 - C6 - | B5 - G5 - D5 - - -
            A5 - - G5 F5 - E5 - | D5 - E5 - G5 - B5 - | C6 - - - G5 - E5 - | D5 - - - . . . .
            """;
        synth.Room = 0.38f;
        synth.Play(Keys, Verse, beat / 2, 0, 0.62f).Play(Flute, Answer, beat / 2, 32 * beat, 0.4f);
        // Four notes of one beat fill the last bar, beats 60 to 64, and lead back to the start.
        synth.Play(Bell, "E6 C6 D6 G5", beat, 60 * beat, 0.14f);
        // One chord a bar: 16 × 4 = 64 beats, about 46 seconds at 84 a minute.
        Chord[] chords = [C, G, HighAm, HighEm, F, C, G, G, F, C, Dm, G, HighAm, F, G, C];
        foreach (var (bar, chord) in chords.Index())
        {
            float at = bar * 4 * beat;
            synth.Play(Bass, $"{chord.Root} - - - {chord.Fifth} - - -", beat / 2, at, 0.5f);
            synth.Play(
                Pluck,
                $"{chord.Low} {chord.Middle} {chord.High} {chord.Middle} {chord.Low} {chord.Middle} {chord.High} {chord.Middle}",
                beat / 2,
                at,
                0.11f
            );
            // Stops .3 of a beat before the next chord.
            synth.Play(Pad, chord.All, 3.7f * beat, at, 0.08f);
        }
    }
}
