/*
 * Composes the background loops as code: each arrangement writes its parts onto a Synth, and Loop
 * wraps it in a looping SoundClip. Loop turns the tempo into the length of a beat and passes that
 * on, so an arrangement places every note in beats and stays in step at another tempo. A tune and
 * its reply fill eight bars each, while a chord table with one entry per bar drives the
 * accompaniment.
 */
using static Varnholt.Scenes.Chord;
using static Varnholt.Scenes.Instruments;

namespace Varnholt.Scenes;

/// <summary>The mall's two loops. Every loop of both games is sixteen bars of four beats, its melody written in half beats.</summary>
public static class Music
{
    const int Bars = 16;

    /// <summary>An easy stroll past the shop windows.</summary>
    public static SoundClip Mall { get; } = Loop("music_mall", beatsPerMinute: 96, Stroll);

    /// <summary>A lighter step, as at a weekend fair.</summary>
    public static SoundClip Weekly { get; } = Loop("music_weekly", beatsPerMinute: 112, Fair);

    /// <param name="arrange">Writes the parts, given the length of a beat in seconds.</param>
    public static SoundClip Loop(string name, float beatsPerMinute, Action<Synth, float> arrange, float peak = 0.3f)
    {
        float beat = 60 / beatsPerMinute;
        // The length follows from the tempo: at 96 beats a minute a beat lasts 0.625 s, so 64
        // beats make 40 s. An arrangement has to fill exactly these 64 beats, or the seam of the
        // loop is heard as a gap or a cut.
        return new(name, Bars * 4 * beat, synth => arrange(synth, beat)) { Loops = true, Peak = peak };
    }

    static void Stroll(Synth synth, float beat)
    {
        const string Verse = """
            E5 - G5 - .  E5 D5 C5 | E5 - -  - .  .  C5 D5 | C5 - A4 - .  C5 D5 E5 | D5 - - - . . .  .
            E5 - G5 - .  A5 G5 E5 | C6 - A5 - .  .  G5 E5 | D5 - F5 - .  E5 D5 C5 | D5 - - - . . G4 .
            """;
        const string Bridge = """
            A5 - -  G5 A5 - C6 -  | B5 - -  G5 D5 - -  .  | G5 - -  E5 G5 - B5 -  | A5 - - E5 C5 - - .
            F5 - E5 -  D5 - A4 -  | B4 - D5 -  G5 - D5 -  | E5 - -  D5 C5 - -  -  | .  . . .  .  . . .
            """;
        synth.Room = 0.35f;
        // Verse has 8 bars of 8 half beats, which is 32 beats, so Bridge enters at beat 32. Adding
        // or dropping a step in either text shifts all that follows it.
        synth.Play(Marimba, Verse, beat / 2, 0, 0.75f).Play(Flute, Bridge, beat / 2, 32 * beat, 0.42f);
        // The last bar of Bridge, from beat 60, is silent; these notes fall on beats 61, 62 and 63
        // of it.
        synth.Play(Bell, "D6 . B5 . G5", beat / 2, 61 * beat, 0.16f);
        Chord[] chords = [C, Am, F, G, C, Am, Dm, G, F, G, Em, Am, Dm, G, C, G];
        foreach (var (bar, chord) in chords.Index())
        {
            float at = bar * 4 * beat;
            synth.Play(Bass, $"{chord.Root} - - {chord.Root} {chord.Fifth} - - .", beat / 2, at, 0.5f);
            synth.Play(Keys, $". . {chord.All} . . {chord.All} - .", beat / 2, at, 0.13f);
            synth.Play(Pad, chord.All, 3.6f * beat, at, 0.09f);
            // Starting half a beat late puts the four ticks between the beats, at 0.5, 1.5, 2.5
            // and 3.5 of the bar.
            synth.Repeat(4, beat, t => synth.Noise(6500, 6000, 0.07f, t, 0.05f, 0.25f), at + beat / 2);
        }
    }

    static void Fair(Synth synth, float beat)
    {
        const string Call = """
            A4 C5 E5 - A5 - G5 E5 | F5 - C5 - A4 - . C5 | E5 G5 E5 C5 G4 - C5 E5 | D5 - - - B4 - . .
            A4 C5 E5 - A5 - B5 C6 | A5 - F5 - C5 - . F5 | G5 -  D5 -  B4 - D5 B4 | C5 - - - .  . . .
            """;
        const string Answer = """
            D6 . A5 . F5 A5 D6 . | C6 . A5 . E5 . . . | C6 . A5 . F5 A5 C6 . | G5 . E5 . G5 . . .
            F5 . A5 . D6 .  C6 . | B5 . G5 . E5 . G5 . | A5 . C6 . A5 .  F5 . | G5 . .  . E5 . . .
            """;
        synth.Room = 0.28f;
        synth.Play(Flute, Call, beat / 2, 0, 0.42f).Play(Bell, Answer, beat / 2, 32 * beat, 0.36f);
        // One chord per bar, so the table needs 16 entries; a seventeenth would start at beat 64,
        // where the clip ends.
        Chord[] chords = [Am, F, C, G, Am, F, G, C, Dm, Am, F, C, Dm, Em, F, Em];
        foreach (var (bar, chord) in chords.Index())
        {
            float at = bar * 4 * beat;
            var (root, fifth, low, middle, high) = chord;
            synth.Play(Bass, $"{root} . {fifth} . {root} . {fifth} {root}", beat / 2, at, 0.5f);
            synth.Play(Pluck, $"{low} {high} {middle} {high} {low} {high} {middle} {high}", beat / 2, at, 0.15f);
            synth.Play(Pad, chord.All, 3.6f * beat, at, 0.07f);
            synth.Play(Wood, ". . G5 . . . G5 C6", beat / 2, at, 0.1f);
        }
    }
}
