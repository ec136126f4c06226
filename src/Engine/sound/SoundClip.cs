namespace Varnholt.Engine;

/// <summary>A mono sound of known length. Its recipe is only played out when someone asks for the samples.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    static readonly Queue<SoundClip> unprepared = new();

    readonly Lazy<float[]> samples;
    Task? preparing;

    public SoundClip(string name, float seconds, Action<Synth> recipe)
    {
        (Name, Seconds) = (name, seconds);
        samples = new(() =>
        {
            var synth = new Synth(seconds, Loops);
            recipe(synth);
            return synth.Finish(Peak);
        });
        unprepared.Enqueue(this);
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>The loudest sample, below 1. This sets the clip's place in the mix.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>Made so that its end runs into its start.</summary>
    public bool Loops { get; init; }

    public float[] Samples => samples.Value;

    /// <summary>Has the samples made on another thread, and tells whether they are there yet.</summary>
    internal bool Prepare() => (preparing ??= Task.Run(() => Samples)).IsCompletedSuccessfully;

    /// <summary>Works through all clips, one at a time, so that each is ready long before it is first wanted.</summary>
    internal static void PrepareNext()
    {
        if (unprepared.TryPeek(out var clip) && (clip.Prepare() || clip.preparing!.IsFaulted))
            unprepared.Dequeue();
    }
}
