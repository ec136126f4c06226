namespace Varnholt.Engine;

/// <summary>
/// A change spread over game time. It plays from the moment it is made, also while its owner is inactive, and ends
/// without a word when its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    static readonly List<Tween> live = [];

    readonly SceneObject? owner;
    double time;
    int round;
    bool begun;
    bool listed;

    /// <summary>Counts cancellations and restarts, so that a step can tell that one of its callbacks interfered.</summary>
    int run;

    private protected Tween(SceneObject? owner)
    {
        this.owner = owner;
        Enlist();
    }

    /// <summary>Neither paused, finished nor cancelled.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsDone { get; private set; }

    internal double Delay { get; set; }
    internal int Rounds { get; set; } = 1;
    internal Action? Done { get; set; }
    internal double TotalSeconds => Delay + RoundSeconds * Rounds;

    private protected abstract double RoundSeconds { get; }

    /// <summary>Cancels everything that plays for an object.</summary>
    public static void CancelAll(SceneObject owner)
    {
        foreach (var tween in live)
            if (tween.owner == owner)
                tween.Cancel();
    }

    /// <summary>Leaves things as they are now; the completion does not run.</summary>
    public void Cancel()
    {
        Pause();
        IsDone = true;
    }

    public void Pause()
    {
        IsPlaying = false;
        run++;
    }

    public void Resume()
    {
        if (!IsDone)
            Enlist();
    }

    /// <summary>Puts the start values back and plays again, however far it had come.</summary>
    public void Restart()
    {
        Rewind();
        Enlist();
    }

    internal static void AdvanceAll()
    {
        // Tweens that a callback makes wait for the next frame.
        for (int i = 0, count = live.Count; i < count; i++)
            live[i].Advance();
        live.RemoveAll(static tween => !(tween.listed = tween.IsPlaying));
    }

    internal void Rewind()
    {
        if (begun)
            ShowStart();
        (time, round, begun, IsDone) = (0, 0, false, false);
        run++;
    }

    /// <summary>Moves forward to a moment counted from before the delay.</summary>
    internal void Seek(double moment)
    {
        if (owner is { IsDestroyed: true })
            Cancel();
        if (IsDone || moment < Delay)
            return;
        begun = true;
        int thisRun = run;
        bool ends = moment >= TotalSeconds;
        double played = moment - Delay;
        while (round < Rounds - 1 && RoundSeconds > 0 && played >= (round + 1) * RoundSeconds)
        {
            Show(double.PositiveInfinity, round);
            if (run != thisRun)
                return;
            round++;
            ShowStart();
        }
        Show(ends ? double.PositiveInfinity : played - round * RoundSeconds, round);
        if (!ends || run != thisRun)
            return;
        (IsPlaying, IsDone) = (false, true);
        Log.Guard(Done);
    }

    /// <summary>Shows a moment of one round. Its very end is given as infinity, so that no rounding can miss it.</summary>
    private protected abstract void Show(double moment, int round);

    private protected abstract void ShowStart();

    private protected int Run => run;

    void Enlist()
    {
        IsPlaying = true;
        if (!listed)
            live.Add(this);
        listed = true;
    }

    void Advance()
    {
        if (!IsPlaying)
            return;
        try
        {
            Seek(time += Clock.Delta);
        }
        catch (Exception error)
        {
            Cancel();
            Log.Exception(error);
        }
    }
}
