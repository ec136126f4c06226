/// <summary>Fades the whole screen to black and back. Each listener hears of one fade and is then dropped.</summary>
public sealed class BlackMask : SingletonBehavior<BlackMask>
{
    Action? _OnAnimFromBlackComplete;
    Action? _OnAnimToBlackComplete;
    Action? _OnAnimFromToComplete;

    public event Action OnAnimFromBlackComplete
    {
        // Taking the handler out first keeps it from being listed, and called, twice.
        add => _OnAnimFromBlackComplete = _OnAnimFromBlackComplete - value + value;
        remove => _OnAnimFromBlackComplete -= value;
    }

    public event Action OnAnimToBlackComplete
    {
        add => _OnAnimToBlackComplete = _OnAnimToBlackComplete - value + value;
        remove => _OnAnimToBlackComplete -= value;
    }

    public event Action OnAnimFromToComplete
    {
        add => _OnAnimFromToComplete = _OnAnimFromToComplete - value + value;
        remove => _OnAnimFromToComplete -= value;
    }

    Image Overlay => (Image)Owner;

    public void Activate() => Owner.Active = true;

    public void Deactivate() => Owner.Active = false;

    public void PlayAnimFromBlack(float time, Action? playAnimFromBlackCompleteDelegate = null)
    {
        Begin(Color.Black);
        Overlay.IgnoresInput = true;
        Overlay
            .TintTo(Color.Clear, time)
            .OnDone(() =>
            {
                playAnimFromBlackCompleteDelegate?.Invoke();
                // The delegate above does not count as a listener: with no other, the overlay
                // stays active, but clear and ignoring input.
                if (CallOnce(ref _OnAnimFromBlackComplete))
                    Deactivate();
            });
    }

    /// <summary>
    /// The end of this fade does not lift the black: the overlay stays active and goes on stopping
    /// taps until another fade or Deactivate.
    /// </summary>
    public void PlayAnimToBlack(float time)
    {
        Begin(Color.Clear);
        Overlay.TintTo(Color.Black, time).OnDone(() => CallOnce(ref _OnAnimToBlackComplete));
    }

    /// <summary>
    /// Each half lasts the full time, so 0.5 takes 1 in all, and taps are stopped throughout.
    /// </summary>
    public void PlayAnimFromToBlack(float time)
    {
        Begin(Color.Clear);
        new TweenSequence(Owner)
            .Append(Overlay.TintTo(Color.Black, time))
            .Append(Overlay.TintTo(Color.Clear, time))
            .OnDone(() =>
            {
                // Needed whether or not anyone listens: with no listener the clear overlay stays
                // active, and would go on stopping taps.
                Overlay.IgnoresInput = true;
                if (CallOnce(ref _OnAnimFromToComplete))
                    Deactivate();
            });
    }

    protected override void Wake()
    {
        base.Wake();
        Deactivate();
    }

    /// <summary>
    /// Empties the field before the call, so that a listener which subscribes again from inside is
    /// kept for the next fade. The result tells whether anyone was waiting.
    /// </summary>
    static bool CallOnce(ref Action? listeners)
    {
        (var waiting, listeners) = (listeners, null);
        waiting?.Invoke();
        return waiting is not null;
    }

    // It stops taps only on its way to black: afterwards it may stay active, but clear.
    void Begin(Color color)
    {
        Activate();
        Overlay.Color = color;
        Overlay.IgnoresInput = false;
    }
}
