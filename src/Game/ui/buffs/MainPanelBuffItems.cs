namespace Varnholt;

/// <summary>One icon of the HUD's strip of boosts.</summary>
public abstract class MainPanelBuffItemControllerBase : Component
{
    public abstract bool IsBuffActive();
}

public sealed class MainPanelBuffAdIncomeItemController : MainPanelBuffItemControllerBase
{
    public override bool IsBuffActive() => Buffs.Video;
}

public sealed class MainPanelBuffExperienceItemController : MainPanelBuffItemControllerBase
{
    public override bool IsBuffActive() => Buffs.Shops;
}

public sealed class MainPanelBuffGateItemController : MainPanelBuffItemControllerBase
{
    public override bool IsBuffActive() => Buffs.Gate;
}

public sealed class MainPanelBuffOfflineItemController : MainPanelBuffItemControllerBase
{
    public override bool IsBuffActive() => Buffs.OfflineManager;
}

public sealed class MainPanelBuffStatueItemController : MainPanelBuffItemControllerBase
{
    public override bool IsBuffActive() => Buffs.Statue;
}

public sealed class MainPanelNoAd : MainPanelBuffItemControllerBase
{
    public override bool IsBuffActive() => Buffs.AdFree;
}

public sealed class MainPanelVipRoom : MainPanelBuffItemControllerBase
{
    public override bool IsBuffActive() => Buffs.VipReceptionist;
}
