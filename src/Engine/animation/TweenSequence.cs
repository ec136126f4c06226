namespace Varnholt.Engine;

/// <summary>Tweens and calls on one timeline. A tween that is put in, with its settings made, plays only through it.</summary>
public sealed class TweenSequence(SceneObject? owner = null) : Tween(owner)
{
    /// <summary>In the order of their starts.</summary>
    readonly List<(double At, Tween Tween)> parts = [];

    double end;
    double lastAppendedAt;

    private protected override double RoundSeconds => end;

    public TweenSequence Append(Tween tween) => Insert(lastAppendedAt = end, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public TweenSequence Insert(double at, Tween tween)
    {
        tween.Pause();
        parts.Insert(parts.FindLastIndex(part => part.At <= at) + 1, (at, tween));
        end = Math.Max(end, at + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Wait(double seconds)
    {
        lastAppendedAt = end;
        end += seconds;
        return this;
    }

    public TweenSequence Call(Action call) => CallAt(end, call);

    public TweenSequence CallAt(double at, Action call) => Insert(at, new TweenSequence().OnDone(call));

    private protected override void Show(double moment, int round)
    {
        // A part has ended before the next one begins, whatever the rounding of their times.
        for (int i = 0, thisRun = Run; i < parts.Count && parts[i].At <= moment && Run == thisRun; i++)
        {
            var (at, tween) = parts[i];
            tween.Seek(moment >= at + tween.TotalSeconds ? double.PositiveInfinity : moment - at);
        }
    }

    private protected override void ShowStart()
    {
        for (int i = parts.Count - 1; i >= 0; i--)
            parts[i].Tween.Rewind();
    }
}
