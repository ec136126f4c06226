namespace Varnholt.Engine;

/// <summary>
/// A machine of named states, each playing a clip. Hooks and clip events run only in the animation step, never inside
/// a call from the game. What a clip has set stays so until something else sets it. Reactivating the object starts
/// the machine afresh, with its parameters kept.
/// </summary>
public sealed partial class Animator : Component
{
    AnimatorState current = null!;

    // What the step reads of the present state for every animator in every frame, kept beside it so that most of them
    // need not look into the state at all.
    Clip clip = null!;
    bool hasFrameHook;

    /// <summary>The state whose enter hook ran last and whose exit hook is still owed.</summary>
    AnimatorState? entered;

    bool mustEnter = true;
    bool wasDeactivated;
    double time;

    /// <summary>A finished clip lets go of its objects.</summary>
    bool shownEnd;

    /// <summary>The next event to fire, counted on through the rounds of a loop.</summary>
    long nextEvent;

    /// <summary>Counts changes of state, so that a step can tell that a callback made one.</summary>
    int play;

    public float Speed { get; set; } = 1;

    /// <summary>While this answers false the clip is not shown. Time, events and hooks go on just the same.</summary>
    public Func<bool>? IsSeen { get; set; }

    public string StateName => current.Name;

    /// <summary>0 at the clip's start and 1 at its end. It keeps growing past 1.</summary>
    public float NormalizedTime => (float)(time / clip.Seconds);

    /// <summary>Strictly between the clip's start and its end.</summary>
    public bool IsMidClip => NormalizedTime is > 0 and < 1;

    public bool IsIn(string state) => current.Name == state;

    /// <summary>Starts a state over, even the present one. Events before the starting point never fire.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        ResetIfReactivated();
        Begin(Require(state), normalizedTime);
        if (Owner is { ActiveInHierarchy: true })
            ShowClip();
    }

    /// <summary>Goes to a state unless it is there already.</summary>
    public void Keep(string state)
    {
        if (!IsIn(state))
            Play(state);
    }

    /// <summary>Back to the start of the first state, with no trigger set and no exit hook run.</summary>
    public void Reset()
    {
        triggers.Clear();
        entered = null;
        Begin(states[0], 0);
    }

    protected override void Enable() => ResetIfReactivated();

    protected override void Disable()
    {
        if (Owner.ActiveInHierarchy)
            return;
        wasDeactivated = true;
        Reset();
    }

    protected override void Animate()
    {
        if (!RunHooks())
            return;
        if (TakeTransition() && !RunHooks())
            return;

        int thisPlay = play;
        time += Clock.Delta * Speed;
        if (!shownEnd && IsSeen?.Invoke() != false)
            ShowClip();
        FireEvents(thisPlay);
        if (play == thisPlay && hasFrameHook)
            Log.Guard(current.OnFrame);
    }

    // Another component may be enabled first and give its orders before this one hears of the reactivation.
    void ResetIfReactivated()
    {
        if (!wasDeactivated || !Owner.ActiveInHierarchy)
            return;
        wasDeactivated = false;
        Reset();
    }

    void Begin(AnimatorState state, float normalizedTime)
    {
        Become(state);
        (time, mustEnter, shownEnd) = (normalizedTime * clip.Seconds, true, false);
        play++;
        nextEvent = clip.Loops || normalizedTime < 1 ? 0 : clip.EventCount;
        while (NextEventTime() < time)
            nextEvent++;
    }

    /// <summary>False if a hook changed the state again.</summary>
    bool RunHooks()
    {
        if (!mustEnter)
            return true;
        var (left, thisPlay) = (entered, play);
        (entered, mustEnter) = (null, false);
        Log.Guard(left?.OnExit);
        if (play != thisPlay)
            return false;
        entered = current;
        Log.Guard(current.OnEnter);
        return play == thisPlay;
    }

    void Become(AnimatorState state) => (current, clip, hasFrameHook) = (state, state.Clip, state.OnFrame is not null);

    bool TakeTransition()
    {
        if (transitions is null)
            return false;
        bool clipHasRun = time >= clip.Seconds;
        foreach (var transition in transitions)
        {
            if (
                (transition.From ?? current.Name) != current.Name
                || transition.AfterClip && !clipHasRun
                || !transition.Take()
            )
                continue;
            Begin(Require(transition.To), 0);
            return true;
        }
        return false;
    }

    void ShowClip()
    {
        shownEnd = !clip.Loops && time >= clip.Seconds;
        clip.Show((float)(clip.Loops ? time % clip.Seconds : Math.Min(time, clip.Seconds)));
    }

    void FireEvents(int thisPlay)
    {
        while (play == thisPlay && NextEventTime() <= time)
            Log.Guard(clip.Events[(int)(nextEvent++ % clip.EventCount)].Call);
    }

    double NextEventTime()
    {
        int count = clip.EventCount;
        if (count == 0 || !clip.Loops && nextEvent >= count)
            return double.PositiveInfinity;
        var (round, index) = Math.DivRem(nextEvent, count);
        return round * (double)clip.Seconds + clip.Events[(int)index].At;
    }
}
