/*
 * Ties each icon of the strip to one question in Buffs. The base class keeps the function it is
 * given and calls it at every check, so the answer is current and not the one from construction.
 * The strip's controller does the showing and hiding.
 */
namespace Varnholt;

/// <summary>One icon of the HUD's strip of boosts.</summary>
public abstract class MainPanelBuffItemControllerBase(Func<bool> isActive) : Component
{
    public bool IsBuffActive() => isActive();
}

public sealed class MainPanelBuffAdIncomeItemController() : MainPanelBuffItemControllerBase(() => Buffs.Video);

/// <summary>
/// Asks the first shop only.
/// </summary>
public sealed class MainPanelBuffExperienceItemController() : MainPanelBuffItemControllerBase(() => Buffs.Shops);

public sealed class MainPanelBuffGateItemController() : MainPanelBuffItemControllerBase(() => Buffs.Gate);

public sealed class MainPanelBuffOfflineItemController() : MainPanelBuffItemControllerBase(() => Buffs.OfflineManager);

public sealed class MainPanelBuffStatueItemController() : MainPanelBuffItemControllerBase(() => Buffs.Statue);

public sealed class MainPanelNoAd() : MainPanelBuffItemControllerBase(() => Buffs.AdFree);

public sealed class MainPanelVipRoom() : MainPanelBuffItemControllerBase(() => Buffs.VipReceptionist);
