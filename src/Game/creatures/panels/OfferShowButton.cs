namespace Vivovoz;

/// <summary>
/// An offer's button on the main screen. The scene builds it shown, and its controller hides it in the same frame
/// unless the offer stands; while it shows, it wiggles, and each showing is reported once.
/// </summary>
public abstract class OfferShowButton<T> : SingletonBehavior<T>
    where T : Component
{
    public TweenSequence? AminSequence { get; private set; }

    /// <summary>The button that wiggles and opens the offer.</summary>
    protected abstract Button Face { get; }

    protected abstract bool IsOffered { get; }

    /// <summary>The event that reports a showing.</summary>
    protected abstract string ShownEvent { get; }

    public void Play() => (AminSequence ??= Wiggle.Build(Face)).Restart();

    public void Pause() => AminSequence?.Pause();

    protected virtual void Shown() { }

    protected override void Enable()
    {
        if (!IsOffered)
            return;
        Analytics.Send(ShownEvent);
        Play();
        Shown();
    }

    protected override void Disable() => Pause();
}
