/*
 * Show opens an Interlude unless one is playing. Open posts Advance to the loop, which adds time
 * and posts itself again until the interlude is over, then clears Playing and raises the closing
 * events. The sheet gets the same Interlude object, so it can follow the time and end the showing
 * early.
 */
namespace Varnholt.Services;

/// <summary>Plays a short interlude in place of an advert. Every opening is followed by a close.</summary>
public sealed class LocalVideo : StandIn, IRewardedVideo
{
    bool isPaused;

    public event Action? Opened;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action<bool>? AvailabilityChanged;
    public event Action? Rewarded;
    public event Action<ServiceError>? ShowFailed;

    /// <summary>Draws an interlude until it is over. With no sheet it runs unseen.</summary>
    public Action<Interlude>? Sheet { get; set; }

    public Interlude? Playing { get; private set; }

    public void ValidateIntegration() => Log.Info("Rewarded videos are played by the local stand-in.");

    public void Start(string appKey) => Answer(outcome => AvailabilityChanged?.Invoke(outcome != Outcome.Failure));

    public void SetPaused(bool paused) => isPaused = paused;

    public void Click() => Clicked?.Invoke();

    public void Show() =>
        Answer(outcome =>
        {
            if (outcome == Outcome.Failure)
                ShowFailed?.Invoke(new ServiceError("The video could not be shown."));
            else if (Playing == null)
                Open(closeAtOnce: outcome == Outcome.Cancelled);
        });

    void Open(bool closeAtOnce)
    {
        var interlude = Playing = new Interlude();
        // A cancelled showing is over before its first step, yet still goes through Opened and
        // Closed, only without a reward.
        if (closeAtOnce)
            interlude.CloseEarly();
        Loop.Post(() => Advance(interlude));
        AvailabilityChanged?.Invoke(false);
        Sheet?.Invoke(interlude);
        Opened?.Invoke();
    }

    void Advance(Interlude interlude)
    {
        // A pause stops the time but not the posting, so the video goes on afterwards, and closing
        // early works during a pause too.
        if (!isPaused && !interlude.IsOver)
            interlude.Elapsed += Clock.RealDelta;
        if (!interlude.IsOver)
        {
            Loop.Post(() => Advance(interlude));
            return;
        }
        // Cleared before the events, so a Show answered during one of them can open the next
        // interlude. The reward comes before the close.
        Playing = null;
        AvailabilityChanged?.Invoke(true);
        if (!interlude.IsClosedEarly)
            Log.Guard(Rewarded);
        Closed?.Invoke();
    }
}
