namespace Varnholt;

/// <summary>
/// What both games keep of the player and one video offer: how long its bubble has shown, whether it went by untapped,
/// and the short lock on the watch button that keeps a second tap from starting a second video.
/// </summary>
/// <param name="eventPrefix">Begins the names of the offer's events.</param>
/// <param name="locks">Whether the watch button locks after a tap.</param>
/// <param name="always">Values that every event of the offer carries first.</param>
public sealed class OfferWatch(string eventPrefix, bool locks = true, params (string, EventValue)[] always)
{
    const double LockSeconds = 3;

    double lockEnd;
    bool unnoticed;

    /// <summary>The seconds the bubble was to show, as it came up.</summary>
    public long CanShowSec { get; private set; }

    /// <summary>The seconds it had left at the last step.</summary>
    public long HasShowSec { get; private set; }

    public bool Locked => locks && Clock.Time < lockEnd;

    public void Send(string ending, params ReadOnlySpan<(string, EventValue)> more) =>
        Analytics.Send(eventPrefix + ending, [.. always, .. more]);

    /// <summary>Takes a tap of the watch button: false while the lock holds, else locks it and lets the video play.</summary>
    public bool TryLock()
    {
        if (Locked)
            return false;
        lockEnd = Clock.Time + LockSeconds;
        return true;
    }

    public void Unlock() => lockEnd = 0;

    public void Shown(float seconds) => (unnoticed, CanShowSec) = (true, (long)seconds);

    public void Showing(float secondsLeft) => HasShowSec = (long)secondsLeft;

    /// <summary>The bubble was tapped: reports how long it had shown.</summary>
    public void Tapped()
    {
        unnoticed = false;
        Send("_ad_view_click", ("ti", CanShowSec - HasShowSec));
    }

    /// <summary>The bubble went away: reports a showing that no tap answered.</summary>
    public void Hidden()
    {
        if (unnoticed)
            Send("_ad_view_hide");
        (unnoticed, HasShowSec) = (false, 0);
    }
}
