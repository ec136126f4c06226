namespace Varnholt.Engine;

/// <summary>A behaviour of a scene object. Override the steps that it needs; the others cost nothing.</summary>
public abstract partial class Component
{
    bool enabled = true;
    bool finishing;

    /// <summary>The object that carries this component, from the moment it is attached.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public bool HasWoken { get; private set; }
    public bool HasStarted { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>The rosters that list this component at present.</summary>
    internal Step Listed { get; set; }

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Remove() => Graveyard.Add(this);

    public void RemoveNow()
    {
        Enabled = false;
        Finish();
        Owner.Remove(this);
    }

    /// <summary>Once, when the object is first active on the stage, even if the component is not enabled.</summary>
    protected virtual void Wake() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void Enable() { }

    /// <summary>Once, before the first frame step and after everything that arrived with it has woken.</summary>
    protected virtual void Start() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> of game time.</summary>
    protected virtual void FixedStep() { }

    protected virtual void Frame() { }

    /// <summary>Every frame, after frame steps and timed sequences: for animators, particles and the like.</summary>
    protected virtual void Animate() { }

    protected virtual void LateFrame() { }

    /// <summary>Each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void Disable() { }

    /// <summary>Once, if the component ever woke.</summary>
    protected virtual void Destroyed() { }

    protected virtual void FocusChanged(bool focused) { }

    protected virtual void PauseChanged(bool paused) { }

    protected virtual void Quitting() { }

    /// <summary>Whenever the player may be gone for a while: the window loses focus, the game pauses or it quits.</summary>
    protected virtual void Leaving() { }

    internal void Bind(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {Owner.Path}.");
        Owner = owner;
    }

    internal Component CloneFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = owner;
        copy.HasWoken = copy.HasStarted = copy.IsRunning = false;
        copy.Listed = Step.None;
        copy.routines = null;
        return copy;
    }

    /// <summary>Runs whichever of wake, enable and disable the present flags call for.</summary>
    internal void Sync()
    {
        if (Owner is null || finishing)
            return;
        if (!HasWoken && Owner.ActiveInHierarchy)
        {
            HasWoken = true;
            Run(Step.Wake);
        }
        if (!Owner.ActiveInHierarchy)
            StopSequences();

        bool shouldRun = enabled && Owner.ActiveInHierarchy && !finishing;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Loop.Enlist(this);
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal void Finish()
    {
        if (finishing)
            return;
        finishing = true;
        if (HasWoken)
            Run(Step.Destroyed);
        IsDestroyed = true;
    }

    /// <summary>The repeating steps that this component's class overrides.</summary>
    internal Step FindOverrides()
    {
        static Step If(Action method, Step step) => method.Method.DeclaringType == typeof(Component) ? 0 : step;
        return If(FixedStep, Step.Fixed) | If(Frame, Step.Frame) | If(Animate, Step.Animate) | If(LateFrame, Step.Late);
    }

    internal void Run(Step step)
    {
        try
        {
            // csharpier-ignore
            switch (step)
            {
                case Step.Frame: Frame(); break;
                case Step.Animate: Animate(); break;
                case Step.Late: LateFrame(); break;
                case Step.Fixed: FixedStep(); break;
                case Step.Wake: Wake(); break;
                case Step.Enable: Enable(); break;
                case Step.Start: HasStarted = true; Start(); break;
                case Step.Disable: Disable(); break;
                case Step.Destroyed: Destroyed(); break;
                case Step.Focus: FocusChanged(App.IsFocused); if (!App.IsFocused) Leaving(); break;
                case Step.Pause: PauseChanged(App.IsPaused); if (App.IsPaused) Leaving(); break;
                case Step.Quit: Quitting(); Leaving(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
