namespace Varnholt.Playtest;

// For plays in which time has to pass, but the money for it would only be in the way.
public sealed partial class Driver
{
    /// <summary>Closes the offline panel at once if it is open, and waives what it offers.</summary>
    public void DismissOffline()
    {
        if (OfflinePanelController.InstanceOrNull is not { } offline)
            return;
        offline.playerHasExitMiniSec = 0;
        if (offline.offlinePanel.IsPanelOpening())
            offline.offlinePanel.HideWithoutAnim();
    }

    /// <summary>Like <see cref="Away"/>, but the mall is found uncovered.</summary>
    public void AwayUnpaid(double seconds)
    {
        Away(seconds);
        DismissOffline();
    }
}
