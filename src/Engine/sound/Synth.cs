namespace Varnholt.Engine;

/// <summary>
/// The tape that a sound recipe writes on. Times are in seconds, pitches in hertz, and gains only count against each
/// other. On a loop, whatever rings past the end is heard at the start, so the join cannot be heard.
/// </summary>
public sealed class Synth(float length, bool loops)
{
    const double Rate = SoundClip.SampleRate;
    const float Inaudible = 1e-4f;
    const float EndFadeSeconds = 0.04f;

    /// <summary>Even a blow takes this long to begin, or it would click.</summary>
    const float ShortestAttack = 0.002f;

    readonly float[] tape = new float[(int)(length * Rate)];

    // Its own generator: a sound must come out the same every time and leave the game's luck alone.
    readonly Random hiss = new(1);

    /// <summary>How much of a small hall is heard, from 0 to about 0.5.</summary>
    public float Room { get; set; }

    /// <summary>
    /// Plays a score of one word a step: a note ("C5"), a chord ("C4+E4+G4"), "-" to hold the last one, or "." to rest.
    /// Bar lines ("|") are for the reader.
    /// </summary>
    public Synth Play(Instrument instrument, string score, float step, float at = 0, float gain = 1)
    {
        var words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
                continue;
            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in words[i].Split('+'))
                Note(instrument, Pitch.Of(note), steps * step, at + i * step, gain);
        }
        return this;
    }

    public Synth Note(Instrument instrument, float pitch, float seconds, float at = 0, float gain = 1)
    {
        int start = Samples(at);
        int attack = Samples(Math.Max(instrument.Attack, ShortestAttack));
        int release = Math.Max(1, Samples(instrument.Release));
        int count = Samples(seconds) + release;
        foreach (var overtone in instrument.Overtones.Where(o => o.Ratio * pitch < Rate / 2))
        {
            // A sine by recurrence: far cheaper than asking for each value.
            double turn = Math.Tau * pitch * overtone.Ratio / Rate;
            double twiceCos = 2 * Math.Cos(turn);
            var (sine, before) = (0.0, -Math.Sin(turn));
            double level = gain * overtone.Gain;
            double fade = Math.Exp(-overtone.Decay / Rate);
            for (int i = 0; i < count && level > Inaudible; i++, level *= fade)
            {
                double rise = i < attack ? (double)i / attack : 1;
                double fall = count - i < release ? (double)(count - i) / release : 1;
                Add(start + i, sine * level * rise * fall * fall);
                (sine, before) = (twiceCos * sine - before, sine);
            }
        }
        return this;
    }

    /// <summary>A dying sine that slides in pitch: a thud when low and falling, a pop when short and rising.</summary>
    public Synth Slide(float from, float to, float seconds, float at = 0, float gain = 1)
    {
        var (start, count, phase) = (Samples(at), Samples(seconds), 0.0);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / count;
            phase += Math.Tau * from * Math.Pow(to / from, t) / Rate;
            Add(start + i, Math.Sin(phase) * gain * Swell(t, ShortestAttack / seconds));
        }
        return this;
    }

    /// <summary>Noise around a sliding pitch. It is loudest at the share <paramref name="swell"/> of its length: 0 is a bang, 0.5 a whoosh.</summary>
    public Synth Noise(float from, float to, float seconds, float at = 0, float gain = 1, float swell = 0)
    {
        const double Damping = 0.9;
        const double HighestPitch = 7000; // The filter is unstable above a sixth of the sample rate.
        var (start, count, low, band) = (Samples(at), Samples(seconds), 0.0, 0.0);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / count;
            double tuning = Math.Tau * Math.Min(HighestPitch, from * Math.Pow(to / from, t)) / Rate;
            low += tuning * band;
            band += tuning * (hiss.NextDouble() * 2 - 1 - low - Damping * band);
            // A lower band lets less noise through; the root evens that out.
            Add(start + i, band / Math.Sqrt(tuning) * gain * Swell(t, Math.Max(swell, ShortestAttack / seconds)));
        }
        return this;
    }

    /// <summary>Writes something <paramref name="times"/> times at even distances, handing it each moment.</summary>
    public Synth Repeat(int times, float every, Action<float> write, float at = 0)
    {
        for (int i = 0; i < times; i++)
            write(at + i * every);
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    internal float[] Finish(float peak)
    {
        if (Room > 0)
            Reverb.Apply(tape, Room, loops);
        int fade = loops ? 0 : Math.Min(tape.Length / 2, Samples(EndFadeSeconds));
        for (int i = 0; i < fade; i++)
            tape[^(i + 1)] *= (float)i / fade;
        float scale = peak / Math.Max(Inaudible, Math.Max(tape.Max(), -tape.Min()));
        for (int i = 0; i < tape.Length; i++)
            tape[i] *= scale;
        return tape;
    }

    void Add(int index, double value)
    {
        if (index < tape.Length || loops)
            tape[index % tape.Length] += (float)value;
    }

    static double Swell(double t, double top) => t < top ? t / top : Math.Pow((1 - t) / (1 - top), 2.5);

    static int Samples(float seconds) => (int)(seconds * Rate);
}
