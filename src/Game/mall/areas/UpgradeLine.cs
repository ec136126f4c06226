namespace Varnholt;

/// <summary>
/// One row of a panel that sells levels: the row itself, for the guide to point at, what its level gives now, how far it
/// has come, and the offer of the next level.
/// </summary>
public sealed record UpgradeLine(Element Frame, Label Value, Bar Progress, UpgradeOffer Upgrade)
{
    /// <summary>Fills the bar by how far a figure has come from its first level's to its last's.</summary>
    public void ShowProgress(float value, float first, float last) =>
        Progress.Value = (value - first) / Math.Max(1, last - first);
}
