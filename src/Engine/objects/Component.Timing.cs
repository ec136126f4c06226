namespace Varnholt.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>
    /// Runs a timed sequence at once, up to its first wait. It ends when the object is deactivated or destroyed, and
    /// does not begin on an inactive object.
    /// </summary>
    public Routine Run(IEnumerator<Wait> sequence)
    {
        var routine = Track(new Routine(sequence, this, isCall: false));
        if (Owner is { ActiveInHierarchy: true })
        {
            routine.Begin();
        }
        else
        {
            Log.Error($"A sequence of {GetType().Name} was not started: its object is inactive.");
            routine.Stop();
        }
        return routine;
    }

    /// <summary>Calls once after a span of game time. Unlike a sequence, a call outlives deactivation.</summary>
    public Routine After(double seconds, Action call) => Schedule(Routine.Calls(call, seconds, period: null));

    /// <summary>Calls again and again, the first time after <paramref name="firstAfter"/> or else one period.</summary>
    public Routine Every(double period, Action call, double? firstAfter = null) =>
        Schedule(Routine.Calls(call, firstAfter ?? period, period));

    public void StopSequences() => StopRoutines(calls: false);

    public void CancelCalls() => StopRoutines(calls: true);

    Routine Schedule(IEnumerator<Wait> calls)
    {
        var routine = Track(new Routine(calls, this, isCall: true));
        routine.Begin();
        return routine;
    }

    Routine Track(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        return routine;
    }

    void StopRoutines(bool calls)
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            if (routine.IsCall == calls)
                routine.Stop();
    }
}
