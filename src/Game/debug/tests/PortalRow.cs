namespace Varnholt;

/// <summary>One hired portal's row in the portal test: its figures and its upgrade button.</summary>
public sealed record PortalRow(
    Element Root,
    Label Level,
    Label UpgradeCost,
    Label ServeSpeed,
    Button UpgradeButton,
    Label UpgradeButtonText
);
