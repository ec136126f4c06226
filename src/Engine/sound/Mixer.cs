namespace Varnholt.Engine;

/// <summary>Turns the playing sources into one stereo signal. The main thread calls <see cref="Follow"/>, the sound card's calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    /// <summary>The share of a change in loudness made with each sample: quick, yet without a click.</summary>
    const float Glide = 0.004f;

    /// <summary>Above this level the sum is bent towards 1 instead of being cut off there.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<SoundSource, Voice> latest = [];

    /// <summary>Takes over what the sources have been told since the last frame.</summary>
    public void Follow()
    {
        SoundClip.PrepareNext();
        lock (gate)
        {
            foreach (var (source, voice) in latest)
                if (source.IsStopped || source.Plays != voice.Play)
                {
                    voice.IsDropped = true;
                    latest.Remove(source);
                }
            foreach (var source in SoundSource.Live)
                Follow(source);
            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    /// <summary>Fills a buffer with left and right samples.</summary>
    public void Mix(Span<Vector2> buffer)
    {
        buffer.Clear();
        lock (gate)
            foreach (var voice in voices)
                voice.AddTo(buffer);
        foreach (ref var sample in buffer)
            sample = new(Limit(sample.X), Limit(sample.Y));
    }

    void Follow(SoundSource source)
    {
        if (!latest.TryGetValue(source, out var voice))
        {
            if (!source.IsPlaying || !source.Clip!.Prepare())
                return;
            voices.Add(latest[source] = voice = new(source.Clip.Samples, source.Plays) { Level = source.Loudness });
        }
        (voice.Goal, voice.Loops, voice.IsPaused) = (source.Loudness, source.Loops, source.IsPaused);
    }

    static float Limit(float sample) =>
        Math.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);

    sealed class Voice(float[] samples, int play)
    {
        const float Silence = 1e-3f;

        int position;

        public int Play => play;
        public Vector2 Level { get; set; }
        public Vector2 Goal { get; set; }
        public bool Loops { get; set; }
        public bool IsPaused { get; set; }
        public bool IsDropped { get; set; }
        public bool IsOver => position == samples.Length || IsDropped && IsSilent;

        bool IsSilent => Level.X + Level.Y < Silence;

        public void AddTo(Span<Vector2> buffer)
        {
            bool halts = IsPaused || IsDropped;
            var goal = halts ? Vector2.Zero : Goal;
            if (halts && IsSilent)
                return;
            // A level left to dwindle for ever would end in numbers that are slow to multiply.
            if (IsSilent)
                Level = Vector2.Zero;
            for (int i = 0; i < buffer.Length && position < samples.Length; i++)
            {
                Level += (goal - Level) * Glide;
                buffer[i] += Level * samples[position++];
                if (Loops && position == samples.Length)
                    position = 0;
            }
        }
    }
}
