namespace Varnholt.Engine;

/// <summary>Plays one clip at a time. It keeps real time by itself, so it answers the same without a sound card.</summary>
public sealed class SoundSource : Component
{
    static readonly List<SoundSource> live = [];

    double startedAt = double.NegativeInfinity;
    double? pausedAt;

    /// <summary>Setting another clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }
    public bool Muted { get; set; }
    public float Volume { get; set; } = 1;
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The distance from the <see cref="SoundListener"/> at which it fades out. Without one it is heard everywhere.</summary>
    public float? Range { get; set; }

    public bool IsPlaying => pausedAt is null && HasClipLeft;

    internal static List<SoundSource> Live => live;

    /// <summary>Counts the calls of <see cref="Play"/>, so that the mixer notices a fresh start.</summary>
    internal int Plays { get; private set; }

    internal bool IsStopped => double.IsInfinity(startedAt);
    internal bool IsPaused => pausedAt is not null;
    internal double SecondsPlayed => (pausedAt ?? Clock.RealTime) - startedAt;

    /// <summary>How loud it is in the left and in the right ear.</summary>
    internal Vector2 Loudness =>
        Muted ? Vector2.Zero : Volume * (Range is { } range ? SoundListener.Hear(Owner.Position, range) : Vector2.One);

    bool HasClipLeft => Clip is not null && !IsStopped && (Loops || SecondsPlayed < Clip.Seconds);

    /// <summary>Starts from the beginning. A source on an inactive object stays silent.</summary>
    public void Play()
    {
        if (!Enabled || Owner is not { ActiveInHierarchy: true })
            return;
        (startedAt, pausedAt) = (Clock.RealTime, null);
        Plays++;
    }

    public void Stop() => (startedAt, pausedAt) = (double.NegativeInfinity, null);

    public void Pause() => pausedAt ??= Clock.RealTime;

    public void Resume() => (startedAt, pausedAt) = (Clock.RealTime - SecondsPlayed, null);

    protected override void Enable()
    {
        live.Add(this);
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void Disable()
    {
        live.Remove(this);
        Stop();
    }
}
