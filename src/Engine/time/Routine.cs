namespace Varnholt.Engine;

/// <summary>A running timed sequence, or a scheduled call.</summary>
public sealed class Routine
{
    /// <summary>Sixty frames of 1/60 s must make a second, whatever the rounding.</summary>
    const double Tolerance = 1e-7;

    static readonly List<Routine> running = [];

    readonly Component owner;
    IEnumerator<Wait> sequence;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double due;
    long waitingSinceFrame;

    internal Routine(IEnumerator<Wait> sequence, Component owner, bool isCall) =>
        (this.sequence, this.owner, IsCall) = (sequence, owner, isCall);

    public bool IsRunning
    {
        get => field && !owner.IsDestroyed;
        private set;
    } = true;

    internal bool IsCall { get; }

    public void Stop() => IsRunning = false;

    internal static IEnumerator<Wait> Calls(Action call, double delay, double? period)
    {
        double due = Clock.Time + delay;
        do
        {
            yield return Wait.Seconds(due - Clock.Time);
            Log.Guard(call);
            due = Math.Max(due + (period ?? 0), Clock.Time);
        } while (period is not null);
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning && running[i].IsDue(endOfFrame))
                running[i].Resume();
        if (endOfFrame)
            running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Begin()
    {
        running.Add(this);
        Resume();
    }

    bool IsDue(bool endOfFrame)
    {
        if (endOfFrame || wait.Kind == WaitKind.EndOfFrame)
            return endOfFrame && wait.Kind == WaitKind.EndOfFrame;
        return Clock.FrameCount > waitingSinceFrame && Reading(wait.Kind) + Tolerance >= due;
    }

    static double Reading(WaitKind kind) =>
        kind switch
        {
            WaitKind.Seconds => Clock.Time,
            WaitKind.RealSeconds => Clock.RealTime,
            _ => Clock.FrameCount,
        };

    void Resume()
    {
        try
        {
            while (IsRunning && Advance()) { }
            waitingSinceFrame = Clock.FrameCount;
            due = Reading(wait.Kind) + wait.Amount;
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    /// <summary>Takes one step; true when the next one follows without waiting.</summary>
    bool Advance()
    {
        if (wait.Subject is Func<bool> condition && !condition())
            return false;
        if (!sequence.MoveNext())
        {
            wait = default;
            if (callers is { Count: > 0 })
                sequence = callers.Pop();
            else
                Stop();
            return true;
        }
        wait = sequence.Current;
        if (wait.Subject is IEnumerator<Wait> nested)
        {
            (callers ??= new()).Push(sequence);
            sequence = nested;
        }
        return wait.Kind is WaitKind.Nested or WaitKind.Until;
    }
}
