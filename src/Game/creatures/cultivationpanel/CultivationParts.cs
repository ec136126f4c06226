namespace Vivovoz;

/// <summary>One cultivation on offer: its creature, effect and price.</summary>
public sealed class CultivationItem : Component
{
    public required Image Icon { get; init; }
    public required Label EffectDesc { get; init; }

    /// <summary>Says that the cultivation waits for its creature's unlock, while that creature is not in the grove.</summary>
    public required Label WaitingDesc { get; init; }
    public required Label Cost { get; init; }
    public required Button CultivateBtn { get; init; }
    public required Label CultivateBtnTitle { get; init; }
}

public sealed class CultivationPanel : VivovozListPanel<CultivationPanel>
{
    public required Button CultivateAllBtn { get; init; }
    public required Label CultivateAllBtnTitle { get; init; }
}

/// <summary>Tells on the main screen whether the first cultivation on offer is affordable.</summary>
public sealed class CultivateBtnRedDot : SingletonBehavior<CultivateBtnRedDot>
{
    /// <summary>Once everything is bought there is nothing to point at.</summary>
    public void UpdatePerSec()
    {
        var offer = VivovozCultivationController.instance.displayCultivations;
        if (offer.Count > 0 && VivovozDataWarpper.IsMoneyEnough(offer[0].GetCost(), "cultivation dot"))
            Show();
        else
            Hide();
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    protected override void Start()
    {
        VivovozPanelHelper.Instance.AddToUpdatePerSec(UpdatePerSec);
        UpdatePerSec();
    }
}
