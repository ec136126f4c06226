namespace Varnholt.Engine;

// Declaring the machine, and the values that steer it.
public sealed partial class Animator
{
    static readonly Clip Nothing = new(0);

    readonly List<AnimatorState> states = [];

    /// <summary>None until the first is declared: most machines have none, and their step skips the search.</summary>
    List<Transition>? transitions;
    readonly List<string> triggers = [];
    Dictionary<string, float>? parameters;

    /// <summary>Adds a state; the first is the one to begin in. It gives way to <paramref name="next"/> when its clip has run once.</summary>
    public Animator State(
        string name,
        Clip? clip = null,
        string? next = null,
        Action? onEnter = null,
        Action? onFrame = null,
        Action? onExit = null
    )
    {
        states.Add(new(name, clip ?? Nothing, onEnter, onFrame, onExit));
        if (current is null)
            Become(states[0]);
        return next is null ? this : When(() => true, next, from: name, afterClip: true);
    }

    /// <summary>Lets a trigger lead to a state, from one state or, if none is named, from any.</summary>
    public Animator Trigger(string trigger, string to, string? from = null, bool afterClip = false)
    {
        (transitions ??= []).Add(new(from, to, afterClip, () => triggers.Remove(trigger)));
        return this;
    }

    /// <summary>Leads to a state as soon as a condition holds, from one state or from any other.</summary>
    public Animator When(Func<bool> condition, string to, string? from = null, bool afterClip = false)
    {
        (transitions ??= []).Add(
            new(from, to, afterClip, from is null ? () => StateName != to && condition() : condition)
        );
        return this;
    }

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string trigger)
    {
        ResetIfReactivated();
        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public void SetFloat(string parameter, float value) => (parameters ??= [])[parameter] = value;

    public float GetFloat(string parameter) => parameters?.GetValueOrDefault(parameter) ?? 0;

    AnimatorState? Find(string name)
    {
        foreach (var state in states)
            if (state.Name == name)
                return state;
        return null;
    }

    AnimatorState Require(string name) =>
        Find(name) ?? throw new ArgumentException($"The animator of {Owner?.Path} has no state \"{name}\".");

    sealed record AnimatorState(string Name, Clip Clip, Action? OnEnter, Action? OnFrame, Action? OnExit);

    /// <param name="Take">Tells whether to go, and uses up the trigger if so.</param>
    sealed record Transition(string? From, string To, bool AfterClip, Func<bool> Take);
}
