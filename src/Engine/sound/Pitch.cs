namespace Varnholt.Engine;

public static class Pitch
{
    const float ConcertA = 440;
    const string Semitones = "C D EF G A B";

    /// <summary>The frequency in hertz of a natural note and its octave, such as "A4".</summary>
    public static float Of(string note)
    {
        if (note is not [>= 'A' and <= 'G', >= '0' and <= '9'])
            throw new FormatException($"'{note}' is not a note such as C5.");
        int aboveConcertA = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + 12 * (note[1] - '4');
        return ConcertA * MathF.Pow(2, aboveConcertA / 12f);
    }
}
