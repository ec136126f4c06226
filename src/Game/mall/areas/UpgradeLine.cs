namespace Varnholt;

/// <summary>
/// One row of a panel that sells levels: the row itself, for the guide to point at, what its level gives now, how far it
/// has come, and the offer of the next level.
/// </summary>
public sealed record UpgradeLine(Element Frame, Label Value, Bar Progress, UpgradeOffer Upgrade);
